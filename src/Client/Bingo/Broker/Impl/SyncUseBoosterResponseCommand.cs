namespace Broker.Impl;

/// <summary>Only the errors of the booster report are read.</summary>
public sealed class SyncUseBoosterResponseCommand : GameActionResponseCommand
{
    protected override void Handle(Dictionary<string, object?> body)
    {
    }
}
