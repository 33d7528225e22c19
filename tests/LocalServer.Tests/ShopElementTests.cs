/*
 * Reports shows and completions of shop elements to a running test server and checks the counters
 * it answers with. InitializeAsync gives each test a new server and a guest key, and GameAsync
 * sends each report with that key. Time moves only through the server's TestClock.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>The shop elements' reports: counted per account, answered with the whole history, and carried by the account.</summary>
public sealed class ShopElementTests : IAsyncLifetime
{
    TestServer _server = null!;
    string _key = "";

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        _key = await _server.GuestAsync("device-A");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task Shows_and_completions_are_counted_and_each_answer_is_the_whole_history()
    {
        await _server.GameAsync("shopElementForUserShowed", _key, ("code", "shop_coins"));
        await _server.GameAsync("shopElementForUserShowed", _key, ("code", "shop_coins"));
        var answer = await _server.GameAsync("shopElementForUserCompleted", _key, ("code", "3h_bonus"));

        // shop_coins was reported first yet comes second, so the history is not in order of
        // reporting.
        Assert.Equal(["3h_bonus", "shop_coins"], answer.Select(e => e.Key));
        var coins = answer["shop_coins"]!;
        Assert.Equal((2, 0), (coins["showCount"]!.GetValue<int>(), coins["completeCount"]!.GetValue<int>()));
        Assert.True(coins["last_showed_date"]!.GetValue<long>() > 0);
        var bonus = answer["3h_bonus"]!;
        Assert.Equal((0, 1, 1), (bonus["showCount"]!.GetValue<int>(), bonus["completeCount"]!.GetValue<int>(), bonus["completeCountInPeriod"]!.GetValue<int>()));

        var player = await _server.SetupAsync("getUserData", ("eid", "device-A|gst"), ("ak", _key), ("gid", "device-A"));
        // Comparing the JSON text also fixes the order of the elements and their fields, not just
        // the values.
        Assert.Equal(answer.ToJsonString(), player["account"]!["shopElementsHistory"]!.ToJsonString());
    }

    [Fact]
    public async Task A_show_after_the_elements_period_starts_a_new_period()
    {
        // One completion gives both counters the value 1, so that the later show has something to
        // reset.
        await _server.GameAsync("shopElementForUserCompleted", _key, ("code", "3h_bonus"));
        ((TestClock)_server.Options.Clock!).Advance(TimeSpan.FromHours(3));

        // Three hours later a mere show opens the new period: completeCountInPeriod drops to 0
        // while completeCount keeps its 1.
        var answer = await _server.GameAsync("shopElementForUserShowed", _key, ("code", "3h_bonus"));

        Assert.Equal((1, 0), (answer["3h_bonus"]!["completeCount"]!.GetValue<int>(), answer["3h_bonus"]!["completeCountInPeriod"]!.GetValue<int>()));
    }

    [Fact]
    public async Task An_unknown_element_is_refused_and_counts_nothing()
    {
        var answer = await _server.GameAsync("shopElementForUserShowed", _key, ("code", "no_such_element"));

        Assert.Equal("0030", Envelope.CodeOf(answer));
        // The history is visible only in an answer, so a valid report is sent; "free" alone in it
        // proves the refused code left no entry.
        Assert.Equal(["free"], (await _server.GameAsync("shopElementForUserShowed", _key, ("code", "free"))).Select(e => e.Key));
    }
}
