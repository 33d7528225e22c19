using Platform.Rendering;

namespace HolidayManager.Impl;

/// <summary>A holiday's picture for a bingo cell, by the holiday's game name.</summary>
[Serializable]
public sealed class HolidayIcon
{
    public string holidayName = "";
    public Sprite? Icon;
}
