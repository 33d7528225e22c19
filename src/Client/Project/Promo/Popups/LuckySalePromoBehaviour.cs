/*
 * Draws the lucky sale directly from the product catalogue and sends its purchase without going
 * through the mediator. OnAwake labels the amounts, subscribes to time notices and fills the view
 * once; the mediator calls UpdatedUI again when products are ready. UpdatedUI prefers the typed
 * pack that Offer finds and falls back to the raw product. Time notices for this promo update the
 * countdown or hide the popup, and OnDestroyed ends the subscription.
 */
using System.Globalization;
using Engine;
using Engine.Billing.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.Promo.API;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Project.Products;
using Project.UI;

namespace Project.Promo.Popups;

/// <summary>
/// The lucky sale: the first pack of its group with its credits and four boosters, the promo's time running out,
/// and a buy that goes straight to the store. A catalogue that could not read the pack as a pack still offers it
/// from the product's raw data.
/// </summary>
public sealed class LuckySalePromoBehaviour : MediatedLayeredUIComponentBehaviour, IDontShowAgainView
{
    const string Group = "lucky_sale_pack";
    const string PromoCode = "lucky_sale";
    const string Dollars = "USD";
    const string CurrencyParameter = "CURRENCY";
    const string NoGroupText = "LuckySalePromoBehaviour:: product group is null - lucky_sale_pack";
    const string InvalidProductText = "Invalid product lucky_sale_pack";
    const string CreditsEntry = "credits";
    const string BoostersEntry = "boosters";
    /// <summary>
    /// Paired by index with BoosterTexts: code 0, "double_daub", belongs to _txtDoubleDaub. A
    /// change to the order or length of one must be made in the other, or amounts land under the
    /// wrong booster.
    /// </summary>
    static readonly string[] BoosterCodes = ["double_daub", "double_xp", "double_payout", "instant_win"];

    [Serialized] internal TextBase? _txtPrice;
    [Serialized] internal TextBase? _txtTicket;
    [Serialized] internal TextBase? _txtDoubleDaub;
    [Serialized] internal TextBase? _txtDoubleXp;
    [Serialized] internal TextBase? _txtDoublePayout;
    [Serialized] internal TextBase? _txtInstantWin;
    [Serialized] internal TextBase? _txtTimer;
    [Serialized] internal SceneObject? _timer;
    [Serialized] internal LocalizationParams? _locParamsAllAbove;
    /// <summary>
    /// Holds the very delegate that was registered, so OnDestroyed can remove that one; null before
    /// OnAwake and after removal.
    /// </summary>
    Action<PromoTimeLeftNotice>? _onTimeLeftChanged;

    public Action? DontShowAgainAction { get; set; }

    public string? TimerText => _timer is { ActiveSelf: true } ? _txtTimer?.Text : null;

    /// <summary>
    /// Builds a new array at each read, which is why the loops take it into a local first. The
    /// order must follow BoosterCodes.
    /// </summary>
    TextBase?[] BoosterTexts => [_txtDoubleDaub, _txtDoubleXp, _txtDoublePayout, _txtInstantWin];

    protected override void OnAwake()
    {
        base.OnAwake();
        CurrencyOf(_txtTicket)?.Initialize("ticket", 0);
        var texts = BoosterTexts;
        for (var i = 0; i < BoosterCodes.Length; i++)
            CurrencyOf(texts[i])?.Initialize(BoosterCodes[i], 0);
        _onTimeLeftChanged = OnTimeLeftChanged;
        this.AddContextHandler(PromoNoticeKey.TimeLeftChanged, _onTimeLeftChanged);
        // The timer stays hidden until a time notice brings a positive value, so the template's
        // own text is not shown as a countdown.
        _timer?.SetActive(false);
        UpdatedUI();
    }

    protected override void OnDestroyed()
    {
        if (_onTimeLeftChanged is not null)
            Facade.RemoveNoticeHandler(PromoNoticeKey.TimeLeftChanged, _onTimeLeftChanged);
        _onTimeLeftChanged = null;
        base.OnDestroyed();
    }

