using System.Globalization;
using Engine;
using Engine.Billing.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Utils;
using Framework;
using Platform.Scenes;
using Project.Products;

namespace Project.Promo.Popups;

/// <summary>
/// A sale popup's extension: besides the popup it binds the sale's completion, which outlives the popup until a
/// purchase of the sale completes it, and is never bound twice.
/// </summary>
public abstract class SalePromoExtension<TMediator, TCommand>(PopupConfigBase config, SceneObject component, PromoCompleteNoticeKey key)
    : UIPopupExtension<TMediator>(config, component)
    where TMediator : class, IMediator
    where TCommand : class, ICustomCommand<PurchaseData>, new()
{
    protected override void BindCommands()
    {
        base.BindCommands();
        // Bound on the core, not the extension: the completion outlives the popup until the promo is completed.
        if (!Facade!.IsCommandBound(key, typeof(TCommand)))
            Facade.BindCommand<TCommand, PurchaseData>(key);
    }

    /// <summary>Registers the extension's and its mediator's constructors and returns its type, for the popup table.</summary>
    protected static Type Register<TExtension>(Func<PopupConfigBase, SceneObject, TMediator> mediator, Func<PopupConfigBase, SceneObject, TExtension> extension)
        where TExtension : SalePromoExtension<TMediator, TCommand>
    {
        UIMediatorConstructor<TMediator>.Create = (c, t, _) => mediator((PopupConfigBase)c, t);
        UIExtensionConstructors.Register(typeof(TExtension), (c, t, _) => extension((PopupConfigBase)c, t));
        return typeof(TExtension);
    }
}

public sealed class BoostersSuperPackPromoExtension(PopupConfigBase config, SceneObject component)
    : SalePromoExtension<BoostersSuperPackPromoMediator, BoostersSuperPackPromoComplete>(config, component, PromoCompleteNoticeKey.BoostersSuperPackPromoComplete)
{
    public static Type Register() => Register((c, t) => new BoostersSuperPackPromoMediator(c, t), (c, t) => new BoostersSuperPackPromoExtension(c, t));
}

public sealed class HumpDaySalePromoExtension(PopupConfigBase config, SceneObject component)
    : SalePromoExtension<HumpDaySalePromoMediator, HumpDaySalePromoCompleteCommand>(config, component, PromoCompleteNoticeKey.HumpDaySalePromoComplete)
{
    public static Type Register() => Register((c, t) => new HumpDaySalePromoMediator(c, t), (c, t) => new HumpDaySalePromoExtension(c, t));
}

public sealed class WeekendSalePromoExtension(PopupConfigBase config, SceneObject component)
    : SalePromoExtension<WeekendSalePromoMediator, WeekendSalePromoCompleteCommand>(config, component, PromoCompleteNoticeKey.WeekendSalePromoComplete)
{
    public static Type Register() => Register((c, t) => new WeekendSalePromoMediator(c, t), (c, t) => new WeekendSalePromoExtension(c, t));
}

/// <summary>
/// The boosters super pack: its group's booster packs of the catalogue version in force, filled when the catalogue is
/// there; with none to sell the popup hides itself.
/// </summary>
public sealed class BoostersSuperPackPromoMediator(PopupConfigBase config, SceneObject template)
    : CataloguePromoMediator<BoostersSuperPackPromoBehaviour>(config, template)
{
    const string Group = "boosters_super_pack";
    const string EmptyText = "BoostersSuperPackPromoMediator::onProductsReady Products \"" + Group + "\" is empty";

    bool _shown;
    bool _hideOnShow;

    protected override string PromoCode => Group;

    protected override void OnRegister()
    {
        base.OnRegister();
        FillFromCatalogue();
        Show();
        _shown = true;
        // Filled empty before the first show, the popup goes as soon as it has been shown.
        if (_hideOnShow)
        {
            Hide();
            return;
        }
        WaitAfterShow();
    }

    protected override void OnProductsReady()
    {
        if (Behaviour is not { } view || Products is not { } products)
            return;
        var packs = SaleProducts.InForce(products, products.GetGroupOfType<ProductBoostersData>(Group));
        if (packs.Count == 0)
        {
            Log.Info(EmptyText);
            if (_shown)
                Hide();
            else
                _hideOnShow = true;
            return;
        }
        view.UpdatePacks([.. packs]);
        view.BuyAction = code => BuyAndHide(products.GetData(code));
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.BuyAction = null;
        base.OnRemove();
    }
}

