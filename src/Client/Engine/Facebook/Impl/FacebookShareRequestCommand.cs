using Engine.Facebook.API;
using Framework;

namespace Engine.Facebook.Impl;

public sealed class FacebookShareRequestCommand : Command, ICustomCommand<string?>
{
    public void Execute(string? notice) => GetProxy<IFacebookService>()?.ShareLink(notice);
}
