/*
 * Holds the view of the your-country tab: a pinned board of player rows and a note for boards with
 * few players. Build creates the scene objects and assigns the fields that the other members read.
 * The mediator pushes its data in through SetUser and SetActiveHaveLeastPlayers, while scrolling
 * reaches OnChangeScrollBar through the watch that OnAwake sets and OnDestroyed removes.
 */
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

    [Serialized] PinnedBoard<WorldTournamentRowBehaviour> _users = new();
    [Serialized] LocalizationParams? _locParamsHaveLeastPlayers;
    /// <summary>
    /// The mediator shows the note while the board has fewer rows than this: with 3, boards of 0, 1
    /// or 2 players show it and a board of 3 does not.
    /// </summary>
    [Serialized] int _minCountPlayers = 3;

    public int MinCountPlayers => _minCountPlayers;

    public RecyclingList? List => _users.List;

    public WorldTournamentRowBehaviour? UserItem => _users.Pinned;

    /// <summary>
    /// Switches the parent of the text, which is the "HaveLeastPlayers" shape from Build, so the
    /// background appears and disappears with the words. Does nothing when the text's parameters
    /// are missing.
    /// </summary>
    public void SetActiveHaveLeastPlayers(bool active)
    {
        if (_locParamsHaveLeastPlayers == null)
            return;
        _locParamsHaveLeastPlayers.Owner.Rect.Parent!.Owner.SetActive(active);
        _locParamsHaveLeastPlayers.SetParameterValue(PlayersParameter, _minCountPlayers.ToString(System.Globalization.CultureInfo.InvariantCulture), false);
    }

    public void SetUser(NationsRankUserData? own, string? name) => _users.SetUser(own, name);

    /// <summary>
    /// Runs on the board's own watch and is also called by the mediator after a refill, since the
    /// rows have then changed without the player scrolling.
    /// </summary>
    public void OnChangeScrollBar() => _users.Update(row => row.PlaceValue);

    protected override void OnAwake()
    {
        base.OnAwake();
        _users.Watch(OnChangeScrollBar);
    }

    protected override void OnDestroyed()
    {
        _users.Unwatch(OnChangeScrollBar);
        base.OnDestroyed();
    }

    [ViewTemplate("Popups/LeaderbordPanel/LeaderboardYourCountryTab", "popups/leaderbord_panel/leaderboard_your_country_tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("LeaderboardYourCountryTab", root =>
    {
        root.Stretch().Add(out LeaderboardYourCountryTabBehaviour view);
        var well = BoardList.Well(root, "Players").Stretch();
        // The board gets 8 * 74 = 592 as its height, and the pinned row is built 74 - 6 = 68 high,
        // a little less than the row height.
        view._users = PinnedBoard<WorldTournamentRowBehaviour>.Build(well, Width, 8 * RowHeight, WorldTournamentRowBehaviour.TemplateName, "UserItem",
            (parent, name) => WorldTournamentRowBehaviour.Build(parent, name, Width, RowHeight - 6));
        // Starts inactive, so the note stays hidden until a board arrives and its length has been
        // compared with the minimum.
        var note = root.Shape("HaveLeastPlayers", new ShapeStyle(LobbyArt.Night.WithAlpha(0.9f), 20f, 2f, LobbyArt.Gold)).Bottom(0, 20).Size(1000, 70).Inactive();
        note.Get<Shape>().RaycastTarget = false;
        var text = note.Label("Text", "", 28, Color.White).Localized("ui_tourney_least_players").Stretch();
        view._locParamsHaveLeastPlayers = text.Object.AddComponent<LocalizationParams>();
    });
}
