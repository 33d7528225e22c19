using Engine.Facebook.API;
using Framework;

namespace Engine.Facebook.Impl;

public sealed class FacebookPermissionsRequestCommand : Command, ICustomCommand<FacebookPermissionsRequestNotice>
{
    const string PermissionsAreNull = "Permissions are null";

    public void Execute(FacebookPermissionsRequestNotice notice)
    {
        if (notice?.Permissions is not { } permissions)
        {
            Log.Error(PermissionsAreNull);
            SendNotice<FacebookNoticeKey, IReadOnlyList<string>?>(FacebookNoticeKey.PermissionsAreNull, null);
            return;
        }
        GetProxy<IFacebookService>()?.RequestPermissions(permissions, notice.PendingNotice);
    }
}
