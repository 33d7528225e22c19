/*
 * Checks the static helpers of ChooseCardsPanels, which take plain numbers and need no scene.
 */
using BingoGame.Views;

namespace Client.Tests.Bingo.BingoGame;

/// <summary>The tip wrap-round, the bought-card slots and the countdown voice.</summary>
public sealed class ChooseCardsPanelsTests
{
    [Theory]
    [InlineData(4, 1, 1)]
    [InlineData(1, -1, 4)]
    [InlineData(2, 1, 3)]
    public void The_tips_wrap_round(int from, int direction, int to) => Assert.Equal(to, ChooseCardsPanels.StepTooltip(from, direction));

    /// <summary>
    /// Slots count from 0. Two cards sit in the middle slots 1 and 2, three leave slot 0 empty, and
    /// a count above four fills the same four slots.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { true, false, false, false })]
    [InlineData(2, new[] { false, true, true, false })]
    [InlineData(3, new[] { false, true, true, true })]
    [InlineData(4, new[] { true, true, true, true })]
    [InlineData(6, new[] { true, true, true, true })]
    public void The_bought_cards_take_their_slots(int count, bool[] shown) =>
        Assert.Equal(shown, Enumerable.Range(0, 4).Select(slot => ChooseCardsPanels.IsSlotShown(count, slot)));

    /// <summary>
    /// The pair is the number shown and the number spoken. At -3 the display holds at 0 and the
    /// voice is null, so zero is not spoken again.
    /// </summary>
    [Theory]
    [InlineData(12, 12, null)]
    [InlineData(10, 10, 10)]
    [InlineData(0, 0, 0)]
    [InlineData(-3, 0, null)]
    public void The_countdown_speaks_only_its_last_ten_seconds(int left, int shown, int? voice) =>
        Assert.Equal((shown, voice), ChooseCardsPanels.Countdown(left));
}
