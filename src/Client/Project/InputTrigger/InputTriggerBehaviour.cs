using Engine;
using Platform.Input;
using Platform.Scenes;

namespace Project.InputTrigger;

/// <summary>Watches the back key and the clicks of every button of the scenes for the whole game.</summary>
public sealed class InputTriggerBehaviour : Behaviour
{
    public const string ObjectName = "InputTrigger";

    public Action<string>? OnAnyButtonClickedAction { get; set; }

    public Action? OnBackKeyPressedAction { get; set; }

    /// <summary>Called by the scenes' buttons, whose click events are wired to it with the button's name.</summary>
    public void OnAnyButtonClicked(string buttonName)
    {
        Log.Info("Button [" + buttonName + "] clicked");
        OnAnyButtonClickedAction?.Invoke(buttonName);
    }

    /// <summary>Called on the frame the back key (Escape) went down; a key held down counts once.</summary>
    public void OnBackKeyDown() => OnBackKeyPressedAction?.Invoke();

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Escape))
            OnBackKeyDown();
    }
}
