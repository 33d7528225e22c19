namespace Korvane.Rewards;

/// <summary>The local time of a bonus's last take, in the invariant general form.</summary>
public sealed class HourlyBonusSaveVO
{
    public string LastTakeBonusTime = "";
}
