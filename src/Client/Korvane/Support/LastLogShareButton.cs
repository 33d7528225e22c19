using System.Collections;
using Korvane.Services;
using Korvane.UI.Buttons;
using Platform.Device;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Support;

/// <summary>In development builds, shares the previous run's log; shown only when that log exists.</summary>
public sealed class LastLogShareButton : ButtonClickListener
{
    IDevDebugLogHandler? _logHandler;

    protected override void OnAwake()
    {
        if (App.IsDebugBuild || App.IsEditor)
            StartRoutine(WaitForHandler());
        else
            Owner.SetActive(false);
    }

    IEnumerator WaitForHandler()
    {
        while ((_logHandler = ServiceLocator.Get<IDevDebugLogHandler>(withoutWarnings: true)) is null)
            yield return Wait.NextFrame;
        Owner.SetActive(_logHandler.IsLastLogAvailable);
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        if (_logHandler is null)
        {
            EngineConsole.Error("_logHandler is null");
            return;
        }
        var path = _logHandler.LastLogPathCombined;
        if (string.IsNullOrEmpty(path))
        {
            EngineConsole.Error("Can't get file path for log!");
            return;
        }
        Share(path);
    }

    // The desktop has no share sheet: the file's path goes to the clipboard, ready to attach.
    static void Share(string path)
    {
        Clipboard.Text = path;
        EngineConsole.Log("LastLogShareButton: log path copied to the clipboard: " + path);
    }
}
