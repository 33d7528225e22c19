using BingoGame.API;
using BingoGame.Impl;
using BingoGame.Views;
using Client.Tests.Project.Lobby;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.UI;
using Rewards.API;

namespace Client.Tests.Bingo.GameViews;

/// <summary>The round information panel hands the rewards screen its double-payout badge when the award is shown.</summary>
[Collection("Host")]
public sealed class RoundInfoPanelTests : IDisposable
{
    readonly LobbyHost _game = new();

    public RoundInfoPanelTests()
    {
        _game.Ui.Core.RegisterProxy(typeof(RoomStateProxy), new RoomStateProxy());
        _game.Ui.Send(UINoticeKey.ShowScene, "Game");
        _game.Ui.RunUntil(() => _game.Ui.Scenes.CurrentScene == SceneConfig.Game && _game.Ui.Host.Exists("RoundInfoPanel"));
        _game.Ui.Host.RunFor(0.5);
    }

    public void Dispose() => _game.Dispose();

    UIStateProxy States => _game.Ui.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!;

    object? ShowRewards()
    {
        // The award parsers have written the rewards model by the time the panel hears the award.
        States.SetComponentState(UIComponentConfig.Rewards, new RewardsData { ScoresData = new RewardsScoresData { TourneyPoints = 40 } });
        _game.Ui.Core.SendNotice(ProjectUINoticeKey.ShowRewards, new RoundAwardData());
        var scores = States.GetComponentState<RewardsData>(UIComponentConfig.Rewards).ScoresData;
        Assert.Equal(40, scores.TourneyPoints);
        return scores.DoublePayout;
    }

    [Fact]
    public void After_double_payout_the_award_gets_one_badge_over_the_panel_icon_in_the_animations_layer()
    {
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.ShowBoosterInRoundInfo, new[] { BoosterType.DoublePayout });
        // A round state without boosters resets the icons; the panel still remembers double payout was on.
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.RoomStateUpdated, new RoomStateData());

        var badge = Assert.IsType<SceneObject>(ShowRewards());

        Assert.True(badge.ActiveInHierarchy);
        Assert.Same(SceneLayerConfig.AnimationsPrimary.Container, badge.Rect.Parent?.Owner);
        var icon = _game.Ui.Host.Find("RoundInfoPanel/IconDoublePayout")!;
        Assert.True(System.Numerics.Vector3.Distance(icon.Rect.Position, badge.Rect.Position) < 0.01f);
        Assert.Same(badge, ShowRewards());
    }

    RoundCounterBehaviour Counter(string name) => _game.Ui.Host.Find("RoundInfoPanel/" + name)!.GetComponent<RoundCounterBehaviour>()!;

    void State(int stopAt, int bingos, int users, int cards, bool awarded = false) =>
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.RoomStateUpdated,
            new RoomStateData { BingoCountToStopRound = stopAt, BingoCount = bingos, UsersCount = users, CardsCount = cards, IsUserHaveAwards = awarded });

    [Fact]
    public void The_counters_show_the_round_and_all_drop_to_nothing_once_the_players_round_is_awarded()
    {
        var (left, users, cards) = (Counter("BingoLeft"), Counter("UsersInRound"), Counter("CardsInRound"));
        var white = left.TextColor;
        // Before the round an empty box says its figure is still to come (a clock), not nothing and not "none".
        Assert.True(left.IsPendingShown && users.IsPendingShown && cards.IsPendingShown);
        Assert.False(left.IsPlaceholderShown || users.IsPlaceholderShown || cards.IsPlaceholderShown);
        // Cards bought, the round not started: the room counts players and cards; its bingos come with the start.
        State(0, 0, 7, 19);
        Assert.Equal((true, "7", "19"), (left.IsPendingShown, users.Text, cards.Text));

        State(30, 5, 7, 19);
        Assert.Equal(("25", "7", "19"), (left.Text, users.Text, cards.Text));
        Assert.False(left.IsPlaceholderShown || users.IsPlaceholderShown || cards.IsPlaceholderShown);
        Assert.False(left.IsPendingShown || users.IsPendingShown || cards.IsPendingShown);
        Assert.Equal(white, left.TextColor);

        // A later number comes with the show animation, and from 10 down it is red for good.
        State(30, 21, 7, 19);
        Assert.Equal("25", left.Text);
        _game.Ui.Host.RunFor(0.5);
        Assert.Equal("9", left.Text);
        Assert.Equal(GameArt.Red, left.TextColor);
        State(30, 5, 0, 19);
        Assert.False(users.IsTextShown);
        Assert.True(cards.IsTextShown);

        State(30, 29, 7, 19, awarded: true);
        _game.Ui.Host.RunFor(0.5);
        Assert.Equal(("", false, false), (left.Text, users.IsTextShown, cards.IsTextShown));
        Assert.Equal((0, 0, 0), (left.Counter, users.Counter, cards.Counter));
        // Over for the player: the dash, "none".
        Assert.True(left.IsPlaceholderShown && users.IsPlaceholderShown && cards.IsPlaceholderShown);
        Assert.False(left.IsPendingShown || users.IsPendingShown || cards.IsPendingShown);
    }

    [Fact]
    public void The_answer_that_brings_the_award_has_no_round_state_of_its_own_so_the_round_over_zeroes_the_counters()
    {
        State(30, 29, 7, 19);
        var room = _game.Ui.Core.RetrieveProxy<RoomStateProxy>(typeof(RoomStateProxy))!;
        room.BingoCount = 30;
        room.IsUserHaveAwards = true;

        _game.Ui.Core.SendNotice(ProjectUINoticeKey.ShowRoundOver);

        Assert.Equal((0, 0, 0), (Counter("BingoLeft").Counter, Counter("UsersInRound").Counter, Counter("CardsInRound").Counter));
        Assert.Equal("", Counter("BingoLeft").Text);
    }

    [Fact]
    public void Without_double_payout_the_award_gets_no_badge()
    {
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.ShowBoosterInRoundInfo, new[] { BoosterType.DoubleXp, BoosterType.GiftBox });

        Assert.Null(ShowRewards());
        Assert.False(_game.Ui.Host.Exists("DoublePayoutBadge"));
    }
}
