namespace Bonus.API;

/// <summary>The result of a daily-wheel spin: the 1-based sector, its prize and the friend and return bonuses in tickets.</summary>
public readonly record struct DailyWheelResponseNotice(int SlotNum, string DailyCode, int DailyCount, int Friend, int ReturnBonus);
