/*
 * Wires the audio parts into the framework: proxies for state, commands bound to notice keys, and
 * a mediator that does the playing. Extend and CleanUp fix the order, while subclasses change the
 * contents through the virtual hooks. An override that still wants the default mediator or
 * bindings must call the base method.
 */
using Engine.Audio.API;
using Framework;

namespace Engine.Audio.Impl;

/// <summary>The base of the audio extension: the play, volume and mute commands and the audio view.</summary>
public abstract class AudioExtension : Extension
{
    protected AudioExtension()
    {
    }

    protected override void Extend()
    {
        // The muted levels are registered before the hooks run, so proxies, commands and mediators
        // added later can rely on them.
        AddProxy<MutedLevelsProxy>();
        AddProxies();
        BindCommands();
        AddMediators();
    }

    protected override void CleanUp()
    {
        RemoveProxies();
        RemoveMediators();
        // Goes last, mirroring Extend, so the muted levels remain available while the hooks remove
        // their parts.
        RemoveProxy<MutedLevelsProxy>();
    }

    protected virtual void AddProxies()
    {
    }

    protected virtual void RemoveProxies()
    {
    }

    protected virtual void AddMediators() => AddMediator<AudioMediator>();

    protected virtual void RemoveMediators() => RemoveMediator<AudioMediator>();

    protected virtual void BindCommands()
    {
        // Request and TryGetAsset carry the same notice type; only the key decides which command
        // runs.
        BindCommand<RequestAudioCommand, RequestAudioNotice>(AudioNoticeKey.Request);
        BindCommand<TryGetAudioAssetCommand, RequestAudioNotice>(AudioNoticeKey.TryGetAsset);
        BindCommand<ChangeVolumeCommand, VolumeNotice>(AudioNoticeKey.ChangeVolume);
        BindCommand<CurrentSoundtrackCommand>(AudioNoticeKey.CurrentSoundtrack);
        BindCommand<NextSoundtrackCommand>(AudioNoticeKey.NextSoundtrack);
        BindCommand<MuteCommand>(AudioNoticeKey.Mute);
        BindCommand<UnMuteCommand>(AudioNoticeKey.UnMute);
    }
}
