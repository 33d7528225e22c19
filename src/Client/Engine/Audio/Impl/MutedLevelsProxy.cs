using Engine.Users.API;
using Framework;

namespace Engine.Audio.Impl;

/// <summary>The levels the player had when all audio was muted, so that un-muting gives them back.</summary>
public sealed class MutedLevelsProxy : Proxy<SoundLevelsData?>
{
    public MutedLevelsProxy() : base(null)
    {
    }

    public SoundLevelsData? Levels
    {
        get => Data;
        set => Data = value;
    }
}
