using Engine.Users.Impl;
using Engine.UI.Impl;
using Korvane.Ads;
using Korvane.BingoBroker;
using Korvane.Loader;
using Platform.Assets;
using Platform.Scenes;
using Project.Analytics;
using Project.FirebasePlatform;
using Project.InputTrigger;
using Project.Kit;
using Project.UI;

namespace Project;

/// <summary>
/// The view templates built in code, and the engine scenes of the client: the maker's loader first, which starts the maker's services in chunks
/// and then loads the main scene, whose start object boots the client.
/// </summary>
public static class ClientStart
{
    public const string MainScene = "Main";
    public const string BingoBrokerObject = "BingoBroker";
    public const string HolidayObject = "HolidayManager";

    public static void RegisterScenes()
    {
        ScanTemplates();
        ProjectAnalyticsSinks.Register();
        Scenes.Register(LoaderScene.BuildIndex, LoaderScene.Name, static _ =>
        {
            ProjectRemoteConfig.AddDependencies();
            TitleBackdrop.Show();
            LoaderScene.Build([.. LoaderScene.KorvaneChunks, ProjectRemoteConfig.Chunk, ProjectAnalyticsSinks.Chunk, ProjectConsent.Chunk, ProjectConsent.NotificationsChunk]);
        });
        Scenes.Register(Loader.NextSceneBuildIndex, MainScene, static _ =>
        {
            new SceneObject(InputTriggerBehaviour.ObjectName).AddComponent<InputTriggerBehaviour>();
            new SceneObject(AppleAuthService.ObjectName).AddComponent<AppleAuthService>();
            BingoNotifications.BingoNotificationsManager.Create();
            LayeredUIRoot.Build();
            var main = AddTo(new SceneObject(MainScene));
            main.Services = [BingoBrokerServices(), HolidayServices(), EconomyKit.Services(), Ads.AdsObjects.Manager()];
            // The last service object has started by the next frame, which is all the facade needs of it: no
            // frames are passed before the start.
            main.NumberOfSkippedFramesAfterServices = 0;
        });
    }

    /// <summary>The view templates of every layer of the client: each layer's assembly carries its own table.</summary>
    public static void ScanTemplates()
    {
        TemplateCatalog.Scan(typeof(ConsoleTemplate).Assembly);
        TemplateCatalog.Scan(typeof(MockAdsUI).Assembly);
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
    }

    public static ProjectMain AddTo(SceneObject firstSceneObject) => firstSceneObject.AddComponent<ProjectMain>();

    /// <summary>
    /// The room server's service object, woken by the start object before the facade starts, so that it is bound
    /// and loaded before the stored player and the game data reach it. It never reports itself loaded, so the
    /// chunked loader, which waits for that, is not its place.
    /// </summary>
    /// <summary>The holiday service's object; it lives as long as the main scene, so the holiday outlasts every screen.</summary>
    static SceneObject HolidayServices()
    {
        var services = new SceneObject(HolidayObject);
        services.SetActive(false);
        services.AddComponent<HolidayManager.HolidayManagerService>();
        return services;
    }

    static SceneObject BingoBrokerServices()
    {
        var services = new SceneObject(BingoBrokerObject);
        services.SetActive(false);
        services.AddComponent<BingoBrokerService>();
        return services;
    }
}
