/*
 * Zeroes the player's levels, flags the groups it silenced and sends a ChangeVolume notice of 0
 * for each group that was not at 0.
 */
using Engine.Audio.API;
using Engine.Users.API;
using Framework;

namespace Engine.Audio.Impl;

/// <summary>Silences every audible group, keeping the levels the player had so that un-muting restores them.</summary>
public sealed class MuteCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        if (GetProxy<IPlayerProxy>() is not { } player)
            return;
        var levels = player.SoundLevels;
        // Levels that are all 0 are not kept, so muting twice does not overwrite the remembered
        // ones.
        if (GetProxy<MutedLevelsProxy>() is { } kept && levels is not { Music: 0, Sound: 0, Voice: 0 })
            kept.Levels = levels;
        // From Music 70 and Sound 0 with no flags set, only MusicMuted becomes true; a flag that
        // is already set survives.
        player.SoundLevels = new SoundLevelsData(0, 0, 0)
        {
            MusicMuted = levels.Music >= 1 || levels.MusicMuted,
            SoundMuted = levels.Sound >= 1 || levels.SoundMuted,
            VoiceMuted = levels.Voice >= 1 || levels.VoiceMuted,
        };
        if (levels.Sound != 0)
            SendNotice(AudioNoticeKey.ChangeVolume, new VolumeNotice(AudioGroup.Sound, 0));
        if (levels.Voice != 0)
            SendNotice(AudioNoticeKey.ChangeVolume, new VolumeNotice(AudioGroup.Voice, 0));
        if (levels.Music != 0)
            SendNotice(AudioNoticeKey.ChangeVolume, new VolumeNotice(AudioGroup.Music, 0));
    }
}
