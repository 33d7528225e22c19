/*
 * Drives the card collections popup through a UI host, from the catalogue and player notices to
 * what is drawn. Install registers the game API service and the collections extension, then feeds
 * in both sets of data; Show opens the popup and returns its behaviour once it has settled. Tests
 * act on that behaviour or click by path, and check the view, the proxies and the notices the core
 * has recorded. The language tests open the same popup at given screen sizes and collect every
 * text that cannot be read. The global facade and the service locator are used, so Dispose has to
 * undo both.
 */
using CardsCollection.API;
using CardsCollection.Impl;
using CardsCollection.Views;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Client.Tests.Project.UI;
using Engine.App.API;
using Engine.UI.API;
using Engine.Users.API;
using Framework;
using Korvane.Audio;
using Korvane.Services;
using Platform.Hosting;
using Platform.Serialization;
using Platform.UI;
using Project;
using Project.Application;
using Project.UI;
using Project.Users;
using Tests.Shared;

namespace Client.Tests.Bingo.CardsCollection;

/// <summary>The card collections popup: the album list, one album's cards, the album and global rewards, and a pack that gets no answer.</summary>
[Collection("Host")]
public sealed class CardCollectionsPopupTests : IDisposable
{
    /// <summary>
    /// The Sea album comes first in the data but has order 2, and Lab has order 1, so a list that
    /// ignored the order would show. Card 12 has rarity 5, the case drawn with the legend element.
    /// </summary>
    const string Catalogue = """
        {"cardsCollections":{"rarities":{"1":{"id":1,"rank":1},"2":{"id":2,"rank":2},"5":{"id":5,"rank":5}},
          "cardsCollections":{"1":{"id":1,"name":"Sea","iconName":"sea","order":2,"reward":150,"globalReward":1000,"cards":{"a":{"id":11,"name":"Starfish","idCardRarity":1,"iconName":"card_1"},"b":{"id":12,"name":"Treasure map","idCardRarity":5,"iconName":"card_2"}}},
                              "2":{"id":2,"name":"Lab","iconName":"lab","order":1,"reward":100,"globalReward":1000,"cards":{"a":{"id":21,"idCardRarity":2,"iconName":"card_1"}}}},
          "packs":{"f":{"id":5,"code":"free_pack","name":"Free"}}}}
        """;

    readonly LocatorScope _scope = new(typeof(ISoundService));
    readonly UiHost _ui;
    readonly ProjectPlayerProxy _player = new();

    public CardCollectionsPopupTests()
    {
        // Bound before the host is built, so the sound service is there for whatever the host and
        // the popup create.
        ServiceLocator.Bind<ISoundService>(new RecordingSounds());
        _ui = new UiHost();
        _ui.Core.RegisterProxy(typeof(IPlayerProxy), _player);
        // The player holds three of card 11, flagged as new, and nothing else. The flag comes as
        // the string "1", not as a boolean.
        Install(_ui, Catalogue, """{"cardsCollections":{"1":{"cards":{"11":{"count":3,"isNew":"1"}}}}}""");
    }

    public void Dispose()
    {
        // The core is dropped before the host it was built on, and the locator scope closes last
        // because the sound service was bound first.
        Facade.RemoveCore<ProjectFacade>();
        _ui.Dispose();
        _scope.Dispose();
    }

    CardsCollectionsBehaviour Show() => Show(_ui);

