namespace Engine.Analytics;

/// <summary>The body of <see cref="VantorixNotice.RoundStart"/>.</summary>
public record struct RoundStartNotice(int CardsCount, int Bet, int CurrentPlayedRound, int RoundId, int CardsTotal);
