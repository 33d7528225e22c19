/*
 * Checks what the broker answers to client requests: buying cards, daubing, claiming, polling the
 * room, reading user data, taking the award and logging out. Each test brings a room to a given
 * phase with RoomServerFixture, sends the request and compares the answer dictionary, often
 * including the order of its keys. Errors come back as an entry under "error" and not as
 * exceptions, so the tests look there. Several tests also read the room or user afterwards to
 * confirm what the request changed.
 */
using Korvane.BingoBroker;

namespace Client.Tests.Korvane.BingoBroker;

public sealed class RequestsTests
{
    /// <summary>
    /// The order counts: the test compares this list with the answer's keys in sequence.
    /// </summary>
    private static readonly string[] RoomStateKeys =
    [
        "room", "cards", "autoMarkedBalls", "cardsAwards", "activatedPowerUps", "usedPowerUps", "charging", "coolingTime",
        "correctClickId", "bingosCards", "bingoCountInRound",
    ];

    /// <summary>
    /// Pairs each phase before a running round with its error code. The phase names are plain
    /// strings that the test turns into setup steps, so a new phase needs a matching step there.
    /// </summary>
    public static TheoryData<string, string> ErrorsByPhase => new()
    {
        { "no room", BrokerMessageCodes.ROOM_NOT_FOUND },
        { "waiting", BrokerMessageCodes.ROUND_NOT_STARTED },
        { "countdown", BrokerMessageCodes.ROUND_ENDS },
    };

    [Theory]
    [MemberData(nameof(ErrorsByPhase))]
    public void Round_requests_answer_the_room_and_round_errors_first(string phase, string code)
    {
        var f = new RoomServerFixture();
        if (phase != "no room")
            f.Buy();
        if (phase == "countdown")
            f.BeatUntil(() => f.Room.roundPreStarted);

        // No card 999 or cell 99 exists, so getting the phase's code proves that room and round
        // are checked before card and cell.
        Assert.Equal(code, f.Broker.UpdateCell(999, 99, 0)["error"]);
        Assert.Equal(code, f.Broker.Bingo(999)["error"]);
        Assert.Equal(code, f.Broker.ApplyPowerUp(1)["error"]);
        // Reading the room state needs a room but no running round.
        Assert.Equal(phase == "no room", f.Broker.GetRoomState().ContainsKey("error"));
    }

    [Fact]
    public void In_a_running_round_the_card_comes_before_the_cell_and_every_error_is_a_single_key()
    {
        var f = new RoomServerFixture();
        f.StartRound();
        var card = f.User.Cards[0];

        Assert.Equal(new Dictionary<string, object?> { ["error"] = "CARD_NOT_FOUND" }, f.Broker.UpdateCell(999, 99, 0));
        // Cell ids of a 5x5 card run from 0 to 24, so 25 and -1 are the nearest ids outside either
        // end.
        Assert.Equal(new Dictionary<string, object?> { ["error"] = "CELL_NOT_FOUND" }, f.Broker.UpdateCell(card.cardId, 25, 0));
        Assert.Equal("CELL_NOT_FOUND", f.Broker.UpdateCell(card.cardId, -1, 0)["error"]);
        Assert.Equal("CARD_NOT_FOUND", f.Broker.Bingo(999)["error"]);
    }

    [Fact]
    public void Buying_cards_seats_the_player_and_answers_the_cards()
    {
        var f = new RoomServerFixture();

        var answer = f.Buy(3, 2);

        Assert.Equal(["roomId", "cards", "autoMarkedBalls"], answer.Keys);
        Assert.Equal((0, ""), ((int)answer["roomId"]!, (string)answer["autoMarkedBalls"]!));
        var cards = Assert.IsType<List<CardDataVO>>(answer["cards"]);
        Assert.Equal(3, cards.Count);
        Assert.Equal(Enumerable.Range(0, 25), cards[0].Cells!.Select(c => c.Id));
        Assert.Equal(3, f.Warnings.Count(w => w == "Create & add Card"));
        // One more simulated player with its three cards; the card target then seats bots.
        var room = f.Room;
        Assert.True(room.userList.Count > 1);
        // The player who caused the room to be made holds the first seat, ahead of the bots.
        Assert.Equal(RoomServerFixture.Player, room.userList[0]);
    }

