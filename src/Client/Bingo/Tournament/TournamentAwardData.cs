/*
 * Holds a league's prize as a value, compared by its contents.
 */
namespace Tournament;

public record struct TournamentAwardData(int Credits, int Boosters, string? CardsPackCode);
