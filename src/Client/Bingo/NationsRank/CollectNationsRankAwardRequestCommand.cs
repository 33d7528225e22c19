/*
 * Passes one award to the game server, then raises an analytics event and a second notice from
 * that same award. Neither waits for the server's answer. Accepts turns down a null award, which
 * AfterSend reads without a check of its own.
 */
using Engine.Analytics.API;
using Engine.Analytics;
using Engine.Http.Impl;
using Platform.Hosting;
using Project.Application;

namespace NationsRank;

/// <summary>Asks the game server to pay a period-end award and reports the chest as won right away.</summary>
public sealed class CollectNationsRankAwardRequestCommand : RequestCommand<ProjectGameApiService, NationsRankUserAwardData>
{
    protected override bool Accepts(NationsRankUserAwardData award) => award != null;

    protected override void Send(ProjectGameApiService service, NationsRankUserAwardData award) => service.CollectNationsRankAward(award);

    protected override void AfterSend(NationsRankUserAwardData award)
    {
        // SpecifyKind relabels the local clock as UTC without shifting it, so a device at UTC+2
        // gives a value 7200 above real Unix time.
        var localSeconds = (long)(DateTime.SpecifyKind(DeviceClock.Current.LocalNow, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalSeconds;
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_tourney_chest_win, new Dictionary<string, object?>
        {
            [nameof(AnalyticsPropertiesBingo.pr_tour_chest_type)] = award.TournamentLeagueCode,
            [nameof(AnalyticsPropertiesBingo.pr_tour_chest_boosters)] = award.Award?.Boosters ?? 0,
            [nameof(AnalyticsPropertiesBingo.pr_tour_chest_tickets)] = award.Award?.Credits ?? 0,
            [nameof(AnalyticsPropertiesBingo.pr_tour_chest_cards_packs)] = award.Award?.CardsPackCode ?? string.Empty,
            [nameof(AnalyticsPropertiesBingo.pr_send_id)] = localSeconds,
        }));
        SendNotice(VantorixNotice.TourneyChestWin, award);
    }
}
