using Korvane.Services;
using Platform.Assets;
using Platform.Audio;
using Platform.Hosting;
using Platform.Storage;

namespace Korvane.Audio;

/// <summary>Plays named playlists on one channel, with the player's music switch kept in the stored preferences.</summary>
public sealed class MusicService : ServiceWithConfig<MusicServiceConfig>, IMusicService
{
    public const string PREF_KEY = "settingMusic";

    const string LoadLine = "MusicService: Load";
    const string NotFoundFormat = "MusicManager : playlist {0} not found";
    const string LoadedFormat = "MusicManager: playlist {0} clip with address:{1} loaded.";
    const string NotLoadedFormat = "MusicManager : playlist {0} Asset clip not loaded";

    AudioChannel? _audioSource;
    MusicPlaylist? _currentPlaylist;
    int _playtrack;
    Action? _playlistEndCallback;
    bool _pause;
    bool _startLoadTrack;

    static MusicService() => ServiceDeclarations.ServiceBind<MusicService>(typeof(IMusicService));

    public AudioChannel? Channel => _audioSource;

    public override void Load()
    {
        EngineConsole.Log(LoadLine, Owner);
        LoadServiceConfig();
        _audioSource = Owner.GetComponent<AudioChannel>() ?? Owner.AddComponent<AudioChannel>();
        if (!string.IsNullOrEmpty(Config.AutoStartedPlaylistName))
            StartPlaylist(Config.AutoStartedPlaylistName, null);
        ServiceLoadingComplete();
    }

    public bool IsMusicToggle() => StoredPrefs.GetInt(PREF_KEY, 0) == 0;

    public void Pause()
    {
        _pause = true;
        _audioSource?.Pause();
    }

    public void Play()
    {
        if (_startLoadTrack || StoredPrefs.GetInt(PREF_KEY, 0) != 0)
            return;
        _pause = false;
        _audioSource?.Play();
    }

    public void SetMusicToogle(bool enable)
    {
        StoredPrefs.SetInt(PREF_KEY, enable ? 0 : 1);
        if (enable)
            Play();
        else
            Pause();
    }

    public void StartPlaylist(string playlistName, Action? playlistEndCallback)
    {
        var playlist = Array.Find(Config.Playlists, p => p.Name == playlistName);
        if (playlist is null)
        {
            EngineConsole.Error(string.Format(NotFoundFormat, playlistName), Owner);
            return;
        }
        if (playlist == _currentPlaylist)
            return;
        _currentPlaylist = playlist;
        _playlistEndCallback = playlistEndCallback;
        _playtrack = playlist.randomOrder ? Platform.EngineRandom.Range(0, playlist.playlist.Length) : 0;
        PlayTrack().Forget();
    }

    protected override void OnFrame()
    {
        var playlist = _currentPlaylist;
        if (playlist is null || _pause || _audioSource is null || _audioSource.IsPlaying || _startLoadTrack)
            return;
        if (playlist.randomOrder)
            _playtrack = Platform.EngineRandom.Range(0, playlist.playlist.Length);
        else if (++_playtrack >= playlist.playlist.Length)
        {
            if (_playlistEndCallback is { } callback)
            {
                Pause();
                callback();
                return;
            }
            _playtrack = 0;
        }
        PlayTrack().Forget();
    }

    async Task PlayTrack()
    {
        var playlist = _currentPlaylist;
        if (playlist is null || _audioSource is null || playlist.playlist.Length == 0)
            return;
        var index = playlist.playlist[_playtrack];
        if (playlist.HasAnyClipInPlayList())
        {
            _audioSource.Clip = playlist.tracks[index];
            Play();
            return;
        }
        var address = playlist.trackClipAddresses[index];
        playlist.clipHandles ??= [];
        if (!playlist.clipHandles.TryGetValue(address, out var handle))
        {
            _startLoadTrack = true;
            handle = ContentStore.LoadAsync<SoundClip>(address);
            while (!handle.IsDone)
                await Frames.NextFrame();
            if (handle.Status == ContentStatus.Succeeded)
                playlist.clipHandles[address] = handle;
        }
        if (handle.Status == ContentStatus.Succeeded && handle.Result is { } clip)
        {
            _audioSource.Clip = clip;
            EngineConsole.Log(string.Format(LoadedFormat, playlist.Name, address));
        }
        else
            EngineConsole.Error(string.Format(NotLoadedFormat, playlist.Name), Owner);
        _startLoadTrack = false;
        Play();
    }
}
