/*
 * Bridges a component's asset config and the asset service: it asks for the template, withdraws
 * the pending notice and later finds the loaded object. The service takes single assets and groups
 * through separate overloads, so Request and Cancel branch on the type. Check IsUsable first,
 * because their fallback cast throws for an asset of any other type.
 */
using Engine.Assets.API;
using Engine.UI.API;
using Framework;
using Platform.Scenes;

namespace Engine.UI.Impl;

/// <summary>The asset side of a component: requesting, cancelling and finding its view template.</summary>
static class UIComponentAssets
{
    public const string NotNamedAsset = "The AssetConfig is null or doesn't inherit from INamedAssetConfig type";

    public static Notice Registration(UIComponentNotice notice) => new(UINoticeKey.RegisterUIComponent, notice);

    public static bool IsUsable(INamedAssetConfig? asset) => asset is AssetConfigBase or AssetGroupConfigBase;

    public static void Request(IAssetsProviderService service, INamedAssetConfig asset, Notice pending)
    {
        if (asset is AssetGroupConfigBase group)
            service.Request(group, pending, true, true, true);
        else
            service.Request((AssetConfigBase)asset, pending, true, true, true);
    }

    public static void Cancel(IAssetsProviderService service, INamedAssetConfig asset, Notice pending)
    {
        if (asset is AssetGroupConfigBase group)
            service.CancelSendingNoticeIfPending(group, pending);
        else
            service.CancelSendingNoticeIfPending((AssetConfigBase)asset, pending);
    }

    /// <summary>The template of a single asset, or of a group's first member; only a scene object counts.</summary>
    public static SceneObject? FindTemplate(IAssetsProxy? store, INamedAssetConfig? asset)
    {
        // A null or empty group yields null instead of an index error; of three configs only the
        // first is looked up.
        var single = asset switch
        {
            AssetGroupConfigBase group => group.Configs is { Length: > 0 } configs ? configs[0] : null,
            AssetConfigBase config => config,
            _ => null,
        };
        // A missing store, an asset not found and an object of another kind give the same null.
        return single != null && store?.TryGetAsset(single) is SceneObject template ? template : null;
    }
}
