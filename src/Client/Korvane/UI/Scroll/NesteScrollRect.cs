/*
 * Shares drags between this scroll view and the outer one given to Init, which has to be called
 * before the first drag. OnBeginDrag decides once who owns the gesture, and OnDrag and OnEndDrag
 * follow that decision through m_routeToParent, so one side gets the whole drag.
 */
using Platform.UI;

namespace Korvane.UI.Scroll;

/// <summary>A scroll view handed its outer scroll view: a drag across its own direction goes to the outer one.</summary>
public sealed class NesteScrollRect : ScrollView
{
    readonly List<IInitializePotentialDragHandler> m_parentInitializePotentialDragHandlers = [];
    readonly List<IBeginDragHandler> m_parentBeginDragHandlers = [];
    readonly List<IDragHandler> m_parentDragHandlers = [];
    readonly List<IEndDragHandler> m_parentEndDragHandlers = [];
    ScrollView? m_parentScrollRect;
    bool m_routeToParent;

    /// <summary>
    /// Collects the handlers on the outer view's own object; until then the lists are empty and an
    /// outward drag reaches nobody.
    /// </summary>
    public void Init(ScrollView outer)
    {
        m_parentScrollRect = outer;
        outer.Owner.GetComponents(m_parentInitializePotentialDragHandlers);
        outer.Owner.GetComponents(m_parentBeginDragHandlers);
        outer.Owner.GetComponents(m_parentDragHandlers);
        outer.Owner.GetComponents(m_parentEndDragHandlers);
    }

    public ScrollView? ParentScrollRect => m_parentScrollRect;

    public override void OnInitializePotentialDrag(PointerEvent e)
    {
        // The direction is not known yet, so both views prepare for the drag.
        foreach (var handler in m_parentInitializePotentialDragHandlers)
            handler.OnInitializePotentialDrag(e);
        base.OnInitializePotentialDrag(e);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        // A horizontal-only view with a first delta of (2, 5) routes outward, while (5, 5) stays
        // here. With both axes enabled the drag stays here.
        m_routeToParent = NestedDragRoute.ToParent(Horizontal, Vertical, e.Delta.X, e.Delta.Y, routeWhenBothAxes: false);
        if (!m_routeToParent)
        {
            base.OnBeginDrag(e);
            return;
        }
        foreach (var handler in m_parentBeginDragHandlers)
            handler.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!m_routeToParent)
        {
            base.OnDrag(e);
            return;
        }
        foreach (var handler in m_parentDragHandlers)
            handler.OnDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (m_routeToParent)
        {
            foreach (var handler in m_parentEndDragHandlers)
                handler.OnEndDrag(e);
        }
        else
        {
            base.OnEndDrag(e);
        }
        m_routeToParent = false;
    }
}
