namespace Postcard.Content;

/// <summary>One kind of content. Planning runs on every build and must be quick; the work belongs in the jobs.</summary>
public interface IBuildStep
{
    string Name { get; }

    IEnumerable<Job> Plan(Workspace workspace);
}

/// <summary>Work that runs, on any thread, when its stamp differs from the last build's or one of its files is missing.</summary>
public sealed record Job(string Name, string Stamp, Func<IEnumerable<BuiltFile>> Make)
{
    public static Job ForFile(string path, string stamp, Func<byte[]> make) => new(path, stamp, () => [new(path, make())]);
}

/// <summary>A file that a job made; its path is relative to the output folder and uses "/".</summary>
public sealed record BuiltFile(string Path, byte[] Bytes);

/// <summary>A fault in the content, worded for the person who has to mend it.</summary>
public sealed class ContentException(string message) : Exception(message);
