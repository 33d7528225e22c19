using Engine.Billing.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.Promo.Popups;

/// <summary>The lucky sale while it is up, and its completion, which outlives the popup until a lucky pack is bought.</summary>
public sealed class LuckySalePromoExtension(PopupConfigBase config, SceneObject component)
    : UIPopupExtension<LuckySalePromoMediator>(config, component)
{
    /// <summary>Registers the extension's constructors and returns its type, for the popup table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<LuckySalePromoMediator>.Create = (c, t, _) => new LuckySalePromoMediator((PopupConfigBase)c, t);
        UIExtensionConstructors.Register(typeof(LuckySalePromoExtension), (c, t, _) => new LuckySalePromoExtension((PopupConfigBase)c, t));
        return typeof(LuckySalePromoExtension);
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        // Bound on the core, not the extension: the completion outlives the popup until the promo is completed.
        if (!Facade!.IsCommandBound(PromoCompleteNoticeKey.LuckyPromoComplete, typeof(LuckySalePromoCompleteCommand)))
            Facade.BindCommand<LuckySalePromoCompleteCommand, PurchaseData>(PromoCompleteNoticeKey.LuckyPromoComplete);
    }
}
