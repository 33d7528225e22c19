/*
 * Checks which holiday the server reports as current and which as coming while the test clock
 * moves and for different kinds of player. Schedules are posted to the test control route with
 * offsets in seconds from the server's clock, and CurrentEventAsync asks for the result as a
 * player would. Each test has its own server, so the schedule starts empty.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>Holidays scheduled through test control, as "getCurrentEvent" answers them over time.</summary>
public sealed class HolidayScheduleTests : IAsyncLifetime
{
    /// <summary>
    /// The test clock's starting time, in seconds. Expected start and end times are this value plus
    /// the posted offsets.
    /// </summary>
    const long T0 = TestClock.T0;
    TestServer _server = null!;

    public async Task InitializeAsync() => _server = await TestServer.StartAsync();

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// Returns the raw response, so a test can check that a bad schedule gets a bad request status.
    /// </summary>
    Task<HttpResponseMessage> ScheduleAsync(string body) =>
        _server.Http.PostAsync("/_dev/holiday", new StringContent(body, Encoding.UTF8, "application/json"));

    async Task<JsonObject> CurrentEventAsync(string key) =>
        await _server.GameAsync("holidayManagerAPI", key, ("command", """{"getCurrentEvent":true}"""));

    [Fact]
    public async Task The_running_holiday_and_the_next_one_are_answered_until_their_times_pass()
    {
        var key = await _server.GuestAsync("device-A");
        var none = await CurrentEventAsync(key);
        await ScheduleAsync("""{"game":"Easter","startOffset":-60,"endOffset":3600,"parametres":{"startCurrency":5}}""");
        await ScheduleAsync("""{"game":"Halloween","startOffset":7200,"endOffset":90000}""");

        // Easter runs from T0 - 60 to T0 + 3600 and Halloween starts at T0 + 7200. At T0 the first
        // is current and the second coming; after the 7200 second step below, Easter is over and
        // Halloween is exactly at its start, which already counts as running.
        var both = await CurrentEventAsync(key);
        ((TestClock)_server.Options.Clock).Advance(TimeSpan.FromSeconds(7200));
        var later = await CurrentEventAsync(key);

        Assert.Equal("""{"currentEvent":{},"comingEvent":{}}""", none.ToJsonString());
        var current = both["currentEvent"]!;
        Assert.Equal((T0 - 60, T0 + 3600, 0), (current["startTime"]!.GetValue<long>(), current["endTime"]!.GetValue<long>(), current["onlyTesters"]!.GetValue<int>()));
        // The answer carries the posted parameters as a JSON string with the game's name added
        // last, so the comparison also fixes the order of members.
        Assert.Equal("""{"startCurrency":5,"gameName":"Easter"}""", current["parametres"]!.GetValue<string>());
        Assert.Equal(T0 + 7200, both["comingEvent"]!["comingTime"]!.GetValue<long>());
        Assert.Contains("Halloween", later["currentEvent"]!["parametres"]!.GetValue<string>());
        Assert.Equal("{}", later["comingEvent"]!.ToJsonString());
    }

    [Fact]
    public async Task A_testers_only_holiday_reaches_only_testers_and_a_bad_schedule_is_refused()
    {
        var key = await _server.GuestAsync("device-A");
        var testerKey = await _server.GuestAsync("device-B");
        // "%7C" is the escaped bar in the account id "device-B|gst". The admin flag is what makes
        // this player a tester; device-A stays an ordinary player.
        await _server.Http.PostAsync("/_dev/accounts/device-B%7Cgst", new StringContent("""{"admin":1}"""));
        await ScheduleAsync("""{"game":"NewYear","startOffset":0,"endOffset":60,"onlyTesters":true}""");

        var player = await CurrentEventAsync(key);
        var tester = await CurrentEventAsync(testerKey);
        // Two separate reasons for refusal: an end before the start, and a schedule without a game
        // name.
        var backwards = await ScheduleAsync("""{"game":"NewYear","startOffset":60,"endOffset":0}""");
        var nameless = await ScheduleAsync("""{"startOffset":0}""");

        Assert.Equal("{}", player["currentEvent"]!.ToJsonString());
        Assert.Equal(1, tester["currentEvent"]!["onlyTesters"]!.GetValue<int>());
        Assert.Equal((System.Net.HttpStatusCode.BadRequest, System.Net.HttpStatusCode.BadRequest), (backwards.StatusCode, nameless.StatusCode));
    }
}
