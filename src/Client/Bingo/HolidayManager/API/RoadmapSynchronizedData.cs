namespace HolidayManager.API;

/// <summary>
/// The roadmap's progress that the server keeps for a holiday game with a roadmap: the stage, its points, the last
/// result and the points already paid out.
/// </summary>
public abstract class RoadmapSynchronizedData : HolidaySynchronizedData
{
    public int RewardsStage;
    public int RewardsProgressPoints;
    public int LastPointsResult;

    /// <summary>The points of the stage already paid out; a save without it counts everything as paid.</summary>
    public int PaidProgressPoints = -1;
}
