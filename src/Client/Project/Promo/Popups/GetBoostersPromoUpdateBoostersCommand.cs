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
        SendNotice(GetBoostersPromoNoticeKey.BoostersUpdated, ShopUpdateBoostersCommand.WithEveryShopBooster(boosters, player, GetProxy<ItemListProxy>()));
    }
}
