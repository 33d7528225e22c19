namespace Bonus.API;

/// <summary>The return bonus in tickets for days 1 to 5 away, with the table's version.</summary>
public record struct ReturnBonusData(int Version, Dictionary<int, int> Days);
