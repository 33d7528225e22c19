/*
 * Links the scene's ApplicationBehaviour to the notice system: registering sets its two hooks, and
 * removal clears them.
 */
using Engine.App.API;
using Framework;
using Platform.Scenes;

namespace Engine.App.Impl;

/// <summary>Forwards the application's focus and pause as notices, from the scene object "ApplicationTrigger".</summary>
public sealed class ApplicationMediator : Mediator<ApplicationBehaviour?>
{
    public const string TriggerName = "ApplicationTrigger";

    const string NoTriggerText = "Can't find ApplicationTrigger object on stage";

    protected override void OnRegister()
    {
        ViewComponent = SceneObject.Find(TriggerName)?.GetComponent<ApplicationBehaviour>();
        // Without the trigger object or its component, the error is logged and no focus or pause
        // notices are sent from here.
        if (ViewComponent == null)
        {
            Log.Error(NoTriggerText);
            return;
        }
        ViewComponent.FocusAction = focused => SendNotice(ApplicationNoticeKey.OnFocus, focused);
        ViewComponent.PauseAction = paused => SendNotice(ApplicationNoticeKey.OnPause, paused);
    }

    protected override void OnRemove()
    {
        if (ViewComponent == null)
            return;
        // The scene object can outlive this mediator, so its hooks are cleared to stop callbacks
        // reaching a removed mediator.
        ViewComponent.FocusAction = null;
        ViewComponent.PauseAction = null;
    }
}
