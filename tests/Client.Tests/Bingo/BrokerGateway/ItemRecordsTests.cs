/*
 * Guards the fields of a player's item when its amount changes. Three routes lead to the change:
 * an award notice, a gift notice and a direct call to BrokerApiService. Each starts from the same
 * two items and must end with the same list. The last test fixes the shape of the record that
 * AwardedItems builds for the report.
 */
using Broker.Impl;
using Engine.Users.API;
using Engine.Utils;
using Project.Collections;
using Project.Users;

namespace Client.Tests.Bingo.BrokerGateway;

/// <summary>Items that the round hands back through the player's parse chain keep every field but the new amount.</summary>
[Collection("Host")]
public sealed class ItemRecordsTests : IDisposable
{
    /// <summary>
    /// Every field has a value other than its default, so one lost on the way through the parse
    /// chain shows up as a difference.
    /// </summary>
    static readonly PlayerItemData Daubs = new()
    {
        Id = 1,
        Amount = 3,
        Code = "powerup",
        Subcode = "single_daub",
        Type = "booster",
        Enabled = true,
        DateBuy = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc),
        DateExpired = new DateTime(2027, 1, 2, 3, 4, 5, DateTimeKind.Utc),
        Settings = "s",
        UseCount = 2,
        Free = 1,
        AllowedFromLevel = 4,
        Duration = 60,
    };

    /// <summary>
    /// A second item that none of the routes touches; it must come back unchanged and in its place.
    /// </summary>
    static readonly PlayerItemData Chest = new() { Id = 40, Amount = 1, Code = "chest", Subcode = "gold", Type = "", DateBuy = TimeUtil.Epoch, DateExpired = new DateTime(2026, 12, 31, 0, 0, 0, DateTimeKind.Utc) };

    readonly RoundCoreHost _host = new();

    public ItemRecordsTests() => Player.Items = [Daubs, Chest];

    public void Dispose() => _host.Dispose();

    IPlayerProxy Player => _host.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;

    public static TheoryData<string> Republishers => ["award", "gift", "booster used"];

    [Theory]
    [MemberData(nameof(Republishers))]
    public void A_republished_item_comes_back_with_its_dates_flags_and_counters(string republisher)
    {
        // All three routes end at 5. The award is found by subcode and adds 2 to the 3 held, while
        // the gift and the booster call name the item by id 1 and give the new amount itself.
        switch (republisher)
        {
            case "award":
                _host.Core.SendNotice(ProjectCollectionsNoticeKey.ApplyBoosterAwards, new Dictionary<string, int> { ["single_daub"] = 2 });
                break;
            case "gift":
                _host.Core.SendNotice(ProjectPlayerNoticeKey.BrokerUpdateUserBoosters, new Dictionary<string, object?>
                {
                    ["a"] = new Dictionary<string, object?> { ["id"] = 1, ["amount"] = 5 },
                });
                break;
            default:
                _host.Core.RetrieveProxy<BrokerApiService>(typeof(BrokerApiService))!.UpdateUserPowerups(1, 5);
                break;
        }

        // The list is compared as a whole, so a lost, doubled or reordered item fails too.
        Assert.Equal([Daubs with { Amount = 5 }, Chest], Player.Items);
    }

    [Fact]
    public void The_report_form_keeps_the_short_keys_the_game_server_reads()
    {
        var record = AwardedItems.ReportRecord(Daubs);

        // The expiry date goes out under the short key "expired", and no other date is in the
        // record.
        Assert.Equal(["id", "code", "subcode", "amount", "expired", "enabled"], record.Keys);
        Assert.Equal((Daubs.DateExpired, true), ((DateTime)record["expired"]!, (bool)record["enabled"]!));
    }
}
