/*
 * Filters pointer events by AcceptsInput and dragging, then passes presses and releases to the
 * selectables and turns clicks into OnClickOverrideAction, which subclasses override to add
 * behaviour. Enabled works on the selectable's interactable flag and goes through EnabledChanged,
 * the second point for subclasses.
 */
using Korvane.UI.Texts;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.UI.Buttons;

/// <summary>
/// A pointer-driven button over one of the engine's selectables: it takes presses, releases and clicks itself,
/// forwards press and release to its control (and icon) for their pressed look, and reports through a callback
/// and events.
/// </summary>
public class CustomButton : Behaviour, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    public UniversalText? _label;
    public Selectable? _button;
    public Selectable? _icon;
    public string? _data;
    /// <summary>
    /// Lets presses and clicks through while the control is not interactable, for example to
    /// explain why a button is locked.
    /// </summary>
    public bool _pointerInputOnDisabled;

    Action? _clickCallback;

    public event Action? OnDownEvent;

    public event Action? OnUpEvent;

    public event Action<CustomButton>? OnClick;

    public event Action<bool>? OnEnabledChanged;

    public string? Data { get => _data; set => _data = value; }

    public UniversalText? Label => _label;

    /// <summary>The control's interactable state; it hides the behaviour's own switch, which the button leaves alone.</summary>
    public new bool Enabled
    {
        get => _button is not null && _button.Interactable;
        set
        {
            // The control is updated before the event, so listeners read the new state. The event
            // is raised even when the value is the same as before.
            EnabledChanged(value);
            OnEnabledChanged?.Invoke(value);
        }
    }

    public Sprite? Icon => IconImage?.Sprite;

    public Selectable? IconButton => _icon;

    public RectTransform RectTransform => Rect;

    protected Image? IconImage => _icon?.Owner.GetComponent<Image>();

    protected Image? ButtonImage => _button?.Owner.GetComponent<Image>();

    /// <summary>
    /// Holds a single callback; a new one replaces the last, while OnClick takes any number of
    /// listeners.
    /// </summary>
    public void SetCallback(Action callback) => _clickCallback = callback;

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (!e.IsDragging && AcceptsInput)
            OnClickOverrideAction();
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (!AcceptsInput || e.IsDragging)
            return;
        _icon?.OnPointerDown(e);
        _button?.OnPointerDown(e);
        OnDownEvent?.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        if (!AcceptsInput || e.IsDragging)
            return;
        _icon?.OnPointerUp(e);
        _button?.OnPointerUp(e);
        OnUpEvent?.Invoke();
    }

    public virtual void SetLabel(string text)
    {
        // Searches the children only while no label is set, then keeps the one found.
        _label ??= Owner.GetComponentInChildren<UniversalText>();
        if (_label is not null)
            _label.text = text;
    }

    protected virtual void EnabledChanged(bool value)
    {
        if (_button is null)
            return;
        _button.Interactable = value;
        // An icon without a picture keeps its interactable state.
        if (_icon is not null && IconImage?.Sprite is not null)
            _icon.Interactable = value;
    }

    protected virtual void OnClickOverrideAction()
    {
        _clickCallback?.Invoke();
        OnClick?.Invoke(this);
    }

    /// <summary>
    /// Keeps a control assigned in the scene; subclasses that override this must call it, or a
    /// button without one ignores input and Enabled stays false.
    /// </summary>
    protected override void OnAwake() => _button ??= Owner.GetComponent<Selectable>();

    protected override void OnDestroyed()
    {
        _clickCallback = null;
        OnDownEvent = null;
        OnUpEvent = null;
        OnClick = null;
        OnEnabledChanged = null;
    }

    /// <summary>
    /// Without a control, only _pointerInputOnDisabled lets input through.
    /// </summary>
    bool AcceptsInput => (_button is not null && _button.Interactable) || _pointerInputOnDisabled;
}
