/*
 * Covers the profile's list of episodes at three depths: the records and figures ProfileTabs works
 * out, a single page object, and the whole ProfileNew popup. The constructor fills two cores, the
 * UI host's and the ProjectFacade one, with the same game data but separate player proxies.
 * Records reads the UI host's core. The popup tests store the tab's opening parameter in
 * ProjectFacade and send the popup notices through the UI host, so both cores have to be ready
 * before the popup is shown.
 */
using Tests.Shared;
using BingoGame.API;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Collections.Impl;
using Collections.Views;
using Engine.App.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Korvane.Audio;
using Korvane.Services;
using Platform.Serialization;
using Project;
using Project.Collections;
using Project.Profile;
using Project.UI;
using Project.Assets;
using Project.Users;
using Rewards.API;

namespace Client.Tests.Bingo.Collections;

/// <summary>The profile's paged episodes: the records, the pages of six, the enlarged views and the new profile's tab.</summary>
[Collection("Host")]
public sealed class ProfileCollectionsTabTests : IDisposable
{
    // Hall 2 comes first in the list; its episode 1 is the active one and has an end, hall 1's third has no pieces at all.
    const string GameData = """
        {"collections":{
          "a":{"id":201,"hallId":2,"code":"NightCity_episode1","openedUntil":2000000000,
               "completionAwards":{"1":{"credits":300,"chest":{"credits":50,"boosters":3}}},
               "items":{"x":{"id":7001,"idInCollection":1},"y":{"id":7002,"idInCollection":2}}},
          "b":{"id":102,"hallId":1,"code":"SunnyBeach_episode2","items":{"x":{"id":6001,"idInCollection":4}}},
          "c":{"id":101,"hallId":1,"code":"SunnyBeach_episode1","items":{"x":{"id":5001,"idInCollection":1}}},
          "d":{"id":103,"hallId":1,"code":"SunnyBeach_episode3","items":{}}
        }}
        """;

    /// <summary>
    /// Field initializers run before the constructor body, so the scope is in place when
    /// ISoundService is bound there. Dispose releases it last.
    /// </summary>
    readonly LocatorScope _scope = new(typeof(ISoundService));
    readonly UiHost _ui;
    readonly ProjectPlayerProxy _player = new();

