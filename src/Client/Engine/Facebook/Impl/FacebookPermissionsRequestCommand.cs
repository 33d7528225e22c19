/*
 * Checks that a permissions request carries a list, then passes it to the service with the notice
 * to send afterwards. A null notice or list is logged and announced as PermissionsAreNull; an
 * empty list is let through.
 */
using Engine.Facebook.API;
using Engine.Http.Impl;

namespace Engine.Facebook.Impl;

public sealed class FacebookPermissionsRequestCommand : RequestCommand<IFacebookService, FacebookPermissionsRequestNotice>
{
    const string PermissionsAreNull = "Permissions are null";

    protected override bool Accepts(FacebookPermissionsRequestNotice notice)
    {
        if (notice?.Permissions is not null)
            return true;
        Log.Error(PermissionsAreNull);
        SendNotice<FacebookNoticeKey, IReadOnlyList<string>?>(FacebookNoticeKey.PermissionsAreNull, null);
        return false;
    }

    /// <summary>
    /// The null-forgiving mark relies on Accepts having refused a null list.
    /// </summary>
    protected override void Send(IFacebookService service, FacebookPermissionsRequestNotice notice) =>
        service.RequestPermissions(notice.Permissions!, notice.PendingNotice);
}
