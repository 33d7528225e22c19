namespace Korvane.DevTools;

/// <summary>The recent console log, for support mails and the log file.</summary>
public interface IDebugLogHandler
{
    string GetLogAsString(bool InfoLevel, bool WarningsLevel, bool ErrorLevel, bool ExceptionLevel);

    string SaveToFile();
}
