/*
 * Opens the rules popup inside a lobby host and reads what it shows. OpenAt is the usual way in:
 * it shows the lobby, asks for the popup at a named tab and lets a second pass; one test goes
 * through the buttons of the card choice scene instead. The tab decides the group of pages, which
 * in turn gives the dots, the arrows and the title. Tests that need catalogue or league data
 * register it in the core before opening, so the pages find it as they are built.
 */
using BingoGame.Impl;
using CardsCollection.API;
using CardsCollection.Impl;
using CardsCollection.Views;
using Client.Tests.Project.Lobby;
using Engine.UI.API;
using Engine.UI.Impl;
using Patterns.Views;
using Platform.UI;
using Project.UI;
using Client.Tests.Project.UI;
using Tests.Shared;

namespace Client.Tests.Bingo.Patterns;

/// <summary>The rules popup: the group of pages it offers, the dots and arrows that page through them, the titles.</summary>
[Collection("Host")]
public sealed class RulesPopupTests : IDisposable
{
    readonly LobbyHost _lobby = new();

    public void Dispose() => _lobby.Dispose();

    /// <summary>
    /// Looked up again on each use, so it follows the popup now open; with the popup closed the
    /// lookup fails.
    /// </summary>
    PatternsBehaviour Popup => _lobby.Ui.Host.Find("Patterns")!.GetComponent<PatternsBehaviour>()!;

    /// <summary>
    /// The current page is known by the fill colour of its dot. The result counts from zero and is
    /// -1 when no dot has that colour.
    /// </summary>
    int LitDot => Popup.Items.ToList().FindIndex(dot => dot.Fill == Platform.Color.FromHex("#FFC83D"));

    bool Enabled(string arrow) => _lobby.Ui.Host.Find("Patterns/" + arrow)!.GetComponent<Button>()!.Interactable;

