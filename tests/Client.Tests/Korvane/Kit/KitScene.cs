using Client.Tests.Korvane.Fixtures;
using Korvane.Analytics;
using Korvane.Currency;
using Korvane.DropTables;
using Korvane.Items;
using Korvane.Localisation;
using Korvane.Rewards;
using Korvane.Skins;
using Korvane.UI.Popups;
using Korvane.Vip;
using Korvane.Save;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;

namespace Client.Tests.Korvane.Kit;

/// <summary>
/// The save service and the kit services a test names, loaded in order on one object as the start-up loader
/// does, over a data folder that outlives restarts; the device clock is fixed and stepped by the test.
/// </summary>
public sealed class KitScene : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 10, 12, 0, 0);

    readonly TempDataFolder _data = new();
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    /// <summary>Every locator key a kit scene may bind; each is unbound when the scene stops.</summary>
    public static readonly List<Type> Keys =
    [
        typeof(ISaveService), typeof(IAnalyticsManager), typeof(ICurrencyManager), typeof(CurrencyRefillService),
        typeof(CurrencyExchangerService), typeof(CurrencyFly), typeof(IItemsService), typeof(DropTablesService),
        typeof(HourlyBonusManager), typeof(ProgressRewardsManager), typeof(TrophyRoadRewardsManager), typeof(SkinsManager),
        typeof(SkinsShopService), typeof(SkinsProgressUnlocker), typeof(ILocalisationManager), typeof(IPopupsManager), typeof(IVipManager),
        typeof(global::Korvane.Iap.IIapManager), typeof(VipHourlyBonus), typeof(global::Korvane.Offers.IOfferService),
        typeof(global::Korvane.Promo.IPromoManager),
    ];
    KorvaneHost? _host;

    public KitScene() => DeviceClock.Current = Clock;

    public FixedDeviceClock Clock { get; } = new(Start);

    public RecordingAnalytics Analytics { get; private set; } = new();

    public KorvaneHost Host => _host ?? throw new InvalidOperationException("start the scene first");

    public SceneObject? Services { get; private set; }

    /// <summary>Starts a fresh host over the same data folder with these services, in this order.</summary>
    public SceneObject Launch(params Action<SceneObject>[] addServices)
    {
        Stop();
        _host = new KorvaneHost(_data.Path);
        Analytics = new RecordingAnalytics();
        ServiceLocator.Bind<IAnalyticsManager>(Analytics);
        var holder = new SceneObject("Services");
        holder.SetActive(false);
        var save = holder.AddComponent<SaveService>();
        foreach (var add in addServices)
            add(holder);
        var services = new List<Component>();
        holder.GetComponents(services);
        foreach (var component in services)
        {
            if (component is Service service)
                service.MarkAsLoadedByLoader();
        }
        holder.SetActive(true);
        ServiceLocator.BindServicesFromObject(holder);
        ServiceLocator.ResolveServicesInObject(holder, withoutWarnings: true);
        save.Load();
        _host.RunUntil(() => save.IsLoaded, seconds: 6);
        foreach (var component in services)
        {
            if (component is Service service && service is not SaveService)
                service.Load();
        }
        Services = holder;
        return holder;
    }

    public T Get<T>() where T : Component => Services!.GetComponent<T>() ?? throw new InvalidOperationException(typeof(T).Name + " is not in the scene");

    /// <summary>Writes the save document now, as quitting does.</summary>
    public void SaveNow() => ServiceLocator.Get<ISaveService>()!.Save(forceSaveNow: true);

    public void Stop()
    {
        if (_host is null)
            return;
        SaveNow();
        _host.Dispose();
        _host = null;
        UnbindAll();
    }

    public void Dispose()
    {
        _host?.Dispose();
        _host = null;
        UnbindAll();
        DeviceClock.Current = _clockBefore;
        _data.Dispose();
    }

    static void UnbindAll()
    {
        foreach (var key in Keys)
        {
            if (ServiceLocator.IsBind(key))
                ServiceLocator.Unbind(key);
        }
    }
}
