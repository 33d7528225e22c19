using Engine.Localization.Impl;
using Korvane.Currency;
using Korvane.DropTables;
using Korvane.Iap;
using Korvane.Items;
using Korvane.Offers;
using Korvane.Promo;
using Korvane.Rewards;
using Korvane.Services;
using Korvane.Shop;
using Korvane.Skins;
using Korvane.Vip;
using Platform.Scenes;

namespace Project.Kit;

/// <summary>
/// The service objects of the maker's economy kit and skins, woken by the start object: one child per service, since
/// a service binds and injects its whole object; all of them bind before any loads, then they load in order (the
/// currency service first) and keep their state in the save document.
/// </summary>
public static class EconomyKit
{
    public const string ObjectName = "EconomyKit";
    const string DefaultSkin = "Classic";

    public static SceneObject Services()
    {
        var services = new SceneObject(ObjectName);
        services.SetActive(false);
        if (!ServiceLocator.IsBind<Korvane.Localisation.ILocalisationManager>())
            Add<LocalisationManagerTerms>(services);
        // The first scene's popup manager, kept across loads, serves the kit too; a kit alone brings its own.
        if (!ServiceLocator.IsBind<Korvane.UI.Popups.IPopupsManager>())
            KitPopups.AddManager(new SceneObject(nameof(Korvane.UI.Popups.PopupsManager), services));
        Add<CurrencyService>(services);
        Add<CurrencyRefillService>(services);
        Add<CurrencyExchangerService>(services);
        Add<ItemsService>(services);
        Add<DropTablesService>(services).Owner.AddComponent<LootDropTable>();
        Add<HourlyBonusManager>(services);
        Add<ProgressRewardsManager>(services);
        Add<TrophyRoadRewardsManager>(services);
        Add<SkinsManager>(services).defaultThemeName = DefaultSkin;
        Add<SkinsShopService>(services);
        Add<SkinsProgressUnlocker>(services);
        Add<IapManagerOffline>(services);
        Add<OfferService>(services);
        Add<PromoManagerLocal>(services);
        Add<ShopService>(services);
        Add<VipManager>(services);
        Add<VipHourlyBonus>(services);
        services.AddComponent<KitDevViews>();
        return services;
    }

    static T Add<T>(SceneObject services) where T : Component, new() => new SceneObject(typeof(T).Name, services).AddComponent<T>();
}
