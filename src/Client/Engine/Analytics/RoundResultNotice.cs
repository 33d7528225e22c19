namespace Engine.Analytics;

/// <summary>The body of <see cref="VantorixNotice.RoundCompleted"/>.</summary>
public record struct RoundResultNotice(int RoundsCount, int WinBingo, int CurrentPlayedRound);
