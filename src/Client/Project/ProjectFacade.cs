using Project.Chat.Impl;
using Bonus.Impl;
using BingoGame.Impl;
using Engine;
using Engine.ShopElements.Impl;
using Engine.App.API;
using Engine.Config;
using Engine.Facebook.API;
using Engine.FullScreen.Impl;
using Engine.Loading.Impl;
using Engine.LoadingStatistic.Impl;
using Engine.UsersStorage.Impl;
using Engine.UI.Impl;
using Engine.Utils;
using Platform.Scenes;
using Project.Achievements;
using Project.Analytics;
using Project.Application;
using Project.Assets;
using Project.Billing;
using Project.Facebook;
using Project.ClientVersion;
using Project.FirebasePlatform;
using Project.FwNotification;
using Project.Http;
using Project.InputTrigger;
using Project.Localization;
using Project.MessageCenter;
using Project.Products;
using Project.Settings;
using Project.Setup;
using Project.Time;
using Project.UI;
using Project.Users;
using Project.Vantorix;
using Quests.Impl;
using Support.Impl;

namespace Project;

/// <summary>
/// The one core of the system. Constructing it installs every feature extension in the fixed order below;
/// its start step makes the start object the routine runner and sends the start-up notice.
/// </summary>
public sealed class ProjectFacade : ApplicationFacade
{
    // The order of installation: 1 synchronized server time, 2 HTTP, 3 settings, 4 application, 5 assets, 6 users,
    // 7 billing, 8 localization, 9 Facebook, 10 UI, 11 promo, 12 rewarded video, 13 shop elements, 14 interstitial ads,
    // 15 event centre, 16 quests, 17 chat, 18 input trigger, 19 loading progress, 20 achievements, 21 nations rank,
    // 22 bingo game, 23 message centre, 24 bonus, 25 users storage, 26 loading statistic, 27 set-up, 28 full screen,
    // 29 products, 30 tray notification, 31 support, 32 client version, 33 notification framework,
    // 34 Vantorix statistics (production builds only), 35 analytics; they are removed in the same order, the Firebase
    // readiness extension of the start step just before analytics. Each feature adds its row at its place.
    static readonly FeatureExtension[] Extensions =
    [
        new(typeof(ProjectSynchronizedServerTimeExtension), () => new ProjectSynchronizedServerTimeExtension()),
        new(typeof(ProjectHttpExtension), () => new ProjectHttpExtension()),
        new(typeof(ProjectSettingsExtension), () => new ProjectSettingsExtension()),
        new(typeof(ProjectExtension), () => new ProjectExtension()),
        new(typeof(ProjectAssetsExtension), () => new ProjectAssetsExtension()),
        new(typeof(ProjectUsersExtension), () => new ProjectUsersExtension()),
        new(typeof(ProjectBillingExtension), () => new ProjectBillingExtension()),
        new(typeof(ProjectLocalizationExtension), () => new ProjectLocalizationExtension()),
        new(typeof(ProjectFacebookExtension), () => new ProjectFacebookExtension()),
        new(typeof(ProjectUIExtension), () => new ProjectUIExtension()),
        new(typeof(Promo.ProjectPromoExtension), () => new Promo.ProjectPromoExtension()),
        new(typeof(Ads.ProjectRewardedVideoExtension), () => new Ads.ProjectRewardedVideoExtension()),
        new(typeof(ShopElementsExtension), () => new ShopElementsExtension()),
        new(typeof(Ads.InterstitialAdExtension), () => new Ads.InterstitialAdExtension()),
        new(typeof(EventCenter.EventCenterExtension), () => new EventCenter.EventCenterExtension()),
        new(typeof(QuestsExtension), () => new QuestsExtension()),
        new(typeof(ChatExtension), () => new ChatExtension()),
        new(typeof(InputTriggerExtension), () => new InputTriggerExtension()),
        new(typeof(LoadingProgressExtension), () => new LoadingProgressExtension()),
        new(typeof(AchievementsExtension), () => new AchievementsExtension()),
        new(typeof(NationsRank.NationsRankExtension), () => new NationsRank.NationsRankExtension()),
        new(typeof(BingoGameExtension), () => new BingoGameExtension()),
        new(typeof(ProjectMessageCenterExtension), () => new ProjectMessageCenterExtension()),
        new(typeof(BonusExtension), () => new BonusExtension()),
        new(typeof(UsersStorageExtension), () => new UsersStorageExtension()),
        new(typeof(LoadingStatisticExtension), () => new LoadingStatisticExtension()),
        new(typeof(ProjectSetupExtension), () => new ProjectSetupExtension()),
        new(typeof(FullScreenExtension), () => new FullScreenExtension()),
        new(typeof(ProjectProductsExtension), () => new ProjectProductsExtension()),
        new(typeof(TrayNotification.TrayNotificationExtension), () => new TrayNotification.TrayNotificationExtension()),
        new(typeof(SupportExtension), () => new SupportExtension()),
        new(typeof(ProjectClientVersionExtension), () => new ProjectClientVersionExtension()),
        new(typeof(FwNotificationExtension), () => new FwNotificationExtension()),
        new(typeof(ProjectVantorixExtension), () => new ProjectVantorixExtension(), ProductionOnly: true),
        new(typeof(ProjectAnalyticsExtension), () => new ProjectAnalyticsExtension()),
    ];

    public ProjectFacade()
    {
        FacebookFeature.ExtensionType = typeof(ProjectFacebookExtension);
    }

    /// <summary>The UI scene on screen, none before the first one.</summary>
    public static string? CurrentSceneName => GetCore<ProjectFacade>()?.RetrieveProxy<SceneProxy>(typeof(SceneProxy))?.CurrentScene?.Name;

    public object GetStartupNoticeKey() => ApplicationNoticeKey.Startup;

    /// <summary>Makes the behaviour the routine runner, then sends the start-up notice that begins the start-up chain.</summary>
    public void Start(Behaviour behaviour)
    {
        AsyncCall.Initialize(behaviour);
        InstallExtension(new FirebaseDependencyExtension());
        SendNotice(GetStartupNoticeKey());
    }

    protected override void OnPostInitialize()
    {
        ProjectExtension.useOldDeviceInfoFormat = true;
        foreach (var extension in Extensions)
        {
            if (Installs(extension))
                InstallExtension(extension.Create());
        }
    }

    protected override void OnPreDestroy()
    {
        foreach (var extension in Extensions)
        {
            if (extension.Key == typeof(ProjectAnalyticsExtension))
                RemoveFirebase();
            if (Installs(extension))
                RemoveExtension(extension.Key);
        }
        base.OnPreDestroy();
    }

    // The start step installed the readiness extension, and the features it installed once the services were ready.
    void RemoveFirebase()
    {
        if (HasExtension(typeof(FirebaseExtension)))
            RemoveExtension(typeof(FirebaseExtension));
        if (HasExtension(typeof(FirebaseDependencyExtension)))
            RemoveExtension(typeof(FirebaseDependencyExtension));
    }

    static bool Installs(FeatureExtension extension) =>
        !extension.ProductionOnly || ProjectConfig.Status == ProjectConfig.PROJECT_STATUS.PRODUCTION;
}
