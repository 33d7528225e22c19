/*
 * Exercises the bot pool of the room server: how many bots are seated for a number of missing
 * cards, how a pool key is taken and given back, and how many bingos bots claim and when. Most
 * tests either build a waiting room or start a round, seat bots with addBots, overwrite the room's
 * counters to fix the bots' share, and then call botCatchBingo. Where a choice must be
 * predictable, the fixture's random source is swapped for a queue of draws just before the call
 * under test, after the setup has consumed its own draws.
 */
using Korvane.BingoBroker;
using Platform;

namespace Client.Tests.Korvane.BingoBroker;

public sealed class BotsTests
{
    /// <summary>
    /// Builds a room that has not started, with a card limit high enough not to turn bots away. The
    /// change runs after the limit is set, so a test can still lower it.
    /// </summary>
    private static (RoomServerFixture F, BrokerRoom Room, BrokerBots Bots) WaitingRoom(Action<BingoBrokerConfig>? change = null)
    {
        var config = RoomServerFixture.StandardConfig();
        config.CardsUpperLimitMin = config.CardsUpperLimitMax = 1000;
        change?.Invoke(config);
        var f = new RoomServerFixture(config: config);
        var room = f.Broker.Game.createRoom(null);
        return (f, room, f.Broker.Game.Bots);
    }

    /// <summary>
    /// The count is the missing cards divided by forty, rounded down, but at least one: 79 gives 1,
    /// 80 gives 2, and 30 still gives 1.
    /// </summary>
    [Theory]
    [InlineData(30, 1)]
    [InlineData(79, 1)]
    [InlineData(80, 2)]
    [InlineData(100, 2)]
    [InlineData(400, 10)]
    public void Outside_the_entry_window_bots_come_one_per_forty_missing_cards(int missing, int bots)
    {
        var (f, room, pool) = WaitingRoom();

        pool.addBots(room, missing);

        Assert.Equal(bots, room.userList.Count);
        Assert.All(room.userList, key => Assert.InRange(f.Broker.Users.getUserByCode(key)!.Cards.Count, 3, 4));
        Assert.Equal(room.userList.Sum(k => f.Broker.Users.getUserByCode(k)!.Cards.Count), room.botCardsCount);
        Assert.All(room.userList, key => Assert.True(f.Broker.Users.getUserByCode(key)!.isBot));
    }

    [Fact]
    public void Bots_stop_once_the_missing_cards_are_dealt()
    {
        var (_, room, pool) = WaitingRoom();
        pool.addBots(room, 5);
        Assert.Single(room.userList);
    }

    [Fact]
    public void With_every_key_taken_no_bot_is_seated()
    {
        var (f, room, pool) = WaitingRoom();
        // Looking up a pool key takes it, so the result can be dropped; after the loop no key is
        // free.
        foreach (var key in pool.botsList)
            f.Broker.Users.getUserByCode(key);

        Assert.Null(pool.getNextBot());
        pool.addBots(room, 100);
        Assert.Empty(room.userList);
    }

    [Fact]
    public void With_every_key_taken_the_bots_of_frozen_rooms_go_back_to_the_pool()
    {
        var (f, frozen, pool) = WaitingRoom();
        pool.addBots(frozen, 400);
        // Copied, because the room's own list is emptied when its bots are taken back.
        var stuck = frozen.userList.ToList();
        frozen.Freeze();
        var running = f.Broker.Game.createRoom(null);
        pool.addBots(running, 80);
        var playing = running.userList.ToList();
        foreach (var key in pool.botsList)
            f.Broker.Users.getUserByCode(key);

        // No key is free here, so a bot can only come from the frozen room. All its bots leave at
        // once, while the running room keeps its own.
        var bot = pool.getNextBot();

        Assert.NotNull(bot);
        Assert.Contains(bot.authKey, stuck);
        Assert.Empty(frozen.userList);
        Assert.Equal(playing, running.userList);
    }

