/*
 * Sets its text on each enable from the term "currency_" plus the running holiday's game name,
 * such as "currency_Easter"; with no active holiday the text stays as it was.
 */
using Korvane.Services;
using Korvane.UI.Texts;
using Platform.Localization;

namespace HolidayManager.Widgets;

/// <summary>The name of the current holiday's currency in the player's language.</summary>
public sealed class HolidayCurrencyName : UniversalText
{
    static HolidayCurrencyName() =>
        ServiceDeclarations.InjectService<HolidayCurrencyName, HolidayManagerService>((b, s) => b._holidayService = s, warnOnce: true);

    HolidayManagerService? _holidayService;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        if (_holidayService is not { IsHolidayActive: true } holiday)
            return;
        var term = "currency_" + holiday.GameName;
        // Without a translation the raw term is shown.
        text = Localizer.TryGetTranslation(term, out var translated) ? translated : term;
    }
}
