/*
 * Fills two sale popups from catalogue products and hands their clicks to callbacks that an owner
 * assigns. For the surprise sale, InitializeProducts keeps the product list, works out each pack's
 * least and richest variant from the enum's numbering, maps them to products through a serialized
 * code table and writes the tab with the matching name. SurpriseSaleTabHover passes pointer events
 * to that view, which switches the tab's glow. The Monday bundle gets one product through
 * UpdateProduct and its bonus text separately through UpdateSticker. A click whose callback is not
 * assigned buys or closes nothing.
 */
using System.Globalization;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.UI.Impl;
using Korvane.Audio;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Products;
using Project.UI;
using static Project.Promo.Popups.PromoTexts;

namespace Project.Promo.Popups;

/// <summary>The surprise sale's packs, and the five variants of each.</summary>
public enum SurpriseSaleProductsName
{
    /// <summary>
    /// The values 0 to 2 are arithmetic input: Variant multiplies them to reach a pack's run of
    /// variants. The member names matter too, since tabs are found by their text.
    /// </summary>
    PackSmall = 0,
    PackMedium = 1,
    PackBig = 2,
    /// <summary>
    /// From here the variants stand in unbroken runs of five, in the same pack order as above.
    /// Variant computes these numbers, so inserting, reordering or renumbering members would pick
    /// the wrong variant.
    /// </summary>
    PackSmall1 = 3,
    PackSmall2 = 4,
    PackSmall3 = 5,
    PackSmall4 = 6,
    PackSmall5 = 7,
    PackMedium1 = 8,
    PackMedium2 = 9,
    PackMedium3 = 10,
    PackMedium4 = 11,
    PackMedium5 = 12,
    PackBig1 = 13,
    PackBig2 = 14,
    PackBig3 = 15,
    PackBig4 = 16,
    PackBig5 = 17,
}

/// <summary>
/// The surprise sale: a tab per pack that shows what the pack may be worth, from its least to its richest variant,
/// and the price; the purchase draws the variant. It reads the catalogue itself.
/// </summary>
public sealed class SurpriseSalePromoBehaviour : MediatedLayeredUIComponentBehaviour, IDontShowAgainView
{
    const string ClickSound = "click";
    const string CurrencyParameter = "CURRENCY";
    const string Dollars = "USD";
    /// <summary>
    /// Serves both as the length of each pack's run in the enum and as the number of its richest
    /// variant; it must change together with the enum.
    /// </summary>
    const int Variants = 5;

    /// <summary>One pack tab: its name is that of a pack value.</summary>
    [Serializable]
    public sealed class TabButton
    {
        public string Name = "";
        public TextBase? MaxValue;
        public TextBase? MinValue;
        public TextBase? PriceProduct;
        public SceneObject? Glow;
    }

    /// <summary>The common code of one pack variant.</summary>
    [Serializable]
    public sealed class ProductName
    {
        public SurpriseSaleProductsName Key;
        /// <summary>
        /// The common code under which getProductData asks the product proxy for this variant.
        /// </summary>
        public string Value = "";
    }

    [Serialized] internal List<TabButton> _listBtnsBuy = [];
    [Serialized] internal List<ProductName> _productsName = [];
    [Serialized] internal LocalizationParams? _locParamsTxtBottom;
    List<ProductData> _products = [];

    /// <summary>
    /// Receives the button's pattern as it is, with "{0}" still unfilled, so the receiver has to
    /// put the variant in.
    /// </summary>
    public Action<string>? BuyAction { get; set; }

    public Action? DontShowAgainAction { get; set; }

    public void InitializeProducts(List<ProductData> products)
    {
        // Stored before the loop because getProductData searches this field; while it is empty,
        // each lookup gives null.
        _products = products;
        // Null only until the first pass, which handles the small pack. A missing richest small
        // variant or another currency settles it as an empty text, which is not null, so later
        // packs can't change it.
        string? mark = null;
        foreach (var pack in new[] { SurpriseSaleProductsName.PackSmall, SurpriseSaleProductsName.PackMedium, SurpriseSaleProductsName.PackBig })
        {
            var least = getProductData(Variant(pack, 1));
            var richest = getProductData(Variant(pack, Variants));
            // The small pack's richest variant decides the mark for every tab.
            mark ??= richest?.Currency == Dollars ? "$" : "";
            if (getTabButton(pack) is not { } tab)
                continue;
            if (richest is not null)
            {
                // The worth range is made of old prices, the richest variant's here and the least
                // one's below, while the price to pay is taken from the richest variant alone. A
                // variant without a product leaves its texts untouched.
                Set(tab.MaxValue, mark + Number(richest.PriceOld));
                Set(tab.PriceProduct, mark + Number(richest.Price));
            }
            if (least is not null)
                Set(tab.MinValue, mark + Number(least.PriceOld));
        }
        if (products.Count > 0)
            _locParamsTxtBottom?.SetParameterValue(CurrencyParameter, products[0].Currency, false);
    }

    /// <summary>
    /// Compares the exact, case-sensitive enum name, such as "PackBig", and returns the first
    /// match, or null when the template has no such tab.
    /// </summary>
    public TabButton? getTabButton(SurpriseSaleProductsName pack) => _listBtnsBuy.Find(tab => tab.Name == pack.ToString());

