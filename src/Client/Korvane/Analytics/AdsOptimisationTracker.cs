/*
 * Keeps its count in StoredPrefs so that it survives restarts. OnStart restores the count before
 * Subscribe hooks RewardCompleted, the handler saves each new count, and OnDestroyed unhooks it.
 */
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Scenes;
using Platform.Storage;

namespace Korvane.Analytics;

/// <summary>Counts completed rewarded ads across runs and reports the achievement "ads" when the count reaches its mark.</summary>
public sealed class AdsOptimisationTracker : Behaviour
{
    public const string CounterKey = "AdsOptimisationTracker";
    const string Achievement = "ads";
    const float RetrySeconds = 3f;

    public int _adsBeforeTracked = 4;
    public int _adsBeforeTrackedCounter;

    IAdsManager? _ads;

    protected override void OnStart()
    {
        if (StoredPrefs.HasKey(CounterKey))
            _adsBeforeTrackedCounter = StoredPrefs.GetInt(CounterKey);
        Subscribe();
    }

    protected override void OnDestroyed()
    {
        if (_ads is not null)
            _ads.RewardCompleted -= OnRewardCompleted;
    }

    void Subscribe()
    {
        _ads = ServiceLocator.Get<IAdsManager>(withoutWarnings: true);
        if (_ads is null)
        {
            // The ads manager may not be registered yet, so the method schedules itself again
            // until the locator returns one.
            CallLater(nameof(Subscribe), RetrySeconds);
            return;
        }
        _ads.RewardCompleted += OnRewardCompleted;
    }

    void OnRewardCompleted(PLACE place, string reward)
    {
        _adsBeforeTrackedCounter++;
        StoredPrefs.SetInt(CounterKey, _adsBeforeTrackedCounter);
        // Equality makes this a single report as the count passes the mark: with 4, the fourth ad
        // reports and the fifth does not.
        if (_adsBeforeTrackedCounter == _adsBeforeTracked)
            ServiceLocator.Get<IAnalyticsManager>()?.AchievementUnlocked(Achievement);
    }
}
