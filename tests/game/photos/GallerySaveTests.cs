/*
 * Tests saving a photo or video to the device's gallery, from the price to the written file. A
 * save first checks its conditions and payment and then opens the screenshot form; WriteToGallery
 * does the writing with that form's data, and FinishSave calls it in the form's place. Success may
 * be announced only after that step. Pictures cost an advertisement and videos 100 coins, unless
 * an earlier payment, a perk or enough watched advertisements make them free.
 */
namespace Postcard.Tests;

public sealed class GallerySaveTests : ServiceRig
{
    const int Picture = 10001;
    const int Video = 10501;

    readonly string videoFile;

    public GallerySaveTests()
    {
        Download(Picture, Video);
        videoFile = Path.Combine(Surroundings.Current.CacheFolder, "clip.mp4");
        File.WriteAllText(videoFile, "frames");
    }

    static string Gallery => Surroundings.Current.PicturesFolder;

    [Fact]
    public void A_picture_costs_one_advertisement_and_is_called_saved_only_once_the_original_is_written()
    {
        Save(Picture);
        Watch("sp_004");
        // The advertisement is paid for, but nothing is written yet, so nothing may be announced.
        Assert.Empty(Toasts());
        Assert.Equal(["Photo.PhotoSaved"], FinishSave());
        Assert.Equal(ServedFile, File.ReadAllBytes($"{Gallery}/Pim_PhotoImage/Pim_PhotoImage_20260304040000.jpg"));

        Restart();
        // No advertisement is watched this time: the payment outlasts the restart. The second copy
        // must not overwrite the first.
        Save(Picture);
        FinishSave();
        Assert.Equal(2, Directory.GetFiles($"{Gallery}/Pim_PhotoImage").Length);
    }

    [Fact]
    public void A_video_that_could_not_be_written_says_so_and_the_next_try_is_free()
    {
        Save(Video, videoFile);
        // A file in the place of the album folder makes the write fail after the coins have been
        // taken.
        File.WriteAllText($"{Gallery}/Pim_PhotoVideo", "a file where the album should be");
        Assert.Equal(["Common.SavePhoto.Fail"], FinishSave());

        File.Delete($"{Gallery}/Pim_PhotoVideo");
        Save(Video, videoFile);
        Assert.Equal(["Photo.PhotoSaved"], FinishSave());
        // 200 of the 300 coins are left, so two tries cost one payment of 100.
        Assert.Equal((200, "frames"), (Coins, File.ReadAllText($"{Gallery}/Pim_PhotoVideo/Pim_PhotoVideo_20260304040000.mp4")));
    }

    [Theory]
    [InlineData("no path", "Common.SavePhoto.Fail")]
    [InlineData("file gone", "Common.SavePhoto.Fail")]
    [InlineData("not cached", "Common.SavePhoto.Fail")]
    [InlineData("no permission", "Photo.SavePhotoPermision")]
    [InlineData("too poor", "Common.GoldLack")]
    public void A_save_that_cannot_start_charges_nothing(string obstacle, string message)
    {
        if (obstacle == "file gone") File.Delete(videoFile);
        if (obstacle == "no permission") File.WriteAllText(Gallery, "a file where the gallery should be");
        // Leaves 99 of the 300 coins, one short of the price.
        if (obstacle == "too poor") Items.AddItem(ItemEnumType.Coin, -201);
        // The balance is read after the obstacle is set up, so that the deduction above does not
        // count as a charge.
        var (id, coins) = (obstacle == "not cached" ? Video + 1 : Video, Coins);
        Save(id, obstacle == "no path" ? null : videoFile);
        Assert.Equal([message], Toasts());
        Assert.Equal((coins, false), (Coins, Photos.GetPhotoModel(id)!.Downloaded));
        Assert.Empty(Opened(UIFormId.ScreenshotForm));
        Assert.Equal(obstacle == "too poor" ? 1 : 0, Opened(UIFormId.ExternalShopForm).Length);
    }

    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(3, 4, false)]
    [InlineData(3, 6, true)]
    [InlineData(1, 6, false)]
    [InlineData(0, 6, false)]
    public void Advertisements_for_photos_earn_free_saves(int every, int watched, bool isFree)
    {
        // Sets the number of watched advertisements directly. Of these rows, six watched at a
        // setting of 3 is the free one; a setting of 1 or 0 frees nothing even after six.
        Settings.SetInt("SavePhotoNumKey", watched);
        EditTable("CommonParamInfo", @"\z", $"\t99\tint\tPhotoDownload\t{every}\n");
        Save(Picture);
        // Downloaded is already true without an advertisement, which shows that the save was free.
        Assert.Equal(isFree, Photos.GetPhotoModel(Picture)!.Downloaded);
    }

    [Theory]
    [InlineData(3, 200)]
    [InlineData(4, 300)]
    public void Each_perk_frees_its_own_kind_of_save(int vipType, int coinsLeft)
    {
        RuxVipService.Instance.AddVipTime(vipType, 30);
        Save(Picture);
        Save(Video, videoFile);
        // Both perks free the picture. The video still costs 100 with type 3, leaving 200, and
        // nothing with type 4.
        Assert.Equal((true, coinsLeft), (Photos.GetPhotoModel(Picture)!.Downloaded, Coins));
    }

    static void Save(int id, string? videoPath = null) => Photos.SaveImageOrVideoToPhoto(Photos.GetPhotoModel(id)!, videoPath);

    string[] FinishSave()
    {
        // Opened and Toasts return what is new since they were last read, so a test can finish
        // several saves in a row.
        Photos.WriteToGallery((RuxScreenShotFormData)Assert.Single(Opened(UIFormId.ScreenshotForm))!);
        return Toasts();
    }
}
