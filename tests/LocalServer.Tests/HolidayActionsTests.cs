/*
 * Runs holiday commands and card pack grants against a test server and checks which are accepted
 * and which are refused with an error code. InitializeAsync starts a server and creates one guest,
 * whose key every later command uses. A test normally makes a holiday current first, because the
 * bounds on saves and grants come from the running one. It then sends raw JSON through
 * CommandAsync and reads a refusal with ErrorCode.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>"holidayManagerAPI" beyond the schedule: the player's save, and the grants bounded by the running holiday.</summary>
public sealed class HolidayActionsTests : IAsyncLifetime
{
    /// <summary>
    /// Set in InitializeAsync, which xUnit awaits before the test body. xUnit also creates a new
    /// instance for each case, so no case sees another's server or player.
    /// </summary>
    TestServer _server = null!;
    string _key = "";

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        _key = await _server.GuestAsync("device-A");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// The name goes into the JSON unescaped, so it must be a plain word. The response is returned
    /// without a status check, which lets a test look at a refusal itself.
    /// </summary>
    Task<HttpResponseMessage> MakeCurrentAsync(string game) =>
        _server.Http.PostAsync("/_dev/holiday/current", new StringContent($$"""{"game":"{{game}}"}""", Encoding.UTF8, "application/json"));

    Task<JsonObject> CommandAsync(string command) => _server.GameAsync("holidayManagerAPI", _key, ("command", command));

    /// <summary>
    /// Gives null when the answer has no "error" member, so an expected null means the command was
    /// accepted.
    /// </summary>
    static string? ErrorCode(JsonObject answer) => answer["error"]?["code"]?.GetValue<string>();

    [Fact]
    public async Task A_save_comes_back_exactly_as_sent_after_a_restart_and_each_command_answers_only_its_own_key()
    {
        await MakeCurrentAsync("IndependenceDay");
        var before = await CommandAsync("""{"getUserHolidayData":{"code":"IndependenceDay"}}""");
        // The percent escapes and the plus sign would not survive being decoded and stored in
        // another form, so the comparison at the end shows that the text is kept untouched.
        const string Escaped = "%7B%22Currency%22%3A42%2C%22SaveDate%22%3A%2212%2F29%2F2026+01%3A02%3A03%22%7D";
        var saved = await CommandAsync($$$"""{"saveUserHolidayData":{"code":"IndependenceDay","data":"{{{Escaped}}}"}}""");
        var events = await CommandAsync("""{"getCurrentEvent":true}""");

        // The second read happens after the restart, so the save has to outlive the running
        // server. The same key is used again and must also still work.
        await _server.RestartAsync();
        var after = await CommandAsync("""{"getUserHolidayData":{"code":"IndependenceDay"}}""");

        Assert.Equal("""{"userHolidayData":"notInitialized"}""", before.ToJsonString());
        Assert.Equal("{}", saved.ToJsonString());
        Assert.Equal(["currentEvent", "comingEvent"], events.Select(member => member.Key));
        // "parametres" is a string that itself contains JSON, which is why it is searched as text
        // and not indexed as a node.
        Assert.Contains("\"currencyCellsCount\":2", events["currentEvent"]!["parametres"]!.GetValue<string>());
        Assert.Equal(["userHolidayData"], after.Select(member => member.Key));
        Assert.Equal(Escaped, after["userHolidayData"]!.GetValue<string>());
    }

    /// <summary>
    /// The codes fall into groups: 0040 for another holiday's save or an amount over the bounds,
    /// 0010 for a missing field, a zero amount or an unknown command, and 0030 for the
    /// "SpecialIngredient" booster.
    /// </summary>
    [Theory]
    [InlineData("""{"saveUserHolidayData":{"code":"Halloween","data":"x"}}""", "0040")]
    [InlineData("""{"saveUserHolidayData":{"code":"IndependenceDay"}}""", "0010")]
    [InlineData("""{"addTickets":81}""", "0040")]
    [InlineData("""{"addTickets":0}""", "0010")]
    [InlineData("""{"addBoosters":{"SpecialIngredient":1}}""", "0030")]
    [InlineData("""{"addBoosters":{"single_daub":3}}""", "0040")]
    [InlineData("""{"nothing":1}""", "0010")]
    public async Task Commands_outside_the_running_holiday_s_bounds_are_refused(string command, string code)
    {
        await MakeCurrentAsync("IndependenceDay");

        Assert.Equal(code, ErrorCode(await CommandAsync(command)));
    }

    [Fact]
    public async Task Grants_of_a_game_whose_progress_the_server_does_not_follow_are_paid_within_bounds_until_the_daily_cap()
    {
        // Sent before any holiday is scheduled, so even a small grant has no running holiday to
        // bound it and is refused with 0040.
        var early = await CommandAsync("""{"addTickets":10}""");
        // A holiday whose parameters hold rewards but no roadmap, journey or garden.
        await _server.Http.PostAsync("/_dev/holiday", new StringContent(
            """{"game":"Halloween","startOffset":-60,"parametres":{"RewardChests":[{"Rewards":[{"currencyId":"ticket","count":80},{"currencyId":"single_daub","count":2},{"currencyId":"instant_win","count":2}]}]}}""",
            Encoding.UTF8, "application/json"));
        // Taken after the refused grant and before the paid ones, so the final difference counts
        // only what the holiday paid.
        var credits = (await _server.AccountAsync("device-A|gst"))["credits"]!.GetValue<long>();

        var tickets = await CommandAsync("""{"addTickets":80}""");
        var boosters = await CommandAsync("""{"addBoosters":{"single_daub":2,"instant_win":2}}""");
        var statistic = await CommandAsync("""{"saveToMoneyStatistic":[{"currencyId":"ticket","count":10}]}""");
        // With the grant above this makes 12 payments of 80 tickets, 960 in all. The next request,
        // the thirteenth, is the one that meets the daily cap.
        for (var i = 0; i < 11; i++)
            await CommandAsync("""{"addTickets":80}""");
        var capped = await CommandAsync("""{"addTickets":80}""");

        Assert.Equal("0040", ErrorCode(early));
        Assert.Equal(("{}", "{}", "{}"), (tickets.ToJsonString(), boosters.ToJsonString(), statistic.ToJsonString()));
        // Tickets are paid as credits. The expected rise is 80 * 12 = 960, so neither the
        // boosters, the statistic line of 10 tickets nor the capped request may change the
        // credits.
        Assert.Equal(credits + 80 * 12, (await _server.AccountAsync("device-A|gst"))["credits"]!.GetValue<long>());
        Assert.Equal("0040", ErrorCode(capped));
    }

    // A cabbage pays one double daub times the level's number, twice for VIP players: at most 8 in the last level.
    [Theory]
    [InlineData(8, null)]
    [InlineData(9, "0040")]
    public async Task The_garden_game_s_harvest_is_bounded_by_its_last_level_for_a_vip_player(int count, string? code)
    {
        await MakeCurrentAsync("Thanksgiving");

        // A count of 8 sits on the bound and gives a null code, while 9 is the first amount
        // refused.
        Assert.Equal(code, ErrorCode(await CommandAsync("{\"addBoosters\":{\"double_daub\":" + count + "}}")));
    }

    [Fact]
    public async Task Holiday_packs_are_bounded_by_the_holiday_s_rewards()
    {
        await MakeCurrentAsync("IndependenceDay");

        // The three requests go to the same player in this order: one common pack is paid, then
        // two are too many, and a rare pack is refused even singly.
        var granted = await _server.GameAsync("cardsCollectionsAPI", _key, ("command", """{"addPackToUser":{"common_pack":1},"idCollection":0}"""));
        var tooMany = await _server.GameAsync("cardsCollectionsAPI", _key, ("command", """{"addPackToUser":{"common_pack":2},"idCollection":0}"""));
        var unpaid = await _server.GameAsync("cardsCollectionsAPI", _key, ("command", """{"addPackToUser":{"rare_pack":1},"idCollection":0}"""));

        Assert.Equal("{}", granted.ToJsonString());
        Assert.Equal(("0040", "0040"), (ErrorCode(tooMany), ErrorCode(unpaid)));
    }

    [Fact]
    public async Task Only_a_known_game_can_be_made_current()
    {
        // The name is well formed but is not a game the server knows, so the refusal is about the
        // name and not the JSON.
        var unknown = await MakeCurrentAsync("Christmas");

        Assert.Equal(HttpStatusCode.BadRequest, unknown.StatusCode);
    }
}
