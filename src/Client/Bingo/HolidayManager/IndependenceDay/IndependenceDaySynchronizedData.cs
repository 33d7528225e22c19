using HolidayManager.API;

namespace HolidayManager.IndependenceDay;

/// <summary>The cooking game's progress that the server keeps: the roadmap stage, its points and the last recipe's points.</summary>
public class IndependenceDaySynchronizedData : RoadmapSynchronizedData
{
    /// <summary>The points of a dish cooked but not yet served onto the roadmap; they are added at the next start.</summary>
    public int PendingDishPoints;
}
