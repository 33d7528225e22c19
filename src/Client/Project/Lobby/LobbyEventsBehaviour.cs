using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform.Scenes;
using Platform.Text;
using Project.EventCenter;
using Quests.Impl;

namespace Project.Lobby;

/// <summary>The lobby's events column: the event-centre banner slot and the rewarded-video button with the credits it pays.</summary>
public sealed partial class LobbyEventsBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] SceneObject? _btnEvent;
    [Serialized] SceneObject? _btnRewardedVideo;
    [Serialized] Text? _txtRewardedVideoReward;
    [Serialized] AvailableChallengesBehaviour? _challenges;

    public Action? ShowEventAction { get; set; }
    public Action? RewardedVideoAction { get; set; }
    public Action? DailyBonusAction { get; set; }

    public SceneObject? EventButton => _btnEvent;

    public bool IsRewardedVideoShown => _btnRewardedVideo is { ActiveSelf: true };

    /// <summary>The quest strip; it shows one button fewer while the rewarded-video button stands.</summary>
    public AvailableChallengesBehaviour? Challenges => _challenges;

    public void SetRewardedVideo(bool visible, string? rewardText)
    {
        _btnRewardedVideo?.SetActive(visible);
        _challenges?.SetModifyShowQuestCount(visible ? -1 : 0);
        if (rewardText != null && _txtRewardedVideoReward != null)
            _txtRewardedVideoReward.Text = rewardText;
    }

    /// <summary>Puts the holiday button right of the challenge strip, level with it.</summary>
    public void PlaceHolidayButton(SceneObject button)
    {
        button.Rect.AnchorMin = button.Rect.AnchorMax = new System.Numerics.Vector2(1f, 1f);
        button.Rect.Pivot = new System.Numerics.Vector2(0f, 1f);
        button.Rect.AnchoredPosition = new System.Numerics.Vector2(8f, -384f);
        // The gap between the column and the tournament panel is narrower than the button's own size.
        button.Rect.LocalScale = new System.Numerics.Vector3(0.7f, 0.7f, 1f);
    }

    EventBannerBehaviour? _banner;
    EventBannerTimerBehaviour? _timer;

    /// <summary>The promo of the banner on screen; none while the slot shows the default card.</summary>
    public string? BannerCode => _banner?.PromoCode;

    public bool HasTimer => _timer != null;

    public string? TimerText => _timer?.TimerText;

    /// <summary>Puts a banner over the slot's default card, replacing the banner and countdown there.</summary>
    public void ShowBanner(SceneObject template, string promoCode)
    {
        RemoveBanner();
        if (_btnEvent == null)
            return;
        SetDefaultCard(false);
        var banner = SceneObject.Instantiate(template, _btnEvent);
        _banner = banner.GetComponent<EventBannerBehaviour>() ?? banner.AddComponent<EventBannerBehaviour>();
        _banner.PromoCode = promoCode;
    }

    /// <summary>A copy of a template laid over the banner on screen.</summary>
    public void AddToBanner(SceneObject template)
    {
        if (_banner != null)
            SceneObject.Instantiate(template, _banner.Owner);
    }

    public void AddTimer(SceneObject template, string promoCode)
    {
        if (_btnEvent == null)
            return;
        _timer = SceneObject.Instantiate(template, _btnEvent).GetComponent<EventBannerTimerBehaviour>();
        if (_timer != null)
            _timer.PromoCode = promoCode;
    }

    public void SetTimerText(string text) => _timer?.SetTimerText(text);

    public void RemoveBanner()
    {
        if (_timer != null && Component.IsAlive(_timer))
            SceneObject.DestroyNow(_timer.Owner);
        if (_banner != null && Component.IsAlive(_banner))
            SceneObject.DestroyNow(_banner.Owner);
        (_timer, _banner) = (null, null);
        SetDefaultCard(true);
    }

    /// <summary>The slot's own card (its ribbon, slogan and balls) stands while no banner covers it.</summary>
    void SetDefaultCard(bool visible)
    {
        if (_btnEvent == null)
            return;
        var rect = _btnEvent.Rect;
        for (var i = 0; i < rect.ChildCount; i++)
            rect.GetChild(i).Owner.SetActive(visible);
    }

    public void OnClickEvent()
    {
        SoundManager?.Play(SoundsCode.Click);
        ShowEventAction?.Invoke();
    }

    public void OnClickRewardedVideo() => RewardedVideoAction?.Invoke();

    public void OnClickDailyBonus() => DailyBonusAction?.Invoke();
}
