/*
 * Writes a league's awards and share of players into the serialized packs whose code equals the
 * league's. PatternsRewardsTabMediator calls SetLeague once per league before the page shows;
 * packs that no league matches keep their template texts.
 */
using System.Globalization;
using Engine.UI.Impl;
using NationsRank;
using Platform.Scenes;

namespace Patterns.Views;

/// <summary>The rules popup's page of today's ranking leagues and what each pays.</summary>
public sealed partial class PatternsRewardsTabBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] List<RewardPack> _rewardsList = [];

    public void SetLeague(NationsRankTournamentLeague league)
    {
        // The share is a fraction cut to whole percent, so 0.25 gives "25"; zero or less gives an
        // empty text, which hides the line below.
        var percent = league.PercentUsers > 0 ? ((int)(league.PercentUsers * 100)).ToString(CultureInfo.InvariantCulture) : string.Empty;
        foreach (var pack in _rewardsList)
        {
            // The loop goes on after a match, so packs sharing a code are all filled.
            if (pack.LeagueCode != league.Code)
                continue;
            if (pack.TicketsText != null)
                pack.TicketsText.Text = (league.Award?.Credits ?? 0).ToString(CultureInfo.InvariantCulture);
            if (pack.BoostersText != null)
                pack.BoostersText.Text = (league.Award?.Boosters ?? 0).ToString(CultureInfo.InvariantCulture);
            if (pack.TopPlayers != null)
            {
                pack.TopPlayers.SetParameterValue("PERCENT", percent);
                pack.TopPlayers.Owner.SetActive(percent.Length > 0);
            }
            if (pack.PackText != null)
                pack.PackText.Text = "1";
        }
    }
}
