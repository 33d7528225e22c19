using Korvane.Services;

namespace Korvane.Audio;

public interface IMusicService : IService
{
    bool IsMusicToggle();

    void Pause();

    void Play();

    void SetMusicToogle(bool enable);

    void StartPlaylist(string playlistName, Action? playlistEndCallback);
}
