using System.Numerics;

namespace Rewards.API;

/// <summary>The round's scores on the rewards screen.</summary>
public record struct RewardsScoresData
{
    public int TourneyPoints { get; set; }
    public int BingoCount { get; set; }
    public int SpotsMarked { get; set; }
    public int SpotsMissed { get; set; }
    public int BoostersUsed { get; set; }
    public bool IsDoubleXp { get; set; }
    public bool IsDoubleAll { get; set; }
    public Vector3 DoubleAllPosition { get; set; }
    public Vector3 DoubleAllSize { get; set; }

    /// <summary>The round information panel's Double Payout object, set by that panel.</summary>
    public object? DoublePayout { get; set; }
}
