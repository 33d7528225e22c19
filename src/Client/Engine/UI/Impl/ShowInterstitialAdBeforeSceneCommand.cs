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
    const string MissingFormat = "Scene \"{0}\" doesn't exists";
    const string Busy = "Can't change the scene right now. The current scene is hiding now.";
    const string Same = "Can't show the same scene more than once";

    public void Execute(string name)
    {
        if (GetProxy<SceneProxy>() is not { } scenes)
            return;
        if (scenes.GetScene(name) is not { } scene)
        {
            Log.Warn(string.Format(MissingFormat, name));
            return;
        }
        if (scenes.IsNextSceneSet)
        {
            Log.Warn(Busy);
            return;
        }
        if (ReferenceEquals(scene, scenes.CurrentScene))
        {
            Log.Warn(Same);
            return;
        }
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
