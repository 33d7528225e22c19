using Engine.Http.API;
using Engine.UsersStorage.API;
using Framework;

namespace Engine.UsersStorage.Impl;

/// <summary>User storage on the game server: its API service and the commands of its six notices.</summary>
public sealed class UsersStorageExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy<UsersStorageApiService>();
        BindCommand<InitialUpdateUserDataCommand, string>(UsersStorageNoticeKey.InitialUpdate);
        BindCommand<SocialUpdateUserDataCommand, string>(UsersStorageNoticeKey.SocialUpdate);
        BindCommand<GetUsersDataRequestCommand, IEnumerable<string>>(UsersStorageApiConfig.GetUsersData.RequestNoticeKey);
        BindCommand<UpdateUsersDataRequestCommand, IEnumerable<string>>(UsersStorageApiConfig.UpdateUsersData.RequestNoticeKey);
        BindCommand<GetUsersDataResponseCommand, HttpResponse>(UsersStorageApiConfig.GetUsersData.ResponseNoticeKey);
        BindCommand<UpdateUsersDataResponseCommand, HttpResponse>(UsersStorageApiConfig.UpdateUsersData.ResponseNoticeKey);
    }

    protected override void CleanUp()
    {
        RemoveProxy<UsersStorageApiService>();
        base.CleanUp();
    }
}
