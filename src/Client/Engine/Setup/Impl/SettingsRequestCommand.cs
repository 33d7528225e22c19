using Engine.Loading.API;
using Framework;
using Engine.Settings.Impl;

namespace Engine.Setup.Impl;

/// <summary>Asks the server for the game data and settings newer than the versions the client holds.</summary>
public sealed class SettingsRequestCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var versions = GetProxy<VersionSettingsProxy>();
        GetProxy<SetupApiService>()?.LoadSettings(versions?.GameData, versions?.Tokens);
        SendNotice(LoadingNoticeKey.SetLoadingProgress, new LoadingProgressNotice(0, LoadingProgressState.SettingsRequested));
    }
}
