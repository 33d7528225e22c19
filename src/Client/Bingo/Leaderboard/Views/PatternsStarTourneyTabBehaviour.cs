/*
 * Fills the league cards of the rules page. The template adds one entry per card to the list, and
 * SetLeagues later finds each league's entry by code and writes its award and share.
 */
using System.Globalization;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Leaderboard.Views;

/// <summary>The rules popup's star-tourney page: every league's award and the share of the players it holds.</summary>
public sealed partial class PatternsStarTourneyTabBehaviour : LayeredUIComponentBehaviour
{
    const string PercentParameter = "PERCENT";

    [Serialized] List<LeagueAward> _leagueAwards = [];

    public IReadOnlyList<LeagueAward> LeagueAwards => _leagueAwards;

    public void SetLeagues(IEnumerable<LeaderboardLeagueData> leagues)
    {
        foreach (var league in leagues)
        {
            // A league without a card, such as the closing one, is passed over; a card without a
            // league keeps its template texts.
            if (_leagueAwards.Find(entry => entry.Name == league.Code) is not { } entry)
                continue;
            if (entry.TxtBoosters != null)
                entry.TxtBoosters.Text = league.Award.Boosters.ToString(CultureInfo.InvariantCulture);
            if (entry.TxtTickets != null)
                entry.TxtTickets.Text = league.Award.Credits.ToString(CultureInfo.InvariantCulture);
            // Cards of single places have no share text.
            if (entry.LocParamsPercents == null)
                continue;
            entry.LocParamsPercents.SetParameterValue(PercentParameter, Tournament.CompetitionJson.Percent(league.PercentUsers).ToString(CultureInfo.InvariantCulture), false);
            // Shown only after the parameter is set, so the placeholder never appears.
            entry.LocParamsPercents.Owner.SetActive(true);
        }
    }
}
