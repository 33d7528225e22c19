namespace Engine.Users.API;

/// <summary>The player's volume levels, each 0 to 100, and whether each group was audible when all audio was last muted.</summary>
public sealed record SoundLevelsData(int Music, int Sound, int Voice, bool MusicMuted = false, bool SoundMuted = false, bool VoiceMuted = false)
{
    /// <summary>A new player hears everything.</summary>
    public static readonly SoundLevelsData Full = new(100, 100, 100);
}
