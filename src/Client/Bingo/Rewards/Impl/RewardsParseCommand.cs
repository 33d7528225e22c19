using BingoGame.API;
using Engine.Analytics.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Project.UI;
using Project.Users;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>An award parser: it reads the rewards model that the earlier parsers left, changes its part and writes it back.</summary>
public abstract class RewardsParseCommand : Command, ICustomCommand<RoundAwardData>
{
    protected const string TicketsItem = "tickets";
    protected const string BoostersItem = "boosters";

    public abstract void Execute(RoundAwardData notice);

    protected RewardsData ReadRewards() => GetProxy<UIStateProxy>()?.GetComponentState<RewardsData>(UIComponentConfig.Rewards) ?? default;

    protected void WriteRewards(RewardsData rewards) => GetProxy<UIStateProxy>()?.SetComponentState(UIComponentConfig.Rewards, rewards);

    protected IProjectPlayerProxy? Player => GetProxy<IPlayerProxy, IProjectPlayerProxy>();

    protected BoosterType[] ActivatedBoosters => GetProxy<BingoGame.Impl.RoomStateProxy>()?.ActivatedBoosters ?? [];

    /// <summary>
    /// Boosters the round's gift boxes hold: every box pays one, two under Double Payout, and the award's credits are
    /// the boxes that paid tickets instead.
    /// </summary>
    protected int GiftBoxBoosters(RoundAwardData award)
    {
        var activated = ActivatedBoosters;
        var boxes = activated.Count(b => b == BoosterType.GiftBox);
        return boxes == 0 ? 0 : (boxes * (activated.Contains(BoosterType.DoublePayout) ? 2 : 1)) - award.Credits;
    }

    /// <summary>Reports a gain whose currency, item id and item type are one name.</summary>
    protected void ReportGain(string item, int amount, int balance, ProjectAnalyticsPlacements placement) =>
        SendNotice(AnalyticsNotice.SendResourceAdd, AnalyticsResourcesNotice.Of(item, amount, balance, placement));

    /// <summary>The counters the server learns from the emulate request, in the given order.</summary>
    protected Dictionary<string, object?> Counters(IProjectPlayerProxy player, params string[] names)
    {
        var values = new Dictionary<string, object?>
        {
            ["credits"] = player.Credits,
            ["coins"] = player.Coins,
            ["rating"] = player.Rating,
            ["level"] = player.Level,
            ["boughtCardsCount"] = player.BoughtCardsCount,
            ["usedBoostersCount"] = player.UsedBoostersCount,
            ["roundCount"] = player.RoundCount,
            ["bingoCount"] = player.BingoCount,
        };
        var data = new Dictionary<string, object?>();
        foreach (var name in names)
            data[name] = values[name];
        return data;
    }
}
