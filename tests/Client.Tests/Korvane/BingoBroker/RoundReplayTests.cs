/*
 * Plays one bingo round per call through a server fixture and reduces it to plain integer arrays,
 * so two runs can be compared by value. PlayRound takes the seed and the amount of earlier
 * activity. The replay theory varies only that activity, and its counterpart varies only the seed.
 * The last test skips the fixture and asks the seeded environment for generators directly.
 */
using Korvane.BingoBroker;

namespace Client.Tests.Korvane.BingoBroker;

/// <summary>
/// Under one seed a room's round replays: the player's cards and the called balls do not depend on how many draws the
/// session made before, nor on how many heartbeats (and bots) passed before the player bought.
/// </summary>
public sealed class RoundReplayTests
{
    private const int Balls = 8;

    private static (int[][] Cards, int[] Balls) PlayRound(int seed, int drawsBefore, int beatsBeforeBuying)
    {
        var f = new RoomServerFixture(seed, keyedRounds: true);
        for (var i = 0; i < drawsBefore; i++)
            f.Random.NextUInt();
        f.Buy();
        f.Beat(beatsBeforeBuying);
        var room = f.StartRound(roundId: 7);
        // The loop also ends when the round stops, so the result can hold fewer than eight balls.
        f.BeatUntil(() => room.droppedBalls.Count >= Balls || !room.roundStarted);
        // Value and power-up are packed into one number, for example 12 and 3 into 1203, so a
        // difference in either shows up in the comparison.
        return (
            [.. f.User.Cards.Select(card => card.cardCells.Select(cell => cell.Value * 100 + cell.PowerUp).ToArray())],
            [.. room.droppedBalls.Order.Take(Balls)]);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(137, 0)]
    [InlineData(0, 40)]
    [InlineData(5, 3)]
    public void A_round_replays_under_its_seed_whatever_came_before(int drawsBefore, int beatsBeforeBuying)
    {
        var first = PlayRound(7, 0, 0);
        var again = PlayRound(7, drawsBefore, beatsBeforeBuying);
        // Two equally short lists would still compare equal, so the baseline must first prove that
        // it reached eight balls.
        Assert.Equal(Balls, first.Balls.Length);
        Assert.Equal(first.Cards, again.Cards);
        Assert.Equal(first.Balls, again.Balls);
    }

    [Fact]
    public void Another_seed_draws_another_round()
    {
        var first = PlayRound(7, 0, 0);
        var otherSeed = PlayRound(8, 0, 0);
        Assert.NotEqual(first.Cards, otherSeed.Cards);
        Assert.NotEqual(first.Balls, otherSeed.Balls);
    }

    [Fact]
    public void Each_room_round_and_stream_has_its_own_generator()
    {
        var keyed = BrokerEnvironment.Seeded(7).RoundRandom!;
        ulong First(int room, int round, BrokerDrawStream stream)
        {
            var random = keyed(room, round, stream);
            return (ulong)random.NextUInt() << 32 | random.NextUInt();
        }
        // Each later key differs from the first, (1, 0, Balls), in exactly one part: round, room
        // or stream.
        ulong[] firsts =
        [
            First(1, 0, BrokerDrawStream.Balls), First(1, 1, BrokerDrawStream.Balls), First(2, 0, BrokerDrawStream.Balls),
            First(1, 0, BrokerDrawStream.Cards), First(1, 0, BrokerDrawStream.Bots),
        ];
        Assert.Equal(firsts.Length, firsts.Distinct().Count());
        Assert.Equal(First(1, 0, BrokerDrawStream.Balls), First(1, 0, BrokerDrawStream.Balls));
    }
}
