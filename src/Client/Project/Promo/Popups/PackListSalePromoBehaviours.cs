using System.Globalization;
using Engine;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.UI.Impl;
using Korvane.Audio;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Project.Products;
using Project.UI;
using static Project.Promo.Popups.PromoTexts;

namespace Project.Promo.Popups;

/// <summary>The boosters super pack: one element per booster pack of its group, and the currency the prices are in.</summary>
public sealed class BoostersSuperPackPromoBehaviour : LayeredUIComponentBehaviour, IDontShowAgainView
{
    const string ClickSound = "click";
    const string CurrencyParameter = "CURRENCY";
    const string TooFewFormat = "BoostersSuperPackPromoBehaviour::UpdatePacks insufficient number of products. Count = {0}, need {1}";

    [Serialized] internal List<BoostersSuperPackPromoElementBehaviour> _elements = [];
    [Serialized] internal LocalizationParams? _txtAllAbove;

    public Action<string>? BuyAction { get; set; }

    public Action? DontShowAgainAction { get; set; }

    public IReadOnlyList<BoostersSuperPackPromoElementBehaviour> Elements => _elements;

    public void UpdatePacks(IReadOnlyList<ProductData> products)
    {
        if (products.Count < _elements.Count)
            Log.Error(string.Format(CultureInfo.InvariantCulture, TooFewFormat, products.Count, _elements.Count));
        for (var i = 0; i < _elements.Count; i++)
        {
            var element = _elements[i];
            element.Owner.SetActive(i < products.Count);
            if (i >= products.Count)
                continue;
            element.Fill(products[i]);
            element.BuyAction = Buy;
        }
        if (products.Count > 0)
            _txtAllAbove?.SetParameterValue(CurrencyParameter, products[0].Currency, false);
    }

    void Buy(string code)
    {
        SoundManager?.Play(ClickSound);
        BuyAction?.Invoke(code);
    }

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();
}

/// <summary>The hump day sale: one element per pack of its group, each with its old price and saving.</summary>
public sealed class HumpDaySalePromoBehaviour : LayeredUIComponentBehaviour, IDontShowAgainView
{
    const string ClickSound = "click";

    [Serialized] internal List<HumpDaySalePromoElementBehaviour> _elements = [];

    public Action<string>? BuyAction { get; set; }

    public Action? DontShowAgainAction { get; set; }

    public IReadOnlyList<HumpDaySalePromoElementBehaviour> Elements => _elements;

    // An element without a product of its own is not shown, so a short group leaves no empty card.
    public void UpdatePacks(IReadOnlyList<ProductData> products)
    {
        for (var i = 0; i < _elements.Count; i++)
        {
            var element = _elements[i];
            element.Owner.SetActive(i < products.Count);
            if (i >= products.Count)
                continue;
            element.Fill(products[i]);
            element.BuyAction = Buy;
        }
    }

    void Buy(string code)
    {
        SoundManager?.Play(ClickSound);
        BuyAction?.Invoke(code);
    }

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();
}

/// <summary>
/// The weekend sale: it reads the catalogue itself, fills one pack record per product of its group, and its buttons
/// buy by pack number (the catalogue's version of that pack) or by pack version (that exact code).
/// </summary>
public sealed class WeekendSalePromoBehaviour : MediatedLayeredUIComponentBehaviour, IDontShowAgainView
{
    const string ClickSound = "click";
    const string CurrencyParameter = "CURRENCY";
    const string CommonCode = "weekend_sale_";

    /// <summary>One pack's texts; the boosters may be absent.</summary>
    [Serializable]
    public sealed class ProductsButton
    {
        public SceneObject? Root;
        public SceneObject? Saving;
        public TextBase? Price;
        public TextBase? PriceOld;
        public TextBase? CountSave;
        public TextBase? Tickets;
        public TextBase? DoubleDaub;
        public TextBase? InstantWin;
    }

    [Serialized] internal List<ProductsButton> _elements = [];
    [Serialized] internal LocalizationParams? _locParamsTxtBottom;

    public Action<string>? BuyAction { get; set; }

    public Action? DontShowAgainAction { get; set; }

    public IReadOnlyList<ProductsButton> Elements => _elements;

    public void UpdateProduct(IReadOnlyList<ProductData> products)
    {
        if (products.Count == 0)
            return;
        _locParamsTxtBottom?.SetParameterValue(CurrencyParameter, products[0].Currency, false);
        for (var i = 0; i < _elements.Count; i++)
        {
            var record = _elements[i];
            record.Root?.SetActive(i < products.Count);
            if (i < products.Count)
                Fill(record, products[i]);
        }
    }

    static void Fill(ProductsButton record, ProductData product)
    {
        if (product is ProductPackData { Boosters: { } boosters })
        {
            foreach (var (code, booster) in boosters.Boosters)
            {
                if (code == SalePackElementBehaviour.DoubleDaubCode)
                    Set(record.DoubleDaub, SalePackElementBehaviour.Whole(booster.Amount));
                else if (code == SalePackElementBehaviour.InstantWinCode)
                    Set(record.InstantWin, SalePackElementBehaviour.Whole(booster.Amount));
            }
        }
        if (SalePackElementBehaviour.CreditsOf(product) is { } credits)
            Set(record.Tickets, SalePackElementBehaviour.Whole(credits.Amount));
        Set(record.Price, PromoOffers.MarkedPrice(product.Price, product.Currency));
        var discounted = product.PriceOld > product.Price;
        record.PriceOld?.Owner.SetActive(discounted);
        record.Saving?.SetActive(discounted);
        if (!discounted)
            return;
        Set(record.PriceOld, PromoOffers.MarkedPrice(product.PriceOld, product.Currency));
        Set(record.CountSave, SalePackElementBehaviour.Saving(product));
    }

    /// <summary>Buys the catalogue's current version of the pack of that number; a pack the catalogue lacks buys nothing.</summary>
    public void OnBuy(int pack)
    {
        SoundManager?.Play(ClickSound);
        var products = Facade.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy));
        if (products?.GetProductWithVersionByCommonCode<ProductData>(CommonCode + pack.ToString(CultureInfo.InvariantCulture)) is { } product)
            BuyAction?.Invoke(product.Code);
    }

    /// <summary>Buys exactly the pack of that version, without looking at the catalogue.</summary>
    public void OnBuy(string version)
    {
        SoundManager?.Play(ClickSound);
        BuyAction?.Invoke(CommonCode + version);
    }

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();
}
