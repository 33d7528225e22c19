using Platform.Scenes;

namespace Engine.App.Impl;

/// <summary>Hands the engine's focus and pause callbacks to whoever set the hooks.</summary>
public sealed class ApplicationBehaviour : Behaviour
{
    public Action<bool>? FocusAction { get; set; }

    public Action<bool>? PauseAction { get; set; }

    protected override void OnAppFocus(bool focused) => FocusAction?.Invoke(focused);

    protected override void OnAppPause(bool paused) => PauseAction?.Invoke(paused);
}
