using System.Collections.Concurrent;
using System.Diagnostics;

namespace Platform.Hosting;

/// <summary>
/// The engine's console: every message goes to stdout (Log) or stderr (the rest) at once, and to
/// <see cref="MessageLogged"/> handlers on the main thread (messages from other threads in the next
/// main-thread-work stage). Text is passed on unchanged.
/// </summary>
public static class EngineConsole
{
    static readonly ConcurrentQueue<Pending> _fromOtherThreads = new();
    static bool _delivering;

    /// <summary>Every message on the main thread; not raised for messages logged while a handler runs.</summary>
    public static event LogMessageHandler? MessageLogged;

    /// <summary>
    /// Whether plain lines reach the terminal. A player's terminal shows only the warnings and errors; the log file,
    /// the handlers and the host's record still get every line.
    /// </summary>
    public static bool PrintsPlainLines { get; set; } = true;

    /// <summary>The host's own record of every message (the headless log); called before the handlers.</summary>
    internal static Action<LogEntry, Exception?>? Recorder { get; set; }

    public static void Log(object? message, object? context = null) => Write(LogKind.Log, Text(message), "", context, null);

    public static void Warning(object? message, object? context = null) => Write(LogKind.Warning, Text(message), "", context, null);

    public static void Error(object? message, object? context = null) =>
        Write(LogKind.Error, Text(message), new StackTrace(1, false).ToString(), context, null);

    /// <summary>Logs an assertion failure when the condition is false.</summary>
    public static void Assert(bool condition, object? message = null, object? context = null)
    {
        if (!condition)
            Write(LogKind.Assert, message is null ? "Assertion failed" : Text(message), new StackTrace(1, false).ToString(), context, null);
    }

    public static void Exception(Exception exception, object? context = null) =>
        Write(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", context, exception);

    static string Text(object? message) => message?.ToString() ?? "Null";

    static void Write(LogKind kind, string text, string stackTrace, object? context, Exception? exception)
    {
        text = LogSecrets.Apply(text);
        Sink(kind, text, exception);
        if (!MainThread.IsCurrent)
        {
            _fromOtherThreads.Enqueue(new Pending(new LogEntry(kind, text, stackTrace, context), exception));
            return;
        }
        Deliver(new LogEntry(kind, text, stackTrace, context), exception);
    }

    // The sink every engine and game log line ends in.
#pragma warning disable RS0030
    static void Sink(LogKind kind, string text, Exception? exception)
    {
        if (kind == LogKind.Log)
        {
            if (PrintsPlainLines)
                Console.Out.WriteLine($"[Log] {text}");
            return;
        }
        Console.Error.WriteLine(exception is null ? $"[{kind}] {text}" : $"[{kind}] {exception}");
    }
#pragma warning restore RS0030

    static void Deliver(LogEntry entry, Exception? exception)
    {
        Recorder?.Invoke(entry, exception);
        var handlers = MessageLogged;
        if (handlers is null || _delivering)
            return;
        _delivering = true;
        try
        {
            foreach (var handler in handlers.GetInvocationList())
            {
                try
                {
                    ((LogMessageHandler)handler)(entry.Text, entry.StackTrace, entry.Kind);
                }
                catch (Exception ex)
                {
                    // Logged while the guard is up: it reaches the sink and the record, not the handlers.
                    Exception(ex, handler.Target);
                }
            }
        }
        finally
        {
            _delivering = false;
        }
    }

    /// <summary>Hands on the messages other threads logged (main-thread-work stage).</summary>
    internal static void DeliverFromOtherThreads()
    {
        while (_fromOtherThreads.TryDequeue(out var pending))
            Deliver(pending.Entry, pending.Exception);
    }

    internal static void Reset()
    {
        _fromOtherThreads.Clear();
        MessageLogged = null;
        Recorder = null;
        _delivering = false;
    }

    readonly record struct Pending(LogEntry Entry, Exception? Exception);
}
