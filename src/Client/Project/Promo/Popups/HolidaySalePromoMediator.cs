/*
 * Connects the holiday sale view to the catalogue and to billing. Registering binds the completion
 * command, fills from the catalogue, shows the popup and then waits; OnProductsReady sets the
 * packs, background and buy action. HolidaySaleRule supplies the promo code, the offers and the
 * completion command.
 */
using System.Globalization;
using Engine;
using Engine.Billing.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.UI.API;
using HolidayManager;
using Korvane.Services;
using Platform.Scenes;

namespace Project.Promo.Popups;

/// <summary>
/// The holiday sale's popup: the running holiday's packs over its own background, each bought by its exact code.
/// It waits for the game's own catalogue, which the packs come from.
/// </summary>
public sealed class HolidaySalePromoMediator(PopupConfigBase config, SceneObject template) : CataloguePromoMediator<HolidaySalePromoBehaviour>(config, template)
{
    const string EmptyFormat = "HolidaySalePromoMediator::onProductsReady Products \"{0}\" is empty";

    static readonly HolidaySaleRule Rule = new();

    protected override string PromoCode => Rule.PromoCode;

    protected override bool IsCatalogueReady(ProductListProxy products) => products.IsProductsReady;

    protected override object CatalogueParsedKey => ProductNoticeKey.ProjectProductsParsed;

    protected override void OnRegister()
    {
        base.OnRegister();
        // Bound once, however often the popup opens, and not unbound in OnRemove: Buy hides the
        // popup straight away, so the purchase may complete after it has gone.
        if (!Facade!.IsCommandBound(Rule.CompleteKey, Rule.CompleteCommand))
            Facade.BindCommand<PurchaseData>(Rule.CompleteKey, Rule.CompleteCommand);
        FillFromCatalogue();
        Show();
        WaitAfterShow();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.BuyAction = null;
        base.OnRemove();
    }

    protected override void OnProductsReady()
    {
        if (Behaviour is not { } view || Products is not { } products)
            return;
        var packs = Rule.Offers(products);
        // Without packs the method stops here, so neither background nor buy action is set.
        if (packs.Count == 0)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, EmptyFormat, HolidaySaleRule.GroupName));
            return;
        }
        view.SetPacks(packs);
        if (HolidayPromoBackgrounds.ForSale(ServiceLocator.Get<HolidayManagerService>(true)?.GameName) is { } background)
            view.SetBackground(background);
        view.BuyAction = Buy;
    }

    void Buy(string code)
    {
        // The popup hides even when the code matches no product; only the purchase notice is left
        // out.
        if (Products?.GetData(code) is { } product)
            SendNotice(BillingNoticeKey.Purchase, product);
        Hide();
    }
}
