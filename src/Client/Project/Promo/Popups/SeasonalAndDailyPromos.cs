/*
 * Shows and completes the seasonal sale and the two daily specials, from view to purchase. A
 * mediator fills its view from the product catalogue when it registers, gives it a BuyAction and
 * shows it; a tap then runs from the view's OnBuy through that action to BuyAndHide with the
 * product found by code. Completion takes a separate path: a command receives the purchase, tests
 * its product, sends the promo code and unbinds. Each extension class joins a mediator, a complete
 * command and a notice key. Product codes, groups and promo codes are plain strings that must
 * agree across these classes.
 */
using System.Globalization;
using Engine;
using Engine.Billing.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.Promo.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Korvane.Audio;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Project.Products;
using static Project.Promo.Popups.PromoTexts;

namespace Project.Promo.Popups;

/// <summary>
/// A seasonal sale: the season's pack with its coins and boosters, its old and new price, and the promo's time
/// running out. One view serves the four seasons; its template names the season's promo.
/// </summary>
public sealed class SeasonalPromoBehaviour : LayeredUIComponentBehaviour, IDontShowAgainView
{
    const string ClickSound = "click";

    [Serialized] internal TextBase? _txtOldPrice;
    [Serialized] internal TextBase? _txtNewPrice;
    [Serialized] internal TextBase? _txtTickets;
    [Serialized] internal TextBase? _txtBoosters;
    [Serialized] internal TextBase? _txtTimer;
    [Serialized] internal SceneObject? _timer;
    /// <summary>
    /// The mediator uses this as its promo code, so the template's value must equal the code in the
    /// time notices, or the timer never updates.
    /// </summary>
    [Serialized] internal string _namePromo = "seasonal_spring";

    public Action? BuyAction { get; set; }

    public Action? DontShowAgainAction { get; set; }

    public string NamePromo => _namePromo;

    /// <summary>
    /// Null while the timer is hidden or missing, so a text left over from an earlier SetTimer is
    /// not reported.
    /// </summary>
    public string? TimerText => _timer is { ActiveSelf: true } ? _txtTimer?.Text : null;

    protected override void OnAwake()
    {
        base.OnAwake();
        // Keeps the template's placeholder time out of sight until SetTimer brings a real one.
        _timer?.SetActive(false);
    }

    /// <summary>
    /// Writes every text, also for a pack without coins or boosters, which reads "0" instead of
    /// keeping the template's text. Prices are bare numbers with a decimal point in any culture,
    /// with no currency mark.
    /// </summary>
    public void Fill(ProductPackData pack)
    {
        Set(_txtOldPrice, pack.PriceOld.ToString(CultureInfo.InvariantCulture));
        Set(_txtNewPrice, pack.Price.ToString(CultureInfo.InvariantCulture));
        Set(_txtTickets, SalePackElementBehaviour.Whole(pack.Credits?.Amount ?? 0));
        // Adds up all kinds of booster: 3 double daubs and 2 instant wins read "5".
        Set(_txtBoosters, SalePackElementBehaviour.Whole(pack.Boosters?.Boosters.Values.Sum(b => b.Amount) ?? 0));
    }

    /// <summary>
    /// Null hides the timer and leaves its last text in place; any other text shows the timer and
    /// replaces it.
    /// </summary>
    public void SetTimer(string? text)
    {
        _timer?.SetActive(text is not null);
        if (text is not null)
            Set(_txtTimer, text);
    }

    public void OnBuy()
    {
        SoundManager?.Play(ClickSound);
        // No action is set before the mediator registers or after it is removed; a tap then only
        // plays the sound.
        BuyAction?.Invoke();
    }

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();
}

/// <summary>The daily specials: one element per product of the group, with its coins, boosters and price.</summary>
public sealed class DailySpecialsPromoBehaviour : LayeredUIComponentBehaviour, IDontShowAgainView, IDailySpecialsView
{
    const string ClickSound = "click";
    /// <summary>
    /// Start of the product codes: OnBuy(2) asks for "daily_specials_2". The number comes from the
    /// caller and not from the position in the list, so the numbers in the template must match the
    /// catalogue's codes.
    /// </summary>
    const string CodePrefix = "daily_specials_";

