/*
 * Shows the board of countries and keeps the player's own country in view as a pinned row.
 * PinnedBoard holds both the recycling list and the pinned row. SetUser fills the pinned row and
 * records whether there is one; scrolling then lets the board update it against the places of the
 * listed rows.
 */
using Engine.UI.Impl;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace NationsRank;

/// <summary>The nations tab: this week's board of countries with the player's country pinned.</summary>
public sealed class LeaderboardTopNationsTabBehaviour : LayeredUIComponentBehaviour
{
    const float RowHeight = 74f;
    const float Width = 1260f;

    [Serialized] PinnedBoard<LeaderboardTopNationsRowBehaviour> _nations = new();
    /// <summary>
    /// Guards the scroll handler: without an own country the hidden pinned row is left alone.
    /// </summary>
    bool _hasOwn;

    public RecyclingList? List => _nations.List;

    public LeaderboardTopNationsRowBehaviour? UserItem => _nations.Pinned;

    /// <summary>Pins the player's country; a country not on the board has no row to pin.</summary>
    public void SetUser(NationsRankCountryData? own, string countryName)
    {
        if (_nations.Pinned is not { } pinned)
            return;
        _hasOwn = own != null;
        pinned.Owner.SetActive(_hasOwn);
        if (own != null)
        {
            // Gives the board the place to pin at; the row itself gets its data from UpdateRow,
            // with false marking it as the player's own.
            _nations.Pin(own.Place);
            pinned.UpdateRow(own, false);
        }
        pinned.SetCountryName(countryName);
    }

    public void OnChangeScrollBar()
    {
        if (_hasOwn)
            _nations.Update(row => row.Place);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Paired with Unwatch in OnDestroyed; both must pass the same method for the handler to
        // come off.
        _nations.Watch(OnChangeScrollBar);
    }

    protected override void OnDestroyed()
    {
        _nations.Unwatch(OnChangeScrollBar);
        base.OnDestroyed();
    }

    [ViewTemplate("Popups/LeaderbordPanel/LeaderboardTopNationsTab", "popups/leaderbord_panel/leaderboard_top_nations_tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("LeaderboardTopNationsTab", root =>
    {
        root.Stretch().Add(out LeaderboardTopNationsTabBehaviour view);
        var well = BoardList.Well(root, "Nations").Stretch();
        // The view is 8 * 74 = 592 high, and rows are built 68 high, which leaves a gap of 6 in
        // each 74 step. The pinned row starts hidden until SetUser receives an entry.
        view._nations = PinnedBoard<LeaderboardTopNationsRowBehaviour>.Build(well, Width, 8 * RowHeight, LeaderboardTopNationsRowBehaviour.TemplateName, "UserItem",
            (parent, name) => LeaderboardTopNationsRowBehaviour.Build(parent, name, Width, RowHeight - 6), pinnedShown: false);
    });
}
