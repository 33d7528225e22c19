using Engine.Users.API;
using BingoGame.Impl;
using Framework;

namespace Broker.Impl;

/// <summary>The boosters of a collection-episode award (under "boosters", code to amount) into the player's items.</summary>
public sealed class BrokerApplyCollectionEpisodeAwardsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    public void Execute(Dictionary<string, object?>? award)
    {
        if (ServerValue.AsRecord(award?.GetValueOrDefault("boosters")) is not { } boosters)
            return;
        AwardedItems.Republish(Facade!, GetProxy<IPlayerProxy>(), item => item.Amount + ServerValue.ToInt32(boosters.GetValueOrDefault(item.Subcode ?? string.Empty)));
    }
}
