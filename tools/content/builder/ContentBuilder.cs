/*
 * Brings the output folder up to date by rerunning just the jobs whose stamp or files no longer
 * match the journal. Build takes the lock file and reads the journal, then Run plans one step at a
 * time and spreads its stale jobs over parallel workers. The workers note what they write in the
 * shared journal, and RemoveStrays reads it at the end to tell which files to keep. A failing job
 * lets the rest of its step finish, but then ends the build before later steps and the clean-up.
 */
using System.Collections.Concurrent;

namespace Postcard.Content;

/// <summary>Runs the steps in order and each step's stale jobs on all cores, then removes what no job makes any more.</summary>
public sealed class ContentBuilder(Workspace workspace, IReadOnlyList<IBuildStep> steps, TextWriter output)
{
    const string LockName = "lock";

    /// <summary>Builds everything, or the one step named, and returns how many jobs ran.</summary>
    public int Build(string? only = null)
    {
        var chosen = steps.Where(step => only == null || step.Name == only).ToList();
        if (only != null && chosen.Count == 0)
            throw new ContentException($"No step \"{only}\". There are: {string.Join(", ", steps.Select(step => step.Name))}.");

        // Taken before the journal is read, since another build may still be adding lines to it,
        // and held until Build returns or throws.
        using var turn = WaitForTurn();
        var journal = new Journal(workspace.OutputFolder);
        // Tests against every known step, not the chosen ones. Building one step must keep the
        // entries of the others, or RemoveStrays would delete their files.
        journal.Forget(entry => steps.All(step => step.Name != entry.Step));
        var jobsRun = chosen.Sum(step => Run(step, journal));
        journal.Compact();
        RemoveStrays(journal);
        return jobsRun;
    }

    int Run(IBuildStep step, Journal journal)
    {
        var jobs = step.Plan(workspace).ToList();
        var names = jobs.Select(job => job.Name).ToHashSet();
        journal.Forget(entry => entry.Step == step.Name && !names.Contains(entry.Job));

        // Settled before any job starts, because Find reads without a lock the dictionary that
        // Record changes from the workers.
        var stale = jobs.Where(job => !IsFresh(job, journal.Find(step.Name, job.Name))).ToList();
        var progress = new BuildProgress(output, step.Name, stale.Count);
        var faults = new ConcurrentBag<string>();
        // Workers fetch a single job at a time, so a short job never waits in a batch behind a
        // long one.
        var oneAtATime = Partitioner.Create(stale, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            try
            {
                Run(step, job, journal);
            }
            catch (Exception failure)
            {
                faults.Add(failure is ContentException ? failure.Message : $"{job.Name}: {failure}");
            }
            progress.Advance();
        });
        return faults.IsEmpty ? stale.Count : throw new ContentException(string.Join('\n', faults.Distinct().Order()));
    }

    void Run(IBuildStep step, Job job, Journal journal)
    {
        // The whole list is made before anything is written, so a job that fails here leaves its
        // old files and entry alone and stays stale.
        var files = job.Make().ToList();
        var entry = new Journal.Entry(step.Name, job.Name, job.Stamp, [.. files.Select(file => file.Path)]);
        // While its files are being replaced the job matches neither its old inputs nor its new ones.
        journal.Record(entry with { Stamp = "unfinished" });
        foreach (var file in files)
            AtomicFile.Replace(workspace.OutputPathOf(file.Path), file.Bytes, flushToDisk: false);
        journal.Record(entry);
    }

    bool IsFresh(Job job, Journal.Entry? last) =>
        last?.Stamp == job.Stamp && last.Files.All(file => File.Exists(workspace.OutputPathOf(file)));

    void RemoveStrays(Journal journal)
    {
        var wanted = journal.Files.Concat([Journal.FileName, LockName]).Select(file => "artifacts/content/" + file).ToHashSet();
        foreach (var file in workspace.Files("artifacts/content").Where(file => !wanted.Contains(file)))
            File.Delete(workspace.PathOf(file));
        var folders = Directory.GetDirectories(workspace.OutputFolder, "*", SearchOption.AllDirectories);
        // A folder's path is longer than its parent's, so children go first and a parent emptied
        // by that is removed in the same pass.
        foreach (var folder in folders.OrderByDescending(folder => folder.Length))
        {
            if (!Directory.EnumerateFileSystemEntries(folder).Any())
                Directory.Delete(folder);
        }
    }

    FileStream WaitForTurn()
    {
        Directory.CreateDirectory(workspace.OutputFolder);
        var path = workspace.OutputPathOf(LockName);
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                // The open handle is the lock, not the file, which stays behind and does no harm
                // after a kill. An IOException with no file there is a real failure and escapes
                // the retry.
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                if (attempt == 0)
                    output.WriteLine("Waiting for another content build to finish.");
                System.Threading.Thread.Sleep(200);
            }
        }
    }
}
