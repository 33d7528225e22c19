using Engine.Loading.API;
using Engine.Setup.API;
using Framework;

namespace Engine.Setup.Impl;

/// <summary>Raises the loading ceiling for authorisation and authorises the device as a guest.</summary>
public sealed class AuthCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        SendNotice(LoadingNoticeKey.SetLoadingProgress, new LoadingProgressNotice(0, LoadingProgressState.UserAutorized));
        SendNotice(SetupApiConfig.Auth.RequestNoticeKey);
    }
}
