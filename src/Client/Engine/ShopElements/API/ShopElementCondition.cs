/*
 * Gives each condition its own bit, so that several fit in one mask.
 */
namespace Engine.ShopElements.API;

[Flags]
public enum ShopElementCondition : ushort
{
    Weekdays = 1,
    Level = 2,
    Audience = 4,
    CompleteCount = 8,
    DaysAfterInstall = 16,
    Periodic = 32,
    /// <summary>
    /// 1 + 2 + 4 + 8 + 16 + 32 = 63; a new condition has to be added here too.
    /// </summary>
    All = 63,
}
