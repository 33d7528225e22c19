/*
 * Offers the current and next music track; either may be null.
 */
using Framework;

namespace Engine.Audio.API;

public interface IPlaylistProxy : IProxy
{
    MusicConfigBase? Current();

    MusicConfigBase? Next();
}
