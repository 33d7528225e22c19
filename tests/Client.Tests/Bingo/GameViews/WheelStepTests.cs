/*
 * Plays the end of a round through the installed extensions and a bound broker service, from the
 * round-over notice to the rewards screen. The test prepares the wheel's sectors and the room's
 * cards, starts the steps with one notice and then only lets time pass. A handler records the
 * steps as they start and plays the room server's part by answering the award request. The order
 * is then read from that list and from the host's log of sent notices.
 */
using BingoGame.API;
using BingoGame.Impl;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.UI.API;
using Korvane.BingoBroker;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Project.UI;
using Project.Users;
using Rewards.API;
using Rewards.Impl;

namespace Client.Tests.Bingo.GameViews;

/// <summary>A round with a bingo goes from the cards' round-over steps through the rewards wheel to the rewards screen.</summary>
[Collection("Host")]
public sealed class WheelStepTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(BingoBrokerService));
    readonly UiHost _ui = new();

    public void Dispose()
    {
        // The UI is torn down first, while the locator scope that covers the broker binding is
        // still open.
        _ui.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void The_wheel_step_spins_closes_by_itself_and_the_steps_go_on_to_the_rewards_screen()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new BingoGameExtension());
        var broker = new SceneObject("Broker").AddComponent<BingoBrokerService>();
        ServiceLocator.Bind(broker);
        _ui.Host.RunFor(0.1);
        // Sixteen sectors with rewards from 1 to 16, so the wheel has something to show without a
        // server.
        broker.OverrideSettings(new BingoBrokerConfig
        {
            WheelConfig = [.. Enumerable.Range(0, 16).Select(i => new WheelSectorData { Reward = i + 1, ItemCode = "credits", Color = "red" })],
        });
        // The test registers no room proxy of its own; it fills the one the core holds once the
        // extensions are installed.
        var room = _ui.Core.RetrieveProxy<RoomStateProxy>(typeof(RoomStateProxy))!;
        room.SetCard(1, new CardData { Id = 1, Bingo = 1, Cells = [.. Enumerable.Range(0, 25).Select(i => new CellData { Value = i + 1 })] });
        room.SetCard(2, new CardData { Id = 2, Bingo = 0, Cells = [.. Enumerable.Range(0, 25).Select(i => new CellData { Value = i + 26 })] });
        room.WheelPosition = 3;
        var steps = new List<string>();
        // Added before the round-over notice, or the first step would be missed.
        _ui.Core.AddNoticeHandler(PreRewardsNoticeKey.NextAnimationStarted, new Action<object?>(step =>
        {
            steps.Add(step?.ToString() ?? "none");
            // The room server's answer to the award request opens the rewards screen.
            if (step?.ToString() == "GetUserAwardRequest")
                _ui.Core.SendNotice(ProjectUINoticeKey.ShowRewards, new RoundAwardData { Rating = 10, Places = [1], WheelBonus = [new("credits", 16)] });
        }));
        // Makes the lobby the current scene, so that PreRewards is entered by a real change of
        // scene.
        _ui.Scenes.SetNextScene(_ui.Scenes.GetScene("Lobby"));
        _ui.Scenes.UpdateCurrentScene();
        Show("PreRewards");

        _ui.Core.SendNotice(ProjectUINoticeKey.ShowRoundOver);
        // Nothing is clicked during this wait, so the rewards scene is reached only if the wheel
        // closes by itself.
        _ui.Host.RunUntil(() => _ui.Scenes.CurrentScene?.Name == "Rewards" && !_ui.Scenes.IsNextSceneSet, 60);

        Assert.Equal(["ShowRoundOver", "ShowBingoChest", "ShowWheel", "ShowScore", "GetUserAwardRequest"], steps.Take(5));
        // Positions in the log stand for order: the wheel hides after it was shown and before the
        // rewards scene is shown. A missing hidden line gives -1, which falls below the position
        // of the shown one.
        var hiddenAt = _ui.Sent.IndexOf("UIComponentHidden RewardsWheelMediator");
        Assert.InRange(hiddenAt, _ui.Sent.IndexOf("UIComponentShown RewardsWheelMediator"), _ui.Sent.IndexOf("SceneShown Rewards"));
        Assert.False(_ui.Core.HasExtension(UIComponentConfig.RewardsWheel.ExtensionType));
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("AwardedItems"), 10);
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    /// <summary>
    /// Returns once the scene is current and no further change is pending, so the next notice finds
    /// its views in place.
    /// </summary>
    void Show(string scene)
    {
        _ui.Send(UINoticeKey.ShowScene, scene);
        _ui.Host.RunUntil(() => _ui.Scenes.CurrentScene?.Name == scene && !_ui.Scenes.IsNextSceneSet, 5);
    }
}
