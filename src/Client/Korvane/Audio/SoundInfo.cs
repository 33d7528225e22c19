using Platform.Audio;

namespace Korvane.Audio;

/// <summary>One catalogued interface sound.</summary>
[Serializable]
public sealed class SoundInfo
{
    public string id = "";
    public SoundClip? audioClip;
    public SoundClip? preloadedClip;
    public float clipVolume = 1f;
    public float pitchRandomOffset;
    public bool mute;
    public MixerGroup? Group;
}
