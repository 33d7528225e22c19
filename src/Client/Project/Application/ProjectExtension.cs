/*
 * Wires the game into the engine: it supplies the application options, binds notices to commands,
 * and adds the proxies and child extensions. A game action usually travels as a request notice to
 * its request command, then through ProjectGameApiService to the server, and the answer comes back
 * as a response notice to a response command. The notice keys come from ProjectGameApiConfig, so
 * both ends of an action share one entry there. What the add and install methods put in, the
 * remove methods take out again, so the pairs must be changed together.
 */
using Chat;
using Engine.DynamicLink.API;
using Broker.Impl;
using Collections.Impl;
using Engine.App.API;
using Engine.Http.API;
using Engine.App.Impl;
using Engine.Device.API;
using Engine.Device.Impl;
using Engine.Setup.Impl;
using Engine.Users.API;
using Project.Audio;
using Project.Device;
using Project.ExternalInterface;
using Project.LocalStorage;
using Project.Settings;

namespace Project.Application;

/// <summary>
/// The game's application extension. The desktop build is the phone build: the options keep the Android platform,
/// the mobile flag and the vendor "android", so the server protocol and the catalogue file names stay the same.
/// </summary>
public sealed class ProjectExtension : ApplicationExtension
{
    public const string Vendor = "android";

#pragma warning disable CA2211 // A process-wide switch the project facade sets, by its given name.
    /// <summary>
    /// Read once, when AddProxies runs, so it must be set before then; a later change does not
    /// replace the proxy already added.
    /// </summary>
    public static bool useOldDeviceInfoFormat;
#pragma warning restore CA2211

    /// <summary>
    /// Both platform flags are set together with the vendor, whatever system the process runs on,
    /// so code that asks the options sees an Android phone.
    /// </summary>
    protected override ApplicationOptions GetApplicationOptions() => new()
    {
        Type = ApplicationType.Project,
        IsAssetsCacheEnabled = true,
        MaxRunningAssetProviders = 2,
        IsMobilePlatform = true,
        IsAndroid = true,
        IsUsingSortingLayers = true,
        UriScheme = "https",
        Vendor = Vendor,
    };

