using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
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
        LayOutStrip();
        if (rewardText != null && _txtRewardedVideoReward != null)
            _txtRewardedVideoReward.Text = rewardText;
    }

    SceneObject? _holidayButton;
    bool _holidayInStrip;

    // From one slot of the strip's row to the next: a quest button and the row's spacing.
    const float StripSlotStep = ChallengeElementBehaviour.Width + 4f;

    /// <summary>Whether the holiday button stands in the challenge strip's row (a phone's place for it).</summary>
    public bool IsHolidayInStrip => _holidayInStrip;

    /// <summary>
    /// Puts the holiday button beside the challenge strip. On a phone the gap beside the strip is too narrow for the
    /// button to read, so it takes a slot of the strip's row instead, as the video button does.
    /// </summary>
    public void PlaceHolidayButton(SceneObject button)
    {
        _holidayButton = button;
        LayOutStrip();
    }

    // The strip's row: the quests, then the holiday button on a phone, then the video button in the last slot.
    void LayOutStrip()
    {
        var video = _btnRewardedVideo is { ActiveSelf: true };
        var holiday = SceneObject.IsAlive(_holidayButton) ? _holidayButton : null;
        _holidayInStrip = holiday != null && PhoneFit.IsPhoneScreen();
        _challenges?.SetModifyShowQuestCount(-(video ? 1 : 0) - (_holidayInStrip ? 1 : 0));
        if (holiday == null)
            return;
        var rect = holiday.Rect;
        if (_holidayInStrip && _challenges != null && _btnRewardedVideo != null)
        {
            // Drawn over the strip's card, in the slot left of the video's (the last one while no video stands).
            var slot = _btnRewardedVideo.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (slot.AnchorMin, slot.AnchorMax, slot.Pivot);
            // The video's pill may be wider than a slot, into the card's margin on its right.
            var step = StripSlotStep + ((slot.SizeDelta.X - ChallengeElementBehaviour.Width) / 2f);
            rect.AnchoredPosition = video ? slot.AnchoredPosition - new System.Numerics.Vector2(step, 0f) : slot.AnchoredPosition;
            rect.LocalScale = System.Numerics.Vector3.One;
            rect.SiblingIndex = _challenges.Owner.Rect.SiblingIndex + 1;
            return;
        }
        rect.AnchorMin = rect.AnchorMax = new System.Numerics.Vector2(1f, 1f);
        rect.Pivot = new System.Numerics.Vector2(0f, 1f);
        rect.AnchoredPosition = new System.Numerics.Vector2(8f, -384f);
        // The gap between the column and the tournament panel is narrower than the button's own size.
        rect.LocalScale = new System.Numerics.Vector3(0.7f, 0.7f, 1f);
        rect.SiblingIndex = 1;
    }

    (int Width, int Height, float Dpi) _screen = (-1, -1, -1f);

    // A window resized across the phone size moves the holiday button between its two places; a holiday that
    // ended takes its button away and gives the strip its slot back.
    protected override void OnFrame()
    {
        base.OnFrame();
        var screen = (Platform.Device.Screen.Width, Platform.Device.Screen.Height, Platform.Device.Screen.Dpi);
        var gone = _holidayButton != null && !SceneObject.IsAlive(_holidayButton);
        if (screen == _screen && !gone)
            return;
        _screen = screen;
        if (gone)
            _holidayButton = null;
        if (gone || _holidayInStrip != (_holidayButton != null && PhoneFit.IsPhoneScreen()))
            LayOutStrip();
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
