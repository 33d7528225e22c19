/*
 * Finds the scene's trigger object by name on registration and fills its two callbacks, which send
 * the notices the extension binds to commands; removal empties them again.
 */
using Engine;
using Framework;
using Platform.Scenes;

namespace Project.InputTrigger;

/// <summary>Turns the input trigger's back key and button clicks into notices.</summary>
public sealed class InputTriggerMediator : Mediator<InputTriggerBehaviour?>
{
    const string NoTriggerText = "Can't find InputTrigger object on stage";

    protected override void OnRegister()
    {
        ViewComponent = SceneObject.Find(InputTriggerBehaviour.ObjectName)?.GetComponent<InputTriggerBehaviour>();
        if (ViewComponent == null)
        {
            Log.Error(NoTriggerText);
            // Registration still completes, but no click or back key becomes a notice.
            return;
        }
        ViewComponent.OnAnyButtonClickedAction = name => SendNotice(InputNoticeKey.ButtonClicked, name);
        ViewComponent.OnBackKeyPressedAction = () => SendNotice(InputNoticeKey.BackKeyPressed);
    }

    protected override void OnRemove()
    {
        if (ViewComponent == null)
            return;
        // The scene object is not destroyed here, so callbacks left set would keep sending through
        // a removed mediator.
        ViewComponent.OnAnyButtonClickedAction = null;
        ViewComponent.OnBackKeyPressedAction = null;
    }
}
