using BingoGame.API;
using BingoGame.Impl;
using Engine.Config;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Platform.Headless;
using Platform.Hosting;
using Project.Users;
using Project.Application;

namespace Client.Tests.Bingo;

/// <summary>The users and bingo game extensions on one core, without a room server; the notices sent are recorded.</summary>
sealed class RoundCoreHost : IDisposable
{
    public const string Me = "me|gst";

    readonly HeadlessHost _engine = HeadlessHost.Create(new HostOptions { IsDebugBuild = true });

    public RoundCoreHost()
    {
        ProjectConfig.UseStatus(ProjectConfig.PROJECT_STATUS.LOCAL);
        Core = Facade.GetOrNewCore<RoundCore>();
        Core.RegisterProxy(typeof(SceneProxy), new SceneProxy());
        // With no server address its requests are answered as failed at once, so the flow's sends stay recorded.
        Core.RegisterProxy(typeof(ProjectGameApiService), new ProjectGameApiService());
        Core.InstallExtension(new ProjectUsersExtension());
        Core.InstallExtension(new BingoGameExtension());
        Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!.ExternalId = Me;
        Core.Sent.Clear();
    }

    public RoundCore Core { get; }

    public HeadlessHost Engine => _engine;

    public RoomStateProxy RoomState => Core.RetrieveProxy<RoomStateProxy>(typeof(RoomStateProxy))!;

    public void ShowScene(string name)
    {
        var scenes = Core.RetrieveProxy<SceneProxy>(typeof(SceneProxy))!;
        scenes.SetNextScene(new Scene(name));
        scenes.UpdateCurrentScene();
    }

    /// <summary>A card whose first cell holds the ball given, with a bingo when asked.</summary>
    public void AddCard(long id, int bingo = 0) =>
        RoomState.SetCard(id, new CardData { Id = id, Bingo = bingo, Cells = [new CellData { Value = 5 }] });

    public void Dispose()
    {
        Facade.RemoveCore<RoundCore>();
        ProjectConfig.Reset();
        _engine.Dispose();
    }

    sealed class Scene(string name) : SceneConfigBase(name, [], null);

    public sealed class RoundCore : RecordingFacade;
}
