/*
 * Rebuilds the levels from the muted flags and the levels kept by MuteCommand, stores them, then
 * sends ChangeVolume for each group whose level changed.
 */
using Engine.Audio.API;
using Engine.Users.API;
using Framework;

namespace Engine.Audio.Impl;

/// <summary>Brings every muted group back at the level it had before muting.</summary>
public sealed class UnMuteCommand : Command, ISimpleCommand
{
    const int Full = 100;

    public void Execute()
    {
        if (GetProxy<IPlayerProxy>() is not { } player)
            return;
        var levels = player.SoundLevels;
        var kept = GetProxy<MutedLevelsProxy>();
        var before = kept?.Levels;
        // The kept levels are read just before this and used once, so a later un-mute cannot bring
        // back old values.
        if (kept is not null)
            kept.Levels = null;
        // A muted group takes its kept level, or 100 when nothing was kept; any other group stays
        // as it is. With Music 70 and Sound 0 kept and only Music flagged, the result is Music 70
        // and Sound 0.
        var restored = new SoundLevelsData(
            Music: levels.MusicMuted ? before?.Music ?? Full : levels.Music,
            Sound: levels.SoundMuted ? before?.Sound ?? Full : levels.Sound,
            Voice: levels.VoiceMuted ? before?.Voice ?? Full : levels.Voice);
        player.SoundLevels = restored;
        if (restored.Sound != levels.Sound)
            SendNotice(AudioNoticeKey.ChangeVolume, new VolumeNotice(AudioGroup.Sound, restored.Sound));
        if (restored.Voice != levels.Voice)
            SendNotice(AudioNoticeKey.ChangeVolume, new VolumeNotice(AudioGroup.Voice, restored.Voice));
        if (restored.Music != levels.Music)
            SendNotice(AudioNoticeKey.ChangeVolume, new VolumeNotice(AudioGroup.Music, restored.Music));
    }
}
