using System.Globalization;
using Engine.Users.API;
using Engine.Utils;
using Framework;

namespace Broker.Impl;

/// <summary>
/// The player's items as records. The game server's round reports carry the short form ("expired" as a date,
/// "enabled" as a flag); what goes back through the player's parse chain is the account form the parser reads, so a
/// republished item keeps its dates and every other field.
/// </summary>
public static class AwardedItems
{
    const string PowerUpCode = "powerup";

    public static Dictionary<string, object?> ReportRecord(PlayerItemData item) => new()
    {
        ["id"] = item.Id,
        ["code"] = item.Code,
        ["subcode"] = item.Subcode,
        ["amount"] = item.Amount,
        ["expired"] = item.DateExpired,
        ["enabled"] = item.Enabled,
    };

    public static Dictionary<string, object?> AccountRecord(PlayerItemData item) => new()
    {
        ["id"] = item.Id,
        ["amount"] = item.Amount,
        ["settings"] = item.Settings,
        ["dateBuy"] = TimeUtil.ToUnixTimestamp(item.DateBuy),
        ["dateExpired"] = TimeUtil.ToUnixTimestamp(item.DateExpired),
        ["enabled"] = item.Enabled ? 1 : 0,
        ["code"] = item.Code,
        ["subcode"] = item.Subcode,
        ["type"] = item.Type,
        ["use_count"] = item.UseCount,
        ["free"] = item.Free,
        ["allowed_from_level"] = item.AllowedFromLevel,
        ["duration"] = item.Duration,
    };

    public static Dictionary<string, object?> PowerUpRecord(PlayerItemData item) => new()
    {
        ["id"] = item.Id,
        ["code"] = item.Subcode,
        ["amount"] = item.Amount,
    };

    /// <summary>The items in account form and the power-ups among them, keyed by item id, with the amounts given.</summary>
    public static (Dictionary<string, object?> Items, Dictionary<string, object?> PowerUps) AccountRecords(IPlayerProxy? player, Func<PlayerItemData, int> amountOf)
    {
        var items = new Dictionary<string, object?>();
        var powerUps = new Dictionary<string, object?>();
        foreach (var owned in player?.Items ?? [])
        {
            var item = owned with { Amount = amountOf(owned) };
            var key = Key(item.Id);
            items[key] = AccountRecord(item);
            if (item.Code == PowerUpCode)
                powerUps[key] = PowerUpRecord(item);
        }
        return (items, powerUps);
    }

    /// <summary>Rebuilds the player's item and power-up records with new amounts and sends them through the parse chain.</summary>
    public static void Republish(INoticeSender sender, IPlayerProxy? player, Func<PlayerItemData, int> amountOf)
    {
        var (items, powerUps) = AccountRecords(player, amountOf);
        sender.SendNotice(PlayerNoticeKey.PrepareToParsePlayer, new Dictionary<string, object?>
        {
            ["items"] = items,
            ["powerUps"] = powerUps,
        });
    }

    public static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
