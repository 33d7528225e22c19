/*
 * Holds an on/off state that clicks and submits flip through Set, which asks the group for
 * permission, shows the check mark and raises the event. While enabled, the toggle is registered
 * with its group, which calls back into Set to turn the others off.
 */
using Platform.Scenes;

namespace Platform.UI;

/// <summary>An on/off selectable; in a group, turning one on turns the others off.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    [Serialized] bool _isOn;
    [Serialized] ToggleGroup? _group;
    [Serialized] Graphic? _graphic;
    [Serialized] UiEvent<bool> _onValueChanged = new();

    public UiEvent<bool> OnValueChanged => _onValueChanged;

    /// <summary>The check mark: shown while on.</summary>
    public Graphic? Graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            ShowGraphic();
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            // A disabled toggle only remembers its group; OnEnabled registers it later.
            if (value is not null && IsActiveAndEnabled)
            {
                value.Register(this);
                if (_isOn)
                    value.NotifyToggleOn(this);
            }
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEvent e) => Flip();

    public void OnSubmit(PointerEvent e) => Flip();

    void Flip()
    {
        if (IsActiveAndEnabled && IsInteractable())
            IsOn = !_isOn;
    }

    internal void Set(bool value, bool notify)
    {
        // The last toggle on in an active group refuses to turn off unless the group allows it.
        // ToggleGroup.ForceOff gets past this by allowing it for the duration of the call.
        if (_group is { IsActiveAndEnabled: true } group && IsActiveAndEnabled && !value && _isOn && !group.AllowSwitchOff && !group.AnyOtherOn(this))
            return;
        if (_isOn == value)
            return;
        // Stored before the group is told; the others turn off, and raise their events, before
        // this toggle raises its own.
        _isOn = value;
        ShowGraphic();
        if (value && _group is { IsActiveAndEnabled: true } g)
            g.NotifyToggleOn(this, notify);
        if (notify)
            _onValueChanged.Invoke(value);
    }

    void ShowGraphic() => _graphic?.CrossFadeColor(new Color(1f, 1f, 1f, _isOn ? 1f : 0f), 0f, true, true);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_group is not null)
        {
            _group.Register(this);
            // Joining while on turns the others off without events.
            if (_isOn)
                _group.NotifyToggleOn(this, false);
        }
        ShowGraphic();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The group reference and the on state stay, so enabling again rejoins the group.
        _group?.Unregister(this);
    }
}
