/*
 * Shows a named exchange rate as one source amount and several target amounts, with a translated
 * title and an icon. The localisation manager is injected on awake, while the exchange service is
 * fetched in each Init.
 */
using System.Globalization;
using Korvane.Currency;
using Korvane.Localisation;
using Korvane.Services;
using Korvane.UI;
using Platform.Scenes;
using Platform.Text;

namespace Korvane.Shop;

/// <summary>An element that shows a named exchange rate of the exchange service; it has no buy action.</summary>
public sealed class ShopExchangeElement : Behaviour, IShopElement
{
    public TextBase? _fromCurrencyText;
    public TextBase?[] _toCurrencyTexts = [];
    public string _titlePrefix = "ProductTitle_";
    public TextBase? _titleText;
    public IconLoader? _iconLoader;

    ILocalisationManager? _localisation;

    static ShopExchangeElement() =>
        ServiceDeclarations.InjectService<ShopExchangeElement, ILocalisationManager>((e, l) => e._localisation = l);

    protected override void OnAwake() => ServiceLocator.ResolveServicesInComponent(this);

    public void Init(ShopElementConfig elementConfig)
    {
        // ProductID serves as the rate's name here; if the service or the rate is missing, the
        // amount labels keep their template text.
        if (ServiceLocator.Get<CurrencyExchangerService>()?.GetExchangeRate(elementConfig.ProductID) is { } rate)
        {
            if (_fromCurrencyText is not null)
                _fromCurrencyText.Text = rate.FromCurrency.Value.ToString(CultureInfo.InvariantCulture);
            // The shorter array sets the limit: with three labels and two target currencies,
            // labels 0 and 1 are filled and label 2 is left as it is.
            for (var i = 0; i < _toCurrencyTexts.Length && i < rate.ToCurrency.Length; i++)
            {
                if (_toCurrencyTexts[i] is { } to)
                    to.Text = rate.ToCurrency[i].Value.ToString(CultureInfo.InvariantCulture);
            }
        }
        if (_titleText is not null)
        {
            // With the default prefix, a ProductID of "gold" gives the key "ProductTitle_gold",
            // which is itself shown if no translation is found.
            var key = _titlePrefix + elementConfig.ProductID;
            _titleText.Text = _localisation?.GetTranslation(key) ?? key;
        }
        _iconLoader?.LoadAsync(elementConfig.IconResourceName, null);
    }
}
