/*
 * Checks the JSON reader and writer on loose values: parsing gives dictionaries, lists, strings,
 * numbers, bools and null, and writing turns such values back into compact text. Valid text must
 * survive the round trip unchanged, and bad text must be refused by both TryParse and Parse. No
 * host is needed.
 */
using Platform.Serialization;

namespace Platform.Tests.Serialization;

public sealed class JsonTests
{
    /// <summary>
    /// Comparing text with text also fixes member order, the absence of spaces and the form of
    /// numbers and escapes. The two long integers are the limits of the 64-bit range.
    /// </summary>
    [Theory]
    [InlineData("""{"b":1,"a":2,"c":{"z":true,"y":null}}""")]
    [InlineData("""[1,-9223372036854775808,9223372036854775807,0.5,1E+300,"x"]""")]
    [InlineData("""{"text":"quote \" slash \\ tab \t line \n bell \u0007"}""")]
    [InlineData("""{"empty":{},"none":[]}""")]
    public void Text_written_back_is_the_text_read(string json) => Assert.Equal(json, Json.Write(Json.Parse(json)));

    [Fact]
    public void Whole_numbers_are_64_bit_and_fractions_double()
    {
        // 9007199254740993 is 2^53 + 1, which a double cannot hold, so it would come back changed
        // if it passed through one. 2e3 is a whole number, but its exponent makes it a double.
        var list = (List<object?>)Json.Parse("[12, 9007199254740993, 1.5, 2e3, -0.25]")!;

        Assert.Equal([12L, 9007199254740993L, 1.5, 2000.0, -0.25], list);
    }

    /// <summary>
    /// Covers values without a JSON form of their own: a date becomes fixed text, NaN becomes null,
    /// an enum its number, and a Uri just its type name. Control characters are escaped, while é
    /// stays as it is.
    /// </summary>
    public static TheoryData<object?, string> Written => new()
    {
        { new DateTime(2024, 3, 7, 15, 4, 5), "\"03/07/2024 15:04:05\"" },
        { new Dictionary<int, string> { [7] = "a", [-1] = "b" }, """{"7":"a","-1":"b"}""" },
        { 0.1, "0.1" },
        { 1e21, "1E+21" },
        { double.NaN, "null" },
        { new Uri("http://x/"), "\"Uri\"" },
        { DayOfWeek.Friday, "5" },
        { "é\u001f", "\"é\\u001f\"" },
    };

    [Theory]
    [MemberData(nameof(Written))]
    public void Values_are_written_as_the_engine_writes_them(object? value, string expected) =>
        Assert.Equal(expected, Json.Write(value));

    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("{\"a\" 1}")]
    [InlineData("[1,]")]
    [InlineData("tru")]
    [InlineData("01x")]
    [InlineData("\"\\q\"")]
    [InlineData("{} {}")]
    [InlineData("[01]")]
    [InlineData("[1] // note")]
    [InlineData("\"\\ud800 alone\"")]
    [InlineData("{\"a\":\"tab\tinside\"}")]
    public void Bad_text_is_refused(string text)
    {
        Assert.False(Json.TryParse(text, out _));
        Assert.Throws<JsonException>(() => Json.Parse(text));
    }

    [Fact]
    public void A_repeated_name_keeps_its_first_place_and_its_last_value()
    {
        // The later value replaces the earlier one although it is of another kind, and "a" stays
        // ahead of "b".
        var map = (Dictionary<string, object?>)Json.Parse("""{"a":1,"b":2,"a":{"c":3}}""")!;

        Assert.Equal(["a", "b"], map.Keys);
        Assert.Equal("""{"a":{"c":3},"b":2}""", Json.Write(map));
    }

    [Theory]
    [InlineData(257, true)]
    [InlineData(258, false)]
    public void Containers_nest_256_levels_below_the_outermost(int levels, bool read)
    {
        // The outermost array is not counted, so 257 brackets are 256 levels below it and still
        // pass.
        var text = new string('[', levels) + new string(']', levels);

        Assert.Equal(read, Json.TryParse(text, out _));
    }

    [Fact]
    public void Escapes_and_text_beyond_ascii_are_read_as_written()
    {
        var list = (List<object?>)Json.Parse("""["\ud83d\ude00 \u00e9\/", "é ✓ 😀", -0, 1e400]""")!;

        Assert.Equal(["😀 é/", "é ✓ 😀", 0L, double.PositiveInfinity], list);
    }
}
