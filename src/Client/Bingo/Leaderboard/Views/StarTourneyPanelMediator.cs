/*
 * Connects the leaderboard data to the popup. OnRegister subscribes to the notices, gathers the
 * player rows and runs Refresh, which reads the first active board and fills the countdown, top
 * five, featured league and the player's surroundings. Fill stamps each row with its player's id,
 * and OnNameChanged relies on that to update a single name without a full refresh.
 */
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Hosting;
using Platform.Scenes;
using Project.UI;

namespace Leaderboard.Views;

/// <summary>
/// Fills the star-tourney popup from the first active star tourney and follows its updates, its timer and the names
/// of the players it shows.
/// </summary>
public sealed class StarTourneyPanelMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<StarTourneyPanelBehaviour>(config, template, showWhenRegistered: true)
{
    public const int TopPlacesCount = 5;
    public const int BottomPlacesCount = 3;
    const string Guest = "Guest";

    /// <summary>The star-tourney tab: the rules popup has no tab of the star tourney's rules by another name.</summary>
    public const string RulesTab = "2_0_StarTourney";

    /// <summary>
    /// The player rows of all the lists in one, searched by player id. League rows are left out
    /// because they show no player.
    /// </summary>
    readonly List<StarTourneyElementBehavior> _rows = [];

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<TimeSpan>(LeaderboardNoticeKey.UpdateLeaderboardTimer, OnTimer);
        AddContextHandler(LeaderboardNoticeKey.LeaderboardsUpdated, Refresh);
        // The player's own name and other players' names arrive under separate keys, but one
        // handler serves both.
        AddContextHandler<PlayerNotice<string?>>(PlayerNoticeKey.FirstNameChanged, OnNameChanged);
        AddContextHandler<PlayerNotice<string?>>(AnotherPlayerNoticeKey.FirstNameChanged, OnNameChanged);
        if (Behaviour is { } view)
        {
            view.InfoAction = () => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Patterns, RulesTab));
            _rows.AddRange(view.TopElements.Concat(view.GoldElements).Concat(view.SilverElements).Concat(view.BronzeElements).Concat(view.OtherElements));
        }
        // Fills the popup at once; otherwise it would stay empty until the next update notice.
        Refresh();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.InfoAction = null;
        // Without this, registering again would add the same rows a second time.
        _rows.Clear();
        base.OnRemove();
    }

    void Refresh()
    {
        // Without an active board, or with either user list missing, the popup keeps what it
        // already shows.
        if (Behaviour is not { } view || GetProxy<ILeaderboardProxy>()?.GetFirstActiveLeaderboard() is not { Users: { } users, FirstFiveUsers: { } firstFive } board)
            return;
        // Server time keeps the countdown right when the device clock is wrong; the device clock
        // serves only when the service is missing.
        var now = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;
        var left = board.StartDate + LeaderboardProxy.Duration - now;
        // A tourney past its end shows zeros rather than negative numbers.
        view.SetTimeLeft(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        var leagues = board.Leagues ?? [];
        for (var i = 0; i < view.TopElements.Count && i < firstFive.Length; i++)
            Fill(firstFive[i], view.TopElements[i], leagues);
        FillLeague(view, leagues);
        FillBottom(view, board, users, leagues);
    }

    /// <summary>The gold league, or the last league when there is none; only gold, silver and bronze have a row.</summary>
    static void FillLeague(StarTourneyPanelBehaviour view, LeaderboardLeagueData[] leagues)
    {
        // The featured league can change between refreshes and the rows share one position, so the
        // earlier one must go first.
        foreach (var element in view.LeagueElements)
            element.Hide();
        if (leagues.Length == 0)
            return;
        // FindIndex gives -1 when there is no gold league, and the last league is taken instead.
        // The empty check above keeps leagues[^1] from throwing.
        var featured = Array.FindIndex(leagues, league => league.Code == LeaderboardLeagueCode.Gold) is var gold and >= 0 ? leagues[gold] : leagues[^1];
        // The index must follow the order in which the template adds the league rows. Another code
        // gives -1, and no league row is shown.
        var slot = Array.IndexOf([LeaderboardLeagueCode.Gold, LeaderboardLeagueCode.Silver, LeaderboardLeagueCode.Bronze], featured.Code);
        if (slot < 0 || slot >= view.LeagueElements.Count)
            return;
        var row = view.LeagueElements[slot];
        row.SetPlace(featured.Limit);
        row.SetPlayersShare(Tournament.CompetitionJson.Percent(featured.PercentUsers));
        row.SetAward(featured.Award.Boosters, featured.Award.Credits);
        row.Show();
    }

    /// <summary>The player and the two rows before the last index, which the player's place and league bounds decide.</summary>
    void FillBottom(StarTourneyPanelBehaviour view, LeaderboardData board, LeaderboardUserData[] users, LeaderboardLeagueData[] leagues)
    {
        var current = board.CurrentUser;
        var league = Array.Find(leagues, l => l.Code == current.LeagueCode);
        // Codes other than silver, bronze and other use the gold rows.
        var rows = current.LeagueCode switch
        {
            LeaderboardLeagueCode.Silver => view.SilverElements,
            LeaderboardLeagueCode.Bronze => view.BronzeElements,
            LeaderboardLeagueCode.Other => view.OtherElements,
            _ => view.GoldElements,
        };
        var i = Array.IndexOf(users, current);
        var p = current.Place;
        // Picks the index for the lowest row; the examples take users as sorted by place. A
        // top-five player sees places 6 to 8: place 2 at index 1 gives 1 + 8 - 2 = 7, the index of
        // place 8. In a league starting at place 20, places 20, 21 and 22 all give rows 20 to 22,
        // so the rows do not reach into the league above, while place 25 gives 23 to 25. The
        // player's row can thus be first, middle, last or absent.
        var last = p <= TopPlacesCount ? i + 8 - p
            : p == league.Limit + 1 ? i + 1
            : p == league.Limit + 2 || p == league.StartPlace ? i + 2
            : p == league.StartPlace + 1 ? i + 1
            : i;
        for (var k = 0; k < BottomPlacesCount && k < rows.Count; k++)
        {
            // Runs from the lowest row up: k = 0 fills the third row with users[last]. An index
            // outside the list leaves its row untouched.
            var index = last - k;
            if (index >= 0 && index < users.Length)
                Fill(users[index], rows[BottomPlacesCount - 1 - k], leagues);
        }
    }

    void Fill(LeaderboardUserData user, StarTourneyElementBehavior row, LeaderboardLeagueData[] leagues)
    {
        var award = Array.Find(leagues, l => l.Code == user.LeagueCode).Award;
        var player = GetProxy<IPlayerProxy>();
        // The null check keeps a user without an id from matching a player proxy that is missing
        // or has no id yet. It also means player is not null wherever own is true.
        var own = user.ExternalId != null && user.ExternalId == player?.ExternalId;
        var others = GetProxy<IAnotherPlayerProxy>();
        // Another player's name is used only if the proxy already has that player's data; until
        // then the row says Guest, and a name notice can replace it later.
        var name = own ? player!.FirstName
            : user.ExternalId != null && others?.HasData(user.ExternalId) == true ? others.GetFirstName(user.ExternalId)
            : Guest;
        row.SetHighlight(own);
        row.ExternalId = user.ExternalId;
        row.SetPlace(user.Place);
        row.SetName(name);
        row.SetScore(user.Score);
        row.SetAward(award.Boosters, award.Credits);
        row.Show();
    }

    void OnTimer(TimeSpan left) => Behaviour?.SetTimeLeft(left);

    /// <summary>
    /// A notice for a player on no row finds nothing and is dropped.
    /// </summary>
    void OnNameChanged(PlayerNotice<string?> notice) => _rows.Find(row => row.ExternalId == notice.ExternalId)?.SetName(notice.Value);
}
