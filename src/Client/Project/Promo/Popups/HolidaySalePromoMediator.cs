using System.Collections;
using System.Globalization;
using BingoGame.API;
using Engine;
using Engine.Billing.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.UI.API;
using Korvane.Services;
using Platform.Scenes;

namespace Project.Promo.Popups;

/// <summary>
/// The holiday sale's popup: the running holiday's packs over its own background, each bought by its exact code.
/// It waits for the game's catalogue when that is not ready yet, and gives up as the other sale popups do.
/// </summary>
public sealed class HolidaySalePromoMediator(PopupConfigBase config, SceneObject template) : PromoPopupMediator<HolidaySalePromoBehaviour>(config, template)
{
    const string EmptyFormat = "HolidaySalePromoMediator::onProductsReady Products \"{0}\" is empty";
    const string GaveUpFormat = "{0}: the product catalogue did not arrive within {1} s; the popup closes";

    static readonly HolidaySaleRule Rule = new();

    bool _waiting;

    protected override string PromoCode => Rule.PromoCode;

    protected override void OnRegister()
    {
        base.OnRegister();
        if (!Facade!.IsCommandBound(Rule.CompleteKey, Rule.CompleteCommand))
            Facade.BindCommand<PurchaseData>(Rule.CompleteKey, Rule.CompleteCommand);
        if (GetProxy<ProductListProxy>() is { IsProductsReady: true } products)
        {
            Fill(products);
        }
        else
        {
            _waiting = true;
            SendNotice(UINoticeKey.ShowPendingScreen);
            AddContextHandler(ProductNoticeKey.ProjectProductsParsed, OnProductsReady);
        }
        Show();
        if (_waiting)
            Behaviour!.StartRoutine(GiveUpLater());
    }

    protected override void OnRemove()
    {
        if (_waiting)
        {
            RemoveContextHandler(ProductNoticeKey.ProjectProductsParsed, OnProductsReady);
            SendNotice(UINoticeKey.HidePendingScreen);
            _waiting = false;
        }
        if (Behaviour is { } view)
            view.BuyAction = null;
        base.OnRemove();
    }

    void OnProductsReady()
    {
        RemoveContextHandler(ProductNoticeKey.ProjectProductsParsed, OnProductsReady);
        _waiting = false;
        if (GetProxy<ProductListProxy>() is { } products)
            Fill(products);
    }

    void Fill(ProductListProxy products)
    {
        if (Behaviour is not { } view)
            return;
        var packs = Rule.Offers(products);
        if (packs.Count > 0)
        {
            view.SetPacks(packs);
            if (HolidayPromoBackgrounds.ForSale(ServiceLocator.Get<IHolidayCurrency>(true)?.GameName) is { } background)
                view.SetBackground(background);
            view.BuyAction = Buy;
        }
        else
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, EmptyFormat, HolidaySaleRule.GroupName));
        }
        SendNotice(UINoticeKey.HidePendingScreen);
    }

    // A catalogue that never comes must not leave the blocking pending screen up for ever.
    IEnumerator GiveUpLater()
    {
        yield return new WaitSeconds(SalePromoMediator.CatalogueWaitSeconds);
        if (!_waiting)
            yield break;
        Log.Warn(string.Format(CultureInfo.InvariantCulture, GaveUpFormat, Rule.PromoCode, SalePromoMediator.CatalogueWaitSeconds));
        RemoveContextHandler(ProductNoticeKey.ProjectProductsParsed, OnProductsReady);
        _waiting = false;
        SendNotice(UINoticeKey.HidePendingScreen);
        Hide();
    }

    void Buy(string code)
    {
        if (GetProxy<ProductListProxy>()?.GetData(code) is { } product)
            SendNotice(BillingNoticeKey.Purchase, product);
        Hide();
    }
}
