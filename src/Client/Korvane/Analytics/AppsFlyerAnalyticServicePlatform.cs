/*
 * Forwards game events to the attribution SDK once a user ID is known. TryToInit checks the
 * settings, then either starts the SDK or schedules itself again until KDL supplies the ID.
 * TrackEvent enriches the event's parameters, then sends one of the SDK's predefined events or the
 * event under its own key; successful purchases go through ValidatePurchase instead, whose outcome
 * comes back through the didFinishValidateReceipt callbacks. The remaining callbacks write
 * conversion and deep-link results to the SDK log.
 */
using System.Globalization;
using System.Text.Json;
using Korvane.Services;
using KorvaneDL;
using Platform.Hosting;
using Sdk.Analytics;

namespace Korvane.Analytics;

/// <summary>The attribution sink: starts the attribution SDK once the data lake knows the user, then sends it every event.</summary>
public class AppsFlyerAnalyticServicePlatform : AnalyticsServicePlatform, IAppsFlyerConversionData, IAppsFlyerValidateReceipt
{
    const string GooglePublicKeyHelp = " See the store's help page on licence keys: https://support.google.com/googleplay/android-developer/answer/186113";

    IAnalyticsManager? _analyticsManager;

    public string AppsflyerDevKey = "";
    public string UwpAppID = "";
    public string GooglePublicKey = "";
    public string IosAppNumberID = "";

    public override bool CanTesterBeTracked() => false;

    /// <summary>
    /// The result is dropped here: this early call just logs missing settings, while TryToInit
    /// repeats the check and acts on it.
    /// </summary>
    protected override void OnAwake() => ValidateSettings();

    /// <summary>
    /// Runs through both checks without an early return, so one pass logs every missing key. The
    /// iOS and UWP IDs are not checked; they appear in the init log alone.
    /// </summary>
    bool ValidateSettings()
    {
        var valid = true;
        if (string.IsNullOrEmpty(AppsflyerDevKey))
        {
            EngineConsole.Error("AppsFlyerAnalyticServicePlatform: AppsflyerDevKey is not setuped!");
            valid = false;
        }
        if (string.IsNullOrEmpty(GooglePublicKey))
        {
            EngineConsole.Error("AppsFlyerAnalyticServicePlatform: GooglePublicKey is not setuped!" + GooglePublicKeyHelp);
            valid = false;
        }
        return valid;
    }

    /// <summary>
    /// Ends in one of three ways: started, rescheduled because the user ID is missing, or given up
    /// after a settings error or an exception, where no retry is scheduled. The IsInited guard
    /// makes a repeated call harmless after a successful start.
    /// </summary>
    public override void TryToInit()
    {
        if (IsInited)
            return;
        try
        {
            _analyticsManager = ServiceLocator.Get<IAnalyticsManager>();
            _analyticsManager?.LogDebug("AppsFlyerAnalyticServicePlatform init");
            if (!ValidateSettings())
            {
                EngineConsole.Error("AppsFlyerAnalyticServicePlatform: appsflyer ValidateSettings error");
                return;
            }
            AppsFlyer.setIsDebug(true);
            // The pattern covers a missing KDL instance, a null ID and an empty ID in one test;
            // each of them leads to the retry below.
            if (KDL.Instance?.UserID is { Length: > 0 } userId)
            {
                // The ID must be set before startSDK, or the first session would be sent without
                // it.
                setCustomerUserID(userId);
                // Passing this object registers it for the conversion-data callbacks at the end of
                // the class.
                AppsFlyer.initSDK(AppsflyerDevKey, App.Identifier, this);
                AppsFlyer.startSDK();
                InitComplete();
                _analyticsManager?.LogDebug("AppsFlyerAnalyticServicePlatform InitComplete ios:" + IosAppNumberID + " uwp:" + UwpAppID + " app:" + App.Identifier + " tester:" + _analyticsManager.IsTesterUser, force: true);
                return;
            }
            _analyticsManager?.LogDebug("AppsFlyerAnalyticServicePlatform can't start, cause KDL.Instance.UserID IsNullOrEmpty", force: true);
            // The retry is scheduled by method name, so TryToInit must stay callable without
            // arguments.
            CallLater(nameof(TryToInit), 1);
        }
        catch (Exception exception)
        {
            EngineConsole.Error("AppsflyerAnalyticsServicePlatform:Init error " + exception.Message);
        }
    }

    public virtual void setCustomerUserID(string userID)
    {
        AppsFlyer.setCustomerUserId(userID);
        _analyticsManager?.LogDebug("AppsFlyerAnalyticServicePlatform::setCustomerUserID - User ID is " + userID, force: true);
    }

