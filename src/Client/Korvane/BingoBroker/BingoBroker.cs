using System.Globalization;

namespace Korvane.BingoBroker;

/// <summary>The room server's facade: every request of the player, answered in the same call.</summary>
public sealed class BingoBroker
{
    private readonly BrokerContext _context;
    private BrokerGame? _brokerGame;
    private BrokerUser? _user;

    internal BingoBroker(BrokerContext context) => _context = context;

    public BrokerGame Game => _brokerGame ?? throw new InvalidOperationException("The room server is not started.");
    public BrokerUsers Users => _context.Users;
    public CardsFactory Cards => _context.Cards;

    public void StartBroker()
    {
        _brokerGame = new BrokerGame(_context);
        _brokerGame.initialize(_user);
    }

    public void heartbeat() => _brokerGame?.heartbeat();

    public BrokerUser? getUser() => _user;

    public void setPlayerId(string authKey)
    {
        ArgumentNullException.ThrowIfNull(authKey);
        _user = Users.getUserByCode(authKey)!;
        _user.updateUserData(authKey);
        Game.SetUser(_user);
    }

    /// <summary>Starts the round in the user's room with the round id the game server assigned.</summary>
    public void StartRound(IReadOnlyDictionary<string, object?> data)
    {
        var room = Game.getRoomById(User.CurrentRoomId);
        room?.startRound(ToInt32(data.GetValueOrDefault("roundId")));
    }

    /// <summary>The game server gave the user's room no round: the room goes back to waiting, its cards taken back.</summary>
    public void CancelRoundStart() => Game.getRoomById(User.CurrentRoomId)?.cancelRoundStart();

    public Dictionary<string, object?> GetUserData() => Handler().GetUserData();

    public Dictionary<string, object?> UpdateUserData() => Handler().UpdateUserData();

    public RoundAwardDataVO? GetUserAward(bool debug) => Handler().GetUserAward(debug);

    public Dictionary<string, object?> UpdateCell(long cardId, int cellId, int automark) => Handler().UpdateCell(cardId, cellId, automark);

    public Dictionary<string, object?> GetRoomState() => Handler().GetRoomState();

    public Dictionary<string, object?>? GetCards(int cardsCount, int bet, int holidayEventCells, int cardRewardId) =>
        Handler().GetCards(cardsCount, bet, holidayEventCells, cardRewardId);

    public Dictionary<string, object?> Bingo(long cardId) => Handler().Bingo(cardId);

    public Dictionary<string, object?> ApplyPowerUp(int powerUpId) => Handler().ApplyPowerUp(powerUpId);

    public Dictionary<string, object?> LogOut(bool force) => Handler().LogOut(force);

    /// <summary>Whether a player has been named; before that the room has nobody to log out.</summary>
    public bool HasPlayer => _user is not null;

    private BrokerUser User => _user ?? throw new InvalidOperationException("setPlayerId must name the player before its requests.");

    private BrokerRequestHandler Handler() => new(_context, Game, User);

    /// <summary>The standard 32-bit conversion: fractions to the nearest even, decimal texts parsed, anything else 0.</summary>
    private static int ToInt32(object? value)
    {
        try
        {
            return Convert.ToInt32(value, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidCastException)
        {
            return 0;
        }
    }
}
