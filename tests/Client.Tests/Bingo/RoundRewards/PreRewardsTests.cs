/*
 * Checks what the round-over show answers to each of its notices, by reading the notices recorded
 * by the core. Each test fills the room state with cards through the Card and Cell helpers, sends
 * one or more PreRewards notices and inspects the body of the reply. The constructor's called
 * balls apply to all tests, and they decide which undaubed cells count as missed.
 */
using BingoGame.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Project.UI;
using Rewards.API;

namespace Client.Tests.Bingo.RoundRewards;

/// <summary>The round-over show on the cards: the steps handed out in order, the misses, the chest and the scores.</summary>
[Collection("Host")]
public sealed class PreRewardsTests : IDisposable
{
    /// <summary>
    /// With 5, 7 and 9 dropped and the last one ignored, a cell left open on 9 is not held against
    /// the player.
    /// </summary>
    const int Called = 5;
    const int LastCalled = 9;

    readonly RoundCoreHost _host = new();

    public PreRewardsTests()
    {
        _host.Core.RegisterProxy(typeof(UIStateProxy), new UIStateProxy());
        _host.RoomState.DroppedBalls = [Called, 7, LastCalled];
        _host.RoomState.IgnoreLastBallCount = 1;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// ShowRoundOver and five StartNextAnimation notices give six entries. The last body is null,
    /// which shows that asking again after the award request starts nothing.
    /// </summary>
    [Fact]
    public void One_bingo_card_plays_round_over_chest_wheel_scores_and_asks_for_the_award_then_nothing_more()
    {
        Card(1, bingo: 1, Cell(Called, CellSelectedState.Right));
        _host.Core.SendNotice(ProjectUINoticeKey.ShowRoundOver);
        for (var i = 0; i < 5; i++)
            _host.Core.SendNotice(PreRewardsNoticeKey.StartNextAnimation);

        var handedOut = _host.Core.Sent.Where(s => s.Key is PreRewardsNoticeKey.NextAnimationStarted).Select(s => s.Body?.ToString()).ToList();
        Assert.Equal(["ShowRoundOver", "ShowBingoChest", "ShowWheel", "ShowScore", "GetUserAwardRequest", null], handedOut);
    }

    /// <summary>
    /// Card 1 yields only cell index 0, the wrong daub on 5: 70 was not called, 9 is the ignored
    /// last ball and 7 was daubed right. Card 2 leaves 5 open but has a bingo, so it is missing
    /// from the misses. IsNoMisses stays true because a wrong daub is not a blank.
    /// </summary>
    [Fact]
    public void A_wrong_daub_is_a_miss_but_not_a_blank_and_a_number_among_the_last_called_is_neither()
    {
        Card(1, bingo: 0, Cell(Called, CellSelectedState.Wrong), Cell(70), Cell(LastCalled), Cell(7, CellSelectedState.Right));
        Card(2, bingo: 1, Cell(Called));

        _host.Core.SendNotice(PreRewardsNoticeKey.ShowMisses);
        _host.Core.SendNotice(PreRewardsNoticeKey.ShowScore);

        var misses = (SortedDictionary<long, int[]>)_host.Core.Sent.Single(s => s.Key is PreRewardsNoticeKey.MissesShown).Body!;
        Assert.Equal([1L], misses.Keys);
        Assert.Equal([0], misses[1]);
        Assert.True(Score().IsNoMisses);
    }

    /// <summary>
    /// Cards are added out of order to show that the result is sorted by id. Each score is rating
    /// plus place rating, so card 10 gives 10 + 1 = 11. The ruby payoff takes key -1 and position
    /// 0, ahead of the cards.
    /// </summary>
    [Fact]
    public void Four_cards_show_their_scores_at_positions_three_four_one_two_and_the_ruby_payoff_first()
    {
        foreach (var id in new long[] { 40, 10, 30, 20 })
            Card(id, bingo: 0, award: new RoundAwardData { Rating = (int)id, RatingForPlace = 1 });
        _host.RoomState.RubyPayoff = 50;

        _host.Core.SendNotice(PreRewardsNoticeKey.ShowScore);

        var score = Score();
        Assert.Equal([(-1L, 0), (10L, 3), (20L, 4), (30L, 1), (40L, 2)], score.Order.Select(o => (o.Key, o.Value)));
        Assert.Equal([(-1L, 50), (10L, 11), (20L, 21), (30L, 31), (40L, 41)], score.Scores.Select(s => (s.Key, s.Value)));
        Assert.False(score.IsSingleCard);
    }

    /// <summary>
    /// Only cards with a bingo are listed, in id order, so card 1 drops out. The start progress is
    /// the amount of the chest item held, or 0 when the player has no items.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void The_chest_starts_from_the_chest_the_player_holds(bool holdsChest, int start)
    {
        Card(2, bingo: 1);
        Card(1, bingo: 0);
        Card(3, bingo: 2);
        var player = _host.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;
        player.Items = holdsChest ? [new PlayerItemData { Id = 10, Subcode = "chest", Amount = 3 }] : [];

        _host.Core.SendNotice(PreRewardsNoticeKey.ShowBingoChest);

        var shown = (PreRewardsBingoChestShownNotice)_host.Core.Sent.Single(s => s.Key is PreRewardsNoticeKey.BingoChestShown).Body!;
        Assert.Equal([2L, 3L], shown.CardIds);
        Assert.Equal(start, shown.StartProgress);
    }

    /// <summary>
    /// Takes the latest ScoreShown notice, and throws if none was sent.
    /// </summary>
    PreRewardsScoreShownNotice Score() => (PreRewardsScoreShownNotice)_host.Core.Sent.Last(s => s.Key is PreRewardsNoticeKey.ScoreShown).Body!;

    void Card(long id, int bingo, params CellData[] cells) => Card(id, bingo, default, cells);

    void Card(long id, int bingo, RoundAwardData award, params CellData[] cells) =>
        _host.RoomState.SetCard(id, new CardData { Id = id, Bingo = bingo, Cells = cells, Award = award });

    static CellData Cell(int value, CellSelectedState selected = CellSelectedState.None) => new() { Value = value, Selected = selected };
}
