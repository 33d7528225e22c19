namespace Korvane.Ads;

/// <summary>What the views need of the ad service: the room that shown banners take on screen.</summary>
public interface IAdsManager
{
    /// <summary>Raised whenever the screen space taken by ads may have changed.</summary>
    event Action RectChanged;

    /// <summary>Pixels taken at each edge, or none while the ad platform offers no offsets.</summary>
    Dictionary<BANNER_POS, int>? GetBannerOffsets();
}
