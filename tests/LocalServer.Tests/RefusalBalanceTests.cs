/*
 * Checks which answers carry userBalance, the account's balances after the request, and that the
 * figures are right. Each test sends one or more actions through Game and hands the refused or
 * bounded answer to AssertBalanceIsTheAccount_s, which compares it with the account read afresh
 * from the server. Further tests cover answers that must not have the balance, and a holiday save
 * that returns the stored data instead. InitializeAsync starts a server and a guest for each test
 * case, so balances do not carry over.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>
/// A refused, bounded or clamped answer of an action whose goods the client shows ahead of the answer carries the
/// balances the account holds after it, so that the client can put its figure back; other answers stay as they were.
/// </summary>
public sealed class RefusalBalanceTests : IAsyncLifetime
{
    /// <summary>
    /// Must name the same guest as GuestAsync below, or the balances would be compared with another
    /// account.
    /// </summary>
    const string Me = "device-R|gst";
    TestServer _server = null!;
    string _key = "";

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        _key = await _server.GuestAsync("device-R");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// Each row holds the action, its one field, the value and the expected code. An empty field
    /// name makes Game send the action without fields.
    /// </summary>
    public static TheoryData<string, string, string, string> Refusals => new()
    {
        // Refused by a check that throws: the refused work is undone before the balances are read.
        { "requestStartRound", "edata", """{"usersCount":1,"botsCount":5,"cardsCount":1,"idHalls":1,"usedChips":100000,"started":5,"chips":100000}""", "0040" },
        { "requestStartRound", "edata", """{"usersCount":1,"botsCount":5,"cardsCount":0,"idHalls":1,"usedChips":0,"started":5,"chips":500}""", "0040" },
        { "payRewardedVideo", "code", "lobby", "0040" },
        { "rewards_collect_hot_deal", "", "", "0040" },
        { "claim_gifts", "type", "3", "0040" },
        { "openChest", "", "", "0040" },
        { "holidayManagerAPI", "command", """{"addTickets":10}""", "0040" },
        // Answered as a refusal by the action itself: a state report above what the server allows.
        { "emulate", "edata", """{"credits":100000}""", "0040" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_refusal_carries_the_balances_the_account_kept(string action, string field, string value, string code)
    {
        var answer = await Game(action, field, value);

        Assert.Equal(code, Envelope.CodeOf(answer));
        await AssertBalanceIsTheAccount_s(answer);
    }

    [Fact]
    public async Task A_wheel_spun_after_the_daily_bonus_it_shares_a_clock_with_carries_the_balance_with_that_bonus()
    {
        var bonus = await Game("collect_bonus_daily", "", "");
        // Sent straight after the daily bonus, with no time passed, so the wheel is refused. Its
        // balance has to include the bonus just paid.
        var wheel = await Game("spinWheel", "wheelId", "1");

        Assert.Null(bonus["error"]);
        // An accepted answer carries no userBalance.
        Assert.Null(bonus["userBalance"]);
        Assert.Equal("0040", Envelope.CodeOf(wheel));
        await AssertBalanceIsTheAccount_s(wheel);
    }

    [Fact]
    public async Task A_bounded_round_save_carries_the_balance_with_the_bounded_win()
    {
        var round = (await Game("requestStartRound", "edata", """{"usersCount":1,"botsCount":5,"cardsCount":1,"idHalls":1,"usedChips":1,"started":9,"chips":500}"""))["roundId"]!.GetValue<long>();
        // Half a minute is played so that the save is judged by its winnings and not by a round
        // that is too short.
        _server.Options.Clock.Advance(TimeSpan.FromSeconds(30));
        var data = new JsonObject { ["award"] = new JsonObject { ["credits"] = 100000, ["rating"] = 10, ["places"] = "", ["items"] = new JsonObject() }, ["am"] = 0, ["boosters"] = 0, ["allItems"] = 0 };
        var saved = await Game("saveRoundResults", "edata",
            new JsonObject { ["bingoCount"] = 0, ["idRounds"] = round, ["win"] = 100000, ["level"] = 0, ["ended"] = 1, ["data"] = data.ToJsonString() }.ToJsonString());

        Assert.Equal("0040", Envelope.CodeOf(saved));
        var credits = await AssertBalanceIsTheAccount_s(saved);
        // The answer has code 0040 although the round is saved with a smaller win. The account
        // held far less than 100000 before, so reaching that figure would mean that the claim was
        // paid in full.
        Assert.True(credits < 100000, $"the win was not bounded: {credits}");
    }

    [Fact]
    public async Task A_refusal_of_another_key_or_of_an_action_that_shows_nothing_ahead_carries_no_balance()
    {
        // The same action and field appear among the refusals above with a balance; with a key
        // that belongs to no account there must be none.
        var wrongKey = await _server.GameAsync("payRewardedVideo", "not-a-key", ("code", "lobby"));
        var message = await Game("read_message", "message_id", "999999");

        Assert.NotNull(wrongKey["error"]);
        Assert.Null(wrongKey["userBalance"]);
        Assert.NotNull(message["error"]);
        Assert.Null(message["userBalance"]);
    }

    [Fact]
    public async Task A_clamped_holiday_save_answers_the_save_as_the_server_kept_it()
    {
        // The holiday is made current before the save that names it.
        await _server.Http.PostAsync("/_dev/holiday/current", new StringContent("""{"game":"IndependenceDay"}""", Encoding.UTF8, "application/json"));
        // Holiday data travels as URL-encoded JSON inside the command's own JSON, so it is encoded
        // here and decoded again before Currency is read.
        var sent = WebUtility.UrlEncode("""{"Currency":100000,"SaveDate":"12/29/2026 01:02:03"}""");

        var saved = await Game("holidayManagerAPI", "command", new JsonObject { ["saveUserHolidayData"] = new JsonObject { ["code"] = "IndependenceDay", ["data"] = sent } }.ToJsonString());
        var stored = await Game("holidayManagerAPI", "command", """{"getUserHolidayData":{"code":"IndependenceDay"}}""");

        Assert.Equal("0040", Envelope.CodeOf(saved));
        // Compared as whole texts: the save has to answer exactly what a later read returns, not
        // the 100000 that was sent.
        Assert.Equal(stored["userHolidayData"]!.GetValue<string>(), saved["userHolidayData"]!.GetValue<string>());
        var kept = JsonNode.Parse(WebUtility.UrlDecode(saved["userHolidayData"]!.GetValue<string>()))!;
        Assert.True(kept["Currency"]!.GetValue<long>() < 100000);
    }

    Task<JsonObject> Game(string action, string field, string value) =>
        field.Length == 0 ? _server.GameAsync(action, _key) : _server.GameAsync(action, _key, (field, value));

    /// <summary>
    /// Checks the credits and each item the account holds, then returns the credits for further
    /// checks. The two sides differ in shape: the account maps an item id straight to a number, the
    /// balance maps it to an object with an amount. An answer without userBalance fails here by
    /// throwing.
    /// </summary>
    async Task<long> AssertBalanceIsTheAccount_s(JsonObject answer)
    {
        var account = await _server.AccountAsync(Me);
        var balance = answer["userBalance"]!;
        Assert.Equal(account["credits"]!.GetValue<long>(), balance["credits"]!.GetValue<long>());
        foreach (var (id, amount) in account["items"]!.AsObject())
            Assert.Equal(amount!.GetValue<long>(), balance["items"]![id]!["amount"]!.GetValue<long>());
        return balance["credits"]!.GetValue<long>();
    }
}
