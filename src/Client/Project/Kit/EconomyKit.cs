using Engine.Localization.Impl;
using Korvane.Currency;
using Korvane.DropTables;
using Korvane.Items;
using Korvane.Rewards;
using Korvane.Services;
using Korvane.Skins;
using Korvane.Vip;
using Platform.Scenes;

namespace Project.Kit;

/// <summary>
/// The service object of the maker's economy kit and skins, woken by the start object: each service binds, then
/// loads in order (the currency service first), and keeps its state in the save document.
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
            services.AddComponent<LocalisationManagerTerms>();
        services.AddComponent<CurrencyService>();
        services.AddComponent<CurrencyRefillService>();
        services.AddComponent<CurrencyExchangerService>();
        services.AddComponent<ItemsService>();
        services.AddComponent<LootDropTable>();
        services.AddComponent<DropTablesService>();
        services.AddComponent<HourlyBonusManager>();
        services.AddComponent<ProgressRewardsManager>();
        services.AddComponent<TrophyRoadRewardsManager>();
        services.AddComponent<SkinsManager>().defaultThemeName = DefaultSkin;
        services.AddComponent<SkinsShopService>();
        services.AddComponent<SkinsProgressUnlocker>();
        services.AddComponent<VipManager>();
        services.AddComponent<VipHourlyBonus>();
        services.AddComponent<KitDevViews>();
        return services;
    }
}
