/*
 * Splits drags between this scroll view and handlers found among its parents, and tells listeners
 * about them either way. OnAwake gathers the handlers, OnBeginDrag picks the side from the first
 * movement, and the later steps follow _routeToParent until OnEndDrag clears it. Each event is
 * raised after the chosen side has handled the step.
 */
using Korvane.Utils;
using Platform.UI;

namespace Korvane.UI.Scroll;

/// <summary>
/// A scroll view inside another one: a drag that begins across its own direction goes to the outer view's
/// drag handlers for the whole drag. Every drag step is reported through events.
/// </summary>
public sealed class ScrollRectNested : ScrollView
{
    List<IInitializePotentialDragHandler> _IInitializePotentialDragHandlerParent = [];
    List<IBeginDragHandler> _IBeginDragHandlerParent = [];
    List<IDragHandler> _IDragHandlerParent = [];
    List<IEndDragHandler> _IEndDragHandlerParent = [];
    bool _routeToParent;

    /// <summary>
    /// Carries the X and Y delta of one step, also when the outer view is the one being dragged.
    /// </summary>
    public event Action<float, float>? DragEvent;

    public event Action<PointerEvent>? BeginDragEvent;

    public event Action<PointerEvent>? EndDragEvent;

    public override void OnInitializePotentialDrag(PointerEvent e)
    {
        foreach (var handler in _IInitializePotentialDragHandlerParent)
            handler.OnInitializePotentialDrag(e);
        base.OnInitializePotentialDrag(e);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        // With both axes enabled any uneven start goes outward: (3, 1) is routed, (2, 2) stays.
        // With a single axis only movement mainly across it is routed, and with neither axis the
        // drag stays here.
        _routeToParent = NestedDragRoute.ToParent(Horizontal, Vertical, e.Delta.X, e.Delta.Y, routeWhenBothAxes: true);
        if (_routeToParent)
        {
            foreach (var handler in _IBeginDragHandlerParent)
                handler.OnBeginDrag(e);
        }
        else
        {
            base.OnBeginDrag(e);
        }
        BeginDragEvent?.Invoke(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (_routeToParent)
        {
            foreach (var handler in _IDragHandlerParent)
                handler.OnDrag(e);
        }
        else
        {
            base.OnDrag(e);
        }
        DragEvent?.Invoke(e.Delta.X, e.Delta.Y);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (_routeToParent)
        {
            foreach (var handler in _IEndDragHandlerParent)
                handler.OnEndDrag(e);
        }
        else
        {
            base.OnEndDrag(e);
        }
        // Cleared before the event, so listeners run with the routing already back to its resting
        // state.
        _routeToParent = false;
        EndDragEvent?.Invoke(e);
    }

    protected override void OnAwake()
    {
        _IInitializePotentialDragHandlerParent = this.GetComponentsInParentRecursive<IInitializePotentialDragHandler>();
        _IBeginDragHandlerParent = this.GetComponentsInParentRecursive<IBeginDragHandler>();
        _IDragHandlerParent = this.GetComponentsInParentRecursive<IDragHandler>();
        _IEndDragHandlerParent = this.GetComponentsInParentRecursive<IEndDragHandler>();
        base.OnAwake();
    }
}
