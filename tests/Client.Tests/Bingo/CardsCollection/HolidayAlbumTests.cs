/*
 * Shows the album list in a headless UI host and checks how holiday albums are placed, locked,
 * opened and counted down. The constructor binds the sound and holiday services, creates the host,
 * registers the player and the clock, and then installs the catalogue with the player's cards;
 * each test opens the list afterwards through Show. Album 9 belongs to the running holiday, 7 and
 * 8 to past ones, and 1 is an ordinary album. The tests move the server clock by hand, so the
 * countdown depends on that value and not on real time.
 */
using CardsCollection.API;
using CardsCollection.Impl;
using CardsCollection.Views;
using Client.Tests.Bingo.Quests;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.App.API;
using Engine.Time.API;
using Engine.UI.API;
using Engine.Users.API;
using Framework;
using HolidayManager;
using Korvane.Audio;
using Korvane.Services;
using Platform.Rendering;
using Platform.Serialization;
using Platform.UI;
using Project;
using Project.UI;
using Project.Users;

namespace Client.Tests.Bingo.CardsCollection;

/// <summary>Holiday albums in the album list: the running holiday's first with its countdown, the others grey at the end, locked until a card is held.</summary>
[Collection("Host")]
public sealed class HolidayAlbumTests : IDisposable
{
    /// <summary>
    /// Albums 7, 8 and 9 carry eventCollection and album 1 does not. Card 92 is the only one with
    /// rarity 5, which makes it the legend face in the opening test.
    /// </summary>
    const string Catalogue = """
        {"cardsCollections":{"rarities":{"1":{"id":1,"rank":1},"5":{"id":5,"rank":5}},
          "cardsCollections":{"1":{"id":1,"name":"Sea","iconName":"sea","order":1,"cards":{"a":{"id":11}}},
                              "7":{"id":7,"name":"Spring","iconName":"spring","order":2,"eventCollection":1,"cards":{"a":{"id":71}}},
                              "8":{"id":8,"name":"Harvest","iconName":"harvest","order":3,"eventCollection":1,"cards":{"a":{"id":81}}},
                              "9":{"id":9,"name":"Winter","iconName":"winter","order":4,"eventCollection":1,"cards":{"a":{"id":91},"b":{"id":92,"idCardRarity":5}}}},
          "packs":{}}}
        """;

    readonly LocatorScope _scope = new(typeof(ISoundService), typeof(HolidayManagerService));
    readonly RecordingSounds _sounds = new();
    readonly QuestHost.ServerTime _clock = new();
    readonly UiHost _ui;

    public HolidayAlbumTests()
    {
        ServiceLocator.Bind<ISoundService>(_sounds);
        // The holiday ends 5 h 3 min 30 s after the test clock. The label shows hours and minutes,
        // so it starts at 5h:3m.
        var holiday = new HolidayManagerService { IsHolidayActive = true };
        (holiday.holidayConfig.cardCollectionId, holiday.holidayConfig.holidayEndTime) = (9, _clock.Now + new TimeSpan(5, 3, 30));
        ServiceLocator.Bind(holiday);
        _ui = new UiHost();
        _ui.Core.RegisterProxy(typeof(IPlayerProxy), new ProjectPlayerProxy());
        _ui.Core.RegisterProxy(typeof(ISynchronizedServerTimeService), _clock);
        // The player holds one card of album 7 and none of album 8, which gives one open and one
        // locked album among the past holidays.
        CardCollectionsPopupTests.Install(_ui, Catalogue, """{"cardsCollections":{"7":{"cards":{"71":{"count":1}}}}}""");
    }

    public void Dispose()
    {
        Facade.RemoveCore<ProjectFacade>();
        _ui.Dispose();
        _scope.Dispose();
    }

    CardsCollectionsBehaviour Show() => CardCollectionsPopupTests.Show(_ui);

    /// <summary>
    /// The cast fails for an ordinary album such as 1, so a test using this helper also proves that
    /// the album got the holiday element.
    /// </summary>
    static CardCollectionHolidayElement Holiday(CardsCollectionsBehaviour view, int id) => (CardCollectionHolidayElement)view.CollectionElements[id];

