using System.Collections;
using Korvane.Audio;
using Korvane.Services;
using Platform.Scenes;

namespace Engine.UI.Impl;

/// <summary>
/// The plain view of a component: switches its object on and off and tells its mediator when it is done.
/// A view is shown at most once and hidden at most once; every show of a component makes a new view.
/// </summary>
public class UIComponentBehaviour : Behaviour
{
    const string AlreadyShownFormat = "The {0} with name \"{1}\" has been already shown";
    const string AlreadyHiddenFormat = "The {0} with name \"{1}\" has been already hidden";

    bool _shown;
    bool _hidden;

    static UIComponentBehaviour() =>
        ServiceDeclarations.InjectService<UIComponentBehaviour, ISoundService>((view, sound) => view.SoundManager = sound);

    /// <summary>The interface sounds, filled from the service locator when the view is created; none without the service.</summary>
    public ISoundService? SoundManager { get; private set; }

    public Action? OnShownAction { get; set; }

    public Action? OnHiddenAction { get; set; }

    public Action? CloseAction { get; set; }

    public void TryShow()
    {
        if (_shown)
        {
            Log.Warn(string.Format(AlreadyShownFormat, GetType().Name, Owner.Name));
            return;
        }
        _shown = true;
        Show();
    }

    public void TryShow(float delaySeconds) => StartRoutine(ShowLater(delaySeconds));

    public void TryHide()
    {
        if (_hidden)
        {
            Log.Warn(string.Format(AlreadyHiddenFormat, GetType().Name, Owner.Name));
            return;
        }
        _hidden = true;
        Hide();
    }

    protected override void OnAwake() => ServiceLocator.ResolveServicesInComponent(this);

    protected virtual void Show()
    {
        Owner.SetActive(true);
        OnShownAction?.Invoke();
    }

    protected virtual void Hide()
    {
        Owner.SetActive(false);
        OnHiddenAction?.Invoke();
    }

    protected override void OnDestroyed()
    {
        _shown = false;
        _hidden = false;
        base.OnDestroyed();
    }

    IEnumerator ShowLater(float delaySeconds)
    {
        yield return new WaitSeconds(delaySeconds);
        TryShow();
    }
}
