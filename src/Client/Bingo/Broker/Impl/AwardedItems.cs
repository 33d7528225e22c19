using System.Globalization;
using Broker.API;
using Engine.Users.API;
using Framework;

namespace Broker.Impl;

/// <summary>Rebuilds the player's item and power-up records with new amounts and sends them through the parse chain.</summary>
public static class AwardedItems
{
    const string PowerUpCode = "powerup";

    public static void Republish(INoticeSender sender, IPlayerProxy? player, Func<PlayerItemData, int> amountOf)
    {
        var items = new Dictionary<string, object?>();
        var powerUps = new Dictionary<string, object?>();
        foreach (var item in player?.Items ?? [])
        {
            var key = item.Id.ToString(CultureInfo.InvariantCulture);
            var amount = amountOf(item);
            items[key] = new Dictionary<string, object?>
            {
                ["id"] = item.Id,
                ["code"] = item.Code,
                ["subcode"] = item.Subcode,
                ["amount"] = amount,
                ["expired"] = item.DateExpired,
                ["enabled"] = item.Enabled,
            };
            if (item.Code == PowerUpCode)
                powerUps[key] = new Dictionary<string, object?> { ["id"] = item.Id, ["code"] = item.Subcode, ["amount"] = amount };
        }
        sender.SendNotice(PlayerNoticeKey.PrepareToParsePlayer, new Dictionary<string, object?>
        {
            ["items"] = items,
            ["powerUps"] = powerUps,
        });
    }
}