    /// <summary>One pack's texts; any the template lacks is skipped.</summary>
    [Serializable]
    public sealed class ProductsButton
    {
        public TextBase? Price;
        public TextBase? Tickets;
        public TextBase? Boosters;
        public TextBase? DoubleDaub;
        public TextBase? InstantWin;
    }

    /// <summary>
    /// The order matters: the element at index i shows the product at index i.
    /// </summary>
    [Serialized] internal List<ProductsButton> _elements = [];

    public Action<string>? BuyAction { get; set; }

    public Action? DontShowAgainAction { get; set; }

    // Elements beyond the products keep their template texts.
    public void UpdateProducts(IReadOnlyList<ProductData> products)
    {
        // Stops at the shorter of the two lists, so products beyond the elements are not shown.
        for (var i = 0; i < _elements.Count && i < products.Count; i++)
        {
            var (element, product) = (_elements[i], products[i]);
            // A product that gives no coins leaves this text as the template has it.
            if (SalePackElementBehaviour.CreditsOf(product) is { } credits)
                Set(element.Tickets, SalePackElementBehaviour.Whole(credits.Amount));
            // Only boosters inside a pack are read here; a ProductBoostersData keeps the
            // template's booster texts.
            if (product is ProductPackData { Boosters: { } boosters })
            {
                // Reading Amount straight from the default relies on the booster entry being a
                // value type; a kind that the pack lacks then shows 0.
                Set(element.InstantWin, SalePackElementBehaviour.Whole(boosters.Boosters.GetValueOrDefault(SalePackElementBehaviour.InstantWinCode).Amount));
                Set(element.DoubleDaub, SalePackElementBehaviour.Whole(boosters.Boosters.GetValueOrDefault(SalePackElementBehaviour.DoubleDaubCode).Amount));
                // The total counts every kind in the pack, also one that has no text of its own.
                Set(element.Boosters, SalePackElementBehaviour.Whole(boosters.Boosters.Values.Sum(b => b.Amount)));
            }
            Set(element.Price, PromoOffers.DollarPrice(product.Price, product.Currency));
        }
    }

    /// <summary>Buys the pack of that number.</summary>
    public void OnBuy(int pack)
    {
        SoundManager?.Play(ClickSound);
        BuyAction?.Invoke(CodePrefix + pack.ToString(CultureInfo.InvariantCulture));
    }

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();
}

/// <summary>The daily double specials: each pack's coins, shown as the two halves that make them up, and its price.</summary>
public sealed class DailyDoubleSpecialsPromoBehaviour : LayeredUIComponentBehaviour, IDontShowAgainView, IDailySpecialsView
{
    const string ClickSound = "click";
    const string CodePrefix = "daily_double_specials_";
    /// <summary>
    /// Must equal the parameter's name in the localized text.
    /// </summary>
    const string CurrencyParameter = "CURRENCY";

    /// <summary>One pack's texts.</summary>
    [Serializable]
    public sealed class ProductsButton
    {
        public TextBase? Price;
        public TextBase? TicketsTotal;
        public TextBase? TicketsDouble;
    }

    [Serialized] internal List<ProductsButton> _elements = [];
    [Serialized] internal LocalizationParams? _locParamsTxtBottom;

    public Action<string>? BuyAction { get; set; }

    public Action? DontShowAgainAction { get; set; }

