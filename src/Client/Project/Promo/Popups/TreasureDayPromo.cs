/*
 * Runs the treasure day popup. On registering, the mediator marks the day on the strip, asks for
 * the catalogue's products and hides the timer; once the products are ready, OnProductsReady fills
 * the packs and assigns BuyAction. A buy click builds a product code from the day's suffix and the
 * pack number, and the mediator looks that code up and buys the result. PromoTimeLeftNotice then
 * drives the countdown and closes the popup when the time is up.
 */
using System.Globalization;
using Engine.Products.API;
using Engine.Promo.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Korvane.Audio;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Project.Products;
using static Project.Promo.Popups.PromoTexts;

namespace Project.Promo.Popups;

/// <summary>
/// The treasure day: today's packs with their coins, everyday and precious boosters, the strip of the four days
/// with their discounts, and the promo's time running out.
/// </summary>
public sealed class TreasureDayPromoBehaviour : LayeredUIComponentBehaviour, IDontShowAgainView
{
    public const int Days = 4;
    const string ClickSound = "click";
    const string CurrencyParameter = "CURRENCY";
    const string CodePrefix = "treasure_day_";
    const string PercentSetting = "percent_";
    /// <summary>
    /// These two lists decide which pack text a booster counts towards; a code in neither list is
    /// not counted in the popup.
    /// </summary>
    static readonly string[] BaseBoosters = ["single_daub", "gift_box", "double_daub", "double_xp"];
    static readonly string[] ExpensiveBoosters = ["instant_win", "double_payout"];

    /// <summary>One pack's texts.</summary>
    [Serializable]
    public sealed class ProductsButton
    {
        public TextBase? Price;
        public TextBase? Tickets;
        public TextBase? BoostersBase;
        public TextBase? BoostersExpensive;
    }

    /// <summary>One day of the strip: done, today or to come.</summary>
    [Serializable]
    public sealed class Sticker
    {
        public SceneObject? Old;
        public SceneObject? Current;
        public SceneObject? Next;
    }

    /// <summary>One day's discount, on its today and its to-come sticker.</summary>
    [Serializable]
    public sealed class PercentsSticker
    {
        public TextBase? PercentsCurrentSticker;
        public TextBase? PercentsNextSticker;
    }

    [Serialized] internal List<ProductsButton> _elements = [];
    [Serialized] internal List<Sticker> _stickers = [];
    [Serialized] internal List<PercentsSticker> _percentsStickers = [];
    [Serialized] internal LocalizationParams? _locParamsTxtBottom;
    [Serialized] internal TextBase? _timerTxt;
    [Serialized] internal SceneObject? _timer;
    /// <summary>
    /// Set by SetDay and read by OnBuy, so the day must be set before a pack can be bought under
    /// the right code.
    /// </summary>
    string _suffix = "";

    public Action<string>? BuyAction { get; set; }

    public Action? DontShowAgainAction { get; set; }

    public int CurrentDay { get; private set; }

    /// <summary>
    /// Null while the timer object is switched off, even though the text keeps its last value.
    /// </summary>
    public string? TimerText => _timer is { ActiveSelf: true } ? _timerTxt?.Text : null;

    /// <summary>Marks the day on the strip; without settings the discounts stay as the template has them.</summary>
    public void SetDay(int dayIndex, Dictionary<string, object?>? settings)
    {
        CurrentDay = dayIndex;
        _suffix = TreasureDayRule.Suffix(dayIndex);
        // The index counts from 0: with four stickers and day 1, the first is done, the second is
        // today's and the last two are to come. An index past the last sticker marks them all
        // done.
        for (var i = 0; i < _stickers.Count; i++)
        {
            _stickers[i].Old?.SetActive(i < dayIndex);
            _stickers[i].Current?.SetActive(i == dayIndex);
            _stickers[i].Next?.SetActive(i > dayIndex);
        }
        if (settings is null)
            return;
        for (var i = 0; i < _percentsStickers.Count; i++)
        {
            // Setting keys count from 1, so the first sticker reads "percent_1"; a value of 30
            // becomes "30%". Both texts get it because the day decides which of the two stickers
            // is visible.
            var percent = Convert.ToString(settings.GetValueOrDefault(PercentSetting + (i + 1).ToString(CultureInfo.InvariantCulture)), CultureInfo.InvariantCulture) + "%";
            Set(_percentsStickers[i].PercentsCurrentSticker, percent);
            Set(_percentsStickers[i].PercentsNextSticker, percent);
        }
    }

