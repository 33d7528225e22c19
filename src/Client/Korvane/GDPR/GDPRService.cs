using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Save;
using Korvane.Services;
using Korvane.UI.Popups;
using KorvaneDL;
using Platform.Hosting;
using Platform.Storage;
using Sdk.Ads;
using Sdk.Analytics;

namespace Korvane.GDPR;

/// <summary>
/// Consent to the terms: reports itself loaded only once the player has accepted the current version, showing the
/// consent popup until then; and forget-me, which erases the player's traces on the device and quits.
/// </summary>
public sealed class GDPRService : ServiceWithConfig<GDPRServiceConfig>
{
    public const string VersionTosKey = "VERSION_TOS";

    static GDPRService? _instance;

    IPopupsManager? _popupsManager;

    static GDPRService()
    {
        ServiceDeclarations.ServiceBind<GDPRService>(typeof(GDPRService));
        ServiceDeclarations.InjectService<GDPRService, IPopupsManager>((service, manager) => service._popupsManager = manager);
    }

    public static event Action? GDPRAcceptedEvent;

    public static event Action? UserForgetedEvent;

    bool HasConfig { get; set; }

    public bool IsGDPRAccepted => HasConfig && StoredPrefs.GetInt(VersionTosKey) >= Config.versionTos;

    public override void Load()
    {
        _instance = this;
        EngineConsole.Log("GDPRService Load", Owner);
        LoadServiceConfig();
        HasConfig = Platform.Assets.BuiltInResources.Load(PATH_CONFIGS + "/" + nameof(GDPRService), typeof(GDPRServiceConfig)) is not null;
        if (IsGDPRAccepted)
            Complete();
        else
            ShowConsent();
    }

    void ShowConsent()
    {
        if (_popupsManager?.ShowPopup<GDPRPopup>(POPUP.GDPR, PopupShow.STACK) is not { } popup)
        {
            EngineConsole.Error("GDPRService: the consent popup cannot be shown");
            return;
        }
        popup.Init(Accept, Config.eighteenToggleActive, Config.eighteenToggleChecked);
    }

    // The configured version, not the stored one plus one.
    void Accept()
    {
        StoredPrefs.SetInt(VersionTosKey, Config.versionTos);
        StoredPrefs.Save();
        Complete();
    }

    void Complete()
    {
        GDPRAcceptedEvent?.Invoke();
        ServiceLoadingComplete();
    }

    /// <summary>
    /// Erases the player's traces: the ad consent, the data lake (its request waits for the collector's answer
    /// before the local wipe), the attribution SDK, every stored preference and the save; then quits.
    /// </summary>
    public static async Task ForgetMe()
    {
        ServiceLocator.Get<IAnalyticsManager>(withoutWarnings: true)?.CustomEvent(nameof(AnalyticsEvents.pl_gdpr_forgeted));
        AdMediation.SetHasUserConsent(false);
        var wiped = new TaskCompletionSource();
        void Wipe()
        {
            AppsFlyer.stopSDK(true);
            StoredPrefs.DeleteAll();
            StoredPrefs.Save();
            wiped.TrySetResult();
        }
        if (KDL.Instance is { } dataLake && _instance is { IsActiveAndEnabled: true } service)
            service.StartRoutine(dataLake.ForgetMeThenWipe(Wipe, KDL.ForgetMeWaitSeconds));
        else
            Wipe();
        await wiped.Task;
        if (ServiceLocator.Get<ISaveService>(withoutWarnings: true) is { } save)
            await save.DeleteSaveData();
        UserForgetedEvent?.Invoke();
        App.Quit();
    }
}
