/*
 * Plans one job for each stem among the server files, so that a big file and its "_s.jpg"
 * thumbnail are made together. The bytes of a file come from a fitting photograph in
 * content/photos, or else from the painter's poster for that stem, and are encrypted with the
 * configured key before they go under the manifest's folder. The stamp joins the painter's code,
 * the key, the matching photographs and the file names, so a change in one of them changes it.
 */
using SkiaSharp;

namespace Postcard.Content;

/// <summary>Paints and encrypts every picture and video that the tables name.</summary>
public sealed class PicturesStep(Func<Workspace, IEnumerable<string>> serverFiles) : IBuildStep
{
    internal const string Painter = "tools/content/painting";
    const string OwnPhotos = "content/photos";
    const string ThumbnailEnding = "_s.jpg";
    const int ThumbnailWidth = 360;

    public PicturesStep() : this(workspace => ContentTables.Read(workspace).ServerFiles())
    {
    }

    public string Name => "pictures";

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        var code = workspace.Stamp(Painter, "tools/content/server/PicturesStep.cs");
        var key = ServerKey.Read(workspace);
        // A lookup gives an empty sequence for a stem that it lacks, so a picture with no
        // photograph of our own needs no special case.
        var ownPhotos = workspace.Files(OwnPhotos).ToLookup(StemOf);
        // The slow videos go first, so that no core is left alone with one at the end.
        return from files in serverFiles(workspace).Order(StringComparer.Ordinal).GroupBy(StemOf)
               orderby files.Any(IsVideo) descending
               let own = ownPhotos[files.Key].ToList()
               let stamp = Workspace.StampOfText(string.Join('\n', [code, key.Stamp, workspace.Stamp(own), .. files]))
               select new Job(files.Key, stamp, () => Make(files, [.. own.Select(workspace.PathOf)], key.Cipher));
    }

    /// <summary>The name that a big file and its thumbnail share.</summary>
    internal static string StemOf(string file) =>
        IsThumbnail(file) ? Path.GetFileName(file)[..^ThumbnailEnding.Length] : Path.GetFileNameWithoutExtension(file);

    internal static bool IsThumbnail(string file) => file.EndsWith(ThumbnailEnding, StringComparison.Ordinal);

    static bool IsVideo(string file) => file.EndsWith(".mp4", StringComparison.Ordinal);

    static List<BuiltFile> Make(IGrouping<string, string> files, string[] ownPhotos, ResourceCipher cipher)
    {
        // Looked up only when a file has to be painted, so a stem that our own photographs cover
        // needs no entry in the catalogue.
        Poster Poster() => Catalogue.Find(files.Key)
            ?? throw new ContentException($"{files.First()}: the painter has no such picture, nor has {OwnPhotos}/.");

        byte[] Plain(string file)
        {
            if (ownPhotos.FirstOrDefault(own => Path.GetFileName(own) == Path.GetFileName(file)) is { } replacement)
                return File.ReadAllBytes(replacement);
            if (IsVideo(file))
                return Press.Video(Poster());
            if (!IsThumbnail(file))
                return Press.Jpeg(Poster(), Poster().PixelWidth);
            // With cat.jpg in content/photos, cat_s.jpg is pressed from it at width 360; a
            // photograph named cat_s.jpg would have been taken unchanged above.
            return ownPhotos.Length > 0 ? ThumbnailOf(ownPhotos[0]) : Press.Jpeg(Poster(), ThumbnailWidth);
        }

        return [.. files.Select(file => new BuiltFile($"{ManifestStep.Folder}/{file}", cipher.Encrypt(Plain(file))))];
    }

    static byte[] ThumbnailOf(string photo)
    {
        // FromEncodedData gives null for bytes that it cannot decode.
        using var image = SKImage.FromEncodedData(IsVideo(photo) ? Press.FirstFrame(photo) : File.ReadAllBytes(photo))
            ?? throw new ContentException($"{photo} is not a picture.");
        return Press.Jpeg(image, ThumbnailWidth);
    }
}
