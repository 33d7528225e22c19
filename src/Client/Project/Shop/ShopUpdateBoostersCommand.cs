using Engine.Users.API;
using Framework;
using Items.Impl;
using Project.Users;

namespace Project.Shop;

/// <summary>The player's boosters by code, the six shop boosters always among them (a missing one is stored with 0).</summary>
public sealed class ShopUpdateBoostersCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        SendNotice(ShopNoticeKey.BoostersUpdated, WithEveryShopBooster(player?.Boosters ?? [], player, GetProxy<ItemListProxy>()));
    }

    /// <summary>
    /// Adds to <paramref name="boosters"/> each shop booster it lacks (with 0), stores them on the player when any was
    /// added, and gives every amount by code.
    /// </summary>
    public static Dictionary<string, int> WithEveryShopBooster(Dictionary<string, PlayerBoosterData> boosters, IProjectPlayerProxy? player, ItemListProxy? itemList)
    {
        var items = itemList?.GetList().Values.ToList() ?? [];
        var added = false;
        foreach (var (code, _) in ShopProducts.Boosters)
        {
            if (boosters.ContainsKey(code))
                continue;
            boosters[code] = new PlayerBoosterData { Id = items.Find(i => i.SubCode == code)?.Id ?? 0, Code = code, Amount = 0 };
            added = true;
        }
        if (added && player is not null)
            player.Boosters = boosters;
        var amounts = new Dictionary<string, int>();
        foreach (var (code, booster) in boosters)
            amounts[code] = booster.Amount;
        return amounts;
    }
}
