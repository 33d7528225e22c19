using Engine.App.API;
using Framework;

namespace Engine.Facebook.Impl;

/// <summary>The start-up chain goes on whether the SDK started or not.</summary>
public sealed class FacebookInitializeResponseCommand : Command, ICustomCommand<bool>
{
    public void Execute(bool notice) => SendNotice(ApplicationNoticeKey.Authorize);
}
