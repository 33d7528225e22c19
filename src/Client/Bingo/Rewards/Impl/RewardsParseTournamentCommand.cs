/*
 * Works out the player's provisional tournament standing after the round and puts it into the
 * rewards state. Execute reads the round's points from that state, so the scores must be stored
 * there before it runs. Window collects the rows to show from the tournament's users as they were,
 * and only then does Rebuild replace them with a renumbered list. The result goes back through a
 * SetComponentState notice; without an active tournament an error is logged and no notice is sent.
 */
using System.Globalization;
using Engine;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Platform.Hosting;
using Project.UI;
using Rewards.API;
using Tournament;

namespace Rewards.Impl;

/// <summary>
/// The tournament part of a round: the rows around the player's old and provisional place, with the places the server
/// did not list filled in between, and the model's own rows rewritten to the provisional standing.
/// </summary>
public sealed class RewardsParseTournamentCommand : Command, ISimpleCommand
{
    const string NoTournament = "RewardsParseTournamentCommand() tournamentData = null";
    const string WindowLog = "RewardsParseTournamentCommand() tournamentData.Users.Length: {0}, TotalUsers: {1}, startRank: {2}, endRank: {3}";
    const string NoUsers = "tournamentData.Users == null";
    const string UsersCountLog = "RewardsParseTournamentCommand() usersCount: {0}";
    const string MoveLog = "RewardsParseTournamentCommand() users.Count: {0}, Place: {1}({2}), NewPlace: {3}, Score: {4}";
    const string SetLog = "RewardsParseTournamentCommand() set rewardsData.TournamentData, CurrentPlace: {0}, NewPlace: {1}, NewScore: {2}";
    const string NeighboursLog = "RewardsParseTournamentCommand::LogPrevNextUsers() CurrentUser (place: {0}, score: {1}, league: {2}), {3}, {4}";
    const string Guest = "Guest";
    const int Shown = 10;

