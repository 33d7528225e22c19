/*
 * Fixes what ConvertUtil makes of loosely typed values, durations, large numbers, name cases and
 * encodings. Each test hands its input straight to static methods and compares the exact result,
 * so a change in format or rounding shows up here.
 */
using Engine.Utils;

namespace Client.Tests.Engine.Utils;

public sealed class ConvertUtilTests
{
    /// <summary>
    /// Numeric text counts by its value, so "0.0" is false and "2.5" true, while other text is true
    /// unless it is empty, "false" or "False"; "FALSE" is true. 1e-50, a non-zero double too small
    /// for a float, must read as false. The rows are a property because attributes cannot hold
    /// dates, decimals or new objects.
    /// </summary>
    public static TheoryData<object?, bool> Booleans => new()
    {
        { 1, true }, { "1", true }, { "2.5", true }, { "true", true }, { "True", true }, { "yes", true },
        { new DateTime(2020, 1, 1), true }, { "FALSE", true }, { "1,000", true }, { new object(), true },
        { 0, false }, { "0", false }, { "0.0", false }, { "False", false }, { "false", false }, { "", false },
        { null, false }, { 1e-50, false }, { 0m, false }, { (short)0, false }, { 3L, true },
    };

    [Theory]
    [MemberData(nameof(Booleans))]
    public void Server_values_read_as_booleans(object? value, bool expected) => Assert.Equal(expected, ConvertUtil.ToBoolean(value));

    /// <summary>
    /// A sign, a decimal point and an exponent are all allowed in numeric text.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData("-1.5e3", true)]
    [InlineData("abc", false)]
    [InlineData(null, false)]
    public void Numbers_and_numeric_texts_are_numeric(object? value, bool expected) => Assert.Equal(expected, ConvertUtil.IsNumeric(value));

    [Fact]
    public void A_date_is_not_numeric() => Assert.False(ConvertUtil.IsNumeric(DateTime.UnixEpoch));

    /// <summary>
    /// 3661 is one hour, one minute and one second. With a whole day on top, the days come in and
    /// the seconds drop out, so three parts are shown either way.
    /// </summary>
    [Theory]
    [InlineData(3661L, "01h 01m 01s")]
    [InlineData(86400L + 3661L, "1d 01h 01m")]
    [InlineData(59L, "00h 00m 59s")]
    public void Times_show_days_only_from_one_whole_day(long seconds, string expected)
    {
        Assert.Equal(expected, ConvertUtil.Format(seconds));
        // These values are small enough for a float to hold exactly, so both overloads must give
        // the same text.
        Assert.Equal(expected, ConvertUtil.Format((float)seconds));
    }

    /// <summary>
    /// Numbers from 1000 keep at most three digits and lose trailing zeros: 15500 gives "15.5K".
    /// The rest is cut, so 1999 is "1.99K" and 999999 is "999K", not "1M". Negative numbers come
    /// back unshortened.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1K")]
    [InlineData(1999, "1.99K")]
    [InlineData(9999, "9.99K")]
    [InlineData(10000, "10K")]
    [InlineData(15500, "15.5K")]
    [InlineData(100000, "100K")]
    [InlineData(999999, "999K")]
    [InlineData(1000000, "1M")]
    [InlineData(1234567, "1.23M")]
    [InlineData(12345678, "12.3M")]
    [InlineData(999999999, "999M")]
    [InlineData(2147483647, "2.14B")]
    public void Short_numbers_are_cut_never_rounded_up(int value, string expected) => Assert.Equal(expected, ConvertUtil.FormatNumber(value));

    /// <summary>
    /// Underscores vanish and the letter after them becomes a capital, so the leading pair in
    /// "__a_b" leaves no trace.
    /// </summary>
    [Theory]
    [InlineData("__a_b", "AB")]
    [InlineData("player_level", "PlayerLevel")]
    [InlineData("", "")]
    public void Snake_case_becomes_camel_case(string text, string expected) => Assert.Equal(expected, ConvertUtil.SnakeToCamel(text));

    [Fact]
    public void Name_cases_convert_and_leave_empty_text_alone()
    {
        Assert.Equal("player_level", ConvertUtil.CamelToSnake("PlayerLevel"));
        Assert.Equal("Abc", ConvertUtil.ToUpperFirst("abc"));
        Assert.Null(ConvertUtil.ToUpperFirst(null));
        Assert.Null(ConvertUtil.CamelToSnake(null));
    }

    [Fact]
    public void Base64_md5_and_packed_json_round_trip()
    {
        // Each of these letters takes two bytes in UTF-8, so the expected text holds four bytes; a
        // single-byte encoding would give another result.
        Assert.Equal("w6nDqA==", ConvertUtil.Base64Encode("éè"));
        Assert.Equal("éè", ConvertUtil.Base64Decode("w6nDqA=="));
        Assert.Throws<FormatException>(() => ConvertUtil.Base64Decode("not base64!"));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", ConvertUtil.GetMd5Hash("abc"));
        var payload = new Dictionary<string, object> { ["a"] = 1, ["b"] = "x" };
        // The JSON is compared as text, so it must have no spaces and keep the keys in the order
        // they were added.
        Assert.Equal("{\"a\":1,\"b\":\"x\"}", ConvertUtil.Base64Decode(ConvertUtil.ToBase64Json(payload)));
        // Checked by unpacking it again, since the compressed bytes themselves may differ between
        // zlib implementations.
        Assert.Equal("{\"a\":1,\"b\":\"x\"}", ZlibUtil.Decompress(ConvertUtil.ToBase64ZipJson(payload)!));
        Assert.Null(ConvertUtil.ToBase64Json(null));
    }
}
