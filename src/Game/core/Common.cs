/*
 * Forwards each call unchanged to the OVLog method of the same name and holds no state, so
 * overload choice is made here, from the static types at the call.
 */
namespace Ruvirev;

/// <summary>The logging operations of <see cref="OVLog"/> under a second name, for code written against it.</summary>
public static class Common
{
    public static void Log(object? message) => OVLog.Log(message);

    public static void Log(string message) => OVLog.Log(message);

    /// <summary>
    /// Plain text without arguments binds to the string overload instead of this one.
    /// </summary>
    public static void Log(string format, params object?[] args) => OVLog.Log(format, args);

    public static void LogTag(string logTag, string message) => OVLog.LogTag(logTag, message);

    public static void LogTag(string logTag, string format, params object?[] args) => OVLog.LogTag(logTag, format, args);

    public static void LogWarning(object? message) => OVLog.LogWarning(message);

    public static void LogWarning(object? message, object? context) => OVLog.LogWarning(message, context);

    /// <summary>
    /// A string as second argument selects this overload over the (message, context) one, because
    /// string is the closer match. The first argument is then the context and the string is the
    /// format.
    /// </summary>
    public static void LogWarning(object? context, string format, params object?[] args) => OVLog.LogWarning(context, format, args);

    public static void LogWarningFormat(string format, params object?[] args) => OVLog.LogWarningFormat(format, args);

    public static void Warning(bool condition, object? message) => OVLog.Warning(condition, message);

    public static void Warning(bool condition, object? message, object? context) => OVLog.Warning(condition, message, context);

    public static void Warning(bool condition, object? context, string format, params object?[] args) => OVLog.Warning(condition, context, format, args);

    public static void LogError(object? message) => OVLog.LogError(message);

    public static void LogErrorFormat(string format, params object?[] args) => OVLog.LogErrorFormat(format, args);

    public static void LogErrorTag(string logTag, object? message) => OVLog.LogErrorTag(logTag, message);

    /// <summary>
    /// A string message with no further arguments also lands here, as the format with an empty args
    /// array.
    /// </summary>
    public static void LogErrorTag(string logTag, string format, params object?[] args) => OVLog.LogErrorTag(logTag, format, args);

    public static void Assert(bool condition) => OVLog.Assert(condition);

    public static void Assert(bool condition, string message) => OVLog.Assert(condition, message);

    /// <summary>
    /// Arguments are evaluated before the call even when the condition is true, so keep costly work
    /// out of them.
    /// </summary>
    public static void Assert(bool condition, string format, params object?[] args) => OVLog.Assert(condition, format, args);
}
