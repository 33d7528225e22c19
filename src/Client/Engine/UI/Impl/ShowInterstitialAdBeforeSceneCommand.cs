using Engine.UI.API;
using Framework;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;

namespace Engine.UI.Impl;

/// <summary>
/// A scene change that may first show an interstitial: on the way into the lobby or the card choice, when the ad
/// service has one ready for that place. The ad service then shows the scene once the ad closes.
/// </summary>
public sealed class ShowInterstitialAdBeforeSceneCommand : Command, ICustomCommand<string>
{
    const string Lobby = "Lobby";
    const string ChooseCards = "ChooseCards";
    const string Preloader = "Preloader";

    public void Execute(string name)
    {
        if (GetProxy<SceneProxy>() is not { } scenes)
            return;
        if (SceneChange.Next(scenes, name) is null)
            return;
        if (PlaceOf(scenes.CurrentScene?.Name ?? "", name) is { } place && ServiceLocator.Get<IAdsManager>(true) is { } ads
            && ads.IsAnyInterstitialReady(place))
        {
            ads.ShowInterstitial(place);
            return;
        }
        SendNotice(UINoticeKey.ShowSceneAfterInterstitialAd, name);
    }

    /// <summary>The ad place of a change from one scene to the next; none for a change that shows no ad.</summary>
    public static PLACE? PlaceOf(string previous, string next) => next switch
    {
        Lobby when previous is "" or Preloader => PLACE.login,
        Lobby => PLACE.lobby,
        ChooseCards => PLACE.choose_cards,
        _ => null,
    };
}
