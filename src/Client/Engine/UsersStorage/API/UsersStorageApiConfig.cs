using Engine.Http.API;

namespace Engine.UsersStorage.API;

/// <summary>The two user-storage actions of the game script.</summary>
public sealed class UsersStorageApiConfig : ApiConfigBase
{
    public static readonly UsersStorageApiConfig GetUsersData = new(nameof(GetUsersData), "getUsersData", ["users"]);
    public static readonly UsersStorageApiConfig UpdateUsersData = new(nameof(UpdateUsersData), "updateUserData", ["p"]);

    UsersStorageApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.Game, false)
    {
        SendsAuthKey = true;
    }
}