    [Fact]
    public void Buying_again_answers_the_same_cards_and_odd_counts_and_bets_go_through()
    {
        var f = new RoomServerFixture();
        // Six cards exceed the limit of 4 and a bet of 7 is odd, yet the purchase stands. The
        // second call asks for two cards at bet 1 but gets the same six back.
        var first = f.Broker.GetCards(6, 7, 0, 0)!;
        var again = f.Broker.GetCards(2, 1, 0, 0)!;

        Assert.Contains(BrokerMessageCodes.TOO_MANY_CARDS, f.Warnings);
        Assert.Equal(6, f.User.Cards.Count);
        Assert.All(f.User.Cards, c => Assert.Equal(1, c.bet));
        // The user keeps the 7 that was asked for, while the cards and the user data report a bet
        // of 1.
        Assert.Equal(7, f.User.Bet);
        Assert.Equal(1, f.Broker.GetUserData()["userData"] is Dictionary<string, object?> d ? d["bet"] : null);
        Assert.Equal(((List<CardDataVO>)first["cards"]!).Select(c => c.Id), ((List<CardDataVO>)again["cards"]!).Select(c => c.Id));
    }

    [Fact]
    public void A_card_reward_goes_into_a_free_cell_of_the_first_or_second_card()
    {
        var f = new RoomServerFixture();
        // The last argument is the power-up to place; the other tests pass 0 for none.
        f.Broker.GetCards(2, 1, 0, BrokerPowerUpType.PUZZLE_ITEM);
        Assert.Single(f.User.Cards.Take(2).SelectMany(c => c.cardCells), c => c.PowerUp == BrokerPowerUpType.PUZZLE_ITEM);
    }

    [Fact]
    public void The_room_state_answers_every_key_in_order()
    {
        var f = new RoomServerFixture();
        f.StartRound(cards: 2);
        // One claimed row gives the winner, bingo and award entries something to show; the second
        // card stays without a bingo.
        f.WinRow(f.User.Cards[0]);

        var answer = f.Broker.GetRoomState();

        Assert.Equal(RoomStateKeys, answer.Keys);
        var room = Assert.IsType<RoomDataVO>(answer["room"]);
        Assert.Equal(("broker", 0, 7, true, false, RoomState.RoundStarted), (room.Type, room.Roomid, room.RoundId, room.IsRoundStarted, room.IsRoundEnded, room.State));
        // One bingo has been claimed, so one fewer than the stopping count remains.
        Assert.Equal(room.BingoCountToStopRound - 1, room.BingosLeft);
        // A running round has no countdown, which is reported as -1.
        Assert.Equal(-1, room.StartRoundTimeout);
        Assert.Equal(f.Room.userList.Where(k => f.Broker.Users.getUserByCode(k)!.isUserBuyCards()), room.UsersList);
        Assert.Equal(["1"], room.Winners!.Keys);
        Assert.Equal(f.User.Cards[0].cardId.ToString(), answer["bingosCards"]);
        // Five daubs were made, but the charge stops at its limit of 3.
        Assert.Equal((1, 0, "", 3), ((int)answer["bingoCountInRound"]!, (int)answer["coolingTime"]!, (string)answer["usedPowerUps"]!, (int)answer["charging"]!));
        var awards = (Dictionary<string, object?>)answer["cardsAwards"]!;
        // Each card has an award entry, including the one that has not won.
        Assert.Equal(f.User.Cards.Select(c => c.cardId.ToString()), awards.Keys);
    }

    [Fact]
    public void The_room_view_shows_the_countdown_and_simulated_counters_while_few_are_seated()
    {
        var config = RoomServerFixture.StandardConfig();
        // With equal minimum and maximum the hour of day no longer affects the limits, and such
        // low limits keep the room almost empty.
        config.CardsLowerLimitMin = config.CardsLowerLimitMax = 4;
        config.CardsUpperLimitMin = config.CardsUpperLimitMax = 5;
        config.botCardsPercentage = 0;
        var f = new RoomServerFixture(config: config);
        // Counts are cached per wall-clock second: buying just before a second ends lets the next beat see the bot.
        f.Clock.Milliseconds = 800;
        f.Buy(4);
        f.BeatUntil(() => f.Room.roundPreStarted);
        f.Beat(5);

        var view = (RoomDataVO)f.Broker.GetRoomState()["room"]!;

        // Five beats are one second, so the 10 s countdown stands at 9.
        Assert.Equal((RoomState.RoundStartTimeout, 9), (view.State, view.StartRoundTimeout));
        Assert.Equal(2, f.Room.userList.Count);
        // Two simulated players of 1 to 4 cards each, then the player with its four.
        Assert.Equal(3, view.UsersCount);
        // The lower bound is two players with one card plus four, 6; the upper is two with four
        // plus four, 12.
        Assert.InRange(view.CardsCount, 2 + 4, 8 + 4);
        Assert.Equal(f.Room.fakeCardsCount, view.CardsCount);
    }

