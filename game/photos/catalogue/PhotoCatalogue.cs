/*
 * Builds the photo catalogue from the design tables. Merge passes each table to Add, which
 * converts the rows through FromRow or FromFiles and files them by id in one dictionary, the only
 * thing the caller receives. That dictionary keeps insertion order, so the order of the Add calls
 * decides the order in which the photo service lists photos.
 */
namespace Postcard.Game;

/// <summary>Merges the sixteen photo tables into one list, in which every id must be unique.</summary>
sealed class PhotoCatalogue
{
    readonly OrderedDictionary<int, RuxPhotoDataTable> photos = [];

    public static OrderedDictionary<int, RuxPhotoDataTable> Merge()
    {
        var catalogue = new PhotoCatalogue();
        catalogue.Add<PimPhotoInfoMainA>(FromRow);
        catalogue.Add<PimPhotoInfoJPMainB>(FromRow);
        catalogue.Add<PimPhotoInfoUSMainB>(FromRow);
        catalogue.Add<PimChangeInfoPhoto>(FromRow);
        catalogue.Add<PimChallengeInfoPhoto>(row => FromRow(row) with { DisplayPic = row.DisplayPic });
        catalogue.Add<PimShowInfoPhoto>(FromRow);
        catalogue.Add<PimDatePackInfoPhoto>(FromRow);
        catalogue.Add<PimGiftPhotoInfoFreeBonusPhoto>(FromRow);
        catalogue.Add<PimGiftPhotoInfoNewPackPhoto>(FromRow);
        catalogue.Add<PimHolidayGiftPhoto>(row => FromRow(row) with { ThemeType = row.PhotoGroup });
        catalogue.Add<PimLimitArtisticLimit320B>(FromRow);
        catalogue.Add<PimLimitThemeLimitTheme330B>(FromRow);
        catalogue.Add<PimJourneyA201>(FromFiles);
        catalogue.Add<PimJourneyB201>(FromFiles);
        catalogue.Add<PimPackInfoPhoto>(FromRow);
        catalogue.Add<PimLoginGiftsPhoto>(FromRow);
        return catalogue.photos;
    }

    static RuxPhotoDataTable FromRow(PhotoRow row) =>
        FromFiles(row) with { Pos = row.Pos, ABType = row.ABType, Country = row.Country, No = row.No };

    /// <summary>
    /// Used alone, as for the journey tables, this leaves Pos, ABType, Country and No at 0. An
    /// ABType of 0 matches neither variant, 1 or 2, so GetPhotoDataTableList drops such photos when
    /// isAB is set.
    /// </summary>
    static RuxPhotoDataTable FromFiles(IPhotoFileRow row) => new()
    {
        Id = row.Id,
        PhotoType = row.PhotoType,
        ResType = row.ResType,
        PhotoPic = row.PhotoPic,
        BgPic = row.BgPic,
        ResPath = row.Res,
    };

    void Add<TRow>(Func<TRow, RuxPhotoDataTable> convert) where TRow : DataRow, new()
    {
        foreach (var photo in DesignRows.All<TRow>().Select(convert))
        {
            // An id already used by this or an earlier table ends the whole merge. The message
            // names the table being added, without its first three letters: PimJourneyA201 becomes
            // JourneyA201.
            if (!photos.TryAdd(photo.Id, photo))
                throw new InvalidDataException($"Table {typeof(TRow).Name["Pim".Length..]} repeats the photo id {photo.Id}.");
        }
    }
}
