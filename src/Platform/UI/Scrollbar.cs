/*
 * Converts between a pointer position along a track, a value in 0..1 and the anchors of a handle.
 * Presses and drags go through MoveTo, which works out the value and hands it to Set; Set stores
 * it, places the handle and then notifies listeners. A scroll view reports through SetBound
 * instead, which takes the same path without the event.
 */
using System.Numerics;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// A bar whose handle shows a scroll view's position (<see cref="Value"/>) and visible share (<see cref="Size"/>);
/// dragging the handle or pressing the bar scrolls.
/// </summary>
public sealed class Scrollbar : Selectable, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler
{
    [Serialized] float _value;
    [Serialized] float _size = 0.2f;
    [Serialized] SlideDirection _direction = SlideDirection.LeftToRight;
    [Serialized] RectTransform? _handleRect;
    [Serialized] UiEvent<float> _onValueChanged = new();
    /// <summary>
    /// Where the handle was gripped, measured from its centre; zero after a press on the bare bar,
    /// which centres the handle under the pointer.
    /// </summary>
    Vector2 _grabOffset;

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The handle's share of the bar, 0..1.</summary>
    public float Size
    {
        get => _size;
        set
        {
            _size = MathX.Clamp01(value);
            PlaceHandle();
        }
    }

    public SlideDirection Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            PlaceHandle();
        }
    }

    public RectTransform? HandleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            PlaceHandle();
        }
    }

    public UiEvent<float> OnValueChanged => _onValueChanged;

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <summary>The scroll view's report: position and size, without calling back into it.</summary>
    internal void SetBound(float value, float size)
    {
        // The field is written directly because Set places the handle even when the value is
        // unchanged, so one placement covers both.
        _size = MathX.Clamp01(size);
        Set(value, notify: false);
    }

    /// <summary>
    /// The handle follows from the first movement, without waiting for the drag threshold.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEvent e) => e.UseDragThreshold = false;

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable() || e.Button != 0)
            return;
        _grabOffset = Vector2.Zero;
        if (_handleRect is not null && RectMath.ContainsScreenPoint(_handleRect, e.Position, e.PressCamera)
            && RectMath.ScreenToLocal(_handleRect, e.Position, e.PressCamera, out var inHandle))
        {
            // Gripping the handle keeps the value as it is; MoveTo subtracts this offset later, so
            // the handle does not jump to centre on the pointer.
            _grabOffset = inHandle - _handleRect.LocalRect.Center;
            return;
        }
        MoveTo(e);
    }

    public void OnBeginDrag(PointerEvent e)
    {
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable() && e.Button == 0)
            MoveTo(e);
    }

    void MoveTo(PointerEvent e)
    {
        // The handle's anchors are fractions of its parent, so the pointer is measured in the
        // parent's space as well.
        var track = _handleRect?.Parent ?? Rect;
        if (!RectMath.ScreenToLocal(track, e.Position, e.PressCamera, out var local))
            return;
        var rect = track.LocalRect;
        var vertical = _direction is SlideDirection.BottomToTop or SlideDirection.TopToBottom;
        // The handle's centre can travel only the part of the track the handle does not fill. On a
        // track of 0..200 with size 0.2 it runs from 20 to 180, so a pointer at 100 gives 80 / 160
        // = 0.5.
        var length = (vertical ? rect.Height : rect.Width) * (1f - _size);
        var start = (vertical ? rect.YMin : rect.XMin) + ((vertical ? rect.Height : rect.Width) * _size / 2f);
        var at = (vertical ? local.Y - _grabOffset.Y : local.X - _grabOffset.X) - start;
        // A handle that fills the track has nowhere to go, and the division is skipped.
        var t = length > 0f ? MathX.Clamp01(at / length) : 0f;
        Set(Reversed ? 1f - t : t, notify: true);
    }

    bool Reversed => _direction is SlideDirection.RightToLeft or SlideDirection.TopToBottom;

    void Set(float value, bool notify)
    {
        value = MathX.Clamp01(value);
        var changed = value != _value;
        _value = value;
        // The value and handle are up to date before the event, so a listener reading them sees
        // the new state.
        PlaceHandle();
        if (changed && notify)
            _onValueChanged.Invoke(value);
    }

    /// <summary>The handle spans Size of the bar, starting at Value × (1 − Size) from the start end.</summary>
    void PlaceHandle()
    {
        if (_handleRect is null)
            return;
        // Value 0.5 with size 0.2 spans 0.4 to 0.6 of the bar; value 0 in a reversed direction
        // spans 0.8 to 1.
        var from = (Reversed ? 1f - _value : _value) * (1f - _size);
        var axis = _direction is SlideDirection.BottomToTop or SlideDirection.TopToBottom ? 1 : 0;
        var min = axis == 0 ? new Vector2(from, 0f) : new Vector2(0f, from);
        var max = axis == 0 ? new Vector2(from + _size, 1f) : new Vector2(1f, from + _size);
        _handleRect.AnchorMin = min;
        _handleRect.AnchorMax = max;
    }
}
