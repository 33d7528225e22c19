/*
 * Stands between callers and the store's offer wall. Load instantiates the adapter template of the
 * current store, subscribes to it and starts it; from then on the adapter's events pass through
 * OnAvailable and OnReward to this service's own events, so listeners need not know the adapter.
 * Window requests and the availability test go the other way, to the adapter in _platform.
 */
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Offers;

/// <summary>
/// Creates the offer-wall adapter of the current store, forwards its events, pays its rewards through the currency
/// service unless the backend pays them, and opens its window.
/// </summary>
public sealed class OfferService : ServiceWithConfig<OfferServiceConfig>, IOfferService
{
    const string RewardItemId = "offer";

    IOfferPlatform? _platform;
    ICurrencyManager? _currencyManager;

    static OfferService()
    {
        ServiceDeclarations.ServiceBind<OfferService>(typeof(IOfferService));
        ServiceDeclarations.InjectService<OfferService, ICurrencyManager>((s, c) => s._currencyManager = c);
    }

    public event Action? Available;

    public event Action<string, int>? RewardEvent;

    /// <summary>
    /// False until Load has found an adapter.
    /// </summary>
    public bool IsOfferAvailable => _platform?.IsOfferAvailable ?? false;

    public override void Load()
    {
        EngineConsole.Log("OfferService: Load");
        LoadServiceConfig();
        var store = StoreConstants.GetCurrentStore();
        foreach (var entry in Config.Stores)
        {
            if (entry.Store != store || entry.OfferPlatformConfigPrefab is null)
                continue;
            var adapter = SceneObject.Instantiate(entry.OfferPlatformConfigPrefab, Owner);
            adapter.SetActive(true);
            if (adapter.GetComponent<IOfferPlatform>() is not { } platform)
            {
                EngineConsole.Warning("OfferService: Can't find IOfferPlatform config. Please attach valid offer platform in offer service config for current Store " + store + ".");
                continue;
            }
            // A later matching entry replaces this one for window and availability calls.
            _platform = platform;
            // Subscribed before Init, so an event raised during it is not lost.
            platform.Available += OnAvailable;
            platform.RewardEvent += OnReward;
            platform.Init(Config.UseBackendRewards);
        }
        ServiceLoadingComplete();
    }

    void OnAvailable() => Available?.Invoke();

    void OnReward(string currencyName, int amount)
    {
        // Paid before the event is raised, so listeners run after AddCurrency. With backend
        // rewards the event still goes out, but nothing is added here.
        if (!Config.UseBackendRewards)
            _currencyManager?.AddCurrency(ConstantsConvert.StringToCurrency(currencyName), amount, REASON.Ads, RewardItemId, PLACE.Promo);
        RewardEvent?.Invoke(currencyName, amount);
    }

    public void ShowOffersWindow(Action? showCallback, Action? closeCallback, Action? errorCallback)
    {
        EngineConsole.Log("OfferService: ShowOffersWindow");
        // Without an adapter none of the callbacks is called.
        if (_platform is null)
            EngineConsole.Warning("OfferService: no offerPlatform for this current Store " + StoreConstants.GetCurrentStore());
        else
            _platform.ShowOffersWindow(showCallback, closeCallback, errorCallback);
    }
}
