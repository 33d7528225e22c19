/*
 * Moves the playlist on and passes the new track to SoundtrackRequest; when none comes back it
 * logs an error and stops.
 */
using Engine.Assets.API;
using Engine.Audio.API;
using Framework;

namespace Engine.Audio.Impl;

public sealed class NextSoundtrackCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var config = GetProxy<IPlaylistProxy>()?.Next();
        if (config is null)
        {
            Log.Error(AudioText.NullNext);
            return;
        }
        SoundtrackRequest.Send(GetProxy<IAssetsProviderService>(), config);
    }
}