    /// <summary>
    /// Changes the passed event's own parameters before sending. An exception is logged and then
    /// rethrown, so the caller has to handle a failed event.
    /// </summary>
    public override void TrackEvent(AnalyticsEvent analyticsEvent)
    {
        try
        {
            var quantity = analyticsEvent.GetIntParameter(nameof(AnalyticsProperties.pr_amount));
            // The indexer overwrites an existing entry, so handling the same event again does not
            // throw. Being set before the copy below, the quantity is part of what the default
            // case sends.
            analyticsEvent.Parameters["af_quantity"] = quantity;
            var revenueKey = nameof(AnalyticsProperties.pr_revenue);
            // Turns a decimal comma into a point, so that "4,99" becomes "4.99"; events without
            // revenue are left alone.
            if (analyticsEvent.Parameters.ContainsKey(revenueKey))
                analyticsEvent.Parameters[revenueKey] = analyticsEvent.pr_revenue.Replace(',', '.');
            // Text copy of the parameters, as sendEvent takes string values. The default case is
            // its one user; the mapped cases build their own small dictionaries.
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (name, value) in analyticsEvent.Parameters)
                values[name] = AnalyticsEvent.TextOf(value);
            var key = analyticsEvent.EventKey;
            // The mapped keys are sent under the SDK's predefined names with a few chosen values,
            // and their game key and other parameters are not sent. A new key needs no case here
            // unless it has a predefined counterpart.
            switch (key)
            {
                case nameof(AnalyticsEvents.pl_tutorial_completed):
                    AppsFlyer.sendEvent("af_tutorial_completion", new() { ["af_success"] = "true" });
                    break;
                case nameof(AnalyticsEvents.pl_user_level):
                    AppsFlyer.sendEvent("af_level_achieved", new() { ["af_level"] = analyticsEvent.pr_level.ToString(CultureInfo.InvariantCulture) });
                    break;
                case nameof(AnalyticsEvents.pl_achievement):
                    AppsFlyer.sendEvent("af_achievement_unlocked", new() { ["af_content_id"] = analyticsEvent.pr_content_id });
                    break;
                case nameof(AnalyticsEvents.pl_social_signup):
                    AppsFlyer.sendEvent("af_login", new());
                    break;
                case nameof(AnalyticsEvents.pl_purchase_checkout):
                    _analyticsManager?.LogDebug("AppsFlyerAnalyticServicePlatform: TrackPurchase : " + key, force: true);
                    AppsFlyer.sendEvent("af_initiated_checkout", new()
                    {
                        ["af_content_id"] = analyticsEvent.pr_content_id,
                        ["af_price"] = analyticsEvent.pr_revenue,
                        ["af_currency"] = analyticsEvent.pr_currency,
                    });
                    _analyticsManager?.LogDebug("AppsFlyerAnalyticServicePlatform: PurchaseInitiatedCheckout sent", force: true);
                    break;
                case nameof(AnalyticsEvents.pl_purchase_success):
                    _analyticsManager?.LogDebug("AppsFlyerAnalyticServicePlatform: TrackPurchase : " + key, force: true);
                    // No sendEvent here: the SDK call inside validates the receipt and sends the
                    // purchase itself, so a further event would count the purchase twice.
                    ValidatePurchase(analyticsEvent);
                    break;
                default:
                    AppsFlyer.sendEvent(key, values);
                    break;
            }
            _analyticsManager?.LogDebug("AppsFlyerAnalyticServicePlatform: TrackEvent : " + key, force: true);
        }
        catch (Exception exception)
        {
            EngineConsole.Log("AppsFlyerAnalyticServicePlatform: Exception");
            EngineConsole.Log(exception.ToString());
            throw;
        }
    }

    /// <summary>
    /// Unwraps a receipt that is JSON inside JSON: the outer object's Payload is a string, which
    /// parses into an object holding the signature and the signed purchase text in json. A missing
    /// property or malformed text throws, and TrackEvent logs and rethrows it.
    /// </summary>
    void ValidatePurchase(AnalyticsEvent analyticsEvent)
    {
        _analyticsManager?.LogDebug("Appsflyer receipt validation ANDROID currency:" + analyticsEvent.pr_currency + " price:" + analyticsEvent.pr_revenue + " itemID:" + analyticsEvent.pr_content_id);
        using var outer = JsonDocument.Parse(analyticsEvent.pr_receipt);
        var payloadText = outer.RootElement.GetProperty("Payload").GetString() ?? "";
        using var payload = JsonDocument.Parse(payloadText);
        // The json text is handed over exactly as received, because the signature covers those
        // very characters; parsing and rewriting it would break the validation.
        AppsFlyer.validateAndSendInAppPurchase(GooglePublicKey,
            payload.RootElement.GetProperty("signature").GetString() ?? "",
            payload.RootElement.GetProperty("json").GetString() ?? "",
            analyticsEvent.pr_revenue, analyticsEvent.pr_currency, null, this);
    }

    /// <summary>
    /// Called by the SDK after validateAndSendInAppPurchase, which was given this object as its
    /// listener. The result is logged and changes no state here.
    /// </summary>
    public void didFinishValidateReceipt(string result)
    {
        AppsFlyer.AFLog("didFinishValidateReceipt", result);
        EngineConsole.Log("Appsflyer didFinishValidateReceipt result:" + result);
    }

    public void didFinishValidateReceiptWithError(string error)
    {
        AppsFlyer.AFLog("didFinishValidateReceiptWithError", error);
        EngineConsole.Error("Appsflyer didFinishValidateReceiptWithError result:" + error);
    }

    public void onConversionDataSuccess(string conversionData) => AppsFlyer.AFLog("onConversionDataSuccess", conversionData);

    public void onConversionDataFail(string error) => AppsFlyer.AFLog("onConversionDataFail", error);

    public void onAppOpenAttribution(string attributionData) => AppsFlyer.AFLog("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => AppsFlyer.AFLog("onAppOpenAttributionFailure", error);
}
