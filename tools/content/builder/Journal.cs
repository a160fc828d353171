using System.Text;

namespace Postcard.Content;

/// <summary>What each job last made. A line is appended as each job ends, so a kill loses only the running jobs.</summary>
sealed class Journal
{
    public const string FileName = "journal.txt";
    const string LineEnd = ".";

    public sealed record Entry(string Step, string Job, string Stamp, string[] Files);

    readonly Dictionary<(string Step, string Job), Entry> entries = [];
    readonly string path;

    public Journal(string folder)
    {
        path = Path.Combine(folder, FileName);
        foreach (var line in File.Exists(path) ? File.ReadAllLines(path) : [])
        {
            if (line.Split('\t') is [var step, var job, var stamp, .. var files, LineEnd])
                entries[(step, job)] = new Entry(step, job, stamp, files);
        }
    }

    public IEnumerable<Entry> Entries => entries.Values;

    public IEnumerable<string> Files => entries.Values.SelectMany(entry => entry.Files);

    public Entry? Find(string step, string job) => entries.GetValueOrDefault((step, job));

    public void Record(Entry entry)
    {
        lock (entries)
        {
            entries[(entry.Step, entry.Job)] = entry;
            File.AppendAllText(path, Line(entry));
        }
    }

    public void Forget(Func<Entry, bool> isGone)
    {
        foreach (var entry in entries.Values.Where(isGone).ToList())
            entries.Remove((entry.Step, entry.Job));
        Compact();
    }

    /// <summary>Rewrites the file without its superseded lines, and without a last line that a kill has torn.</summary>
    public void Compact()
    {
        var text = string.Concat(entries.Values.Select(Line).Order(StringComparer.Ordinal));
        AtomicFile.Replace(path, Encoding.UTF8.GetBytes(text), flushToDisk: false);
    }

    static string Line(Entry entry) => string.Join('\t', [entry.Step, entry.Job, entry.Stamp, .. entry.Files, LineEnd]) + "\n";
}
