/*
 * Checks the photo tables, first by the rules they share and then by those of the main game, the
 * offers, the makeovers and the showtime chapters. The shared part reads them through
 * IPhotoFileRow as if they were one table, and SourceOf tells from a row's class which table it
 * came from. Other checks look up photos by id alone, which is why ids must be unique across the
 * tables. The later methods mostly count: enough photos for the levels, full sets for the offers,
 * and complete chapters.
 */
namespace Postcard.Content;

// The sixteen tables of the photo catalogue, and the chapters made of photos.
public sealed partial class TableChecks
{
    /// <summary>
    /// Picture and Video are the values of ResType, and CheckLimitedOffers uses them for
    /// ResourcesType as well. The slots are the matching values of Pos in the main tables.
    /// </summary>
    const int Picture = 1;
    const int Video = 2;
    const int PictureSlot = 11;
    const int VideoSlot = 12;

    void CheckPhotos()
    {
        // Photo and Exists put the ids of the photo tables into one set, where two photos with the
        // same id could not be told apart.
        Distinct<IPhotoFileRow>(photo => photo.Id);
        foreach (var photo in Each<IPhotoFileRow>())
        {
            Within(photo.ResType, Picture, Video);
            Require(photo.PhotoType == SourceOf(photo), "PhotoType", $"the photos of this table are of type {SourceOf(photo)}");
            ServerFile(photo.PhotoPic, ".jpg");
            // PhotoPic is a .jpg for both kinds. Only BgPic follows the kind, so a video row names
            // a .jpg and an .mp4.
            ServerFile(photo.BgPic, photo.ResType == Picture ? ".jpg" : ".mp4");
            Folder(photo.Res);
        }
        // DisplayPic may be empty. The filter runs as Each hands out the rows, so a breach still
        // names the right one.
        foreach (var photo in Each<PimChallengeInfoPhoto>().Where(photo => photo.DisplayPic != ""))
            ServerFile(photo.DisplayPic, ".mp4");
        AtLeast<PimChallengeInfoPhoto>(35);
        CheckMainPhotos();
        CheckOfferPhotos();
        CheckMakeovers();
        CheckShowtime();
    }

    /// <summary>
    /// Goes by the class of the row, not by its PhotoType cell, so that the cell can be checked
    /// against it. A class without an arm of its own counts as Main, so a new photo table needs an
    /// arm here or it falls under the rules for main photos.
    /// </summary>
    static int SourceOf(IPhotoFileRow photo) => photo switch
    {
        PimChallengeInfoPhoto => RuxPhotoType.Challenge,
        PimChangeInfoPhoto => RuxPhotoType.Change,
        PimShowInfoPhoto => RuxPhotoType.Show,
        PimDatePackInfoPhoto => RuxPhotoType.DatePack,
        PimGiftPhotoInfoNewPackPhoto => RuxPhotoType.NewPack,
        PimGiftPhotoInfoFreeBonusPhoto => RuxPhotoType.FreeBonus,
        PimHolidayGiftPhoto => RuxPhotoType.Holiday,
        JourneyPhotoRow => RuxPhotoType.Journey,
        PimLimitArtisticLimit320B => RuxPhotoType.LimitArtistic320,
        PimLimitThemeLimitTheme330B => RuxPhotoType.LimitTheme330,
        PimLoginGiftsPhoto => RuxPhotoType.LoginGifts,
        PimPackInfoPhoto => RuxPhotoType.PackInfo,
        _ => RuxPhotoType.Main,
    };

    static bool IsMain(PhotoRow photo) => SourceOf(photo) == RuxPhotoType.Main;

