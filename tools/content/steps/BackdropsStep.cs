/*
 * Plans one JPEG for each packaged poster, all under the painter's stamp, so a change to the
 * painting code changes the stamp of every backdrop.
 */
namespace Postcard.Content;

/// <summary>Paints the pictures that ship inside the game.</summary>
public sealed class BackdropsStep : IBuildStep
{
    public string Name => "backdrops";

    public IEnumerable<Job> Plan(Workspace workspace)
    {
        var code = workspace.Stamp(PicturesStep.Painter);
        return from picture in PackagedPosters.All()
               select Job.ForFile("packaged/" + picture.Path, code, () => Press.Jpeg(picture.Poster, picture.Poster.PixelWidth));
    }
}
