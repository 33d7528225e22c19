/*
 * Takes the playlist's current track and passes it to SoundtrackRequest; without a playlist or a
 * track it logs an error and requests nothing.
 */
using Engine.Assets.API;
using Engine.Audio.API;
using Framework;

namespace Engine.Audio.Impl;

public sealed class CurrentSoundtrackCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var config = GetProxy<IPlaylistProxy>()?.Current();
        if (config is null)
        {
            Log.Error(AudioText.NullCurrent);
            return;
        }
        SoundtrackRequest.Send(GetProxy<IAssetsProviderService>(), config);
    }
}
