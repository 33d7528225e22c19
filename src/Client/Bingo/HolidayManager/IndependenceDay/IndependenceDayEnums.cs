namespace HolidayManager.IndependenceDay;

/// <summary>The cooking game's ingredient and recipe tiers and kinds, stored as numbers in its configuration.</summary>
public static class IndependenceDayEnums
{
    public enum Tier
    {
        Tier0 = 0,
        Tier1 = 1,
        Tier2 = 2,
        Tier3 = 3,
    }

    public enum Type
    {
        Normal = 0,
        Vip = 1,
    }
}
