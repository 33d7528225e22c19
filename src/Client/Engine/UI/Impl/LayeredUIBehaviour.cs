using System.Collections;
using Platform.Input;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;

namespace Engine.UI.Impl;

/// <summary>The root of the UI layers: notices the player's first click and owns the splash screen.</summary>
public sealed class LayeredUIBehaviour : Behaviour
{
    const float SplashFadeSeconds = 1f;

    Action? _onFirstClick;

    public Image? Splash { get; set; }

    public bool Activated { get; private set; }

    /// <summary>Run once at the first click; a listener set after that click is for its setter to run.</summary>
    public Action? OnFirstClick { get => _onFirstClick; set => _onFirstClick = value; }

    public void ShowSplashScreen()
    {
        if (Splash == null)
            return;
        Splash.Rect.SetAsLastSibling();
        Splash.Owner.SetActive(true);
        Splash.Alpha = 1f;
    }

    public void HideSplashScreen(bool force)
    {
        if (Splash is not { } splash)
            return;
        if (force)
        {
            splash.Owner.SetActive(false);
            return;
        }
        splash.FadeTo(0f, SplashFadeSeconds).OnComplete(() =>
        {
            if (!splash.IsDestroyed)
                splash.Owner.SetActive(false);
        });
    }

    protected override void OnAwake() => StartRoutine(WaitForFirstClick());

    protected override void OnDestroyed()
    {
        Splash = null;
        Activated = false;
    }

    IEnumerator WaitForFirstClick()
    {
        while (!(Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1) || Input.GetMouseButtonDown(2)))
            yield return null;
        Activated = true;
        var action = _onFirstClick;
        _onFirstClick = null;
        action?.Invoke();
    }
}
