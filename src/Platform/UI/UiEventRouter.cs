/*
 * Process reads the mouse and keyboard, finds the object under the pointer and runs Hover, Press,
 * Move and Release in that order, followed by scroll and submit. The steps share one PointerEvent,
 * which carries the press, drag and click state from one call to the next. UiEvents finds the
 * handlers and delivers the events. Keyboard focus is kept apart in Selected and changes through
 * SetSelected.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Input;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// Turns the mouse into pointer events, on the hit test of the last drawn frame: exit and enter, down, drag
/// (past the threshold), up, click, drop and scroll; Return submits to the selected object.
/// </summary>
public sealed class UiEventRouter
{
    const float DoubleClickSeconds = 0.3f;

    readonly HitList _hits;
    /// <summary>
    /// One instance serves each event, so a handler that keeps it will see later values.
    /// </summary>
    readonly PointerEvent _pointer = new();
    /// <summary>
    /// The object last under the pointer and its ancestors, innermost first. The second list is
    /// scratch space, swapped with this one by Hover so that neither is reallocated.
    /// </summary>
    List<SceneObject> _hovered = [];
    List<SceneObject> _hovering = [];
    bool _pressed;
    /// <summary>
    /// The last object to receive a click; only a new press on it can raise the click count.
    /// </summary>
    SceneObject? _lastClicked;

    internal UiEventRouter(HitList hits) => _hits = hits;

    /// <summary>The router of the running host.</summary>
    public static UiEventRouter? Current { get; internal set; }

    /// <summary>Pixels the pointer must move while pressed before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The object with keyboard focus.</summary>
    public SceneObject? Selected { get; private set; }

    /// <summary>
    /// Counts graphics only: over a mere collider there is a target but no CurrentHit.
    /// </summary>
    public bool IsPointerOverUi => _pointer.CurrentHit is not null;

    /// <summary>The pointer as handlers see it.</summary>
    public PointerEvent Pointer => _pointer;

    /// <summary>Every graphic under the point, topmost first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<Hit> hits)
    {
        ArgumentNullException.ThrowIfNull(hits);
        _hits.RaycastAll(screenPoint, hits);
    }

    public Hit? Raycast(Vector2 screenPoint) => _hits.Raycast(screenPoint);

    /// <summary>Moves keyboard focus: the old object is deselected, the new one selected.</summary>
    public void SetSelected(SceneObject? obj)
    {
        if (obj == Selected)
            return;
        var previous = Selected;
        // Changed before the events, so both handlers already see the new selection.
        Selected = obj;
        _pointer.Reset();
        if (previous is not null && !previous.IsDestroyed)
            UiEvents.Execute<IDeselectHandler>(previous, _pointer, static (h, e) => h.OnDeselect(e));
        if (obj is not null)
            UiEvents.Execute<ISelectHandler>(obj, _pointer, static (h, e) => h.OnSelect(e));
    }

    internal void Process()
    {
        var position = Input.Input.MousePosition;
        var hit = _hits.Raycast(position);
        // Graphics take precedence; colliders are tried only where no graphic is hit.
        var target = hit?.Object ?? PointerOverCollider(position);
        _pointer.Reset();
        // Must come before Position is overwritten, as it needs the previous one.
        _pointer.Delta = position - _pointer.Position;
        _pointer.Position = position;
        _pointer.CurrentHit = hit;
        _pointer.ScrollDelta = Input.Input.ScrollDelta;
        Hover(target);
        if (Input.Input.GetMouseButtonDown(0))
            Press(target);
        // Moving before releasing lets movement in the release frame still reach the drag target
        // before the drag ends.
        if (_pressed)
            Move();
        if (_pressed && Input.Input.GetMouseButtonUp(0))
            Release(target);
        if (_pointer.ScrollDelta != Vector2.Zero)
            UiEvents.Execute<IScrollHandler>(UiEvents.FindHandler<IScrollHandler>(target), _pointer, static (h, e) => h.OnScroll(e));
        // Checked after the pointer steps, so a key pressed in the same frame goes to the
        // selection they leave behind.
        if (Selected is { IsDestroyed: false } selected && (Input.Input.GetKeyDown(Key.Return) || Input.Input.GetKeyDown(Key.KeypadEnter)))
            UiEvents.Execute<ISubmitHandler>(selected, _pointer, static (h, e) => h.OnSubmit(e));
        if (Selected is { IsDestroyed: true })
            Selected = null;
    }

    static SceneObject? PointerOverCollider(Vector2 position) =>
        Physics.PhysicsRaycaster.RaycastPointer(position, out var hit) ? hit.Object : null;

    /// <summary>Exit on the objects that no longer contain the pointer, enter on those that now do.</summary>
    void Hover(SceneObject? target)
    {
        _hovering.Clear();
        // Ancestors count as hovered too. Moving from a button to a label in the same panel exits
        // the button and enters the label, while the panel gets neither event.
        for (var obj = target; obj is not null; obj = obj.Parent)
            _hovering.Add(obj);
        for (var i = 0; i < _hovered.Count; i++)
        {
            if (!_hovering.Contains(_hovered[i]) && !_hovered[i].IsDestroyed)
                UiEvents.Execute<IPointerExitHandler>(_hovered[i], _pointer, static (h, e) => h.OnPointerExit(e));
        }
        // Runs backwards so that parents are entered before their children; exits above go from
        // child to parent.
        for (var i = _hovering.Count - 1; i >= 0; i--)
        {
            if (!_hovered.Contains(_hovering[i]))
                UiEvents.Execute<IPointerEnterHandler>(_hovering[i], _pointer, static (h, e) => h.OnPointerEnter(e));
        }
        (_hovered, _hovering) = (_hovering, _hovered);
        // Set after the events, so exit and enter handlers still see the previous target.
        _pointer.EnterTarget = target;
        _pointer.EnterCamera = _pointer.CurrentHit?.Camera;
    }

    void Press(SceneObject? target)
    {
        _pressed = true;
        _pointer.Button = 0;
        _pointer.PressPosition = _pointer.Position;
        _pointer.PressCamera = _pointer.CurrentHit?.Camera;
        _pointer.EligibleForClick = true;
        _pointer.IsDragging = false;
        // Restored on each press, before the drag target's initialize handler gets its chance to
        // turn it off.
        _pointer.UseDragThreshold = true;
        // Pressing anywhere but on the selected object drops the focus. Nothing is selected here
        // in its place.
        if (UiEvents.FindHandler<ISelectHandler>(target) != Selected)
            SetSelected(null);
        // An object that handles only clicks must become the press target as well, or Release
        // would find nothing to click.
        var press = UiEvents.FindHandler<IPointerDownHandler>(target) ?? UiEvents.FindHandler<IPointerClickHandler>(target);
        var now = (float)FrameTime.UnscaledTime;
        // Time runs from press to press: on the object last clicked, a press 0.2 seconds after the
        // previous one counts 2, and one after 0.4 seconds starts again at 1.
        _pointer.ClickCount = press is not null && press == _lastClicked && now - _pointer.ClickTime < DoubleClickSeconds ? _pointer.ClickCount + 1 : 1;
        _pointer.ClickTime = now;
        _pointer.PressTarget = press;
        UiEvents.Execute<IPointerDownHandler>(press, _pointer, static (h, e) => h.OnPointerDown(e));
        // Fixed at the press, so the drag stays with this object when the pointer leaves it.
        _pointer.DragTarget = UiEvents.FindHandler<IDragHandler>(target);
        UiEvents.Execute<IInitializePotentialDragHandler>(_pointer.DragTarget, _pointer, static (h, e) => h.OnInitializePotentialDrag(e));
    }

    void Move()
    {
        if (_pointer.DragTarget is null)
            return;
        if (!_pointer.IsDragging)
        {
            // Distance from the press point, not the path travelled: with a threshold of 10, being
            // 6 pixels away does nothing and 12 starts the drag.
            var moved = Vector2.Distance(_pointer.Position, _pointer.PressPosition);
            if (_pointer.UseDragThreshold && moved < DragThreshold)
                return;
            if (!_pointer.UseDragThreshold && moved <= 0f)
                return;
            _pointer.IsDragging = true;
            // Once a drag has begun, the release is no longer a click.
            _pointer.EligibleForClick = false;
            UiEvents.Execute<IBeginDragHandler>(_pointer.DragTarget, _pointer, static (h, e) => h.OnBeginDrag(e));
            // A button inside a dragged list gets its pointer up now. Clearing the press target
            // keeps Release from sending a second one.
            if (_pointer.PressTarget is { } press && press != _pointer.DragTarget)
            {
                UiEvents.Execute<IPointerUpHandler>(press, _pointer, static (h, e) => h.OnPointerUp(e));
                _pointer.PressTarget = null;
            }
        }
        if (_pointer.Delta != Vector2.Zero)
            UiEvents.Execute<IDragHandler>(_pointer.DragTarget, _pointer, static (h, e) => h.OnDrag(e));
    }

    void Release(SceneObject? target)
    {
        _pressed = false;
        var press = _pointer.PressTarget;
        UiEvents.Execute<IPointerUpHandler>(press, _pointer, static (h, e) => h.OnPointerUp(e));
        var click = UiEvents.FindHandler<IPointerClickHandler>(target);
        // A click needs press and release to resolve to the same object, with no drag begun in
        // between.
        if (press is not null && press == click && _pointer.EligibleForClick)
        {
            _lastClicked = press;
            UiEvents.Execute<IPointerClickHandler>(press, _pointer, static (h, e) => h.OnPointerClick(e));
        }
        if (_pointer.IsDragging)
        {
            // The drop comes before the end of the drag, and IsDragging and DragTarget are still
            // set for both handlers.
            UiEvents.Execute<IDropHandler>(UiEvents.FindHandler<IDropHandler>(target), _pointer, static (h, e) => h.OnDrop(e));
            UiEvents.Execute<IEndDragHandler>(_pointer.DragTarget, _pointer, static (h, e) => h.OnEndDrag(e));
        }
        _pointer.IsDragging = false;
        _pointer.PressTarget = null;
        _pointer.DragTarget = null;
    }
}
