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

    [Serialized] LeaderboardTopNationsRowBehaviour? _userItem;
    [Serialized] RecyclingList? _usersLoopList;
    int _userPlace;
    bool _userItemOnTop = true;
    bool _hasOwn;

    public RecyclingList? List => _usersLoopList;

    public LeaderboardTopNationsRowBehaviour? UserItem => _userItem;

    /// <summary>Pins the player's country; a country not on the board has no row to pin.</summary>
    public void SetUser(NationsRankCountryData? own, string countryName)
    {
        if (_userItem == null)
            return;
        _hasOwn = own != null;
        _userItem.Owner.SetActive(_hasOwn);
        if (own != null)
        {
            (_userItemOnTop, _userPlace) = (true, own.Place);
            _userItem.UpdateRow(own, false);
        }
        _userItem.SetCountryName(countryName);
    }

    public void OnChangeScrollBar()
    {
        if (_usersLoopList != null && _userItem != null && _hasOwn)
            BoardList.UpdatePinned(_usersLoopList, _userItem.Owner.Rect, _userPlace, item => item.GetComponent<LeaderboardTopNationsRowBehaviour>()?.Place ?? 0, ref _userItemOnTop);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        if (_usersLoopList != null)
            _usersLoopList.ScrollChanged += OnChangeScrollBar;
    }

    protected override void OnDestroyed()
    {
        if (_usersLoopList != null)
            _usersLoopList.ScrollChanged -= OnChangeScrollBar;
        base.OnDestroyed();
    }

    [ViewTemplate("Popups/LeaderbordPanel/LeaderboardTopNationsTab", "popups/leaderbord_panel/leaderboard_top_nations_tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("LeaderboardTopNationsTab", root =>
    {
        root.Stretch().Add(out LeaderboardTopNationsTabBehaviour view);
        var well = BoardList.Well(root, "Nations").Stretch();
        view._usersLoopList = BoardList.Build(well, Width, 8 * RowHeight, content =>
        {
            var row = LeaderboardTopNationsRowBehaviour.Build(content, LeaderboardTopNationsRowBehaviour.TemplateName, Width, RowHeight - 6);
            row.Owner.AddComponent<RecyclingListItem>().Padding = 6;
            row.Owner.SetActive(false);
        }, overlay =>
        {
            view._userItem = LeaderboardTopNationsRowBehaviour.Build(overlay, "UserItem", Width, RowHeight - 6);
            view._userItem.Owner.SetActive(false);
        });
    });
}