    [Fact]
    public void A_bot_that_finds_the_room_full_counts_but_frees_its_key()
    {
        // With a limit of zero the bot cannot sit down. Its three or four cards still count
        // towards botCardsCount, but its key must not stay taken.
        var (f, room, pool) = WaitingRoom(c => c.CardsUpperLimitMin = c.CardsUpperLimitMax = 0);

        pool.addBots(room, 10);

        Assert.Empty(room.userList);
        Assert.InRange(room.botCardsCount, 3, 4);
        Assert.Equal(0, f.Broker.Users.TakenPoolKeys);
    }

    [Fact]
    public void Bots_pick_free_keys_uniformly_in_pool_order()
    {
        var (f, _, pool) = WaitingRoom();
        f.Broker.Users.getUserByCode("drex_0");
        f.Broker.Users.getUserByCode("drex_2");
        // With drex_0 and drex_2 taken, the free keys run drex_1, drex_3 and so on; a draw of 1
        // picks the second of them, drex_3.
        f.Random.Inner = new QueuedRandom(1);

        Assert.Equal("drex_3", pool.getNextBot()!.authKey);
    }

    /// <summary>
    /// Far from the last catch ball nothing is claimed, and at zero seconds everything open is. In
    /// between r decides: with four open and two seconds left, r of 0, 1 or 2 gives 0, 2 or 4
    /// claims.
    /// </summary>
    public static TheoryData<int, int, int, int[]> Catches => new()
    {
        // bingos open to bots, seconds left to the last catch ball, r, expected claims
        { 4, 10, 2, [0] },
        { 4, 2, 0, [0] },
        { 4, 2, 1, [2] },
        { 4, 2, 2, [4] },
        { 4, 0, 1, [4] },
    };

    [Theory]
    [MemberData(nameof(Catches))]
    public void Bots_claim_their_share_on_schedule(int open, int secondsLeft, int r, int[] expected)
    {
        var config = RoomServerFixture.StandardConfig();
        config.BingoRate = 1;
        // One ball per second makes the number in the limits string equal to the seconds left.
        config.NextBallTimeout = 1000;
        // The last catch ball is drawn as this very number, one second per ball.
        config.botCanCatchBingoLimitsMin = config.botCanCatchBingoLimitsMax = "0-" + secondsLeft;
        config.additionalTimeForEnter = 0;
        var f = new RoomServerFixture(config: config);
        var room = f.StartRound(cards: 1);
        f.Broker.Game.Bots.addBots(room, 400);
        room.updateBingoCountToStopRound();
        // Replaces the count that addBots built up. With a bingo rate of 1, the bots' share is
        // then exactly the open number. It has to follow addBots, which adds to the same counter.
        room.botCardsCount = open;
        // r, then one distinct bot per claim.
        f.Random.Inner = new QueuedRandom([(uint)r, 0, 1, 2, 3, 4, 5, 6, 7]);

        f.Broker.Game.Bots.botCatchBingo(room);

        Assert.Equal(expected[0], room.bingoCount);
        Assert.Equal(expected[0], room.botBingoCount);
    }

    [Fact]
    public void Bots_share_the_bingos_by_the_rate_of_their_own_cards()
    {
        var config = RoomServerFixture.StandardConfig();
        config.botCanCatchBingoLimitsMin = config.botCanCatchBingoLimitsMax = "0-0";
        config.additionalTimeForEnter = 0;
        config.CardsUpperLimitMin = config.CardsUpperLimitMax = 1000;
        var f = new RoomServerFixture(config: config);
        var room = f.StartRound(cards: 1);
        f.Broker.Game.Bots.addBots(room, 2000);
        room.updateBingoCountToStopRound();
        room.botCardsCount = 45;

        f.Broker.Game.Bots.botCatchBingo(room);

        // The room as a whole allows more than five bingos, so the five claims below are bounded
        // by the bots' own 45 cards and not by the room's limit.
        Assert.True(room.bingoCountToStopRound > 5);
        Assert.Equal(5, room.botBingoCount);
        Assert.All(room.winners.winners, w => Assert.StartsWith("drex_", w.User));
    }

