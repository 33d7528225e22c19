using System.Globalization;
using System.Text.Json;
using Korvane.Services;
using Korvane.Support;
using KorvaneDL;
using Platform.Device;
using Platform.Hosting;

namespace Korvane.Analytics;

/// <summary>The sink of the maker's data lake: starts the data-lake client and records every event there, a purchase as a transaction.</summary>
public sealed class KorvaneDataLakeAnalyticServicePlatform : AnalyticsServicePlatform
{
    public const string CollectorPath = "/stat_core/kdlqueue.php";
    const string HashSecret = "";

    /// <summary>The collector's scheme and host; a deployment value.</summary>
    public static string CollectorHost { get; set; } = "https://stat.korvane-games.example";

    IAnalyticsManager? _analyticsManager;
    ProjectConfig? _projectConfig;

    public bool GetDeviceAndAdIdByKDL = true;
    public DataLakeKeys configuration = new();

    static KorvaneDataLakeAnalyticServicePlatform()
    {
        ServiceDeclarations.InjectService<KorvaneDataLakeAnalyticServicePlatform, IAnalyticsManager>((sink, manager) => sink._analyticsManager = manager);
        ServiceDeclarations.InjectService<KorvaneDataLakeAnalyticServicePlatform, ProjectConfig>((sink, config) => sink._projectConfig = config);
    }

    public override bool CanTesterBeTracked() => true;

    public override void TryToInit()
    {
        if (IsInited)
            return;
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        _analyticsManager?.LogDebug("KorvaneDataLakeAnalyticServicePlatform init", force: true);
        try
        {
            var config = new ConfigurationKDL
            {
                useApplicationVersion = true,
                environmentKey = _analyticsManager?.IsTesterUser == true ? 0 : 1,
                collectUrl = CollectorHost + CollectorPath,
                hashSecret = HashSecret,
            };
            if (_projectConfig is { ProjectCode.Length: > 0 } project)
            {
                config.environmentKeyDev = project.ProjectCode + "_dev";
                config.environmentKeyLive = project.ProjectCode + "_prod";
            }
            else
            {
                config.environmentKeyDev = configuration.environmentKeyDev;
                config.environmentKeyLive = configuration.environmentKeyLive;
            }
            var client = KDL.Instance ?? throw new InvalidOperationException("The data-lake client is gone");
            client.StartSDK(config);
            if (GetDeviceAndAdIdByKDL)
            {
                client.DeviceID = DeviceInfo.UniqueId;
                DeviceInfo.RequestAdvertisingId((id, _, _) => client.AdvertisingID = id);
            }
            InitComplete();
            _analyticsManager?.LogDebug("KorvaneDataLakeAnalyticServicePlatform InitComplete. userID:" + client.UserID + ", deviceID:" + client.DeviceID + ", sessionID:" + client.SessionID, force: true);
        }
        catch (Exception exception)
        {
            EngineConsole.Error("KorvaneDataLakeAnalyticServicePlatform: init error " + exception.Message);
        }
    }

    public override void TrackEvent(AnalyticsEvent analyticsEvent)
    {
        try
        {
            if (analyticsEvent.EventKey == nameof(AnalyticsEvents.pl_purchase_success))
            {
                PurchaseSuccess(analyticsEvent.pr_currency, analyticsEvent.pr_revenue, analyticsEvent.pr_content_id, analyticsEvent.pr_content_type, analyticsEvent.pr_placement, analyticsEvent.pr_receipt);
                return;
            }
            var gameEvent = new GameEventKDL(analyticsEvent.EventKey);
            foreach (var (name, value) in analyticsEvent.Parameters)
                gameEvent.AddParam(name, value);
            KDL.Instance?.RecordEvent(gameEvent).Run();
        }
        catch (Exception exception)
        {
            EngineConsole.Log("KorvaneDataLakeAnalyticServicePlatform: Exception");
            EngineConsole.Log(exception.ToString());
            throw;
        }
    }

    public void PurchaseSuccess(string currency, string price, string itemID, string itemType, string placement, string receipt)
    {
        var signature = ReceiptSignature(receipt);
        var received = new ProductKDL().AddItem(itemID, string.IsNullOrEmpty(itemType) ? "item" : itemType, string.IsNullOrEmpty(placement) ? "shop" : placement, 1);
        var amount = ProductKDL.ConvertCurrency(currency, (decimal)float.Parse(price, NumberStyles.Float, CultureInfo.InvariantCulture));
        var spent = new ProductKDL().SetRealCurrency(currency, amount);
        var transaction = new TransactionKDL(itemID, "PURCHASE", received, spent)
            .SetServer("GOOGLE")
            .SetReceipt(receipt)
            .SetReceiptSignature(signature)
            .SetProductId(itemID);
        KDL.Instance?.RecordEvent(transaction).Run();
    }

    /// <summary>The signature inside the store receipt's "Payload".</summary>
    public static string ReceiptSignature(string receipt)
    {
        using var outer = JsonDocument.Parse(receipt);
        var payload = outer.RootElement.GetProperty("Payload").GetString() ?? "";
        using var inner = JsonDocument.Parse(payload);
        return inner.RootElement.GetProperty("signature").GetString() ?? "";
    }

    public sealed class DataLakeKeys
    {
        public string environmentKeyDev = "";
        public string environmentKeyLive = "";
    }
}