    [Fact]
    public void The_running_holidays_album_leads_the_row_counts_down_and_opens_with_its_legend_face_grey()
    {
        var view = Show();
        // Album 1 sits inside the scroll, so its grandparent is the row that holds the scroll and
        // the holiday albums side by side.
        var row = view.CollectionElements[1].Owner.Rect.Parent!.Parent!;
        string[] order = [.. UiHost.Children(row.Owner).Select(c => c.Name)];

        Assert.Equal(["HolidayElement", "CollectionsScroll", "HolidayElement", "HolidayElement", "Empty"], order);
        Assert.Equal(0, Holiday(view, 9).Owner.Rect.SiblingIndex);
        Assert.Equal("5h:3m", Holiday(view, 9).TimerText);
        Assert.True(Holiday(view, 9).IsOpen);

        // Taking 61 s from 5:03:30 leaves 5:02:29, which crosses one minute boundary. The short
        // run that follows gives the view frames in which to refresh its label.
        _clock.Now += TimeSpan.FromSeconds(61);
        _ui.Host.RunFor(0.1);

        Assert.Equal("5h:2m", Holiday(view, 9).TimerText);

        // Inside, plain faces wait for the album's back; the legend face shows its grey face at once.
        Holiday(view, 9).OnClick();
        // The elements follow the catalogue's card order: index 0 is the plain card 91, index 1
        // the legend card 92.
        var (plain, legend) = (view.CardsElements[0].Owner.Rect, view.CardsElements[1].Owner.Rect);
        Assert.Equal((true, false), (plain.Find("Picture/Loading")!.Owner.ActiveSelf, legend.Find("Picture/Loading")!.Owner.ActiveSelf));
        Assert.True(legend.Find("Picture/GreyBack")!.Owner.ActiveSelf);
    }

    [Fact]
    public void A_past_holidays_album_is_grey_and_opens_only_once_a_card_of_it_is_held()
    {
        var view = Show();
        var (locked, held) = (Holiday(view, 8), Holiday(view, 7));

        Assert.False(locked.IsActive);
        Assert.Equal(Shaders.GrayScale, locked.Owner.Rect.Find("IconWell/Icon")!.Owner.GetComponent<RawImage>()!.Material!.Shader);
        Assert.False(locked.Owner.Rect.Find("TimerPanel")!.Owner.ActiveSelf);
        Assert.True(locked.Owner.Rect.Find("IconWell/Lock")!.Owner.ActiveSelf);
        Assert.False(held.Owner.Rect.Find("IconWell/Lock")!.Owner.ActiveSelf);

        // A click on a locked album plays the refusal sound and creates no card elements, so the
        // later single element can only come from the held album.
        locked.OnClick();
        Assert.Contains("wrong_daub", _sounds.Played);
        Assert.Empty(view.CardsElements);

        held.OnClick();
        Assert.Single(view.CardsElements);

        // A card of the locked album arriving while the list is open unlocks it.
        _ui.Core.SendNotice(ProjectCardsCollectionsNoticeKey.ParseNewCardsCollection, new RawUserDataNotice((Dictionary<string, object?>)Json.Parse(
            """{"cardsCollections":{"8":{"cards":{"81":{"count":1,"isNew":"1"}}}}}""")!, new UserData()));
        // The notice above brings the new card's data and this one asks the open list to redraw;
        // the lock is checked after both, on the same element instance as before.
        _ui.Core.SendNotice(ProjectCardsCollectionsNoticeKey.RedrawCollectionsWithNewCards);
        Assert.True(locked.IsOpen);
        Assert.False(locked.Owner.Rect.Find("IconWell/Lock")!.Owner.ActiveSelf);
    }

    /// <summary>
    /// Zero units are skipped, not printed: 1 day, 0 hours, 40 minutes and 9 seconds gives 1d:40m,
    /// with the seconds dropped as a third unit. A lone unit stands without a colon.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 3, 20, "2d:5h")]
    [InlineData(1, 0, 40, 9, "1d:40m")]
    [InlineData(0, 5, 3, 20, "5h:3m")]
    [InlineData(0, 0, 3, 20, "3m:20s")]
    [InlineData(0, 0, 0, 45, "45s")]
    public void The_countdown_shows_the_two_largest_units_there_are(int days, int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, CardCollectionHolidayElement.Countdown(new TimeSpan(days, hours, minutes, seconds)));
}
