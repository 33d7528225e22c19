namespace Sdk.Ads;

/// <summary>What the desktop ad network does with a load or a show.</summary>
public enum AdFill
{
    /// <summary>Ads load and play.</summary>
    Ready = 0,

    /// <summary>No ad is ever found: every load fails.</summary>
    NoFill = 1,

    /// <summary>Ads load, but every show fails to display.</summary>
    DisplayFailure = 2,
}
