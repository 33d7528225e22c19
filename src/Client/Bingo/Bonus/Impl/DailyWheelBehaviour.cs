/*
 * Runs the wheel popup's view: presses go out through the action properties, and the controller
 * calls in to fill the sectors, days and prizes. StartSpin sets off the turning, and at the end of
 * each full turn StopOrRepeatSpin checks _slotNum. While that is -1 the reel turns again; once a
 * prize setter has stored the drawn sector, the reel runs to it and ShowPrize follows. StartSpin
 * resets _slotNum, so the draw has to be handed over after it.
 */
using System.Globalization;
using Engine.Utils;
using Engine.UI.Impl;
using Korvane.Audio;
using Korvane.Services;
using Platform;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;

namespace Bonus.Impl;

/// <summary>
/// The daily-wheel popup: a sixteen-sector reel that spins until the server has drawn the sector, then stops on it and
/// shows the prize; the days of the return bonus below it.
/// </summary>
public sealed partial class DailyWheelBehaviour : LayeredUIComponentBehaviour
{
    const string TicketWin = "ticket_win";
    static readonly Color Highlight = new(1f, 0.89f, 0f);

    /// <summary>
    /// Set by each InitializeReelSector call and read when a prize panel is switched, so the
    /// sectors have to be laid out before that.
    /// </summary>
    [Serialized] bool _isGold;
    [Serialized] RectTransform? _reel;
    [Serialized] Button? _spinButton;
    [Serialized] RectTransform? _cursor;
    [Serialized] SceneObject? _arrow;
    [Serialized] SceneObject? _daysPanel;
    [Serialized] SceneObject? _rewardPanel;
    [Serialized] SceneObject? _btnCollectContainer;
    [Serialized] SceneObject? _rewardedVideoContainer;
    [Serialized] SceneObject? _btnClose;
    [Serialized] List<DailyWheelReelSectorBehaviour> _reelSectors = [];
    [Serialized] List<DailyWheelDayBehaviour> _rewDays = [];
    [Serialized] DailyWheelSkinBehavior? _skin;
    [Serialized] DailyWheelReelSectorBehaviour? _rew_1;
    [Serialized] DailyWheelReelSectorBehaviour? _rew_2;
    [Serialized] DailyWheelReelSectorBehaviour? _rew_3;
    [Serialized] DailyWheelReelSectorBehaviour? _rew_4;
    [Serialized] DailyWheelReelSectorBehaviour? _goldReward;
    [Serialized] TextBase? _awarsAds;
    /// <summary>
    /// Zero-based index of the drawn sector, so slot 1 is stored as 0; -1 means the answer has not
    /// come yet.
    /// </summary>
    int _slotNum = -1;
    /// <summary>
    /// True while the pointer leans, so that each lean clicks once and not on every tween step.
    /// </summary>
    bool _flagCursor;
    float _angle;
    Tween? _spin;
    ISoundService? _soundManager;

    public Action? BtnSpinAction { get; set; }
    public Action? BtnCollectAction { get; set; }
    public Action? BtnCloseAction { get; set; }
    public Action? ShowRewardedVideoAction { get; set; }
    public Action? SkipRewardedVideoAction { get; set; }

    public string LocalizationTxtSpinAndWin { get; set; } = "SPIN and WIN up to";

    /// <summary>The reel's angle in degrees, growing as it turns.</summary>
    public float Angle => _angle;

    /// <summary>The reel has stopped on the drawn sector and shows the prize.</summary>
    public bool PrizeShown { get; private set; }

    public void ClickBtnSpin()
    {
        PlaySound("click");
        // Disabled before the action runs, so a second press cannot start another spin while the
        // first is being handled.
        ChangeSpinButtonState(false);
        BtnSpinAction?.Invoke();
    }

    public void ClickBtnClose() => BtnCloseAction?.Invoke();

    public void ClickBtnCollect() => BtnCollectAction?.Invoke();

    public void OnClickRewardedVideo() => ShowRewardedVideoAction?.Invoke();

    public void OnClickSkipRewardedVideo()
    {
        PlaySound("click");
        SkipRewardedVideoAction?.Invoke();
    }

    public void ChangeSpinButtonState(bool enabled)
    {
        if (_spinButton != null)
            _spinButton.Interactable = enabled;
    }

    public void SetCollectVisibility(bool visible) => _btnCollectContainer?.SetActive(visible);

    public void SetRewardedVideoVisibility(bool visible) => _rewardedVideoContainer?.SetActive(visible);

    public void SetActiveDaysPanel(bool active) => _daysPanel?.SetActive(active);

    public void SetActiveRewardPanel(bool active)
    {
        if (_isGold)
            _goldReward?.Owner.SetActive(active);
        else
            _rewardPanel?.SetActive(active);
    }

    public void SetRewardedVideo(string amount)
    {
        if (_awarsAds != null)
            _awarsAds.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", amount);
    }

    public void InitializeReelSector(int slot, int reward, string code, bool gold)
    {
        _isGold = gold;
        // Slots count from 1 and the list from 0. A slot outside the list is ignored, though the
        // gold flag above is still taken.
        if (slot >= 1 && slot <= _reelSectors.Count)
            _reelSectors[slot - 1].SetSector(reward.ToString(CultureInfo.InvariantCulture), code, gold);
    }

    public void InitDaysReward(int day, int reward, bool highlight)
    {
        if (day < 1 || day > _rewDays.Count)
            return;
        var view = _rewDays[day - 1];
        // A reward of 30 reads "+30"; zero or a negative amount reads a plain "0".
        view.SetRewText(reward < 1 ? "0" : "+" + reward.ToString(CultureInfo.InvariantCulture));
        if (view.Image != null)
            view.Image.Color = highlight ? Highlight : Color.White;
    }

