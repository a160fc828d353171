/*
 * Plans one job for each SVG and draws it, unscaled, on a transparent surface of the picture's own
 * size, which is then encoded as a PNG. An SVG that cannot be read or has no usable size stops the
 * job with an error that names the file.
 */
using SkiaSharp;
using Svg.Skia;

namespace Postcard.Content;

/// <summary>Renders each SVG under content/art/ to a PNG of the SVG's own width and height.</summary>
public sealed class ArtStep : IBuildStep
{
    public string Name => "art";

    /// <summary>
    /// The folders below content/ are kept: content/art/ui/star.svg becomes
    /// packaged/art/ui/star.png.
    /// </summary>
    public IEnumerable<Job> Plan(Workspace workspace) =>
        from file in workspace.Files("content/art", "*.svg")
        let target = "packaged" + Path.ChangeExtension(file, "png")["content".Length..]
        select Job.ForFile(target, workspace.Stamp(file, "tools/content/steps/ArtStep.cs"), () => Render(workspace, file));

    static byte[] Render(Workspace workspace, string file)
    {
        using var svg = new SKSvg();
        var picture = Load(svg, workspace, file);
        // A side below 1 could round to 0, and no surface can be created without an area.
        if (picture == null || picture.CullRect.Width < 1 || picture.CullRect.Height < 1)
            throw new ContentException($"{file}: the SVG needs a width and a height.");

        var size = new SKSizeI((int)MathF.Round(picture.CullRect.Width), (int)MathF.Round(picture.CullRect.Height));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Malformed XML is reported with the parser's message; a null result is left to the caller,
    /// which treats it like a missing size.
    /// </summary>
    static SKPicture? Load(SKSvg svg, Workspace workspace, string file)
    {
        try
        {
            return svg.Load(workspace.PathOf(file));
        }
        catch (System.Xml.XmlException failure)
        {
            throw new ContentException($"{file}: {failure.Message}");
        }
    }
}
