namespace Engine.UsersStorage.API;

public enum UsersStorageNoticeKey
{
    InitialUpdate = 0,
    SocialUpdate = 1,
}
