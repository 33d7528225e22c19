using Client.Tests.Engine.UI;
using Collections.API;
using Engine.UI.API;
using Project.Collections;
using Project.UI;

namespace Client.Tests.Bingo.Collections;

/// <summary>The lobby's puzzle card answers a real pointer.</summary>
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
