using System.Globalization;
using Engine.Diagnostics;
using EngineLog = Engine.Diagnostics.Log;

namespace Ruvirev;

/// <summary>
/// The framework's logging vocabulary over the engine log. <see cref="Initialize"/> switches the whole log off,
/// as a shipped game does, unless a developer's run keeps it on (see <see cref="LogSettings"/>).
/// Logging never throws: a text is formatted only when arguments come with it and the log is on, and a text that
/// is not a valid format (outside text often holds braces) is written as it stands.
/// </summary>
public static class OVLog
{
    public static void Initialize(bool keepLog = false)
    {
        EngineLog.Info("[OVFramework] Logger enable: " + keepLog);
        EngineLog.Enabled = keepLog;
    }

    public static void Log(object? message) => EngineLog.Info(Text(message));

    public static void Log(string message) => EngineLog.Info(message);

    public static void Log(string format, params object?[] args) => Write(LogLevel.Info, "", format, args);

    public static void LogTag(string logTag, string message) => EngineLog.Info(logTag + " " + message);

    public static void LogTag(string logTag, string format, params object?[] args) => Write(LogLevel.Info, logTag + " ", format, args);

    public static void LogWarning(object? message) => EngineLog.Warning(Text(message));

    public static void LogWarning(object? message, object? context) => EngineLog.Warning(Text(message));

    public static void LogWarning(object? context, string format, params object?[] args) => Write(LogLevel.Warning, "", format, args);

    public static void LogWarningFormat(string format, params object?[] args) => Write(LogLevel.Warning, "", format, args);

    public static void Warning(bool condition, object? message)
    {
        if (!condition) LogWarning(message);
    }

    public static void Warning(bool condition, object? message, object? context)
    {
        if (!condition) LogWarning(message, context);
    }

    public static void Warning(bool condition, object? context, string format, params object?[] args)
    {
        if (!condition) LogWarning(context, format, args);
    }

    public static void LogError(object? message) => EngineLog.Error(Text(message));

    public static void LogErrorFormat(string format, params object?[] args) => Write(LogLevel.Error, "", format, args);

    public static void LogErrorTag(string logTag, object? message) => EngineLog.Error(logTag + " " + Text(message));

    public static void LogErrorTag(string logTag, string format, params object?[] args) => Write(LogLevel.Error, logTag + " ", format, args);

    public static void Assert(bool condition)
    {
        if (!condition) throw new OVAssertException(null);
    }

    public static void Assert(bool condition, string message)
    {
        if (!condition) throw new OVAssertException(message);
    }

    public static void Assert(bool condition, string format, params object?[] args)
    {
        if (!condition) throw new OVAssertException(Format(format, args));
    }

    private static string Text(object? message) => Convert.ToString(message, CultureInfo.InvariantCulture) ?? "";

    private static void Write(LogLevel level, string prefix, string? format, object?[]? args)
    {
        if (EngineLog.Enabled) EngineLog.Write(level, prefix + Format(format, args));
    }

    private static string Format(string? format, object?[]? args)
    {
        if (format is null) return "";
        if (args is null || args.Length == 0) return format;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
