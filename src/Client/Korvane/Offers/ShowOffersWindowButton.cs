/*
 * Reports a click to analytics and then asks the offer service for its window, both through
 * services resolved in OnStart.
 */
using Korvane.Analytics;
using Korvane.Services;
using Korvane.UI.Buttons;

namespace Korvane.Offers;

/// <summary>Opens the offer wall's window on a click.</summary>
public sealed class ShowOffersWindowButton : ButtonClickListener
{
    IOfferService? _offerService;
    IAnalyticsManager? _analytics;

    static ShowOffersWindowButton()
    {
        ServiceDeclarations.InjectService<ShowOffersWindowButton, IOfferService>((b, s) => b._offerService = s);
        ServiceDeclarations.InjectService<ShowOffersWindowButton, IAnalyticsManager>((b, s) => b._analytics = s);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ServiceLocator.ResolveServicesInComponent(this);
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        // Each service is optional: without analytics the window still opens, and without the
        // offer service the click is just reported.
        _analytics?.CustomEvent("pl_btn_click", 0, new Dictionary<string, object> { ["pr_content_id"] = "ShowOffers" });
        // No callbacks are passed, so this button does not learn whether the window opened, closed
        // or failed.
        _offerService?.ShowOffersWindow(null, null, null);
    }
}
