using BingoGame.API;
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
    public abstract void Execute(RoundAwardData notice);

    protected RewardsData ReadRewards() => GetProxy<UIStateProxy>()?.GetComponentState<RewardsData>(UIComponentConfig.Rewards) ?? default;

    protected void WriteRewards(RewardsData rewards) => GetProxy<UIStateProxy>()?.SetComponentState(UIComponentConfig.Rewards, rewards);

    protected IProjectPlayerProxy? Player => GetProxy<IPlayerProxy, IProjectPlayerProxy>();

    protected BoosterType[] ActivatedBoosters => GetProxy<BingoGame.Impl.RoomStateProxy>()?.ActivatedBoosters ?? [];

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
