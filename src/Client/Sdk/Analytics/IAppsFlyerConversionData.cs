namespace Sdk.Analytics;

/// <summary>The receiver of the attribution SDK's conversion data and app-open attribution.</summary>
public interface IAppsFlyerConversionData
{
    void onConversionDataSuccess(string conversionData);
    void onConversionDataFail(string error);
    void onAppOpenAttribution(string attributionData);
    void onAppOpenAttributionFailure(string error);
}
