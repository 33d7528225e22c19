using System.Globalization;
using Platform.Scenes;
using Platform.Text;

namespace HolidayManager.NewYear.Views;

/// <summary>The journey's frame around the map: the balance and the no-currency popup's buttons.</summary>
public sealed partial class NewYearGameView : Behaviour
{
    [Serialized] NewYearGameController? _controller;
    [Serialized] Text? _currency;
    [Serialized] SceneObject? _noCurrencyPopup;
    [Serialized] SceneObject? _currencyIcon;

    public bool IsNoCurrencyPopupShown => _noCurrencyPopup is { ActiveSelf: true };

    protected override void OnAwake()
    {
        base.OnAwake();
        if (_controller != null)
            _controller.CurrencyAmountChanged += OnCurrency;
    }

    protected override void OnDestroyed()
    {
        if (_controller != null)
            _controller.CurrencyAmountChanged -= OnCurrency;
        base.OnDestroyed();
    }

    protected override void OnStart()
    {
        if (_controller?.GenericSaveVO != null)
            OnCurrency(_controller.HolidayCurrencyCount);
    }

    void OnCurrency(int amount)
    {
        if (_currency != null)
            _currency.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickCloseNoCurrency() => _noCurrencyPopup?.SetActive(false);

    public void OnClickPlayBingo()
    {
        _noCurrencyPopup?.SetActive(false);
        _controller?.OpenMainGame();
    }
}