    public void UpdateProducts(IReadOnlyList<ProductData> products)
    {
        // Without products there is no first currency to read, and products[0] below would throw.
        if (products.Count == 0)
            return;
        // The caption names the currency of the first product for the whole popup, since
        // DollarPrice writes no mark for currencies other than dollars.
        _locParamsTxtBottom?.SetParameterValue(CurrencyParameter, products[0].Currency, false);
        for (var i = 0; i < _elements.Count && i < products.Count; i++)
        {
            var (element, product) = (_elements[i], products[i]);
            if (SalePackElementBehaviour.CreditsOf(product) is { } credits)
            {
                // Whole-number division: 500 coins show "500" as the total and "250+250" beside
                // it.
                var half = SalePackElementBehaviour.Whole(credits.Amount / 2);
                Set(element.TicketsTotal, SalePackElementBehaviour.Whole(credits.Amount));
                Set(element.TicketsDouble, half + "+" + half);
            }
            Set(element.Price, PromoOffers.DollarPrice(product.Price, product.Currency));
        }
    }

    /// <summary>Buys the pack of that number.</summary>
    public void OnBuy(int pack)
    {
        SoundManager?.Play(ClickSound);
        // OnBuy(3) asks for "daily_double_specials_3", found by code like the single specials.
        BuyAction?.Invoke(CodePrefix + pack.ToString(CultureInfo.InvariantCulture));
    }

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();
}

/// <summary>
/// The seasonal sale of whichever season its template names: filled when the catalogue is there, counting down the
/// promo's window, and selling the season's pack by its code.
/// </summary>
public sealed class SeasonalPromoMediator(PopupConfigBase config, SceneObject template) : CataloguePromoMediator<SeasonalPromoBehaviour>(config, template)
{
    /// <summary>
    /// Used in two roles: as the group from which the view is filled and as the product code that a
    /// tap buys.
    /// </summary>
    const string Group = "seasonal_pack";
    const string InvalidText = "Invalid product seasonal_pack";
    /// <summary>
    /// The spaces are quoted because a custom TimeSpan format accepts literal characters only when
    /// quoted or escaped. 2 hours, 5 minutes and 9 seconds read "02 05 09".
    /// </summary>
    const string TimerFormat = "hh' 'mm' 'ss";

    /// <summary>
    /// The template's view decides the season; the fallback while there is no view equals the
    /// default of the view's field.
    /// </summary>
    protected override string PromoCode => Behaviour?.NamePromo ?? "seasonal_spring";

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<PromoTimeLeftNotice>(PromoNoticeKey.TimeLeftChanged, OnTimeLeft);
        FillFromCatalogue();
        // Products is read at the tap and not now, so a catalogue that arrives after registration
        // is still used.
        Behaviour!.BuyAction = () => BuyAndHide(Products?.GetData(Group));
        // Comes after the fill and the action, so the popup can react to a tap as soon as it is
        // seen.
        Show();
        WaitAfterShow();
    }

    /// <summary>
    /// Returns quietly while the view or the catalogue is missing. A catalogue without a seasonal
    /// pack is logged, and the view keeps its template texts.
    /// </summary>
    protected override void OnProductsReady()
    {
        if (Behaviour is not { } view || Products is not { } products)
            return;
        // The first pack of the group, whatever the season: the seasons share the product and
        // differ in promo code and template.
        if (products.GetGroupOfType<ProductPackData>(Group).FirstOrDefault() is not { } pack)
        {
            Log.Error(InvalidText);
            return;
        }
        view.Fill(pack);
    }

    void OnTimeLeft(PromoTimeLeftNotice notice)
    {
        // The notice key is shared by the promos, so the code tells whether this notice is meant
        // for this popup.
        if (notice.PromoCode != PromoCode || Behaviour is not { } view)
            return;
        // The cast cuts towards zero, so anything less than a second either side of zero closes
        // the popup. A time of -5 seconds does not: it passes null and only hides the timer. 65
        // seconds show "00 01 05".
        if ((long)notice.TimeLeft.TotalSeconds == 0)
            Hide();
        else
            view.SetTimer(notice.TimeLeft > TimeSpan.Zero ? notice.TimeLeft.ToString(TimerFormat, CultureInfo.InvariantCulture) : null);
    }

    protected override void OnRemove()
    {
        // The action holds on to this mediator; clearing it keeps a view that outlives the
        // mediator from buying through it.
        if (Behaviour is { } view)
            view.BuyAction = null;
        base.OnRemove();
    }
}

