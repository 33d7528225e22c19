using Engine.UI.API;
using Framework;
using Korvane.DevTools;

namespace Project.Promo;

/// <summary>
/// Debug-console actions "Promo " followed by a promo code that open the promo's popup as it is, without asking the
/// server or counting a show, so that each popup can be looked at whatever the catalogue makes eligible.
/// </summary>
public static class PromoDevViews
{
    const string Prefix = "Promo ";

    public static void Register(IFacade facade)
    {
        foreach (var (code, promo) in PromoConfig.GetMap())
        {
            if (promo.Component is PopupConfigBase popup)
                DebugConsoleCommands.RegisterAction(Prefix + code, () => facade.SendNotice(UINoticeKey.ShowPopup, popup));
        }
    }

    public static void Unregister()
    {
        foreach (var code in PromoConfig.GetMap().Keys)
            DebugConsoleCommands.UnregisterAction(Prefix + code);
    }
}
