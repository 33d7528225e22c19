using Engine.Http.API;
using Engine.Http.Impl;

namespace Engine.MessageCenter.Impl;

/// <summary>A response command of the message centre: its answers pass the message centre's own checks.</summary>
public abstract class MessageResponseCommand : ResponseCommand
{
    protected override Dictionary<string, object?>? Read(HttpResponse response) => MessageAnswer.Body(response);
}
