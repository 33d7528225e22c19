/*
 * Fills one slot of the carousel: it records the promo, empties the slot and loads the banner
 * asynchronously, then places and initialises it when the load completes.
 */
using Platform.Assets;
using Platform.Scenes;

namespace Korvane.Promo;

/// <summary>A carousel slot: holds the main banner of the promo of its index.</summary>
public sealed class BannerContainer : Behaviour
{
    public int Index;
    public SceneObject? Position;
    public PromoConfig? promoConfig;

    public void LoadBanner(PromoConfig config, int index, SceneObject slot)
    {
        (Position, promoConfig, Index) = (slot, config, index);
        slot.Rect.DestroyChildren(now: true);
        ContentStore.InstantiateAsync(config.MainPromoBanner).Completed += operation =>
        {
            // The slot can be destroyed by a rebuild during the load, so it is tested before the
            // banner is attached.
            if (operation.Status != ContentStatus.Succeeded || operation.Result is not { } banner || !SceneObject.IsAlive(slot))
                return;
            banner.Name = config.PromoID;
            banner.SetActive(true);
            banner.Rect.SetParent(slot.Rect, keepWorld: false);
            banner.GetComponent<IPromoView>()?.Init(config);
        };
    }
}
