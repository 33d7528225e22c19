using Engine.Audio.API;
using Engine.Audio.Impl;

namespace Project.Audio;

/// <summary>The game's audio: its playlist, the level report to the server and the start of the lobby music.</summary>
public sealed class ProjectAudioExtension : AudioExtension
{
    protected override void AddProxies() => AddProxy<IPlaylistProxy, ProjectPlaylistProxy>();

    protected override void RemoveProxies() => RemoveProxy<IPlaylistProxy>();

    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<ProjectChangeVolumeCommand, VolumeNotice>(AudioNoticeKey.ChangeVolume);
        BindCommand<TryValidateAudioCommand>(AudioNoticeKey.TryValidate);
    }
}
