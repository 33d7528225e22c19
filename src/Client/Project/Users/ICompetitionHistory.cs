namespace Project.Users;

/// <summary>One finished competition in the player's history.</summary>
public interface ICompetitionHistory
{
    /// <summary>The competition's own id (a star tourney's or a tournament's).</summary>
    int CompetitionId { get; set; }

    string? League { get; set; }

    int Place { get; set; }

    DateTime DateEnd { get; set; }

    Dictionary<string, object?>? Award { get; set; }
}
