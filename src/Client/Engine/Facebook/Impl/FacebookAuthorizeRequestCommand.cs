/*
 * Hands the requested permission list to the service's Authorize, which answers with
 * AuthorizeResponse or CannotAuthorize.
 */
using Engine.Facebook.API;
using Engine.Http.Impl;

namespace Engine.Facebook.Impl;

public sealed class FacebookAuthorizeRequestCommand : RequestCommand<IFacebookService, IReadOnlyList<string>>
{
    protected override void Send(IFacebookService service, IReadOnlyList<string> notice) => service.Authorize(notice);
}
