/*
 * Reads the player's levels, replaces the level of each flagged group in a copy and writes the
 * result back in one assignment. A notice for Sound and Music with volume 40 sets both and leaves
 * Voice alone; without a player proxy nothing happens.
 */
using Engine.Audio.API;
using Engine.Users.API;
using Framework;

namespace Engine.Audio.Impl;

/// <summary>Stores the new level of every group the notice names; the muted flags stay.</summary>
public sealed class ChangeVolumeCommand : Command, ICustomCommand<VolumeNotice>
{
    public void Execute(VolumeNotice notice)
    {
        if (GetProxy<IPlayerProxy>() is not { } player)
            return;
        var levels = player.SoundLevels;
        if (notice.Group.HasFlag(AudioGroup.Sound))
            levels = levels with { Sound = notice.Volume };
        if (notice.Group.HasFlag(AudioGroup.Voice))
            levels = levels with { Voice = notice.Volume };
        if (notice.Group.HasFlag(AudioGroup.Music))
            levels = levels with { Music = notice.Volume };
        player.SoundLevels = levels;
    }
}
