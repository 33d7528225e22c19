using Engine.Http.Impl;
using Engine.Loading.API;
using Engine.Settings.Impl;

namespace Engine.Setup.Impl;

/// <summary>Asks the server for the game data and settings newer than the versions the client holds.</summary>
public sealed class SettingsRequestCommand : RequestCommand<SetupApiService>
{
    protected override void Send(SetupApiService service)
    {
        var versions = GetProxy<VersionSettingsProxy>();
        service.LoadSettings(versions?.GameData, versions?.Tokens);
    }

    protected override void AfterSend() =>
        SendNotice(LoadingNoticeKey.SetLoadingProgress, new LoadingProgressNotice(0, LoadingProgressState.SettingsRequested));
}
