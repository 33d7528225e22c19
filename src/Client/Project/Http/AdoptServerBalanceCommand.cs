using Engine.Users.API;
using Framework;
using Project.Users;

namespace Project.Http;

/// <summary>
/// The balances the server holds after a refusal become the player's: the credits, and the items' amounts, which go
/// on to the room server as a gift claim's do. The status bar's counters run on from what they show to these.
/// </summary>
public sealed class AdoptServerBalanceCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    public void Execute(Dictionary<string, object?> balance)
    {
        if (GetProxy<IPlayerProxy>() is not { } player || !ServerBalance.TryRead(balance, nameof(AdoptServerBalanceCommand), out var credits, out var items))
            return;
        player.Credits = credits;
        if (items is not null)
            SendNotice(ProjectPlayerNoticeKey.BrokerUpdateUserBoosters, items);
    }
}
