using Korvane.Constants;
using Korvane.Services;
using Platform.Animation;
using Platform.Assets;
using Platform.Hosting;
using Platform.Input;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.UI.Popups;

/// <summary>
/// The view of one popup of the popup manager: shows and hides itself, closes by the back key or a press on
/// the overlay, and destroys itself when it has closed (at the end of its hide animation when it has one).
/// </summary>
public class Popup : Behaviour
{
    public const string IsShowParameter = "isShow";

    [Serialized]
    protected Content? _content;

    public bool WithoutOverlay;
    public bool CloseByBackButton = true;
    public bool CloseByBackgroundClick = true;
    public POPUP PopupUniqueID;

    [Serialized]
    protected Animator? _anim;

    POPUP _ID;
    bool _destroyed;

    public event Action<Popup>? PopupOpenedEvent;

    public event Action<Popup>? PopupClosedEvent;

    public event Action? PopupDestroyedEvent;

    public bool IsShowing { get; private set; }

    public bool IsClosing { get; private set; }

    public POPUP GetPopupUniqueID => _ID;

    public bool GetWithoutOverlay => WithoutOverlay;

    public POPUP GetPopupUniqueIDLegacy => PopupUniqueID;

    /// <summary>False once the popup has been destroyed, also while its object waits for the end of the frame.</summary>
    public bool Exists => !_destroyed && SceneObject.IsAlive(Owner);

    public void SetID(POPUP type) => _ID = type;

    public virtual void Show(object? data)
    {
        if (!Exists)
            return;
        EngineConsole.Log("Popup: Show : " + _ID);
        AttachMainCamera();
        Owner.SetActive(true);
        _content?.Show(data);
        IsShowing = true;
        _anim?.SetBool(IsShowParameter, true);
        PopupOpenedEvent?.Invoke(this);
    }

    public virtual void Close()
    {
        if (!IsShowing)
        {
            CloseForced();
            return;
        }
        IsShowing = false;
        IsClosing = true;
        if (_anim is not null)
        {
            _anim.SetBool(IsShowParameter, false);
            return;
        }
        DestroyPopup();
    }

    public virtual void CloseForced() => DestroyPopup();

    /// <summary>Also the method that a template's hide animation calls when it ends.</summary>
    public virtual void DestroyPopup()
    {
        if (!Exists)
        {
            EngineConsole.Warning("Failed to destroy the popup because it no longer exists");
            return;
        }
        _destroyed = true;
        PopupClosedEvent?.Invoke(this);
        EngineConsole.Log("Popup: closed : " + _ID);
        if (!ContentStore.ReleaseInstance(Owner))
            SceneObject.Destroy(Owner);
    }

    public virtual void UnHide()
    {
        Owner.SetActive(true);
        IsShowing = true;
        EngineConsole.Log("Popup: UnHide : " + _ID);
    }

    public void Hide()
    {
        Owner.SetActive(false);
        IsShowing = false;
        EngineConsole.Log("Popup: Hide : " + _ID);
    }

    /// <summary>A hook that a template's show animation may call when it ends.</summary>
    public virtual void OnShowAnimationEnded()
    {
    }

    protected override void OnAwake()
    {
        _anim ??= Owner.GetComponent<Animator>();
    }

    protected override void OnStart() => AttachMainCamera();

    protected override void OnEnabled() => PopupOverlay.OnClick += BackgroundClick;

    protected override void OnDisabled() => PopupOverlay.OnClick -= BackgroundClick;

    protected override void OnFrame()
    {
        if (!Input.GetKeyDown(Key.Escape) || !CloseByBackButton)
            return;
        if (ServiceLocator.Get<IPopupsManager>()?.GetCurrentPopup() == this)
        {
            _backKeyFrame = FrameTime.FrameCount;
            Close();
        }
    }

    static int _backKeyFrame = -1;

    /// <summary>
    /// Whether this frame's back key belongs to a popup of this manager: one is on top and closes by the key, or
    /// one has just closed by it. The game's own back key then leaves what lies below alone.
    /// </summary>
    public static bool TakesBackKey =>
        _backKeyFrame == FrameTime.FrameCount
        || ServiceLocator.Get<IPopupsManager>(true)?.GetCurrentPopup() is { CloseByBackButton: true } popup && SceneObject.IsAlive(popup.Owner);

    protected override void OnDestroyed() => PopupDestroyedEvent?.Invoke();

    void BackgroundClick()
    {
        if (CloseByBackgroundClick)
            Close();
    }

    void AttachMainCamera()
    {
        if (Owner.GetComponent<Canvas>() is { } canvas)
            canvas.Camera = Camera.Main;
    }
}
