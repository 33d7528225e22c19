using Engine.Users.API;
using Framework;
using Items.Impl;
using Project.Shop;
using Project.Users;

namespace Project.Promo.Popups;

/// <summary>The player's boosters for the get-boosters counters, the six tiered boosters always among them (a missing one is stored with 0).</summary>
public sealed class GetBoostersPromoUpdateBoostersCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        var boosters = player?.Boosters is { } held ? new Dictionary<string, PlayerBoosterData>(held) : [];
        var items = GetProxy<ItemListProxy>()?.GetList().Values.ToList() ?? [];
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
        SendNotice(GetBoostersPromoNoticeKey.BoostersUpdated, amounts);
    }
}