    /// <summary>
    /// Safe to repeat: it sets labels and subscribes to nothing. When neither the typed pack nor a
    /// raw product is found, it logs an error and leaves the labels as they were.
    /// </summary>
    public void UpdatedUI()
    {
        var products = Facade.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy));
        if (Offer(products) is { } offer)
        {
            ShowPrice(offer);
            // A pack without credits or boosters counts as 0 here, which hides the matching
            // elements.
            SetAmount(_txtTicket, offer.Credits?.Amount ?? 0);
            var texts = BoosterTexts;
            for (var i = 0; i < BoosterCodes.Length; i++)
                SetAmount(texts[i], offer.Boosters?.Boosters.GetValueOrDefault(BoosterCodes[i]).Amount ?? 0);
            return;
        }
        Log.Info(NoGroupText);
        // The raw product must carry the group's own name as its code. A missing product list also
        // ends here, since the null passes through the whole chain.
        if (products?.GetGroup(Group).Find(p => p.Code == Group) is not { } raw)
        {
            Log.Error(InvalidProductText);
            return;
        }
        ShowPrice(raw);
        // Takes the first value whatever its key is. Without a filled credits entry the ticket
        // label is left untouched, whereas the typed path would set it to 0.
        if (raw.Data.GetValueOrDefault(CreditsEntry) is Dictionary<string, object?> credits && credits.Count > 0)
            SetAmount(_txtTicket, Whole(credits.Values.First()));
        // With the entry present, a booster code it lacks goes through Whole as null, becomes 0
        // and is hidden; without the entry, the booster labels keep their state.
        if (raw.Data.GetValueOrDefault(BoostersEntry) is Dictionary<string, object?> boosters)
        {
            var texts = BoosterTexts;
            for (var i = 0; i < BoosterCodes.Length; i++)
                SetAmount(texts[i], Whole(boosters.GetValueOrDefault(BoosterCodes[i])));
        }
    }

    void OnTimeLeftChanged(PromoTimeLeftNotice notice)
    {
        if (notice.PromoCode == PromoCode)
            UpdateTimeRemaining(notice.TimeLeft);
    }

    /// <summary>
    /// Compares whole seconds first, so 0.9 s left already counts as over and hides the popup. 61 s
    /// goes to the countdown; -3 s only hides the timer.
    /// </summary>
    public void UpdateTimeRemaining(TimeSpan left)
    {
        if ((long)left.TotalSeconds == 0)
        {
            TryHide();
            return;
        }
        if (left > TimeSpan.Zero)
        {
            SetTimer(PromoOffers.Countdown(left));
            return;
        }
        _timer?.SetActive(false);
    }

    public void SetTimer(string text)
    {
        _timer?.SetActive(true);
        if (_txtTimer != null)
            _txtTimer.Text = text;
    }

    public void OnBtnBuy()
    {
        // Looks the pack up again rather than keeping the one drawn, so the purchase carries what
        // the catalogue holds at the tap.
        if (Offer(Facade.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))) is { } offer)
            Facade.SendNotice(BillingNoticeKey.Purchase, (ProductData)offer);
        TryHide();
    }

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();

    /// <summary>
    /// Null when there is no product list or when no pack remains after the version filter;
    /// otherwise the first one left, which both the drawing and the purchase use.
    /// </summary>
    static ProductPackData? Offer(ProductListProxy? products) =>
        products is null ? null : products.FilterProductsGroupVersions(products.GetGroupOfType<ProductPackData>(Group)).FirstOrDefault();

    /// <summary>
    /// Shared by the typed and the raw path, since both hand over a ProductData. The dollar sign is
    /// added for USD alone; the localized line receives the currency code in either case.
    /// </summary>
    void ShowPrice(ProductData product)
    {
        if (_txtPrice != null)
            _txtPrice.Text = (product.Currency == Dollars ? "$" : "") + product.Price.ToString(CultureInfo.InvariantCulture);
        _locParamsAllAbove?.SetParameterValue(CurrencyParameter, product.Currency, false);
    }

    // A booster the offer lacks leaves no empty place in the row.
    static void SetAmount(TextBase? text, int amount)
    {
        if (text == null)
            return;
        text.Text = amount.ToString(CultureInfo.InvariantCulture);
        CurrencyOf(text)?.Owner.SetActive(amount > 0);
    }

    static CurrencyElement? CurrencyOf(TextBase? amount) => amount?.Owner.GetComponentInParent<CurrencyElement>(true);

    /// <summary>
    /// Raw values may be numbers or text, so both go through an invariant string: 12.7 gives 12,
    /// "1e2" gives 100, and null or "abc" gives 0.
    /// </summary>
    static int Whole(object? value) =>
        double.TryParse(Convert.ToString(value, CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? (int)number : 0;
}
