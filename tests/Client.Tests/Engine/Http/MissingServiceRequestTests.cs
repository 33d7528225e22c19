/*
 * Checks that a command whose service is not registered throws MissingProxyException with both
 * names in its message, before anything reaches the transport. The constructor supplies what the
 * commands need ahead of that point: a player with counters, loading log settings and the
 * production status. Each row holds a delegate that binds one command to a shared key and sends
 * its notice, and the test runs it on the link's core. The status is static, so Dispose restores
 * it.
 */
using Engine.Config;
using Engine.LoadingStatistic.Impl;
using Engine.Setup.Impl;
using Engine.Settings.Impl;
using Engine.Users.API;
using Engine.Vantorix.API;
using Engine.Vantorix.Impl;
using Framework;
using Korvane.Constants;
using Project.Achievements;
using Project.Ads;
using Project.Promo;
using Project.Users;
using Support.API;
using Support.Impl;

namespace Client.Tests.Engine.Http;

/// <summary>
/// Request commands that build their call by hand fail with their service's name when it is missing, once what they
/// check before the call holds.
/// </summary>
[Collection("Host")]
public sealed class MissingServiceRequestTests : IDisposable
{
    /// <summary>
    /// One key is enough for all rows, because xUnit builds a new instance of this class, and with
    /// it a new link, for each row.
    /// </summary>
    const string Key = "HandWrittenRequest";

    readonly RecordingProvider _provider = new();
    readonly LinkHost _link;
    /// <summary>
    /// Read by a field initializer, which runs before the constructor body switches the status.
    /// Read after the switch, it would hold PRODUCTION and Dispose could no longer restore the
    /// earlier value.
    /// </summary>
    readonly ProjectConfig.PROJECT_STATUS _statusBefore = ProjectConfig.Status;

    public MissingServiceRequestTests()
    {
        _link = new LinkHost(provider: _provider);
        var player = new ProjectPlayerProxy();
        _link.Core.RegisterProxy(typeof(IPlayerProxy), player);
        player.AchievementsCounters = [];
        _link.Core.RegisterProxy(typeof(VantorixSettingsProxy), new VantorixSettingsProxy { LoadingLogId = "7", LoadingLogSignature = "s" });
        // Statistics events are sent only by a production build.
        ProjectConfig.UseStatus(ProjectConfig.PROJECT_STATUS.PRODUCTION);
    }

    public void Dispose()
    {
        ProjectConfig.UseStatus(_statusBefore);
        _link.Dispose();
    }

    /// <summary>
    /// Each row holds the send, the command's name and the key its service is looked up under,
    /// which is an interface name in one row. Commands that take a notice body need a lambda to
    /// supply it; the others pass the generic method itself.
    /// </summary>
    public static TheoryData<Action<Facade>, string, string> Requests => new()
    {
        { core => Send<InterstitialAdShownRequestCommand, PLACE>(core, PLACE.daily_bonus), nameof(InterstitialAdShownRequestCommand), nameof(InterstitialAdApiService) },
        { core => Send<InterstitialAdCompletedRequestCommand, PLACE>(core, PLACE.daily_bonus), nameof(InterstitialAdCompletedRequestCommand), nameof(InterstitialAdApiService) },
        { core => Send<PayInterstitialAdRequestCommand, PLACE>(core, PLACE.daily_bonus), nameof(PayInterstitialAdRequestCommand), nameof(InterstitialAdApiService) },
        { core => Send<RewardedVideoShownRequestCommand, PLACE>(core, PLACE.daily_bonus), nameof(RewardedVideoShownRequestCommand), nameof(RewardedVideoApiService) },
        { core => Send<RewardedVideoCompletedRequestCommand, PLACE>(core, PLACE.daily_bonus), nameof(RewardedVideoCompletedRequestCommand), nameof(RewardedVideoApiService) },
        { core => Send<PayRewardedVideoRequestCommand, PLACE>(core, PLACE.daily_bonus), nameof(PayRewardedVideoRequestCommand), nameof(RewardedVideoApiService) },
        { Send<PromoReturnRequestCommand>, nameof(PromoReturnRequestCommand), nameof(ProjectPromoApiService) },
        { Send<RewardsCollectHotDealAwardRequestCommand>, nameof(RewardsCollectHotDealAwardRequestCommand), nameof(ProjectPromoApiService) },
        { Send<CollectWatchAndDownloadAwardRequestCommand>, nameof(CollectWatchAndDownloadAwardRequestCommand), nameof(ProjectPromoApiService) },
        { Send<GetNewAchievementsRequestCommand>, nameof(GetNewAchievementsRequestCommand), nameof(AchievementsApiService) },
        { Send<PlayerRequestCommand>, nameof(PlayerRequestCommand), nameof(SetupApiService) },
        { core => Send<SupportRequestCommand, SupportNotice>(core, new("It froze", "me@example.com")), nameof(SupportRequestCommand), nameof(SupportApiService) },
        { core => Send<VantorixEventSendRequestCommand, VantorixEventData>(core, new("event", new Dictionary<string, object?>(), "m")), nameof(VantorixEventSendRequestCommand), nameof(IVantorixApiService) },
        { core => Send<StatisticLoadingAndFunnelRequestCommand, VantorixEventData>(core, new("loading", "step", "m")), nameof(StatisticLoadingAndFunnelRequestCommand), nameof(LoadingStatisticApiService) },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void A_hand_written_request_without_its_service_fails_with_the_service_s_name(Action<Facade> send, string command, string service)
    {
        // Relies on SendNotice running the command within the same call and letting its exception
        // through.
        var failure = Assert.Throws<MissingProxyException>(() => send(_link.Core));

        Assert.Equal($"No proxy is registered under the key \"{service}\", which \"{command}\" requires", failure.Message);
        // The transport records a call as soon as it is handed one, so an empty list shows that
        // the failure came before sending.
        Assert.Empty(_provider.Calls);
    }

    static void Send<TCommand>(Facade core) where TCommand : class, ISimpleCommand, new()
    {
        core.BindCommand<TCommand>(Key);
        core.SendNotice(Key);
    }

    /// <summary>
    /// Rows must spell out both type arguments, since TCommand cannot be inferred from the
    /// parameters.
    /// </summary>
    static void Send<TCommand, TBody>(Facade core, TBody body) where TCommand : class, ICustomCommand<TBody>, new()
    {
        core.BindCommand<TCommand, TBody>(Key);
        core.SendNotice(Key, body);
    }
}
