using Engine.Billing.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.Promo.Popups;

/// <summary>The starter pack while it is up: its offer command, and the completion that outlives the popup until a pack is bought.</summary>
public sealed class StarterPackPromoExtension(PopupConfigBase config, SceneObject component)
    : UIPopupExtension<StarterPackPromoMediator>(config, component)
{
    /// <summary>Registers the extension's constructors and returns its type, for the popup table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<StarterPackPromoMediator>.Create = (c, t, _) => new StarterPackPromoMediator((PopupConfigBase)c, t);
        UIExtensionConstructors.Register(typeof(StarterPackPromoExtension), (c, t, _) => new StarterPackPromoExtension((PopupConfigBase)c, t));
        return typeof(StarterPackPromoExtension);
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<UpdateStarterPackPromoCommand>(ProjectPromoNoticeKey.UpdateStarterPack);
        // Bound on the core, not the extension: the completion outlives the popup until the promo is completed.
        if (!Facade!.IsCommandBound(PromoCompleteNoticeKey.StarterPackPromoComplete, typeof(StarterPackPromoCompleteCommand)))
            Facade.BindCommand<StarterPackPromoCompleteCommand, PurchaseData>(PromoCompleteNoticeKey.StarterPackPromoComplete);
    }
}
