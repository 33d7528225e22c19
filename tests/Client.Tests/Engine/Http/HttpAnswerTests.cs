/*
 * Checks HttpAnswer.Body with hand-built responses: one that passes, one with an error code and
 * one without a body. Each refusal returns null and leaves one log line that names the calling
 * method. The constructor swaps in a fixed clock and a recording logger so that the whole line can
 * be compared as text, and Dispose puts the clock back.
 */
using Client.Tests.Engine.Logging;
using Engine;
using Engine.Http.API;
using Platform;
using Platform.Headless;
using Platform.Hosting;

namespace Client.Tests.Engine.Http;

/// <summary>The readers' shared first checks: what passes on, and that each refusal is logged under the reader that asked.</summary>
[Collection("Host")]
public sealed class HttpAnswerTests : IDisposable
{
    readonly RecordingLogger _logger = new();
    readonly IDeviceClock _clock = DeviceClock.Current;
    readonly HeadlessHost _host = HeadlessHost.Create();

    public HttpAnswerTests()
    {
        // Log lines print a 12-hour clock, so 13:05:07 here appears as 01:05:07 in the expected
        // text.
        DeviceClock.Current = new FixedDeviceClock(new DateTime(2026, 3, 1, 13, 5, 7));
        ProcessState.Reset();
        Log.Inject(_logger);
    }

    public void Dispose()
    {
        _host.Dispose();
        DeviceClock.Current = _clock;
        ProcessState.Reset();
    }

    public static TheoryData<string?, bool, string> Answers => new()
    {
        { null, true, "" },
        { "E7", true, "01:05:07 - [W] HttpAnswerTests::Read - {code:E7, message:no}\n" },
        { null, false, "01:05:07 - [E] HttpAnswerTests::Read - Response is null\n" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void A_body_passes_only_from_an_answer_without_error_and_each_refusal_names_its_reader(string? error, bool hasBody, string logged)
    {
        var body = new Dictionary<string, object?> { ["a"] = 1L };
        var response = new HttpResponse("{}", 200, false) { Error = new ErrorData(null, error, error == null ? null : "no", null), Body = hasBody ? body : null };

        var read = Read(response);
        Log.GetAllLogs();

        Assert.Equal(error == null && hasBody ? body : null, read);
        Assert.Equal(logged, string.Concat(_logger.Chunks));
        Assert.Null(HttpAnswer.Body(null));
    }

    /// <summary>
    /// The expected lines contain "HttpAnswerTests::Read", which names the method that calls Body,
    /// so renaming or inlining this wrapper breaks the rows.
    /// </summary>
    static Dictionary<string, object?>? Read(HttpResponse response) => HttpAnswer.Body(response);
}
