/*
 * Tests the sound and music services on a headless host, together with the shipped sound table.
 * StartSounds registers a config, loads the save service and then the sound service, so tests get
 * a service that is ready to play. Two tests skip the services and read the table's JSON, to
 * confirm that the ids the games ask for are there. Playback is judged by channel state, saved
 * data and the list of clips the host's audio played.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Audio;
using Korvane.Save;
using Platform.Assets;
using Platform.Audio;
using Platform.Scenes;

namespace Client.Tests.Korvane.Audio;

[Collection("Host")]
public sealed class SoundServiceTests : IDisposable
{
    readonly TempDataFolder _data = new();
    readonly LocatorScope _scope = new(typeof(ISaveService), typeof(ISoundService), typeof(IMusicService));
    readonly KorvaneHost _host;

    public SoundServiceTests() => _host = new KorvaneHost(_data.Path);

    public void Dispose()
    {
        _scope.Dispose();
        _host.Dispose();
        // The folder goes last because the host was built on its path.
        _data.Dispose();
    }

    /// <summary>
    /// Builds a real WAV of the given length in memory, so a test decides how long a channel stays
    /// busy.
    /// </summary>
    static SoundClip Clip(string name, float seconds) => SoundClip.FromBytes(name, Client.Tests.Engine.Audio.AudioHost.Wav(seconds), AudioFormat.Wav)!;

    SoundService StartSounds(params SoundInfo[] infos)
    {
        // The config has to be registered before the service is created, because the service loads
        // it while starting.
        BuiltInResources.RegisterData("ServiceConfigs/" + nameof(SoundService), () => new SoundServiceConfig { soundInfos = [.. infos] });
        var save = new SceneObject("SaveService").AddComponent<SaveService>();
        // The save service is loaded first, so the sound service can find its saved switch when it
        // starts.
        _host.RunUntil(() => save.IsLoaded, seconds: 6);
        var sounds = new SceneObject("SoundService").AddComponent<SoundService>();
        _host.RunUntil(() => sounds.IsLoaded, seconds: 2);
        return sounds;
    }

    [Theory]
    [InlineData("plinva_gamefield_count")]
    [InlineData("halloween_coin_count")]
    [InlineData("sjourney_gamefield_count")]
    [InlineData("thx_sprinkler")]
    [InlineData("prize_fly_out")]
    [InlineData("prize_fly")]
    public void TheGameSSoundTableHasTheHolidayGamesSounds(string id)
    {
        var table = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(BuiltInResources.Root, "ServiceConfigs/SoundService.json")));

        Assert.Contains(id, table.RootElement.GetProperty("soundInfos").EnumerateArray().Select(info => info.GetProperty("id").GetString()));
    }

    [Fact]
    public void EverySoundTheGardenGamePlaysIsInTheTable()
    {
        var table = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(BuiltInResources.Root, "ServiceConfigs/SoundService.json")));
        var ids = table.RootElement.GetProperty("soundInfos").EnumerateArray().Select(info => info.GetProperty("id").GetString()).ToHashSet();
        // Reflection reads the public constants of the class, so a sound name added there is
        // checked without touching this test. Each field must be a static string, or the read or
        // the cast throws.
        var played = typeof(HolidayManager.Thanksgiving.HolidayThanksgivingSoundsName).GetFields().Select(f => (string)f.GetValue(null)!);

        Assert.All(played, id => Assert.Contains(id, ids));
    }

    [Fact]
    public void TheSwitchSilencesEverySoundAndIsSavedOff()
    {
        // Two entries share the id. The volume of 1 below shows that the first one is used, not
        // the second with 0.1.
        var sounds = StartSounds(new SoundInfo { id = "click", audioClip = Clip("click", 5) }, new SoundInfo { id = "click", clipVolume = 0.1f });
        var loop = sounds.Play("click", true, 0f)!;
        Assert.Equal(1f, loop.Volume);

        sounds.SetSoundToogle(false);
        // The clip lasts five seconds, so after one second it would still be heard had the switch
        // not stopped it. The wait also gives the save file time to be written.
        _host.RunFor(1);

        Assert.False(loop.IsPlaying);
        Assert.Null(sounds.Play("click"));
        Assert.Equal(false, sounds.Save()["is_sound_effects_on"]);
        Assert.Contains("\"is_sound_effects_on\":false", File.ReadAllText(Path.Combine(Platform.Storage.AppPaths.PersistentData, "save.json")), StringComparison.Ordinal);
    }

    [Fact]
    public void SilentChannelsGoBackToThePoolAndUnknownIdsPlayNothing()
    {
        var sounds = StartSounds(new SoundInfo { id = "daub", audioClip = Clip("daub", 0.05f) });
        var first = sounds.Play("daub")!;
        // Half a second is ten times the clip's length, so the channel is silent and back in the
        // pool before the next Play.
        _host.RunFor(0.5);

        var second = sounds.Play("daub")!;

        Assert.Same(first, second);
        Assert.Equal("sound_daub", second.Owner.Name);
        Assert.Null(sounds.Play("nothing"));
        Assert.Contains("[SoundManager] There is no Sound Info with the given id: nothing", _host.Errors);
    }

    [Fact]
    public void SequentialAndRandomIdsCycleThroughTheirRange()
    {
        var sounds = StartSounds();

        // Both ends of the range are included, and the fourth call wraps from bet_3 to bet_1.
        Assert.Equal(["bet_1", "bet_2", "bet_3", "bet_1"], Enumerable.Range(0, 4).Select(_ => sounds.GetSoundIdWithSequentialCount("bet", 1, 3, false)));
        // The last argument restarts the cycle: without it this call would give bet_2.
        Assert.Equal("bet_1", sounds.GetSoundIdWithSequentialCount("bet", 1, 3, true));
        // Three draws must use each number once. Sorting makes the check independent of the random
        // order.
        var cycle = Enumerable.Range(0, 3).Select(_ => sounds.GetSoundIdWithRandomCount("daub", 1, 3)).Order();
        Assert.Equal(["daub_1", "daub_2", "daub_3"], cycle);
    }

    [Fact]
    public void ASequentialPlaylistWithAnEndCallbackPausesAfterItsLastTrack()
    {
        var tracks = new[] { Clip("a", 0.1f), Clip("b", 0.1f), Clip("c", 0.1f) };
        BuiltInResources.RegisterData("ServiceConfigs/" + nameof(MusicService), () => new MusicServiceConfig
        {
            Playlists = [new MusicPlaylist { Name = "Lobby", tracks = tracks, playlist = [0, 1, 2] }],
        });
        var music = new SceneObject("MusicService").AddComponent<MusicService>();
        _host.RunUntil(() => music.IsLoaded, seconds: 2);
        var ended = 0;

        music.StartPlaylist("Lobby", () => ended++);
        // Starting the playlist that is already running is ignored: its callback would add 10, and
        // the total must stay 1.
        music.StartPlaylist("Lobby", () => ended += 10);
        // The three tracks take 0.3 seconds together, so two seconds would expose a list that
        // starts over and calls back again.
        _host.RunFor(2);

        Assert.Equal(1, ended);
        Assert.Equal(["a", "b", "c"], _host.Headless.Audio.Played.Select(p => p.Clip.Name).Distinct());
        music.SetMusicToogle(false);
        Assert.False(music.IsMusicToggle());
    }
}
