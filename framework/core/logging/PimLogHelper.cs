namespace Postcard.Framework;

/// <summary>Passes errors on to the host's crash reporter and, when the build asks for it, every entry to a file.</summary>
public static class PimLogHelper
{
    const string ProductName = "PostcardSolitaire";

    static TextWriter? mLocalWriter;

    // The reporter logs an error of its own, which must not be reported in turn.
    [ThreadStatic] static bool isReporting;

    static PimLogHelper() => Statics.OnReset(CloseFile);

    public static void LogMessageReceived()
    {
        if (PimGameEntryBase.PimConfig.IsLogLocalWriter) InitFileStream();
        Log.Written -= OnLogged;
        Log.Written += OnLogged;
    }

    static void InitFileStream()
    {
        CloseFile();
        var name = $"{ProductName}_Log_{Surroundings.Current.LocalNow:yyyy-MM-dd-HH-mm-ss}.txt";
        try
        {
            var writer = new StreamWriter(Path.Combine(Surroundings.Current.DataFolder, name)) { AutoFlush = true };
            mLocalWriter = TextWriter.Synchronized(writer);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"There will be no log file: {error.Message}");
        }
    }

    static void CloseFile()
    {
        mLocalWriter?.Dispose();
        mLocalWriter = null;
    }

    static void OnLogged(string message, string stackTrace, LogLevel level)
    {
        if (level >= LogLevel.Error && !isReporting) Report(message, stackTrace);
        if (PimGameEntryBase.PimConfig is { IsLogLocalWriter: true }) Append($"{message}\n{stackTrace}");
    }

    static void Report(string message, string stackTrace)
    {
        var (name, reason) = PimString.GetMessageParts(message);
        isReporting = true;
        Log.Guard(() => PimGameEntryBase.Platform?.RecordCustomException(name, reason, stackTrace));
        isReporting = false;
    }

    static void Append(string entry)
    {
        try
        {
            mLocalWriter?.WriteLine(entry);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // There is nowhere left to say so.
        }
    }
}
