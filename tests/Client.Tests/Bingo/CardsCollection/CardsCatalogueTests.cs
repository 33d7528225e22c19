/*
 * Exercises the parsing of the card catalogue by sending game data as JSON and reading the result
 * back through the catalogue proxy. The constructor installs the card-collection extension on the
 * host's core, which must happen before Parse sends its notice, since the extension brings the
 * handling under test. xUnit builds a new instance for each test, so no catalogue carries over
 * from one test to the next. Rejected or missing sections are checked through the host's log
 * lines.
 */
using CardsCollection.API;
using CardsCollection.Impl;
using Client.Tests.Engine.Http;
using Engine.App.API;
using Platform;
using Platform.Serialization;

namespace Client.Tests.Bingo.CardsCollection;

/// <summary>The card-collection catalogue read from the game data: collections with their cards, rarities and packs.</summary>
[Collection("Host")]
public sealed class CardsCatalogueTests : IDisposable
{
    readonly LinkHost _link = new();

    public CardsCatalogueTests() => _link.Core.InstallExtension(new CardsCollectionExtension());

    public void Dispose() => _link.Dispose();

    CardsCollectionsProxy Catalogue => _link.Core.RetrieveProxy<CardsCollectionsProxy>(typeof(CardsCollectionsProxy))!;

    void Parse(string json) => _link.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(json)!);

    [Fact]
    public void Collections_take_their_cards_with_the_rank_of_their_rarity_and_packs_their_ranges_in_order()
    {
        // Rarity ids differ from ranks on purpose (id 7 has rank 4), so a mix-up of the two would
        // show. Card 12 leaves out rarity and order, "y" has a colour of two parts and no cards,
        // and "z" has no id.
        Parse("""
            {"cardsCollections":{
              "rarities":{"a":{"id":1,"rank":1},"b":{"id":7,"rank":4}},
              "cardsCollections":{
                "x":{"id":3,"name":"Sea","color":"0,0,255","reward":50,"eventCollection":2,"onlyTesters":1,"iconName":"sea",
                     "cards":{"1":{"id":11,"idCardRarity":7,"cardOrder":2},"2":{"id":12}}},
                "y":{"id":4,"color":"10,20"},
                "z":{"name":"no id"}},
              "packs":{
                "p":{"id":9,"code":"rare_pack","eventPack":1,"cards":{"cards":{"1-3":2,"4-5":1},"min":{"1":2},"max":{"5":1}}},
                "q":{"id":10,"code":"free_pack"}}}}
            """);

        var sea = Catalogue.GetData(3);
        Assert.Equal(("Sea", new Color(0f, 0f, 1f), 50, true, true), (sea.Name, sea.Color, sea.Reward, sea.HolidayCollection, sea.OnlyTesters));
        // Card 11 goes from idCardRarity 7 to rank 4. Card 12 falls back to rank 1 and order 1,
        // and both take their icon folder from the collection's iconName.
        Assert.Equal([(11, 4, 2, 3, "sea"), (12, 1, 1, 3, "sea")], sea.Cards!.Select(c => (c.Id, c.Rank, c.Order, c.CollectionId, c.IconFolderName)));
        Assert.Equal((Color.White, null), (Catalogue.GetData(4).Color, Catalogue.GetData(4).Cards));
        Assert.Equal([3, 4], Catalogue.GetList(onlyAvailable: false).Keys.Order());
        // Collection 3 is for testers only, so the default list drops it while the full list above
        // keeps it.
        Assert.Equal([4], Catalogue.GetList().Keys);
        Assert.Contains(_link.Lines(), line => line.EndsWith("Raw cards collection data with error", StringComparison.Ordinal));

        var packs = Catalogue.GetPackList();
        Assert.Equal(["rare_pack", "free_pack"], packs.Select(p => p.Code));
        // The key "1-3" gives the two ends of a range and its value 2 the number of cards.
        Assert.Equal([new CardsRange(1, 3, 2), new CardsRange(4, 5, 1)], packs[0].Ranges);
        Assert.Equal((true, 2, 1), (packs[0].IsEventPack, packs[0].MinCardCount[1], packs[0].MaxCardCount[5]));
        Assert.Empty(packs[1].Ranges);
    }

    [Fact]
    public void A_later_game_data_replaces_its_collections_keeps_the_others_and_keeps_the_packs_when_it_sends_none()
    {
        Parse("""{"cardsCollections":{"rarities":{},"cardsCollections":{"1":{"id":1,"name":"A"},"2":{"id":2,"name":"B"}},"packs":{"p":{"code":"epic_pack"}}}}""");
        // This second document has neither rarities nor packs: collection 2 is overwritten,
        // collection 1 and the pack stay, and each missing section is logged.
        Parse("""{"cardsCollections":{"cardsCollections":{"2":{"id":2,"name":"C"}}}}""");

        Assert.Equal(("A", "C"), (Catalogue.GetData(1).Name, Catalogue.GetData(2).Name));
        Assert.Equal(["epic_pack"], Catalogue.GetPackList().Select(p => p.Code));
        Assert.Contains(_link.Lines(), line => line.EndsWith("card packs is missed", StringComparison.Ordinal));
        Assert.Contains(_link.Lines(), line => line.EndsWith("cards rarities is missed", StringComparison.Ordinal));
    }
}
