/*
 * Adds an on/off state to the button's click and redraws pictures, tints and the toggle graphic
 * from it. The pictures found on awake serve as the "on" look. A click or SelectAndNotify reports
 * the new value, while setting IsOn only redraws.
 */
using Platform;
using Platform.Rendering;
using Platform.Tweens;
using Platform.UI;

namespace Korvane.UI.Buttons;

/// <summary>An on/off <see cref="CustomButton"/> that swaps its pictures and tints while off.</summary>
public sealed class CustomToggle : CustomButton
{
    const float FadeSeconds = 0.1f;

    public bool isOn = true;
    public Sprite? _offButtonSprite;
    public Sprite? _offIconSprite;
    public Color _offIconColor = Color.White;
    public Color _offButtonColor = Color.White;
    public Graphic? _toggleGraphic;

    Sprite? _onButtonSprite;
    Sprite? _onIconSprite;
    Action<bool>? _toggleCallback;

    public event Action<bool>? OnValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            isOn = value;
            Render();
        }
    }

    public void SetToggleCallback(Action<bool> callback) => _toggleCallback = callback;

    /// <summary>
    /// Notifies even when the value is unchanged, whereas the redraw happens only on a change.
    /// </summary>
    public void SelectAndNotify(bool value)
    {
        IsOn = value;
        _toggleCallback?.Invoke(value);
        OnValueChanged?.Invoke(value);
    }

    protected override void OnClickOverrideAction()
    {
        // With input allowed on a disabled control, a click leaves the state alone but still
        // reaches the base class's click callback and event.
        if (_button is not null && _button.Interactable)
        {
            isOn = !isOn;
            Render();
            _toggleCallback?.Invoke(isOn);
            OnValueChanged?.Invoke(isOn);
        }
        base.OnClickOverrideAction();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Read before the first Render, which may put the "off" pictures in their place when the
        // toggle starts off.
        _onButtonSprite = ButtonImage?.Sprite;
        _onIconSprite = IconImage?.Sprite;
        Render();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        OnValueChanged = null;
        _toggleCallback = null;
    }

    void Render()
    {
        // The icon's tint changes only if an "off" icon is set; the button's tint below changes
        // with or without an "off" picture.
        if (IconImage is { } icon && _offIconSprite is not null)
        {
            icon.Sprite = isOn ? _onIconSprite : _offIconSprite;
            icon.Color = isOn ? Color.White : _offIconColor;
        }
        if (ButtonImage is { } button)
        {
            if (_offButtonSprite is not null)
                button.Sprite = isOn ? _onButtonSprite : _offButtonSprite;
            button.Color = isOn ? Color.White : _offButtonColor;
        }
        _toggleGraphic?.FadeTo(isOn ? 1f : 0f, FadeSeconds).SetUnscaled();
    }
}
