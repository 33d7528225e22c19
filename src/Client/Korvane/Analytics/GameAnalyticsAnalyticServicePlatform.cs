/*
 * Translates game events into the game analytics SDK's own event kinds. TryToInit starts the SDK
 * at once, with no waiting, and TrackEvent picks the kind by event key: progression for level
 * start, fail and completion, resource for currency flows, ad for ad events, business for
 * purchases, and design for the rest. Join builds the colon-separated design IDs, while Ad and
 * Business assemble the two kinds that need extra data.
 */
using System.Globalization;
using System.Text.Json;
using Korvane.Services;
using Platform.Hosting;
using Sdk.Analytics;

namespace Korvane.Analytics;

/// <summary>The game analytics sink: maps each event to a design, progression, resource, ad or business event.</summary>
public sealed class GameAnalyticsAnalyticServicePlatform : AnalyticsServicePlatform
{
    IAnalyticsManager? _analyticsManager;

    public override bool CanTesterBeTracked() => false;

    /// <summary>
    /// A failed start is logged and leaves the sink uninitialised; no retry is scheduled here.
    /// </summary>
    public override void TryToInit()
    {
        if (IsInited)
            return;
        try
        {
            _analyticsManager = ServiceLocator.Get<IAnalyticsManager>();
            _analyticsManager?.LogDebug("AnalyticsServicePlatform init");
            GameAnalytics.Initialize();
            InitComplete();
            _analyticsManager?.LogDebug("AnalyticsServicePlatform InitCompleted");
        }
        catch (Exception exception)
        {
            EngineConsole.Error("GameAnalyticsAnalyticServicePlatform:Init error " + exception.Message);
        }
    }

    /// <summary>
    /// Has no catch of its own, so an exception, such as one from a malformed purchase receipt,
    /// goes straight to the caller.
    /// </summary>
    public override void TrackEvent(AnalyticsEvent e)
    {
        // Cleaned for use as an ID, while the switch below compares the raw key.
        var name = PrepareEventName(e.EventKey);
        var amount = e.GetIntParameter(nameof(AnalyticsProperties.pr_amount));
        switch (e.EventKey)
        {
            case nameof(AnalyticsEvents.pl_user_level):
                GameAnalytics.NewDesignEvent(name, e.pr_level);
                break;
            case nameof(AnalyticsEvents.pl_level_opened):
                // The ID carries type and level: type "world" and level 3 give
                // "pl_level_opened:world:3", with the level also sent as the value.
                GameAnalytics.NewDesignEvent(Join(name, e.pr_level_type, Text(e.pr_level)), e.pr_level);
                break;
            case nameof(AnalyticsEvents.pl_level_started):
                // Start carries no score, unlike Fail and Complete. The three must use the same
                // type and level text for the SDK to match an attempt with its outcome.
                GameAnalytics.NewProgressionEvent(GAProgressionStatus.Start, e.pr_level_type, Text(e.pr_level));
                break;
            case nameof(AnalyticsEvents.pl_level_failed):
                GameAnalytics.NewProgressionEvent(GAProgressionStatus.Fail, e.pr_level_type, Text(e.pr_level), e.pr_level_score);
                break;
            case nameof(AnalyticsEvents.pl_level_completed):
                GameAnalytics.NewProgressionEvent(GAProgressionStatus.Complete, e.pr_level_type, Text(e.pr_level), e.pr_level_score);
                break;
            case nameof(AnalyticsEvents.pl_new_score):
                GameAnalytics.NewDesignEvent(Join(name, e.pr_level_type, Text(e.pr_level)), e.pr_level_score);
                break;
            case nameof(AnalyticsEvents.pl_achievement):
                GameAnalytics.NewDesignEvent(Join(name, e.pr_content_id));
                break;
            // These keys share one shape: the design ID is name, content ID and placement, and no
            // value is sent.
            case nameof(AnalyticsEvents.pl_purchase_checkout) or nameof(AnalyticsEvents.pl_purchase_canceled) or nameof(AnalyticsEvents.pl_share_checkout)
                or nameof(AnalyticsEvents.pl_share_success) or nameof(AnalyticsEvents.pl_request_checkout) or nameof(AnalyticsEvents.pl_request_success):
                GameAnalytics.NewDesignEvent(Join(name, e.pr_content_id, e.pr_placement));
                break;
            case nameof(AnalyticsEvents.pl_purchase_success):
                Business(e);
                break;
            case nameof(AnalyticsEvents.pl_purchase_error):
                // The failure reason takes the place of the placement, so errors are grouped by
                // product and then by cause.
                GameAnalytics.NewDesignEvent(Join(name, e.pr_content_id, e.pr_reason));
                break;
            case nameof(AnalyticsEvents.pl_resources_add):
                // Source means currency gained and Sink currency spent; the amount is passed as it
                // came, with the direction given by the flow type.
                GameAnalytics.NewResourceEvent(GAResourceFlowType.Source, e.pr_currency, amount, e.pr_content_type, e.pr_content_id);
                break;
            case nameof(AnalyticsEvents.pl_resources_remove):
                GameAnalytics.NewResourceEvent(GAResourceFlowType.Sink, e.pr_currency, amount, e.pr_content_type, e.pr_content_id);
                break;
            case nameof(AnalyticsEvents.pl_ads_rewarded_button_click):
                Ad(GAAdAction.Clicked, GAAdType.RewardedVideo, name, e);
                break;
            case nameof(AnalyticsEvents.pl_ads_rewarded_showed):
                Ad(GAAdAction.Show, GAAdType.RewardedVideo, name, e);
                break;
            case nameof(AnalyticsEvents.pl_ads_rewarded_complete):
                Ad(GAAdAction.RewardReceived, GAAdType.RewardedVideo, name, e);
                break;
            case nameof(AnalyticsEvents.pl_ads_rewarded_error):
                // The one ad case that passes an error; it is always InternalError, whatever the
                // event says about the cause.
                Ad(GAAdAction.FailedShow, GAAdType.RewardedVideo, name, e, GAAdError.InternalError);
                break;
            case nameof(AnalyticsEvents.pl_ads_insterstitial_showed):
                Ad(GAAdAction.Show, GAAdType.Interstitial, name, e);
                break;
            case nameof(AnalyticsEvents.pl_ads_insterstitial_closed):
                Ad(GAAdAction.RewardReceived, GAAdType.Interstitial, name, e);
                break;
            case nameof(AnalyticsEvents.pl_ads_banner_showed):
                Ad(GAAdAction.Show, GAAdType.Banner, name, e);
                break;
            default:
                // Unmapped keys, such as the play-time milestones and button clicks, arrive here
                // as a design event with the amount as value; their other parameters are not sent.
                GameAnalytics.NewDesignEvent(name, amount);
                break;
        }
    }

