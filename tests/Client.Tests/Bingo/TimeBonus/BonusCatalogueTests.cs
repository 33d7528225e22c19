/*
 * Feeds game data as JSON through the ParseGameData notice and reads the parsed results back from
 * the proxies that BonusExtension provides. One test covers the wheel sectors, the other the
 * return-bonus days.
 */
using System.Text.RegularExpressions;
using Bonus.Impl;
using Client.Tests.Engine.Http;
using Engine.App.API;
using Platform.Serialization;

namespace Client.Tests.Bingo.TimeBonus;

/// <summary>The wheel sectors and the return-bonus days read from the game data.</summary>
[Collection("Host")]
public sealed class BonusCatalogueTests : IDisposable
{
    readonly LinkHost _link = new();

    public BonusCatalogueTests() => _link.Core.InstallExtension(new BonusExtension());

    public void Dispose() => _link.Dispose();

    WheelSectorListProxy Wheel => _link.Core.RetrieveProxy<WheelSectorListProxy>(typeof(WheelSectorListProxy))!;

    void Parse(string json) => _link.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(json)!);

    [Fact]
    public void Sectors_are_keyed_by_slot_and_wheel_and_a_bad_entry_is_skipped_with_an_error()
    {
        // Entry 8 has no id and entry 9 is a string, so both are skipped, which makes two error
        // lines. Entries 7 and 10 survive.
        Parse("""
            {"wheel":{
              "7":{"id":7,"idWheel":2,"slotNum":5,"reward":100,"chance":3,"code":"ticket_win"},
              "8":{"idWheel":1,"slotNum":1,"reward":1,"chance":1,"code":"single_daub"},
              "9":"broken",
              "10":{"id":10,"idWheel":1,"slotNum":16,"reward":2,"chance":4,"code":"single_daub"}}}
            """);

        var list = Wheel.GetList();
        // The key is the wheel times 100 plus the slot: wheel 1, slot 16 gives 116, and wheel 2,
        // slot 5 gives 205.
        Assert.Equal([116, 205], list.Keys.Order());
        Assert.Equal((5, 100, 3, "ticket_win", 2), (list[205].SlotNum, list[205].Reward, list[205].Chance, list[205].ItemCode, list[205].WheelId));
        Assert.Equal(2, _link.Lines().Count(line => Regex.IsMatch(line, @"^\S+ - \[E\] ParseWheelsCommand::Execute - Value is null$")));
    }

    [Fact]
    public void A_return_bonus_with_one_day_gives_zero_for_the_others_and_version_zero()
    {
        Parse("""{"returnBonus":{"day2":50}}""");

        var data = _link.Core.RetrieveProxy<ReturnBonusProxy>(typeof(ReturnBonusProxy))!.GetData();
        Assert.Equal(0, data.Version);
        // Days absent from the data are still present in the result, with zero.
        Assert.Equal(new Dictionary<int, int> { [1] = 0, [2] = 50, [3] = 0, [4] = 0, [5] = 0 }, data.Days);
    }
}
