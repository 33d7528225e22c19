/*
 * Checks the spreads of the profile's episodes tab: which segment of episodes is requested, how a
 * place shows the state of its episode, and what its award button opens. The constructor binds a
 * recording sound service, builds the UI host and loads thirty episodes, the second of which the
 * player has completed. A test sets Player.ActiveEpisode before it calls Show, because the first
 * segment is requested while the tab opens. Requests and popups are then read from the notices the
 * core recorded.
 */
using BingoGame.Impl;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Collections.Impl;
using Collections.Views;
using Engine.App.API;
using Engine.UI.API;
using Engine.Users.API;
using Korvane.Audio;
using Korvane.Services;
using Platform.Serialization;
using Project.Collections;
using Project.UI;
using Project.Users;

namespace Client.Tests.Bingo.Collections;

/// <summary>The profile's episodes tab: the spreads it asks for, the places it binds and where a tap leads.</summary>
[Collection("Host")]
public sealed class ProfileEpisodesTabTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(ISoundService));
    readonly RecordingSounds _sounds = new();
    readonly UiHost _ui;

    public ProfileEpisodesTabTests()
    {
        ServiceLocator.Bind<ISoundService>(_sounds);
        _ui = new UiHost();
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new CollectionsExtension());
        // Thirty one-piece episodes of one hall, ids 101 to 130.
        var episodes = string.Join(",", Enumerable.Range(1, 30).Select(i =>
            $"\"e{i}\":{{\"id\":{100 + i},\"hallId\":1,\"code\":\"SunnyBeach_episode{i}\",\"allowedCompletion\":1,\"items\":{{\"x\":{{\"id\":{5000 + i},\"idInCollection\":1}}}}}}"));
        _ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse("{\"collections\":{" + episodes + "}}")!);
        // One completion is recorded and no exchange is set, which is the state that offers an
        // award.
        Player.Collections = new(StringComparer.Ordinal)
        {
            ["SunnyBeach_episode2"] = new ProjectPlayerEpisodeData
            {
                Code = "SunnyBeach_episode2",
                Count = 1,
                AllowedCompletion = 1,
                Items = new() { [5002] = new ProjectPlayerCollectionItemData { Id = 5002, Count = 1 } },
            },
        };
    }

    public void Dispose()
    {
        // The host goes before the scope, so the sound service is still bound while the UI is
        // taken down.
        _ui.Dispose();
        _scope.Dispose();
    }

    IProjectPlayerProxy Player => _ui.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;

    /// <summary>
    /// Rebuilt from the full record on each use, so it also holds the requests made earlier in the
    /// same test.
    /// </summary>
    List<OffsetNotice> Spreads => [.. _ui.Core.All.Where(n => Equals(n.Key, ProjectCollectionsNoticeKey.GetCollectionSegmentEpisodeProgress)).Select(n => (OffsetNotice)n.Body!)];

    ProfileEpisodesTabBehaviour Show()
    {
        _ui.Send(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Profile, ActiveCollectionMediator.EpisodesTab));
        _ui.RunUntil(() => _ui.Host.IsDrawn("Profile/Panel"));
        _ui.Host.RunFor(0.5);
        return _ui.Host.Find("Tabs/ProfileEpisodesTab")!.GetComponent<ProfileEpisodesTabBehaviour>()!;
    }

    [Fact]
    public void With_an_active_episode_the_spreads_step_by_eighteen_after_the_title_page_and_only_next_clicks()
    {
        Player.ActiveEpisode = 101;
        var view = Show();
        Assert.Equal([new OffsetNotice(0, 9)], Spreads);
        // Sounds made while the tab opened are dropped, so that the list holds those of the four
        // steps below.
        _sounds.Played.Clear();

        view.OnNextClick();
        view.OnNextClick();
        view.OnPrevClick();
        view.OnPrevClick();

        // Next moves on by the size of the spread just shown: 0 + 9 = 9, then 9 + 18 = 27. The
        // request at 27 still asks for 18, though only three of the thirty episodes are left.
        // Going back retraces the same offsets, and the first spread returns to a count of 9.
        Assert.Equal([new(0, 9), new(9, 18), new(27, 18), new(9, 18), new(0, 9)], Spreads);
        // Four steps leave two sounds, since stepping back plays none.
        Assert.Equal(["click", "click"], _sounds.Played);
    }

    [Fact]
    public void Without_an_active_episode_no_spread_is_asked_for()
    {
        Show();

        Assert.Empty(Spreads);
    }

    [Fact]
    public void A_completed_episode_with_an_exchange_left_shows_its_award_button_and_opens_the_popup_at_that_episode()
    {
        Player.ActiveEpisode = 101;
        var view = Show();
        _ui.Host.RunFor(0.5);

        // The title page takes the left page, so the first nine episodes fill the right one from place 9.
        var (active, collectable, other) = (view.Register[9], view.Register[10], view.Register[11]);
        // Place 10 is the second episode: the award button stands where the star would be. Place
        // 11 has nothing to collect and shows the star.
        Assert.Equal((true, false), (collectable.BtnAward!.Owner.ActiveSelf, collectable.Star!.Owner.ActiveSelf));
        Assert.Equal((false, true), (other.BtnAward!.Owner.ActiveSelf, other.Star!.Owner.ActiveSelf));
        Assert.NotNull(active.MeshEffect);
        Assert.Null(other.MeshEffect);

        collectable.BtnAward.OnClick.Invoke();

        // Filtered by Config, because SetComponentState notices for other components may be in the
        // record as well.
        var state = Assert.Single(_ui.Core.All, n => Equals(n.Key, UINoticeKey.SetComponentState) && n.Body is UIComponentStateNotice { Config: var c } && c == PopupConfig.ActiveCollection);
        Assert.Equal("SunnyBeach_episode2", ((UIComponentStateNotice)state.Body!).StateValue);
        Assert.Contains(_ui.Core.All, n => Equals(n.Key, UINoticeKey.ShowPopup) && n.Body == PopupConfig.ActiveCollection);
    }
}
