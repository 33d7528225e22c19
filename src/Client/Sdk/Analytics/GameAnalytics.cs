/*
 * Formats each game event as one text of names and values and hands it to AnalyticsSdkLog.Record,
 * which keeps it in memory and appends it to the log file. Optional arguments add their part only
 * when they are not null, so a value of zero is still written. Initialize sets a flag for callers
 * to read; the event methods do not check it and record before it is set too.
 */
using System.Globalization;

namespace Sdk.Analytics;

/// <summary>Our stand-in for the game analytics SDK: its design, progression, resource, ad and business events are recorded.</summary>
public static class GameAnalytics
{
    const string Name = "GameAnalytics";

    public static bool IsInitialized { get; private set; }

    public static void Initialize()
    {
        IsInitialized = true;
        AnalyticsSdkLog.Record(Name, nameof(Initialize));
    }

    public static void NewDesignEvent(string eventName, float? eventValue = null) =>
        AnalyticsSdkLog.Record(Name, nameof(NewDesignEvent), eventName + (eventValue is { } value ? " value=" + Text(value) : ""));

    /// <summary>
    /// A colon joins the two progression parts: a completed level with score 1200 gives "Complete
    /// world1:level2 score=1200".
    /// </summary>
    public static void NewProgressionEvent(GAProgressionStatus progressionStatus, string progression01, string progression02, int? score = null) =>
        AnalyticsSdkLog.Record(Name, nameof(NewProgressionEvent),
            progressionStatus + " " + progression01 + ":" + progression02 + (score is { } value ? " score=" + value.ToString(CultureInfo.InvariantCulture) : ""));

    public static void NewResourceEvent(GAResourceFlowType flowType, string currency, float amount, string itemType, string itemId) =>
        AnalyticsSdkLog.Record(Name, nameof(NewResourceEvent), flowType + " " + currency + " amount=" + Text(amount) + " itemType=" + itemType + " itemId=" + itemId);

    public static void NewAdEvent(GAAdAction adAction, GAAdType adType, string adSdkName, string adPlacement, GAAdError? noAdReason = null) =>
        AnalyticsSdkLog.Record(Name, nameof(NewAdEvent),
            adAction + " " + adType + " sdk=" + adSdkName + " placement=" + adPlacement + (noAdReason is { } reason ? " reason=" + reason : ""));

    /// <summary>
    /// The receipt is left out of the record, and the signature shows only as "signed=yes" or
    /// "signed=no". The signature must not be null, because its length is read.
    /// </summary>
    public static void NewBusinessEventGooglePlay(string currency, int amount, string itemType, string itemId, string cartType, string receipt, string signature) =>
        AnalyticsSdkLog.Record(Name, nameof(NewBusinessEventGooglePlay),
            currency + " amount=" + amount.ToString(CultureInfo.InvariantCulture) + " itemType=" + itemType + " itemId=" + itemId + " cartType=" + cartType + " signed=" + (signature.Length > 0 ? "yes" : "no"));

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the machine's language: 2.5 is
    /// written "2.5", not "2,5".
    /// </summary>
    static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
