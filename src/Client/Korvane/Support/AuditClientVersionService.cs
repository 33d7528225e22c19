using Korvane.Constants;
using Korvane.Services;
using Korvane.UI.Popups;
using Platform.Hosting;

namespace Korvane.Support;

/// <summary>At start, asks for an update when the app is older than the store's minimum or released version.</summary>
public sealed class AuditClientVersionService : Service
{
    static AuditClientVersionService() => ServiceDeclarations.ServiceBind<AuditClientVersionService>(typeof(AuditClientVersionService));

    public override void Load()
    {
        EngineConsole.Log("AuditClientVersionService Load");
        var config = ServiceLocator.Get<ProjectConfig>();
        if (config is null)
            return;
        // A version that is not a dotted number of two to four parts stops the start-up here, loudly.
        if (!Version.TryParse(App.Version, out var current)
            || !Version.TryParse(config.VersionMinimum, out var minimum)
            || !Version.TryParse(config.VersionReleased, out var released))
        {
            EngineConsole.Error("AuditClientVersionService: a version is not a dotted number: " + App.Version + ", "
                + config.VersionMinimum + ", " + config.VersionReleased);
            return;
        }
        if (current < minimum)
            ShowUpdate(true);
        else if (current < released)
            ShowUpdate(false);
        else
            ServiceLoadingComplete();
    }

    void ShowUpdate(bool isHard) =>
        _ = ServiceLocator.Get<IPopupsManager>()?.ShowPopupAsync<UpdateClientVersionPopup>(
            POPUP.Update, PopupShow.STACK, popup => popup.Init(isHard, ServiceLoadingComplete));
}
