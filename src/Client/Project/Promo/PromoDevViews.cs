using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Korvane.DevTools;
using Project.Promo.Popups;
using Project.UI;

namespace Project.Promo;

/// <summary>
/// Debug-console actions "Promo " followed by a promo code that open the promo's popup as it is, without asking the
/// server or counting a show, so that each popup can be looked at whatever the catalogue makes eligible. The seasonal
/// and daily-specials popups, which no table lists, are accepted for the moment they are looked at.
/// </summary>
public static class PromoDevViews
{
    const string Prefix = "Promo ";

    static readonly (string Code, PopupConfig Popup)[] Unlisted =
    [
        ("seasonal_spring", SeasonalAndDailyPopups.SeasonalSpringPromo), ("seasonal_summer", SeasonalAndDailyPopups.SeasonalSummerPromo),
        ("seasonal_autumn", SeasonalAndDailyPopups.SeasonalAutumnPromo), ("seasonal_winter", SeasonalAndDailyPopups.SeasonalWinterPromo),
        ("daily_specials", SeasonalAndDailyPopups.DailySpecialsPromo), ("daily_double_specials", SeasonalAndDailyPopups.DailyDoubleSpecialsPromo),
    ];

    public static void Register(IFacade facade)
    {
        foreach (var (code, promo) in PromoConfig.GetMap())
        {
            if (promo.Component is PopupConfigBase popup)
                DebugConsoleCommands.RegisterAction(Prefix + code, () => facade.SendNotice(UINoticeKey.ShowPopup, popup));
        }
        foreach (var (code, popup) in Unlisted)
        {
            DebugConsoleCommands.RegisterAction(Prefix + code, () =>
            {
                facade.RetrieveProxy<PopupProxy>(typeof(PopupProxy))?.Accept(popup);
                facade.SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)popup);
            });
        }
    }

    public static void Unregister()
    {
        foreach (var code in PromoConfig.GetMap().Keys.Concat(Unlisted.Select(u => u.Code)))
            DebugConsoleCommands.UnregisterAction(Prefix + code);
    }
}
