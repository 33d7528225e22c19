/*
 * Answers the game's calls for one user by checking them, passing the work to the user's room and
 * packing the resulting state into string-keyed dictionaries. GetCards comes first: it seats the
 * user and deals cards, after which UpdateCell, Bingo and ApplyPowerUp act on the running round.
 * Those three share RoundError, which finds the room and refuses while no round runs. The handler
 * keeps only the context, game and user between calls. Awards wait in the shared users registry
 * until GetUserAward takes them.
 */
using System.Globalization;

namespace Korvane.BingoBroker;

/// <summary>
/// One request of one user. Errors are answers: room, round, card and cell are checked in that order and the first
/// failing code is answered as {"error": code}.
/// </summary>
public sealed class BrokerRequestHandler
{
    private const string CreateCardLine = "Create & add Card";

    private readonly BrokerContext _context;
    private readonly BrokerGame _game;
    private readonly BrokerUser _user;

    internal BrokerRequestHandler(BrokerContext context, BrokerGame game, BrokerUser user)
    {
        _context = context;
        _game = game;
        _user = user;
    }

    /// <summary>
    /// Looked up on each access, so it follows CurrentRoomId as the user moves; null when no room
    /// has that id.
    /// </summary>
    private BrokerRoom? Room => _game.getRoomById(_user.CurrentRoomId);

    public Dictionary<string, object?> GetUserData() => UserDataAnswer();

    public Dictionary<string, object?> UpdateUserData()
    {
        _user.updateUserData(_user.authKey);
        return UserDataAnswer();
    }

    public Dictionary<string, object?>? GetCards(int cardsCount, int bet, int holidayEventCellsCount, int cardRewardId)
    {
        // Room id 0 makes enterRoom return the current room or create one, so the result is not
        // null here.
        var room = _game.getUsersActiveRoom(_user) ?? _game.enterRoom(_user, 0)!;
        if (cardsCount < 1 || cardsCount > room.maxCardsCountForUser)
            _context.Warn(BrokerMessageCodes.TOO_MANY_CARDS);
        if (!room.isUserInRoom(_user))
        {
            _context.Warn(BrokerMessageCodes.SOMETHING_WRONG);
            return null;
        }
        // A user who already holds cards gets the same ones back, so a repeated request neither
        // deals again nor changes the bet.
        if (!_user.isUserBuyCards())
            DealCards(room, cardsCount, bet, holidayEventCellsCount, cardRewardId);
        room.checkStartRound();
        return new Dictionary<string, object?>
        {
            ["roomId"] = room.roomId,
            [BrokerDataKey.cards] = _user.getCardsList(),
            ["autoMarkedBalls"] = string.Join(",", _user.AutoMarkedBalls),
        };
    }

    /// <summary>
    /// Needs a room but no running round, so it also answers during the countdown.
    /// </summary>
    public Dictionary<string, object?> GetRoomState()
    {
        if (Room is not { } room)
            return Error(BrokerMessageCodes.ROOM_NOT_FOUND);
        return new Dictionary<string, object?>
        {
            ["room"] = room.getRoomDataVO(_user, true),
            [BrokerDataKey.cards] = _user.getCardsList(),
            ["autoMarkedBalls"] = string.Join(",", _user.AutoMarkedBalls),
            [BrokerDataKey.cardsAwards] = _user.getCardsAwardsJson(),
            [BrokerDataKey.activatedPowerUps] = string.Join(",", room.getUsersActivatedPowerUps(_user)),
            ["usedPowerUps"] = UsedPowerUps(room),
            [BrokerDataKey.charging] = _user.getCharging(),
            ["coolingTime"] = 0,
            [BrokerDataKey.correctClickId] = _user.CorrectClickId,
            ["bingosCards"] = string.Join(",", _user.getBingoCardsIds()),
            ["bingoCountInRound"] = _user.getBingoCountInRound(),
        };
    }

