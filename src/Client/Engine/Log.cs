using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using Platform;
using Platform.Hosting;
using HostApp = Platform.Hosting.App;

namespace Engine;

/// <summary>
/// The one logging facility. A line goes to the engine's console (cut, in debug builds only for Debug and Info) and,
/// whole, into a chunk buffer that the injected logger receives once it passes 32768 characters, and at once on errors.
/// The engine's own messages are stored the same way.
/// </summary>
public static partial class Log
{
    public const int MaxChunkSize = 32768;
    public const int MaxLineChars = 1500;

    const string LineHeadFormat = "{0:hh:mm:ss} - [{1}] ";
    const string CallerSeparator = "::";
    const string MessageSeparator = " - ";
    const string Ellipsis = "...";
    const string ColorFormat = "#{0:X2}{1:X2}{2:X2}";
    const string AlreadyInjectedMessage = "The logger has already been injected. First, purge the log.";
    const char LineEnd = '\n';

    // Generated at build time: a compiled pattern costs its start-up time in emitted code and the JIT.
    [GeneratedRegex(@"([^(\/|\\)]+)(?=\.[^\.]+$)")]
    private static partial Regex FileNamePattern();

    static readonly Regex FileName = FileNamePattern();
    static readonly StringBuilder MessageBuffer = new();
    static readonly StringBuilder ChunkBuffer = new();

    static ILogger? _logger;
    static bool _printingOwnLine;

    static Log() => Subscribe();

    public enum Level
    {
        Debug = 0,
        Info = 1,
        Warn = 2,
        Error = 3,
        Fatal = 4,
    }

    public static void Debug(object? message, [CallerFilePath] string callerFilePath = "", [CallerMemberName] string callerMethodName = "") =>
        Print(Level.Debug, message, callerFilePath, callerMethodName);

    public static void Info(object? message, [CallerFilePath] string callerFilePath = "", [CallerMemberName] string callerMethodName = "") =>
        Print(Level.Info, message, callerFilePath, callerMethodName);

    public static void Info(object? message, Color color, [CallerFilePath] string callerFilePath = "", [CallerMemberName] string callerMethodName = "") =>
        Print(Level.Info, message, callerFilePath, callerMethodName, color);

    public static void Warn(object? message, [CallerFilePath] string callerFilePath = "", [CallerMemberName] string callerMethodName = "") =>
        Print(Level.Warn, message, callerFilePath, callerMethodName);

    public static void Error(object? message, [CallerFilePath] string callerFilePath = "", [CallerMemberName] string callerMethodName = "") =>
        Print(Level.Error, message, callerFilePath, callerMethodName);

    public static void Fatal(Exception? exception, [CallerFilePath] string callerFileName = "", [CallerMemberName] string callerMethodName = "") =>
        Print(Level.Fatal, exception, callerFileName, callerMethodName);

    public static void Inject(ILogger logger)
    {
        // A new engine host starts with no console listeners, so the engine's messages are listened to again here.
        Subscribe();
        if (_logger != null)
        {
            Error(AlreadyInjectedMessage);
            return;
        }
        _logger = logger.TryValidate();
    }

    /// <summary>Forgets the logger and both buffers; lines not handed on yet are lost.</summary>
    public static void Purge()
    {
        MessageBuffer.Clear();
        ChunkBuffer.Clear();
        _logger?.Invalidate();
        _logger = null;
    }

    public static string? GetAllLogs()
    {
        if (ChunkBuffer.Length > 0)
            FlushChunkBuffer();
        return _logger?.ReadAllLogs();
    }

    /// <summary>Hands what the chunk buffer holds to the logger now, so that a clean quit loses no line.</summary>
    internal static void FlushPending()
    {
        if (ChunkBuffer.Length > 0)
            FlushChunkBuffer();
    }

    /// <summary>A line without a caller part.</summary>
    internal static void Print(Level level, object? message) => Print(level, message, null, null);

    internal static void Reset()
    {
        Purge();
        Subscribe();
    }

