/*
 * Prepares a support mail and sends it on a click. A start routine polls the service locator until
 * the project configuration is loaded, then settles the address and subject and sets Inited. A
 * click before that only logs a warning; a later one joins device facts with the filtered log,
 * sends the mail and reports an analytics event.
 */
using System.Collections;
using Korvane.Analytics;
using Korvane.DevTools;
using Korvane.Services;
using Korvane.UI.Buttons;
using Platform.Device;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Support;

/// <summary>Writes a support mail with device facts and the tail of the log, once the project configuration has loaded.</summary>
public class SupportEmailButton : ButtonClickListener
{
    const string SendEvent = "pl_support_send";

    public string SupportEmail = "";
    public string MailTheme = "";
    public int _maxCharsInLog = 16000;

    public bool Inited { get; private set; }

    ProjectConfig? _projectConfig;

    protected override IEnumerator? OnStartRoutine() => InitWhenConfigLoaded();

    IEnumerator InitWhenConfigLoaded()
    {
        // The pattern fails for a missing service as well as for one still loading, so both cases
        // wait another second.
        while ((_projectConfig = ServiceLocator.Get<ProjectConfig>(withoutWarnings: true)) is not { IsLoaded: true })
            yield return Wait.RealSeconds(1);
        if (!string.IsNullOrEmpty(_projectConfig.SupportEmail))
            SupportEmail = _projectConfig.SupportEmail;
        // A project code replaces any theme set beforehand; without one, that theme stays, and the
        // product name fills in only when it is empty.
        if (!string.IsNullOrEmpty(_projectConfig.ProjectCode))
            MailTheme = "Support " + _projectConfig.ProjectCode;
        else if (string.IsNullOrEmpty(MailTheme))
            MailTheme = App.ProductName;
        Inited = true;
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        if (!Inited || _projectConfig is null)
        {
            EngineConsole.Warning("SupportEmailButton not inited yet");
            return;
        }
        var body = GetDefaultDeviceInfo();
        if (_projectConfig.IncludeLogs && ServiceLocator.Get<IDebugLogHandler>(withoutWarnings: true) is { } logs)
        {
            var log = logs.GetLogAsString(_projectConfig.LogInfo, _projectConfig.LogWarnings, _projectConfig.LogError, _projectConfig.LogException);
            // The end of the log is kept, as it holds the latest entries: with 20000 characters
            // and a limit of 16000, the first 4000 are dropped. Math.Max turns a negative limit
            // into zero, which gives an empty tail instead of an exception.
            body += log.Length > _maxCharsInLog ? log[^Math.Max(_maxCharsInLog, 0)..] : log;
        }
        EmailUtil.SendEmail(SupportEmail, MailTheme, body);
        ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true)?.CustomEvent(SendEvent, 0, null);
    }

    /// <summary>Subclasses may give other device facts.</summary>
    protected virtual string GetDefaultDeviceInfo() =>
        string.Format("\n Describe your problem please: \n \n{0} \n device:{1} \n os:{2} version:\n{3} \n udid:{4} \n \n ",
            App.ProductName, DeviceInfo.Model, DeviceInfo.OperatingSystem, App.Version, DeviceInfo.UniqueId);
}
