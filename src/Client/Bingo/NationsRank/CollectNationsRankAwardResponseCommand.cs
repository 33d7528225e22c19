/*
 * Turns the server's answer to an award request into changes on the player, in the order credits,
 * card pack, boosters. An error code or a body without rewards ends the work before anything is
 * credited or announced. Each kind of reward is optional and handled by itself. The closing
 * notices go out after all of them, so their listeners meet a player already credited.
 */
using BingoGame.Impl;
using CardsCollection.Impl;
using Engine;
using Engine.Analytics.API;
using Engine.Http.API;
using Engine.Users.API;
using Framework;
using Project.Collections;
using Project.Users;
using static Engine.Users.Impl.ServerValue;

namespace NationsRank;

/// <summary>Credits what the game server paid for a period-end award, then lets the popup open its chest.</summary>
public sealed class CollectNationsRankAwardResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string ResponseIsNull = "Response is null";
    const string CollectTickets = "collect_tickets";
    const string CollectBoosters = "collect_boosters";
    const string Boosters = "boosters";

    public void Execute(HttpResponse response)
    {
        if (response == null)
            return;
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return;
        }
        if (response.Body?.GetValueOrDefault("rewards") is not Dictionary<string, object?> rewards)
        {
            Log.Error(ResponseIsNull);
            return;
        }
        var player = GetProxy<IPlayerProxy>() as IProjectPlayerProxy;
        var placement = nameof(ProjectAnalyticsPlacements.Tournament);
        if (rewards.ContainsKey("credits"))
        {
            var credits = WholeOr(rewards, "credits", 0);
            // The balance rises before the notice reads it: 50 credits on a balance of 200 report
            // 50 gained and 250 held. Without a player the reported balance is 0.
            if (player != null)
                player.Credits += credits;
            HolidayQuests.Add(CollectTickets, credits);
            SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(credits, player?.Credits ?? 0, "tickets", "tickets", "tickets", placement));
        }
        if (rewards.TryGetValue("cardspack", out var code))
            AddPack(player, ToText(code));
        if (Object(rewards, "items") is { } items)
        {
            SendNotice(ProjectCollectionsNoticeKey.CollectionEpisodeAwards, new Dictionary<string, object?> { [Boosters] = items });
            // A value that is no whole number counts as 0, so amounts 2 and 3 beside an unreadable
            // one give 5.
            var sum = items.Values.Sum(value => TryToWhole(value, out var n) ? n : 0);
            HolidayQuests.Add(CollectBoosters, sum);
            SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(sum, player?.BoosterCount ?? 0, Boosters, Boosters, Boosters, placement));
        }
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
        SendNotice(NationsRankNoticeKey.CollectNationsRankAwards);
    }

    /// <summary>
    /// Without a player or a catalogue nothing is added.
    /// </summary>
    void AddPack(IProjectPlayerProxy? player, string code)
    {
        if (player == null || GetProxy<CardsCollectionsProxy>() is not { } catalogue)
            return;
        var pack = catalogue.GetPackByCode(code);
        // A code the catalogue lacks would become a pack of id 0 that can never be opened.
        if (pack.Id == 0)
        {
            Log.Error($"CollectNationsRankAwardResponseCommand:: no card pack with code \"{code}\"");
            return;
        }
        // The dictionary may be new here, so it must be assigned back at the end or the first pack
        // would be lost.
        var packs = player.CardsPacks ?? [];
        if (!packs.TryGetValue(pack.Id, out var held))
            packs[pack.Id] = held = new ProjectPlayerCardsPackData { Id = pack.Id, Code = pack.Code };
        held.Amount++;
        player.CardsPacks = packs;
    }
}
