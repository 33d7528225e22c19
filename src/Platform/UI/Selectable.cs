using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// Something the pointer can press: it is interactable when its own flag and every canvas group above allow it,
/// and shows its state (normal, highlighted, pressed, selected, disabled) by tint or sprite.
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    [Serialized] bool _interactable = true;
    [Serialized] Transition _transition = Transition.ColorTint;
    [Serialized] ColorBlock _colors = ColorBlock.Default;
    [Serialized] SpriteState _spriteState;
    [Serialized] Graphic? _targetGraphic;
    bool _hovered;
    bool _down;
    bool _selected;
    bool _wasInteractable = true;
    // Not drawn yet since it came up: a look set now is the first one the player sees, not a change to fade into.
    bool _settling;
    SelectionState _shown = (SelectionState)(-1);

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            Refresh(false);
        }
    }

    public Transition Transition { get => _transition; set => _transition = value; }

    public ColorBlock Colors { get => _colors; set => _colors = value; }

    public SpriteState SpriteState { get => _spriteState; set => _spriteState = value; }

    /// <summary>The graphic the state tints or swaps; the object's own graphic when not set.</summary>
    public Graphic? TargetGraphic { get => _targetGraphic; set => _targetGraphic = value; }

    public SelectionState State
    {
        get
        {
            if (!IsInteractable())
                return SelectionState.Disabled;
            if (_down)
                return SelectionState.Pressed;
            if (_hovered)
                return SelectionState.Highlighted;
            return _selected ? SelectionState.Selected : SelectionState.Normal;
        }
    }

    /// <summary>Its own flag and every canvas group above it (up to one ignoring its parents).</summary>
    public bool IsInteractable()
    {
        if (!_interactable)
            return false;
        for (var obj = IsDestroyed ? null : Owner; obj is not null; obj = obj.Parent)
        {
            if (obj.GetComponent<CanvasGroup>() is { Enabled: true } group)
            {
                if (!group.Interactable)
                    return false;
                if (group.IgnoreParentGroups)
                    break;
            }
        }
        return true;
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable())
            return;
        _down = true;
        UiEventRouter.Current?.SetSelected(Owner);
        Refresh(false);
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        _down = false;
        Refresh(false);
    }

    public virtual void OnPointerEnter(PointerEvent e)
    {
        _hovered = true;
        Refresh(false);
    }

    public virtual void OnPointerExit(PointerEvent e)
    {
        _hovered = false;
        Refresh(false);
    }

    public virtual void OnSelect(PointerEvent e)
    {
        _selected = true;
        Refresh(false);
    }

    public virtual void OnDeselect(PointerEvent e)
    {
        _selected = false;
        Refresh(false);
    }

    protected override void OnEnabled()
    {
        _targetGraphic ??= Owner.GetComponent<Graphic>();
        _wasInteractable = IsInteractable();
        _settling = true;
        Refresh(true);
    }

    protected override void OnDisabled()
    {
        _hovered = _down = _selected = false;
        _shown = (SelectionState)(-1);
    }

    /// <summary>A canvas group above may have changed: the disabled look follows it.</summary>
    protected override void OnLateFrame()
    {
        var interactable = IsInteractable();
        if (interactable != _wasInteractable)
        {
            _wasInteractable = interactable;
            Refresh(false);
        }
        _settling = false;
    }

    void Refresh(bool instant)
    {
        if (!IsActiveAndEnabled)
            return;
        var state = State;
        if (state == _shown)
            return;
        _shown = state;
        switch (_transition)
        {
            case Transition.ColorTint when _targetGraphic is not null && Component.IsAlive(_targetGraphic):
                var tint = state switch
                {
                    SelectionState.Highlighted => _colors.Highlighted,
                    SelectionState.Pressed => _colors.Pressed,
                    SelectionState.Selected => _colors.Selected,
                    SelectionState.Disabled => _colors.Disabled,
                    _ => _colors.Normal,
                };
                _targetGraphic.CrossFadeColor(tint * _colors.Multiplier, instant || _settling ? 0f : _colors.FadeDuration, true, true);
                break;
            case Transition.SpriteSwap when _targetGraphic is Image image && Component.IsAlive(image):
                image.OverrideSprite = state switch
                {
                    SelectionState.Highlighted => _spriteState.Highlighted,
                    SelectionState.Pressed => _spriteState.Pressed,
                    SelectionState.Selected => _spriteState.Selected,
                    SelectionState.Disabled => _spriteState.Disabled,
                    _ => null,
                };
                break;
        }
    }
}
