namespace NationsRank;

/// <summary>One row of a player board.</summary>
public sealed class NationsRankUserData
{
    public string? Nickname { get; set; }
    public int Place { get; set; }

    /// <summary>The place after the last reported game.</summary>
    public int NewPlace { get; set; }

    public int PlaceChange { get; set; }
    public string? ExternalId { get; set; }
    public string? Country { get; set; }

    /// <summary>The XP of the period.</summary>
    public int Score { get; set; }

    /// <summary>XP of the last game; only the provisional place walk fills it.</summary>
    public int ScoreAwarded { get; set; }

    public string? League { get; set; }

    /// <summary>The medal-tier code of the row, empty for none.</summary>
    public string? TournamentLeague { get; set; }
}
