/*
 * Steps a UI host through the scenes of a round and checks the texts of the desktop card choice in
 * each language. Both tests register a room state proxy and make the Lobby current directly,
 * before any ShowScene notice, so the first change has a scene to leave. A scene counts as shown
 * when its name is current and no next scene is waiting.
 */
using Tests.Shared;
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
        // Game stands twice because the booster shop is entered from it and left back into it.
        foreach (var scene in new[] { "ChooseCards", "Game", "GameBuyBoosters", "Game", "PreRewards", "Rewards", "Lobby" })
        {
            ui.Send(UINoticeKey.ShowScene, scene);
            // The wait gives up quietly after 120 frames, so that the assert below can report the
            // last 12 notices sent.
            for (var frame = 0; frame < 120 && !(ui.Scenes.CurrentScene?.Name == scene && !ui.Scenes.IsNextSceneSet); frame++)
                ui.Host.Step();
            Assert.True(ui.Scenes.CurrentScene?.Name == scene && !ui.Scenes.IsNextSceneSet,
                $"{scene} not shown:\n{string.Join("\n", ui.Sent.TakeLast(12))}");
        }
    }

    [Theory]
    [MemberData(nameof(GameLanguages.All), MemberType = typeof(GameLanguages))]
    public void On_a_desktop_the_card_choice_s_words_keep_to_their_boxes_and_whole(string language)
    {
        using var ui = new UiHost();
        using var _ = new LanguageScope(language);
        ui.Core.RegisterProxy(typeof(RoomStateProxy), new RoomStateProxy());
        ui.Host.SetScreen(1280, 720);
        ui.Scenes.SetNextScene(ui.Scenes.GetScene("Lobby"));
        ui.Scenes.UpdateCurrentScene();
        ui.Send(UINoticeKey.ShowScene, "ChooseCards");
        ui.RunUntil(() => ui.Scenes.CurrentScene?.Name == "ChooseCards" && !ui.Scenes.IsNextSceneSet);
        ui.Host.RunFor(1.5);

        var faults = new List<string>();
        foreach (var drawn in ui.Host.DrawnTexts())
        {
            // Blank texts, texts not fully opaque (alpha under 0.99) and paths without a text
            // component are passed over.
            if (drawn.Text.Trim().Length == 0 || drawn.Alpha < 0.99f || ui.Host.Find(drawn.Path)?.GetComponent<Platform.Text.TextBase>() is not { } text)
                continue;
            // Overflow is accepted where the text ends in an ellipsis, but a word cut over two
            // lines is a fault there too.
            if ((text.IsOverflowing && text.VerticalOverflow != Platform.Text.VerticalOverflow.Ellipsis) || text.BreaksWord)
                faults.Add($"{drawn.Path} '{drawn.Text}'{(text.BreaksWord ? " cuts a word" : " runs out of its box")}");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
