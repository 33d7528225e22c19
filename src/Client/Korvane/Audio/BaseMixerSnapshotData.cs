using Platform.Audio;

namespace Korvane.Audio;

[Serializable]
public class BaseMixerSnapshotData
{
    public string triggerEvent = "";
    public MixerSnapshot? Snapshot;
    public float timeToReach;
}
