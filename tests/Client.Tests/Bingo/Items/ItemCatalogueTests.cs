/*
 * Sends game data with three item entries through the items extension and reads the resulting list
 * back from its proxy. The entries differ in what they lack, so one parse shows the defaults, the
 * enabled rule and the skipping of an entry without an id.
 */
using System.Text.RegularExpressions;
using Client.Tests.Engine.Http;
using Engine.App.API;
using Items.Impl;
using Platform.Serialization;

namespace Client.Tests.Bingo.Items;

/// <summary>The item catalogue read from the game data.</summary>
[Collection("Host")]
public sealed class ItemCatalogueTests : IDisposable
{
    readonly LinkHost _link = new();

    public ItemCatalogueTests() => _link.Core.InstallExtension(new ItemsExtension());

    public void Dispose() => _link.Dispose();

    [Fact]
    public void Items_are_kept_by_id_only_enabled_one_is_enabled_missing_texts_are_empty_and_entries_without_id_are_skipped()
    {
        _link.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse("""
            {"items":{
              "1":{"id":1,"code":"powerup","subcode":"single_daub","type":"booster","use_count":1,"free":0,"allowed_from_level":2,"duration":0,"enabled":1},
              "2":{"id":2,"subcode":"double_daub","enabled":2},
              "3":{"code":"powerup"}}}
            """)!);

        var items = _link.Core.RetrieveProxy<ItemListProxy>(typeof(ItemListProxy))!.GetList();
        Assert.Equal([1, 2], items.Keys.Order());
        Assert.Equal(("powerup", "single_daub", "booster", 1, 2, true), (items[1].Code, items[1].SubCode, items[1].Type, items[1].UseCount, items[1].AllowedFromLevel, items[1].Enabled));
        // Item 2 has no code, which reads as an empty text, and its enabled value of 2 counts as
        // false because 1 alone enables an item.
        Assert.Equal(("", false), (items[2].Code, items[2].Enabled));
        // Entry 3 has no id; it leaves one error line in the log and does not stop the other two
        // from being kept.
        Assert.Single(_link.Lines(), line => Regex.IsMatch(line, @"^\S+ - \[E\] ParseItemsCommand::Execute - Value is null$"));
    }
}
