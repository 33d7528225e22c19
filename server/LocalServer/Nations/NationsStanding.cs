namespace LocalServer.Nations;

/// <summary>One player's line of a board: a place is its position in the ranked list.</summary>
internal sealed record NationsStanding(long AccountId, string Eid, string PublicId, string Country, long Xp, bool HasScore, long Updated)
{
    public int Place { get; set; }
}
