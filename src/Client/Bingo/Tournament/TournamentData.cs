namespace Tournament;

/// <summary>One tournament; the model owns one instance per id and hands it out by reference.</summary>
public sealed class TournamentData
{
    public int Id { get; set; }
    public DateTime StartDate { get; set; } = DateTime.UnixEpoch;
    public DateTime EndDate { get; set; } = DateTime.UnixEpoch;
    public int Updated { get; set; }
    public int LastHallShift { get; set; }
    public bool Hidden { get; set; }
    public bool Running { get; set; }
    public bool Completed { get; set; }
    public TournamentScoreData? Scores { get; set; }
    public TournamentLeagueData[]? Leagues { get; set; }
    public TournamentUserData[]? Users { get; set; }
    public int Mtime { get; set; }
    public int TotalUsers { get; set; }

    /// <summary>Set when the provisional place runs past the known rows: the next user list is taken without a newer mtime.</summary>
    public bool NeedForceLoad { get; set; }

    public int UserScores { get; set; }
    public TournamentUserData CurrentUser { get; set; }
}
