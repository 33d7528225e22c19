/*
 * Shows the starter pack's figures and forwards its clicks. StarterPackPromoMediator drives it: it
 * sets the ads sticker when it registers, calls InitializeProduct whenever a StarterPackUpdated
 * notice arrives, and assigns BuyNowAction once the products are ready. The view looks nothing up
 * itself and can be filled again at any time.
 */
using System.Globalization;
using Engine.UI.Impl;
using Platform.Scenes;
using Platform.Text;
using Project.Shop;

namespace Project.Promo.Popups;

/// <summary>The starter pack: its boosters by tier and in all, its credits, what it is worth and its price.</summary>
public sealed class StarterPackPromoBehaviour : LayeredUIComponentBehaviour, IDontShowAgainView
{
    [Serialized] internal TextBase? _txtValue;
    [Serialized] internal TextBase? _txtAmountBoostersBasic;
    [Serialized] internal TextBase? _txtAmountBoostersAdvanced;
    [Serialized] internal TextBase? _txtAmountBoostersUnique;
    [Serialized] internal TextBase? _txtAmountTickets;
    [Serialized] internal TextBase? _txtAmountBoosters;
    [Serialized] internal TextBase? _price;
    [Serialized] internal SceneObject? _stickerAds;

    /// <summary>
    /// Null until the mediator's OnProductsReady and again after its OnRemove, so a click outside
    /// that span does nothing.
    /// </summary>
    public Action? BuyNowAction { get; set; }

    public Action? DontShowAgainAction { get; set; }

    public void InitializeProduct(float price, float priceOld, IReadOnlyDictionary<string, float> boosters, int boosterAmount, string currency, int credits)
    {
        // Written even when it won't be seen, since the next step switches the text's parent
        // object: 9.99 against a price of 4.99 shows it, while 4.99 against 4.99 hides it.
        SetText(_txtValue, Number(priceOld));
        // A pack that costs what it is worth has no worth to strike through.
        _txtValue?.Owner.Rect.Parent?.Owner.SetActive(priceOld > price);
        SetText(_price, Number(price) + " " + currency);
        SetText(_txtAmountTickets, "+" + credits.ToString(CultureInfo.InvariantCulture));
        // The total comes from the caller and is not added up from the tiers, so the two must
        // agree before they get here.
        SetText(_txtAmountBoosters, "+" + boosterAmount.ToString(CultureInfo.InvariantCulture));
        // A tier missing from the dictionary shows 0.
        SetText(_txtAmountBoostersBasic, Number(boosters.GetValueOrDefault(ShopProducts.Basic)));
        SetText(_txtAmountBoostersAdvanced, Number(boosters.GetValueOrDefault(ShopProducts.Advanced)));
        SetText(_txtAmountBoostersUnique, Number(boosters.GetValueOrDefault(ShopProducts.Unique)));
    }

    public void SetActiveAdsSticker(bool active) => _stickerAds?.SetActive(active);

    public void OnBuyNow() => BuyNowAction?.Invoke();

    public void OnDontShowAgain() => DontShowAgainAction?.Invoke();

    public void OnClose() => CloseAction?.Invoke();

    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A text the template leaves out is skipped, so the other figures still appear.
    /// </summary>
    static void SetText(TextBase? text, string value)
    {
        if (text != null)
            text.Text = value;
    }
}
