namespace HolidayManager.API;

/// <summary>
/// The part of the player's holiday progress that the game server stores; each mini-game derives its own record
/// with further fields. Dates are the device's local time in the invariant culture's general form.
/// </summary>
public class HolidaySynchronizedData
{
    public string SaveDate = "";
    public int Currency;
    public bool VipPurchased;
    public bool TutorialCompleted;
    public int QuestProgress;
    public int QuestProgressTarget;
    public string QuestID = "";
    public string DailyBonusGetDate = "";
    public string RewardedWatchedDate = "";
    public int RewardedWatchedPhase;
}
