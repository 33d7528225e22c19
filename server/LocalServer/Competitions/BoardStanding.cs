namespace LocalServer.Competitions;

/// <summary>
/// One player on a board: an account (id above 0) or a seeded player (id 0). Other players see it by
/// <see cref="PublicId"/>, the account itself by its own external id.
/// </summary>
internal sealed record BoardStanding(string Eid, string PublicId, long AccountId, long Score, long Updated);
