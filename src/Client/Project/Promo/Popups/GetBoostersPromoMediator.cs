/*
 * Fills the popup through paired notices: registering asks for booster counts and for offers, and
 * the handlers added just before receive the answers. Offers become product elements, created one
 * per frame by a routine on the view. _productElements holds the current batch and also tells a
 * running routine whether another run has taken over. A buy click sends the purchase and sets
 * _buyClicked, so that the next booster counts also start the delayed hide. A currency change asks
 * for the offers again, which rebuilds the elements with new price texts.
 */
using System.Collections;
using System.Globalization;
using Engine;
using Engine.Billing.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.Settings.Impl;
using Engine.UI.API;
using Engine.Users.API;
using Platform.Scenes;
using Project.Assets;
using Project.Shop;
using Project.Users;

namespace Project.Promo.Popups;

/// <summary>
/// The get-boosters popup: the player's boosters counted up after a purchase, and the bundles appearing one by one;
/// a bought bundle closes the popup once its boosters have been counted in.
/// </summary>
public sealed class GetBoostersPromoMediator(PopupConfigBase config, SceneObject template)
    : PromoPopupMediator<GetBoostersPromoBehaviour>(config, template)
{
    const string NoOffersText = "The list of messages is not valid";
    const string ElementPrefix = "element_";
    const string Dollars = "USD";
    const float HideDelaySeconds = 1.5f;

    /// <summary>
    /// The current batch, or null when there is none; routines compare this reference with their
    /// own list, so a new batch needs a new list.
    /// </summary>
    List<SceneObject>? _productElements;
    bool _buyClicked;
    /// <summary>
    /// Keeps only the latest offers received while the view is inactive; a later list replaces an
    /// earlier one.
    /// </summary>
    List<ShopUpdateBoosterProductsData>? _offersBeforeShow;

    protected override string PromoCode => "get_boosters";

    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        view.Reset();
        // The handlers go in before the requests below, because an answer can come back before the
        // popup is shown and would otherwise find nobody listening.
        AddContextHandler<List<ShopUpdateBoosterProductsData>>(GetBoostersPromoNoticeKey.BoosterProductsUpdated, OnBoosterProductsUpdated);
        AddContextHandler<Dictionary<string, int>>(GetBoostersPromoNoticeKey.BoostersUpdated, OnBoostersUpdated);
        AddContextHandler<PlayerNotice<int>>(ProjectPlayerNoticeKey.BoosterCountChanged, OnBoosterCountChanged);
        AddContextHandler<string>(BillingNoticeKey.CurrencyChanged, OnCurrencyChanged);
        SendNotice(GetBoostersPromoNoticeKey.UpdateBoosters);
        SendNotice(GetBoostersPromoNoticeKey.UpdateBoosterProducts);
        view.SetCurrency(Currency);
        Show();
        // Routines run only on a shown view, so offers that came before the show appear now.
        if (_offersBeforeShow is { } offers)
        {
            _offersBeforeShow = null;
            view.StartRoutine(ShowProductElementsSequentially(offers));
        }
    }

    protected override void OnRemove()
    {
        AttemptToRemoveProductElements();
        base.OnRemove();
    }

    string Currency => GetProxy<CommonSettingsProxy>()?.Currency ?? "";

    void OnBoosterProductsUpdated(List<ShopUpdateBoosterProductsData>? offers)
    {
        // An empty answer leaves the elements already on show untouched.
        if (offers is null || offers.Count == 0)
        {
            Log.Error(NoOffersText);
            return;
        }
        if (Behaviour is not { } view)
            return;
        if (view.Owner.ActiveInHierarchy)
            view.StartRoutine(ShowProductElementsSequentially(offers));
        else
            _offersBeforeShow = offers;
    }

    IEnumerator ShowProductElementsSequentially(List<ShopUpdateBoosterProductsData> offers)
    {
        AttemptToRemoveProductElements();
        // The field and the local share one new list; a later run replaces the field but not this
        // local, which is how this run learns it is out of date.
        var elements = _productElements = [];
        var template = TryGetTemplate(PopupAssetConfig.GetBoostersPromoElement);
        yield return new WaitSeconds(Behaviour?.AppearanceDelay ?? 0f);
        foreach (var offer in offers)
        {
            yield return Wait.EndOfFrame;
            // Checked again after each frame, since the view or batch may have gone meanwhile. If
            // new offers arrive after two of four elements, the new run destroys those two and
            // this one stops before adding a third.
            if (template is null || Behaviour?.BoosterElementRoot is not { } root || !ReferenceEquals(elements, _productElements))
                yield break;
            var copy = SceneObject.Instantiate(template, root);
            copy.Name = ElementPrefix + offer.Code;
            if (copy.GetComponentInChildren<ShopBoosterElementBehaviour>(true) is { } element)
            {
                element.ElementName = copy.Name;
                element.Code = offer.Code;
                element.SetAmount(offer.Total, offer.Amount);
                element.SetPrice(PriceText(offer.Price));
                element.SetTopLabel(offer.Tag);
                element.SetBoosters(offer.Boosters);
                element.SetBoosterImage(offer.IconId);
                element.BuyAction = BuyProduct;
                element.Show();
            }
            elements.Add(copy);
            copy.SetActive(true);
        }
    }

    /// <summary>
    /// Invariant format with two decimals: 1234.5 reads "$1,234.50" in USD and "1,234.50" in any
    /// other currency, without a sign.
    /// </summary>
    string PriceText(float price) => (Currency == Dollars ? "$" : "") + price.ToString("N2", CultureInfo.InvariantCulture);

    void AttemptToRemoveProductElements()
    {
        if (_productElements is null)
            return;
        foreach (var copy in _productElements)
        {
            // Drops the element's reference to this mediator before its object is destroyed.
            if (copy.GetComponentInChildren<ShopBoosterElementBehaviour>(true) is { } element)
                element.BuyAction = null;
            SceneObject.Destroy(copy);
        }
        _productElements = null;
    }

    void BuyProduct(string code)
    {
        if (GetProxy<ProductListProxy>()?.GetData(code) is { } product)
            SendNotice(BillingNoticeKey.Purchase, product);
        _buyClicked = true;
    }

    /// <summary>
    /// The changed count itself is ignored: the whole set is requested again and comes back through
    /// OnBoostersUpdated.
    /// </summary>
    void OnBoosterCountChanged(PlayerNotice<int> count) => SendNotice(GetBoostersPromoNoticeKey.UpdateBoosters);

    void OnBoostersUpdated(Dictionary<string, int> boosters)
    {
        if (Behaviour is not { } view)
            return;
        view.SetBoosters(boosters);
        // The new counts are set first, and the 1.5 second delay leaves them visible before the
        // popup hides.
        if (_buyClicked && view.Owner.ActiveInHierarchy)
            view.StartRoutine(DelayedHide());
    }

    IEnumerator DelayedHide()
    {
        yield return new WaitSeconds(HideDelaySeconds);
        Hide();
    }

    void OnCurrencyChanged(string currency)
    {
        Behaviour?.SetCurrency(currency);
        SendNotice(GetBoostersPromoNoticeKey.UpdateBoosterProducts);
    }
}
