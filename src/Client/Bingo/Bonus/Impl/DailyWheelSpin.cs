namespace Bonus.Impl;

/// <summary>The reel's arithmetic: sixteen sectors of 22.5 degrees, angles growing as the reel turns.</summary>
public static class DailyWheelSpin
{
    public const int Sectors = 16;
    public const float SectorAngle = 22.5f;
    public const float CursorRange = 5f;
    public const float FinalTurn = 135f;
    const float Overshoot = 1.70158f;

    /// <summary>The sector under the pointer at an angle.</summary>
    public static int SectorAt(float angle)
    {
        var sector = (int)MathF.Floor(angle / SectorAngle) % Sectors;
        return sector < 0 ? sector + Sectors : sector;
    }

    /// <summary>
    /// The linear run that, with the final eased 135 degrees, ends on the target sector at the same offset within it:
    /// never less than 225 degrees, and a full extra turn when the target is the current sector or behind it.
    /// </summary>
    public static float StopDistance(float angle, int target)
    {
        var current = SectorAt(angle);
        return (((current < target ? 0 : Sectors) + target - current) * SectorAngle) + 225f;
    }

    /// <summary>Where the reel starts: a sector's middle; −1 picks one of the first fifteen at random.</summary>
    public static float StartAngle(int position, Func<int, int, int> random) =>
        ((position < 0 ? random(0, Sectors - 1) : position) + 0.5f) * SectorAngle;

    /// <summary>The pointer leans back near a sector's edges and stands straight in its middle.</summary>
    public static float CursorAngle(float angle)
    {
        var f = angle - (MathF.Floor(angle / SectorAngle) * SectorAngle);
        if (f <= CursorRange)
            return -20f * (1f - (f / CursorRange));
        if (f > SectorAngle - CursorRange)
            return -20f * (1f - ((SectorAngle - f) / CursorRange));
        return 0f;
    }

    /// <summary>The wind-up of a spin: pulls back first, then goes.</summary>
    public static float EaseInBack(float t) => t * t * ((((2f * Overshoot) + 1f) * t) - (2f * Overshoot));

    /// <summary>The end of a spin: runs a little past and settles.</summary>
    public static float EaseOutBack(float t)
    {
        var u = t - 1f;
        var s = 0.8f * Overshoot;
        return (u * u * (s + (u * (s + 1f)))) + 1f;
    }
}
