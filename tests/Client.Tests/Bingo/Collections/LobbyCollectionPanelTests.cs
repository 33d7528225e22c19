/*
 * Drives the lobby's collection card in a UI host with simulated clicks. Each test shows the Lobby
 * scene, waits until it is the current one, sends a progress notice addressed to
 * LobbyCollectionPanel through ComponentConfig, and lets the screen run for a moment before it
 * looks or clicks. What a click led to is read from the notices the core recorded, while
 * visibility and layout are read from the host.
 */
using Client.Tests.Engine.UI;
using Collections.API;
using Engine.UI.API;
using Leaderboard;
using Project.Collections;
using Project.UI;

namespace Client.Tests.Bingo.Collections;

/// <summary>The lobby's puzzle card and its star corner answer a real pointer.</summary>
[Collection("Host")]
public sealed class LobbyCollectionPanelTests : IDisposable
{
    readonly UiHost _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Tapping_the_puzzle_opens_the_new_profile_at_its_collections()
    {
        _ui.Send(UINoticeKey.ShowScene, "Lobby");
        _ui.RunUntil(() => _ui.Scenes.CurrentScene == SceneConfig.Lobby);
        _ui.Core.SendNotice(ProjectCollectionsNoticeKey.CollectionEpisodeProgressReceived,
            new CollectionEpisodeProgressResultNotice { Code = "SunnyBeach_episode1", TotalItemsCount = 24, ComponentConfig = UIComponentConfig.LobbyCollectionPanel });
        _ui.Host.RunFor(0.5);

        _ui.Host.Click("Card/BtnCollection");

        Assert.Contains(_ui.Core.All, n => Equals(n.Key, UINoticeKey.ShowPopup) && n.Body == PopupConfig.ProfileNew);
    }

    [Fact]
    public void The_star_corner_stands_only_while_a_star_tourney_runs_and_then_opens_its_board()
    {
        _ui.Send(UINoticeKey.ShowScene, "Lobby");
        _ui.RunUntil(() => _ui.Scenes.CurrentScene == SceneConfig.Lobby);
        _ui.Core.SendNotice(ProjectCollectionsNoticeKey.CollectionEpisodeProgressReceived,
            new CollectionEpisodeProgressResultNotice { Code = "SunnyBeach_episode1", TotalItemsCount = 24, ComponentConfig = UIComponentConfig.LobbyCollectionPanel });
        _ui.Host.RunFor(0.5);
        // The test has registered no leaderboard proxy yet, and the card has to take that as no
        // running tourney.
        Assert.False(_ui.Host.IsDrawn("Card/BtnStarTourney"));

        var boards = new LeaderboardProxy();
        _ui.Core.RegisterProxy(typeof(ILeaderboardProxy), boards);
        _ui.Core.SendNotice(LeaderboardNoticeKey.LeaderboardsUpdated);
        _ui.Host.StepFrames(1);
        // A registered proxy without boards is not enough either, even after an update notice.
        Assert.False(_ui.Host.IsDrawn("Card/BtnStarTourney"));

        boards.AddLeaderboard(3, new LeaderboardData { Running = true });
        // The card learns of the added board through this notice, and one frame is stepped so that
        // the corner is there to be clicked.
        _ui.Core.SendNotice(LeaderboardNoticeKey.LeaderboardsUpdated);
        _ui.Host.StepFrames(1);
        _ui.Host.Click("Card/BtnStarTourney");

        Assert.Contains(_ui.Core.All, n => Equals(n.Key, UINoticeKey.ShowPopup) && n.Body == PopupConfig.StarTourneyPanel);
    }

    /// <summary>
    /// An end of 0 means the episode has none: the well stays hidden and the counter is not moved
    /// to the left. With an end the well appears and the counter's X drops below 0. The second
    /// value is above int.MaxValue, so the parameter has to be a long.
    /// </summary>
    [Theory]
    [InlineData(0L, false)]
    [InlineData(4_000_000_000L, true)]
    public void The_time_left_well_shows_only_for_an_episode_with_an_end(long endsAt, bool shown)
    {
        _ui.Send(UINoticeKey.ShowScene, "Lobby");
        _ui.RunUntil(() => _ui.Scenes.CurrentScene == SceneConfig.Lobby);
        _ui.Core.SendNotice(ProjectCollectionsNoticeKey.CollectionEpisodeProgressReceived, new CollectionEpisodeProgressResultNotice
        {
            Code = "SunnyBeach_episode1",
            TotalItemsCount = 24,
            TimeLeft = endsAt,
            ComponentConfig = UIComponentConfig.LobbyCollectionPanel,
        });
        _ui.Host.RunFor(0.5);

        Assert.Equal(shown, _ui.Host.IsDrawn("Card/TimeSkip"));
        Assert.Equal(shown, _ui.Host.Find("Card/PuzzleCounter")!.Rect.AnchoredPosition.X < 0f);
    }
}
