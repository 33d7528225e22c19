using Project.Assets;
using Project.UI;

namespace Project.Promo.Popups;

/// <summary>
/// The seasonal and daily-specials popups, built and ready but in neither the popup table nor the promo catalogue,
/// and no purchase completes them: a build that wants them shown adds these rows to the popup table.
/// </summary>
public static class SeasonalAndDailyPopups
{
    public static readonly PopupConfig SeasonalSpringPromo = new(SeasonalSpringPromoExtension.Register(), PopupAssetConfig.SeasonalSpringPromo, false);
    public static readonly PopupConfig SeasonalSummerPromo = new(SeasonalSummerPromoExtension.Register(), PopupAssetConfig.SeasonalSummerPromo, false);
    public static readonly PopupConfig SeasonalAutumnPromo = new(SeasonalAutumnPromoExtension.Register(), PopupAssetConfig.SeasonalAutumnPromo, false);
    public static readonly PopupConfig SeasonalWinterPromo = new(SeasonalWinterPromoExtension.Register(), PopupAssetConfig.SeasonalWinterPromo, false);
    public static readonly PopupConfig DailySpecialsPromo = new(DailySpecialsPromoExtension.Register(), PopupAssetConfig.DailySpecialsPromo, false);
    public static readonly PopupConfig DailyDoubleSpecialsPromo = new(DailyDoubleSpecialsPromoExtension.Register(), PopupAssetConfig.DailyDoubleSpecialsPromo, false);

    public static IReadOnlyList<PopupConfig> All { get; } =
        [SeasonalSpringPromo, SeasonalSummerPromo, SeasonalAutumnPromo, SeasonalWinterPromo, DailySpecialsPromo, DailyDoubleSpecialsPromo];
}
