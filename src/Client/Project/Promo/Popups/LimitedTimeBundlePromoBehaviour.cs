/*
 * Fills the bundle popup's labels and hands its button presses to the actions others set on it.
 * OnAwake first gives each amount's currency element its code; InitializeProduct then writes
 * prices and amounts, and may run again, since it overwrites what it wrote before. The countdown
 * comes separately, through SetTimer and SetActiveTimer. Serialized references that are null are
 * skipped rather than treated as errors.
 */
using System.Globalization;
using Engine.UI.Impl;
using Project.Users;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace Project.Promo.Popups;

/// <summary>The limited time bundle: each booster of the pack with its amount, the credits, both prices and the countdown.</summary>
public sealed class LimitedTimeBundlePromoBehaviour : LayeredUIComponentBehaviour, IDontShowAgainView
{
    const string Dollars = "USD";
    const string CurrencyParameter = "CURRENCY";

    [Serialized] internal TextBase? _txtPrice;
    [Serialized] internal TextBase? _txtPriceOld;
    [Serialized] internal TextBase? _txtGiftBox;
    [Serialized] internal TextBase? _txtDoubleDaub;
    [Serialized] internal TextBase? _txtDoubleXp;
    [Serialized] internal TextBase? _txtDoublePayout;
    [Serialized] internal TextBase? _txtInstantWin;
    [Serialized] internal TextBase? _txtTicket;
    [Serialized] internal TextBase? _txtTimer;
    [Serialized] internal LocalizationParams? _locParamsAllValuesIn;
    [Serialized] internal SceneObject? _timer;

    public Action? BuyNowAction { get; set; }

    public Action? DontShowAgainAction { get; set; }

    /// <summary>
    /// Null while the timer object is hidden or absent, so text left over from an earlier countdown
    /// is not reported as current.
    /// </summary>
    public string? TimerText => _timer is { ActiveSelf: true } ? _txtTimer?.Text : null;

    protected override void OnAwake()
    {
        base.OnAwake();
        // Each amount stands in a currency element that shows what it counts.
        Label(_txtTicket, "ticket");
        Label(_txtGiftBox, "gift_box");
        Label(_txtDoubleDaub, "double_daub");
        Label(_txtDoubleXp, "double_xp");
        Label(_txtDoublePayout, "double_payout");
        Label(_txtInstantWin, "instant_win");
    }

    /// <summary>
    /// Boosters are looked up by the same codes OnAwake gave the labels; an entry under any other
    /// code is not shown. A missing code yields the default entry, whose amount of 0 makes
    /// SetAmount hide its element.
    /// </summary>
    public void InitializeProduct(float price, float priceOld, IReadOnlyDictionary<string, PlayerBoosterData> boosters, string currency, int credits)
    {
        // Dollars alone get a sign: 4.5 in USD reads "$4.5", while 4.5 in EUR reads "4.5" and
        // leaves the currency to the localized line set below.
        var mark = currency == Dollars ? "$" : "";
        SetText(_txtPrice, mark + price.ToString(CultureInfo.InvariantCulture));
        SetText(_txtPriceOld, mark + priceOld.ToString(CultureInfo.InvariantCulture));
        // An offer that costs what it always did has no old price to strike through.
        _txtPriceOld?.Owner.Rect.Parent?.Owner.SetActive(priceOld > price);
        SetAmount(_txtTicket, credits);
        SetAmount(_txtGiftBox, boosters.GetValueOrDefault("gift_box").Amount);
        SetAmount(_txtDoubleDaub, boosters.GetValueOrDefault("double_daub").Amount);
        SetAmount(_txtDoubleXp, boosters.GetValueOrDefault("double_xp").Amount);
        SetAmount(_txtDoublePayout, boosters.GetValueOrDefault("double_payout").Amount);
        SetAmount(_txtInstantWin, boosters.GetValueOrDefault("instant_win").Amount);
        _locParamsAllValuesIn?.SetParameterValue(CurrencyParameter, currency, false);
    }

    public void SetTimer(string text)
    {
        // Turns the timer back on with each text, because the mediator hides it until the first
        // time notice arrives.
        SetActiveTimer(true);
        SetText(_txtTimer, text);
    }

    public void SetActiveTimer(bool active) => _timer?.SetActive(active);

    public void OnBuyNow() => BuyNowAction?.Invoke();

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();

    static void SetText(TextBase? text, string value)
    {
        if (text != null)
            text.Text = value;
    }

    // A booster the pack lacks leaves no empty place in the row.
    static void SetAmount(TextBase? text, int amount)
    {
        SetText(text, amount.ToString(CultureInfo.InvariantCulture));
        text?.Owner.GetComponentInParent<CurrencyElement>(true)?.Owner.SetActive(amount > 0);
    }

    /// <summary>
    /// Starts the element at 0; the real amount follows with InitializeProduct.
    /// </summary>
    static void Label(TextBase? amount, string currency) => amount?.Owner.GetComponentInParent<CurrencyElement>(true)?.Initialize(currency, 0);
}
