using HolidayManager.API;

namespace HolidayManager.IndependenceDay;

/// <summary>The cooking game's progress that the server keeps: the roadmap stage, its points and the last recipe's points.</summary>
public class IndependenceDaySynchronizedData : HolidaySynchronizedData
{
    public int RewardsStage;
    public int RewardsProgressPoints;
    public int LastPointsResult;

    /// <summary>The points of the stage already paid out; a save without it counts everything as paid.</summary>
    public int PaidProgressPoints = -1;

    /// <summary>The points of a dish cooked but not yet served onto the roadmap; they are added at the next start.</summary>
    public int PendingDishPoints;
}
