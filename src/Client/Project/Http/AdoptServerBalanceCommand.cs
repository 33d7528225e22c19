using Engine;
using Engine.Users.API;
using Framework;
using Project.Users;
using Whole = Engine.Users.Impl.ServerValue;

namespace Project.Http;

/// <summary>
/// The balances the server holds after an answer become the player's: the credits, and the items' amounts, which go
/// on to the room server as a gift claim's do. The status bar's counters run on from what they show to these.
/// </summary>
public sealed class AdoptServerBalanceCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string CreditsKey = "credits";
    const string ItemsKey = "items";
    const string NoCreditsLine = "AdoptServerBalanceCommand: the answer's balance has no credits";

    public void Execute(Dictionary<string, object?> balance)
    {
        if (GetProxy<IPlayerProxy>() is not { } player)
            return;
        if (balance.TryGetValue(CreditsKey, out var value) && Whole.TryToWhole(value, out var credits))
            player.Credits = credits;
        else
            Log.Error(NoCreditsLine);
        if (balance.GetValueOrDefault(ItemsKey) is Dictionary<string, object?> items)
            SendNotice(ProjectPlayerNoticeKey.BrokerUpdateUserBoosters, items);
    }
}
