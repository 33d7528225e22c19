using Engine.LocalStorage.Impl;

namespace Leaderboard;

/// <summary>The end results by star-tourney id; never written to disk, so they live until the application ends.</summary>
public sealed class LeaderboardResultListProxy : ListProxyBase<int, LeaderboardResultData>
{
    public const string ListName = "LeaderboardAwardList";

    public LeaderboardResultListProxy() : base(ListName)
    {
    }
}
