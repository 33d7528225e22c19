/*
 * Pins the ball ranges of BingoConfig at their edges: the expected index agrees with (ball - 1) /
 * 15, so 15 gives 0 and 16 gives 1.
 */
using BingoGame.API;

namespace Client.Tests.Bingo.BingoGame;

public sealed class BingoConfigTests
{
    [Theory]
    [InlineData(1, 'B', 0)]
    [InlineData(15, 'B', 0)]
    [InlineData(16, 'I', 1)]
    [InlineData(45, 'N', 2)]
    [InlineData(46, 'G', 3)]
    [InlineData(75, 'O', 4)]
    public void A_ball_number_has_the_letter_of_its_fifteen(int ball, char letter, int index)
    {
        Assert.Equal(letter, BingoConfig.Get(ball)!.Letter);
        Assert.Equal(index, BingoConfig.GetIndex(ball));
    }

    /// <summary>
    /// 0 and 76 lie just outside the range; Get answers null and GetIndex -1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(76)]
    [InlineData(-3)]
    public void A_number_outside_the_balls_has_no_letter(int ball)
    {
        Assert.Null(BingoConfig.Get(ball));
        Assert.Equal(-1, BingoConfig.GetIndex(ball));
    }
}
