namespace Korvane.BingoBroker;

/// <summary>
/// Everyone the room server knows, by key, and each player's unclaimed round award.
/// It also keeps track of which keys of the bot pool are taken, so that a free bot is found without a scan of the registry.
/// </summary>
public sealed class BrokerUsers
{
    private readonly Dictionary<string, BrokerUser> _userList = [];
    private readonly Dictionary<string, BrokerRoundAward> _usersAward = [];
    private readonly Dictionary<string, int> _poolIndex = [];
    private readonly List<string> _pool = [];
    private readonly List<bool> _poolTaken = [];
    private int _poolTakenCount;

    /// <summary>Pool keys that a user of the registry holds.</summary>
    public int TakenPoolKeys => _poolTakenCount;

    public bool IsRegistered(string key) => _userList.ContainsKey(key);

    public BrokerUser? getUserByCode(string? key)
    {
        if (key is null)
            return null;
        if (_userList.TryGetValue(key, out var user))
            return user;
        user = new BrokerUser(key);
        _userList.Add(key, user);
        MarkPoolKey(key, true);
        return user;
    }

    /// <summary>Drops the user registered under this user's key, and its unclaimed award; the key is free again.</summary>
    public void removeUser(BrokerUser user)
    {
        if (!_userList.ContainsKey(user.authKey))
            return;
        _usersAward.Remove(user.authKey);
        _userList.Remove(user.authKey);
        MarkPoolKey(user.authKey, false);
    }

    /// <summary>A fresh record in place of the registered one; rooms are not told.</summary>
    public BrokerUser reloadUser(string key)
    {
        if (_userList.Remove(key))
            MarkPoolKey(key, false);
        return getUserByCode(key)!;
    }

    public void setUsersAward(BrokerUser user, BrokerRoundAward award) => _usersAward[user.authKey] = award;

    public BrokerRoundAward? getUsersAward(BrokerUser user) => _usersAward.GetValueOrDefault(user.authKey);

    public bool isUserHaveAward(BrokerUser user) => _usersAward.ContainsKey(user.authKey);

    public void removeUsersAward(BrokerUser user) => _usersAward.Remove(user.authKey);

    internal void AddPoolKey(string key)
    {
        _poolIndex.TryAdd(key, _pool.Count);
        _pool.Add(key);
        var taken = _userList.ContainsKey(key);
        _poolTaken.Add(taken);
        if (taken)
            _poolTakenCount++;
    }

    internal int FreePoolKeys => _pool.Count - _poolTakenCount;

    /// <summary>The n-th free key of the pool, in pool order.</summary>
    internal string FreePoolKey(int n)
    {
        for (var i = 0; i < _pool.Count; i++)
        {
            if (!_poolTaken[i] && n-- == 0)
                return _pool[i];
        }
        throw new ArgumentOutOfRangeException(nameof(n));
    }

    private void MarkPoolKey(string key, bool taken)
    {
        if (!_poolIndex.TryGetValue(key, out var index) || _poolTaken[index] == taken)
            return;
        _poolTaken[index] = taken;
        _poolTakenCount += taken ? 1 : -1;
    }
}