/// <summary>The hump day sale: every pack of its group of the catalogue version in force, each bought by its code.</summary>
public sealed class HumpDaySalePromoMediator(PopupConfigBase config, SceneObject template)
    : CataloguePromoMediator<HumpDaySalePromoBehaviour>(config, template)
{
    const string Group = "hump_day_sale";

    protected override string PromoCode => Group;

    protected override void OnRegister()
    {
        base.OnRegister();
        FillFromCatalogue();
        Show();
        WaitAfterShow();
    }

    protected override void OnProductsReady()
    {
        if (Behaviour is not { } view || Products is not { } products)
            return;
        view.UpdatePacks(SaleProducts.InForce(products, products.GetGroup(Group)));
        view.BuyAction = code => BuyAndHide(products.GetData(code));
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.BuyAction = null;
        base.OnRemove();
    }
}

/// <summary>The weekend sale fills at once from the catalogue of the moment, without waiting for it.</summary>
public sealed class WeekendSalePromoMediator(PopupConfigBase config, SceneObject template) : PromoPopupMediator<WeekendSalePromoBehaviour>(config, template)
{
    const string Group = "weekend_sale";

    protected override string PromoCode => Group;

    protected override void OnRegister()
    {
        base.OnRegister();
        var products = GetProxy<ProductListProxy>();
        Behaviour!.UpdateProduct(products is null ? [] : SaleProducts.InForce(products, products.GetGroup(Group)));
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

static class SaleProducts
{
    /// <summary>The group's products of the catalogue version in force, in catalogue order; an empty group stays empty.</summary>
    public static List<T> InForce<T>(ProductListProxy products, List<T> group) where T : ProductData =>
        group.Count == 0 ? group : products.FilterProductsGroupVersions(group);
}

public sealed class SurpriseSalePromoExtension(PopupConfigBase config, SceneObject component)
    : SalePromoExtension<SurpriseSalePromoMediator, SurpriseSalePromoCompleteCommand>(config, component, PromoCompleteNoticeKey.SurpriseSalePromoComplete)
{
    public static Type Register() => Register((c, t) => new SurpriseSalePromoMediator(c, t), (c, t) => new SurpriseSalePromoExtension(c, t));
}

public sealed class MondayBundlePromoExtension(PopupConfigBase config, SceneObject component)
    : SalePromoExtension<MondayBundlePromoMediator, MondayBundlePromoCompleteCommand>(config, component, PromoCompleteNoticeKey.MondayBundlePromoComplete)
{
    public static Type Register() => Register((c, t) => new MondayBundlePromoMediator(c, t), (c, t) => new MondayBundlePromoExtension(c, t));
}

/// <summary>The surprise sale: its tabs from the group's products of the catalogue version in force; a buy draws the variant.</summary>
public sealed class SurpriseSalePromoMediator(PopupConfigBase config, SceneObject template)
    : CataloguePromoMediator<SurpriseSalePromoBehaviour>(config, template)
{
    const string Group = "surprize_sale";
    const int Variants = 5;

    protected override string PromoCode => Group;

    protected override void OnRegister()
    {
        base.OnRegister();
        FillFromCatalogue();
        Show();
        WaitAfterShow();
    }

    protected override void OnProductsReady()
    {
        if (Behaviour is not { } view || Products is not { } products)
            return;
        view.InitializeProducts(SaleProducts.InForce(products, products.GetGroup(Group)));
        view.BuyAction = BuyAtRandom;
    }

    // Each of the five variants is as likely; one the catalogue lacks buys nothing.
    void BuyAtRandom(string pattern)
    {
        var code = string.Format(CultureInfo.InvariantCulture, pattern, RandomUtil.Random(1, Variants + 1));
        BuyAndHide(Products?.GetProductWithVersionByCommonCode<ProductData>(code));
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.BuyAction = null;
        base.OnRemove();
    }
}

/// <summary>The Monday bundle reads its special deal from the catalogue of the moment, without waiting for it.</summary>
public sealed class MondayBundlePromoMediator(PopupConfigBase config, SceneObject template) : PromoPopupMediator<MondayBundlePromoBehaviour>(config, template)
{
    const string CommonCode = "special_deal";

    protected override string PromoCode => "monday_bundle";

    protected override void OnRegister()
    {
        base.OnRegister();
        var product = GetProxy<ProductListProxy>()?.GetProductWithVersionByCommonCode<ProductData>(CommonCode);
        Behaviour!.UpdateProduct(product);
        Behaviour.BuyAction = () => BuyAndHide(product);
        Behaviour.UpdateSticker(promoData.CustomSettings);
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.BuyAction = null;
        base.OnRemove();
    }
}
