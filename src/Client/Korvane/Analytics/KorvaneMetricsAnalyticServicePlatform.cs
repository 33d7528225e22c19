using System.Collections;
using Korvane.Constants;
using Korvane.Network;
using Korvane.Services;
using Platform.Hosting;
using Platform.Web;

namespace Korvane.Analytics;

/// <summary>The sink of the maker's metrics counter: one GET per event, carrying the application and the event key.</summary>
public sealed class KorvaneMetricsAnalyticServicePlatform : AnalyticsServicePlatform
{
    /// <summary>The counter's scheme and host; a deployment value.</summary>
    public static string CounterAddress { get; set; } = "https://metrics.korvane-games.example";

    string _appId = "";

    public override bool CanTesterBeTracked() => false;

    public override void TryToInit()
    {
        if (IsInited)
            return;
        try
        {
            _appId = App.ProductName + " " + StoreConstants.GetCurrentStore();
            InitComplete();
        }
        catch (Exception exception)
        {
            EngineConsole.Error("KorvaneMetricsAnalyticServicePlatform: init error " + exception.Message);
        }
    }

    public override void TrackEvent(AnalyticsEvent analyticsEvent)
    {
        if (ServiceLocator.Get<INetworkManager>(withoutWarnings: true) is { } network && !network.CheckNetworkConnection(false))
            return;
        try
        {
            StartRoutine(Count(CounterUrl(CounterAddress, _appId, analyticsEvent.EventKey)));
        }
        catch (Exception exception)
        {
            EngineConsole.Log("KorvaneMetricsAnalyticServicePlatform: Exception");
            EngineConsole.Log(exception.ToString());
            throw;
        }
    }

    /// <summary>Both values are escaped as query components, so a blank or an "&amp;" in them keeps the query whole.</summary>
    public static string CounterUrl(string address, string appId, string eventKey) =>
        address + "/input?appid=" + Uri.EscapeDataString(appId) + "&eventid=" + Uri.EscapeDataString(eventKey);

    static IEnumerator Count(string url)
    {
        if (App.IsEditor)
            EngineConsole.Log("KorvaneMetricsAnalyticServicePlatform " + url);
        using var op = WebRequest.Get(url).Send();
        yield return op;
        if (op.Response is { IsNetworkError: true } response)
            EngineConsole.Error("KorvaneMetricsAnalyticServicePlatform " + response.Error);
    }
}
