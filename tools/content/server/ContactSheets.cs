/*
 * Decrypts the built pictures and draws them with their names on JPEG sheets, grouped by the part
 * of the name before the first underscore. Write finds, sorts and pages them, and Sheet draws one
 * page. The server key and the built content must exist beforehand.
 */
using SkiaSharp;

namespace Postcard.Content;

/// <summary>Lays the built thumbnails out on sheets in artifacts/screens/, a family of pictures at a time.</summary>
static class ContactSheets
{
    const int Columns = 9;
    const int Rows = 3;
    const int CellWidth = 220;
    const int CellHeight = 404;

    public static void Write(Workspace workspace, TextWriter output)
    {
        var cipher = ServerKey.Read(workspace).Cipher;
        // Thumbnails sort first, so DistinctBy keeps a picture's thumbnail where it has one and
        // another file otherwise. Padding all-digit words to four places puts part 2 before part
        // 10.
        var families = workspace.Files($"artifacts/content/{ManifestStep.Folder}", "*.jpg")
            .OrderByDescending(PicturesStep.IsThumbnail).DistinctBy(PicturesStep.StemOf)
            .Select(file => (Name: PicturesStep.StemOf(file), Jpeg: cipher.Decrypt(workspace.ReadBytes(file))))
            .OrderBy(picture =>
                string.Join('_', picture.Name.Split('_').Select(word => word.All(char.IsDigit) ? word.PadLeft(4, '0') : word)))
            .GroupBy(picture => picture.Name.Split('_')[0]);
        foreach (var family in families)
        {
            foreach (var (index, page) in family.Chunk(Columns * Rows).Index())
            {
                var sheet = $"artifacts/screens/sheet_{family.Key}_{index + 1}.jpg";
                AtomicFile.Replace(workspace.PathOf(sheet), Sheet(page), flushToDisk: false);
                output.WriteLine(sheet);
            }
        }
    }

    static byte[] Sheet((string Name, byte[] Jpeg)[] pictures)
    {
        // Rounds the rows up, so a short page gets a shorter sheet: 10 pictures take (10 + 8) / 9
        // = 2 rows.
        using var surface =
            SKSurface.Create(new SKImageInfo(Columns * CellWidth, (pictures.Length + Columns - 1) / Columns * CellHeight));
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = Paints.Navy.ToColor() };
        surface.Canvas.Clear(Paints.Cream.ToColor());
        foreach (var (index, (name, jpeg)) in pictures.Index())
        {
            using var picture = SKImage.FromEncodedData(jpeg);
            // Leaves 22 free below the picture, where the name is written with its baseline 16
            // down.
            var cell = SKRect.Create(index % Columns * CellWidth + 4, index / Columns * CellHeight + 4,
                CellWidth - 8, CellHeight - 26);
            surface.Canvas.DrawImage(picture, cell.AspectFit(picture.Info.Size),
                new SKSamplingOptions(SKCubicResampler.Mitchell));
            surface.Canvas.DrawText(name, cell.Left, cell.Bottom + 16, SKTextAlign.Left, font, ink);
        }
        using var sheet = surface.Snapshot();
        return Press.Jpeg(sheet, sheet.Width);
    }
}