    public Dictionary<string, object?> UpdateCell(long cardId, int cellId, int automark)
    {
        if (RoundError(out var room) is { } error)
            return error;
        var card = _user.getCardById((int)cardId);
        if (card is null)
            return Error(BrokerMessageCodes.CARD_NOT_FOUND);
        if (cellId < 0 || cellId >= card.cardCells.Count)
            return Error(BrokerMessageCodes.CELL_NOT_FOUND);

        // The room returns a new dictionary that is filled up below: empty when the card already
        // has a bingo or the cell is marked, a negative result when the number has not been
        // called. An automark of 1 marks the cell without adding to the user's charge.
        var answer = room.updateUserCardCell(_user, card.cardId, cellId, automark == 1, 0);
        _user.addCorrectClickId(1);
        answer[BrokerDataKey.correctClickId] = _user.CorrectClickId;
        answer["cellId"] = cellId;
        answer["cardId"] = cardId;
        answer[BrokerDataKey.activatedPowerUps] = string.Join(",", room.getUsersActivatedPowerUps(_user));
        answer[BrokerDataKey.charging] = _user.getCharging();
        answer["usedPowerUps"] = UsedPowerUps(room);
        return answer;
    }

    public Dictionary<string, object?> Bingo(long cardId)
    {
        if (RoundError(out var room) is { } error)
            return error;
        var card = _user.getCardById(cardId);
        if (card is null)
            return Error(BrokerMessageCodes.CARD_NOT_FOUND);

        // Claim before building the answer: a win records the place, advances CorrectClickId and,
        // once all the user's cards have a bingo, pays the round award. The entries below must
        // show the state after that.
        var claim = room.checkBingo(_user, cardId);
        return new Dictionary<string, object?>
        {
            [cardId.ToString(CultureInfo.InvariantCulture)] = new Dictionary<string, object?> { [BrokerDataKey.winLines] = claim },
            [BrokerDataKey.place] = card.cardAward.getLastPlace(),
            [BrokerDataKey.cards] = _user.getCardsList(),
            [BrokerDataKey.cardsAwards] = _user.getCardsAwardsJson(),
            [BrokerDataKey.correctClickId] = _user.CorrectClickId,
        };
    }

    public Dictionary<string, object?> ApplyPowerUp(int powerUpId)
    {
        if (RoundError(out var room) is { } error)
            return error;
        if (_user.getCharging() < room.chargingUpperLimit)
            return Error(BrokerMessageCodes.NOT_YET_CHARGED);

        // Joined into a string before the booster is given, so the answer lists what was active up
        // to this call, while charging and usedPowerUps are read afterwards.
        var activatedBefore = string.Join(",", room.getUsersActivatedPowerUps(_user));
        var answer = room.givePowerUpToUser(_user, powerUpId);
        answer[BrokerDataKey.cards] = _user.getCardsList();
        answer[BrokerDataKey.correctClickId] = _user.CorrectClickId;
        answer[BrokerDataKey.activatedPowerUps] = activatedBefore;
        answer[BrokerDataKey.charging] = _user.getCharging();
        answer["usedPowerUps"] = UsedPowerUps(room);
        return answer;
    }

    /// <summary>The user's unclaimed award, taken out of the registry; with <paramref name="debug"/> a fixed sample.</summary>
    public RoundAwardDataVO? GetUserAward(bool debug)
    {
        if (debug)
            return SampleAward();
        var award = _context.Users.getUsersAward(_user);
        if (award is null)
            return null;
        // Each stored award is handed out once; a second call gives null until payUsersAward
        // stores another.
        _context.Users.removeUsersAward(_user);
        return award.GetRoundAwardDataVO();
    }

    public Dictionary<string, object?> LogOut(bool force)
    {
        if (Room is { } room)
        {
            // Leaving during a round resets the rating earned on the cards; leaving between rounds
            // clears the pending credits instead.
            if (room.roundStarted)
            {
                foreach (var card in _user.Cards)
                    card.cardAward.ResetRating();
            }
            else
            {
                _user.DeltaCredits = 0;
            }
            room.Freeze();
            // A frozen room never reaches its round end, where bots go back to the pool; release them here.
            room.ReleaseBots();
        }
        _game.removeUserFromPreviousRoom(_user);
        if (force)
            _context.Users.removeUser(_user);
        else
            _context.Users.reloadUser(_user.authKey);
        return new Dictionary<string, object?> { ["logOut"] = true };
    }

