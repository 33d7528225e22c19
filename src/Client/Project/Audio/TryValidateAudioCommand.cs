using Engine.App.Impl;
using Engine.Audio.API;
using Engine.UI.Impl;
using Framework;

namespace Project.Audio;

/// <summary>Once the player has tapped and the lobby is shown, audio is addressed as Ogg and the current track starts.</summary>
public sealed class TryValidateAudioCommand : Command, ISimpleCommand
{
    const string Lobby = "Lobby";

    public void Execute()
    {
        var options = GetProxy<ApplicationOptionsProxy>();
        if (options is not { IsApplicationActivated: true })
            return;
        if (GetProxy<SceneProxy>()?.CurrentScene?.Name != Lobby)
            return;
        options.SetAudioPlaybackState(false);
        SendNotice(AudioNoticeKey.CurrentSoundtrack);
    }
}
