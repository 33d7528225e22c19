using Engine.Facebook.API;
using Engine.Http.Impl;

namespace Engine.Facebook.Impl;

/// <summary>The profile read is always the logged-in user's; the id in the body is not needed.</summary>
public sealed class FacebookGetPlayerProfileRequestCommand : RequestCommand<IFacebookService, string>
{
    protected override void Send(IFacebookService service, string notice) => service.GetPlayerProfile();
}
