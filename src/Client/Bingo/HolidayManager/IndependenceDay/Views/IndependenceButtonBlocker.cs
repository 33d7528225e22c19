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
    bool _unlocked;

    public string Key => key;

    /// <summary>Whether the button may be enabled when the controls are freed; a button with its own state (the cook button) keeps it.</summary>
    public Func<bool>? CanEnable { get; set; }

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
            button.Interactable = !controller.BlockControl && Allowed;
    }

    bool Allowed => CanEnable?.Invoke() ?? true;

    /// <summary>Whether the button may act now: the controls are free, or its key was unlocked since they were blocked.</summary>
    public bool Free => _holidayGameController is not { BlockControl: true } || _unlocked;

    protected override void OnControlBlocked()
    {
        _unlocked = false;
        if (!DontDisable)
            base.OnControlBlocked();
    }

    protected override void OnControlUnblocked()
    {
        if (button != null)
            button.Interactable = Allowed;
    }

    public void UnlockButtonByName(string unlockKey)
    {
        if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(unlockKey) || key != unlockKey || button == null)
            return;
        _unlocked = true;
        button.Interactable = Allowed;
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
