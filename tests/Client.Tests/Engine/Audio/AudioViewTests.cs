/*
 * Follows sounds over simulated time, from a notice to the scene object that plays them. Each test
 * serves WAV files of chosen lengths, sends notices and runs the host for a set time, then checks
 * which objects exist and how loud they are. The lengths matter: short clips end within the run,
 * and long ones have to be stopped by something else.
 */
using Engine.Audio.API;
using Engine.Audio.Impl;
using Engine.Users.API;
using Project.Audio;

namespace Client.Tests.Engine.Audio;

[Collection("Host")]
public sealed class AudioViewTests
{
    [Fact]
    public void MusicFadesInToTheMusicLevelAndFollowsAChangeDuringTheFade()
    {
        using var host = new AudioHost(new SoundLevelsData(Music: 40, Sound: 100, Voice: 100));
        host.Serve(MusicConfig.Music2.Asset, seconds: 30);

        host.Core.SendNotice(AudioNoticeKey.NextSoundtrack);
        // Leaves enough time for both the download and the complete fade, so the level has settled
        // at 40 / 100 = 0.4.
        host.Assets.Host.RunFor(2);
        var track = host.Playing("Music2")!.GetComponent<AudioBehaviour>()!;
        Assert.Equal(0.4f, track.ChannelVolume, 3);

        // Null names no particular sound, and the type argument is written out because a bare null
        // gives the compiler nothing to infer it from.
        host.Core.SendNotice<AudioConfigBase?>(AudioNoticeKey.Stop, null);
        host.Core.SendNotice(AudioNoticeKey.ChangeVolume, new VolumeNotice(AudioGroup.Music, 40));
        host.Assets.Host.RunFor(0.35);
        // Sent 0.35 s after the previous change, while the fade is still running, so the fade has
        // to end at the new level and not at the 0.4 it started towards.
        host.Core.SendNotice(AudioNoticeKey.ChangeVolume, new VolumeNotice(AudioGroup.Music, 70));
        host.Assets.Host.RunFor(2);
        // The object is looked up again, since the one found earlier may not have survived the
        // stop.
        Assert.Equal(0.7f, host.Playing("Music2")!.GetComponent<AudioBehaviour>()!.ChannelVolume, 3);
    }

    [Fact]
    public void ATrackThatEndsAsksForTheNextAndAVoiceCutsTheVoiceBeforeIt()
    {
        using var host = new AudioHost();
        host.Serve(MusicConfig.Music2.Asset, seconds: 0.2f);
        // Any of these four may follow Music2, so all of them need a file; at 30 s, none can end
        // during the test and add a third music play.
        host.Serve(MusicConfig.Music3.Asset, seconds: 30);
        host.Serve(MusicConfig.Music4.Asset, seconds: 30);
        host.Serve(MusicConfig.Music5.Asset, seconds: 30);
        host.Serve(MusicConfig.Music6.Asset, seconds: 30);
        host.Serve(BallVoiceConfig.Get(1)!.Asset, seconds: 5);
        host.Serve(BallVoiceConfig.Get(2)!.Asset, seconds: 5);

        host.Core.SendNotice(AudioNoticeKey.NextSoundtrack);
        host.Core.SendNotice(AudioNoticeKey.Request, new RequestAudioNotice(BallVoiceConfig.Get(1)));
        host.Assets.Host.RunFor(0.2);
        // The first voice lasts 5 s and is still sounding here, so its absence at the end shows
        // that it was cut off.
        host.Core.SendNotice(AudioNoticeKey.Request, new RequestAudioNotice(BallVoiceConfig.Get(2)));
        host.Assets.Host.RunFor(1);

        Assert.Null(host.Playing("Music2"));
        Assert.Equal(2, host.Plays.Count(p => p.Config.Group == AudioGroup.Music));
        Assert.Null(host.Playing("Ball1"));
        Assert.NotNull(host.Playing("Ball2"));
    }

    [Fact]
    public void ARepeatCountOfTwoPlaysThreeTimesAndALevelOfZeroPlaysNothing()
    {
        // Music is at 0, so the next soundtrack must create no object, and the test serves no file
        // for it.
        using var host = new AudioHost(new SoundLevelsData(Music: 0, Sound: 100, Voice: 100));
        var voice = BallVoiceConfig.Get(3)!;
        host.Serve(voice.Asset, seconds: 0.1f);

        // The count covers the repeats after the first play, so 2 means three plays; at 0.1 s each
        // they fit easily into the second that follows.
        host.Core.SendNotice(AudioNoticeKey.Request, new RequestAudioNotice(voice, 2, 0f));
        host.Assets.Host.RunFor(1);
        host.Core.SendNotice(AudioNoticeKey.NextSoundtrack);
        host.Assets.Host.RunFor(0.2);

        Assert.Equal(3, host.Assets.Host.Audio.Played.Count(p => p.Clip.Name == "ball_3"));
        Assert.Null(host.Playing("Ball3"));
        Assert.Null(host.Playing("Music2"));
    }
}
