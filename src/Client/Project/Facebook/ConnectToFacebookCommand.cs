/*
 * Starts the login by requesting authorisation with the service's default permissions; without a
 * service it does nothing.
 */
using Engine.Facebook.API;
using Framework;

namespace Project.Facebook;

public sealed class ConnectToFacebookCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        if (GetProxy<IFacebookService>() is { } facebook)
            SendNotice(FacebookNoticeKey.AuthorizeRequest, facebook.DefaultPermissions);
    }
}
