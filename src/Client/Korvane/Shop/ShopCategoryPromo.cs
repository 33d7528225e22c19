/*
 * Shows the promo manager's shop banners as a category, one child view per banner. InitCategory
 * sets the title, lowers IsLoaded and starts the routine, which either loads the banners in turn
 * or hides the whole category when the manager is missing or has none. IsLoaded is raised on each
 * of these paths, since Shop waits for it.
 */
using System.Collections;
using Korvane.Promo;
using Korvane.Services;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;

namespace Korvane.Shop;

/// <summary>A shop category of the local promo manager's shop banners; hides itself when there are none.</summary>
public sealed class ShopCategoryPromo : Behaviour, IShopCategory
{
    public TextBase? _titleText;
    public SceneObject? ContentContainer;

    public bool IsLoaded { get; set; }

    public void InitCategory(ShopCategoryConfig initialConfig)
    {
        ShopCategoryTitle.Set(_titleText, initialConfig.Name);
        IsLoaded = false;
        StartRoutine(LoadBanners());
    }

    protected override void OnDestroyed() => ShopContent.ReleaseChildren(ContentContainer);

    IEnumerator LoadBanners()
    {
        var promoManager = ServiceLocator.Get<IPromoManager>(withoutWarnings: true);
        if (promoManager is null)
        {
            EngineConsole.Warning("ShopCategoryPromo PromoManager not founded");
            Hide();
            yield break;
        }
        var banners = promoManager.GetAllPromoShopBanners();
        if (banners.Count == 0)
        {
            EngineConsole.Log("ShopCategoryPromo promoList empty - hide category");
            Hide();
            yield break;
        }
        foreach (var promo in banners)
        {
            var operation = ContentStore.InstantiateAsync(promo.ShopPromoBanner, ContentContainer);
            yield return operation;
            if (operation.Status != ContentStatus.Succeeded || operation.Result is not { } instance)
            {
                EngineConsole.Warning("ShopCategoryPromo bannerPrefab " + promo.ShopPromoBanner + " is null");
                // A banner that fails to load is skipped, and the category still finishes; if all
                // fail, it stays visible with only its title.
                continue;
            }
            instance.GetComponent<IPromoView>()?.Init(promo);
        }
        IsLoaded = true;
    }

    void Hide()
    {
        // Hiding also has to raise IsLoaded, otherwise the shop would wait on this category and
        // not load the ones after it.
        IsLoaded = true;
        Owner.SetActive(false);
    }
}
