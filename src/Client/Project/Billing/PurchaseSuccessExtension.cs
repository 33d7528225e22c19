/*
 * Ties the success popup's mediator to the command that supplies its goods, with factories for
 * both set up in one call.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.Billing;

/// <summary>The success popup's extension: while it is up it answers the popup's ask for its goods.</summary>
public sealed class PurchaseSuccessExtension(PopupConfigBase config, SceneObject template) : UIPopupExtension<PurchaseSuccessMediator>(config, template)
{
    /// <summary>
    /// Sets the factories for the mediator and this extension, then returns the extension's type to
    /// the caller. Both cast the popup to PopupConfigBase, so another kind of config would throw.
    /// </summary>
    public static Type Register()
    {
        UIMediatorConstructor<PurchaseSuccessMediator>.Create = (popup, view, _) => new PurchaseSuccessMediator((PopupConfigBase)popup, view);
        UIExtensionConstructors.Register(typeof(PurchaseSuccessExtension), static (popup, view, _) => new PurchaseSuccessExtension((PopupConfigBase)popup, view));
        return typeof(PurchaseSuccessExtension);
    }

    protected override void BindCommands() => BindCommand<PurchaseSuccessApplyDataCommand>(PurchaseSuccessNoticeKey.ApplyData);
}