    /// <summary>
    /// The lobby has to be up before the popup is requested. The second that follows lets the popup
    /// and its page appear before a test reads them.
    /// </summary>
    void OpenAt(string tab)
    {
        _lobby.ShowLobby();
        _lobby.Ui.Send(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Patterns, tab));
        _lobby.Ui.Host.RunFor(1);
    }

    [Fact]
    public void Opened_at_the_boosters_the_popup_pages_through_its_group_with_the_arrows_and_titles_each_page()
    {
        OpenAt("0_1_Boosters");

        // The tab is the second of two pages, so the dot at index 1 is lit and there is nowhere
        // further right to go.
        Assert.Equal(2, Popup.Items.Count);
        Assert.Equal(1, LitDot);
        Assert.Equal("BOOSTERS", _lobby.Text("Patterns/Ribbon/Title"));
        Assert.Equal(7, _lobby.Ui.Host.Find("PatternsBoostersTab")!.GetComponent<PatternsBoostersTabBehaviour>()!.Boosters.Count);
        Assert.True(Enabled("BtnLeftArrow"));
        Assert.False(Enabled("BtnRightArrow"));

        _lobby.Ui.Host.Click("Patterns/BtnLeftArrow");
        _lobby.Ui.Host.RunFor(0.5);

        Assert.Equal(0, LitDot);
        Assert.Equal("HOW TO PLAY", _lobby.Text("Patterns/Ribbon/Title"));
        Assert.True(_lobby.Ui.Host.Exists("Patterns/PatternsMainTab"));
        // Turning the page must remove the old one, not merely cover it.
        Assert.False(_lobby.Ui.Host.Exists("Patterns/PatternsBoostersTab"));
        Assert.False(Enabled("BtnLeftArrow"));
        Assert.True(Enabled("BtnRightArrow"));

        _lobby.Ui.Host.Click("Patterns/BtnClose");
        _lobby.Ui.Host.RunFor(1);
        Assert.False(_lobby.Ui.Host.Exists("Patterns"));
        // Closing must leave no remembered tab behind for the next opening.
        Assert.Null(_lobby.Ui.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.GetNextTabName(TabbedPopupConfig.Patterns));
    }

    /// <summary>
    /// The leading number alone does not make a group: 1_2 opens as the first of two pages and 1_3
    /// as the last, so they form a pair apart from 1_0. A group of one page has one dot and both
    /// arrows disabled.
    /// </summary>
    [Theory]
    [InlineData("1_0_Ruby1", 2, false, true)]
    [InlineData("1_2_TourneyRules", 2, false, true)]
    [InlineData("1_3_Rewards", 2, true, false)]
    [InlineData("3_0_GiftCenterRules1", 2, false, true)]
    [InlineData("2_0_StarTourney", 1, false, false)]
    public void The_group_of_the_tab_gives_the_dots_and_the_arrows(string tab, int dots, bool left, bool right)
    {
        OpenAt(tab);

        Assert.Equal(dots, Popup.Items.Count);
        Assert.Equal((left, right), (Enabled("BtnLeftArrow"), Enabled("BtnRightArrow")));
    }

    [Fact]
    public void The_diamond_info_of_choose_cards_and_the_rules_button_of_the_round_panel_open_the_popup_at_their_pages()
    {
        // The room state is registered before the scene that is shown next.
        _lobby.Ui.Core.RegisterProxy(typeof(RoomStateProxy), new RoomStateProxy());
        _lobby.Ui.Send(UINoticeKey.ShowScene, "ChooseCards");
        // The two buttons sit in different objects, so the wait covers both before either is
        // clicked.
        _lobby.Ui.RunUntil(() => _lobby.Ui.Host.Exists("ChooseCards/BtnRubyInfo") && _lobby.Ui.Host.Exists("RoundInfoPanel/BtnPatterns"));
        _lobby.Ui.Host.RunFor(0.5);

        _lobby.Ui.Host.Click("ChooseCards/BtnRubyInfo");
        _lobby.Ui.Host.RunFor(1);

        Assert.Equal("DIAMONDS", _lobby.Text("Patterns/Ribbon/Title"));
        Assert.Equal((2, 0), (Popup.Items.Count, LitDot));

        // The first popup is closed and given time to go, so the title read next belongs to the
        // one opened from the round panel.
        _lobby.Ui.Host.Click("Patterns/BtnClose");
        _lobby.Ui.Host.RunFor(1);
        _lobby.Ui.Host.Click("RoundInfoPanel/BtnPatterns");
        _lobby.Ui.Host.RunFor(1);

        Assert.Equal("HOW TO PLAY", _lobby.Text("Patterns/Ribbon/Title"));
        Assert.Equal((2, 0), (Popup.Items.Count, LitDot));
    }

    [Theory]
    [InlineData("1_0_Ruby1", "DIAMONDS", "PatternsRuby1Tab/Step0/Caption", "RAISE THE BET")]
    [InlineData("1_1_Ruby2", "DIAMOND PAYOUT", "PatternsRuby2Tab/JackpotRule/Caption", "HIT THE JACKPOT")]
    [InlineData("1_2_TourneyRules", "TOURNAMENT RULES", "PatternsTourneyRulesTab/Step2/Caption", "WIN MEDALS")]
    [InlineData("3_0_GiftCenterRules1", "GIFTS", "PatternsGiftRules1Tab/Step1/Caption", "CLAIM THEM")]
    [InlineData("3_1_GiftCenterRules2", "SENDING GIFTS", "PatternsGiftRules2Tab/Step2/Caption", "SEND")]
    [InlineData("4_0_CollectionRules1", "CARD COLLECTIONS", "PatternsCollectionRulesTab1/Step0/Caption", "OPEN PACKS")]
    [InlineData("4_1_CollectionRules2", "COLLECTING CARDS", "PatternsCollectionRulesTab2/Step0/Caption", "RARITY")]
    [InlineData("4_2_CollectionRules3", "COLLECTION REWARDS", "PatternsCollectionRulesTab3/Step1/Caption", "ALL OF THEM")]
    public void Each_page_opens_at_its_tab_under_its_title_with_its_texts(string tab, string title, string query, string text)
    {
        OpenAt(tab);

        // The page is the part of the path before the first slash, "PatternsRuby1Tab" for the
        // first row, so a query must contain a slash.
        var page = query[..query.IndexOf('/')];
        Assert.Equal(title, _lobby.Text("Patterns/Ribbon/Title"));
        Assert.NotEmpty(_lobby.Text($"Patterns/{page}/Headline"));
        Assert.Equal(text, _lobby.Text("Patterns/" + query));
    }

    [Fact]
    public void A_card_pack_page_shows_as_many_parts_of_each_pack_as_the_catalogue_gives_it_with_count_and_rarities()
    {
        var catalogue = new CardsCollectionsProxy();
        // The pack has two ranges, so it must show two parts. The first covers rarities 1 to 3
        // with a count of 2 and expects three gems; the second covers 4 and 5 with a count of 1
        // and expects two, the left one being the gem of rarity 4.
        catalogue.SetPacks([new CardsPackData { Code = CardsPackCode.RarePack, Ranges = [new CardsRange(1, 3, 2), new CardsRange(4, 5, 1)] }]);
        _lobby.Ui.Core.RegisterProxy(typeof(CardsCollectionsProxy), catalogue);

        OpenAt("4_3_CollectionRules4");

        const string Rare = "PatternsCardPacksTab1/rare_pack/";
        Assert.Equal("CARD PACKS", _lobby.Text("Patterns/Ribbon/Title"));
        Assert.Equal(("2", "1"), (_lobby.Text(Rare + "Part0/Count"), _lobby.Text(Rare + "Part1/Count")));
        Assert.False(_lobby.Ui.Host.Exists(Rare + "Part2"));
        // The picture follows the count: a part of two cards has Cards2 and must not have Cards1
        // as well.
        Assert.Equal((true, false), (_lobby.Ui.Host.Exists(Rare + "Part0/Cards2"), _lobby.Ui.Host.Exists(Rare + "Part0/Cards1")));
        Assert.Equal(["Left", "Centre", "Right"], Gems(Rare + "Part0/Badge"));
        Assert.Equal(["Left", "Right"], Gems(Rare + "Part1/Badge"));
        Assert.Equal(CardRarityArt.Gem(4), _lobby.Ui.Host.Find(Rare + "Part1/Badge/Left")!.GetComponent<Platform.UI.Image>()!.Sprite);
        // The free pack is not in the catalogue, so it gets no parts.
        Assert.False(_lobby.Ui.Host.Exists("PatternsCardPacksTab1/free_pack/Part0"));
    }

    [Theory]
    [InlineData("4_0_CollectionRules1", true)]
    [InlineData("4_3_CollectionRules4", false)]
    public void Only_the_first_collection_page_switches_to_the_collections_look(string tab, bool collectionsLook)
    {
        OpenAt(tab);

        // Both tabs belong to the same group of five, so the change of background depends on the
        // page and not on the group.
        Assert.Equal(5, Popup.Items.Count);
        Assert.Equal(collectionsLook, _lobby.Ui.Host.Exists("Patterns/CollectionsBackground"));
        Assert.Equal(!collectionsLook, _lobby.Ui.Host.Exists("Patterns/Background"));
    }

    /// <summary>
    /// The rows are built from the keys of the tab list, so a tab added there is tested without a
    /// change here.
    /// </summary>
    public static IEnumerable<object[]> Pages => PhoneTexts.Each([.. PatternsTabConfig.List.Keys]);

    [Theory]
    [MemberData(nameof(Pages))]
    public void Every_page_reads_on_a_phone_and_a_desktop(string tab, int width, string language)
    {
        using var _ = new LanguageScope(language);
        // The global prefix is needed because, inside this namespace, NationsRank alone would mean
        // the neighbouring test namespace.
        var ranking = new global::NationsRank.NationsRankProxy();
        ranking.SetTournamentLeagues("today", [.. new[] { "place1", "place2", "place3", "platinum", "gold", "silver", "bronze" }.Select(code => new global::NationsRank.NationsRankTournamentLeague
        {
            // The three single places get no share and the other leagues 12.5 percent, so the
            // rewards page is measured both with and without that label.
            Code = code, Period = "day", PercentUsers = code.StartsWith("place", StringComparison.Ordinal) ? 0m : 0.125m,
            Award = new global::NationsRank.NationsRankAwardData { Credits = 5000, Boosters = 30 },
        })]);
        _lobby.Ui.Core.RegisterProxy(typeof(global::NationsRank.NationsRankProxy), ranking);
        // Size, language and leagues are settled before the popup opens, so it is laid out for
        // them from the start.
        _lobby.Ui.Host.SetScreen(width, PhoneTexts.HeightOf(width));
        OpenAt(tab);

        // The limit for readable text depends on the width, so phone and desktop are judged by
        // their own measure.
        var faults = PhoneTexts.Unreadable(_lobby.Ui.Host, "/Patterns/", PhoneTexts.ReadableAt(width));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>The badge's icon places that are shown, in place order.</summary>
    List<string> Gems(string badge) => [.. new[] { "Left", "Centre", "Right", "Single" }.Where(place => _lobby.Ui.Host.Exists(badge + "/" + place))];
}
