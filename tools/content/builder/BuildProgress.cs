using System.Diagnostics;

namespace Postcard.Content;

/// <summary>Counts a step's finished jobs: in place on a terminal, and a line every few seconds in a log.</summary>
sealed class BuildProgress(TextWriter output, string step, int total)
{
    readonly bool inPlace = output == Console.Out && !Console.IsOutputRedirected;
    readonly Stopwatch watch = Stopwatch.StartNew();
    double shownAt;
    int done;

    public void Advance()
    {
        lock (watch)
        {
            done++;
            var seconds = watch.Elapsed.TotalSeconds;
            if (done < total && seconds - shownAt < (inPlace ? 0.1 : 5))
                return;
            shownAt = seconds;
            output.Write($"{step,-10} {done,4}/{total,-4} {seconds,6:0.0} s" + (inPlace && done < total ? "\r" : "\n"));
        }
    }
}
