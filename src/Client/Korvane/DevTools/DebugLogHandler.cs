using System.Globalization;
using System.Text;
using Korvane.Services;
using Platform.Device;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;

namespace Korvane.DevTools;

/// <summary>
/// Keeps the newest console lines in memory, in every build at most <c>_maxLines</c> of them, and gives them
/// as text for a support mail or the file "log.txt".
/// </summary>
public sealed class DebugLogHandler : Behaviour, IDebugLogHandler
{
    public const string FileName = "log.txt";

    public bool _onlyInDebugBuilds;
    public int _maxLines = 512;

    readonly Queue<LogLine> _logQueue = new();
    string _path = "";
    string _logEntry = "";
    int _deletedLinesCounter;
    bool _subscribed;

    static DebugLogHandler() => ServiceDeclarations.ServiceBind<DebugLogHandler>(typeof(IDebugLogHandler));

    /// <summary>The last formatted line.</summary>
    public string LastEntry => _logEntry;

    public string GetLogAsString(bool InfoLevel, bool WarningsLevel, bool ErrorLevel, bool ExceptionLevel)
    {
        var text = new StringBuilder();
        text.Append("Application version: ").Append(App.Version).Append(" \n Device id: ").Append(DeviceInfo.UniqueId).Append(" \n");
        if (_deletedLinesCounter > 0)
            text.Append(" \n... (first ").Append(_deletedLinesCounter).Append(" lines of log was removed by limits of DebugLogHandler ) ... \n");
        foreach (var line in _logQueue)
        {
            var selected = line.Logtype switch
            {
                LogKind.Log => InfoLevel,
                LogKind.Warning => WarningsLevel,
                LogKind.Error => ErrorLevel,
                LogKind.Exception => ExceptionLevel,
                _ => false,
            };
            if (selected)
                text.Append(line.Message).Append('\n');
        }
        return text.ToString();
    }

    public string SaveToFile()
    {
        if (File.Exists(_path))
            File.Delete(_path);
        File.WriteAllText(_path, GetLogAsString(true, true, true, true));
        return _path;
    }

    protected override void OnEnabled() => ServiceLocator.BindServicesFromComponent(this);

    protected override void OnStart()
    {
        _path = Path.Combine(AppPaths.PersistentData, FileName);
        _logQueue.Clear();
        if (_onlyInDebugBuilds && !App.IsDebugBuild && !App.IsEditor)
            return;
        EngineConsole.MessageLogged += HandleLog;
        _subscribed = true;
    }

    protected override void OnDestroyed()
    {
        if (_subscribed)
            EngineConsole.MessageLogged -= HandleLog;
    }

    /// <summary>Trimmed in every build, so a long session without a debug build cannot grow the queue without end.</summary>
    void HandleLog(string message, string stackTrace, LogKind kind)
    {
        _logEntry = string.Format(CultureInfo.InvariantCulture, "{0} {1} {2}", DeviceClock.Current.LocalNow, kind, message);
        _logQueue.Enqueue(new LogLine(kind, _logEntry));
        while (_maxLines >= 1 && _logQueue.Count > _maxLines)
        {
            _logQueue.Dequeue();
            _deletedLinesCounter++;
        }
    }
}
