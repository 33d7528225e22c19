/*
 * Puts a fault rule on a test server through /_dev/faults, sends HTTP requests that meet it, and
 * checks what the client gets and whether the account changed. xUnit builds a new instance for
 * each case, so each has its own server and guest key, set by InitializeAsync before the test body
 * runs. The rule has to be added before the request it should catch. Many cases then send a sound
 * level change and read the account back, which tells a request that was processed from one that
 * was only answered.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>Each fault kind of /_dev/faults, what the client sees, and whether the server did the work.</summary>
public sealed class FaultTests : IAsyncLifetime
{
    const string Eid = "device-A|gst";
    /// <summary>
    /// SoundLevelStored compares the account with this same JSON text, so the two must change
    /// together.
    /// </summary>
    const string Level = "{\"music\":1,\"sounds\":2,\"voice\":3}";
    TestServer _server = null!;
    string _key = "";

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        _key = await _server.GuestAsync("device-A");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// Only the missingKey row expects the work to be done, because that fault edits the normal
    /// answer where the others stand in for it. Malformed, replace and envelope keep status 200, so
    /// there the body alone shows the failure.
    /// </summary>
    public static TheoryData<string, int, string, bool> Answered => new()
    {
        // fault, the status the client gets, the body it gets, whether the server did the work
        { """{"kind":"status","status":503,"body":"down"}""", 503, "down", false },
        { """{"kind":"status","status":408}""", 408, "", false },
        { """{"kind":"malformed"}""", 200, "{\"error\":", false },
        { """{"kind":"replace","text":"false"}""", 200, "false", false },
        { """{"kind":"envelope","code":"0040","message":"Nope"}""",
            200, """{"error":{"responseName":"changeSoundLevel","code":"0040","message":"Nope","customMessage":""}}""", false },
        { """{"kind":"missingKey","key":"anything"}""", 200, "{}", true },
    };

    [Theory]
    [MemberData(nameof(Answered))]
    public async Task A_fault_that_answers_gives_its_status_and_body(string fault, int status, string body, bool processed)
    {
        await AddFault(fault);

        using var response = await PostSoundLevel(_server.Http);

        Assert.Equal((HttpStatusCode)status, response.StatusCode);
        Assert.Equal(body, await response.Content.ReadAsStringAsync());
        Assert.Equal(processed, await SoundLevelStored());
        // AccountAsync has run since the faulted request, so Last() finds the fault only while
        // that lookup adds no journal entry.
        Assert.Equal(JsonNode.Parse(fault)!["kind"]!.GetValue<string>(), (await _server.JournalAsync()).Last()!["fault"]!.GetValue<string>());
    }

    [Theory]
    [InlineData("before", false)]
    [InlineData("after", true)]
    public async Task A_dropped_connection_is_a_network_error_with_the_work_done_only_after(string when, bool processed)
    {
        // With two dollar signs, single braces are literal and {{when}} is filled in, giving
        // {"kind":"drop","when":"before"}.
        await AddFault($$"""{"kind":"drop","when":"{{when}}"}""");
        // A fresh connection: the handler would send a request again by itself when a reused connection drops it.
        using var fresh = new HttpClient { BaseAddress = _server.Host.BaseAddress };

        await Assert.ThrowsAsync<HttpRequestException>(() => PostSoundLevel(fresh));

        Assert.Equal(processed, await SoundLevelStored());
    }

    [Fact]
    public async Task A_timeout_holds_the_answer_past_the_client_s_patience()
    {
        await AddFault("""{"kind":"timeout","ms":5000}""");
        // The client gives up after 300 ms of the 5000 ms hold, and HttpClient reports its own
        // timeout as TaskCanceledException.
        using var impatient = new HttpClient { BaseAddress = _server.Host.BaseAddress, Timeout = TimeSpan.FromMilliseconds(300) };

        await Assert.ThrowsAsync<TaskCanceledException>(() => PostSoundLevel(impatient));

        Assert.False(await SoundLevelStored());
    }

    [Fact]
    public async Task A_missing_key_fault_takes_that_key_out_of_the_normal_answer()
    {
        await AddFault("""{"kind":"missingKey","key":"account"}""", action: "getUserData");

        var answer = await _server.SetupAsync("getUserData", ("eid", Eid), ("ak", _key), ("gid", "device-A"));

        // Empty because account is the only top-level key of the normal answer.
        Assert.Empty(answer);
    }

    [Fact]
    public async Task Skip_and_times_choose_which_matching_requests_are_caught_and_hits_are_counted()
    {
        // Skip 1 lets the first request through, times 2 catches the second and third, and the
        // fourth passes again. Hits ends at 2, so the skipped request is not counted.
        var id = await _server.AddFaultAsync(new JsonObject
        {
            ["match"] = new JsonObject { ["path"] = "/nations/getData", ["action"] = null, ["method"] = "POST" },
            ["fault"] = new JsonObject { ["kind"] = "status", ["status"] = 502 },
            ["skip"] = 1,
            ["times"] = 2,
        });
        var statuses = new List<HttpStatusCode>();
        for (var i = 0; i < 4; i++)
        {
            using var response = await _server.NationsPostAsync("getData", Eid, _key, TestServer.TodayBoard);
            statuses.Add(response.StatusCode);
        }
        var unmatched = await _server.GameAsync("loadPromos", _key);
        // Read before the delete, since a used-up rule stays listed until it is removed.
        var rules = (JsonArray)JsonNode.Parse(await _server.Http.GetStringAsync("/_dev/faults"))!;
        await _server.Http.DeleteAsync($"/_dev/faults/{id}");

        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.BadGateway, HttpStatusCode.BadGateway, HttpStatusCode.OK], statuses);
        Assert.Empty(unmatched);
        Assert.Equal(2, rules.Single()!["hits"]!.GetValue<int>());
        Assert.Equal("[]", await _server.Http.GetStringAsync("/_dev/faults"));
    }

    [Theory]
    [InlineData("""{"kind":"status","status":200}""")]
    [InlineData("""{"kind":"drop","when":"later"}""")]
    [InlineData("""{"kind":"explode"}""")]
    public async Task A_fault_the_client_could_not_meet_is_refused(string fault)
    {
        // Posted directly so that the refusal's status code can be checked.
        using var response = await _server.Http.PostAsync("/_dev/faults",
            new StringContent($$"""{"fault":{{fault}}}""", System.Text.Encoding.UTF8, "application/json"));

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
    }

    /// <summary>
    /// Null path and method leave the action alone to select requests, and times 1 means that only
    /// the first match is caught.
    /// </summary>
    Task AddFault(string fault, string action = "changeSoundLevel") => _server.AddFaultAsync(new JsonObject
    {
        ["match"] = new JsonObject { ["path"] = null, ["action"] = action, ["method"] = null },
        ["fault"] = JsonNode.Parse(fault),
        ["skip"] = 0,
        ["times"] = 1,
    });

    Task<HttpResponseMessage> PostSoundLevel(HttpClient http) =>
        http.PostAsync("/quellmark/api.game.php", new FormUrlEncodedContent(TestServer.Fields("changeSoundLevel", ("level", Level), ("ak", _key))));

    /// <summary>
    /// The account holds the level as a JSON string, compared character by character, so key order
    /// and spacing count.
    /// </summary>
    async Task<bool> SoundLevelStored() =>
        (await _server.AccountAsync(Eid))["soundLevel"]!.GetValue<string>() == """{"music":1,"sounds":2,"voice":3}""";
}
