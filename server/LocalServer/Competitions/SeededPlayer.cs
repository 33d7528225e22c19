namespace LocalServer.Competitions;

/// <summary>A player the catalogue puts on every board of a series, so that a board is never empty on a local server.</summary>
internal sealed record SeededPlayer(string Eid, string Name, long Score);
