namespace Postcard.Engine;

/// <summary>
/// Keeps a table on disk without making a frame wait for the disk. A save writes a numbered draft, which outlives the
/// process from that moment; a worker then flushes it and renames it over the file. A load takes the newest whole draft.
/// </summary>
public sealed class SettingsFile(string path)
{
    const string DraftSuffix = ".draft";

    static Task commits = Task.CompletedTask;

    readonly object fileLock = new();
    volatile int newestDraft;
    volatile Exception? commitError;
    bool isLoaded;
    bool isFailing;

    static SettingsFile() => Statics.OnReset(WaitForDisk);

    public SettingsTable Table { get; } = new();

    public static void WaitForDisk() => commits.Wait();

    /// <summary>
    /// False when the file was damaged (it is then set aside, and saving goes on) or cannot be read (saving is refused).
    /// </summary>
    public bool Load()
    {
        lock (fileLock)
        {
            WaitForDisk();
            try
            {
                var wasWhole = ReadOrSetAside();
                RecoverDraft();
                isLoaded = true;
                return wasWhole;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                WarnOfLoad(error);
                return isLoaded = false;
            }
        }
    }

    /// <summary>Returns once the table is on the disk itself.</summary>
    public bool Save()
    {
        lock (fileLock)
        {
            if (!WriteDraft()) return false;
            WaitForDisk();
            return ReportCommit();
        }
    }

    /// <summary>Returns once the changes would survive the death of the process.</summary>
    public void SaveChanges()
    {
        lock (fileLock)
        {
            ReportCommit();
            if (Table.IsChanged) WriteDraft();
        }
    }

    bool ReadOrSetAside()
    {
        if (!Path.Exists(path)) return true;
        try
        {
            Table.Decode(File.ReadAllBytes(path));
            return true;
        }
        catch (InvalidDataException error)
        {
            WarnOfLoad(error);
            File.Move(
                path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name)));
            return false;
        }
    }

    void RecoverDraft()
    {
        var drafts = Drafts();
        newestDraft = drafts.FirstOrDefault();
        var whole = drafts.FirstOrDefault(number => SettingsTable.IsWhole(File.ReadAllBytes(DraftPath(number))));
        if (whole == 0) return;
        Table.Decode(File.ReadAllBytes(DraftPath(whole)));
        Commit(whole);
    }

    bool WriteDraft()
    {
        if (!isLoaded) return false;
        var number = newestDraft + 1;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(DraftPath(number), Table.Encode());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk is tried again every frame, and one warning says it all.
            if (!isFailing) WarnOfSave(error);
            isFailing = true;
            return false;
        }
        (newestDraft, isFailing, Table.IsChanged) = (number, false, false);
        commits = commits.ContinueWith(_ => CommitIfNewest(number), TaskScheduler.Default);
        return true;
    }

    void CommitIfNewest(int number)
    {
        try
        {
            if (number == newestDraft) Commit(number);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            commitError = error;
        }
    }

    void Commit(int number)
    {
        using (var draft = File.OpenWrite(DraftPath(number))) draft.Flush(flushToDisk: true);
        // Older drafts go first: left behind by a crash, one would pass for newer than the file.
        foreach (var older in Drafts().Where(other => other < number)) File.Delete(DraftPath(older));
        File.Move(DraftPath(number), path, overwrite: true);
    }

    bool ReportCommit()
    {
        if (commitError is not { } error) return true;
        commitError = null;
        WarnOfSave(error);
        return false;
    }

    string DraftPath(int number) => $"{path}{DraftSuffix}{number}";

    /// <summary>The numbers of the drafts on disk, newest first.</summary>
    int[] Drafts()
    {
        var folder = new DirectoryInfo(Path.GetDirectoryName(path)!);
        if (!folder.Exists) return [];
        var prefix = Path.GetFileName(path) + DraftSuffix;
        var numbers = folder.GetFiles(prefix + "*").Select(file => int.TryParse(file.Name[prefix.Length..], out var n) ? n : 0);
        return [.. numbers.Where(number => number > 0).OrderDescending()];
    }

    static void WarnOfLoad(Exception error) => Log.Warning($"Load settings failure with exception '{error}'.");

    static void WarnOfSave(Exception error) => Log.Warning($"Save settings failure with exception '{error}'.");
}
