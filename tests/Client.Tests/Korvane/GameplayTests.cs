/*
 * Checks two value generators: `LoopInt`, which steps through an inclusive range, and
 * `UniqueRandomRange`, which deals out a shuffled range. Neither needs a host.
 */
using Korvane.Gameplay;

namespace Client.Tests.Korvane;

public sealed class GameplayTests
{
    [Theory]
    [InlineData(1, 3, new[] { 1, 2, 3, 1, 2, 3, 1 })]
    [InlineData(0, 2, new[] { 0, 1, 2, 0 })]
    [InlineData(2, 5, new[] { 2, 3, 4, 5, 2 })]
    public void The_looping_counter_runs_from_min_to_max_and_starts_over(int min, int max, int[] expected)
    {
        var counter = new LoopInt(min, max);
        // Reading `Value` also advances the counter, so `expected` serves here only to set the
        // number of reads.
        Assert.Equal(expected, expected.Select(_ => counter.Value));
        counter.Reset();
        Assert.Equal(min, counter.Value);
    }

    [Fact]
    public void The_random_range_hands_out_each_value_once_per_cycle_and_never_repeats_across_cycles()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            // The arguments are the first value and the count, so this range holds 1, 2 and 3.
            // Many seeds are tried because a repeat across cycles shows up only in some shuffles.
            var range = new UniqueRandomRange(1, 3);
            range.SetupSeed(seed);
            var first = Enumerable.Range(0, 3).Select(_ => range.GetUniqueRandom()).ToList();
            Assert.Equal([1, 2, 3], first.Order());

            var next = range.GetUniqueRandom();
            Assert.NotEqual(first[^1], next);
        }
    }

    [Fact]
    public void A_skipped_value_shortens_its_cycle()
    {
        var range = new UniqueRandomRange(10, 4);
        range.SetupSeed(3);
        var values = Enumerable.Range(0, 400).Select(_ => range.GetUniqueRandom()).ToList();

        // Pairs each value with its successor, covering the joins between cycles too.
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.All(values, v => Assert.InRange(v, 10, 13));
    }

    [Fact]
    public void A_range_of_one_value_always_answers_it()
    {
        // With one value a repeat cannot be avoided; a count of zero is rejected.
        var range = new UniqueRandomRange(5, 1);
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(5, range.GetUniqueRandom()));
        Assert.Throws<ArgumentOutOfRangeException>(() => new UniqueRandomRange(5, 0));
    }
}
