/*
 * Pins the edge cases of small static helpers for time texts, hashing, JSON, lists, colours and
 * numbers. The tests call the helpers directly and need no host, clock or shared set-up.
 * CountingRandom and Named exist only to make one behaviour each observable.
 */
using Korvane.Utils;
using Platform;

namespace Client.Tests.Korvane;

public sealed class UtilitiesTests
{
    /// <summary>
    /// 3700 seconds are 1 hour, 1 minute and 40 seconds, and the hour is lost without a sign in the
    /// text.
    /// </summary>
    [Theory]
    [InlineData(75, "01:15")]
    [InlineData(3700, "01:40")]
    [InlineData(0, "00:00")]
    public void SecondsToTime_drops_whole_hours(int seconds, string expected) =>
        Assert.Equal(expected, DateTimeFormat.SecondsToTime(seconds));

    /// <summary>
    /// 90061 is 86400 + 3661, so a day and an hour reads the same as the hour alone.
    /// </summary>
    [Theory]
    [InlineData(3661, "01:01:01")]
    [InlineData(90061, "01:01:01")]
    public void SecondsToTimeHMS_drops_whole_days(int seconds, string expected) =>
        Assert.Equal(expected, DateTimeFormat.SecondsToTimeHMS(seconds));

    /// <summary>
    /// The é row fixes the result for a character outside ASCII, which .NET's ASCII encoding
    /// replaces with a question mark.
    /// </summary>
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
        // With the option on, each quote gets a backslash, so the result can be placed inside
        // another JSON string.
        Assert.Equal("{\\\"a\\\":1,\\\"b\\\":[true,\\\"x\\\"],\\\"c\\\":0.5}", JSON.ConvertToJsonString(value, addQuoteEscapes: true));
    }

    /// <summary>
    /// Asking for more characters than there are returns the whole text instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("abc", 5, "abc")]
    [InlineData("abcdef", 2, "ef")]
    public void GetLast_takes_the_tail(string text, int n, string expected) => Assert.Equal(expected, text.GetLast(n));

    [Fact]
    public void Insertion_sort_is_stable()
    {
        var list = new List<(int Key, char Tag)> { (2, 'a'), (1, 'b'), (2, 'c'), (1, 'd') };

        list.InsertionSort((x, y) => x.Key.CompareTo(y.Key));

        // Among equal keys the first order is kept: b before d for key 1, then a before c for key
        // 2.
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

    /// <summary>
    /// Alpha comes last in the text, so 80 gives 128, and six digits mean full opacity. The prefix
    /// is optional, and a text that is too short becomes opaque black.
    /// </summary>
    [Theory]
    [InlineData("#FF000080", 255, 0, 0, 128)]
    [InlineData("00FF00", 0, 255, 0, 255)]
    [InlineData("0x0000FF", 0, 0, 255, 255)]
    [InlineData("#12", 0, 0, 0, 255)]
    public void Hex_texts_become_colours(string text, int r, int g, int b, int a) =>
        Assert.Equal(new Color32((byte)r, (byte)g, (byte)b, (byte)a), ColorUtils.ConvertHexToColor(text));

    /// <summary>
    /// Here alpha is the highest byte, unlike in the hex texts, where it is the last pair.
    /// </summary>
    [Fact]
    public void A_number_reads_as_alpha_red_green_blue() =>
        Assert.Equal(new Color32(0x11, 0x22, 0x33, 0x80), ColorUtils.ConvertUintToColor(0x80112233));

    /// <summary>
    /// 5 of 20 is 25. A maximum of 0 gives 0, where a plain division would yield infinity or NaN.
    /// </summary>
    [Theory]
    [InlineData(5, 0f, 0f)]
    [InlineData(0, 0f, 0f)]
    [InlineData(5, 20f, 25f)]
    public void GetPercent_is_zero_without_a_maximum(int current, float max, float expected) =>
        Assert.Equal(expected, MathUtils.GetPercent(current, max));

    /// <summary>
    /// 0b1010 has bits 1 and 3 set, so the answer is 3. Zero and negative masks both give -1,
    /// although a negative int does have its top bit set.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(-4, -1)]
    [InlineData(0b1010, 3)]
    [InlineData(1, 0)]
    public void LayerMaskToLayer_is_the_highest_set_bit(int mask, int layer) =>
        Assert.Equal(layer, SceneObjectExtensions.LayerMaskToLayer(mask));

    [Fact]
    public void A_unique_draw_never_repeats_the_previous_value_and_a_single_value_range_ends()
    {
        // The upper bound is exclusive, so the draws come from 0, 1 and 2. If 1 were allowed,
        // fifty draws would miss it only about twice in a billion runs.
        for (var i = 0; i < 50; i++)
            Assert.NotEqual(1, MathUtils.GetUniqRandomNumber(0, 3, 1));
        // The range holds just 4, which is also the previous value, so the method has to return it
        // rather than keep drawing.
        Assert.Equal(4, MathUtils.GetUniqRandomNumber(4, 5, 4));
    }

    static void Named()
    {
    }

    /// <summary>
    /// Counts only calls of Next(int). A shuffle that drew through another overload would not be
    /// noticed here.
    /// </summary>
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
