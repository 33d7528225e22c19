/*
 * Plays the card album commands against a started server and reads the outcome both from the
 * answers and from the account data. Cards sends one JSON command as text, Account fetches the
 * player's data through the setup request, and Execute puts packs, cards or rewards into the
 * database for account 1, the guest made in InitializeAsync. Drawn cards are random, so the tests
 * check totals and ranges instead of particular cards.
 */
using System.Text.Json.Nodes;
using LocalServer.Storage;

namespace LocalServer.Tests;

/// <summary>"cardsCollectionsAPI": packs drawn and held on the server, the free pack's interval, and rewards paid only for complete albums.</summary>
public sealed class CardCollectionTests : IAsyncLifetime
{
    const string Me = "device-A|gst";
    const int NewPlayerCredits = 500;
    TestServer _server = null!;
    string _key = "";

    TestClock Clock => (TestClock)_server.Options.Clock;

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        _key = await _server.GuestAsync("device-A");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    Task<JsonObject> Cards(string command) => _server.GameAsync("cardsCollectionsAPI", _key, ("command", command));

    async Task<JsonObject> Account() =>
        (await _server.SetupAsync("getUserData", ("eid", Me), ("ak", _key), ("gid", "device-A")))["account"]!.AsObject();

    void Execute(string sql)
    {
        using var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath));
        db.Execute(sql);
        db.Commit();
    }

    [Fact]
    public async Task The_free_pack_opens_once_per_twenty_hours_and_its_cards_are_held_with_absolute_counts_in_the_account()
    {
        var first = await Cards("""{"openPack":"free_pack"}""");
        // The clock has not moved, yet the identical command must be refused and not answered with
        // the first pack again.
        var early = await Cards("""{"openPack":"free_pack"}""");
        Clock.Advance(TimeSpan.FromHours(20));
        var again = await Cards("""{"openPack":"free_pack"}""");

        // Adds up counts and not entries, because a card drawn twice may appear as one entry with
        // a count of 2.
        var drawn = first["generate"]!.AsObject().SelectMany(c => c.Value!["cards"]!.AsObject()).Sum(c => c.Value!["count"]!.GetValue<int>());
        Assert.Equal(2, drawn);
        Assert.All(first["generate"]!.AsObject().SelectMany(c => c.Value!["cards"]!.AsObject()), c => Assert.InRange(c.Value!["rank"]!.GetValue<int>(), 1, 2));
        Assert.Equal("0040", Envelope.CodeOf(early));
        Assert.NotNull(again["generate"]);
        var held = (await Account())["cardsCollections"]!.AsObject().SelectMany(c => c.Value!["cards"]!.AsObject()).Sum(c => c.Value!["count"]!.GetValue<int>());
        // Two packs of two cards: the account shows the running total, not only the latest draw.
        Assert.Equal(4, held);
    }

    [Fact]
    public async Task A_pack_is_consumed_from_the_packs_held_and_none_held_is_refused()
    {
        Execute("INSERT INTO card_packs (account_id, pack_id, code, amount) VALUES (1, 4, 'rare_pack', 1);");

        var opened = await Cards("""{"openPack":"rare_pack"}""");
        var none = await Cards("""{"openPack":"rare_pack"}""");

        Assert.Equal(4, opened["generate"]!.AsObject().SelectMany(c => c.Value!["cards"]!.AsObject()).Sum(c => c.Value!["count"]!.GetValue<int>()));
        Assert.Equal("0040", Envelope.CodeOf(none));
        // The emptied pack stays listed with a count of 0 instead of disappearing.
        Assert.Equal(0, (await Account())["cardsPacks"]!["4"]!["count"]!.GetValue<int>());
    }

    [Fact]
    public async Task A_complete_album_pays_its_reward_then_half_and_the_global_reward_once_after_every_album()
    {
        var incomplete = await Cards("""{"rewardRecieved":1}""");
        // Makes cards 101 to 112, two of each. Integer division gives the album, 101 / 100 = 1, so
        // album 1 is complete twice over and can be paid twice.
        Execute("INSERT INTO player_cards (account_id, collection_id, card_id, count, is_new) SELECT 1, c / 100, c, 2, 1 FROM (WITH RECURSIVE n(c) AS (SELECT 101 UNION ALL SELECT c + 1 FROM n WHERE c < 112) SELECT c FROM n);");
        // The cards are complete but no reward has been collected yet, so the global reward is
        // still withheld. That shows as "failure" in the answer's own field, not as an envelope
        // code.
        var early = await Cards("""{"globalRewardRecieved":""}""");

        var paid = await Cards("""{"rewardRecieved":1}""");
        var again = await Cards("""{"rewardRecieved":1}""");
        var afterTwice = (await Account());

        Assert.Equal("0040", Envelope.CodeOf(incomplete));
        Assert.Equal("failure", early["globalRewardRecieved"]!.GetValue<string>());
        Assert.True(paid["rewardRecieved"]!["1"]!.GetValue<bool>());
        Assert.Null(Envelope.CodeOf(again));
        // 500 + 150 + 75 = 725: the second payment for the same album is half the first.
        Assert.Equal(NewPlayerCredits + 150 + 75, afterTwice["credits"]!.GetValue<long>());
        // Each payment takes one full set, so two payments use up both copies of all twelve cards.
        Assert.Empty(afterTwice["cardsCollections"]!["1"]!["cards"]!.AsObject());
        Assert.Equal(2, afterTwice["cardsCollections"]!["1"]!["rewardRecieved"]!.GetValue<long>());

        // Album 1 already has its reward from the calls above; marking albums 2 and 3 as rewarded
        // completes the condition for the global reward.
        Execute("INSERT INTO collection_rewards (account_id, collection_id, reward_received) VALUES (1, 2, 1), (1, 3, 1);");
        var global = await Cards("""{"globalRewardRecieved":""}""");
        var twice = await Cards("""{"globalRewardRecieved":""}""");
        Assert.Equal(1000, global["globalRewardRecieved"]!.GetValue<int>());
        Assert.Equal("failure", twice["globalRewardRecieved"]!.GetValue<string>());
        // The mark is read here from album 2, though the reward belongs to no single album, and it
        // is the text "1", not a number.
        Assert.Equal("1", (await Account())["cardsCollections"]!["2"]!["globalRewardRecieved"]!.GetValue<string>());
    }

    /// <summary>
    /// A command that is malformed or unknown gets 0010. Adding a pack to oneself is understood but
    /// not granted, hence 0040.
    /// </summary>
    [Theory]
    [InlineData("""{"openPack":"no_such_pack"}""", "0010")]
    [InlineData("""{"addPackToUser":{"event_epic_pack":1},"idCollection":0}""", "0040")]
    [InlineData("""not json""", "0010")]
    [InlineData("""{"unknown":1}""", "0010")]
    public async Task Commands_the_server_does_not_grant_are_refused(string command, string code)
    {
        Assert.Equal(code, Envelope.CodeOf(await Cards(command)));
    }
}
