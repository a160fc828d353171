/*
 * Provides what the start-up tests need to disturb a launch: a content server whose answers can be
 * replaced or cut off, and a private copy of the packaged files. TamperedServer looks at its own
 * settings first and hands the requests it has no answer for to the embedded handler. Publish
 * builds a complete resource update from Serve and Files, so that the game finds a version record,
 * a file list and files that agree with each other.
 */
using System.Net;
using System.Text;

namespace Postcard.Tests;

/// <summary>The embedded content server, with some of its answers replaced.</summary>
sealed class TamperedServer() : DelegatingHandler(new EmbeddedContentHandler(new TestOptions().ContentFolder))
{
    public const string Root = $"https://{EmbeddedContentHandler.Host}/";
    public const string BuildFile = "version_1_0_0/app_version_info.txt";
    public const string VersionFile = "version_1_0_0/version_info.json";

    /// <summary>
    /// Keyed by the path without its leading slash, as SendAsync looks it up. A path that is not
    /// listed here gets the embedded server's answer.
    /// </summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    public List<string> Requests { get; } = [];

    public bool IsDead { get; set; }

    /// <summary>When set, the answer to everything.</summary>
    public string? Garbage { get; set; }

    /// <summary>
    /// The build file is wrapped in Base64 because the game expects it so. Other paths are served
    /// as plain UTF-8.
    /// </summary>
    public void Serve(string path, string text) =>
        Files[path] = Encoding.UTF8.GetBytes(path == BuildFile ? Convert.ToBase64String(Encoding.UTF8.GetBytes(text)) : text);

    /// <summary>Announces resource version 2, made of those files, and gives the folder that they lie in.</summary>
    public string Publish(Dictionary<string, byte[]> files, string gameVersion = "1.0.0")
    {
        // The folder is the same whatever gameVersion is passed. That argument changes just the
        // version announced in the record.
        var folder = $"updates/1_0_0_2/{new ProcedureCheckVersion().GetPlatformPath()}/";
        var (published, stamp) = ResourceList.Publish(2, ProcedureUpdateResource.BaseGroup, files);
        foreach (var (name, bytes) in published) Files[folder + name] = bytes;
        Serve(VersionFile, MapperJson.Write(new PimVersionInfo
        {
            LatestGameVersion = gameVersion, InternalResourceVersion = 2, GameUpdateUrl = Root + "updates",
            VersionListLength = stamp.Length, VersionListHashCode = stamp.HashCode,
            VersionListZipLength = stamp.ZipLength, VersionListZipHashCode = stamp.ZipHashCode,
        }));
        return folder;
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, System.Threading.CancellationToken token)
    {
        var path = request.RequestUri!.AbsolutePath[1..];
        // Recorded before the server can fail, so attempts against a dead server count too. The
        // lock is there because requests can arrive on several threads at once.
        lock (Requests) Requests.Add(path);
        if (IsDead) throw new HttpRequestException("Connection refused");
        // Garbage outranks Files, and IsDead, checked above, outranks both.
        var body = Garbage is null ? Files.GetValueOrDefault(path) : Encoding.UTF8.GetBytes(Garbage);
        if (body is null) return base.SendAsync(request, token);
        return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(body) });
    }
}

/// <summary>A copy of the packaged content for a test to damage.</summary>
sealed class ContentCopy : IDisposable
{
    /// <summary>
    /// Folder is set by its initializer, which runs before this body, so PathOf can already be used
    /// here.
    /// </summary>
    public ContentCopy()
    {
        var packaged = Path.Combine(new TestOptions().ContentFolder, "packaged");
        foreach (var file in Directory.EnumerateFiles(packaged, "*", SearchOption.AllDirectories))
            AtomicFile.Replace(PathOf(Path.GetRelativePath(packaged, file)), File.ReadAllBytes(file), flushToDisk: false);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("postcard-content-").FullName;

    public string PathOf(string file) => Path.Combine(Folder, "packaged", file);

    /// <summary>
    /// Declare the copy before the game in a test: using variables are disposed in reverse order,
    /// so the game lets go of the folder before it is deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
