/*
 * Plays the client's ad reports against a test server and checks what is paid, what is refused and
 * what history comes back. InitializeAsync starts a server and signs in a guest, whose key Game
 * sends with each report; Credits reads the balance from the account itself. A rewarded video goes
 * shown, paid, completed, while an interstitial goes shown, completed, paid. Refusals are told by
 * their envelope code, mostly 0040.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>The ad reports: a show opens one payment, the place's limits per period hold, and the answers carry the whole history.</summary>
public sealed class AdTests : IAsyncLifetime
{
    /// <summary>
    /// The guest's account id is its device id with the suffix |gst, so it must match the device
    /// signed in below.
    /// </summary>
    const string Me = "device-A|gst";
    TestServer _server = null!;
    string _key = "";

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        _key = await _server.GuestAsync("device-A");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    Task<JsonObject> Game(string action, string place) => _server.GameAsync(action, _key, ("code", place));

    async Task<long> Credits() => (await _server.AccountAsync(Me))["credits"]!.GetValue<long>();

    /// <summary>One watched video as the client reports it: shown, then paid, then completed.</summary>
    async Task<JsonObject> WatchRewarded(string place)
    {
        // The order counts: the show opens the payment that the next call collects. The pay answer
        // is returned, even when it is a refusal, and the completion is still sent.
        await Game("rewardedVideoForUserShowed", place);
        var pay = await Game("payRewardedVideo", place);
        await Game("rewardedVideoForUserCompleted", place);
        return pay;
    }

    [Fact]
    public async Task A_rewarded_show_is_paid_once_and_every_answer_is_the_whole_history()
    {
        var before = await Credits();
        await Game("rewardedVideoForUserShowed", "shop_coins");
        // The open show belongs to shop_coins, so a payment asked for lobby is refused.
        var pay = await Game("payRewardedVideo", "lobby");
        Assert.Equal("0040", Envelope.CodeOf(pay));

        await Game("rewardedVideoForUserShowed", "lobby");
        Assert.Equal("""{"credits":25}""", (await Game("payRewardedVideo", "lobby")).ToJsonString());
        var history = await Game("rewardedVideoForUserCompleted", "lobby");
        // The single show was already paid, and completing the video opens no second payment.
        Assert.Equal("0040", Envelope.CodeOf(await Game("payRewardedVideo", "lobby")));

        Assert.Equal(before + 25, await Credits());
        // The comparison is ordered: lobby comes first although shop_coins was shown first.
        Assert.Equal(["lobby", "shop_coins"], history.Select(e => e.Key));
        var lobby = history["lobby"]!;
        Assert.Equal((1, 1, 1), (lobby["showCount"]!.GetValue<int>(), lobby["completeCount"]!.GetValue<int>(), lobby["completeCountInPeriod"]!.GetValue<int>()));
        Assert.True(lobby["last_completed_date"]!.GetValue<long>() > 0);
        var player = await _server.SetupAsync("getUserData", ("eid", Me), ("ak", _key), ("gid", "device-A"));
        // Both histories are compared as text, so the two answers must agree in key order as well
        // as in values.
        Assert.Equal(history.ToJsonString(), player["account"]!["rewardedVideoHistory"]!.ToJsonString());
        Assert.Equal("{}", player["account"]!["interstitialAdHistory"]!.ToJsonString());
    }

    [Fact]
    public async Task The_period_limit_refuses_the_fourth_video_until_the_period_has_passed()
    {
        // lobby: three completions per one-hour period.
        var before = await Credits();
        // Three videos at 25 credits make the 75 checked below; the fourth is refused and adds
        // nothing.
        for (var i = 0; i < 3; i++)
            Assert.Equal(25, (await WatchRewarded("lobby"))["credits"]!.GetValue<int>());
        Assert.Equal("0040", Envelope.CodeOf(await WatchRewarded("lobby")));
        Assert.Equal(before + 75, await Credits());

        ((TestClock)_server.Options.Clock!).Advance(TimeSpan.FromHours(1));
        // An hour on, the next show already reports zero completions in the period, and its
        // payment goes through again.
        var history = await Game("rewardedVideoForUserShowed", "lobby");
        Assert.Equal(0, history["lobby"]!["completeCountInPeriod"]!.GetValue<int>());
        Assert.Equal(25, (await Game("payRewardedVideo", "lobby"))["credits"]!.GetValue<int>());
    }

    [Fact]
    public async Task Boosters_shown_as_a_count_are_paid_as_boosters()
    {
        var items = (await _server.AccountAsync(Me))["items"]!["1"]!.GetValue<int>();

        var pay = await WatchRewarded("shop_boosters");

        Assert.Equal("""{"boosters":{"single_daub":2}}""", pay.ToJsonString());
        // The two single_daub boosters of the answer are counted under item 1 in the account.
        Assert.Equal(items + 2, (await _server.AccountAsync(Me))["items"]!["1"]!.GetValue<int>());
    }

    [Fact]
    public async Task An_interstitial_is_completed_before_its_pay_and_a_completion_without_a_show_counts_nothing()
    {
        Assert.Equal(0, (await Game("interstitialAdForUserCompleted", "lobby"))["lobby"]!["completeCount"]!.GetValue<int>());
        // The place named rewards is refused for an interstitial with 0030, a different code from
        // a payment that isn't due.
        Assert.Equal("0030", Envelope.CodeOf(await Game("interstitialAdForUserShowed", "rewards")));

        await Game("interstitialAdForUserShowed", "lobby");
        var history = await Game("interstitialAdForUserCompleted", "lobby");
        // An interstitial pays an empty award, yet the payment is still used up, so asking again
        // gives 0040.
        Assert.Equal("{}", (await Game("payInterstitialAd", "lobby")).ToJsonString());
        Assert.Equal("0040", Envelope.CodeOf(await Game("payInterstitialAd", "lobby")));

        Assert.Equal((1, 1), (history["lobby"]!["showCount"]!.GetValue<int>(), history["lobby"]!["completeCount"]!.GetValue<int>()));
        // A repeated completion without a new show must leave the history unchanged, character for
        // character.
        Assert.Equal(history.ToJsonString(), (await Game("interstitialAdForUserCompleted", "lobby")).ToJsonString());
    }
}
