namespace Project.Profile;

/// <summary>How far a rating has come within a level's limits: capped at 1 above, not limited below.</summary>
public static class LevelProgress
{
    public static float Of(int rating, int lower, int upper)
    {
        // Equal limits leave no range: the bar is full once the rating reaches them.
        if (upper <= lower)
            return rating >= lower ? 1f : 0f;
        return Math.Min(1f, (float)(rating - lower) / (upper - lower));
    }
}
