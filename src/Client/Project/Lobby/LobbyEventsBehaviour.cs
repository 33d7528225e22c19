using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform.Scenes;
using Platform.Text;

namespace Project.Lobby;

/// <summary>The lobby's events column: the event-centre banner slot and the rewarded-video button with the credits it pays.</summary>
public sealed partial class LobbyEventsBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] SceneObject? _btnEvent;
    [Serialized] SceneObject? _btnRewardedVideo;
    [Serialized] Text? _txtRewardedVideoReward;

    public Action? ShowEventAction { get; set; }
    public Action? RewardedVideoAction { get; set; }
    public Action? DailyBonusAction { get; set; }

    public SceneObject? EventButton => _btnEvent;

    public bool IsRewardedVideoShown => _btnRewardedVideo is { ActiveSelf: true };

    public void SetRewardedVideo(bool visible, string? rewardText)
    {
        _btnRewardedVideo?.SetActive(visible);
        if (rewardText != null && _txtRewardedVideoReward != null)
            _txtRewardedVideoReward.Text = rewardText;
    }

    public void OnClickEvent()
    {
        SoundManager?.Play(SoundsCode.Click);
        ShowEventAction?.Invoke();
    }

    public void OnClickRewardedVideo() => RewardedVideoAction?.Invoke();

    public void OnClickDailyBonus() => DailyBonusAction?.Invoke();
}
