/*
 * Tracks the playing audio of three groups in shared fields: a list of sounds, one voice slot and
 * one music slot. OnRegister must run first, since it creates the list and the scene object and
 * subscribes to the Stop and ChangeVolume notices. Those notices reach AttemptToStopAudio and
 * AttemptToChangeVolume, which pick the groups and leave the work to the AttemptToDestroy methods.
 * AssignActionsByGroup hands a subclass the delegates that put a behaviour into its group's
 * storage and take it out again.
 */
using Engine.Audio.API;
using Framework;
using Platform.Scenes;

namespace Engine.Audio.Impl;

/// <summary>
/// Keeps what plays per group (any number of sounds, one voice, one music track) under the "Audio" object,
/// stops by configuration and follows volume changes; a finished track asks for the next one.
/// </summary>
public abstract class AudioMediatorBase<T> : Mediator<SceneObject?> where T : Component, IAudioBehaviour
{
    const string ViewName = "Audio";

    /// <summary>
    /// Null before OnRegister and after a complete destroy, so the code that uses it checks for
    /// null first.
    /// </summary>
    List<T>? _sounds;
    T? _voice;
    T? _music;

    protected AudioMediatorBase()
    {
    }

    protected override void OnRegister()
    {
        AddContextHandler<AudioConfigBase?>(AudioNoticeKey.Stop, OnPlaybackStopped);
        AddContextHandler<VolumeNotice>(AudioNoticeKey.ChangeVolume, OnVolumeChanged);
        _sounds = [];
        ViewComponent = new SceneObject(ViewName);
        Scenes.KeepAcrossLoads(ViewComponent);
    }

    /// <summary>
    /// Destroys the behaviours before the scene object, then clears the view so that nothing keeps
    /// a dead object.
    /// </summary>
    protected override void OnRemove()
    {
        AttemptToDestroySounds(true);
        AttemptToDestroyVoice();
        AttemptToDestroyMusic();
        if (SceneObject.IsAlive(ViewComponent))
            SceneObject.DestroyNow(ViewComponent!);
        ViewComponent = null;
    }

    protected SceneObject? View => ViewComponent;

    protected T? Voice => _voice;

    protected T? Music => _music;

    protected int SoundCount => _sounds?.Count ?? 0;

    /// <summary>
    /// The out delegates work on the fields at the time they are called, not at the time they are
    /// handed out. Validate empties a group that holds one item, and is null for sounds because
    /// they may overlap.
    /// </summary>
    protected bool AssignActionsByGroup(AudioGroup group, out Action<T> add, out Action<T> remove, out Action? validate)
    {
        switch (group)
        {
            case AudioGroup.Sound:
                add = s => _sounds?.Add(s);
                remove = s => _sounds?.Remove(s);
                validate = null;
                return true;
            case AudioGroup.Voice:
                add = v => _voice = v;
                remove = _ => _voice = null;
                validate = AttemptToDestroyVoice;
                return true;
            case AudioGroup.Music:
                add = m => _music = m;
                // Taking the track out through this delegate also sends NextSoundtrack, which
                // keeps the playlist going; AttemptToDestroyMusic itself sends nothing.
                remove = _ =>
                {
                    _music = null;
                    SendNotice(AudioNoticeKey.NextSoundtrack);
                };
                validate = AttemptToDestroyMusic;
                return true;
            default:
                Log.Error(string.Format(AudioText.InvalidGroup, group));
                // Delegates that do nothing keep the out values callable even when the caller
                // ignores the false result.
                add = remove = _ => { };
                validate = null;
                return false;
        }
    }

    protected void AttemptToStopAudio(AudioConfigBase? config)
    {
        // A null config means stop everything; the sound list is emptied but kept, so new sounds
        // can still be added.
        if (config is null)
        {
            AttemptToDestroySounds(false);
            AttemptToDestroyVoice();
            AttemptToDestroyMusic();
            return;
        }
        switch (config.Group)
        {
            case AudioGroup.Sound:
                AttemptToDestroySounds(config.Name);
                break;
            case AudioGroup.Voice:
                AttemptToDestroyVoice(config.Name);
                break;
            case AudioGroup.Music:
                AttemptToDestroyMusic(config.Name);
                break;
        }
    }

    /// <summary>
    /// The group may combine flags, so each is tested on its own. A volume below 1 destroys what
    /// plays instead of leaving it running silently.
    /// </summary>
    protected void AttemptToChangeVolume(AudioGroup group, int volume)
    {
        if (group.HasFlag(AudioGroup.Sound))
        {
            if (volume < 1)
                AttemptToDestroySounds(false);
            else if (_sounds is not null)
                foreach (var sound in _sounds)
                    sound.SetVolume(volume);
        }
        if (group.HasFlag(AudioGroup.Voice))
        {
            if (volume < 1)
                AttemptToDestroyVoice();
            else
                _voice?.SetVolume(volume);
        }
        if (group.HasFlag(AudioGroup.Music))
        {
            // Music at 0 is destroyed, so a later change to 60 finds no track and sends
            // CurrentSoundtrack to start one again.
            if (volume < 1)
                AttemptToDestroyMusic();
            else if (_music is not null)
                _music.SetVolume(volume);
            else
                SendNotice(AudioNoticeKey.CurrentSoundtrack);
        }
    }

    protected void AttemptToDestroySounds(bool completely)
    {
        if (_sounds is null)
            return;
        // Iterates over a copy, because the remove delegate can change _sounds while a sound is
        // being destroyed.
        foreach (var sound in _sounds.ToArray())
            sound.AttemptToDestroy();
        _sounds.Clear();
        if (completely)
            _sounds = null;
    }

    protected void AttemptToDestroySounds(string name)
    {
        if (_sounds is null)
            return;
        // The copy is required here: removing from the list being enumerated would throw. Every
        // sound with this name goes, not just the first.
        foreach (var sound in _sounds.ToArray())
        {
            if (!sound.IsNameEqualTo(name))
                continue;
            sound.AttemptToDestroy();
            _sounds.Remove(sound);
        }
    }

    protected void AttemptToDestroyVoice()
    {
        _voice?.AttemptToDestroy();
        _voice = null;
    }

    protected void AttemptToDestroyVoice(string name)
    {
        // With no voice the comparison yields null, which is not true, so nothing happens.
        if (_voice?.IsNameEqualTo(name) == true)
            AttemptToDestroyVoice();
    }

    protected void AttemptToDestroyMusic()
    {
        _music?.AttemptToDestroy();
        _music = null;
    }

    protected void AttemptToDestroyMusic(string name)
    {
        if (_music?.IsNameEqualTo(name) == true)
            AttemptToDestroyMusic();
    }

    void OnPlaybackStopped(AudioConfigBase? config) => AttemptToStopAudio(config);

    void OnVolumeChanged(VolumeNotice notice) => AttemptToChangeVolume(notice.Group, notice.Volume);
}
