/*
 * Filters messages by one process-wide level and passes the rest to the engine console, with DEBUG
 * and INFO sharing its plain log call. Settings.DebugMode switches the level.
 */
using Platform.Hosting;

namespace KorvaneDL;

/// <summary>The data-lake client's log: lines at or above the current level, each with the client's prefix and its level.</summary>
public static class Logger
{
    /// <summary>
    /// The numbers set the order that the filters compare: at WARNING (2), Debug (0) and Info (1)
    /// are dropped, Warning and Error pass.
    /// </summary>
    public enum Level
    {
        DEBUG = 0,
        INFO = 1,
        WARNING = 2,
        ERROR = 3,
    }

    const string Prefix = "[KVSDK] ";

    public static Level CurrentLevel { get; set; } = Level.WARNING;

    public static void Debug(string message)
    {
        if (CurrentLevel <= Level.DEBUG)
            EngineConsole.Log(Prefix + "[DEBUG] " + message);
    }

    public static void Info(string message)
    {
        if (CurrentLevel <= Level.INFO)
            EngineConsole.Log(Prefix + "[INFO] " + message);
    }

    public static void Warning(string message)
    {
        if (CurrentLevel <= Level.WARNING)
            EngineConsole.Warning(Prefix + "[WARNING] " + message);
    }

    public static void Error(string message)
    {
        if (CurrentLevel <= Level.ERROR)
            EngineConsole.Error(Prefix + "[ERROR] " + message);
    }
}
