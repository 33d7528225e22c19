/*
 * Checks what the audio commands do to the player's levels, to the reports and to the playlist.
 * Tests send notices to the core of an AudioHost and read the recorded plays and level reports, or
 * ask the playlist proxy directly. Playlist results depend on the scene proxy: SetNextScene begins
 * a switch, and UpdateCurrentScene completes it.
 */
using Engine.Audio.API;
using Engine.Audio.Impl;
using Engine.Users.API;
using Project.Assets;
using Project.Audio;

namespace Client.Tests.Engine.Audio;

[Collection("Host")]
public sealed class AudioCommandTests
{
    [Fact]
    public void AStoredSoundPlaysAtThePlayersLevelWithinTheRequest()
    {
        // Only the voice level differs from 100, so a volume of 30 can come from no other group.
        using var host = new AudioHost(new SoundLevelsData(Music: 100, Sound: 100, Voice: 30));
        var voice = BallVoiceConfig.Get(7)!;
        host.Serve(voice.Asset);
        // The first request has to download the sound, so it plays only after some frames and
        // leaves the asset in the store.
        host.Core.SendNotice(AudioNoticeKey.Request, new RequestAudioNotice(voice));
        host.Assets.Host.RunFor(0.1);
        Assert.Single(host.Plays);

        // No frame runs between this request and the checks, so a stored sound has to be played
        // before SendNotice returns.
        host.Core.SendNotice(AudioNoticeKey.Request, new RequestAudioNotice(voice, 2, 0.1f));

        Assert.Equal(2, host.Plays.Count);
        Assert.Equal((30, 2, 0.1f), (host.Plays[1].Volume, host.Plays[1].RepeatCount, host.Plays[1].PitchOffset));
        Assert.Single(host.Assets.Web.Requests);
    }

    [Fact]
    public void UnMutingRestoresTheLevelsThePlayerHad()
    {
        using var host = new AudioHost(new SoundLevelsData(Music: 40, Sound: 70, Voice: 0));

        host.Core.SendNotice(AudioNoticeKey.Mute);
        // Voice was already at 0, so only music and sound are marked as muted.
        Assert.Equal(new SoundLevelsData(0, 0, 0) { MusicMuted = true, SoundMuted = true }, host.Player.SoundLevels);
        // Muting again while all levels are 0 must not overwrite the remembered 40 and 70 with
        // zeros.
        host.Core.SendNotice(AudioNoticeKey.Mute);
        host.Core.SendNotice(AudioNoticeKey.UnMute);

        Assert.Equal(new SoundLevelsData(40, 70, 0), host.Player.SoundLevels);
        Assert.Equal(new SoundLevelsData(40, 70, 0), host.Reports[^1]);
        // Three sends give four reports, so the count does not follow the number of notices; the
        // last report carries the restored levels.
        Assert.Equal(4, host.Reports.Count);
    }

    [Fact]
    public void AVolumeChangeStoresTheGroupsAndReportsAllThreeLevelsOnce()
    {
        using var host = new AudioHost(new SoundLevelsData(Music: 40, Sound: 70, Voice: 10) { MusicMuted = true });

        // One notice for all groups changes three levels but sends a single report, and the
        // existing mute mark stays as it was.
        host.Core.SendNotice(AudioNoticeKey.ChangeVolume, new VolumeNotice(AudioGroup.All, 0));

        Assert.Equal(new SoundLevelsData(0, 0, 0) { MusicMuted = true }, host.Player.SoundLevels);
        Assert.Equal([new SoundLevelsData(0, 0, 0) { MusicMuted = true }], host.Reports);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(75, true)]
    [InlineData(76, false)]
    public void BallVoicesCoverOneToSeventyFive(int ball, bool exists)
    {
        // The voice and its asset have to agree on the range: a ball outside 1 to 75 gives null
        // from both lookups, not an exception.
        Assert.Equal(exists, BallVoiceConfig.Get(ball) is not null);
        Assert.Equal(exists, BallAssetConfig.Get(ball) is not null);
    }

    [Fact]
    public void CountdownVoicesCoverZeroToTen()
    {
        // Unlike the balls, the countdown includes 0, and 10 is the last value with a voice.
        Assert.NotNull(CountdownVoiceConfig.Get(0));
        Assert.NotNull(CountdownVoiceConfig.Get(10));
        Assert.Null(CountdownVoiceConfig.Get(11));
        Assert.Equal("Countdown10", CountdownAssetConfig.Get(10)!.Name);
    }

