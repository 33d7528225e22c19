using Engine.Facebook.API;
using Engine.Http.Impl;

namespace Engine.Facebook.Impl;

public sealed class FacebookShareRequestCommand : RequestCommand<IFacebookService, string?>
{
    protected override void Send(IFacebookService service, string? notice) => service.ShareLink(notice);
}
