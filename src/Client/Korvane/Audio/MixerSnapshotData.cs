namespace Korvane.Audio;

[Serializable]
public sealed class MixerSnapshotData : BaseMixerSnapshotData
{
    public string revertTrigger = "";
    public float delayToRevert;
}
