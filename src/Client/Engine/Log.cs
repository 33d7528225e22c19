using System.Runtime.CompilerServices;

namespace Engine;

// Stands in for the application core's log until it lands; same call shape.
internal static class Log
{
    public static event Action<string, string>? Written;

    public static void Debug(object? message, [CallerFilePath] string callerFilePath = "", [CallerMemberName] string callerMethodName = "") => Write("D", message, callerFilePath, callerMethodName);
    public static void Info(object? message, [CallerFilePath] string callerFilePath = "", [CallerMemberName] string callerMethodName = "") => Write("I", message, callerFilePath, callerMethodName);
    public static void Warn(object? message, [CallerFilePath] string callerFilePath = "", [CallerMemberName] string callerMethodName = "") => Write("W", message, callerFilePath, callerMethodName);
    public static void Error(object? message, [CallerFilePath] string callerFilePath = "", [CallerMemberName] string callerMethodName = "") => Write("E", message, callerFilePath, callerMethodName);

    static void Write(string level, object? message, string file, string member)
    {
        if (message is null)
            return;
        var text = $"[{level}] {Path.GetFileNameWithoutExtension(file)}::{member} - {message}";
        Console.Error.WriteLine(text);
        Written?.Invoke(level, text);
    }
}