    /// <summary>The collections feature on a host, with a catalogue and the player's cards read.</summary>
    internal static void Install(UiHost ui, string catalogue, string player)
    {
        ui.Core.RegisterProxy(typeof(ProjectGameApiService), new ProjectGameApiService());
        ui.Core.InstallExtension(new CardsCollectionExtension());
        // The catalogue is parsed ahead of the player, whose data holds no more than ids, counts
        // and flags for the cards it describes.
        ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(catalogue)!);
        ui.Core.SendNotice(PlayerNoticeKey.ParsePlayer, new RawUserDataNotice((Dictionary<string, object?>)Json.Parse(player)!, new UserData()));
    }

    /// <summary>Opens the collections popup and waits until it has settled.</summary>
    internal static CardsCollectionsBehaviour Show(UiHost ui)
    {
        // The cast matters: the popup notice is handled by the base type, and a body typed as the
        // derived config would not reach the handler.
        ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.CardsCollections);
        // The close button being drawn shows that the popup is up; the further half second lets
        // its opening movement end before a test clicks or measures.
        ui.RunUntil(() => ui.Host.IsDrawn("Panel/BtnClose"));
        ui.Host.RunFor(0.5);
        return UiHost.Children(PopupConfig.CardsCollections.Layer!.Container!).Single().GetComponent<CardsCollectionsBehaviour>()!;
    }

    /// <summary>
    /// Picks the card collection requests out of all notices recorded since the host started, so a
    /// test can count how often each was sent.
    /// </summary>
    List<Dictionary<string, object?>> Commands() =>
        [.. _ui.Core.All.Where(n => Equals(n.Key, ProjectGameApiConfig.CardsCollectionsAPI.RequestNoticeKey)).Select(n => (Dictionary<string, object?>)n.Body!)];

    PlayerCardsCollectionData Sea => _ui.Core.RetrieveProxy<PlayerCardsCollectionsProxy>(typeof(PlayerCardsCollectionsProxy))!.GetData(1)!;

    [Fact]
    public void The_list_shows_each_album_in_its_order_with_its_badge_and_entering_one_marks_its_new_cards_seen_once()
    {
        var view = Show();

        // Ordered by sibling index, the order in which the elements stand in the scene: Lab with
        // order 1, then Sea with order 2.
        Assert.Equal([2, 1], view.CollectionElements.Values.OrderBy(e => e.Owner.Rect.SiblingIndex).Select(e => e.CollectionId));
        // Lab has none of its one card and shows "0/1"; for Sea the new card takes the badge's
        // place over the progress.
        Assert.Equal(("0/1", "New"), (Badge(view, 2), Badge(view, 1)));

        // The same album is entered twice, and the check below still expects a single
        // "cardsViewed" request. The second call allows for the action being unset by then.
        view.CardsCollectionAction!(1);
        view.CardsCollectionAction?.Invoke(1);

        Assert.Equal(2, view.CardsElements.Count);
        Assert.IsType<CardLegendElementBehaviour>(view.CardsElements[1]);
        // Card 11 is held and card 12 is not, so the first element is collected and the legend
        // element is not.
        Assert.Equal((true, false), (view.CardsElements[0].Collected, view.CardsElements[1].Collected));
        Assert.Single(Commands(), c => c.ContainsKey("cardsViewed") && Equals(c["cardsViewed"], 1));
        Assert.False(Sea.Cards[11].IsNew);
    }

    [Fact]
    public void The_list_info_button_opens_the_rules_at_their_first_card_collection_page()
    {
        Show();

        _ui.Host.Click("Collections/BtnInfo");

        Assert.Contains(_ui.Core.All, n => Equals(n.Key, UINoticeKey.ShowPopupAtTab)
            && n.Body is UIComponentTabNotice { TabName: "4_0_CollectionRules1" } tab && tab.Config == TabbedPopupConfig.Patterns);
    }

    [Fact]
    public void The_global_reward_is_asked_for_without_marking_it_paid_before_the_answer()
    {
        var view = Show();

        view.CollectGlobalReward();

        Assert.Single(Commands(), c => c.ContainsKey("globalRewardRecieved"));
        // The request alone leaves the flag down; marking the reward as paid is left to the
        // server's answer.
        Assert.False(Sea.GlobalRewardRecieved);
    }

    [Fact]
    public void A_pack_without_an_answer_gives_the_popup_back_and_a_late_answer_shows_no_cards()
    {
        var view = Show();
        var open = view.OpenPackView!;
        var close = _ui.Host.Find("Panel/BtnClose")!.GetComponent<Button>()!;

        open.OpenPack("free_pack");
        // Read at once, since the button is expected to be free again by the end of the test.
        var locked = !close.Interactable;
        // No answer is sent during these 16 seconds, which is long enough for the popup to give up
        // waiting and unlock its close button.
        _ui.Host.RunFor(16);
        // The late answer brings card 12. It arrives after the wait has ended, so the open-pack
        // view must not lay out any cards for it.
        Facade.GetCore<ProjectFacade>()!.SendNotice(ProjectCardsCollectionsNoticeKey.ParseNewCardsCollection,
            new RawUserDataNotice((Dictionary<string, object?>)Json.Parse("""{"cardsCollections":{"1":{"cards":{"12":{"count":1}}}}}""")!, new UserData()));

        Assert.True(locked);
        Assert.True(close.Interactable);
        Assert.False(open.IsWaitingForReply);
        Assert.Empty(open.Cards);
    }

    static string Badge(CardsCollectionsBehaviour view, int id) =>
        view.CollectionElements[id].Owner.Rect.Find("ProgressText")!.Owner.GetComponent<Platform.Text.Text>()!.Text;

    /// <summary>
    /// Runs once per game language. Faults of the album list and of one album's cards are gathered
    /// together, so a failure names the unreadable texts of both screens.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameLanguages.All), MemberType = typeof(GameLanguages))]
    public void On_a_phone_the_album_list_and_an_album_s_cards_read(string language)
    {
        using var _ = new LanguageScope(language);
        _ui.Host.SetScreen(560, 315);
        var view = Show();
        var faults = PhoneTexts.Unreadable(_ui.Host, "/");
        view.CardsCollectionAction!(1);
        _ui.Host.RunFor(0.5);
        faults.AddRange(PhoneTexts.Unreadable(_ui.Host, "/"));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Ranks run from 1 to 6, so both rows of the packs tab get tiles, and the codes range from
    /// short names to "event_legendary_pack".
    /// </summary>
    const string PacksCatalogue = """
        {"cardsCollections":{"rarities":{"1":{"id":1,"rank":1},"2":{"id":2,"rank":2},"5":{"id":5,"rank":5}},
          "cardsCollections":{"1":{"id":1,"name":"Sea","iconName":"sea","order":1,"reward":150,"globalReward":1000,"cards":{"a":{"id":11,"name":"Starfish","idCardRarity":1,"iconName":"card_1"},"b":{"id":12,"name":"Treasure map","idCardRarity":5,"iconName":"card_2"}}}},
          "packs":{"f":{"id":5,"code":"free_pack","rank":1},"c":{"id":1,"code":"common_pack","rank":1},"u":{"id":2,"code":"uncommon_pack","rank":2},
                   "l":{"id":6,"code":"legendary_pack","rank":5},"e":{"id":7,"code":"event_epic_pack","rank":4},"x":{"id":8,"code":"event_legendary_pack","rank":6}}}}
        """;

    // The packs tab with a pack of each length of name and the free pack counting down.
    [Theory]
    [MemberData(nameof(PacksInLanguages))]
    public void The_packs_tab_s_names_and_countdown_read_on_a_phone_and_on_a_desktop(string language, int width, int height)
    {
        using var _ = new LanguageScope(language);
        // Parsed over the catalogue that the constructor installed, so that the six packs are
        // known before the popup opens.
        _ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(PacksCatalogue)!);
        // Two of each pack, except the free one with id 5, which has none so that its countdown
        // can show.
        _player.CardsPacks = new[] { 5, 1, 2, 6, 7, 8 }.ToDictionary(id => id, id => new ProjectPlayerCardsPackData { Id = id, Amount = id == 5 ? 0 : 2 });
        _ui.Host.SetScreen(width, height);
        // A screen narrower than 1000 is held to the phone's text size, a wider one to the
        // desktop's.
        var readable = width < 1000 ? PhoneTexts.ReadablePixels : PhoneTexts.DesktopReadablePixels;
        var view = Show();
        view.OpenPack();
        // The tab's tiles, laid in its two rows as the tab lays them.
        foreach (var pack in _ui.Core.RetrieveProxy<CardsCollectionsProxy>(typeof(CardsCollectionsProxy))!.GetPackList())
        {
            // Rank 4 and above goes to the second row: the epic pack with 4, the legendary with 5
            // and the event legendary with 6. The free, common and uncommon packs stay in the
            // first.
            var row = _ui.Host.Find(pack.Rank >= 4 ? "CardsPacksTab/Container2" : "CardsPacksTab/Container1")!;
            var tile = Platform.Scenes.SceneObject.Instantiate(Platform.Assets.TemplateCatalog.Get(CardsPacksElementBehaviour.TemplatePrefix + pack.Code)!, row)
                .GetComponent<CardsPacksElementBehaviour>()!;
            tile.InitializePack(pack, false);
            tile.SetCounter(pack.Code == "free_pack" ? 0 : 2);
        }
        _ui.Host.RunFor(0.5);
        // One day and five hours. The notice is sent after the tiles exist, so the free pack's
        // timer is there to take it.
        Facade.GetCore<ProjectFacade>()!.SendNotice(ProjectCardsCollectionsNoticeKey.FreePackUpdated, new TimeSpan(1, 5, 0, 0));
        _ui.Host.RunFor(0.5);
        // These two checks make sure that the countdown and the longest pack name are on screen;
        // texts that were not drawn could otherwise leave the fault list empty.
        Assert.True(_ui.Host.IsDrawn("CardsPackElement_free_pack/FreePackTimer/Time"));
        Assert.True(_ui.Host.IsDrawn("CardsPackElement_event_legendary_pack/Frame/Name"));
        var faults = PhoneTexts.Unreadable(_ui.Host, "/CardsPacksTab/", readable);

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    public static TheoryData<string, int, int> PacksInLanguages()
    {
        // Each language is paired with a phone size of 560 by 315 and a desktop size of 1280 by
        // 720.
        var data = new TheoryData<string, int, int>();
        foreach (var language in GameLanguages.All)
        {
            data.Add(language, 560, 315);
            data.Add(language, 1280, 720);
        }
        return data;
    }
}
