namespace NationsRank;

/// <summary>Which ranking board to fetch.</summary>
public readonly record struct NationsRankRequestNotice(string Period, string Subtype, string? RateBy, int StartPlace)
{
    const string Xp = "xp";

    public NationsRankRequestNotice(string period, string rateBy)
        : this(period, Xp, rateBy, -1)
    {
    }

    public NationsRankRequestNotice(string period, string rateBy, int startPlace)
        : this(period, Xp, rateBy, startPlace)
    {
    }

    /// <summary>The countries board, which reads only the period.</summary>
    public NationsRankRequestNotice(string period)
        : this(period, Xp, null, 0)
    {
    }
}
