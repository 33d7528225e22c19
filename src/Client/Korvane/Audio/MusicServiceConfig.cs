using Korvane.Services;

namespace Korvane.Audio;

public sealed class MusicServiceConfig : ServiceConfig
{
    public string AutoStartedPlaylistName = "";
    public MusicPlaylist[] Playlists = [];
}
