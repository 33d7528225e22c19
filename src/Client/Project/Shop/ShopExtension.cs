/*
 * Connects the shop popup to the UI framework and its notices to commands. Register installs the
 * factories that build ShopMediator and this extension. BindCommands then ties each notice key to
 * the command that handles it, which is how the mediator's requests for products, boosters and
 * banners are carried out.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.UI;

namespace Project.Shop;

/// <summary>The shop popup's extension: the shop's commands are bound only while the popup is up.</summary>
public sealed class ShopExtension(PopupConfigBase config, SceneObject template) : UIPopupExtension<ShopMediator>(config, template)
{
    /// <summary>
    /// Both factories cast the popup to PopupConfigBase, so the shop must be registered with a
    /// config of that type.
    /// </summary>
    public static Type Register()
    {
        UIMediatorConstructor<ShopMediator>.Create = (popup, view, _) => new ShopMediator((PopupConfigBase)popup, view);
        UIExtensionConstructors.Register(typeof(ShopExtension), static (popup, view, _) => new ShopExtension((PopupConfigBase)popup, view));
        return typeof(ShopExtension);
    }

    protected override void BindCommands()
    {
        BindCommand<ShopOpenTabCommand, TabActionNotice>(ShopNoticeKey.OpenTab);
        BindCommand<ShopCloseTabCommand, TabActionNotice>(ShopNoticeKey.CloseTab);
        BindCommand<ShopBuyProductCommand, string>(ShopNoticeKey.BuyProduct);
        BindCommand<ShopUpdateBoostersCommand>(ShopNoticeKey.UpdateBoosters);
        BindCommand<ShopUpdateBoosterProductsCommand>(ShopNoticeKey.UpdateBoosterProducts);
        BindCommand<ShopUpdateBannersCommand>(ShopNoticeKey.BannersUpdate);
        BindCommand<ShopUpdateTicketProductsCommand>(ShopNoticeKey.UpdateTicketProducts);
        // Driven by the clock rather than by the shop.
        BindCommand<Ads.UpdateTimeToStartVideoCommand, DateTime>(Engine.Time.API.TimeNoticeKey.EverySecond);
    }
}
