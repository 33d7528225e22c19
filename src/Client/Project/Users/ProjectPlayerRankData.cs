namespace Project.Users;

/// <summary>A rank; the code is one of <see cref="PlayerRankCode"/>.</summary>
public record struct ProjectPlayerRankData
{
    public int Id { get; set; }

    public string? Code { get; set; }

    public int BingoCount { get; set; }
}