    public ProfileCollectionsTabTests()
    {
        ServiceLocator.Bind<ISoundService>(new RecordingSounds());
        // Built after the sound service is bound, so that a lookup made while the host starts
        // finds the recorder.
        _ui = new UiHost();
        // The new profile's tab reaches the game's own core, as it does in the game; the popups the UI host's.
        foreach (var (core, player) in new (Facade, ProjectPlayerProxy)[] { (_ui.Core, _player), (Facade.GetOrNewCore<ProjectFacade>(), new ProjectPlayerProxy()) })
        {
            // A player proxy the core may already have is taken out first, so that the test's own
            // one answers under the same key.
            core.RemoveProxy(typeof(IPlayerProxy));
            core.RegisterProxy(typeof(IPlayerProxy), player);
            // GetOrNewCore can hand back an existing core, so the extension is installed just
            // where it is absent.
            if (!core.HasExtension(typeof(CollectionsExtension)))
                core.InstallExtension(new CollectionsExtension());
            core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(GameData)!);
            player.ActiveEpisode = 201;
            // Piece 6001 is the whole of SunnyBeach_episode2, so the player holds one finished
            // episode that is not the active one.
            player.Collections = new(StringComparer.Ordinal)
            {
                ["SunnyBeach_episode2"] = new ProjectPlayerEpisodeData { Code = "SunnyBeach_episode2", Items = new() { [6001] = new ProjectPlayerCollectionItemData { Id = 6001, Count = 1 } } },
            };
        }
    }

    public void Dispose()
    {
        // This core is reached through static calls and would outlive the test instance. Left in
        // place, it would hand its proxies and state to the next test.
        Facade.RemoveCore<ProjectFacade>();
        _ui.Dispose();
        _scope.Dispose();
    }

    CollectionAssetGroupConfigProxy Pictures => _ui.Core.RetrieveProxy<CollectionAssetGroupConfigProxy>(typeof(CollectionAssetGroupConfigProxy))!;

    /// <summary>
    /// Works on the UI host's core and _player; the other core has a player of its own, which these
    /// records do not show.
    /// </summary>
    List<ProfileTabs.EpisodeData> Records(bool byHall) => ProfileTabs.Build(
        (CollectionListProxy)_ui.Core.RetrieveProxy<IEpisodeCatalogue>(typeof(IEpisodeCatalogue))!,
        _ui.Core.RetrieveProxy<CollectionAssetGroupConfigProxy>(typeof(CollectionAssetGroupConfigProxy)), _player, byHall);

    /// <summary>
    /// Only an active record gets an end, so a slot's OpenedUntil tells which kind of record it was
    /// last given.
    /// </summary>
    static ProfileTabs.EpisodeData Record(string code, bool active = false) => new() { Code = code, Active = active, TotalItemsCount = 24, OpenedUntil = active ? 2_000_000_000 : 0 };

    [Fact]
    public void Records_follow_the_halls_or_the_list_and_carry_the_progress_award_end_and_picture_of_each_episode()
    {
        // By hall, hall 1 comes before hall 2. In list order below, hall 2 stays in front. Both
        // ways the episodes of hall 1 run by number, although the data gives episode 2 before
        // episode 1.
        Assert.Equal(["SunnyBeach_episode1", "SunnyBeach_episode2", "SunnyBeach_episode3", "NightCity_episode1"], Records(byHall: true).Select(r => r.Code));
        var records = Records(byHall: false);
        Assert.Equal(["NightCity_episode1", "SunnyBeach_episode1", "SunnyBeach_episode2", "SunnyBeach_episode3"], records.Select(r => r.Code));

        var (active, held, empty) = (records[0], records[2], records[3]);
        Assert.Equal((true, 2_000_000_000L), (active.Active, active.OpenedUntil));
        // The active episode carries the full-size picture and the held one its thumbnail.
        // Assert.Same asks for the very config object the proxy returns, not an equal one.
        Assert.Same(Pictures.GetAssetGroupConfigByType("NightCity_episode1", CollectionAssetGroupCategory.Fullsize), active.AssetGroupConfig);
        Assert.Same(Pictures.GetAssetGroupConfigByType("SunnyBeach_episode2", CollectionAssetGroupCategory.Thumbnail), held.AssetGroupConfig);
        // The chest's 50 credits are added to the 300 outside it, and the inner AwardData still
        // lists the chest by itself.
        Assert.Equal(new LayeredAwardData(350, 0, 3, new AwardData(50, 3, null)), active.Awards);
        // The piece has place 4 and so sets bit 3, a mask of 8. It is the episode's one piece,
        // which makes the episode complete.
        Assert.Equal((1, 1 << 3, true), (held.CollectedItemsCount, held.CollectedItemsMask, held.IsCompleted));
        // With no pieces there is nothing left to collect, so 0 of 0 counts as complete.
        Assert.Equal((0, true), (empty.TotalItemsCount, empty.IsCompleted));
    }

    /// <summary>
    /// The amount is 1 plus the records divided by six, rounded up: 13 records need 3 pages, and
    /// the active page makes 4. With no records the active page remains.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(6, 2)]
    [InlineData(12, 3)]
    [InlineData(13, 4)]
    public void The_list_has_the_active_page_and_a_page_for_every_six(int records, int pages) => Assert.Equal(pages, ProfileTabs.PagesAmount(records));

    /// <summary>
    /// 93784 is 86400 + 7384, and 7384 is 2 hours, 3 minutes and 4 seconds. From a day up the 4
    /// seconds are dropped; below a day they are shown and the day part is left out.
    /// </summary>
    [Theory]
    [InlineData(93784, "1d 02h 03m")]
    [InlineData(7384, "02h 03m 04s")]
    public void An_active_episode_counts_down_in_days_or_in_seconds(long seconds, string text) => Assert.Equal(text, ProfileTabs.TimeLeft(seconds));

    [Fact]
    public void The_new_profile_turns_to_the_other_collections_once_and_a_page_opens_a_tapped_episode_enlarged()
    {
        var project = Facade.GetCore<ProjectFacade>()!;
        if (project.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy)) is not { } states)
            project.RegisterProxy(typeof(UIStateProxy), states = new UIStateProxy());
        // Stored before the popup is shown, so that the tab finds it on opening and turns to the
        // other collections.
        states.SetComponentState(PopupConfig.ProfileNew, UIStateName.InitialParameters, ProfileNew_CollectionsTabBehaviour.ShowOtherCollections);
        _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ProfileNew, UIStateName.State, ProfileNewBehaviour.ProfileTabType.Collections));
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.ProfileNew);
        _ui.RunUntil(() => _ui.Host.IsDrawn("Panel/BtnClose"));
        // Gives the pager time to finish its scroll; NearestItemIndex is read from where the pages
        // stand.
        _ui.Host.RunFor(2);
        var tab = UiHost.Children(PopupConfig.ProfileNew.Layer!.Container!).Single().GetComponentInChildren<ProfileNew_CollectionsTabBehaviour>()!;
        var pager = tab.Pager!;

        // Four records make 1 + 1 = 2 pages. Index 0 is the active page, so standing at 1 shows
        // that the opening parameter was followed.
        Assert.Equal((2, 1), (pager.PagesAmount, pager.Episodes.NearestItemIndex));
        Assert.Equal((true, false), Steps());
        var page = pager.Episodes.GetShownByItemIndex(1)!.GetComponent<EpisodesPageBehaviour>()!;
        Assert.Equal(4, page.Shown.Count);
        // The page has six slots for four records, and the two left over must be switched off.
        Assert.Equal([true, true, true, true, false, false], page.Slots.Select(s => s.Episode!.Owner.ActiveSelf));

        page.Slots[0].Episode!.OnEpisodeClick();
        Assert.Equal((true, false), (page.BigEpisodeActive!.Owner.ActiveSelf, page.BigEpisode!.Owner.ActiveSelf));
        // In list order the third record is SunnyBeach_episode2; by hall it would be episode 3, so
        // this also pins the order the page uses. An inactive episode opens in BigEpisode, while
        // the active one tapped before it opened in BigEpisodeActive.
        page.Slots[2].Episode!.OnEpisodeClick();
        Assert.Equal((true, "SunnyBeach_episode2"), (page.BigEpisode.Owner.ActiveSelf, page.BigEpisode.Record!.Code));
        Assert.Equal(0, page.BigEpisode.OpenedUntil);

        pager.ShiftPaginatorScroll(-1);
        _ui.Host.RunFor(2);
        Assert.Equal(0, pager.Episodes.NearestItemIndex);
        Assert.Equal((false, true), Steps());
        // Giving the same records again must leave the pager on page 0. If the opening parameter
        // were followed on each update, the player would be thrown back to page 1.
        pager.SetEpisodesData(pager.Records);
        _ui.Host.RunFor(2);
        Assert.Equal(0, pager.Episodes.NearestItemIndex);

        // The arrows offer only a page there is: none before the first, none after the last.
        (bool Previous, bool Next) Steps() => (_ui.Host.IsDrawn(EpisodePager.PreviousButton), _ui.Host.IsDrawn(EpisodePager.NextButton));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("it")]
    [InlineData("pt")]
    public void On_a_phone_the_page_of_episodes_reads(string language)
    {
        // The using declaration keeps the language until the method ends, so it covers both the
        // showing of the page and the reading of its texts.
        using var _ = new LanguageScope(language);
        ShowPageOnPhone();
    }

    void ShowPageOnPhone()
    {
        // The phone's size of the window: its screen pixels are the ones a player reads.
        _ui.Host.SetScreen(560, 315);
        var project = Facade.GetCore<ProjectFacade>()!;
        if (project.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy)) is not { } states)
            project.RegisterProxy(typeof(UIStateProxy), states = new UIStateProxy());
        states.SetComponentState(PopupConfig.ProfileNew, UIStateName.InitialParameters, ProfileNew_CollectionsTabBehaviour.ShowOtherCollections);
        _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ProfileNew, UIStateName.State, ProfileNewBehaviour.ProfileTabType.Collections));
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.ProfileNew);
        _ui.RunUntil(() => _ui.Host.IsDrawn("Panel/BtnClose"));
        _ui.Host.RunFor(2);

        // An active episode a day and a half from its end, as a player finds one.
        project.SendNotice(global::Engine.Time.API.TimeNoticeKey.EverySecond, DateTimeOffset.FromUnixTimeSeconds(2_000_000_000 - (38 * 3600) - (13 * 60)).UtcDateTime);
        _ui.Host.RunFor(0.2);
        // The notice puts the clock 38 hours and 13 minutes before the end, and 38 hours are 1 day
        // and 14 hours. It goes to the ProjectFacade core, which the new profile's tab works with.
        Assert.Equal("1d 14h 13m", _ui.Host.TextOf("EpisodesPage/Episode1/Side/TimeLeft"));

        var faults = global::Client.Tests.Project.UI.PhoneTexts.Unreadable(_ui.Host, "/EpisodesPage");
        // The findings are joined into the message, so that a failure names the texts concerned
        // and not just their number.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void A_page_shows_the_last_records_and_an_item_reused_for_an_inactive_episode_drops_the_countdown()
    {
        var prototype = Platform.Assets.TemplateCatalog.Get("Popups/ProfileTabs/ProfileCollectionsTab")!.Rect.Find("Episodes/Content/EpisodesPage")!.Owner;
        var copy = Platform.Scenes.SceneObject.Instantiate(prototype, _ui.Root);
        copy.SetActive(true);
        var page = copy.GetComponent<EpisodesPageBehaviour>()!;
        var records = Enumerable.Range(1, 13).Select(i => Record("SunnyBeach_episode" + i, active: i == 13)).ToList();

        // The second argument is the index of the page's first record. From 12 there is one of the
        // 13 left, so slot 0 is filled and the other five are off.
        page.UpdateElements(records, 12);
        Assert.Equal([true, false, false, false, false, false], page.Slots.Select(s => s.Episode!.Owner.ActiveSelf));
        var item = page.Slots[0].Episode!;
        Assert.Equal(2_000_000_000, item.OpenedUntil);

        page.UpdateElements(records, 0);
        // The same slot object now shows record 1, which has no end. An end kept from the record
        // before would leave a countdown running on an inactive episode.
        Assert.Equal(0, item.OpenedUntil);
        Assert.Equal(6, page.Shown.Count);
    }
}
