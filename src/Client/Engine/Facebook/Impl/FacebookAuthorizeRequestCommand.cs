using Engine.Facebook.API;
using Framework;

namespace Engine.Facebook.Impl;

public sealed class FacebookAuthorizeRequestCommand : Command, ICustomCommand<IReadOnlyList<string>>
{
    public void Execute(IReadOnlyList<string> notice) => GetProxy<IFacebookService>()?.Authorize(notice);
}
