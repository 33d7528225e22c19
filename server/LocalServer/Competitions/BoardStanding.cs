namespace LocalServer.Competitions;

/// <summary>One player on a board: an account (id above 0) or a seeded player (id 0).</summary>
internal sealed record BoardStanding(string Eid, long AccountId, long Score, long Updated);
