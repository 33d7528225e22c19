using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace NationsRank;

/// <summary>
/// A board's recycling list and the player's row pinned over it. A class of fields, so a copy of the view points into
/// the copy; the pinned place and edge are the copy's own.
/// </summary>
[Serializable]
public sealed class PinnedBoard<TRow> where TRow : Component
{
    public RecyclingList? List;
    public TRow? Pinned;
    int _place;
    bool _onTop = true;

    /// <summary>
    /// Builds the list in <paramref name="well"/>: an inactive row template named <paramref name="template"/>, and the
    /// pinned row named <paramref name="pinned"/> over the rows, hidden until a board shows it unless <paramref name="pinnedShown"/>.
    /// </summary>
    public static PinnedBoard<TRow> Build(NodeBuilder well, float width, float height, string template, string pinned, Func<NodeBuilder, string, TRow> row,
        bool pinnedShown = true)
    {
        var board = new PinnedBoard<TRow>();
        board.List = BoardList.Build(well, width, height, content =>
        {
            var item = row(content, template);
            item.Owner.AddComponent<RecyclingListItem>().Padding = 6;
            item.Owner.SetActive(false);
        }, overlay =>
        {
            board.Pinned = row(overlay, pinned);
            if (!pinnedShown)
                board.Pinned.Owner.SetActive(false);
        });
        return board;
    }

    /// <summary>The player's row stands at <paramref name="place"/>; it shows pinned at the top until a scroll says otherwise.</summary>
    public void Pin(int place) => (_onTop, _place) = (true, place);

    /// <summary>Shows or hides the pinned row for where the list now stands.</summary>
    public void Update(Func<TRow, int> placeOf)
    {
        if (List != null && Pinned != null)
            BoardList.UpdatePinned(List, Pinned.Owner.Rect, _place, item => item.GetComponent<TRow>() is { } row ? placeOf(row) : 0, ref _onTop);
    }

    public void Watch(Action onScroll)
    {
        if (List != null)
            List.ScrollChanged += onScroll;
    }

    public void Unwatch(Action onScroll)
    {
        if (List != null)
            List.ScrollChanged -= onScroll;
    }
}
