namespace Postcard.Engine;

public enum ResourceMode { Unspecified, Package, Updatable }

/// <summary>What a check of the local files against the version list found.</summary>
public readonly record struct ResourceCheck(int RemovedCount, int UpdateCount, long TotalLength, long TotalZipLength);

/// <summary>The state of one file of a group update.</summary>
public sealed record ResourceUpdate(ResourceFile File, string DownloadUri, int RetryCount, int TotalRetryCount)
{
    public string Name => File.Name;

    public int ZipLength => File.ZipLength;

    public int CurrentLength { get; init; }

    public string ErrorMessage { get; init; } = "";
}

// Resource versions newer than the shipped one: their list, the check of the local files, and the downloads.
public sealed partial class ResourceManager
{
    const int UpdateRetries = 3;

    readonly HashSet<string> downloaded = [];
    readonly List<ResourceFile> missing = [];
    ResourceList? versionList;

    public event Action<ResourceUpdate>? UpdateStarted, UpdateChanged, UpdateSucceeded, UpdateFailed;

    public ResourceMode ResourceMode { get; set; } = ResourceMode.Updatable;

    public string CurrentVariant { get; set; } = "";

    /// <summary>The resource version of the packaged files.</summary>
    public int ShippedVersion { get; set; }

    /// <summary>The address under which the version list and its files lie.</summary>
    public string UpdatePrefixUri { get; set; } = "";

    /// <summary>Fetches the files of an update.</summary>
    public IResourceFetcher? Fetcher { get; set; }

    /// <summary>A folder of its own, so that no name in a list can reach the saves.</summary>
    string UpdateFolder => Path.Combine(ReadWritePath, "Updates");

    string StoredListPath => Path.Combine(UpdateFolder, ResourceList.FileName);

    /// <summary>The full path of a packaged file, or of its downloaded replacement.</summary>
    public string Locate(string file) => downloaded.Contains(file) ? DownloadPathOf(file) : Path.Combine(ReadOnlyPath, file);

    /// <summary>Settles on the packaged files alone.</summary>
    public void InitResources(Action? onComplete = null)
    {
        versionList = null;
        downloaded.Clear();
        missing.Clear();
        requests.Enqueue(() => onComplete?.Invoke());
    }

    /// <summary>Whether the list of that version is at hand; when it is, it becomes the list in force.</summary>
    public bool CheckVersionList(int latestVersion)
    {
        versionList = latestVersion == ShippedVersion ? null : ReadStoredList(latestVersion);
        return latestVersion == ShippedVersion || versionList is not null;
    }

    /// <summary>Whether the game can run on that version without the network.</summary>
    public bool HasCompleteVersion(int version) =>
        version == ShippedVersion
        || ReadStoredList(version)?.Files.All(file => IsShipped(file) || IsDownloaded(file)) == true;

    /// <summary>The callbacks get the list's address and, on failure, the reason.</summary>
    public void UpdateVersionList(VersionListStamp stamp, Action<string> onSuccess, Action<string, string> onFailure)
    {
        var uri = UriOf(ResourceList.FileName);
        Fetch(uri, null, zipped => AcceptList(zipped, stamp), () => onSuccess(uri), error => onFailure(uri, error));
    }

    public void CheckResources(Action<ResourceCheck> onComplete) => requests.Enqueue(() =>
    {
        downloaded.Clear();
        missing.Clear();
        foreach (var file in versionList?.Files.Where(file => !IsShipped(file)) ?? [])
        {
            if (IsDownloaded(file)) downloaded.Add(file.Name);
            else missing.Add(file);
        }
        var (length, zipLength) = (missing.Sum(file => (long)file.Length), missing.Sum(file => (long)file.ZipLength));
        onComplete(new ResourceCheck(RemoveUnlisted(), missing.Count, length, zipLength));
    });

