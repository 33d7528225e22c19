using Engine.Http.API;
using Engine.Http.Impl;

namespace Broker.Impl;

/// <summary>A response command of a round's game action: a failed answer is read as none, its retry follows.</summary>
public abstract class GameActionResponseCommand : ResponseCommand
{
    protected override Dictionary<string, object?>? Read(HttpResponse response) => GameActionAnswer.Body(response);
}
