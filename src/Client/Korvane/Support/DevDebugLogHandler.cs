/*
 * Records console messages to a file from OnStart until the object is destroyed. OnStart moves the
 * previous file aside, opens a new one, writes a device header and then subscribes to the console.
 * Other builds leave the writer and both paths unset.
 */
using System.Globalization;
using Platform.Device;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;

namespace Korvane.Support;

/// <summary>
/// In development builds, writes this run's console to "DevDebugLogCurrent.txt" and keeps the previous run's
/// file as "DevDebugLogLast.txt".
/// </summary>
public sealed class DevDebugLogHandler : Behaviour, IDevDebugLogHandler
{
    readonly string _lastLogFileName = "DevDebugLogLast.txt";
    readonly string _currentLogFileName = "DevDebugLogCurrent.txt";

    StreamWriter? _writer;
    string? _lastLogPathCombined;
    string? _currentLogPathCombined;

    public bool IsLastLogAvailable => File.Exists(LastLogPathCombined);

    /// <summary>
    /// Has no path until OnStart has run in a development build or the editor; IsLastLogAvailable
    /// is false until then.
    /// </summary>
    public string LastLogPathCombined => _lastLogPathCombined ?? _currentLogPathCombined ?? "";

    protected override void OnStart()
    {
        if (!App.IsDebugBuild && !App.IsEditor)
        {
            EngineConsole.Log("DevDebugLogHandler no init cause not dev build");
            return;
        }
        _lastLogPathCombined = Path.Combine(AppPaths.PersistentData, _lastLogFileName);
        _currentLogPathCombined = Path.Combine(AppPaths.PersistentData, _currentLogFileName);
        // Must happen before the writer opens, since append: false empties an existing file. Only
        // one older run is kept, as the move overwrites it.
        if (File.Exists(_currentLogPathCombined))
            File.Move(_currentLogPathCombined, _lastLogPathCombined, overwrite: true);
        _writer = new StreamWriter(_currentLogPathCombined, append: false);
        _writer.WriteLine(string.Format("Product {0} \ndevice : {1} \nos : {2} version : {3} \nudid : {4} \n \n ",
            App.ProductName, DeviceInfo.Model, DeviceInfo.OperatingSystem, App.Version, DeviceInfo.UniqueId));
        // Subscribing last keeps the header ahead of the first message.
        EngineConsole.MessageLogged += HandleLog;
    }

    protected override void OnDestroyed()
    {
        // A null writer means no file was opened and no handler attached.
        if (_writer is null)
            return;
        EngineConsole.MessageLogged -= HandleLog;
        _writer.Dispose();
        _writer = null;
    }

    /// <summary>
    /// The invariant culture keeps the time format the same whatever the device's language; the
    /// stack trace is not written.
    /// </summary>
    void HandleLog(string message, string stackTrace, LogKind kind) =>
        _writer?.WriteLine(DeviceClock.UtcDateTime.ToString(CultureInfo.InvariantCulture) + " " + kind + " " + message);
}
