/*
 * Fills the container with category views each time the component is enabled, and relays
 * successful purchases to a scene event. Enabling resolves the injected services first, then
 * subscribes and starts the loading routine, which empties the container and takes the configured
 * categories in order. A loaded view that implements IShopCategory holds up the next one until it
 * reports IsLoaded.
 */
using System.Collections;
using Korvane.Iap;
using Korvane.Services;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Shop;

/// <summary>
/// The kit's shop, built from the shop service's configuration on every enable: one category view per configured
/// category, loaded one after another; tells the scene about every purchase.
/// </summary>
public sealed class Shop : Behaviour
{
    public SceneObject? Container;
    public UiEvent ProductPurchasesUnityEvent = new();

    IIapManager? _iapManager;
    ShopService? _shopService;
    IIapManager? _subscribed;

    static Shop()
    {
        ServiceDeclarations.InjectService<Shop, IIapManager>((s, m) => s._iapManager = m);
        ServiceDeclarations.InjectService<Shop, ShopService>((s, m) => s._shopService = m);
    }

    protected override void OnEnabled()
    {
        ServiceLocator.ResolveServicesInComponent(this);
        // The subscribed instance is remembered so that OnDisabled detaches from this same
        // manager, even if _iapManager has been injected again by then.
        _subscribed = _iapManager;
        if (_subscribed is not null)
            _subscribed.PurchaseSuccess += OnPurchaseSuccess;
        StartRoutine(LoadCategories());
    }

    protected override void OnDisabled()
    {
        if (_subscribed is not null)
            _subscribed.PurchaseSuccess -= OnPurchaseSuccess;
        _subscribed = null;
    }

    protected override void OnDestroyed() => ShopContent.ReleaseChildren(Container);

    void OnPurchaseSuccess(ProductConfig config) => ProductPurchasesUnityEvent.Invoke();

    IEnumerator LoadCategories()
    {
        // OnEnabled runs this routine on every enable, so without the release a second set of
        // views would join the first.
        ShopContent.ReleaseChildren(Container);
        foreach (var config in _shopService?.ShopCategories ?? [])
        {
            var operation = ContentStore.InstantiateAsync(config.PrefabResourceName, Container);
            yield return operation;
            if (operation.Status != ContentStatus.Succeeded || operation.Result is not { } instance)
            {
                EngineConsole.Warning("Shop category " + config.PrefabResourceName + " can't be loaded");
                continue;
            }
            instance.Rect.LocalPosition = System.Numerics.Vector3.Zero;
            if (instance.GetComponent<IShopCategory>() is not { } category)
                continue;
            category.InitCategory(config);
            // A category that never raises IsLoaded would keep all later ones from loading, so
            // implementers raise it even when they have nothing to show.
            yield return Wait.Until(() => category.IsLoaded);
        }
    }
}
