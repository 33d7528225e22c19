/*
 * Pins down the small text helpers: query building and parsing, mail address checks, audio type by
 * extension and readable type names. The methods under test are called directly with fixed inputs,
 * so no host or shared state is needed.
 */
using Engine.Utils;

namespace Client.Tests.Engine.Utils;

public sealed class UriAndTextUtilTests
{
    [Fact]
    public void Request_data_percent_encodes_everything_but_the_unreserved_characters()
    {
        var fields = new KeyValuePair<string, string?>[] { new("a", "x&y=z"), new("b c", null), new("d", "-._~é") };

        // A null value keeps its name and equals sign, and é becomes its two UTF-8 bytes, %C3%A9.
        Assert.Equal("a=x%26y%3Dz&b%20c=&d=-._~%C3%A9", UriUtil.GetRequestData(fields));
        Assert.Equal("", UriUtil.GetRequestData([]));
        // The query already on the address, old=1, is replaced and not extended.
        Assert.Equal("http://host/api.php?a=x%26y%3Dz&b%20c=&d=-._~%C3%A9", UriUtil.MakeUri("http://host/api.php?old=1", fields));
        // Form fields keep their raw text, unlike the query string above; null still becomes empty
        // text.
        Assert.Equal([new("a", "x&y=z"), new("b c", ""), new("d", "-._~é")], UriUtil.GetWwwForm(fields));
    }

    [Fact]
    public void Queries_parse_into_decoded_pairs_and_a_repeated_name_fails()
    {
        var pairs = UriUtil.ParseQuery("http://h/p?a=1&b=x%20y&flag&c=#frag");

        // A name without an equals sign, flag, is left out, while c= is kept with an empty value
        // and the fragment does not leak into it.
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "x y", ["c"] = "" }, pairs);
        Assert.Throws<ArgumentException>(() => UriUtil.ParseQuery("?a=1&a=2"));
    }

    /// <summary>
    /// Quoted names, bracketed IP addresses and non-ASCII domains pass. A domain without a dot or
    /// with a one-letter ending fails, and null gives false instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("player@example.com", true)]
    [InlineData("first.last+tag@sub.example.co", true)]
    [InlineData("\"quoted name\"@example.com", true)]
    [InlineData("user@[192.168.0.1]", true)]
    [InlineData("user@bücher.de", true)]
    [InlineData("two..dots@example.com", false)]
    [InlineData(".start@example.com", false)]
    [InlineData("user@example", false)]
    [InlineData("user@example.c", false)]
    [InlineData("no-at-sign", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Email_addresses_are_checked(string? address, bool valid) => Assert.Equal(valid, MailAddressUtil.IsValid(address));

    /// <summary>
    /// The extension match is case-sensitive: song.mp3 is Mpeg, SONG.MP3 is Unknown.
    /// </summary>
    [Theory]
    [InlineData("song.mp3", AudioType.Mpeg)]
    [InlineData("http://host/a/b.ogg", AudioType.OggVorbis)]
    [InlineData("SONG.MP3", AudioType.Unknown)]
    [InlineData("song", AudioType.Unknown)]
    public void Audio_types_follow_the_extension(string address, AudioType expected) => Assert.Equal(expected, FileFormatUtil.GetAudioType(address));

    [Fact]
    public void Type_names_are_readable() =>
        Assert.Equal("Dictionary<String, List<Int32>>", TypeUtil.Parse(typeof(Dictionary<string, List<int>>)));
}
