/*
 * Sends the parse notice to the command on a test host and checks two results: the rewards
 * screen's state, read through Section, and the rewritten rows of the stored tournament.
 * Tournament() has to run before the notice, because it stores both the tournament and the round's
 * points that the command works from. The parser hands its result on as a second notice to the
 * state store, so both bindings in the constructor are needed.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Project.UI;
using Rewards.API;
using Rewards.Impl;
using Tournament;

namespace Client.Tests.Bingo.Competitions;

/// <summary>The tournament part of the rewards screen: the window of rows, its fillers and the rewritten model rows.</summary>
[Collection("Host")]
public sealed class TournamentRewardsTests : IDisposable
{
    readonly CompetitionHost _host = new();

    public TournamentRewardsTests()
    {
        // Nothing binds the parser in the game; the rewards screen's state store takes what it sends.
        _host.Core.BindCommand<RewardsParseTournamentCommand>(RewardsNoticeKey.ParseTournaments);
        _host.Core.BindCommand<SetComponentStateCommand, UIComponentStateNotice>(UINoticeKey.SetComponentState);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Looked up anew at each read, so an assertion after the notice sees the state as the command
    /// left it.
    /// </summary>
    RewardsTournamentData Section => _host.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.GetComponentState<RewardsData>(UIComponentConfig.Rewards).TournamentData;

    /// <summary>A tournament of 1000 players whose rows hold the places given, 10 points apart, the player at <paramref name="own"/>.</summary>
    TournamentData Tournament(int[] places, int own, int newPlace, int points = 0)
    {
        // One entry of places, and no more than one, must equal own, or Single below throws. The
        // other rows carry a NewPlace of 0.
        var users = places.Select(place => new TournamentUserData
        {
            ExternalId = place == own ? "me|gst" : $"p|{place}",
            Place = place,
            NewPlace = place == own ? newPlace : 0,
            Score = 10000 - (10 * place),
            LeagueCode = place <= 3 ? $"place{place}" : "gold",
        }).ToArray();
        // The leagues end at places 100 and 400 of 1000, which leaves 401 to 1000 without one.
        var tournament = new TournamentData
        {
            Id = 6,
            Running = true,
            TotalUsers = 1000,
            Leagues = [new() { Code = "gold", EndPlace = 100 }, new() { Code = "bronze", EndPlace = 400 }],
            Users = users,
            CurrentUser = users.Single(u => u.Place == own),
        };
        _host.Tournaments.AddTournament(6, tournament);
        var state = _host.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!;
        // TournamentData is left unset here, so what Section holds after the notice came from the
        // parser.
        state.SetComponentState(UIComponentConfig.Rewards, new RewardsData { ScoresData = new RewardsScoresData { TourneyPoints = points } });
        return tournament;
    }

    [Fact]
    public void Near_the_top_the_window_runs_from_place_one_to_ten()
    {
        Tournament([.. Enumerable.Range(1, 30)], own: 3, newPlace: 2, points: 25);

        _host.Core.SendNotice(RewardsNoticeKey.ParseTournaments);

        Assert.Equal(Enumerable.Range(1, 10), Section.Users!.Select(u => u.Place));
        // Place 3 scores 10000 - 30 = 9970, and the round's 25 points make it 9995.
        Assert.Equal((3, 2, 9995), (Section.CurrentPlace, Section.NewPlace, Section.NewScore));
        // The parser appends a league for the places after bronze, from 401 to the last of the
        // 1000 players.
        Assert.Equal(("other", 401, 1000), (Section.Leagues![^1].Code, Section.Leagues[^1].StartPlace, Section.Leagues[^1].EndPlace));
    }

    [Fact]
    public void Places_between_two_rows_are_filled_with_scores_falling_from_one_to_the_other()
    {
        var tournament = Tournament([10, 14, 20], own: 20, newPlace: 14);
        tournament.Users![0].Score = 100;
        tournament.Users[1].Score = 80;

        _host.Core.SendNotice(RewardsNoticeKey.ParseTournaments);

        var filled = Section.Users!.Where(u => u.Place is > 10 and < 14).ToList();
        // From 100 at place 10 to 80 at place 14 is 20 points over four steps, so 5 a place.
        Assert.Equal([95, 90, 85], filled.Select(u => u.Score));
        Assert.All(filled, u => Assert.Equal(("Guest", "gold"), (u.Nickname, u.LeagueCode)));
    }

    [Theory]
    [InlineData(25, 10, 0)]
    [InlineData(3, 3, 7)]
    public void The_model_keeps_ten_rows_above_the_player_the_overtaken_a_place_lower_and_the_rows_below(int moved, int overtakenCount, int belowCount)
    {
        var newPlace = 50;
        // The rows hold places 30 to 89. Moving from 75 to 50 overtakes 25 rows, of which ten
        // stay, now at 51 to 60. Moving from 53 overtakes three, now at 51 to 53, and seven rows
        // from below complete the ten.
        Tournament([.. Enumerable.Range(30, 60)], own: newPlace + moved, newPlace: newPlace);

        _host.Core.SendNotice(RewardsNoticeKey.ParseTournaments);

        var users = _host.Tournaments.GetTournamentById(6)!.Users!;
        var own = Array.FindIndex(users, u => u.ExternalId == "me|gst");
        Assert.Equal(Enumerable.Range(40, 10), users[..own].Select(u => u.Place));
        Assert.Equal(Enumerable.Range(newPlace + 1, overtakenCount), users.Skip(own + 1).Take(overtakenCount).Select(u => u.Place));
        Assert.Equal(belowCount, users.Length - own - 1 - overtakenCount);
        Assert.Equal(newPlace, _host.Tournaments.GetTournamentById(6)!.CurrentUser.Place);
    }

    [Fact]
    public void Without_a_tournament_nothing_changes()
    {
        _host.Core.SendNotice(RewardsNoticeKey.ParseTournaments);

        Assert.Equal(default, Section);
    }
}
