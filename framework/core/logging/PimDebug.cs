/*
 * Funnels the many logging names into two private routes that end in the engine's log. Gated
 * checks the debug switch, then formats and writes; Write skips the check. Most public methods
 * only pick a level and a route, and the formatting ones hand their arguments to Format. Until the
 * configuration and the platform are both known, the gated route drops its entries.
 */
namespace Postcard.Framework;

/// <summary>
/// The logging facade. Entries are written only while debug output is on, except <see cref="Error"/>,
/// <see cref="LogError"/> and those whose name ends in 0. Colours are accepted and ignored.
/// </summary>
public static partial class PimDebug
{
    public static bool IsDeBug() => IsOn(PimConstant.Config.ShowAllLog);

    public static void Log(string message, string color = "", string? stackTrace = null) =>
        Gated(LogLevel.Info, message, stackTrace);

    /// <summary>
    /// A second argument typed as string binds to the overload with a colour instead, so this one
    /// serves other types, such as numbers.
    /// </summary>
    public static void Log(string tag, object? message) => Log($"{tag}={message}");

    /// <summary>
    /// Written whether or not debug output is on, and without the "&gt;&gt;" framing that Write
    /// adds. The node's path takes the place of the stack trace.
    /// </summary>
    public static void Log(string message, Node context) => Engine.Log.Write(LogLevel.Info, message, context.Path);

    public static void Log0(string message, string color = "", string? stackTrace = null) =>
        Write(LogLevel.Info, message, stackTrace);

    /// <summary>
    /// Same as Log; the name makes no difference to level or gate.
    /// </summary>
    public static void Log2(string message, string color = "", string? stackTrace = null) => Log(message, color, stackTrace);

    public static void LogGreen(string message, string? stackTrace = null) => Log(message, "", stackTrace);

    public static void Info(string message, string color = "", string? stackTrace = null) => Log(message, color, stackTrace);

    public static void Info(string tag, object? message) => Log(tag, message);

    public static void Info0(string message, string color = "", string? stackTrace = null) => Log0(message, color, stackTrace);

    public static void LogWarning(string message, string? stackTrace = null) => Gated(LogLevel.Warning, message, stackTrace);

    public static void LogWarning0(string message, string? stackTrace = null) => Write(LogLevel.Warning, message, stackTrace);

    public static void Error(string message, string? stackTrace = null) => Write(LogLevel.Error, message, stackTrace);

    public static void LogE0(string message, string? stackTrace = null) => Error(message, stackTrace);

    /// <summary>Writes at info level despite its name, so it never reaches the crash reporter.</summary>
    public static void LogError(string message, string? stackTrace = null) => Write(LogLevel.Info, message, stackTrace);

    public static void LogI(string format, params ReadOnlySpan<object?> args) => LogD(format, args);

    public static void LogD(string format, params ReadOnlySpan<object?> args) => Gated(LogLevel.Info, format, null, args);

    /// <summary>
    /// Formats before writing even when debug output is off, as no switch is consulted.
    /// </summary>
    public static void LogD0(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Info, Format(format, args));

    public static void LogDR(string format, params ReadOnlySpan<object?> args) => LogD(format, args);

    public static void LogDR0(string format, params ReadOnlySpan<object?> args) => LogD0(format, args);

    public static void LogDG(string format, params ReadOnlySpan<object?> args) => LogD(format, args);

    /// <summary>
    /// Unused arguments stay null and Format drops them, so LogE("{0}", 5) formats with one
    /// argument. Being gated, these errors reach the log only while debug output is on, unlike
    /// those of Error.
    /// </summary>
    public static void LogE(
        string message, object? arg0 = null, object? arg1 = null, object? arg2 = null, object? arg3 = null,
        string? stackTrace = null) =>
        Gated(LogLevel.Error, message, stackTrace, arg0, arg1, arg2, arg3);

    /// <summary>
    /// The stack trace comes first because the params list has to be last.
    /// </summary>
    public static void LogEST(string? stackTrace, string format, params ReadOnlySpan<object?> args) =>
        Gated(LogLevel.Error, format, stackTrace, args);

    public static void LogW(string format, params ReadOnlySpan<object?> args) => Gated(LogLevel.Warning, format, null, args);

    public static void LogW0(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Warning, Format(format, args));

    /// <summary>A debug host turns every log switch on; before the host is known they are all off.</summary>
    internal static bool IsOn(string customSwitch) =>
        PimGameEntryBase.PimConfig is { } config && PimGameEntryBase.Platform is { } platform
        && (config.CustomBool(customSwitch) || platform.IsDebug());

    static void Gated(LogLevel level, string format, string? stackTrace, params ReadOnlySpan<object?> args)
    {
        // The switch is tested first, so a suppressed entry costs no formatting.
        if (IsDeBug()) Write(level, Format(format, args), stackTrace);
    }

    /// <summary>
    /// The caller's stack trace becomes part of the message text. The separate stack argument is
    /// filled only for errors, from the current call stack, which is costly to capture.
    /// </summary>
    static void Write(LogLevel level, string message, string? stackTrace = null) =>
        Engine.Log.Write(level, $">> {message} \n \n{stackTrace}", level == LogLevel.Error ? Environment.StackTrace : "");

    /// <summary>Arguments count up to the first null. A format that does not fit them is written as it is.</summary>
    static string Format(string format, ReadOnlySpan<object?> args)
    {
        // A null in the middle cuts off what follows it: "a", null, "c" counts as one argument,
        // and a format that needs three is then written raw.
        var given = 0;
        while (given < args.Length && args[given] != null) given++;
        try
        {
            // Without arguments the text skips formatting, so a plain message may contain braces.
            return given == 0 ? format : PimString.Format(format, args[..given].ToArray());
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
