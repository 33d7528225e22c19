namespace Korvane.Vip;

/// <summary>The local time of the last VIP bonus (or of the first start), in the invariant general form.</summary>
public sealed class VipHourlySaveVO
{
    public string LastGetDate = "";
}
