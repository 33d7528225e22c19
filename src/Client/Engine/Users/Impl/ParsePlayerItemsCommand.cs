/*
 * Rebuilds the player's item list from the "items" object of the server data and assigns it to the
 * player component in one step. Execute picks the entries that are objects and Read turns each
 * into a PlayerItemData.
 */
using Engine.Users.API;
using Engine.Utils;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace Engine.Users.Impl;

/// <summary>Replaces the owned items with the object's item records, in the object's order.</summary>
public sealed class ParsePlayerItemsCommand : Command, ICustomCommand<RawUserDataNotice>
{
    public void Execute(RawUserDataNotice notice)
    {
        var player = notice.UserData.GetComponent<PlayerDataComponent>();
        // Without an items object the old list stays; an empty object replaces it with an empty
        // list.
        if (player == null || Object(notice.RawData, "items") is not { } items)
            return;
        var list = new List<PlayerItemData>(items.Count);
        foreach (var value in items.Values)
        {
            // The entry's key is not used: the item's id comes from its own "id" field.
            if (value is Dictionary<string, object?> item)
                list.Add(Read(item));
        }
        player.Items = list;
    }

    /// <summary>
    /// Missing values get neutral fallbacks, such as 0 or the epoch, while Settings keeps the raw
    /// value unparsed.
    /// </summary>
    static PlayerItemData Read(Dictionary<string, object?> item) => new()
    {
        Id = WholeOr(item, "id", 0),
        Amount = WholeOr(item, "amount", 0),
        Settings = item.GetValueOrDefault("settings"),
        DateBuy = TimeOr(item, "dateBuy", TimeUtil.Epoch),
        DateExpired = TimeOr(item, "dateExpired", TimeUtil.Epoch),
        Enabled = FlagOneOr(item, "enabled", false),
        Code = TextOr(item, "code", string.Empty),
        Subcode = TextOr(item, "subcode", string.Empty),
        Type = TextOr(item, "type", string.Empty),
        UseCount = WholeOr(item, "use_count", 0),
        Free = WholeOr(item, "free", 0),
        AllowedFromLevel = WholeOr(item, "allowed_from_level", 0),
        Duration = WholeOr(item, "duration", 0),
    };
}
