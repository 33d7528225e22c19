/*
 * Keeps a number within a range and mirrors it in the anchors of a fill and a handle. Pointer
 * presses and drags go through MoveTo, which turns a screen position into a fraction of the track
 * and assigns NormalizedValue. That assignment, like the other value changes, ends in Set, which
 * limits the value, calls Place and then raises the event.
 */
using System.Numerics;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>A value between Min and Max set by pressing or dragging along the slider; the fill and handle follow it.</summary>
public sealed class Slider : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    [Serialized] float _min;
    [Serialized] float _max = 1f;
    [Serialized] bool _wholeNumbers;
    [Serialized] float _value;
    [Serialized] SlideDirection _direction = SlideDirection.LeftToRight;
    [Serialized] RectTransform? _fillRect;
    [Serialized] RectTransform? _handleRect;
    [Serialized] UiEvent<float> _onValueChanged = new();

    public float Min
    {
        get => _min;
        set
        {
            // The current value is fitted to the new range at once and may raise the event. With
            // value 0 and Max 1, setting Min to 20 gives 1, because the range then reads as 1 to
            // 20.
            _min = value;
            Set(_value, notify: true);
        }
    }

    public float Max
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, notify: true);
        }
    }

    /// <summary>Values round to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, notify: true);
        }
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue
    {
        // An empty range has no fraction, so it reads as 0 instead of dividing by zero.
        get => _min == _max ? 0f : MathX.InverseLerp(_min, _max, _value);
        set => Value = MathX.Lerp(_min, _max, value);
    }

    public SlideDirection Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            Place();
        }
    }

    public RectTransform? FillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            Place();
        }
    }

    public RectTransform? HandleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            Place();
        }
    }

    public UiEvent<float> OnValueChanged => _onValueChanged;

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <summary>
    /// The router turns the threshold on at each press before calling this, so it must be turned
    /// off each time; the drag then starts with the first movement.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEvent e) => e.UseDragThreshold = false;

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsInteractable() && e.Button == 0)
            MoveTo(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable() && e.Button == 0)
            MoveTo(e);
    }

    void MoveTo(PointerEvent e)
    {
        // Place sets anchors, which are fractions of the parent, so the pointer has to be measured
        // against that same parent.
        var track = (_handleRect ?? _fillRect)?.Parent ?? Rect;
        if (!RectMath.ScreenToLocal(track, e.Position, e.PressCamera, out var local))
            return;
        var rect = track.LocalRect;
        var t = Vertical
            ? MathX.InverseLerp(rect.YMin, rect.YMax, local.Y)
            : MathX.InverseLerp(rect.XMin, rect.XMax, local.X);
        // On a track from -100 to 100, a pointer at 50 gives 0.75, or 0.25 when reversed.
        NormalizedValue = Reversed ? 1f - t : t;
    }

    bool Vertical => _direction is SlideDirection.BottomToTop or SlideDirection.TopToBottom;

    bool Reversed => _direction is SlideDirection.RightToLeft or SlideDirection.TopToBottom;

    void Set(float value, bool notify)
    {
        // Ordering the ends lets Min exceed Max, which makes the value fall along the track.
        var low = MathF.Min(_min, _max);
        var high = MathF.Max(_min, _max);
        value = MathX.Clamp(value, low, high);
        // Rounding follows clamping, and halves go to the even number: 2.5 becomes 2.
        if (_wholeNumbers)
            value = MathF.Round(value);
        var changed = value != _value;
        _value = value;
        // The value and visuals are updated before the event, so handlers read the new state.
        Place();
        if (changed && notify)
            _onValueChanged.Invoke(value);
    }

    /// <summary>The fill runs from the start end to the value; the handle sits at it.</summary>
    void Place()
    {
        var t = NormalizedValue;
        var at = Reversed ? 1f - t : t;
        var axis = Vertical ? 1 : 0;
        if (_fillRect is not null)
        {
            // The fill grows from the far end when reversed: a fraction of 0.3 fills 0.7 to 1 and
            // puts the handle at 0.7.
            var (from, to) = Reversed ? (at, 1f) : (0f, at);
            _fillRect.AnchorMin = axis == 0 ? new Vector2(from, 0f) : new Vector2(0f, from);
            _fillRect.AnchorMax = axis == 0 ? new Vector2(to, 1f) : new Vector2(1f, to);
        }
        if (_handleRect is not null)
        {
            _handleRect.AnchorMin = axis == 0 ? new Vector2(at, 0f) : new Vector2(0f, at);
            _handleRect.AnchorMax = axis == 0 ? new Vector2(at, 1f) : new Vector2(1f, at);
        }
    }
}
