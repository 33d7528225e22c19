/*
 * Handles the no-currency popup's two buttons: both hide it, and the play button then opens the
 * main game through the controller.
 */
using Platform.Scenes;

namespace HolidayManager.NewYear.Views;

/// <summary>The journey's frame around the map: the no-currency popup's buttons.</summary>
public sealed partial class NewYearGameView : Behaviour
{
    [Serialized] NewYearGameController? _controller;
    [Serialized] SceneObject? _noCurrencyPopup;
    [Serialized] SceneObject? _currencyIcon;

    /// <summary>
    /// Also false before the popup is wired.
    /// </summary>
    public bool IsNoCurrencyPopupShown => _noCurrencyPopup is { ActiveSelf: true };

    public void OnClickCloseNoCurrency() => _noCurrencyPopup?.SetActive(false);

    public void OnClickPlayBingo()
    {
        _noCurrencyPopup?.SetActive(false);
        _controller?.OpenMainGame();
    }
}
