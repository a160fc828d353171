using SkiaSharp;

namespace Postcard.Framework;

public enum GalleryMedia { Picture, Video }

public enum GalleryPermission { Denied, Granted, NotDecided }

/// <summary>Asks the player for one picture file; answers on the main thread with its path, or with none.</summary>
public delegate void PicturePicker(string title, Action<string?> done);

/// <summary>The user's Pictures folder, with albums as sub-folders. No file in it is ever overwritten.</summary>
public static class DeviceGallery
{
    static DeviceGallery() => Statics.OnReset(() => Picker = null);

    public static PicturePicker? Picker { get; set; }

    static string Root => Surroundings.Current.PicturesFolder;

    /// <summary>There is nobody to ask: permission means that the folder can be written to.</summary>
    public static GalleryPermission CheckPermission(GalleryMedia media)
    {
        try
        {
            Directory.CreateDirectory(Root);
            File.Create(Path.Combine(Root, "." + Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return GalleryPermission.Granted;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return GalleryPermission.Denied;
        }
    }

    public static void RequestPermission(GalleryMedia media, Action<GalleryPermission> done) => done(CheckPermission(media));

    /// <summary>
    /// Saves an encoded picture under the extension of its format. Returns its path, or none when it was not written.
    /// </summary>
    public static string? SavePicture(byte[] encoded, string album, string name)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(encoded));
        if (codec is null) return null;
        var extension = codec.EncodedFormat == SKEncodedImageFormat.Jpeg ? "jpg" : $"{codec.EncodedFormat}".ToLowerInvariant();
        return Save(encoded, album, $"{name}.{extension}");
    }

    /// <summary>Returns the video's path, or none when it was not written.</summary>
    public static string? SaveVideo(byte[] video, string album, string fileName) => Save(video, album, fileName);

    public static void PickPicture(Action<string?> done, string title)
    {
        if (Picker is null) done(null);
        else Picker(title, done);
    }

    static string? Save(byte[] bytes, string album, string fileName)
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(Root, Path.GetFileName(album))).FullName;
            return WriteUnderFreeName(bytes, folder, fileName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save '{fileName}' to the gallery: {error.Message}");
            return null;
        }
    }

    static string WriteUnderFreeName(byte[] bytes, string folder, string fileName)
    {
        var (stem, extension) = (Path.GetFileNameWithoutExtension(fileName), Path.GetExtension(fileName));
        var path = Path.Combine(folder, stem + extension);
        for (var copy = 2; Path.Exists(path); copy++) path = Path.Combine(folder, $"{stem} ({copy}){extension}");
        var draft = Path.Combine(folder, "." + Path.GetRandomFileName());
        try
        {
            File.WriteAllBytes(draft, bytes);
            File.Move(draft, path, overwrite: false);
            return path;
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
