namespace Engine.Promo.API;

/// <summary>The conditions a promo must meet before it shows; each check sets its own flag.</summary>
[Flags]
public enum PromoCondition : ushort
{
    None = 0,
    Audience = 1,
    Compatibility = 2,
    CompleteCount = 4,
    Custom = 8,
    DontShowAgain = 16,
    ShowFrequency = 32,
    CompleteFrequency = 64,
    Level = 128,
    Periodic = 256,
    PlaceToShow = 512,
    Weekdays = 1024,
    DaysAfterInstall = 2048,
    All = 4095,
}