    public ProductData? getProductData(SurpriseSaleProductsName variant)
    {
        // Null comes back when the code table has no record for the variant or the product list is
        // empty, and also when the proxy is not there, so callers must check.
        if (_productsName.Find(name => name.Key == variant) is not { } record || _products.Count == 0)
            return null;
        return Facade.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))?.GetProductWithVersionByCommonCode(record.Value, _products);
    }

    /// <summary>A buy button hands on its code pattern, in which "{0}" stands for the variant drawn.</summary>
    public void OnBuy(string pattern)
    {
        SoundManager?.Play(ClickSound);
        BuyAction?.Invoke(pattern);
    }

    public void OnMouseOver(string name) => SetGlow(name, true);

    public void OnMouseOut(string name) => SetGlow(name, false);

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();

    void SetGlow(string name, bool on)
    {
        if (_listBtnsBuy.Find(tab => tab.Name == name)?.Glow is { } glow)
            glow.SetActive(on);
    }

    /// <summary>
    /// The variant counts from 1. Medium's fifth is 3 + 1 * 5 + 4 = 12, which is PackMedium5; big's
    /// first is 3 + 2 * 5 + 0 = 13, which is PackBig1.
    /// </summary>
    static SurpriseSaleProductsName Variant(SurpriseSaleProductsName pack, int variant) =>
        SurpriseSaleProductsName.PackSmall1 + (int)pack * Variants + (variant - 1);

    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Tells the surprise sale when the pointer enters or leaves one of its tabs.</summary>
public sealed class SurpriseSaleTabHover : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public SurpriseSalePromoBehaviour? View;
    /// <summary>
    /// Must equal the Name of a tab in the view; with any other text no glow changes.
    /// </summary>
    public string TabName = "";

    public void OnPointerEnter(PointerEvent e) => View?.OnMouseOver(TabName);

    public void OnPointerExit(PointerEvent e) => View?.OnMouseOut(TabName);
}

/// <summary>The Monday bundle: the special deal's coins and boosters, its price, and the bonus sticker the promo sets.</summary>
public sealed class MondayBundlePromoBehaviour : LayeredUIComponentBehaviour, IDontShowAgainView
{
    const string CurrencyParameter = "CURRENCY";
    const string PercentSetting = "percent";

    [Serialized] internal TextBase? _doubleDaub;
    [Serialized] internal TextBase? _instantWin;
    [Serialized] internal TextBase? _tickets;
    [Serialized] internal TextBase? _percents;
    [Serialized] internal TextBase? _price;
    [Serialized] internal LocalizationParams? _locParamsTxtBottom;

    public Action? BuyAction { get; set; }

    public Action? DontShowAgainAction { get; set; }

    protected override void OnAwake()
    {
        base.OnAwake();
        // The currency element is looked up from the amount text's owner through its parents, so a
        // text outside such an element is skipped. Each starts at 0 until UpdateProduct writes an
        // amount.
        CurrencyOf(_tickets)?.Initialize("ticket", 0);
        CurrencyOf(_doubleDaub)?.Initialize(SalePackElementBehaviour.DoubleDaubCode, 0);
        CurrencyOf(_instantWin)?.Initialize(SalePackElementBehaviour.InstantWinCode, 0);
    }

    public void UpdateProduct(ProductData? product)
    {
        if (product is null)
            return;
        // Only a pack carries boosters; for another product both booster texts stay as they are,
        // while credits and price are still written below. Codes other than the two handled here
        // are passed over.
        if (product is ProductPackData { Boosters: { } boosters })
        {
            foreach (var (code, booster) in boosters.Boosters)
            {
                if (code == SalePackElementBehaviour.DoubleDaubCode)
                    Set(_doubleDaub, SalePackElementBehaviour.Whole(booster.Amount));
                else if (code == SalePackElementBehaviour.InstantWinCode)
                    Set(_instantWin, SalePackElementBehaviour.Whole(booster.Amount));
            }
        }
        if (SalePackElementBehaviour.CreditsOf(product) is { } credits)
            Set(_tickets, SalePackElementBehaviour.Whole(credits.Amount));
        Set(_price, PromoOffers.DollarPrice(product.Price, product.Currency));
        _locParamsTxtBottom?.SetParameterValue(CurrencyParameter, product.Currency, false);
    }

    // Settings without a "percent" promise double, as no settings do.
    public void UpdateSticker(Dictionary<string, object?>? settings)
    {
        // A missing key, a null value and an empty text all end up empty here and so show "+100%";
        // a setting of 150 shows "+150%".
        var percent = Convert.ToString(settings?.GetValueOrDefault(PercentSetting), CultureInfo.InvariantCulture);
        Set(_percents, "+" + (string.IsNullOrEmpty(percent) ? "100" : percent) + "%");
    }

    public void OnBuy() => BuyAction?.Invoke();

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();

    static CurrencyElement? CurrencyOf(TextBase? amount) => amount?.Owner.GetComponentInParent<CurrencyElement>(true);
}
