using Engine;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;

namespace Project.InputTrigger;

/// <summary>Watches the back key and the clicks of every button of the scenes for the whole game.</summary>
public sealed class InputTriggerBehaviour : Behaviour
{
    public const string ObjectName = "InputTrigger";

    public Action<string>? OnAnyButtonClickedAction { get; set; }

    public Action? OnBackKeyPressedAction { get; set; }

    /// <summary>Called for every button of the scenes, through the engine's click hook, with the button's name.</summary>
    public void OnAnyButtonClicked(string buttonName)
    {
        Log.Info("Button [" + buttonName + "] clicked");
        OnAnyButtonClickedAction?.Invoke(buttonName);
    }

    /// <summary>Called on the frame the back key (Escape) went down; a key held down counts once.</summary>
    public void OnBackKeyDown() => OnBackKeyPressedAction?.Invoke();

    protected override void OnAwake() => Button.AnyClicked += OnButtonClicked;

    protected override void OnDestroyed() => Button.AnyClicked -= OnButtonClicked;

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Escape))
            OnBackKeyDown();
    }

    void OnButtonClicked(Button button) => OnAnyButtonClicked(button.Owner.Name);
}
