using Korvane.Analytics;
using Korvane.Audio;
using Korvane.FilesLoader;
using Korvane.SpriteAtlases;
using Client.Tests.Korvane.Fixtures;
using Framework;
using Korvane.Loader;
using Korvane.Save;
using Korvane.Services;
using Korvane.UserInfo;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Project;

namespace Client.Tests.Korvane;

[Collection("Host")]
public sealed class StartUpTests : IDisposable
{
    readonly TempDataFolder _data = new();
    readonly LocatorScope _scope = new(typeof(Loader), typeof(ISaveService), typeof(IUserInfoService), typeof(GameConfigService),
        typeof(ISoundService), typeof(IMusicService), typeof(IFilesLoader), typeof(ISpriteAtlasLateBinding));
    HeadlessHost? _host;

    public void Dispose()
    {
        _host?.Dispose();
        _scope.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void The_maker_services_are_up_in_chunks_before_the_project_facade_exists()
    {
        Boot();

        _host!.RunUntil(() => Facade.GetCore<ProjectFacade>() is not null, seconds: 10);

        Assert.Equal(4, _host.Log.Entries.Count(entry => entry.Text.StartsWith("Loader next chunk loaded")));
        Assert.True(ServiceLocator.Get<IAnalyticsManager>()!.IsLoaded);
        Assert.True(ServiceLocator.Get<ISoundService>()!.IsLoaded);
        Assert.Equal(ClientStart.MainScene, Scenes.Active.Name);
        Assert.True(ServiceLocator.Get<ISaveService>()!.IsLoaded);
        Assert.True(ServiceLocator.Get<IUserInfoService>()!.IsFirstLaunch);
        Assert.NotNull(ServiceLocator.Get<GameConfigService>());
    }

    [Fact]
    public void The_save_document_outlives_a_restart_and_a_damaged_file()
    {
        Boot();
        _host!.RunUntil(() => Facade.GetCore<ProjectFacade>() is not null, seconds: 10);
        ServiceLocator.Get<IUserInfoService>()!.PlayerName = "Ann \"A\\B\"";
        _host.Dispose();
        _host = null;

        Boot();
        _host!.RunUntil(() => Facade.GetCore<ProjectFacade>() is not null, seconds: 10);
        var info = ServiceLocator.Get<IUserInfoService>()!;
        Assert.Equal(("Ann \"A\\B\"", 1), (info.PlayerName, info.SessionCount));
        _host.Dispose();
        _host = null;

        File.WriteAllText(Path.Combine(_data.Path, "data", LocalSavedStorage.SaveFileName), "{\"UserInfoServiceLocal\":");
        Boot();
        _host!.RunUntil(() => Facade.GetCore<ProjectFacade>() is not null, seconds: 10);
        Assert.True(ServiceLocator.Get<IUserInfoService>()!.IsFirstLaunch);
    }

    void Boot()
    {
        ClientStart.RegisterScenes();
        _host = HeadlessHost.Create(new HostOptions { DataRoot = _data.Path });
    }
}
