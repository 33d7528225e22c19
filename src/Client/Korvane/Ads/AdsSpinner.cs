/*
 * Switches one object on when the ad service raises RewardStarted, and off on each of the three
 * ways a video can end: completed, canceled or failed to show. The handlers are attached in
 * OnStart and removed only in OnDestroyed, so hiding the object does not detach them.
 */
using Korvane.Constants;
using Korvane.Services;
using Platform.Scenes;

namespace Korvane.Ads;

/// <summary>Shows its object while a rewarded ad plays.</summary>
public sealed class AdsSpinner : Behaviour
{
    IAdsManager? _adsManager;

    public SceneObject? SpinnerHideObject;

    SceneObject Target => SpinnerHideObject ?? Owner;

    protected override void OnStart()
    {
        // Hidden before the lookup, so the object also stays hidden when no ad service is bound.
        Target.SetActive(false);
        _adsManager = ServiceLocator.Get<IAdsManager>(true);
        if (_adsManager is not { } ads)
            return;
        ads.RewardStarted += Show;
        ads.RewardCompleted += OnCompleted;
        ads.RewardCanceled += Hide;
        ads.RewardErrorShowed += Hide;
    }

    protected override void OnDestroyed()
    {
        if (_adsManager is not { } ads)
            return;
        ads.RewardStarted -= Show;
        ads.RewardCompleted -= OnCompleted;
        ads.RewardCanceled -= Hide;
        ads.RewardErrorShowed -= Hide;
    }

    void Show(PLACE place) => Target.SetActive(true);

    void Hide(PLACE place) => Target.SetActive(false);

    void OnCompleted(PLACE place, string reward) => Target.SetActive(false);
}
