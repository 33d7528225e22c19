/*
 * Follows the double-payout badge from the round panel of the PreRewards scene to the rewards
 * screen, with the lobby host running both. The order matters: the booster is active in the room
 * state before the scene opens, the panel exists before it is told to show the badge, and only
 * then is the award sent.
 */
using BingoGame.API;
using BingoGame.Impl;
using Client.Tests.Project.Lobby;
using Engine.UI.API;
using Platform.Scenes;
using Project.UI;
using Rewards.Impl;

namespace Client.Tests.Bingo.RoundRewards;

/// <summary>The round panel's double-payout badge reaches the rewards screen, which takes it down at its double-payout step.</summary>
[Collection("Host")]
public sealed class DoublePayoutBadgeTests : IDisposable
{
    readonly LobbyHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_badge_the_round_panel_leaves_reaches_the_rewards_screen_and_goes_at_its_double_payout_step()
    {
        var ui = _game.Ui;
        ui.Core.RegisterProxy(typeof(RoomStateProxy), new RoomStateProxy { ActivatedBoosters = [BoosterType.DoublePayout] });
        ui.Core.BindCommand<ShowRewardsCommand, RoundAwardData>(ProjectUINoticeKey.ShowRewards);
        ui.Send(UINoticeKey.ShowScene, "PreRewards");
        ui.RunUntil(() => ui.Scenes.CurrentScene == SceneConfig.PreRewards && ui.Host.Exists("RoundInfoPanel"));
        ui.Core.SendNotice(BingoGameNoticeKey.ShowBoosterInRoundInfo, new[] { BoosterType.DoublePayout });

        ui.Core.SendNotice(ProjectUINoticeKey.ShowRewards, new RoundAwardData { Rating = 40 });
        RewardsBehaviour? screen = null;
        // The screen appears some frames after the notice, so the search is repeated until the
        // behaviour is found.
        ui.RunUntil(() => (screen = SceneLayerConfig.Primary1.Container!.GetComponentInChildren<RewardsBehaviour>()) != null);

        // The badge is held in a variable so that the same object can be checked again once the
        // step has passed 1.
        var badge = Assert.IsType<SceneObject>(screen!.RewardsData.ScoresData.DoublePayout);
        Assert.True(badge.ActiveInHierarchy);
        ui.Host.RunUntil(() => screen.Step > 1, 10);
        Assert.False(badge.ActiveInHierarchy);
    }
}
