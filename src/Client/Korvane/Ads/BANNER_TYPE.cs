namespace Korvane.Ads;

/// <summary>The kind of an ad banner.</summary>
public enum BANNER_TYPE
{
    BANNER = 0,
    SMART = 1,
    RECTANGLE = 2,
    NONE = 3,
}
