/*
 * Connects the choose-cards panel to the rank model. Registration subscribes to notices, gathers
 * the row views into _players and requests today's world board; a later board notice makes
 * UpdateBehaviour read the model again and repaint header and rows. Timer ticks go straight to the
 * view, and a nickname notice touches a single row. A panel without row views, such as the phone
 * strip, still gets its header and countdown.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.UI;

namespace NationsRank;

/// <summary>The choose-cards board: redrawn from today's world board of the model whenever a board arrives.</summary>
public sealed class TournamentPanelMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<TournamentPanelBehaviour>(config, template, container)
{
    const string Other = "other";
    const string Guest = "Guest";
    const string RulesTab = "1_2_TourneyRules";
    const float RowDelay = 0.05f;

    readonly List<TournamentPlayerPanelBehaviour> _players = [];

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<NationsRankLeaderboard>(NationsRankNoticeKey.NationsRankUpdated, OnUpdated);
        AddContextHandler<TimeSpan>(NationsRankNoticeKey.UpdateTimer, OnTimer);
        AddContextHandler<PlayerNotice<string?>>(PlayerNoticeKey.GameNicknameChanged, OnNicknameChanged);
        AddContextHandler<PlayerNotice<string?>>(AnotherPlayerNoticeKey.GameNicknameChanged, OnNicknameChanged);
        var view = Behaviour!;
        view.HideAllHeaderElements();
        view.UpdateTimeRemaining(TimeSpan.Zero);
        view.TournamentChestClickAction = () => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Patterns, RulesTab));
        view.PlayersContainer?.GetComponentsInChildren(true, _players);
        // Sent after the handlers are added and the rows gathered, so even an immediate answer
        // finds both ready.
        SendNotice(NationsRankApiConfig.NationsRanks.RequestNoticeKey, new NationsRankRequestNotice(NationsRankProxy.Today, NationsRankProxy.World));
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.TournamentChestClickAction = null;
        _players.Clear();
        base.OnRemove();
    }

    /// <summary>
    /// The payload is ignored: whichever board arrived, today's world board is read from the model.
    /// </summary>
    void OnUpdated(NationsRankLeaderboard _) => UpdateBehaviour();

    void OnTimer(TimeSpan left) => Behaviour?.UpdateTimeRemaining(left);

    /// <summary>The league above the player's, and a window of the rows around the player's own.</summary>
    void UpdateBehaviour()
    {
        var model = GetProxy<NationsRankProxy>();
        if (Behaviour is not { } view || view.PlayersContainer is not { } container)
            return;
        if (model?.GetLeaderboard(NationsRankProxy.World, NationsRankProxy.Today) is not { } board)
        {
            container.SetActive(false);
            return;
        }
        container.SetActive(true);
        if (model.GetTournamentLeagues(NationsRankProxy.Today) is { Length: > 0 } leagues)
        {
            // The last league is the target when the player's own is not found. Otherwise it is
            // one index earlier, held at 0: index 2 aims at index 1, and index 0 stays.
            var league = leagues[^1];
            if (board.User is { } user && Array.FindIndex(leagues, l => l.Code == user.TournamentLeague) is var j and >= 0)
                league = leagues[Math.Max(j - 1, 0)];
            view.SetHeader(league.Code, league.EndPlace, (double)league.PercentUsers);
        }
        var users = board.Users;
        var n = _players.Count;
        // k is the player's index plus one, or 0 when absent, which opens the window at the top.
        // With five rows and 100 users, index 10 gives k = 11 and s = 9, so the player is on the
        // second row; index 99 gives s = 98, pulled back to 95 to keep the rows filled. Fewer
        // users than rows makes s negative, hence the clamp to 0.
        var k = board.User == null ? 0 : Array.FindIndex(users, u => u.ExternalId == board.User.ExternalId) + 1;
        var s = k - (n / 2);
        if (s + n > users.Length)
            s = users.Length - n;
        s = Math.Max(s, 0);
        var player = GetProxy<IPlayerProxy>();
        var others = GetProxy<IAnotherPlayerProxy>();
        var art = view.LeaguesSo;
        var lastPlace = 0;
        for (var i = 0; i < n; i++)
        {
            var row = _players[i];
            if (s + i < users.Length)
            {
                var entry = users[s + i];
                var own = entry.ExternalId == player?.ExternalId;
                var nickname = own ? player?.GameNickname
                    : entry.ExternalId != null && others != null && others.HasData(entry.ExternalId) ? others.GetGameNickname(entry.ExternalId) : Guest;
                var league = art.Get(string.IsNullOrEmpty(entry.TournamentLeague) ? Other : entry.TournamentLeague);
                row.Redraw(entry.Place, nickname, entry.Score, entry.ExternalId, league, own, art.EvenLineColor, art.OddLineColor);
                lastPlace = entry.Place;
            }
            else
            {
                // Spare rows continue the numbering: users at places 1 to 3 leave guests at 4 and
                // 5.
                row.Redraw(++lastPlace, Guest, 0, null, art.Get(Other), false, art.EvenLineColor, art.OddLineColor);
            }
            row.Show(i * RowDelay);
        }
    }

    void OnNicknameChanged(PlayerNotice<string?> notice)
    {
        var row = _players.Find(p => p.ExternalId == notice.ExternalId);
        if (row != null)
            row.Nickname = notice.Value;
    }
}