    static void Print(Level level, object? message, string? callerFilePath, string? callerMethodName, Color? color = null)
    {
        try
        {
            var line = FormatMessage(level, message, callerFilePath, callerMethodName);
            switch (level)
            {
                case Level.Debug:
                    if (HostApp.IsDebugBuild)
                        PrintOwnLine(LogKind.Log, TrimIfMaxCharsExceeded(line));
                    return;
                case Level.Info:
                    if (HostApp.IsDebugBuild)
                        PrintOwnLine(LogKind.Log, color is { } tint ? ColorizeMessage(TrimIfMaxCharsExceeded(line), tint) : TrimIfMaxCharsExceeded(line));
                    SaveMessage(line);
                    return;
                case Level.Warn:
                    PrintOwnLine(LogKind.Warning, TrimIfMaxCharsExceeded(line));
                    SaveMessage(line);
                    return;
                case Level.Fatal when message is Exception exception:
                    // The engine echoes the exception back as a message, and that echo is what gets stored.
                    EngineConsole.Exception(exception);
                    return;
                default:
                    PrintOwnLine(LogKind.Error, TrimIfMaxCharsExceeded(line));
                    SaveMessage(line);
                    FlushChunkBuffer();
                    return;
            }
        }
        catch (Exception)
        {
            // Logging never breaks its caller, and a failure here has no other place to be reported.
        }
    }

    // The engine echoes every console line back as a message. The echo of a line printed here is not taken in again,
    // or each line would reach the console, the engine's log and the store twice.
    static void PrintOwnLine(LogKind channel, string text)
    {
        _printingOwnLine = true;
        try
        {
            switch (channel)
            {
                case LogKind.Warning:
                    EngineConsole.Warning(text);
                    break;
                case LogKind.Error:
                    EngineConsole.Error(text);
                    break;
                default:
                    EngineConsole.Log(text);
                    break;
            }
        }
        finally
        {
            _printingOwnLine = false;
        }
    }

    static string FormatMessage(Level level, object? message, string? callerFilePath, string? callerMethodName)
    {
        MessageBuffer.Clear();
        MessageBuffer.AppendFormat(CultureInfo.InvariantCulture, LineHeadFormat, DeviceClock.Current.LocalNow, level.ToString()[0]);
        if (callerFilePath != null)
        {
            var fileName = FileName.Match(callerFilePath);
            MessageBuffer.Append(fileName.Success ? fileName.Value : string.Empty)
                .Append(CallerSeparator).Append(callerMethodName).Append(MessageSeparator);
        }
        switch (message)
        {
            case null:
                break;
            case Exception exception:
                MessageBuffer.Append(exception.Message).Append(LineEnd).Append(exception.StackTrace);
                break;
            default:
                MessageBuffer.Append(message);
                break;
        }
        var line = LogSecrets.Apply(MessageBuffer.ToString());
        MessageBuffer.Clear();
        return line;
    }

    static string TrimIfMaxCharsExceeded(string line) =>
        line.Length > MaxLineChars ? string.Concat(line.AsSpan(0, MaxLineChars - Ellipsis.Length), Ellipsis) : line;

    static string ColorizeMessage(string text, Color color) =>
        "<color=" + string.Format(CultureInfo.InvariantCulture, ColorFormat, ToByte(color.R), ToByte(color.G), ToByte(color.B))
        + ">" + text + "</color>";

    static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);

    static void SaveMessage(string line)
    {
        ChunkBuffer.Append(line).Append(LineEnd);
        if (ChunkBuffer.Length > MaxChunkSize)
            FlushChunkBuffer();
    }

    static void FlushChunkBuffer()
    {
        // An error line flushes at once; when saving it already flushed a full buffer, there is nothing left to write.
        if (ChunkBuffer.Length == 0)
            return;
        var chunk = ChunkBuffer.ToString();
        ChunkBuffer.Clear();
        _logger?.WriteLine(chunk);
    }

    static void Subscribe()
    {
        EngineConsole.MessageLogged -= EngineLogCallback;
        EngineConsole.MessageLogged += EngineLogCallback;
    }

    static void EngineLogCallback(string text, string stackTrace, LogKind kind)
    {
        if (_printingOwnLine)
            return;
        try
        {
            switch (kind)
            {
                case LogKind.Error:
                    Print(Level.Error, text + LineEnd + stackTrace);
                    return;
                case LogKind.Exception:
                    Print(Level.Fatal, text + LineEnd + stackTrace);
                    return;
            }
            if (!HostApp.IsDebugBuild)
                return;
            if (kind == LogKind.Warning)
                Print(Level.Warn, text + LineEnd + stackTrace);
            else if (kind == LogKind.Log)
                Print(Level.Info, text);
        }
        catch (Exception)
        {
            // The engine's messages are best effort, like every other log line.
        }
    }
}