    [Fact]
    public void A_bot_that_left_since_the_last_claims_claims_no_more()
    {
        var config = RoomServerFixture.StandardConfig();
        config.botCanCatchBingoLimitsMin = config.botCanCatchBingoLimitsMax = "0-0";
        config.additionalTimeForEnter = 0;
        config.CardsUpperLimitMin = config.CardsUpperLimitMax = 1000;
        var f = new RoomServerFixture(config: config);
        var room = f.StartRound(cards: 1);
        f.Broker.Game.Bots.addBots(room, 400);
        room.updateBingoCountToStopRound();
        room.botCardsCount = 10;
        // Every draw 0: each claim goes to the first seated bot.
        f.Random.Inner = new QueuedRandom();
        f.Broker.Game.Bots.botCatchBingo(room);
        var first = room.SeatedUsers.First(u => u.isBot);
        // Marks where the second batch of claims begins in the winners list, which keeps the
        // entries of a bot that has left.
        var before = room.winners.size();

        room.removeUserFromRoom(first);
        // Ten more bot cards open a further share; without them the second call would have nothing
        // left to claim and the test would prove nothing.
        room.botCardsCount += 10;
        f.Broker.Game.Bots.botCatchBingo(room);

        Assert.Equal(first.authKey, room.winners.winners[0].User);
        Assert.True(room.winners.size() > before);
        Assert.DoesNotContain(first.authKey, room.winners.winners.Skip(before).Select(w => w.User));
    }

    [Fact]
    public void A_room_without_seated_bots_gives_no_bingo_to_bots()
    {
        var config = RoomServerFixture.StandardConfig();
        config.botUseTotalWinRate = true;
        config.botCanCatchBingoLimitsMin = "0-0";
        config.botCanCatchBingoLimitsMax = "0-0";
        var f = new RoomServerFixture(config: config);
        var room = f.StartRound(cards: 1);
        // The catch window is already open with these limits, so the missing bots are what keeps
        // the count at zero.
        room.ReleaseBots();

        f.Broker.Game.Bots.botCatchBingo(room);

        Assert.Equal(0, room.bingoCount);
    }

    [Fact]
    public void At_the_round_end_every_bot_leaves_and_its_key_is_free_again()
    {
        var f = new RoomServerFixture();
        var room = f.StartRound();
        // Makes sure bots really were seated, so that the zero after the round has a meaning.
        Assert.True(f.Broker.Users.TakenPoolKeys > 0);

        room.endRound();

        Assert.Equal([RoomServerFixture.Player], room.userList);
        Assert.Equal(0, f.Broker.Users.TakenPoolKeys);
        Assert.Empty(f.User.Cards);
    }

    [Fact]
    public void Logging_out_of_rooms_again_and_again_gives_every_bot_back()
    {
        var f = new RoomServerFixture();
        // The beats, the started rounds and the logout flag repeat every 7, 3 and 2 cycles, so 200
        // cycles pass through all 42 combinations several times.
        for (var cycle = 0; cycle < 200; cycle++)
        {
            f.Broker.setPlayerId(RoomServerFixture.Player);
            f.Buy();
            f.Beat(cycle % 7);
            if (cycle % 3 == 0)
                f.Broker.StartRound(new Dictionary<string, object?> { ["roundId"] = cycle + 1 });
            Assert.True(f.Broker.Users.TakenPoolKeys > 0);
            f.Broker.LogOut(cycle % 2 == 0);
            Assert.Equal(0, f.Broker.Users.TakenPoolKeys);
        }

        f.Broker.setPlayerId(RoomServerFixture.Player);
        f.Buy();
        f.BeatUntil(() => f.Room.roundPreStarted);
        // One room for each login, 200 in the loop and one after it: rooms that were logged out of
        // stay in the list.
        Assert.Equal(201, f.Broker.Game.rooms.Count);
    }
}