/// <summary>A daily specials view: the packs of its group, each sold by its code.</summary>
public interface IDailySpecialsView
{
    Action<string>? BuyAction { get; set; }

    /// <summary>
    /// Must accept an empty list, which the mediator passes when there is no catalogue.
    /// </summary>
    void UpdateProducts(IReadOnlyList<ProductData> products);
}

/// <summary>The daily specials popups fill at once from the catalogue of the moment and sell the tapped pack by its code.</summary>
public abstract class DailySpecialsMediatorBase<TView>(PopupConfigBase config, SceneObject template) : PromoPopupMediator<TView>(config, template)
    where TView : LayeredUIComponentBehaviour, IDailySpecialsView
{
    protected override void OnRegister()
    {
        base.OnRegister();
        // Fetched once and kept by the buy action, so view and purchase use the same catalogue
        // object; there is no second fill if it is missing now.
        var products = GetProxy<ProductListProxy>();
        // The promo code doubles as the name of the product group.
        Behaviour!.UpdateProducts(products?.GetGroup(PromoCode) ?? []);
        Behaviour.BuyAction = code => BuyAndHide(products?.GetData(code));
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.BuyAction = null;
        base.OnRemove();
    }
}

public sealed class DailySpecialsPromoMediator(PopupConfigBase config, SceneObject template) : DailySpecialsMediatorBase<DailySpecialsPromoBehaviour>(config, template)
{
    /// <summary>
    /// The same string is the group tested by the complete command, and with an underscore added it
    /// starts the product codes in the view.
    /// </summary>
    protected override string PromoCode => "daily_specials";
}

public sealed class DailyDoubleSpecialsPromoMediator(PopupConfigBase config, SceneObject template) : DailySpecialsMediatorBase<DailyDoubleSpecialsPromoBehaviour>(config, template)
{
    protected override string PromoCode => "daily_double_specials";
}

/// <summary>Completes its promo on the first completed purchase that passes its test, then unbinds itself.</summary>
public abstract class PurchasePromoCompleteCommand : Command, ICustomCommand<PurchaseData>
{
    protected abstract string PromoCode { get; }

    /// <summary>
    /// Called only for a completed purchase whose product is in the catalogue, so it needs no null
    /// check.
    /// </summary>
    protected abstract bool Completes(ProductData product);

    public void Execute(PurchaseData purchase)
    {
        // A purchase that fails any of these tests leaves the command bound, waiting for the next
        // one.
        if (purchase.Status != "completed" || GetProxy<ProductListProxy>()?.GetData(purchase.ProductCode) is not { } product || !Completes(product))
            return;
        SendNotice(PromoNoticeKey.CompleteIfActivePromo, new CompleteActivePromoNotice(PromoCode));
        Unbind();
    }
}

/// <summary>A season's completion: the seasonal pack, whichever season sold it.</summary>
public abstract class SeasonalPromoCompleteCommand : PurchasePromoCompleteCommand
{
    /// <summary>
    /// Compares the product's code, where the daily specials compare the group. The test is the
    /// same for all four seasons, so the subclasses differ only in the promo code they send.
    /// </summary>
    protected override bool Completes(ProductData product) => product.Code == "seasonal_pack";
}

public sealed class SeasonalSpringPromoCompleteCommand : SeasonalPromoCompleteCommand
{
    /// <summary>
    /// Must equal the promo name in this season's template, so that the popup and its completion
    /// concern the same promo.
    /// </summary>
    protected override string PromoCode => "seasonal_spring";
}

public sealed class SeasonalSummerPromoCompleteCommand : SeasonalPromoCompleteCommand
{
    protected override string PromoCode => "seasonal_summer";
}

public sealed class SeasonalAutumnPromoCompleteCommand : SeasonalPromoCompleteCommand
{
    protected override string PromoCode => "seasonal_autumn";
}

