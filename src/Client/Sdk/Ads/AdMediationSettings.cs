namespace Sdk.Ads;

/// <summary>
/// How the desktop ad network behaves; the choices are settings so that a test can have ads ready, missing or
/// failing, and watched to the end, without a click.
/// </summary>
public sealed class AdMediationSettings
{
    /// <summary>The settings in use. By default no ad is found, so nothing waits on an ad unless a run asks for them.</summary>
    public static AdMediationSettings Current { get; set; } = new();

    public AdFill Fill { get; init; } = AdFill.NoFill;

    /// <summary>Real seconds a load takes.</summary>
    public double LoadSeconds { get; init; } = 1.5;

    /// <summary>Real seconds a rewarded video runs before its reward is earned.</summary>
    public double RewardedSeconds { get; init; } = 15;

    /// <summary>Real seconds an interstitial runs before it may be closed.</summary>
    public double InterstitialSeconds { get; init; } = 5;

    /// <summary>The player closes itself when its video has run to the end, as a viewer would.</summary>
    public bool CloseAtEnd { get; init; }

    /// <summary>Whether the device counts as a tablet.</summary>
    public bool Tablet { get; init; }
}
