using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Engine.UI.Impl;

/// <summary>
/// A two-state button: its on and off markers and background pictures follow <see cref="IsOn"/>. A tap flips the
/// state after the listeners the view template bound to the button, then reports the new state.
/// </summary>
public class ToggleButton : Behaviour
{
    [Serialized]
    SceneObject? _objOn;

    [Serialized]
    SceneObject? _objOff;

    [Serialized]
    Sprite? _spriteOn;

    [Serialized]
    Sprite? _spriteOff;

    [Serialized]
    bool _toggleOnClick = true;

    [Serialized]
    bool _isOn;

    Button? _button;

    public Action<bool>? ToggleAction { get; set; }

    /// <summary>Stores and draws the state; it does not report it.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            Render();
        }
    }

    public SceneObject? OnMarker { get => _objOn; set => _objOn = value; }

    public SceneObject? OffMarker { get => _objOff; set => _objOff = value; }

    public Sprite? OnSprite { get => _spriteOn; set => _spriteOn = value; }

    public Sprite? OffSprite { get => _spriteOff; set => _spriteOff = value; }

    public bool ToggleOnClick { get => _toggleOnClick; set => _toggleOnClick = value; }

    protected override void OnAwake()
    {
        _button = Owner.GetComponent<Button>();
        _button?.OnClick.AddListener(OnClick);
        Render();
    }

    protected override void OnDestroyed()
    {
        _button?.OnClick.RemoveListener(OnClick);
        _button = null;
        _objOn = null;
        _objOff = null;
    }

    void OnClick()
    {
        if (!_toggleOnClick)
            return;
        IsOn = !_isOn;
        ToggleAction?.Invoke(_isOn);
    }

    void Render()
    {
        if (SceneObject.IsAlive(_objOn))
            _objOn!.SetActive(_isOn);
        if (SceneObject.IsAlive(_objOff))
            _objOff!.SetActive(!_isOn);
        if (_spriteOn is not null && _spriteOff is not null && Owner.GetComponent<Image>() is { } image)
            image.Sprite = _isOn ? _spriteOn : _spriteOff;
    }
}