    public void Execute()
    {
        var rewards = GetProxy<UIStateProxy>()?.GetComponentState<RewardsData>(UIComponentConfig.Rewards) ?? default;
        var points = rewards.ScoresData.TourneyPoints;
        var model = GetProxy<ITournamentProxy>();
        if (model?.GetFirstActiveTournament() is not { } tournament)
        {
            Log.Error(NoTournament);
            return;
        }
        var own = tournament.CurrentUser;
        var (p, n, total) = (own.Place, own.NewPlace, tournament.TotalUsers);
        var score = own.Score + points;
        // The window reaches five places below the old place and five above the new one, and the
        // bounds stretch it near either end of the table. With old place 12, new place 8 and 100
        // users it spans 3 to 17; an old place of 2 still gives an upper rank of 10, and a new
        // place of 98 gives a lower rank of 90. A lower rank under 1 does no harm, as it is only
        // compared with the places of listed rows.
        var upper = Math.Max(p, 5) + 5;
        var lower = Math.Min(n, total - 5) - 5;
        Log.Info(Format(WindowLog, tournament.Users?.Length.ToString(CultureInfo.InvariantCulture) ?? "null", total, lower, upper));
        // Must come before Users and CurrentUser are replaced below: the window and its log
        // describe the old standing, with the player's row still at the old place.
        var window = Window(model, tournament, score, lower, upper);
        var leagues = tournament.Leagues ?? [];
        var index = model.GetLeagueIndex(n, leagues);
        Log.Info(Format(MoveLog, window.Count, n, p, n, score));
        // The player's row at the new place: Place and NewPlace are now equal, and a place outside
        // the leagues gets the Other league with a share of 1.0.
        var newOwn = new TournamentUserData
        {
            ExternalId = own.ExternalId,
            Place = n,
            NewPlace = n,
            Score = score,
            Nickname = GetProxy<IPlayerProxy>()?.FirstName,
            LeagueCode = index < 0 ? TournamentLeagueCode.Other : leagues[index].Code,
            Percents = index < 0 ? 1.0 : leagues[index].PercentUsers,
        };
        tournament.Users = Rebuild(tournament.Users ?? [], newOwn, p, n);
        tournament.CurrentUser = newOwn;
        var now = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;
        // The time left runs to one day after the start date, by the server's clock when there is
        // one and the device's otherwise. Once that moment has passed, zero is stored instead of a
        // negative span.
        var left = tournament.StartDate.AddDays(1) - now;
        var bronzeEnd = Array.Find(leagues, league => league.Code == TournamentLeagueCode.Bronze).EndPlace;
        // The places after the bronze league get a closing Other league, so the shown leagues run
        // to the last user. With bronze ending at 50 and 100 users it covers 51 to 100.
        TournamentLeagueData[] shown = [.. leagues, new TournamentLeagueData { Code = TournamentLeagueCode.Other, StartPlace = bronzeEnd + 1, EndPlace = total }];
        Log.Info(Format(SetLog, p, n, score));
        rewards.TournamentData = new RewardsTournamentData(p, n, score, [.. window.Values], shown, left > TimeSpan.Zero ? left : TimeSpan.Zero);
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(UIComponentConfig.Rewards, UIStateName.State, rewards));
    }

    /// <summary>The rows from the lower to the upper rank by place, with the places between two rows filled in.</summary>
    SortedList<int, TournamentUserData> Window(ITournamentProxy model, TournamentData tournament, int score, int lower, int upper)
    {
        // Keyed by place, so the rows come out in rank order whatever the order of the users; of
        // two users with the same place the later one stays.
        var window = new SortedList<int, TournamentUserData>();
        if (tournament.Users is not { } users)
        {
            Log.Info(NoUsers);
        }
        else
        {
            LogPrevNextUsers(tournament, score);
            var others = GetProxy<IAnotherPlayerProxy>();
            for (var i = 0; i < users.Length; i++)
            {
                // The name is looked up before the row enters the window, so the shown row carries
                // it as well.
                if (!string.IsNullOrEmpty(users[i].ExternalId) && others?.HasData(users[i].ExternalId) == true)
                    users[i].Nickname = others.GetFirstName(users[i].ExternalId!);
                if (users[i].Place >= lower && users[i].Place <= upper)
                    window[users[i].Place] = users[i];
            }
        }
        Log.Info(Format(UsersCountLog, window.Count));
        // A gap needs a listed row on both sides, so fewer than two rows leave nothing to fill.
        if (window.Count < 2)
            return window;
        // A copy of the listed rows: the loop below adds to the window, and the gaps must be
        // measured between listed rows only.
        var rows = window.Values.ToList();
        for (var r = 0; r + 1 < rows.Count; r++)
        {
            var (a, b) = (rows[r], rows[r + 1]);
            for (var k = a.Place + 1; k < b.Place; k++)
            {
                var index = model.GetLeagueIndex(k, tournament.Leagues);
                // Interpolates the score between the two listed rows. The place difference in the
                // divisor is negative, so the step is negative when the score falls, and the floor
                // rounds it down. Between place 4 with 100 points and place 8 with 90, place 5
                // gets -2.5, floored to -3, and so 97 points.
                var step = (float)(k - a.Place) / (a.Place - b.Place) * (a.Score - b.Score);
                window[k] = new TournamentUserData
                {
                    Place = k,
                    Nickname = Guest,
                    LeagueCode = index < 0 ? TournamentLeagueCode.Other : tournament.Leagues![index].Code,
                    Score = (int)MathF.Floor(step) + a.Score,
                };
            }
        }
        return window;
    }

    /// <summary>Up to ten rows above the new place, the player, the rows overtaken (each a place lower) and the rows below the old place.</summary>
    static TournamentUserData[] Rebuild(TournamentUserData[] users, TournamentUserData own, int p, int n)
    {
        // Takes places n - 10 to n - 1. When the new place is not below the old one, the player's
        // former row at p falls in none of the three selections, so the player is not listed
        // twice.
        var rows = users.Where(u => u.Place > n - 11 && u.Place < n).ToList();
        rows.Add(own);
        // At most ten overtaken places are kept. Moving from 15 to 12, the rows at 12 to 14 become
        // 13 to 15; moving from 30 to 12, the rows at 12 to 21 become 13 to 22.
        var limit = Math.Min(p, n + Shown);
        var overtaken = users.Where(u => u.Place >= n && u.Place < limit).ToList();
        var atLimit = Array.FindIndex(users, u => u.Place == limit);
        for (var i = 0; i < overtaken.Count; i++)
        {
            var moved = overtaken[i];
            moved.Place += 1;
            // A row that drops a place takes the league of the row it replaces, which relies on
            // the users being listed in place order. The last one takes the league of the row at
            // the limit, or null when that place is not listed.
            moved.LeagueCode = i + 1 < overtaken.Count ? overtaken[i + 1].LeagueCode : atLimit >= 0 ? users[atLimit].LeagueCode : null;
            rows.Add(moved);
        }
        // The list ends ten places below the new one. From 15 to 12 the rows at 16 to 22 follow;
        // after a jump of ten places or more none do, as the overtaken rows already fill the
        // space.
        var last = overtaken.Count < Shown ? n + Shown : n + Shown - 1;
        rows.AddRange(users.Where(u => u.Place > p && u.Place <= last));
        return [.. rows];
    }

    /// <summary>
    /// Logs the row one place below the player as the previous user and the row one place above as
    /// the next, with dashes for one that is not listed. The score is passed in because the current
    /// user still holds the one from before the round.
    /// </summary>
    public static void LogPrevNextUsers(TournamentData tournament, int score)
    {
        var own = tournament.CurrentUser;
        var users = tournament.Users ?? [];
        var below = Array.FindIndex(users, u => u.Place == own.Place + 1);
        var above = Array.FindIndex(users, u => u.Place == own.Place - 1);
        var prev = below < 0 ? "prevUser --" : Format("prevUser (place: {0}, score: {1}, league: {2})", users[below].Place, users[below].Score, users[below].LeagueCode);
        var next = above < 0 ? "nextUser --" : Format("nextUser (place: {0}, score: {1}, league: {2})", users[above].Place, users[above].Score, users[above].LeagueCode);
        Log.Info(Format(NeighboursLog, own.Place, score, own.LeagueCode, prev, next));
    }

    static string Format(string format, params object?[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
