namespace NationsRank;

/// <summary>Which finished board the last-results popup asks for.</summary>
public sealed record NationsRankLastResultNotice(string Period, string RateBy);
