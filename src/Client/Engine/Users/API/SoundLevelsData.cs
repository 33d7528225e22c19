namespace Engine.Users.API;

/// <summary>The player's volume levels, each 0 to 100, and whether each group is muted.</summary>
public record struct SoundLevelsData(int Music, int Sound, int Voice)
{
    public bool MusicMuted { get; set; }

    public bool SoundMuted { get; set; }

    public bool VoiceMuted { get; set; }
}
