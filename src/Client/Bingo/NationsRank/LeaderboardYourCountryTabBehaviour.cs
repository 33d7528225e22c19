using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace NationsRank;

/// <summary>The your-country tab: today's board of the player's country with the player's row pinned.</summary>
public sealed class LeaderboardYourCountryTabBehaviour : LayeredUIComponentBehaviour
{
    const float RowHeight = 74f;
    const float Width = 1260f;
    const string PlayersParameter = "PLAYERS";

    [Serialized] WorldTournamentRowBehaviour? _userItem;
    [Serialized] RecyclingList? _usersLoopList;
    [Serialized] LocalizationParams? _locParamsHaveLeastPlayers;
    [Serialized] int _minCountPlayers = 3;
    int _userPlace;
    bool _userItemOnTop = true;

    public int MinCountPlayers => _minCountPlayers;

    public RecyclingList? List => _usersLoopList;

    public WorldTournamentRowBehaviour? UserItem => _userItem;

    public void SetActiveHaveLeastPlayers(bool active)
    {
        if (_locParamsHaveLeastPlayers == null)
            return;
        _locParamsHaveLeastPlayers.Owner.Rect.Parent!.Owner.SetActive(active);
        _locParamsHaveLeastPlayers.SetParameterValue(PlayersParameter, _minCountPlayers.ToString(System.Globalization.CultureInfo.InvariantCulture), false);
    }

    public void SetUser(NationsRankUserData? own, string? name)
    {
        if (_userItem == null)
            return;
        if (own != null)
        {
            (_userItemOnTop, _userPlace) = (true, own.Place);
            _userItem.UpdateRow(own, false);
        }
        _userItem.SetGameNickname(name);
    }

    public void OnChangeScrollBar()
    {
        if (_usersLoopList != null && _userItem != null)
            BoardList.UpdatePinned(_usersLoopList, _userItem.Owner.Rect, _userPlace, item => item.GetComponent<WorldTournamentRowBehaviour>()?.PlaceValue ?? 0, ref _userItemOnTop);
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

    [ViewTemplate("Popups/LeaderbordPanel/LeaderboardYourCountryTab", "popups/leaderbord_panel/leaderboard_your_country_tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("LeaderboardYourCountryTab", root =>
    {
        root.Stretch().Add(out LeaderboardYourCountryTabBehaviour view);
        var well = BoardList.Well(root, "Players").Stretch();
        view._usersLoopList = BoardList.Build(well, Width, 8 * RowHeight, content =>
        {
            var row = WorldTournamentRowBehaviour.Build(content, WorldTournamentRowBehaviour.TemplateName, Width, RowHeight - 6);
            row.Owner.AddComponent<RecyclingListItem>().Padding = 6;
            row.Owner.SetActive(false);
        }, overlay => view._userItem = WorldTournamentRowBehaviour.Build(overlay, "UserItem", Width, RowHeight - 6));
        var note = root.Shape("HaveLeastPlayers", new ShapeStyle(LobbyArt.Night.WithAlpha(0.9f), 20f, 2f, LobbyArt.Gold)).Bottom(0, 20).Size(1000, 70).Inactive();
        note.Get<Shape>().RaycastTarget = false;
        var text = note.Label("Text", "", 28, Color.White).Localized("ui_tourney_least_players").Stretch();
        view._locParamsHaveLeastPlayers = text.Object.AddComponent<LocalizationParams>();
    });
}
