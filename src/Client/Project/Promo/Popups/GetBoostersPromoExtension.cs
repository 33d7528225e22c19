using Engine.Billing.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.Promo.Popups;

/// <summary>
/// The get-boosters popup while it is up: its holdings and offers commands, and the completion that outlives the
/// popup until a bundle is bought.
/// </summary>
public sealed class GetBoostersPromoExtension(PopupConfigBase config, SceneObject component)
    : UIPopupExtension<GetBoostersPromoMediator>(config, component)
{
    /// <summary>Registers the extension's constructors and returns its type, for the popup table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<GetBoostersPromoMediator>.Create = (c, t, _) => new GetBoostersPromoMediator((PopupConfigBase)c, t);
        UIExtensionConstructors.Register(typeof(GetBoostersPromoExtension), (c, t, _) => new GetBoostersPromoExtension((PopupConfigBase)c, t));
        return typeof(GetBoostersPromoExtension);
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        // Bound on the core, not the extension: the completion outlives the popup until the promo is completed.
        if (!Facade!.IsCommandBound(PromoCompleteNoticeKey.GetBoostersPromoComplete, typeof(GetBoostersPromoCompleteCommand)))
            Facade.BindCommand<GetBoostersPromoCompleteCommand, PurchaseData>(PromoCompleteNoticeKey.GetBoostersPromoComplete);
        BindCommand<GetBoostersPromoUpdateBoosterProductsCommand>(GetBoostersPromoNoticeKey.UpdateBoosterProducts);
        BindCommand<GetBoostersPromoUpdateBoostersCommand>(GetBoostersPromoNoticeKey.UpdateBoosters);
    }
}
