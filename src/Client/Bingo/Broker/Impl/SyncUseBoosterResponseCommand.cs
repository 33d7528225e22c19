using Engine.Http.API;
using Framework;

namespace Broker.Impl;

/// <summary>Only the errors of the booster report are read.</summary>
public sealed class SyncUseBoosterResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response) => GameActionAnswer.Body(response);
}
