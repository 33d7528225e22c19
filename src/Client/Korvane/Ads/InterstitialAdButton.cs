/*
 * Connects a button to the ad service's interstitials for one place. UpdateView runs on enabling,
 * on a change of place and on the service's ready and closed events, and sets visibility only when
 * hideButtonWithoutAds is on. A click asks for readiness again and either shows the ad or raises
 * onNoAds.
 */
using Korvane.Constants;
using Korvane.Network;
using Korvane.Services;
using Korvane.UI.Buttons;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Ads;

/// <summary>A button that shows an interstitial at its place, when one may show.</summary>
public sealed class InterstitialAdButton : ButtonClickListener
{
    IAdsManager? _adsManager;

    public PLACE place;
    public bool hideButtonWithoutAds;
    public UiEvent onNoAds = new();

    public void SetPlace(PLACE value)
    {
        place = value;
        UpdateView();
    }

    protected override void OnEnabled()
    {
        _adsManager = ServiceLocator.Get<IAdsManager>(true);
        if (_adsManager is { } ads)
        {
            ads.InterstitialReady += UpdateView;
            ads.InterstitialClosed += UpdateView;
        }
        UpdateView();
    }

    protected override void OnDisabled()
    {
        if (_adsManager is not { } ads)
            return;
        ads.InterstitialReady -= UpdateView;
        ads.InterstitialClosed -= UpdateView;
    }

    /// <summary>Asked without counting, so that looking at the button spends none of the place's clicks.</summary>
    void UpdateView()
    {
        if (hideButtonWithoutAds && _adsManager is { } ads)
            Owner.SetActive(ads.IsAnyInterstitialReady(place, false));
    }

    public override void OnButtonClick()
    {
        // A missing network manager does not block the click; only a failed connection check does,
        // and then onNoAds is not raised.
        if (ServiceLocator.Get<INetworkManager>(true) is { } network && !network.CheckNetworkConnection(true))
            return;
        // Readiness may have changed since the last UpdateView, so it is asked again here. A
        // missing ad service gives null, which is not true, and falls through to onNoAds.
        if (_adsManager?.IsAnyInterstitialReady(place, false) == true)
        {
            _adsManager.ShowInterstitial(place);
            return;
        }
        UpdateView();
        onNoAds.Invoke();
        EngineConsole.Warning("InterstitialAdButton: The reward button was clicked but there is no ad loaded to show.");
    }
}