    /// <summary>
    /// Joins event name and placement into the ad placement ID, so the same placement is listed
    /// separately for each event key. The reason stays null except for failed shows.
    /// </summary>
    static void Ad(GAAdAction action, GAAdType type, string name, AnalyticsEvent e, GAAdError? reason = null) =>
        GameAnalytics.NewAdEvent(action, type, PrepareAdsPlatformName(e.pr_ad_network), Join(name, e.pr_placement), reason);

    static void Business(AnalyticsEvent e)
    {
        // US dollar prices become whole cents, rounded up: "2.50" gives 250. Other currencies are
        // sent with amount 0, and their price text is not parsed. A dollar price that is not a
        // number throws.
        var amount = e.pr_currency == "USD"
            ? (int)MathF.Ceiling(float.Parse(e.pr_revenue, NumberStyles.Float, CultureInfo.InvariantCulture) * 100f)
            : 0;
        // The receipt is JSON whose Payload string is JSON again. The signature comes from the
        // inner object, while the SDK gets the whole outer receipt.
        using var outer = JsonDocument.Parse(e.pr_receipt);
        using var payload = JsonDocument.Parse(outer.RootElement.GetProperty("Payload").GetString() ?? "");
        GameAnalytics.NewBusinessEventGooglePlay(e.pr_currency, amount, "iap", e.pr_content_id, e.pr_placement, e.pr_receipt,
            payload.RootElement.GetProperty("signature").GetString() ?? "");
    }

    /// <summary>
    /// Replaces spaces and points with underscores, so "level 1.5" becomes "level_1_5". Colons are
    /// kept, because Join uses them as separators.
    /// </summary>
    public static string PrepareEventName(string name) => name.Replace(' ', '_').Replace('.', '_');

    public static string PrepareAdsPlatformName(string name) => name.ToLowerInvariant();

    /// <summary>
    /// Cleans the joined text as a whole, so names and placements inside it need no cleaning first.
    /// A colon within a part would add a level to the ID.
    /// </summary>
    static string Join(params string[] parts) => PrepareEventName(string.Join(":", parts));

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
