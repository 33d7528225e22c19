using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform.Scenes;
using Platform.Text;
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

    /// <summary>Puts the holiday button in the strip's first slot; the strip then shows one quest fewer.</summary>
    public void PlaceHolidayButton(SceneObject button)
    {
        button.Rect.AnchorMin = button.Rect.AnchorMax = new System.Numerics.Vector2(0.5f, 1f);
        button.Rect.Pivot = new System.Numerics.Vector2(0.5f, 1f);
        button.Rect.AnchoredPosition = new System.Numerics.Vector2(-150f, -396f);
    }

    public void OnClickEvent()
    {
        SoundManager?.Play(SoundsCode.Click);
        ShowEventAction?.Invoke();
    }

    public void OnClickRewardedVideo() => RewardedVideoAction?.Invoke();

    public void OnClickDailyBonus() => DailyBonusAction?.Invoke();
}
