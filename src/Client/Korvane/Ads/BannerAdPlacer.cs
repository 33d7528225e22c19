/*
 * Takes over the banner slot between OnEnabled and OnDisabled. Enabling records whether a banner
 * was up and at which place, and disabling uses that record to bring it back. The _hidden flag
 * lets the hand-back run once per enabling.
 */
using Korvane.Constants;
using Korvane.Services;
using Platform.Scenes;

namespace Korvane.Ads;

/// <summary>Shows its place's banner while its screen is on, and gives back the banner that was showing before.</summary>
public sealed class BannerAdPlacer : Behaviour
{
    IAdsManager? _adsManager;
    bool _hidden;
    bool _hadBanner;
    PLACE _previousPlace;

    public PLACE Place;

    protected override void OnEnabled()
    {
        _hidden = false;
        _adsManager = ServiceLocator.Get<IAdsManager>(true);
        if (_adsManager is not { } ads)
            return;
        _hadBanner = ads.IsBannerShowed();
        if (_hadBanner)
        {
            // Read before HideBanners, while the service still has that banner showing.
            _previousPlace = ads.GetCurrentBannerAdsPlace();
            ads.HideBanners();
        }
        ads.ShowBanner(Place);
    }

    protected override void OnDisabled()
    {
        if (_hidden || _adsManager is not { } ads)
            return;
        _hidden = true;
        ads.HideBanners();
        if (_hadBanner && _previousPlace != Place)
            ads.ShowBanner(_previousPlace);
    }
}
