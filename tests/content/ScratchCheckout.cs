namespace Postcard.Tests;

/// <summary>An empty checkout in a temporary folder, for the content builder to work in.</summary>
sealed class ScratchCheckout : IDisposable
{
    public Workspace Workspace { get; } = new(Directory.CreateTempSubdirectory("postcard-content").FullName);

    public void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    public void Write(string path, byte[] bytes) => AtomicFile.Replace(Workspace.PathOf(path), bytes, flushToDisk: false);

    public byte[] Built(string path) => File.ReadAllBytes(Workspace.OutputPathOf(path));

    public bool Has(string path) => File.Exists(Workspace.OutputPathOf(path));

    /// <summary>Builds, and says how many jobs ran.</summary>
    public int Build(params IBuildStep[] steps) => new ContentBuilder(Workspace, steps, TextWriter.Null).Build();

    public void Dispose() => Directory.Delete(Workspace.Root, recursive: true);
}
