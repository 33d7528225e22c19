namespace Engine.MessageCenter.API;

/// <summary>Which gifts a claim collects.</summary>
public static class ClaimGiftType
{
    public const int Credits = 1;
    public const int Boosters = 2;
    public const int All = 3;
}
