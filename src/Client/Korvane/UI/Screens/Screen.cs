/*
 * Shows and closes one full-screen view, with or without an animator, and tells ScreenService
 * through two events when each step has ended. With an animator, the clips must call
 * OnShowAnimationEnded and AnimationClosedEnd, because the events are raised there; without one,
 * Show and Close raise them at once. IsShowing decides whether a step is animated at all.
 */
using Korvane.Constants;
using Platform.Animation;
using Platform.Assets;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.UI.Screens;

/// <summary>A full-screen view of the screen stack; its id is its object's name.</summary>
public class Screen : Behaviour
{
    public const string ANIM_STATE_SHOW = "Show";
    public const string ANIM_STATE_HIDE = "Hide";
    public const string ANIM_STATE_IDLE = "Idle";

    [Serialized]
    protected Content? _content;

    /// <summary>
    /// When set, closing only deactivates the object, so ScreenService can show the same instance
    /// again.
    /// </summary>
    [Serialized]
    protected bool _alwaysStayOnScene;

    [Serialized]
    protected Animator? _anim;

    public event Action<Screen>? ScreenOpenedEvent;

    public event Action<Screen>? ScreenClosedEvent;

    public bool AlwaysStayOnScene => _alwaysStayOnScene;

    /// <summary>
    /// Read from the object's name on each call, so renaming the object changes the id under which
    /// ScreenService finds it.
    /// </summary>
    public SCREEN? GetScreenUniqueID => ConstantsConvert.StringToScreen(Owner.Name);

    public bool IsShowing { get; private set; }

    public virtual bool CanClose => true;

    internal Canvas? Canvas => Owner.GetComponent<Canvas>();

    public virtual void Show(object? data, bool returnedShow)
    {
        if (!SceneObject.IsAlive(Owner))
            return;
        EngineConsole.Log("Screen: Show : " + IdText);
        AttachMainCamera();
        Owner.SetActive(true);
        _content?.Show(data);
        // A screen already showing takes the new data but plays no animation and raises no second
        // opened event.
        if (IsShowing)
            return;
        // A screen coming back from under another skips its opening animation and counts as opened
        // immediately.
        if (returnedShow)
        {
            _anim?.Play(ANIM_STATE_IDLE);
            OnShowAnimationEnded();
        }
        else if (_anim is not null)
        {
            _anim.Play(ANIM_STATE_SHOW);
        }
        else
        {
            OnShowAnimationEnded();
        }
        IsShowing = true;
    }

    /// <summary>
    /// The returned task is already complete even when the hide animation has only begun;
    /// ScreenClosedEvent marks the real end. A hidden screen has IsShowing false, so it skips the
    /// animation and is destroyed here.
    /// </summary>
    public virtual Task Close()
    {
        var wasShowing = IsShowing;
        IsShowing = false;
        if (wasShowing && _anim is not null)
        {
            _anim.Play(ANIM_STATE_HIDE);
            return Task.CompletedTask;
        }
        DestroyScreen();
        ScreenClosedEvent?.Invoke(this);
        return Task.CompletedTask;
    }

    /// <summary>Called by the screen's animation when "Show" ends.</summary>
    public void OnShowAnimationEnded() => ScreenOpenedEvent?.Invoke(this);

    /// <summary>Called by the screen's animation when "Hide" ends.</summary>
    public void AnimationClosedEnd()
    {
        DestroyScreen();
        ScreenClosedEvent?.Invoke(this);
    }

    public void DestroyScreen()
    {
        // The object is destroyed directly only when the content store does not release it as one
        // of its own instances.
        if (_alwaysStayOnScene)
            Owner.SetActive(false);
        else if (!ContentStore.ReleaseInstance(Owner))
            SceneObject.Destroy(Owner);
        EngineConsole.Log("Screen: closed : " + IdText);
    }

    public void UnHide()
    {
        Owner.SetActive(true);
        IsShowing = true;
        EngineConsole.Log("Screen: UnHide : " + IdText);
    }

    public void Hide()
    {
        Owner.SetActive(false);
        IsShowing = false;
        EngineConsole.Log("Screen: Hide : " + IdText);
    }

    protected override void OnAwake() => _anim ??= Owner.GetComponent<Animator>();

    protected override void OnStart() => AttachMainCamera();

    string IdText => Owner.Name;

    void AttachMainCamera()
    {
        if (Canvas is { } canvas)
            canvas.Camera = Camera.Main;
    }
}
