namespace NationsRank;

/// <summary>One row of the countries board; <see cref="Credits"/> below 0 means not ranked.</summary>
public sealed class NationsRankCountryData
{
    public int Place { get; set; }
    public int PlaceChange { get; set; }
    public int Credits { get; set; }
    public string? Code { get; set; }
}
