using System.Numerics;
using Engine.Localization.API;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace NationsRank;

/// <summary>
/// The recycling lists of the boards, and the player's pinned row over them: it shows while the player's own row is
/// scrolled out, at the edge it left by.
/// </summary>
public static class BoardList
{
    const string CountriesTerm = "countries/";

    /// <summary>
    /// A vertical list in a masked well; <paramref name="row"/> builds the inactive row template in the content and
    /// <paramref name="overlay"/> what lies over the rows (the pinned row).
    /// </summary>
    public static RecyclingList Build(NodeBuilder well, float width, float height, Action<NodeBuilder> row, Action<NodeBuilder>? overlay = null)
    {
        var viewport = well.Shape("Viewport", new ShapeStyle(LobbyArt.Night.WithAlpha(0.01f))).Stretch(6, 6, 6, 6).Mask();
        var content = viewport.Node("Content").Top(0, 0).Size(width - 12, height - 12);
        row(content);
        overlay?.Invoke(viewport);
        viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Movement) = (content.Object.Rect, viewport.Object.Rect, MovementType.Elastic));
        viewport.Add<RecyclingList>(l => l.Arrangement = ListArrangement.TopToBottom);
        return viewport.Get<RecyclingList>();
    }

    /// <summary>Where a list of rows opens: the row standing at the player's place, else the first.</summary>
    public static int StartOf<T>(T[] rows, Func<T, int> placeOf, int? place) =>
        place is { } own ? Math.Max(0, Array.FindIndex(rows, r => placeOf(r) == own)) : 0;

    /// <summary>Empties a list, then fills it with a new board's rows and scrolls to the player's.</summary>
    public static void Refill(RecyclingList list, int count, int start)
    {
        list.SetItemCount(0);
        list.Owner.SetActive(true);
        list.SetItemCount(count);
        list.MoveToItem(start);
    }

    /// <summary>A new row from the list's template of that name.</summary>
    public static RecyclingListItem NewRow<TRow>(RecyclingList list, string template, out TRow row) where TRow : class
    {
        var item = list.NewItem(template);
        row = item.GetComponent<TRow>()!;
        return item;
    }

    /// <summary>Pins the player's own row of a players board under the name it goes by here.</summary>
    public static void SetUser(this PinnedBoard<WorldTournamentRowBehaviour> board, NationsRankUserData? own, string? name)
    {
        if (board.Pinned == null)
            return;
        if (own != null)
        {
            board.Pin(own.Place);
            board.Pinned.UpdateRow(own, false);
        }
        board.Pinned.SetGameNickname(name);
    }

    /// <summary>A country's name in the player's language, else its term.</summary>
    public static string CountryName(ILocalizationService? localization, string? code) =>
        localization?.Get(CountriesTerm + code) ?? CountriesTerm + code;

    /// <summary>The well a board list sits in.</summary>
    public static NodeBuilder Well(NodeBuilder parent, string name)
    {
        var well = parent.Shape(name, LobbyArt.Well);
        well.Get<Shape>().RaycastTarget = false;
        return well;
    }

    /// <summary>
    /// Shows or hides the pinned row after a scroll: hidden while the row of <paramref name="place"/> lies wholly in
    /// the list, else at the top or the bottom edge, as that row last left.
    /// </summary>
    public static void UpdatePinned(RecyclingList list, RectTransform pinned, int place, Func<RecyclingListItem, int> placeOf, ref bool onTop)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        list.Owner.Rect.GetWorldCorners(corners);
        var (listBottom, listTop) = (corners[0].Y, corners[1].Y);
        for (var i = 0; i < list.ShownCount; i++)
        {
            var item = list.GetShownByIndex(i);
            if (placeOf(item) != place || !item.Owner.ActiveInHierarchy)
                continue;
            item.Owner.Rect.GetWorldCorners(corners);
            var (bottom, top) = (corners[0].Y, corners[1].Y);
            // World units are small on a scaled canvas: the slack is a hundredth of the row, not a fixed amount.
            var slack = (top - bottom) * 0.01f;
            if (bottom >= listBottom - slack && top <= listTop + slack)
            {
                pinned.Owner.SetActive(false);
                return;
            }
            onTop = bottom >= listBottom;
            break;
        }
        pinned.Owner.SetActive(true);
        var listHeight = list.Owner.Rect.LocalRect.Height;
        pinned.AnchoredPosition = new Vector2(pinned.AnchoredPosition.X, onTop ? 0f : pinned.LocalRect.Height - listHeight);
    }
}