    void CheckMainPhotos()
    {
        foreach (var photo in Each<PhotoRow>().Where(IsMain))
        {
            // PimPhotoInfoMainA is group 1, and the other main tables together are group 2.
            var group = photo is PimPhotoInfoMainA ? 1 : 2;
            Require(photo.ABType == group, "ABType", $"the photos of this table belong to group {group}");
            Require(photo.Pos == (photo.ResType == Picture ? PictureSlot : VideoSlot), "Pos", "a picture takes 11, a video 12");
            Within(photo.Country, 1, 2);
        }
        var switchLevel = tables.Rows<PimCommonParamInfo>().FirstOrDefault(parameter => parameter.Key == "AToBLevel")?.Value;
        // Takes the first number of the comma-separated value. Without the parameter the text is
        // empty and reads as -1, which any count exceeds, so nothing is demanded of group 1.
        CheckCandidates<PimPhotoInfoMainA>(group: 1, levels: Numbers(switchLevel ?? "", ',')[0]);
        CheckCandidates<PimPhotoInfoUSMainB>(group: 2, levels: DealCount(RuxGameType.Main));
    }

    // Each level uses up a picture and a video, and the home screen shows one level ahead.
    void CheckCandidates<T>(int group, int levels)
    {
        foreach (var slot in new[] { PictureSlot, VideoSlot })
        {
            // Counts over the main tables by ABType; T only decides which file the breach names.
            var count = tables.Rows<PhotoRow>().Count(photo => IsMain(photo) && photo.ABType == group && photo.Pos == slot);
            // The count must exceed the levels: 100 levels need 101 photos in each slot.
            RequireOfTable<T>(count > levels, "Pos", $"the group needs {levels + 1} photos in slot {slot} and has {count}");
        }
    }

    void CheckOfferPhotos()
    {
        foreach (var kind in new[] { Picture, Video })
        {
            var count = tables.Rows<PimLimitArtisticLimit320B>().Count(photo => photo.ResType == kind);
            // Each kind is counted on its own: 12 pictures pass, while 13 or none at all are a
            // breach.
            RequireOfTable<PimLimitArtisticLimit320B>(count > 0 && count % 6 == 0, "ResType", $"kind {kind} must come in sixes");
        }
        foreach (var photo in Each<PimLimitThemeLimitTheme330B>())
            Require(photo.ResType == Picture, "ResType", "the theme offer sells only pictures");
        var pictures = tables.Rows<PimLimitThemeLimitTheme330B>().Count;
        RequireOfTable<PimLimitThemeLimitTheme330B>(pictures > 0 && pictures % 4 == 0, "Id", "the pictures must come in fours");
    }

    void CheckMakeovers()
    {
        AtLeast<PimChangeInfoMain>(6);
        // The two unlock columns must each rise down the table, starting above 0, but they are not
        // compared with each other.
        Rising<PimChangeInfoMain>(chapter => chapter.UnlockLv_A);
        Rising<PimChangeInfoMain>(chapter => chapter.UnlockLv_B);
        foreach (var chapter in Each<PimChangeInfoMain>())
        {
            RowsOf<PimChangeInfoPhoto>(chapter.Photos, 3);
            ServerFile(chapter.HeadPic, ".jpg");
            Folder(chapter.HeadRes);
        }
    }

    void CheckShowtime()
    {
        const int ByAds = 2;
        const int ByPurchase = 3;
        AtLeast<PimShowInfoMain>(5);
        foreach (var chapter in Each<PimShowInfoMain>())
        {
            RowsOf<PimShowInfoPhoto>(chapter.PhotoList, 4);
            Within(chapter.Unlock, 1, ByPurchase);
            // The unlock way decides what UnlockParam means: a number above 0 for ads, a product
            // id for a purchase. For way 1 it is not checked.
            if (chapter.Unlock == ByAds)
                Positive(chapter.UnlockParam);
            if (chapter.Unlock == ByPurchase)
                Product(chapter.UnlockParam);
        }
        // Many chapters share a way, so duplicates are removed before the comparison with 1, 2, 3.
        var ways = tables.Rows<PimShowInfoMain>().Select(chapter => chapter.Unlock);
        RequireOfTable<PimShowInfoMain>(IsOneTo(ByPurchase, ways.Distinct()), "Unlock", "each of the ways needs a chapter");
    }
}