    protected override void BindCommands()
    {
        // The engine's own bindings go in first, and the game's are added after them.
        base.BindCommands();
        // Request bindings: the second type argument is the notice's payload and must match the
        // one the command takes, such as int for the broker id. Actions without parameters, such
        // as LoadPromos, bind a command with no payload type.
        BindCommand<CheckBrokerStateRequestCommand, int>(ProjectGameApiConfig.CheckBrokerState.RequestNoticeKey);
        BindCommand<ChangeSoundLevelsRequestCommand, SoundLevelsData>(ProjectGameApiConfig.ChangeSoundLevel.RequestNoticeKey);
        BindCommand<ChangeCardsLayoutRequestCommand, CardsLayout>(ProjectGameApiConfig.ChangeCardsLayout.RequestNoticeKey);
        BindCommand<ChangeAutoUseBoostersRequestCommand, bool>(ProjectGameApiConfig.ChangeAutoUseBoosters.RequestNoticeKey);
        BindCommand<SetChatFontRequestCommand, ChatFontSize>(ProjectGameApiConfig.SetChatFont.RequestNoticeKey);
        BindCommand<EmulateRequestCommand, Dictionary<string, object?>>(ProjectGameApiConfig.Emulate.RequestNoticeKey);
        BindCommand<SaveRoundResultsRequestCommand, Dictionary<string, object?>>(ProjectGameApiConfig.SaveRoundResults.RequestNoticeKey);
        BindCommand<StartRoundRequestCommand, Dictionary<string, object?>>(ProjectGameApiConfig.RequestStartRound.RequestNoticeKey);
        BindCommand<UpdateRoundRequestCommand, Dictionary<string, object?>>(ProjectGameApiConfig.RequestUpdateRound.RequestNoticeKey);
        BindCommand<ServerPingRequestCommand, Dictionary<string, object?>>(ProjectGameApiConfig.ServerPing.RequestNoticeKey);
        BindCommand<LoadPromosRequestCommand>(ProjectGameApiConfig.LoadPromos.RequestNoticeKey);
        BindCommand<LoadRewardedVideosRequestCommand>(ProjectGameApiConfig.LoadRewardedVideos.RequestNoticeKey);
        BindCommand<LoadInterstitialAdsRequestCommand>(ProjectGameApiConfig.LoadInterstitialAds.RequestNoticeKey);
        BindCommand<SyncUseBoosterRequestCommand, Dictionary<string, object?>>(ProjectGameApiConfig.UseBooster.RequestNoticeKey);
        // Response bindings, each receiving the HttpResponse of its action. The sound, cards
        // layout, auto-booster, chat font and round update actions have no response command bound
        // here.
        BindCommand<CheckBrokerStateResponseCommand, HttpResponse>(ProjectGameApiConfig.CheckBrokerState.ResponseNoticeKey);
        BindCommand<StartRoundResponseCommand, HttpResponse>(ProjectGameApiConfig.RequestStartRound.ResponseNoticeKey);
        BindCommand<SaveRoundResultsResponseCommand, HttpResponse>(ProjectGameApiConfig.SaveRoundResults.ResponseNoticeKey);
        BindCommand<ServerPingResponseCommand, HttpResponse>(ProjectGameApiConfig.ServerPing.ResponseNoticeKey);
        BindCommand<SyncUseBoosterResponseCommand, HttpResponse>(ProjectGameApiConfig.UseBooster.ResponseNoticeKey);
        BindCommand<Promo.LoadPromosResponseCommand, HttpResponse>(ProjectGameApiConfig.LoadPromos.ResponseNoticeKey);
        BindCommand<Ads.LoadRewardedVideosResponseCommand, HttpResponse>(ProjectGameApiConfig.LoadRewardedVideos.ResponseNoticeKey);
        BindCommand<Ads.LoadInterstitialAdsResponseCommand, HttpResponse>(ProjectGameApiConfig.LoadInterstitialAds.ResponseNoticeKey);
        BindCommand<EmulateResponseCommand, HttpResponse>(ProjectGameApiConfig.Emulate.ResponseNoticeKey);
        // The episode award's payload is the bare collection code, while the nations rank award
        // needs a whole data object because it sends three parameters.
        BindCommand<CollectEpisodeAwardRequestCommand, string>(ProjectGameApiConfig.CollectEpisodeAward.RequestNoticeKey);
        BindCommand<NationsRank.CollectNationsRankAwardRequestCommand, NationsRank.NationsRankUserAwardData>(ProjectGameApiConfig.CollectNationsRankAward.RequestNoticeKey);
        BindCommand<NationsRank.CollectNationsRankAwardResponseCommand, HttpResponse>(ProjectGameApiConfig.CollectNationsRankAward.ResponseNoticeKey);
        BindCommand<CollectEpisodeAwardResponseCommand, HttpResponse>(ProjectGameApiConfig.CollectEpisodeAward.ResponseNoticeKey);
        // StartupCommand sends Initialize itself, so binding both means that a Startup notice also
        // leads to the platform set-up and the loading scene.
        BindCommand<InitializeMobilePlatformCommand>(ApplicationNoticeKey.Initialize);
        BindCommand<AuthCommand>(ApplicationNoticeKey.Authorize);
        BindCommand<StartupCommand>(ApplicationNoticeKey.Startup);
        BindCommand<QuitCommand>(ApplicationNoticeKey.Quit);
        // The payload is nullable, and the command reads only the loading progress, not the
        // parameters, to decide whether to reload the player.
        BindCommand<DinamicLinkReceivedCommand, Dictionary<string, string>?>(DynamicLinkNoticeKey.DynamicLinkReceived);
    }

    protected override void AddProxies()
    {
        base.AddProxies();
        // Registered under the interface, so readers and RemoveProxies need not know which of the
        // two formats was picked.
        AddProxy<IDeviceInfoProxy>(useOldDeviceInfoFormat ? new ProjectDeviceInfoProxy() : new DeviceInfoProxy());
        // The type argument is inferred as the concrete class, the same type that the request
        // commands name and RemoveProxies removes.
        AddProxy(new ProjectGameApiService());
    }

    protected override void InstallExtensions()
    {
        InstallExtension(new ProjectExternalInterfaceExtension());
        InstallExtension(new ProjectLocalStorageExtension());
        InstallExtension(new ProjectAudioExtension());
    }

    /// <summary>
    /// Takes out by type what InstallExtensions put in; an extension added there needs its line
    /// here as well.
    /// </summary>
    protected override void RemoveExtensions()
    {
        RemoveExtension<ProjectExternalInterfaceExtension>();
        RemoveExtension<ProjectLocalStorageExtension>();
        RemoveExtension<ProjectAudioExtension>();
    }

    protected override void RemoveProxies()
    {
        base.RemoveProxies();
        // Removing by interface works for either device info class, even if the switch has changed
        // since AddProxies ran.
        RemoveProxy<IDeviceInfoProxy>();
        RemoveProxy<ProjectGameApiService>();
    }
}
