/*
 * Keeps the frame around the board in step with the controller and passes the frame's clicks back
 * to it. OnAwake hands the controller callbacks for the chest and tutorial and subscribes to its
 * VIP and level events; OnFrame then waits for the save and fills in the first state, after which
 * the events keep it current. A chest is shown by ShowChest and ended by OnClickCollectChest,
 * which share the pending callback in _chestClosed.
 */
using System.Globalization;
using HolidayManager.API;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace HolidayManager.Thanksgiving.Views;

/// <summary>
/// The garden game's frame around the board: the balance, the level, the VIP state and pump, the chest, rules and
/// no-currency popups, the tutorial hint, and the buttons that leave for the lobby or for bingo.
/// </summary>
public sealed partial class ThanksgivingGameView : Behaviour
{
    [Serialized] ThanksgivingGameController? _controller;
    [Serialized] Text? _levelText;
    [Serialized] SceneObject? _vipButton;
    [Serialized] SceneObject? _vipBadge;
    [Serialized] SceneObject? _pump;
    [Serialized] SceneObject? _chestPopup;
    [Serialized] Image? _chestPicture;
    [Serialized] SceneObject? _chestItems;
    [Serialized] SceneObject? _noCurrencyPopup;
    [Serialized] SceneObject? _tutorial;

    /// <summary>
    /// What to run when the shown chest is collected; null when no chest is waiting.
    /// </summary>
    Action? _chestClosed;
    /// <summary>
    /// Set once the first state has been filled in, so OnFrame does that work a single time.
    /// </summary>
    bool _started;

    public bool IsChestPopupShown => _chestPopup is { ActiveSelf: true };

    public bool IsTutorialShown => _tutorial is { ActiveSelf: true };

    protected override void OnAwake()
    {
        base.OnAwake();
        if (_controller == null)
            return;
        _controller.ShowChestAction = ShowChest;
        // The result tells the caller whether a chest was really open; if so, it is collected just
        // as by a click.
        _controller.CollectShownChestAction = () =>
        {
            if (!IsChestPopupShown)
                return false;
            OnClickCollectChest();
            return true;
        };
        _controller.TutorialLaunchAction = () => _tutorial?.SetActive(true);
        _controller.TutorialCompleteAction = () => _tutorial?.SetActive(false);
        _controller.VipStatusChanged += OnVip;
        _controller.LevelUpped += OnLevel;
    }

    protected override void OnDestroyed()
    {
        if (_controller != null)
        {
            // The controller's events would otherwise keep calling a destroyed view.
            _controller.VipStatusChanged -= OnVip;
            _controller.LevelUpped -= OnLevel;
        }
        base.OnDestroyed();
    }

    /// <summary>The shell initialises the controller once the game exists; the frame fills in after it.</summary>
    protected override void OnFrame()
    {
        if (_started || _controller?.GenericSaveVO == null)
            return;
        _started = true;
        OnVip(_controller.IsVipStatus);
        OnLevel(_controller.Level);
    }

    /// <summary>The pump is the VIP players' own.</summary>
    void OnVip(bool vip)
    {
        _vipBadge?.SetActive(vip);
        _vipButton?.SetActive(!vip);
        _pump?.SetActive(vip);
    }

    void OnLevel(int level)
    {
        // Levels count from 0 in the code and from 1 on screen, so level 0 reads as 1. The
        // translated term is the format string and needs a {0} for the number.
        if (_levelText != null)
            _levelText.Text = string.Format(CultureInfo.InvariantCulture, ThanksgivingArt.Term("thx_level"), level + 1);
    }

    public void OnClickPlayBingo() => _controller?.OpenMainGame();

    public void OnClickVip()
    {
        // The pattern also fails on a null controller, so the click does nothing then or while
        // control is blocked.
        if (_controller is { BlockControl: false })
            _controller.ShowPopupVip();
    }

    public void OnClickRules()
    {
        if (_controller is { BlockControl: false })
            _controller.ShowPopupRules();
    }

    public void OnClickCloseNoCurrency() => _noCurrencyPopup?.SetActive(false);

    void ShowChest(int chestId, ChestConfig chest, Action? closed)
    {
        // Stored before the check below, so that even without a popup the callback still runs and
        // the level-up goes on.
        _chestClosed = closed;
        if (_chestPopup == null || _chestItems == null)
        {
            OnClickCollectChest();
            return;
        }
        if (_chestPicture != null)
            _chestPicture.Sprite = ThanksgivingArt.Picture("chest" + chestId.ToString(CultureInfo.InvariantCulture));
        // Removes the previous chest's tiles, which would otherwise stand beside the new ones.
        _chestItems.Rect.DestroyChildren(true);
        foreach (var reward in chest.Rewards)
            ThanksgivingRewardItem.Create(_chestItems, reward);
        _chestPopup.SetActive(true);
    }

    /// <summary>Closing the chest popup lets the level-up animation play.</summary>
    public void OnClickCollectChest()
    {
        _chestPopup?.SetActive(false);
        // Copied and cleared before the call: the callback may show another chest, whose own
        // callback must not be wiped afterwards. A second click finds null and runs nothing twice.
        var closed = _chestClosed;
        _chestClosed = null;
        closed?.Invoke();
    }
}
