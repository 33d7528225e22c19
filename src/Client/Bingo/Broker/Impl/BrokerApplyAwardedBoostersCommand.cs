using Engine.Users.API;
using Framework;

namespace Broker.Impl;

/// <summary>Awarded boosters (code to amount) into the player's items, through the player's parse chain.</summary>
public sealed class BrokerApplyAwardedBoostersCommand : Command, ICustomCommand<Dictionary<string, int>>
{
    public void Execute(Dictionary<string, int>? awards)
    {
        if (awards == null)
            return;
        AwardedItems.Republish(Facade!, GetProxy<IPlayerProxy>(), item => item.Amount + awards.GetValueOrDefault(item.Subcode ?? string.Empty));
    }
}
