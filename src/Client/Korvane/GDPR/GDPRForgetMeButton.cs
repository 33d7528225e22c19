/*
 * Starts the forget-me flow from a button. A click reports an analytics event when a manager is
 * present, then opens the popup with AcceptClicked as its callback, so GDPRService.ForgetMe runs
 * only once the player confirms.
 */
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Services;
using Korvane.UI.Buttons;
using Korvane.UI.Popups;

namespace Korvane.GDPR;

/// <summary>Opens the forget-me popup, whose confirmation erases the player's traces and quits.</summary>
public class GDPRForgetMeButton : ButtonClickListener
{
    protected Support.ProjectConfig? projectConfig;

    protected override void OnStart()
    {
        base.OnStart();
        projectConfig = ServiceLocator.Get<Support.ProjectConfig>(withoutWarnings: true);
    }

    public override void OnButtonClick()
    {
        ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true)?.CustomEvent(nameof(AnalyticsEvents.pl_gdpr_forget_click));
        var data = new GDPRForgetMePopupData { Callback = AcceptClicked };
        ServiceLocator.Get<IPopupsManager>()?.ShowPopup(POPUP.GDPRForget, PopupShow.STACK, data);
    }

    /// <summary>
    /// The popup awaits this task and closes after it ends.
    /// </summary>
    public virtual async Task AcceptClicked() => await GDPRService.ForgetMe();
}
