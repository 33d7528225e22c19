namespace NationsRank;

/// <summary>Everything the service last told about the boards, tiers, countries and the player's awards.</summary>
public sealed class NationsRankData
{
    /// <summary>Medal tiers per normalized period: "day", "week" or "month".</summary>
    public Dictionary<string, NationsRankTournamentLeague[]> TournamentLeagues { get; } = [];

    public NationsRankUserAwardData[]? UserAwards { get; set; }

    /// <summary>Boards of the scope "country", keyed by the period as the service names it.</summary>
    public Dictionary<string, NationsRankLeaderboard> CountryLeaderboards { get; } = [];

    /// <summary>Boards of every other scope, keyed the same way.</summary>
    public Dictionary<string, NationsRankLeaderboard> WorldLeaderboards { get; } = [];

    public NationsRankCountryData[]? Countries { get; set; }
}
