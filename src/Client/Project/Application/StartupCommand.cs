using Engine.App.API;
using Engine.Loading.API;
using Engine.LocalStorage.API;
using Framework;
using Platform.Hosting;

namespace Project.Application;

/// <summary>Opens the start-up chain: initialises every feature, surveys the asset cache and sets the first milestone.</summary>
public sealed class StartupCommand : Command, ISimpleCommand
{
    // Traces of the boot's steps, for the log: a player's terminal shows only warnings and errors.
    const string Begin = "LoadingDebug 1 StartupCommand";
    const string End = "LoadingDebug 6 end of StartupCommand";

    public void Execute()
    {
        EngineConsole.Log(Begin);
        SendNotice(ApplicationNoticeKey.Initialize);
        SendNotice(LocalStorageNoticeKey.CollectAssetsCacheInfo);
        SendNotice(LoadingNoticeKey.SetLoadingProgress, new LoadingProgressNotice(LoadingProgressState.BuildInitialized, 0));
        EngineConsole.Log(End);
    }
}
