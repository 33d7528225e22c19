/*
 * Builds one child view per configured element and shows the category's translated title.
 * InitCategory sets the title, lowers IsLoaded and starts the routine, which raises IsLoaded again
 * on both of its exits because Shop waits for that before it loads the next category. Each element
 * is awaited before the next is requested, which keeps the children in configured order.
 */
using System.Collections;
using Korvane.Constants;
using Korvane.Iap;
using Korvane.Localisation;
using Korvane.Services;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Text;

namespace Korvane.Shop;

/// <summary>A shop category of purchase elements, one per configured element, created one after another.</summary>
public sealed class ShopCategoryIaps : Behaviour, IShopCategory
{
    public TextBase? _titleText;
    public SceneObject? ContentContainer;
    public string DefaultElementPrefab = "ShopElement/Default";

    public bool IsLoaded { get; set; }

    public void InitCategory(ShopCategoryConfig initialConfig)
    {
        ShopCategoryTitle.Set(_titleText, initialConfig.Name);
        IsLoaded = false;
        StartRoutine(LoadElements(initialConfig));
    }

    protected override void OnDestroyed() => ShopContent.ReleaseChildren(ContentContainer);

    IEnumerator LoadElements(ShopCategoryConfig config)
    {
        // With no purchase manager the category stays empty but still counts as loaded, so the
        // shop moves on.
        if (!ServiceLocator.IsBind<IIapManager>() || ServiceLocator.Get<IIapManager>() is null)
        {
            IsLoaded = true;
            yield break;
        }
        foreach (var element in config.Elements)
        {
            // An element that names no template of its own falls back to the category's
            // DefaultElementPrefab.
            var address = element.PrefabResourceName.Length > 0 ? element.PrefabResourceName : DefaultElementPrefab;
            var operation = ContentStore.InstantiateAsync(address, ContentContainer);
            yield return operation;
            if (operation.Status != ContentStatus.Succeeded || operation.Result is not { } instance)
            {
                EngineConsole.Warning("ShopCategoryIaps elementPrefab " + address + " is null");
                continue;
            }
            instance.GetComponent<IShopElement>()?.Init(element);
        }
        IsLoaded = true;
    }
}

/// <summary>The translated title of a category.</summary>
internal static class ShopCategoryTitle
{
    public static void Set(TextBase? title, string key)
    {
        // The raw key is shown when there is no localisation manager or it returns null for the
        // key.
        if (title is not null)
            title.Text = ServiceLocator.Get<ILocalisationManager>()?.GetTranslation(key) ?? key;
    }
}
