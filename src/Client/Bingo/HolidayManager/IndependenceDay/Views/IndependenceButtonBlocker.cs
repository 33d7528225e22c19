using System.Collections;
using HolidayManager.Widgets;
using Platform.Scenes;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>
/// A button of the cooking game that follows control blocking, can be unlocked alone by its key (so a tutorial
/// step frees just the button it waits for), and can report its presses to the game.
/// </summary>
public sealed class IndependenceButtonBlocker : HolidayButtonBlocker
{
    [Serialized] bool needNotifyThatClickedButton;
    [Serialized] string key = "";
    public bool DontDisable;

    public string Key => key;

    public void SetKey(string value) => key = value;

    public void Wire(string buttonKey, bool notify, bool dontDisable = false) => (key, needNotifyThatClickedButton, DontDisable) = (buttonKey, notify, dontDisable);

    protected override IEnumerator? OnStartRoutine()
    {
        var start = base.OnStartRoutine();
        while (start != null && start.MoveNext())
            yield return start.Current;
        if (_holidayGameController is not IndependenceDayGameController controller)
            yield break;
        controller.UnlockButton += UnlockButtonByName;
        if (!DontDisable && button != null)
            button.Interactable = !controller.BlockControl;
    }

    protected override void OnControlBlocked()
    {
        if (!DontDisable)
            base.OnControlBlocked();
    }

    public void UnlockButtonByName(string unlockKey)
    {
        if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(unlockKey) || key != unlockKey || button == null)
            return;
        button.Interactable = true;
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        if (needNotifyThatClickedButton && _holidayGameController is IndependenceDayGameController controller)
            controller.ClickedUiButton();
    }

    protected override void OnDestroyed()
    {
        if (_holidayGameController is IndependenceDayGameController controller)
            controller.UnlockButton -= UnlockButtonByName;
        base.OnDestroyed();
    }
}
