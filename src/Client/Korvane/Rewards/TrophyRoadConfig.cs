namespace Korvane.Rewards;

/// <summary>The road of one month ("road_" + month number).</summary>
public sealed class TrophyRoadConfig
{
    public string RoadId = "";
    public TrophyRewards[] RewardsSteps = [];
}
