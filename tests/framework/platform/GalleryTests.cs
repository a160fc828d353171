/*
 * Saves videos and pictures into the pictures folder of the test surroundings and checks the files
 * on disk. A save returns the path of the new file, or null when nothing was written.
 */
using SkiaSharp;

namespace Postcard.Tests;

public sealed class GalleryTests : PlatformRig
{
    static string Pictures => Surroundings.Current.PicturesFolder;

    [Fact]
    public void Saving_twice_under_one_name_keeps_both_files()
    {
        Assert.Equal(GalleryPermission.Granted, DeviceGallery.CheckPermission(GalleryMedia.Video));
        // The second save must not overwrite the first: it gets the name "sea (2).mp4", and both
        // contents are read back.
        var first = DeviceGallery.SaveVideo([1], "Films", "sea.mp4");
        var second = DeviceGallery.SaveVideo([2], "Films", "sea.mp4");
        Assert.Equal([[1], [2]], [File.ReadAllBytes(first!), File.ReadAllBytes(second!)]);
        Assert.Equal(
            ["Films/sea (2).mp4", "Films/sea.mp4"],
            Directory.GetFiles(Pictures, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Pictures, file)).Order());
    }

    [Fact]
    public void A_picture_is_named_after_its_format_and_junk_is_not_saved()
    {
        // The name has no ending, so ".jpg" can come only from the bytes. Three bytes that form no
        // picture give null.
        using var bitmap = new SKBitmap(4, 4);
        Assert.EndsWith(
            "sea.jpg", DeviceGallery.SavePicture(bitmap.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray(), "Cards", "sea"));
        Assert.Null(DeviceGallery.SavePicture([1, 2, 3], "Cards", "junk"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_denies_permission_and_saves_nothing()
    {
        // A plain file at the folder's path keeps the folder from being created, whatever rights
        // the user has.
        File.WriteAllText(Pictures, "a file is in the way");
        Assert.Equal(GalleryPermission.Denied, DeviceGallery.CheckPermission(GalleryMedia.Picture));
        Assert.Null(DeviceGallery.SaveVideo([1], "Films", "sea.mp4"));
    }
}
