using System.Threading;

namespace Postcard.Engine;

/// <summary>
/// Keeps a table on disk without making a frame wait for the disk. A frame's changes are appended to a journal, which
/// outlives the process from that moment. Now and then a worker writes the whole table as a numbered draft, flushes
/// it, renames it over the file and deletes the journals that it holds. A load takes the file, the newest whole draft
/// and then every journal in order; replaying a journal twice does no harm, so a crash at any step loses nothing.
/// </summary>
public sealed class SettingsFile(string path)
{
    const string DraftSuffix = ".draft", JournalSuffix = ".journal";

    /// <summary>A journal this much larger than the whole table is folded into the file.</summary>
    const int JournalToTable = 8;

    const long SmallestJournalToFold = 1024 * 1024;

    static readonly HashSet<SettingsFile> WithOpenJournal = [];
    static Task commits = Task.CompletedTask;

    readonly object fileLock = new();
    volatile int newestDraft;
    volatile Exception? commitError;
    FileStream? journal;
    volatile NextJournal? nextJournal;
    int journalNumber;
    long journalLength, tableLength;
    Task folding = Task.CompletedTask;
    bool isLoaded;
    bool isFailing;

    static SettingsFile() => Statics.OnReset(ForgetAll);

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
            CloseJournals();
            try
            {
                var wasWhole = ReadOrSetAside();
                var drafts = Drafts();
                var hasWholeDraft = RecoverDraft(drafts);
                var journals = Journals();
                foreach (var number in journals.Order())
                {
                    // Changes to a table that was lost mean nothing alone: they go aside with it, and play starts afresh.
                    if (!wasWhole && !hasWholeDraft) SetAside(JournalPath(number));
                    else wasWhole &= ReplayOrSetAside(JournalPath(number));
                }
                journalNumber = journals.DefaultIfEmpty().Max() + 1;
                isLoaded = true;
                // What the crash left behind is folded into the file at once, so that no journal goes on after a torn entry.
                if (drafts.Length > 0 || journals.Length > 0) Save();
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
            if (!isLoaded) return false;
            WaitForDisk();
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
            if (!Table.IsChanged || !isLoaded || !AppendChanges()) return;
            if (journalLength > Math.Max(SmallestJournalToFold, JournalToTable * Interlocked.Read(ref tableLength))
                && folding.IsCompleted && nextJournal == null) FoldInBackground();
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
            SetAside(path);
            return false;
        }
    }

    /// <summary>False when the journal holds a damaged entry: what came before it is kept, and the journal is set aside.</summary>
    bool ReplayOrSetAside(string journalPath)
    {
        var applied = Table.Replay(File.ReadAllBytes(journalPath), out var damaged);
        if (!damaged) return true;
        WarnOfLoad(new InvalidDataException($"The journal '{Path.GetFileName(journalPath)}' is damaged after {applied} entries."));
        SetAside(journalPath);
        return false;
    }

    /// <summary>Moves a damaged file out of the way as it is, under the first free name.</summary>
    static void SetAside(string damaged) => File.Move(
        damaged, Enumerable.Range(1, int.MaxValue).Select(n => $"{damaged}.damaged-{n}").First(name => !Path.Exists(name)));

    /// <summary>Takes the newest whole draft, if there is one, in place of the file.</summary>
    bool RecoverDraft(int[] drafts)
    {
        newestDraft = drafts.FirstOrDefault();
        var whole = drafts.FirstOrDefault(number => SettingsTable.IsWhole(File.ReadAllBytes(DraftPath(number))));
        if (whole != 0) Table.Decode(File.ReadAllBytes(DraftPath(whole)));
        return whole != 0;
    }

    bool AppendChanges()
    {
        try
        {
            AdoptNextJournal();
            journal ??= OpenJournal();
            var entry = Table.EncodeChanges();
            journal.Write(entry);
            journalLength += entry.Length;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk is tried again every frame, and one warning says it all. What a failed write left at the end
            // of the journal is never followed by more: the next try starts the next journal.
            if (!isFailing) WarnOfSave(error);
            isFailing = true;
            if (journal != null) RetireJournal();
            return false;
        }
        isFailing = false;
        Table.AcceptChanges();
        return true;
    }

    /// <summary>
    /// A journal of its own, in the rare case that the worker has not opened one ahead. A folding that would open one
    /// is waited for, so that no two journals share a number.
    /// </summary>
    FileStream OpenJournal()
    {
        folding.Wait();
        AdoptNextJournal();
        if (journal != null) return journal;
        journalLength = 0;
        return CreateJournal(journalNumber);
    }

    /// <summary>Goes on in the journal that the worker opened ahead, so that no frame waits while a file is made.</summary>
    void AdoptNextJournal()
    {
        if (nextJournal is not { } next) return;
        nextJournal = null;
        if (journal is { } used) commits = commits.ContinueWith(_ => used.Dispose(), TaskScheduler.Default);
        (journal, journalNumber, journalLength) = (next.Stream, next.Number, 0);
    }

    FileStream CreateJournal(int number)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var created = new FileStream(JournalPath(number), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        lock (WithOpenJournal) WithOpenJournal.Add(this);
        return created;
    }

    /// <summary>The journal in use takes no more entries; the next one has the next number.</summary>
    void RetireJournal()
    {
        journal?.Dispose();
        journal = null;
        journalNumber++;
    }

    void CloseJournals()
    {
        journal?.Dispose();
        nextJournal?.Stream.Dispose();
        (journal, nextJournal) = (null, null);
    }

    /// <summary>
    /// The whole table, with every change, as a draft that the worker puts in place of the file and of the journals so
    /// far; to be waited for. False when the draft could not be written.
    /// </summary>
    bool WriteDraft()
    {
        var number = newestDraft + 1;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var bytes = Table.Encode();
            File.WriteAllBytes(DraftPath(number), bytes);
            Interlocked.Exchange(ref tableLength, bytes.Length);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!isFailing) WarnOfSave(error);
            isFailing = true;
            return false;
        }
        (newestDraft, isFailing) = (number, false);
        Table.AcceptChanges();
        AdoptNextJournal();
        // The commit is waited for, so a journal of this number opened after it is not among those that it deletes.
        var folded = journalNumber;
        if (journal != null) RetireJournal();
        commits = commits.ContinueWith(_ => Commit(number, folded, snapshot: null), TaskScheduler.Default);
        return true;
    }

    /// <summary>
    /// Has the worker write the table as it is now in place of the file and of the journals before the one in use,
    /// and open the journal to go on with. Everything in the journal in use is in the table.
    /// </summary>
    void FoldInBackground()
    {
        var (number, inUse, snapshot) = (++newestDraft, journalNumber, Table.TakeSnapshot());
        folding = commits = commits.ContinueWith(_ =>
        {
            Commit(number, inUse - 1, snapshot);
            OpenNextJournal(inUse + 1);
        }, TaskScheduler.Default);
    }

    void OpenNextJournal(int number)
    {
        try
        {
            nextJournal = new(CreateJournal(number), number);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            commitError = error;
        }
    }

    void Commit(int number, int foldedJournals, SettingsTable.Snapshot? snapshot)
    {
        try
        {
            if (snapshot != null)
            {
                var bytes = snapshot.Encode();
                File.WriteAllBytes(DraftPath(number), bytes);
                Interlocked.Exchange(ref tableLength, bytes.Length);
            }
            using (var draft = File.OpenWrite(DraftPath(number))) draft.Flush(flushToDisk: true);
            // Older drafts go first: left behind by a crash, one would pass for newer than the file.
            foreach (var older in Drafts().Where(other => other < number)) File.Delete(DraftPath(older));
            File.Move(DraftPath(number), path, overwrite: true);
            foreach (var folded in Journals().Where(other => other <= foldedJournals)) File.Delete(JournalPath(folded));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            commitError = error;
        }
    }

    bool ReportCommit()
    {
        if (commitError is not { } error) return true;
        commitError = null;
        WarnOfSave(error);
        return false;
    }

    string DraftPath(int number) => $"{path}{DraftSuffix}{number}";

    string JournalPath(int number) => $"{path}{JournalSuffix}{number}";

    /// <summary>The numbers of the drafts on disk, newest first.</summary>
    int[] Drafts() => [.. Numbered(DraftSuffix).OrderDescending()];

    int[] Journals() => Numbered(JournalSuffix);

    int[] Numbered(string suffix)
    {
        var folder = new DirectoryInfo(Path.GetDirectoryName(path)!);
        if (!folder.Exists) return [];
        var prefix = Path.GetFileName(path) + suffix;
        var numbers = folder.GetFiles(prefix + "*").Select(file => int.TryParse(file.Name[prefix.Length..], out var n) ? n : 0);
        return [.. numbers.Where(number => number > 0)];
    }

    /// <summary>As after a crash: what was written stays, and the files are let go.</summary>
    static void ForgetAll()
    {
        WaitForDisk();
        SettingsFile[] open;
        lock (WithOpenJournal)
        {
            open = [.. WithOpenJournal];
            WithOpenJournal.Clear();
        }
        foreach (var file in open)
            lock (file.fileLock) file.CloseJournals();
    }

    sealed record NextJournal(FileStream Stream, int Number);

    static void WarnOfLoad(Exception error) => Log.Warning($"Load settings failure with exception '{error}'.");

    static void WarnOfSave(Exception error) => Log.Warning($"Save settings failure with exception '{error}'.");
}
