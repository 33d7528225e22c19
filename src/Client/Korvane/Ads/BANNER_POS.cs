namespace Korvane.Ads;

/// <summary>The screen edge that an ad banner takes.</summary>
public enum BANNER_POS
{
    TOP = 0,
    BOTTOM = 1,
    NONE = 2,
}
