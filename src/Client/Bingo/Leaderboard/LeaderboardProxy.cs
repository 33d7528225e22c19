/*
 * Holds the star-tourney records that the parser adds, changes and removes, and answers which one
 * is active and which league a place belongs to. A clock tick calls Update, which sends the time
 * left and regularly asks for fresh settings. The active record is cached, so whoever changes the
 * records must call ResetActiveLeaderboard afterwards.
 */
using Framework;

namespace Leaderboard;

/// <summary>The star tourneys by id, in the order they were first added, with the cached active one.</summary>
public sealed class LeaderboardProxy : Proxy<OrderedDictionary<int, LeaderboardData>>, ILeaderboardProxy
{
    /// <summary>
    /// Counted in calls of Update, not in measured time.
    /// </summary>
    public const int UpdateSettingsInterval = 300;

    /// <summary>A star tourney runs for this long from its start.</summary>
    public static readonly TimeSpan Duration = TimeSpan.FromDays(30);

    long _intervalTicks;
    LeaderboardData? _activeLeaderboard;

    public LeaderboardProxy() : base(new OrderedDictionary<int, LeaderboardData>())
    {
    }

    public void ResetActiveLeaderboard() => _activeLeaderboard = null;

    public void Update(DateTime serverTimeUTC)
    {
        // Without an active star tourney the timer notice still goes out, with zero. Ten days
        // after the start the time left is 20 days; past the 30 days it is held at zero.
        var timeLeft = TimeSpan.Zero;
        if (GetFirstActiveLeaderboard() is { } active)
            timeLeft = active.StartDate + Duration - serverTimeUTC;
        _intervalTicks++;
        if (_intervalTicks % UpdateSettingsInterval == 0)
            SendNotice(LeaderboardNoticeKey.LoadLeaderboardsSettings);
        SendSilentNotice(LeaderboardNoticeKey.UpdateLeaderboardTimer, timeLeft > TimeSpan.Zero ? timeLeft : TimeSpan.Zero);
    }

    public void AddLeaderboard(int id, LeaderboardData leaderboardData) => Data[id] = leaderboardData;

    public void RemoveLeaderboard(int id) => Data.Remove(id);

    /// <summary>
    /// The dictionary is a copy, so the model may be changed while a caller walks it, but the
    /// records in it are shared.
    /// </summary>
    public Dictionary<int, LeaderboardData> GetLeaderboards() => new(Data);

    public LeaderboardData? GetLeaderboardById(int id) => Data.GetValueOrDefault(id);

    public LeaderboardData? GetFirstActiveLeaderboard()
    {
        // The cached record is checked only for Completed; changes to Running or Hidden count
        // after a reset.
        if (_activeLeaderboard is { Completed: false })
            return _activeLeaderboard;
        _activeLeaderboard = null;
        foreach (var (_, leaderboard) in Data)
        {
            if (leaderboard.Running && !leaderboard.Hidden)
            {
                _activeLeaderboard = leaderboard;
                break;
            }
        }
        return _activeLeaderboard;
    }

    public int GetLeagueIndex(int place, LeaderboardLeagueData[]? leagues)
    {
        // Leagues must be in ascending order of Limit, as the first one that reaches the place
        // wins: with limits 1, 2 and 30, place 3 gives index 2 and place 31 gives -1.
        for (var i = 0; i < (leagues?.Length ?? 0); i++)
        {
            if (leagues![i].Limit >= place)
                return i;
        }
        return -1;
    }

    protected override void OnRemove() => _activeLeaderboard = null;
}