    public void ReskinToGoldWheel(int maxTickets, string price)
    {
        if (_skin != null)
        {
            _skin.LocalizationTxtSpinAndWin = LocalizationTxtSpinAndWin;
            _skin.ReskinToGoldWheel(maxTickets, price);
        }
        _btnClose?.SetActive(true);
    }

    /// <summary>The free prize: the drawn prize, the return bonus, and what they come to together with the friend bonus.</summary>
    public void SetRewardsPanel(int slot, string code, int count, int friend, int returnBonus)
    {
        // This is what lets the reel stop: the next StopOrRepeatSpin sees a value other than -1.
        // The panel's rows are filled now but stay hidden until the reel has stopped.
        _slotNum = slot - 1;
        _rew_1?.SetSector(Number(count), code, false);
        _rew_2?.SetSector(Number(returnBonus), TicketWin, false);
        // A ticket prize adds up with the bonuses, which are tickets too: 10 drawn, 2 friend and 5
        // return give a total of 17 and no extra row. Another prize cannot be added to tickets, so
        // it stands alone as the total and the 7 bonus tickets get the extra row, hidden when they
        // come to zero.
        if (code == TicketWin)
        {
            _rew_3?.SetSector(Number(friend + count + returnBonus), TicketWin, false);
            _rew_4?.Owner.SetActive(false);
            return;
        }
        _rew_3?.SetSector(Number(count), code, false);
        _rew_4?.SetSector(Number(friend + returnBonus), TicketWin, false);
        _rew_4?.Owner.SetActive(friend + returnBonus > 0);
    }

    public void SetGoldRewardsPanel(int slot, string code, int count)
    {
        _slotNum = slot - 1;
        _skin?.HideRibbon();
        _goldReward?.SetSector(Number(count), code, false);
    }

    public void StartSpin()
    {
        _slotNum = -1;
        PrizeShown = false;
        _arrow?.SetActive(false);
        SetActiveDaysPanel(false);
        _rewardPanel?.SetActive(false);
        _btnClose?.SetActive(false);
        ChangeSpinButtonState(false);
        // The wind-up moves the reel by one sector, and the full turn after it starts where that
        // ends.
        var windUp = Turn(DailyWheelSpin.SectorAngle, 0.8f).SetEase(DailyWheelSpin.EaseInBack);
        _spin = Tweens.Sequence().Append(windUp).Append(Turn(360f, 1f).SetEase(Ease.Linear)).OnComplete(StopOrRepeatSpin);
    }

    public void SetReelPosition(int position)
    {
        _angle = DailyWheelSpin.StartAngle(position, RandomUtil.Random);
        Apply();
    }

    public void PlaySound(string name) => _soundManager?.Play(name);

    protected override void OnAwake()
    {
        base.OnAwake();
        _soundManager = ServiceLocator.Get<ISoundService>(withoutWarnings: true);
    }

    protected override void OnDestroyed()
    {
        // A running tween would go on calling Apply and the completion handlers after the popup is
        // destroyed.
        _spin?.Kill();
        base.OnDestroyed();
    }

    /// <summary>
    /// Runs only at the end of a turn, so an answer that arrives midway waits until the current
    /// turn, one second long, is complete.
    /// </summary>
    void StopOrRepeatSpin()
    {
        if (_slotNum == -1)
        {
            _spin = Turn(360f, 1f).SetEase(Ease.Linear).OnComplete(StopOrRepeatSpin);
            return;
        }
        // The run takes a sixteenth of a second per sector, so sixteen sectors take one second,
        // the same speed as the free turns, and the reel does not jump in pace. Eight sectors take
        // half a second. The eased final turn then brings it to rest.
        var run = DailyWheelSpin.StopDistance(_angle, _slotNum);
        _spin = Tweens.Sequence()
            .Append(Turn(run, run / DailyWheelSpin.SectorAngle * 0.0625f).SetEase(Ease.Linear))
            .Append(Turn(DailyWheelSpin.FinalTurn, 2f).SetEase(DailyWheelSpin.EaseOutBack))
            .OnComplete(ShowPrize);
    }

    void ShowPrize()
    {
        SetActiveRewardPanel(true);
        PrizeShown = true;
        PlaySound("fortune_prize");
    }

    /// <summary>A turn by the given degrees from wherever the reel is when the turn starts.</summary>
    Tween Turn(float degrees, float seconds)
    {
        // Read when the turn starts and not when it is built, because a sequence builds its turns
        // together. From 100 degrees, a wind-up of 22.5 ends at 122.5, and the next turn must go
        // on from there, not from 100.
        var from = 0f;
        return Tweens.Float(0f, 1f, seconds, progress =>
        {
            _angle = from + (degrees * progress);
            Apply();
        }).OnStart(() => from = _angle);
    }

    void Apply()
    {
        // The angle itself keeps growing; only the rotation is wrapped, so 725 is shown as 5.
        if (_reel != null)
            _reel.LocalEulerZ = _angle % 360f;
        UpdateCursor();
    }

    void UpdateCursor()
    {
        if (_cursor == null)
            return;
        var lean = DailyWheelSpin.CursorAngle(_angle);
        // The click sounds as the pointer leaves its rest position, and the flag is cleared once
        // the lean is back to exactly zero.
        if (lean != 0f && !_flagCursor)
        {
            _flagCursor = true;
            PlaySound("fortune_click");
        }
        else if (lean == 0f)
        {
            _flagCursor = false;
        }
        _cursor.LocalEulerZ = lean;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