    private void DealCards(BrokerRoom room, int cardsCount, int bet, int holidayEventCellsCount, int cardRewardId)
    {
        // Drops an award left unclaimed from an earlier round, so that GetUserAward cannot return
        // it for the cards dealt now.
        _context.Users.removeUsersAward(_user);
        _user.Bet = bet;
        // Cards accept bets 1 to 5 and anything else deals at 1, so 0 and 7 both give cardBet 1,
        // while user.Bet keeps the number as sent.
        var cardBet = bet is >= 1 and <= 5 ? bet : 1;
        for (var i = 0; i < cardsCount; i++)
        {
            _user.addCard(_context.Cards.createCard(BrokerRoom.BASE_CELL_XP, cardBet, holidayEventCellsCount, room.Draws.Cards));
            _context.Warn(CreateCardLine);
        }
        var cards = _user.Cards;
        if (cardRewardId > 0 && cards.Count > 0)
        {
            // A single card needs no draw. With more, the pick uses the same random source that
            // dealt the cards, so adding or removing a draw here shifts what that source yields
            // next.
            var card = cards.Count == 1 ? cards[0] : cards[room.Draws.Cards.Range(0, 2)];
            card.putPowerUpIntoCard(cardRewardId, room.droppedBalls);
        }
        if (!room.roundStarted)
        {
            // Only a human purchase calls for a fake user; without this test a bot's own purchase
            // would call for another.
            if (!_user.isBot)
                room.AddFakeUser(cards.Count);
        }
        else if (room.time * BrokerRoom.HeartbeatMs < room.additionalTimeForEnter * 1000)
        {
            // Cards bought late, while the elapsed heartbeats in milliseconds are still below
            // additionalTimeForEnter in seconds times 1000, catch up on the balls already called.
            // After that window the cards get no catch-up.
            room.autoMarkUsersCards(_user);
            room.updateBingoCountToStopRound();
        }
    }

    /// <summary>
    /// Without a room the answer keeps both entries, with an empty RoomDataVO and an empty
    /// usedPowerUps text.
    /// </summary>
    private Dictionary<string, object?> UserDataAnswer()
    {
        var userData = _user.getUserData();
        userData["usedPowerUps"] = Room is { } room ? UsedPowerUps(room) : "";
        return new Dictionary<string, object?>
        {
            ["roomData"] = Room?.getRoomDataVO(_user, true) ?? new RoomDataVO(),
            ["userData"] = userData,
        };
    }

    /// <summary>"0201" without a room; a round code when no round runs ("ROUND_ENDS" during the countdown).</summary>
    private Dictionary<string, object?>? RoundError(out BrokerRoom room)
    {
        // The out value is null only when an error is returned, so callers must test the error
        // before using the room.
        room = Room!;
        if (room is null)
            return Error(BrokerMessageCodes.ROOM_NOT_FOUND);
        if (!room.roundStarted)
            return Error(room.roundEnded ? BrokerMessageCodes.ROUND_NOT_STARTED : BrokerMessageCodes.ROUND_ENDS);
        return null;
    }

    private string UsedPowerUps(BrokerRoom room) =>
        room.getUserUsedPowerUps(_user) is { } used ? string.Join(",", used) : "";

    private static Dictionary<string, object?> Error(string code) => new() { ["error"] = code };

    /// <summary>
    /// Items 1006 and 8 are BingoChest1 and BoosterDoubleAll of BrokerItemType. The sample reads
    /// neither user nor registry, so a debug call leaves a real award waiting.
    /// </summary>
    private static RoundAwardDataVO SampleAward() => new()
    {
        Bet = 2,
        Credits = 10,
        Rating = 10,
        Items = new Dictionary<int, int> { [1006] = 4, [8] = 1 },
        Places = [1, 12, 15, 17],
        CardRewardItem = 1,
        RoundXp = 10,
        RatingForPlace = 10,
        DiamondAward = 10,
        BingoRewards = [BrokerRewardType.bingo1, BrokerRewardType.bingo1],
        JackpotRewards = [BrokerRewardType.jackpot2],
    };
}
