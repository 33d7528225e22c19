using Engine.Billing.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.Promo.Popups;

/// <summary>
/// The limited time bundle while it is up: its offer command, and the completion that outlives the popup until a
/// bundle is bought.
/// </summary>
public sealed class LimitedTimeBundlePromoExtension(PopupConfigBase config, SceneObject component)
    : UIPopupExtension<LimitedTimeBundlePromoMediator>(config, component)
{
    /// <summary>Registers the extension's constructors and returns its type, for the popup table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<LimitedTimeBundlePromoMediator>.Create = (c, t, _) => new LimitedTimeBundlePromoMediator((PopupConfigBase)c, t);
        UIExtensionConstructors.Register(typeof(LimitedTimeBundlePromoExtension), (c, t, _) => new LimitedTimeBundlePromoExtension((PopupConfigBase)c, t));
        return typeof(LimitedTimeBundlePromoExtension);
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<UpdateLimitedTimeBundlePromoCommand>(ProjectPromoNoticeKey.UpdateLimitedTimeBundlePack);
        // Bound on the core, not the extension: the completion outlives the popup until the promo is completed.
        if (!Facade!.IsCommandBound(PromoCompleteNoticeKey.LimitedTimeBundlePromoComplete, typeof(LimitedTimeBundlePromoCompleteCommand)))
            Facade.BindCommand<LimitedTimeBundlePromoCompleteCommand, PurchaseData>(PromoCompleteNoticeKey.LimitedTimeBundlePromoComplete);
    }
}
