/*
 * Republishes the permission list as PermissionsUpdated; the body is null when the request ended
 * without a login.
 */
using Engine.Facebook.API;
using Framework;

namespace Engine.Facebook.Impl;

public sealed class FacebookPermissionsResponseCommand : Command, ICustomCommand<IReadOnlyList<string>?>
{
    public void Execute(IReadOnlyList<string>? notice) => SendNotice(FacebookNoticeKey.PermissionsUpdated, notice);
}
