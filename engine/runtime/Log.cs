namespace Postcard.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>The one log of the process. Whoever assembles the game decides where its entries go.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => Written = null);

    /// <summary>Message, stack trace (empty when there is none) and level of every entry.</summary>
    public static event Action<string, string, LogLevel>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception error) =>
        Write(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString());

    public static void Write(LogLevel level, string message, string stackTrace = "") => Written?.Invoke(message, stackTrace, level);

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