    [Theory]
    [InlineData(false, "Lobby", 0)]
    [InlineData(true, "Game", 0)]
    [InlineData(true, "Lobby", 1)]
    public void TheFirstTapInTheLobbyStartsTheMusicAndNothingElseDoes(bool tapped, string scene, int starts)
    {
        using var host = new AudioHost();
        // The global prefix is needed because, inside this namespace, Engine alone would resolve
        // to Client.Tests.Engine.
        var options = host.Core.RetrieveProxy<global::Engine.App.Impl.ApplicationOptionsProxy>(typeof(global::Engine.App.Impl.ApplicationOptionsProxy))!;
        options.SetApplicationAsActivated(tapped);
        // Read after the activation, so the last check compares against the value that TryValidate
        // itself met.
        var playback = options.IsAudioPlaybackValid;
        host.Scenes.SetNextScene(scene == "Lobby" ? global::Project.UI.SceneConfig.Lobby : global::Project.UI.SceneConfig.Game);
        host.Scenes.UpdateCurrentScene();
        var asked = new List<MusicConfigBase?>();
        // The track is read while the notice is being handled, which captures the choice at that
        // moment and not at the end of the test.
        host.Core.AddNoticeHandler(AudioNoticeKey.CurrentSoundtrack, new Action(() => asked.Add(host.Core.RetrieveProxy<IPlaylistProxy>(typeof(IPlaylistProxy))!.Current())));

        host.Core.SendNotice(AudioNoticeKey.TryValidate);

        Assert.Equal(starts, asked.Count);
        // No switch to the lobby is under way at the tap, so the choice counts as outside it: the first room track.
        Assert.All(asked, track => Assert.Same(MusicConfig.Music2, track));
        // Starting the music leaves the option false; in the rows where nothing starts, it has to
        // keep its earlier value.
        Assert.Equal(starts == 1 ? false : playback, options.IsAudioPlaybackValid);
    }

    [Fact]
    public void ThePlaylistPlaysTheLobbyTrackOnlyDuringASwitchToTheLobby()
    {
        using var host = new AudioHost();
        var playlist = host.Core.RetrieveProxy<IPlaylistProxy>(typeof(IPlaylistProxy))!;

        Assert.Same(MusicConfig.Music2, playlist.Current());
        host.Scenes.SetNextScene(global::Project.UI.SceneConfig.Lobby);
        Assert.Same(MusicConfig.Music1, playlist.Next());
        // Null calls the switch off, and the first choice after the lobby track is again Music2.
        host.Scenes.SetNextScene(null);
        Assert.Same(MusicConfig.Music2, playlist.Next());
        // With no switch under way a choice counts as outside the lobby, also while the lobby is on screen.
        host.Scenes.SetNextScene(global::Project.UI.SceneConfig.Lobby);
        host.Scenes.UpdateCurrentScene();
        var onScreen = playlist.Next();
        // With Music2 played last and no switch under way, the next track has to be another room
        // track, so both known tracks are ruled out.
        Assert.NotSame(MusicConfig.Music1, onScreen);
        Assert.NotSame(MusicConfig.Music2, onScreen);
        host.Scenes.SetNextScene(global::Project.UI.SceneConfig.Lobby);
        Assert.Same(MusicConfig.Music1, playlist.Next());
        host.Scenes.UpdateCurrentScene();
        Assert.Same(MusicConfig.Music2, playlist.Next());
        host.Scenes.SetNextScene(global::Project.UI.SceneConfig.ChooseCards);
        host.Scenes.UpdateCurrentScene();
        // The cast gives the variable the base type, so the loop can assign any track to it.
        // Music2 is the right start because the playlist returned it last.
        var last = MusicConfig.Music2 as MusicConfigBase;
        // Twenty draws in a row check that no track directly follows itself and that the lobby
        // track never slips in.
        for (var i = 0; i < 20; i++)
        {
            var next = playlist.Next()!;
            Assert.NotSame(last, next);
            Assert.NotSame(MusicConfig.Music1, next);
            last = next;
        }
    }
}
