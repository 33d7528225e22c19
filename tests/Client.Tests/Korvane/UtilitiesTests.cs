using Korvane.Utils;

namespace Client.Tests.Korvane;

public sealed class UtilitiesTests
{
    [Theory]
    [InlineData(75, "01:15")]
    [InlineData(3700, "01:40")]
    [InlineData(0, "00:00")]
    public void SecondsToTime_drops_whole_hours(int seconds, string expected) =>
        Assert.Equal(expected, DateTimeFormat.SecondsToTime(seconds));

    [Theory]
    [InlineData(3661, "01:01:01")]
    [InlineData(90061, "01:01:01")]
    public void SecondsToTimeHMS_drops_whole_days(int seconds, string expected) =>
        Assert.Equal(expected, DateTimeFormat.SecondsToTimeHMS(seconds));

    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("é", "d1457b72c3fb323a2671125aef3eab5d")]
    public void Hash_is_the_md5_of_the_ascii_bytes(string text, string expected) =>
        Assert.Equal(expected, HashString.Hash(text));

    [Fact]
    public void The_json_writer_writes_compactly_without_escaping_texts()
    {
        var value = new Dictionary<string, object?> { ["a"] = 1, ["b"] = new List<object> { true, "x" }, ["c"] = 0.5 };

        Assert.Equal("{\"a\":1,\"b\":[true,\"x\"],\"c\":0.5}", JSON.ConvertToJsonString(value));
        Assert.Equal("{\\\"a\\\":1,\\\"b\\\":[true,\\\"x\\\"],\\\"c\\\":0.5}", JSON.ConvertToJsonString(value, addQuoteEscapes: true));
    }

    [Theory]
    [InlineData("abc", 5, "abc")]
    [InlineData("abcdef", 2, "ef")]
    public void GetLast_takes_the_tail(string text, int n, string expected) => Assert.Equal(expected, text.GetLast(n));

    [Fact]
    public void Insertion_sort_is_stable()
    {
        var list = new List<(int Key, char Tag)> { (2, 'a'), (1, 'b'), (2, 'c'), (1, 'd') };

        list.InsertionSort((x, y) => x.Key.CompareTo(y.Key));

        Assert.Equal("bdac", new string(list.Select(p => p.Tag).ToArray()));
    }

    [Fact]
    public void Shuffle_of_one_element_draws_nothing()
    {
        var random = new CountingRandom();
        var list = new List<int> { 4 };

        list.Shuffle(random);

        Assert.Equal([4], list);
        Assert.Equal(0, random.Draws);
    }

    [Fact]
    public void Anonymous_handlers_are_told_from_named_methods()
    {
        Action lambda = () => { };
        Action named = Named;

        Assert.True(lambda.IsAnonymous());
        Assert.False(named.IsAnonymous());
    }

    static void Named()
    {
    }

    sealed class CountingRandom : Random
    {
        public int Draws { get; private set; }

        public override int Next(int maxValue)
        {
            Draws++;
            return base.Next(maxValue);
        }
    }
}
