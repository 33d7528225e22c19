using BingoGame.Impl;
using Client.Tests.Engine.UI;
using Engine.UI.API;

namespace Client.Tests.Bingo.GameViews;

/// <summary>The bingo scenes with their views come up and go in the order of a round, with a visit to the booster shop.</summary>
[Collection("Host")]
public sealed class GameScenesTests
{
    [Fact]
    public void The_choose_cards_game_pre_rewards_and_rewards_scenes_follow_each_other()
    {
        using var ui = new UiHost();
        ui.Core.RegisterProxy(typeof(RoomStateProxy), new RoomStateProxy());
        ui.Scenes.SetNextScene(ui.Scenes.GetScene("Lobby"));
        ui.Scenes.UpdateCurrentScene();
        foreach (var scene in new[] { "ChooseCards", "Game", "GameBuyBoosters", "Game", "PreRewards", "Rewards", "Lobby" })
        {
            ui.Send(UINoticeKey.ShowScene, scene);
            for (var frame = 0; frame < 120 && !(ui.Scenes.CurrentScene?.Name == scene && !ui.Scenes.IsNextSceneSet); frame++)
                ui.Host.Step();
            Assert.True(ui.Scenes.CurrentScene?.Name == scene && !ui.Scenes.IsNextSceneSet,
                $"{scene} not shown:\n{string.Join("\n", ui.Sent.TakeLast(12))}");
        }
    }
}
