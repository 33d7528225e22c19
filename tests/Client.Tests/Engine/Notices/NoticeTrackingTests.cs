/*
 * Checks the text that NoticeTracking.Explore logs for a notice's key and body. Each test starts
 * from a reset process state with its own recording logger, calls Explore and reads the result
 * back through Log.GetAllLogs, often by way of Traced, which cuts off the time and level. The
 * small types at the end are keys and bodies made to show single formatting rules.
 */
using Client.Tests.Engine.Logging;
using Engine;
using Engine.Notices;

namespace Client.Tests.Engine.Notices;

[Collection("Host")]
public sealed class NoticeTrackingTests : IDisposable
{
    readonly RecordingLogger _logger = new();

    public NoticeTrackingTests()
    {
        // The log refuses a second logger while it holds one, so the state is reset before the
        // injection.
        ProcessState.Reset();
        Log.Inject(_logger);
    }

    public void Dispose() => ProcessState.Reset();

    /// <summary>
    /// Each row holds a key, a body and the expected text. Enum values print with their type,
    /// strings in quotes, and an object used as key prints as its type name in brackets. A null
    /// body drops both the type and the value. A list is written out up to 30 items, while 31 leave
    /// only its type name, and a dictionary is named even with one entry.
    /// </summary>
    public static TheoryData<object, object?, string> Lines => new()
    {
        { Keys.Startup, null, "SendNotice(Key:Keys.Startup)" },
        { "PingRequest", 5, "SendNotice<Int32>(Key:\"PingRequest\", Value:5)" },
        { Keys.Startup, "text", "SendNotice<String>(Key:Keys.Startup, Value:\"text\")" },
        { Keys.Startup, Keys.Quit, "SendNotice<Keys>(Key:Keys.Startup, Value:Keys.Quit)" },
        { 7, TimeSpan.FromSeconds(90), "SendNotice<TimeSpan>(Key:7, Value:00:01:30)" },
        { new Leaf(), true, "SendNotice<Boolean>(Key:[Leaf], Value:True)" },
        { Keys.Startup, Enumerable.Range(1, 30).ToList(), "SendNotice<List<Int32>>(Key:Keys.Startup, Value:[" + string.Join(",", Enumerable.Range(1, 30)) + "])" },
        { Keys.Startup, Enumerable.Range(1, 31).ToList(), "SendNotice<List<Int32>>(Key:Keys.Startup, Value:[List<Int32>])" },
        { Keys.Startup, new List<string?> { "a", null }, "SendNotice<List<String>>(Key:Keys.Startup, Value:[\"a\",null])" },
        { Keys.Startup, new Dictionary<string, int> { ["a"] = 1 }, "SendNotice<Dictionary<String, Int32>>(Key:Keys.Startup, Value:[Dictionary<String, Int32>])" },
        { Keys.Startup, typeof(Outer.Inner), "SendNotice<RuntimeType>(Key:Keys.Startup, Value:[Outer])" },
        { Keys.Startup, new Empty(), "SendNotice<Empty>(Key:Keys.Startup, Value:{})" },
        { Keys.Startup, new Platform.Rendering.Texture(1, 1), "SendNotice<Texture>(Key:Keys.Startup, Value:[Texture])" },
        { Keys.Startup, new Leaf { Name = "n", Count = 2 }, "SendNotice<Leaf>(Key:Keys.Startup, Value:{Name:\"n\", Count:2, Missing:null})" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Notices_are_traced_with_their_key_and_a_readable_body(object key, object? body, string expected)
    {
        NoticeTracking.Explore(key, body);
        Assert.Equal(expected, Traced());
    }

    [Fact]
    public void Three_nested_records_are_expanded_per_line_and_later_ones_are_named()
    {
        // Properties are followed depth first: First is the first expanded record, the Leaf inside
        // it the second, and the outer Second the third. That uses up the three, so Third appears
        // only as its type name.
        var body = new Node
        {
            First = new Node { Second = new Leaf { Name = "deep" } },
            Second = new Leaf { Name = "b" },
            Third = new Leaf { Name = "c" },
        };

        NoticeTracking.Explore(Keys.Startup, body);

        Assert.Equal(
            "SendNotice<Node>(Key:Keys.Startup, Value:{First:{First:null, Second:{Name:\"deep\", Count:0, Missing:null}, Third:null}, "
            + "Second:{Name:\"b\", Count:0, Missing:null}, Third:[Leaf]})",
            Traced());
    }

    [Fact]
    public void A_property_that_cannot_be_read_loses_only_its_value()
    {
        // Broken throws when it is read. Its name stays with nothing after the colon, and the
        // properties after it are still written.
        NoticeTracking.Explore(Keys.Startup, new Faulty());
        Assert.Equal("SendNotice<Faulty>(Key:Keys.Startup, Value:{Broken:, After:1})", Traced());
    }

    [Fact]
    public void Light_logs_switch_the_tracing_off()
    {
        NoticeTracking.lightLogs = true;
        NoticeTracking.Explore(Keys.Startup);
        NoticeTracking.Explore(Keys.Startup, 1);
        // An empty string rather than null shows that a logger was there and received nothing,
        // from the call with a body or the one without.
        Assert.Equal("", Log.GetAllLogs());
    }

    [Fact]
    public void Auth_keys_and_access_tokens_never_reach_the_trace()
    {
        // Inside the response text only the values of authKey and access_token turn into eight
        // stars, and userId stays readable. For the token request below, the key decides: its
        // whole value is starred, without quotes.
        NoticeTracking.Explore("AuthResponse", new Response { ResponseText = "{\"authKey\":\"K123\",\"userId\":5,\"access_token\":\"T9\"}" });
        NoticeTracking.Explore("GetLongLivedAccessTokenRequest", "TOK");

        var lines = Log.GetAllLogs()!;
        Assert.DoesNotContain("K123", lines);
        Assert.DoesNotContain("T9", lines);
        // The comparison respects case, so the "Token" in the notice key does not count as a
        // match.
        Assert.DoesNotContain("TOK", lines);
        Assert.Contains(
            "SendNotice<Response>(Key:\"AuthResponse\", Value:{ResponseText:\"{\"authKey\":\"********\",\"userId\":5,\"access_token\":\"********\"}\"})",
            lines);
        Assert.Contains("SendNotice<String>(Key:\"GetLongLivedAccessTokenRequest\", Value:********)", lines);
    }

    [Fact]
    public void Trace_lines_carry_the_time_and_level_but_no_caller()
    {
        NoticeTracking.Explore(Keys.Startup);
        // The clock is not fixed in this class, so the pattern checks only the shape of the time.
        // Its anchors rule out a caller or a second line.
        Assert.Matches(@"^\d\d:\d\d:\d\d - \[I\] SendNotice\(Key:Keys.Startup\)\n$", Log.GetAllLogs());
    }

    /// <summary>
    /// Gives the text after the first "] ", which ends the level mark, and drops the final line
    /// break. It expects a single stored line; brackets later in the text do no harm, since the
    /// first match is taken.
    /// </summary>
    string Traced()
    {
        var stored = Log.GetAllLogs()!;
        return stored[(stored.IndexOf("] ", StringComparison.Ordinal) + 2)..^1];
    }

    enum Keys
    {
        Startup,
        Quit,
    }

    sealed class Empty;

    sealed class Leaf
    {
        public string? Name { get; set; }

        public int Count { get; set; }

        public object? Missing { get; set; }
    }

    /// <summary>
    /// Refers to its own type, which lets a test nest records inside records.
    /// </summary>
    sealed class Node
    {
        public Node? First { get; set; }

        public Leaf? Second { get; set; }

        public Leaf? Third { get; set; }
    }

    /// <summary>
    /// Broken is declared before After, so After in the trace shows that writing went on past the
    /// failed read.
    /// </summary>
    sealed class Faulty
    {
        public int Broken => throw new InvalidOperationException();

        public int After => 1;
    }

    sealed class Response
    {
        public string? ResponseText { get; set; }
    }

    static class Outer
    {
        public sealed class Inner;
    }
}
