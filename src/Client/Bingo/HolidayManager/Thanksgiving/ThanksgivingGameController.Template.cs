using Platform.Animation;
using Platform.Scenes;
using HolidayManager.Thanksgiving.Views;

namespace HolidayManager.Thanksgiving;

public sealed partial class ThanksgivingGameController
{
    /// <summary>The scene's parts the controller drives, set once by the game's template.</summary>
    internal void WireScene(ThanksgivingCell[] cells, SceneObject player, Animator moveStartAnimator, Animator levelPanelAnimator, Animator levelDecorationsAnimator,
        ThanksgivingUIRewardPopup rewardPopup, SceneObject noCurrencyPopup, ThanksgivingUINotGrowYetPopup notGrowYetPopup, ThanksgivingUIVipPopup vipPopup)
    {
        (_cells, _player, _moveStartAnimator, _levelPanelAnimator, _levelDecorationsAnimator) = (cells, player, moveStartAnimator, levelPanelAnimator, levelDecorationsAnimator);
        (_rewardPopup, _noCurrencyPopup, _notGrowYetPopup, _vipPopup) = (rewardPopup, noCurrencyPopup, notGrowYetPopup, vipPopup);
    }
}
