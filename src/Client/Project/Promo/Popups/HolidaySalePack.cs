using System.Globalization;
using Engine.Products.API;
using Platform.Scenes;
using Platform.Text;
using Project.Products;
using Project.Users;

namespace Project.Promo.Popups;

/// <summary>One pack of the holiday sale: what it holds, its old price and saving when it has them, and its buy button.</summary>
public sealed class HolidaySalePack : Behaviour
{
    const string HolidayCurrency = "holiday_currency";
    const string Tickets = "ticket";

    [Serialized] internal SceneObject? _productsLayout;
    [Serialized] internal SceneObject? _currencyTemplate;
    [Serialized] internal SceneObject? _labelSave;
    [Serialized] internal SceneObject? _priceOld;
    [Serialized] internal TextBase? _txtPrice;
    [Serialized] internal TextBase? _txtPriceOld;
    [Serialized] internal TextBase? _txtSave;
    ProductData? _product;

    public Action<string>? BuyAction { get; set; }

    public string? Code => _product?.Code;

    public void Initialize(ProductData product)
    {
        _product = product;
        if (product is ProductPackData pack)
        {
            if (pack.HolidayCurrency is { } holiday)
                AddCurrency(HolidayCurrency, holiday.Total);
            foreach (var (code, booster) in (IEnumerable<KeyValuePair<string, PlayerBoosterData>>?)pack.Boosters?.Boosters ?? [])
                AddCurrency(code, booster.Amount);
            if (pack.Credits is { } credits)
                AddCurrency(Tickets, credits.Total);
        }
        var discounted = product.PriceOld > 0;
        _priceOld?.SetActive(discounted);
        _labelSave?.SetActive(discounted);
        if (discounted)
        {
            // The saving is money like the prices beside it and reads in their form ("$5", "EUR 5"), not as a bare
            // number that could be coins or a percentage; through decimals, so 9.99 less 4.99 is 5, not 5.0000005.
            SetText(_txtSave, Price((float)((decimal)product.PriceOld - (decimal)product.Price), product.Currency));
            SetText(_txtPriceOld, Price(product.PriceOld, product.Currency));
        }
        SetText(_txtPrice, Price(product.Price, product.Currency));
    }

    public void OnBuy()
    {
        if (_product is { } product)
            BuyAction?.Invoke(product.Code);
    }

    /// <summary>"$" before the number for US dollars; any other currency's code, then a space, before it.</summary>
    public static string Price(float price, string? currency)
    {
        var number = ((decimal)price).ToString(CultureInfo.InvariantCulture);
        return currency == "USD" ? "$" + number : currency + " " + number;
    }

    void AddCurrency(string id, int amount)
    {
        if (_productsLayout is null || _currencyTemplate is null)
            return;
        SceneObject.Instantiate(_currencyTemplate, _productsLayout).GetComponent<CurrencyElement>()!.Initialize(id, amount);
    }

    static void SetText(TextBase? text, string value)
    {
        if (text != null)
            text.Text = value;
    }
}
