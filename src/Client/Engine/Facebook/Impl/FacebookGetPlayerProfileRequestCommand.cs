using Engine.Facebook.API;
using Framework;

namespace Engine.Facebook.Impl;

/// <summary>The profile read is always the logged-in user's; the id in the body is not needed.</summary>
public sealed class FacebookGetPlayerProfileRequestCommand : Command, ICustomCommand<string>
{
    public void Execute(string notice) => GetProxy<IFacebookService>()?.GetPlayerProfile();
}
