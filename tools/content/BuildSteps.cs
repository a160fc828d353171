namespace Postcard.Content;

/// <summary>The steps of a content build, in the order in which they run.</summary>
public static class BuildSteps
{
    public static IReadOnlyList<IBuildStep> All() =>
    [
        new ConfigStep(),
        new VersionStep(),
        new TextsStep(),
        new TablesStep(),
        new TableChecksStep(),
        new ArtStep(),
        new SoundsStep(),
        new BackdropsStep(),
        new PicturesStep(),
        new ManifestStep(),
    ];
}
