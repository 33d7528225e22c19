/*
 * Drives the daily-bonus popup: whoever controls it sets the actions, the days, the message and
 * the availability, and the view decides which buttons show. Collecting and skipping share
 * Collect, which runs the action at once and closes after the card's animation. Watching a video
 * plays the animation first and runs AdsAction after it. Availability and ads mode are kept in
 * fields, because the buttons depend on both and either can change first.
 */
using System.Collections;
using Engine.UI.Impl;
using Korvane.Audio;
using Korvane.Services;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Bonus.Impl;

/// <summary>The daily-bonus popup: the seven-day track, the time until the next bonus, and collect or watch-and-collect.</summary>
public sealed partial class DailyBonusBehaviour : LayeredUIComponentBehaviour
{
    const string ClickSound = "click";
    const string TimeParameter = "TIME";
    /// <summary>
    /// Time the collected mark stays in view before the popup closes or the video action runs.
    /// </summary>
    const float CollectSeconds = 2f;

    [Serialized] TextBase? _txtMessage;
    [Serialized] LocalizationParams? _locParamsMessage;
    [Serialized] LocalizedText? _locMessage;
    [Serialized] Button? _btnCollect;
    [Serialized] Button? _btnSkipBonus;
    [Serialized] Button? _btnAds;
    [Serialized] TextBase? _countAds;
    [Serialized] List<DailyBonusDayIcon> _dayIcons = [];
    bool _collectAvailable;
    bool _adsMode;
    int _currentDay;
    ISoundService? _soundManager;

    public Action? CollectAction { get; set; }

    public Action? AdsAction { get; set; }

    public Action? SkipAction { get; set; }

    /// <summary>Today's place on the track, counted from 0.</summary>
    public int CurrentDay => _currentDay;

    public bool IsCollectAvailable => _collectAvailable;

    /// <summary>
    /// Here today counts from 1, while _currentDay counts from 0: today = 3 gives 2. A today
    /// outside the track leaves _currentDay unchanged.
    /// </summary>
    public void UpdateDays(int today, IReadOnlyList<(string Code, int Amount)> track)
    {
        // Stops at the shorter of the track and the cards, so a difference in length can't run
        // past either.
        for (var n = 1; n <= track.Count && n <= _dayIcons.Count; n++)
        {
            _dayIcons[n - 1].Init(n, today, track[n - 1].Amount);
            if (n == today)
                _currentDay = n - 1;
        }
    }

    public void OnCollectAction() => Collect(CollectAction);

    public void OnSkipAction() => Collect(SkipAction);

    public void OnDoubleCollectAction()
    {
        _soundManager?.Play(ClickSound);
        _txtMessage?.Owner.SetActive(false);
        // AdsAction waits for the animation, and the popup is not closed from here.
        StartRoutine(Finish(() => AdsAction?.Invoke()));
    }

    public void ShowAdsMode(bool show)
    {
        _adsMode = show;
        // When the bonus is available, ads mode shows skip and watch, otherwise collect alone;
        // when it is not, all three stay hidden.
        _btnSkipBonus?.Owner.SetActive(show && _collectAvailable);
        _btnAds?.Owner.SetActive(show && _collectAvailable);
        _btnCollect?.Owner.SetActive(!show && _collectAvailable);
    }

    public void SetRewardedVideo(string amount)
    {
        if (_countAds != null)
            _countAds.Text = "+" + amount;
    }

    /// <summary>
    /// The text goes in as it is, not as a term to translate.
    /// </summary>
    public void SetTimerValue(string text) => _locParamsMessage?.SetParameterValue(TimeParameter, text, localize: false);

    public void SetMessageTerm(string term) => _locMessage?.SetTerm(term);

    /// <summary>A bonus that becomes ready while the popup is open brings its buttons up.</summary>
    public void CollectAvailable(bool available)
    {
        var changed = available != _collectAvailable;
        _collectAvailable = available;
        // Reapplies the stored mode only on a change, so repeated calls with the same value leave
        // the buttons alone.
        if (changed)
            ShowAdsMode(_adsMode);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _soundManager = ServiceLocator.Get<ISoundService>(withoutWarnings: true);
    }

    void Collect(Action? action)
    {
        _soundManager?.Play(ClickSound);
        // Runs before the wait, so the action does not depend on the animation reaching its end.
        action?.Invoke();
        _txtMessage?.Owner.SetActive(false);
        StartRoutine(Finish(() => CloseAction?.Invoke()));
    }

    IEnumerator Finish(Action then)
    {
        // Covers a popup without day cards; the wait and the follow-up still run.
        if (_currentDay < _dayIcons.Count)
            _dayIcons[_currentDay].StartFlyAnim();
        yield return Wait.Seconds(CollectSeconds);
        then();
    }
}
