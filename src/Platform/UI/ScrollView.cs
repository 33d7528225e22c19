/*
 * Turns pointer drags, wheel steps and bar movements into a new anchored position for the content.
 * Input handlers move the content at once, while OnLateFrame springs, coasts, measures drag speed
 * and then reports the result to the bars and listeners. Bounds is the common base of the
 * geometry: Offset uses it to find overshoot, and Normalized and SetNormalized use it to convert
 * between a position and 0..1. A bar's change comes back through SetNormalized, and the later
 * report reaches the bars silently, so the two do not drive each other in a loop.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// Moves its content inside a viewport by dragging and the wheel, with elastic ends and inertia in unscaled time.
/// The content's rectangle counts at least the viewport's size; positions are the content's anchored position.
/// </summary>
public class ScrollView : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Speed in units per second below which motion counts as stopped. Exponential decay alone only
    /// approaches zero, so without this cut-off the content would creep on for a long time.
    /// </summary>
    const float Rest = 1f;

    /// <summary>How far one step of the wheel moves the content, in the view's own units, at sensitivity 1.</summary>
    public const float WheelStep = 100f;

    [Serialized] RectTransform? _content;
    [Serialized] RectTransform? _viewport;
    [Serialized] bool _horizontal = true;
    [Serialized] bool _vertical = true;
    [Serialized] MovementType _movement = MovementType.Elastic;
    [Serialized] float _elasticity = 0.1f;
    [Serialized] bool _inertia = true;
    [Serialized] float _decelerationRate = 0.135f;
    [Serialized] float _scrollSensitivity = 1f;
    [Serialized] Scrollbar? _horizontalBar;
    [Serialized] Scrollbar? _verticalBar;
    [Serialized] UiEvent<Vector2> _onValueChanged = new();
    Vector2 _velocity;
    /// <summary>
    /// The pointer in the view's space and the content's anchored position, both taken when the
    /// drag begins. OnDrag works from this pair instead of adding up steps, so errors do not
    /// accumulate.
    /// </summary>
    Vector2 _pointerStart;
    Vector2 _contentStart;
    /// <summary>
    /// The content's position at the end of the last late frame, from which the drag speed is
    /// measured.
    /// </summary>
    Vector2 _previousPosition;
    /// <summary>
    /// NaN equals nothing, so the first ordinary position counts as changed and is reported.
    /// </summary>
    Vector2 _lastReported = new(float.NaN);
    bool _dragging;

    public RectTransform? Content { get => _content; set => _content = value; }

    /// <summary>The visible area; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get => _viewport; set => _viewport = value; }

    public bool Horizontal { get => _horizontal; set => _horizontal = value; }

    public bool Vertical { get => _vertical; set => _vertical = value; }

    public MovementType Movement { get => _movement; set => _movement = value; }

    /// <summary>Seconds an elastic overshoot takes to spring back.</summary>
    public float Elasticity { get => _elasticity; set => _elasticity = value; }

    public bool Inertia { get => _inertia; set => _inertia = value; }

    /// <summary>Velocity left after one second of coasting.</summary>
    public float DecelerationRate { get => _decelerationRate; set => _decelerationRate = value; }

    public float ScrollSensitivity { get => _scrollSensitivity; set => _scrollSensitivity = value; }

    /// <summary>
    /// Assigning goes through Bind, which moves the listener from the old bar to the new one.
    /// </summary>
    public Scrollbar? HorizontalBar
    {
        get => _horizontalBar;
        set => Bind(ref _horizontalBar, value, 0);
    }

    public Scrollbar? VerticalBar
    {
        get => _verticalBar;
        set => Bind(ref _verticalBar, value, 1);
    }

    public UiEvent<Vector2> OnValueChanged => _onValueChanged;

    /// <summary>Content units per second; setting it flings the content.</summary>
    public Vector2 Velocity { get => _velocity; set => _velocity = value; }

    public bool IsDragging => _dragging;

    RectTransform View => _viewport ?? Rect;

    /// <summary>0 at the left and bottom ends, 1 at the right and top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalized, VerticalNormalized);
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float HorizontalNormalized
    {
        get => Normalized(0);
        set => SetNormalized(value, 0);
    }

    public float VerticalNormalized
    {
        get => Normalized(1);
        set => SetNormalized(value, 1);
    }

    public void StopMovement() => _velocity = Vector2.Zero;

    /// <summary>
    /// A press stops a coast before any drag starts, so touching moving content catches it.
    /// </summary>
    public virtual void OnInitializePotentialDrag(PointerEvent e) => _velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent e)
    {
        if (e.Button != 0 || !IsActiveAndEnabled || _content is null)
            return;
        // From the press, not from where the drag threshold was passed: the content stays under the finger.
        if (!RectMath.ScreenToLocal(View, e.PressPosition, e.PressCamera, out _pointerStart))
            return;
        _contentStart = _content.AnchoredPosition;
        // Set only once both start points are known; until then OnDrag does nothing.
        _dragging = true;
    }

    public virtual void OnDrag(PointerEvent e)
    {
        if (!_dragging || e.Button != 0 || !IsActiveAndEnabled || _content is null)
            return;
        if (!RectMath.ScreenToLocal(View, e.Position, e.PressCamera, out var pointer))
            return;
        var position = _contentStart + (pointer - _pointerStart);
        // Bounds reads the content where it is now, so Offset needs the move relative to the
        // current position, not to the drag's start.
        var offset = Offset(position - _content.AnchoredPosition);
        position += offset;
        // At this point the position is exactly at the end, which is where a clamped view leaves
        // it. Elastic movement gives part of the overshoot back: 100 units past the end of a
        // 200-unit view gives 1 - 1 / (100 × 0.55 / 200 + 1), about 0.216, so the content shows
        // some 43 units past.
        if (_movement == MovementType.Elastic)
        {
            var view = View.LocalRect.Size;
            if (offset.X != 0f)
                position.X -= RubberDelta(offset.X, view.X);
            if (offset.Y != 0f)
                position.Y -= RubberDelta(offset.Y, view.Y);
        }
        SetContentPosition(position);
    }

    public virtual void OnEndDrag(PointerEvent e)
    {
        // Only the flag drops. The speed gathered during the drag stays, and OnLateFrame coasts or
        // springs from it.
        if (e.Button == 0)
            _dragging = false;
    }

    /// <summary>
    /// The wheel: up shows what is above (content moves down), a step at a time, stopping at the ends as a
    /// desktop list does; a coast under way stops.
    /// </summary>
    public virtual void OnScroll(PointerEvent e)
    {
        if (!IsActiveAndEnabled || _content is null)
            return;
        var delta = new Vector2(e.ScrollDelta.X, -e.ScrollDelta.Y);
        // A view that scrolls along one axis takes the stronger of the two wheel directions, so an
        // ordinary vertical wheel also moves a horizontal list.
        if (_vertical && !_horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
                delta.Y = delta.X;
            delta.X = 0f;
        }
        else if (_horizontal && !_vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X))
                delta.X = delta.Y;
            delta.Y = 0f;
        }
        // A step made during a drag would be lost anyway, as the next OnDrag computes the position
        // from the drag's start.
        if (_dragging)
            return;
        _velocity = Vector2.Zero;
        var position = _content.AnchoredPosition + (delta * (WheelStep * _scrollSensitivity));
        if (_movement != MovementType.Unrestricted)
            position += Offset(position - _content.AnchoredPosition);
        SetContentPosition(position);
    }

    /// <summary>Springs back, coasts and reports the position once a frame.</summary>
    protected override void OnLateFrame()
    {
        if (_content is null)
            return;
        var dt = FrameTime.UnscaledDelta;
        // With no movement added, this is how far the content lies outside its ends right now; it
        // is zero for unrestricted movement.
        var offset = Offset(Vector2.Zero);
        if (!_dragging && dt > 0f && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var position = _content.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var speed = Axis(_velocity, axis);
                var at = Axis(position, axis);
                var over = Axis(offset, axis);
                if (_movement == MovementType.Elastic && over != 0f)
                {
                    // SmoothDamp reads and updates the speed, so a fling that runs past an end
                    // carries its momentum into the overshoot before it is drawn back.
                    at = MathX.SmoothDamp(at, at + over, ref speed, _elasticity, dt);
                    if (MathF.Abs(speed) < Rest)
                        speed = 0f;
                }
                else if (_inertia)
                {
                    // Raising the rate to the elapsed time makes the decay independent of frame
                    // rate. At 0.135, a speed of 1000 falls to about 367 after half a second,
                    // however many frames that took.
                    speed *= MathF.Pow(_decelerationRate, dt);
                    if (MathF.Abs(speed) < Rest)
                        speed = 0f;
                    at += speed * dt;
                }
                else
                {
                    // Without inertia, leftover speed is dropped before it moves anything.
                    speed = 0f;
                }
                position = WithAxis(position, axis, at);
                _velocity = WithAxis(_velocity, axis, speed);
            }
            // Coasting may have carried the content past an end; clamped movement puts it back
            // before it is shown.
            if (_movement == MovementType.Clamped)
                position += Offset(position - _content.AnchoredPosition);
            SetContentPosition(position);
        }
        if (_dragging && _inertia && dt > 0f)
        {
            // The measured speed is blended in rather than taken whole, so one uneven frame does
            // not decide the fling. A frame of 0.02 s moves the velocity 20% of the way; from 0.1
            // s on it is replaced outright.
            var fresh = (_content.AnchoredPosition - _previousPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, fresh, MathX.Clamp01(dt * 10f));
        }
        // Stored after the measurement above, which needs the previous frame's value, and also
        // outside drags, so a new drag starts from a recent position.
        _previousPosition = _content.AnchoredPosition;
        Report();
    }

    protected override void OnDisabled()
    {
        // Ends a drag cut short by disabling, so that enabling the view again resumes neither the
        // drag nor a coast.
        _dragging = false;
        _velocity = Vector2.Zero;
    }

    /// <summary>The pull past an end shown for a distance d past it: it never reaches the viewport's size.</summary>
    public static float RubberDelta(float overStretching, float viewSize) =>
        (1f - (1f / ((MathF.Abs(overStretching) * 0.55f / viewSize) + 1f))) * viewSize * MathF.Sign(overStretching);

    void Report()
    {
        var normalized = NormalizedPosition;
        // NaN differs even from itself, so without the second test an undefined position would be
        // reported each frame.
        if (normalized == _lastReported || (float.IsNaN(normalized.X) && float.IsNaN(_lastReported.X)))
            return;
        _lastReported = normalized;
        _horizontalBar?.SetBound(normalized.X, BarSize(0));
        _verticalBar?.SetBound(normalized.Y, BarSize(1));
        _onValueChanged.Invoke(normalized);
    }

    void SetContentPosition(Vector2 position)
    {
        if (_content is null)
            return;
        var current = _content.AnchoredPosition;
        // A locked axis keeps its current coordinate whatever the caller computed, so drag, wheel
        // and coasting need no check of their own.
        if (!_horizontal)
            position.X = current.X;
        if (!_vertical)
            position.Y = current.Y;
        if (position != current)
            _content.AnchoredPosition = position;
    }

    /// <summary>The view's and the content's rectangles in the view's space; the content counts at least the view's size.</summary>
    (Rect View, Rect Content) Bounds()
    {
        var view = View.LocalRect;
        if (_content is null)
            return (view, view);
        var content = RectMath.RelativeRect(View, _content);
        var pivot = _content.Pivot;
        float x = content.X, y = content.Y, w = content.Width, h = content.Height;
        // Content smaller than the view is widened about its pivot, which stays in place. Width 60
        // in a view of 100 with pivot 0.5 moves the left edge back by 20; with pivot 0 the extra
        // 40 goes to the right.
        if (w < view.Width)
        {
            x -= (view.Width - w) * pivot.X;
            w = view.Width;
        }
        if (h < view.Height)
        {
            y -= (view.Height - h) * pivot.Y;
            h = view.Height;
        }
        return (view, new Rect(x, y, w, h));
    }

    /// <summary>How far the content, moved by delta, must move back to stay within the view's ends.</summary>
    Vector2 Offset(Vector2 delta)
    {
        if (_movement == MovementType.Unrestricted)
            return Vector2.Zero;
        var (view, content) = Bounds();
        var offset = Vector2.Zero;
        if (_horizontal)
            offset.X = AxisOffset(view.XMin, view.XMax, content.XMin + delta.X, content.XMax + delta.X);
        if (_vertical)
            offset.Y = AxisOffset(view.YMin, view.YMax, content.YMin + delta.Y, content.YMax + delta.Y);
        return offset;
    }

    /// <summary>
    /// Returns the signed move that closes a gap at either end, ignoring gaps up to 0.001 as
    /// rounding noise. For a view of 0..100, content at 10..210 gives -10, content at -120..80
    /// gives 20, and content at -20..180 gives 0.
    /// </summary>
    static float AxisOffset(float viewMin, float viewMax, float contentMin, float contentMax)
    {
        var minOffset = viewMin - contentMin;
        var maxOffset = viewMax - contentMax;
        if (minOffset < -0.001f)
            return minOffset;
        return maxOffset > 0.001f ? maxOffset : 0f;
    }

    float Normalized(int axis)
    {
        var (view, content) = Bounds();
        var hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        var viewMin = axis == 0 ? view.XMin : view.YMin;
        var contentMin = axis == 0 ? content.XMin : content.YMin;
        // With nothing hidden the division below would fail, so the result is one of the two ends,
        // 0 unless the content has slipped below the view's minimum.
        if (hidden <= 0.001f)
            return viewMin > contentMin + 0.001f ? 1f : 0f;
        // A view of 0..100 over content at -50..250 hides 200 units, 50 of them before the start,
        // giving 0.25.
        return (viewMin - contentMin) / hidden;
    }

    void SetNormalized(float value, int axis)
    {
        if (_content is null)
            return;
        var (view, content) = Bounds();
        var hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        var viewMin = axis == 0 ? view.XMin : view.YMin;
        var contentMin = axis == 0 ? content.XMin : content.YMin;
        // The inverse of Normalized: with 200 units hidden, 0.25 wants the content's start 50
        // before the view's. The value is not clamped, so one outside 0..1 places the content past
        // an end.
        var shift = viewMin - (value * hidden) - contentMin;
        var position = _content.AnchoredPosition;
        if (MathF.Abs(shift) > 0.001f)
        {
            _content.AnchoredPosition = WithAxis(position, axis, Axis(position, axis) + shift);
            // Stops this axis only, so a coast does not carry the content away from the place just
            // set.
            _velocity = WithAxis(_velocity, axis, 0f);
        }
    }

    float BarSize(int axis)
    {
        var (view, content) = Bounds();
        var size = axis == 0 ? view.Width / content.Width : view.Height / content.Height;
        // A view of 100 over content of 400 gives 0.25. When both lengths are zero the quotient is
        // NaN, and the bar shows full.
        return MathX.Clamp01(float.IsFinite(size) ? size : 1f);
    }

    void Bind(ref Scrollbar? field, Scrollbar? bar, int axis)
    {
        // The old bar is released before the field changes; afterwards it could not be reached
        // here and would go on scrolling this view.
        field?.OnValueChanged.RemoveListener(axis == 0 ? OnHorizontalBar : OnVerticalBar);
        field = bar;
        bar?.OnValueChanged.AddListener(axis == 0 ? OnHorizontalBar : OnVerticalBar);
    }

    void OnHorizontalBar(float value) => SetNormalized(value, 0);

    void OnVerticalBar(float value) => SetNormalized(value, 1);

    static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    static Vector2 WithAxis(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
