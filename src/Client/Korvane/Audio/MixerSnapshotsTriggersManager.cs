using Platform.Hosting;

namespace Korvane.Audio;

/// <summary>Mixer snapshots fired by event names, some reverting by themselves after a real-time delay.</summary>
[Serializable]
public sealed class MixerSnapshotsTriggersManager
{
    public MixerSnapshotData[] _triggersData = [];
    public BaseMixerSnapshotData[] _revertTriggersData = [];

    public void Trigger(string triggerId)
    {
        var data = Array.Find(_triggersData, d => d.triggerEvent == triggerId);
        if (data is null)
            return;
        data.Snapshot?.TransitionTo(data.timeToReach);
        if (data.delayToRevert <= 0 || string.IsNullOrEmpty(data.revertTrigger))
            return;
        var revert = Array.Find(_revertTriggersData, d => d.triggerEvent == data.revertTrigger);
        if (revert is not null)
            RevertLater(revert, data.delayToRevert).Forget();
    }

    public void RevertTrigger(string revertTrigger)
    {
        if (Array.Find(_revertTriggersData, d => d.triggerEvent == revertTrigger) is { } revert)
            revert.Snapshot?.TransitionTo(revert.timeToReach);
    }

    static async Task RevertLater(BaseMixerSnapshotData revert, float delay)
    {
        await Frames.Delay(delay, realTime: true);
        revert.Snapshot?.TransitionTo(revert.timeToReach);
    }
}
