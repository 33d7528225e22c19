/*
 * Drives the dimming animator from the state of the popup service and turns a press on the layer
 * into a static event. OnStart subscribes to the service and to scene loading, and these signals
 * all end in UpdateOverlay, which reads the service afresh. Popup listens to OnClick only while
 * enabled, so hidden popups do not react to a press.
 */
using Korvane.Services;
using Korvane.UI.Screens;
using Platform.Animation;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.UI.Popups;

/// <summary>The dimming layer behind the popups: on while the current popup wants it; a press on it reaches every enabled popup.</summary>
public sealed class PopupOverlay : Behaviour, IPointerDownHandler
{
    public const string IsEnabledParameter = "IsEnabled";

    [Serialized]
    CanvasCameraFinder? _canvasCameraFinder = null;

    IPopupsManager? _popupManager;
    Animator? _animatorComponent;

    public static event Action? OnClick;

    public void OnPointerDown(PointerEvent e) => OnClick?.Invoke();

    protected override void OnAwake() => _animatorComponent = Owner.GetComponent<Animator>();

    protected override void OnStart()
    {
        _popupManager = ServiceLocator.Get<IPopupsManager>();
        if (_popupManager is not null)
        {
            _popupManager.PopupOpenedEvent += UpdateOverlay;
            _popupManager.PopupsAllClosedEvent += UpdateOverlay;
        }
        Scenes.Loaded += OnSceneLoaded;
        // A popup may have opened before this subscription, so the state is read once by hand.
        UpdateOverlay();
    }

    protected override void OnDestroyed()
    {
        if (_popupManager is not null)
        {
            _popupManager.PopupOpenedEvent -= UpdateOverlay;
            _popupManager.PopupsAllClosedEvent -= UpdateOverlay;
        }
        Scenes.Loaded -= OnSceneLoaded;
    }

    void OnSceneLoaded(Scene scene, LoadMode mode) => UpdateOverlay();

    void UpdateOverlay()
    {
        _canvasCameraFinder?.FindCamera();
        if (_animatorComponent is null)
            return;
        var current = _popupManager?.GetCurrentPopup();
        // The count includes hidden popups but the flag is the current one's: a dimmed popup
        // hidden under one with WithoutOverlay leaves the layer off.
        var enabled = _popupManager is not null && _popupManager.GetOpenPopupsCount() > 0 && current is not null && !current.GetWithoutOverlay;
        _animatorComponent.SetBool(IsEnabledParameter, enabled);
    }
}
