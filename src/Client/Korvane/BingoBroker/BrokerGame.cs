namespace Korvane.BingoBroker;

/// <summary>All rooms of the room server, in the order they were created, and the bot pool.</summary>
public sealed class BrokerGame
{
    private readonly BrokerContext _context;
    private readonly List<BrokerRoom> _rooms = [];
    private readonly Dictionary<int, BrokerRoom> _roomsById = [];
    private BrokerUser? _user;
    private BrokerBots? _brokerBots;

    internal BrokerGame(BrokerContext context) => _context = context;

    public IReadOnlyList<BrokerRoom> rooms => _rooms;
    public int nextRoomId { get; private set; }
    internal BrokerBots Bots => _brokerBots ?? throw new InvalidOperationException("The game is not initialised.");

    public void initialize(BrokerUser? user)
    {
        _user = user;
        _brokerBots = new BrokerBots(_context, this);
        _brokerBots.loadBotsList();
    }

    public void SetUser(BrokerUser? user) => _user = user;

    public BrokerRoom? getRoomById(int roomId) => _roomsById.GetValueOrDefault(roomId);

    public void heartbeat()
    {
        // Indexed: a callback raised inside a heartbeat may seat the player in a new room.
        for (var i = 0; i < _rooms.Count; i++)
            _rooms[i].heartbeat();
    }

    /// <summary>The user's current room, or a seat in a new room (room id 0) or in the given one.</summary>
    public BrokerRoom? enterRoom(BrokerUser user, int roomId)
    {
        if (getRoomById(user.CurrentRoomId) is { } current)
            return current;
        removeUserFromPreviousRoom(user);
        var room = roomId == 0 ? createRoom(_user)
            : getRoomById(roomId) ?? (user.isBot ? null : createRoom(_user));
        if (room is null)
            return null;
        room.addUserToRoom(user);
        room.Unfreeze();
        return room;
    }

    public void removeUserFromPreviousRoom(BrokerUser user)
    {
        foreach (var room in _rooms)
        {
            if (room.isUserInRoom(user))
            {
                room.removeUserFromRoom(user);
                return;
            }
        }
    }

    /// <summary>The first room whose round runs with the user seated, provided the user holds a card.</summary>
    public BrokerRoom? getUsersActiveRoom(BrokerUser user)
    {
        if (!user.isUserBuyCards())
            return null;
        foreach (var room in _rooms)
        {
            if (room.roundStarted && room.isUserInRoom(user))
                return room;
        }
        return null;
    }

    /// <summary>A new room from the settings in force, created by <paramref name="user"/>.</summary>
    public BrokerRoom createRoom(BrokerUser? user)
    {
        var room = new BrokerRoom(_context, this, nextRoomId++, user, _context.Host.Config);
        _rooms.Add(room);
        _roomsById.Add(room.roomId, room);
        return room;
    }
}
