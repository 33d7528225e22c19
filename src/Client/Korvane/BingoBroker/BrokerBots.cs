using System.Globalization;

namespace Korvane.BingoBroker;

/// <summary>
/// The pool of bot identities: bots fill rooms up to their card target, keep pace with the players' cards while
/// entering is open, and claim bingos on a schedule that spends the round's bingos by about the configured ball.
/// </summary>
public sealed class BrokerBots
{
    public const int botsCount = 2000;
    public const string BotKeyPrefix = "drex_";

    private readonly BrokerContext _context;
    private readonly BrokerGame _game;
    private readonly List<string> _botsList = [];

    internal BrokerBots(BrokerContext context, BrokerGame game)
    {
        _context = context;
        _game = game;
    }

    public IReadOnlyList<string> botsList => _botsList;

    public void loadBotsList()
    {
        for (var i = 0; i < botsCount; i++)
        {
            var key = BotKeyPrefix + i.ToString(CultureInfo.InvariantCulture);
            _botsList.Add(key);
            _context.Users.AddPoolKey(key);
        }
    }

    /// <summary>A free bot key, picked uniformly in pool order, with its user record created; null when all are taken.</summary>
    public BrokerUser? getNextBot(Platform.IRandomSource? random = null)
    {
        var free = _context.Users.FreePoolKeys;
        if (free == 0)
        {
            // A room frozen mid-round never ends its round, so its bots would hold their keys for good: a long session
            // would run the pool dry. Those rooms never play again, so the pool takes their bots back.
            foreach (var room in _game.rooms)
            {
                if (room.IsFrozen)
                    room.ReleaseBots();
            }
            free = _context.Users.FreePoolKeys;
            if (free == 0)
                return null;
        }
        return _context.Users.getUserByCode(_context.Users.FreePoolKey((random ?? _context.Random).Range(0, free)));
    }

    /// <summary>Seats bots holding up to about <paramref name="cardsLimit"/> cards.</summary>
    public void addBots(BrokerRoom room, int cardsLimit)
    {
        var count = cardsLimit / 40 >= 2 ? cardsLimit / 40 : 1;
        if (room.roundPreStarted || (room.roundStarted && room.time * BrokerRoom.HeartbeatMs / 1000 < room.additionalTimeForEnter))
        {
            // While entering is open, the missing cards are spread over the seconds left, so bots trickle in.
            var secondsOpen = room.CountdownSecondsLeft() + room.additionalTimeForEnter
                - room.droppedBalls.Count * room.nextBallTimeout / 1000;
            if (secondsOpen > 0)
            {
                var perTurn = (int)Math.Ceiling(cardsLimit / 3.0 / secondsOpen);
                if (perTurn >= 1)
                    count = room.Draws.Bots.Range(0, perTurn + 3);
            }
        }
        for (var i = 0; i < count && cardsLimit > 0; i++)
        {
            var bot = getNextBot(room.Draws.Bots);
            if (bot is null || bot.isUserBuyCards())
                continue;
            _game.removeUserFromPreviousRoom(bot);
            var cards = room.Draws.BotCards.Range(0, 10) < 5 ? 3 : 4;
            for (var c = 0; c < cards; c++)
                bot.addCard(_context.Cards.createCard(BrokerRoom.BASE_CELL_XP, 1, 0, room.Draws.BotCards));
            var full = room.addUserToRoom(bot) == 2;
            room.botCardsCount += cards;
            bot.updateUserData(null);
            // A bot that found the room full still counts as added, but its key goes back to the pool.
            if (full)
                _context.Users.removeUser(bot);
            cardsLimit -= cards;
        }
    }

    /// <summary>Keeps about <see cref="BrokerRoom.botCardsPercentage"/> bot cards per card of everyone else.</summary>
    public void addExtraBots(BrokerRoom room)
    {
        var others = room.getCardsCount() - room.botCardsCount;
        if (others < 1)
            return;
        if (!(room.botCardsPercentage > room.botCardsCount / others))
            return;
        var need = (int)Math.Ceiling(room.botCardsPercentage * others) - room.botCardsCount;
        if (need <= 0)
            return;
        addBots(room, need);
        room.updateBingoCountToStopRound();
    }

    public void botCatchBingo(BrokerRoom room)
    {
        if (room.droppedBalls.Count < room.botBingoBallFirst)
            return;
        var available = room.botUseTotalWinRate
            ? room.bingosLeft()
            : (int)Math.Round(Math.Ceiling(room.bingoRate * room.botCardsCount)) - room.botBingoCount;
        var secondsLeft = room.botBingoBallLast * room.nextBallTimeout / 1000 - room.time * BrokerRoom.HeartbeatMs / 1000;
        var r = room.Draws.Bots.Range(0, 3);
        var want = secondsLeft < 1 ? available : available / secondsLeft * r;
        var count = Math.Min(want, available);
        if (count < 1)
            return;

        var bots = room.SeatedBots;
        if (bots.Count == 0)
            return;
        for (var i = 0; i < count; i++)
        {
            var bot = bots[room.Draws.Bots.Range(0, bots.Count)];
            // Indexed: a foreach over the read-only list would box its enumerator on every claim.
            var cards = bot.Cards;
            for (var c = 0; c < cards.Count; c++)
            {
                var card = cards[c];
                if (!card.isActive())
                    continue;
                if (room.Claim(bot, card.cardId, null))
                {
                    room.botBingoCount++;
                    break;
                }
            }
        }
    }
}