    [Fact]
    public void User_data_answers_the_room_and_the_user_record()
    {
        var f = new RoomServerFixture();
        // Before any purchase the answer is still complete, with an idle room record in place of
        // an error.
        var empty = f.Broker.GetUserData();
        Assert.Equal(["roomData", "userData"], empty.Keys);
        Assert.Equal((0, RoomState.Idle, "broker"), (((RoomDataVO)empty["roomData"]!).Roomid, ((RoomDataVO)empty["roomData"]!).State, ((RoomDataVO)empty["roomData"]!).Type));

        f.Broker.GetCards(2, 3, 0, 0);
        var data = (Dictionary<string, object?>)f.Broker.UpdateUserData()["userData"]!;

        Assert.Equal(["charging", "cardsIds", "correctClickId", "bet", "brokerId", "usedPowerUps"], data.Keys);
        // Card ids count up from 0, and a bet of 3 is reported unchanged.
        Assert.Equal((0, "0,1", 0, 3, 1, ""), ((int)data["charging"]!, (string)data["cardsIds"]!, (int)data["correctClickId"]!, (int)data["bet"]!, (int)data["brokerId"]!, (string)data["usedPowerUps"]!));
    }

    [Fact]
    public void The_award_is_handed_out_once_and_the_debug_sample_is_fixed()
    {
        var f = new RoomServerFixture();
        f.StartRound(cards: 1);
        f.WinRow(f.User.Cards[0]);

        var award = f.Broker.GetUserAward(false);

        Assert.NotNull(award);
        Assert.Equal([1], award.Places);
        // Reading the award removes it, so a second read gives null. The debug sample does not
        // depend on a stored award and still answers afterwards.
        Assert.Null(f.Broker.GetUserAward(false));
        var sample = f.Broker.GetUserAward(true)!;
        Assert.Equal((2, 10, 10.0), (sample.Bet, sample.Credits, sample.Rating));
        Assert.Equal([1, 12, 15, 17], sample.Places);
        Assert.Equal([BrokerRewardType.jackpot2], sample.JackpotRewards);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Logging_out_freezes_the_room_and_drops_or_renews_the_user(bool force)
    {
        var f = new RoomServerFixture();
        var room = f.StartRound(cards: 1);
        var card = f.User.Cards[0];
        f.CallAndDaub(card, 5, 6);
        // Keeps the record itself, because looking the player up after the logout no longer gives
        // this object.
        var old = f.User;

        var answer = f.Broker.LogOut(force);

        Assert.Equal(new Dictionary<string, object?> { ["logOut"] = true }, answer);
        Assert.True(room.IsFrozen);
        Assert.Equal(0.0, card.cardAward.Rating);
        Assert.DoesNotContain(RoomServerFixture.Player, room.userList);
        Assert.Equal(-1, old.CurrentRoomId);
        // A forced logout removes the registration; otherwise the player stays registered under a
        // fresh record.
        Assert.Equal(!force, f.Broker.Users.IsRegistered(RoomServerFixture.Player));
        Assert.NotSame(old, f.Broker.Users.getUserByCode(RoomServerFixture.Player));
        // Ten more beats must not move the room's time, which shows that a frozen room is skipped.
        var beats = room.time;
        f.Beat(10);
        Assert.Equal(beats, room.time);
    }

    [Fact]
    public void After_logging_out_the_player_is_seated_in_a_new_room()
    {
        var f = new RoomServerFixture();
        f.Buy();
        f.Broker.LogOut(false);
        f.Broker.setPlayerId(RoomServerFixture.Player);

        var answer = f.Buy();

        // The abandoned room 0 stays in the list, so the new room gets id 1 and the count is two.
        Assert.Equal(1, answer["roomId"]);
        Assert.Equal(2, f.Broker.Game.rooms.Count);
    }
}
