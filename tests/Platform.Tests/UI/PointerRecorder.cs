/*
 * Turns each pointer callback into one line of a list, in the order the callbacks arrive, so a
 * test can compare a whole event sequence in one assertion.
 */
using Platform.Scenes;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>Logs every pointer event it gets as "name:event".</summary>
sealed class PointerRecorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
    IPointerExitHandler, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler, IScrollHandler
{
    public List<string> Log = [];
    public string Label = "";

    /// <summary>
    /// Worked out again for each event, so a Label set later changes new lines but not those
    /// already logged. An empty Label falls back to the object's name.
    /// </summary>
    string Tag => Label.Length > 0 ? Label : Name;

    public void OnPointerDown(PointerEvent e) => Log.Add($"{Tag}:down");
    public void OnPointerUp(PointerEvent e) => Log.Add($"{Tag}:up");
    public void OnPointerClick(PointerEvent e) => Log.Add($"{Tag}:click");
    public void OnPointerEnter(PointerEvent e) => Log.Add($"{Tag}:enter");
    public void OnPointerExit(PointerEvent e) => Log.Add($"{Tag}:exit");
    public void OnInitializePotentialDrag(PointerEvent e) => Log.Add($"{Tag}:init");
    public void OnBeginDrag(PointerEvent e) => Log.Add($"{Tag}:begin");
    public void OnDrag(PointerEvent e) => Log.Add($"{Tag}:drag");
    public void OnEndDrag(PointerEvent e) => Log.Add($"{Tag}:end");
    public void OnDrop(PointerEvent e) => Log.Add($"{Tag}:drop");
    /// <summary>
    /// Only the vertical part is logged: a delta of (0, -1) on "Box" gives "Box:scroll -1".
    /// </summary>
    public void OnScroll(PointerEvent e) => Log.Add($"{Tag}:scroll {e.ScrollDelta.Y}");
}
