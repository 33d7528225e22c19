using Engine;
using Engine.Audio.API;
using Engine.Loading.API;
using Engine.Setup.API;
using Engine.UI.API;
using Engine.UI.Impl;
using BingoGame.Impl;
using Project.Application;
using Project.Users;

namespace Project.UI;

/// <summary>Completes a scene change and starts what the shown scene needs.</summary>
public sealed class ProjectSceneShownCommand : SceneShownCommand
{
    const string Preloader = "Preloader";
    const string Lobby = "Lobby";
    const string ChooseCards = "ChooseCards";
    const string ShownFormat = "ProjectSceneShownCommand:: Show Current Scene: {0}";
    const string CurrentEventCommand = "getCurrentEvent";

    public override void Execute(SceneConfigBase? scene)
    {
        var scenes = GetProxy<SceneProxy>();
        var previous = scenes?.CurrentScene;
        base.Execute(scene);
        var player = GetProxy<IProjectPlayerProxy>();
        var name = scenes?.CurrentScene?.Name;
        Log.Info(string.Format(ShownFormat, name));
        switch (name)
        {
            case null or "":
                return;
            case Preloader:
                SendNotice(SetupApiConfig.Settings.RequestNoticeKey);
                SendNotice(UINoticeKey.HideSplashScreen, false);
                break;
            case Lobby when previous == null || previous.Name == Preloader:
                SendNotice(LoadingNoticeKey.SetLoadingProgress, new LoadingProgressNotice(LoadingProgressState.Ready, 0));
                SendNotice(AudioNoticeKey.TryValidate);
                if (player is { ExternalId: { } id } && GetProxy<RoomStateProxy>()?.UserList?.Contains(id) == true)
                    SendNotice(ProjectUINoticeKey.ShowYourRoundStarted);
                break;
            case Lobby:
                SendNotice(SetupApiConfig.GetClientVersion.RequestNoticeKey);
                SendNotice(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey, new Dictionary<string, object?> { [CurrentEventCommand] = true });
                break;
            case ChooseCards:
                if (player != null)
                    SendNotice(ProjectGameApiConfig.CheckBrokerState.RequestNoticeKey, player.BrokerId);
                SendNotice(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey, new Dictionary<string, object?> { [CurrentEventCommand] = true });
                break;
        }
    }
}