public sealed class SeasonalWinterPromoCompleteCommand : SeasonalPromoCompleteCommand
{
    protected override string PromoCode => "seasonal_winter";
}

public sealed class DailySpecialsPromoCompleteCommand : PurchasePromoCompleteCommand
{
    protected override string PromoCode => "daily_specials";

    /// <summary>
    /// Any pack of the group completes the promo, whichever number was tapped.
    /// </summary>
    protected override bool Completes(ProductData product) => product.Group == "daily_specials";
}

public sealed class DailyDoubleSpecialsPromoCompleteCommand : PurchasePromoCompleteCommand
{
    protected override string PromoCode => "daily_double_specials";

    protected override bool Completes(ProductData product) => product.Group == "daily_double_specials";
}

/// <summary>
/// All four seasons use the same mediator; the complete command and the notice key are what set
/// this extension apart.
/// </summary>
public sealed class SeasonalSpringPromoExtension(PopupConfigBase config, SceneObject component)
    : SalePromoExtension<SeasonalPromoMediator, SeasonalSpringPromoCompleteCommand>(config, component, PromoCompleteNoticeKey.SeasonalSpringPromoComplete)
{
    /// <summary>
    /// Hands two factories to the inherited Register, the first for the mediator and the second for
    /// this extension. The type it returns is what a PopupConfig takes, so creating the config also
    /// registers the popup.
    /// </summary>
    public static Type Register() => Register((c, t) => new SeasonalPromoMediator(c, t), (c, t) => new SeasonalSpringPromoExtension(c, t));
}

public sealed class SeasonalSummerPromoExtension(PopupConfigBase config, SceneObject component)
    : SalePromoExtension<SeasonalPromoMediator, SeasonalSummerPromoCompleteCommand>(config, component, PromoCompleteNoticeKey.SeasonalSummerPromoComplete)
{
    public static Type Register() => Register((c, t) => new SeasonalPromoMediator(c, t), (c, t) => new SeasonalSummerPromoExtension(c, t));
}

public sealed class SeasonalAutumnPromoExtension(PopupConfigBase config, SceneObject component)
    : SalePromoExtension<SeasonalPromoMediator, SeasonalAutumnPromoCompleteCommand>(config, component, PromoCompleteNoticeKey.SeasonalAutumnPromoComplete)
{
    public static Type Register() => Register((c, t) => new SeasonalPromoMediator(c, t), (c, t) => new SeasonalAutumnPromoExtension(c, t));
}

public sealed class SeasonalWinterPromoExtension(PopupConfigBase config, SceneObject component)
    : SalePromoExtension<SeasonalPromoMediator, SeasonalWinterPromoCompleteCommand>(config, component, PromoCompleteNoticeKey.SeasonalWinterPromoComplete)
{
    public static Type Register() => Register((c, t) => new SeasonalPromoMediator(c, t), (c, t) => new SeasonalWinterPromoExtension(c, t));
}

public sealed class DailySpecialsPromoExtension(PopupConfigBase config, SceneObject component)
    : SalePromoExtension<DailySpecialsPromoMediator, DailySpecialsPromoCompleteCommand>(config, component, PromoCompleteNoticeKey.DailySpecialsPromoComplete)
{
    /// <summary>
    /// Both factories must build the types named in the base class's arguments; a copy for a new
    /// popup needs its own pair.
    /// </summary>
    public static Type Register() => Register((c, t) => new DailySpecialsPromoMediator(c, t), (c, t) => new DailySpecialsPromoExtension(c, t));
}

public sealed class DailyDoubleSpecialsPromoExtension(PopupConfigBase config, SceneObject component)
    : SalePromoExtension<DailyDoubleSpecialsPromoMediator, DailyDoubleSpecialsPromoCompleteCommand>(config, component, PromoCompleteNoticeKey.DailyDoubleSpecialsPromoComplete)
{
    public static Type Register() => Register((c, t) => new DailyDoubleSpecialsPromoMediator(c, t), (c, t) => new DailyDoubleSpecialsPromoExtension(c, t));
}