    /// <summary>Downloads the group's missing files one after another; the callback hears whether all arrived.</summary>
    public void UpdateResources(string group, Action<string, bool> onComplete)
    {
        var files = new Queue<ResourceFile>(missing.Where(file => file.Group == group));
        requests.Enqueue(UpdateNext);

        void UpdateNext()
        {
            if (files.TryDequeue(out var file))
                UpdateFile(new ResourceUpdate(file, UriOf(file.Name), 0, UpdateRetries), UpdateNext);
            else onComplete(group, missing.All(file => file.Group != group));
        }
    }

    void UpdateFile(ResourceUpdate update, Action onEnd)
    {
        UpdateStarted?.Invoke(update);
        Fetch(update.DownloadUri, Progress, zipped => AcceptFile(zipped, update.File), Succeed, Fail);

        void Progress(int length) => UpdateChanged?.Invoke(update with { CurrentLength = length });

        void Succeed()
        {
            UpdateSucceeded?.Invoke(update with { CurrentLength = update.ZipLength });
            onEnd();
        }

        void Fail(string error)
        {
            UpdateFailed?.Invoke(update with { ErrorMessage = error });
            if (update.RetryCount < update.TotalRetryCount) UpdateFile(update with { RetryCount = update.RetryCount + 1 }, onEnd);
            else onEnd();
        }
    }

    void Fetch(string uri, Action<int>? onProgress, Action<byte[]> accept, Action onAccepted, Action<string> onFailed)
    {
        if (Fetcher is null) requests.Enqueue(() => onFailed("There is nothing to download with."));
        else Fetcher.Fetch(uri, onProgress, Arrive, onFailed);

        void Arrive(byte[] bytes)
        {
            if (FailureOf(() => accept(bytes)) is { } error) onFailed(error);
            else onAccepted();
        }
    }

    void AcceptList(byte[] zipped, VersionListStamp stamp)
    {
        var bytes = ResourceList.Unzip(zipped, stamp.Length);
        if (VersionListStamp.Of(bytes, zipped) != stamp)
            throw new InvalidDataException("The version list's hash does not match.");
        var list = ResourceList.Parse(bytes);
        AtomicFile.Replace(StoredListPath, bytes);
        versionList = list;
    }

    void AcceptFile(byte[] zipped, ResourceFile file)
    {
        var bytes = ResourceList.Unzip(zipped, file.Length);
        if (!file.Matches(bytes)) throw new InvalidDataException("The file's hash does not match.");
        AtomicFile.Replace(DownloadPathOf(file.Name), bytes);
        downloaded.Add(file.Name);
        missing.Remove(file);
        pool.Clear();
    }

    ResourceList? ReadStoredList(int version)
    {
        ResourceList? list = null;
        if (File.Exists(StoredListPath)) FailureOf(() => list = ResourceList.Parse(File.ReadAllBytes(StoredListPath)));
        return list?.InternalResourceVersion == version ? list : null;
    }

    int RemoveUnlisted()
    {
        var folder = DownloadPathOf("");
        if (versionList is null || !Directory.Exists(folder)) return 0;
        var listed = downloaded.Select(name => Path.GetFullPath(DownloadPathOf(name)));
        var unlisted = Directory.GetFiles(Path.GetFullPath(folder), "*", SearchOption.AllDirectories).Except(listed);
        return unlisted.Count(path => FailureOf(() => File.Delete(path)) is null);
    }

    bool IsShipped(ResourceFile file) => Holds(Path.Combine(ReadOnlyPath, file.Name), file);

    bool IsDownloaded(ResourceFile file) => Holds(DownloadPathOf(file.Name), file);

    static bool Holds(string path, ResourceFile file)
    {
        var matches = false;
        if (File.Exists(path)) FailureOf(() => matches = file.Matches(File.ReadAllBytes(path)));
        return matches;
    }

    string DownloadPathOf(string file) => Path.Combine(UpdateFolder, "files", file);

    string UriOf(string file) =>
        $"{UpdatePrefixUri.TrimEnd('/')}/{Uri.EscapeDataString(file).Replace("%2F", "/")}{ResourceList.ZipExtension}";
}