    // Elements beyond the products keep their template texts.
    public void UpdatePacks(IReadOnlyList<ProductData> products)
    {
        // Leaves the template's texts alone and guards the read of the first product, whose
        // currency stands for the whole popup.
        if (products.Count == 0)
            return;
        _locParamsTxtBottom?.SetParameterValue(CurrencyParameter, products[0].Currency, false);
        // Elements and products are paired by position and the shorter list ends the loop, so the
        // order of the offers decides which button shows which pack.
        for (var i = 0; i < _elements.Count && i < products.Count; i++)
        {
            var (element, product) = (_elements[i], products[i]);
            // A product that is not a pack, or has no boosters, keeps the element's booster texts
            // but still gets its price.
            if (product is ProductPackData { Boosters: { } boosters })
            {
                Set(element.BoostersBase, "x" + Sum(boosters, BaseBoosters));
                Set(element.BoostersExpensive, "x" + Sum(boosters, ExpensiveBoosters));
            }
            if (SalePackElementBehaviour.CreditsOf(product) is { } credits)
                Set(element.Tickets, SalePackElementBehaviour.Whole(credits.Amount));
            Set(element.Price, PromoOffers.DollarPrice(product.Price, product.Currency));
        }
    }

    /// <summary>
    /// Null hides the timer; any other text shows it and replaces what it said.
    /// </summary>
    public void SetTimer(string? text)
    {
        _timer?.SetActive(text is not null);
        if (text is not null)
            Set(_timerTxt, text);
    }

    /// <summary>Buys today's pack of that number.</summary>
    public void OnBuy(int pack)
    {
        SoundManager?.Play(ClickSound);
        // Pack 2 gives "treasure_day_", the day's suffix, then "_2". The number comes from the
        // button, so it must match the pack that UpdatePacks placed on that element.
        BuyAction?.Invoke(CodePrefix + _suffix + "_" + pack.ToString(CultureInfo.InvariantCulture));
    }

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();

    /// <summary>
    /// Adds the amounts of the listed codes: 2 of "instant_win" and 1 of "double_payout" give 3,
    /// shown as "x3".
    /// </summary>
    static string Sum(ProductBoostersData boosters, string[] codes) =>
        SalePackElementBehaviour.Whole(codes.Sum(code => boosters.Boosters.GetValueOrDefault(code).Amount));
}

/// <summary>
/// The treasure day's popup: the day the player's completions have reached, its packs once the catalogue is there,
/// each bought as the catalogue's version of today's pack, and the countdown of the promo's window.
/// </summary>
public sealed class TreasureDayPromoMediator(PopupConfigBase config, SceneObject template) : CataloguePromoMediator<TreasureDayPromoBehaviour>(config, template)
{
    /// <summary>
    /// Two hours, five minutes and nine seconds read "02h 05m 09s".
    /// </summary>
    const string TimerFormat = "hh'h 'mm'm 'ss's'";
    static readonly TreasureDayRule Rule = new();

    protected override string PromoCode => TreasureDayRule.Code;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<PromoTimeLeftNotice>(PromoNoticeKey.TimeLeftChanged, OnTimeLeft);
        var view = Behaviour!;
        // Comes before FillFromCatalogue so that the suffix is in place by the time
        // OnProductsReady lets the buttons buy.
        view.SetDay(TreasureDayRule.DayIndex(GetProxy<IPlayerProxy>()), promoData.CustomSettings);
        FillFromCatalogue();
        // No time is known yet, so the timer stays hidden until a notice brings a positive time
        // left.
        view.SetTimer(null);
        Show();
        WaitAfterShow();
    }

    protected override void OnProductsReady()
    {
        if (Behaviour is not { } view || Products is not { } products)
            return;
        view.UpdatePacks(Rule.Offers(products, GetProxy<IPlayerProxy>()));
        // Assigned only once there are products, so an earlier click plays its sound and buys
        // nothing. The code is looked up at the click, not when the packs are drawn.
        view.BuyAction = code => BuyAndHide(products.GetProductWithVersionByCommonCode<ProductData>(code));
    }

    void OnTimeLeft(PromoTimeLeftNotice notice)
    {
        // The notice carries a promo code, and those for other promos must not touch this
        // countdown.
        if (notice.PromoCode != TreasureDayRule.Code || Behaviour is not { } view)
            return;
        // The cast drops the fraction, so anything less than a second either side of zero closes
        // the popup: 0.9 s hides it, 1.2 s still shows "00h 00m 01s". A time of minus one second
        // or less only hides the timer.
        if ((long)notice.TimeLeft.TotalSeconds == 0)
            Hide();
        else
            view.SetTimer(notice.TimeLeft > TimeSpan.Zero ? notice.TimeLeft.ToString(TimerFormat, CultureInfo.InvariantCulture) : null);
    }

    protected override void OnRemove()
    {
        // Drops the callback, which holds on to the product proxy, so that a late click on the
        // view can't start a purchase.
        if (Behaviour is { } view)
            view.BuyAction = null;
        base.OnRemove();
    }
}

public sealed class TreasureDayPromoExtension(PopupConfigBase config, SceneObject component)
    : SalePromoExtension<TreasureDayPromoMediator, TreasureDayPromoCompleteCommand>(config, component, PromoCompleteNoticeKey.TreasureDayPromoComplete)
{
    /// <summary>
    /// Hands the inherited Register one constructor for the mediator and one for the extension, and
    /// returns the type it gives back.
    /// </summary>
    public static Type Register() => Register((c, t) => new TreasureDayPromoMediator(c, t), (c, t) => new TreasureDayPromoExtension(c, t));
}
