using Platform.Hosting;

namespace Sdk.Analytics;

/// <summary>
/// Our stand-in for the attribution SDK: there is no attribution service on this machine, so every call is
/// recorded, and the receivers get an empty attribution and a validation answer on the next frame.
/// </summary>
public static class AppsFlyer
{
    const string Name = "AppsFlyer";

    public static bool IsDebug { get; private set; }

    public static string? CustomerUserId { get; private set; }

    public static bool IsStarted { get; private set; }

    /// <summary>Makes the stand-in refuse purchase validations, for tests.</summary>
    public static bool FailValidation { get; set; }

    static IAppsFlyerConversionData? _conversionReceiver;

    public static void setIsDebug(bool shouldEnable)
    {
        IsDebug = shouldEnable;
        AnalyticsSdkLog.Record(Name, nameof(setIsDebug), shouldEnable ? "true" : "false");
    }

    public static void setCustomerUserId(string id)
    {
        CustomerUserId = id;
        AnalyticsSdkLog.Record(Name, nameof(setCustomerUserId), id);
    }

    /// <summary>The developer key is not written to the log.</summary>
    public static void initSDK(string devKey, string appID, IAppsFlyerConversionData? receiver)
    {
        _conversionReceiver = receiver;
        AnalyticsSdkLog.Record(Name, nameof(initSDK), "appID=" + appID + (string.IsNullOrEmpty(devKey) ? " devKey=none" : ""));
    }

    public static void startSDK()
    {
        IsStarted = true;
        AnalyticsSdkLog.Record(Name, nameof(startSDK));
        if (_conversionReceiver is { } receiver)
            MainThread.Post(() => receiver.onConversionDataSuccess("{\"af_status\":\"Organic\"}"));
    }

    public static void stopSDK(bool isSDKStopped)
    {
        IsStarted = !isSDKStopped;
        AnalyticsSdkLog.Record(Name, nameof(stopSDK), isSDKStopped ? "true" : "false");
    }

    /// <summary>The push token the attribution service would use to notice an uninstall.</summary>
    public static void updateServerUninstallToken(string token) => AnalyticsSdkLog.Record(Name, nameof(updateServerUninstallToken), "token received");

    public static void sendEvent(string eventName, Dictionary<string, string>? eventValues) =>
        AnalyticsSdkLog.Record(Name, nameof(sendEvent), eventName + " " + AnalyticsSdkLog.Describe(eventValues));

    public static void validateAndSendInAppPurchase(string publicKey, string signature, string purchaseData, string price, string currency,
        Dictionary<string, string>? additionalParameters, IAppsFlyerValidateReceipt? receiver)
    {
        AnalyticsSdkLog.Record(Name, nameof(validateAndSendInAppPurchase), "price=" + price + " currency=" + currency + " signed=" + (signature.Length > 0 ? "yes" : "no"));
        if (receiver is null)
            return;
        var refused = FailValidation || signature.Length == 0;
        MainThread.Post(() =>
        {
            if (refused)
                receiver.didFinishValidateReceiptWithError("validation failed");
            else
                receiver.didFinishValidateReceipt("{\"result\":true}");
        });
    }

    public static void AFLog(string methodName, string str) => EngineConsole.Log("AppsFlyer: " + methodName + " " + str);

    /// <summary>Back to a fresh process's state, for tests.</summary>
    public static void Reset()
    {
        IsDebug = false;
        CustomerUserId = null;
        IsStarted = false;
        FailValidation = false;
        _conversionReceiver = null;
    }
}
