/*
 * Checks playback, mixing, pausing and voice limits without a sound device. Channels play through
 * the static AudioOut into the headless host's recording backend, whose Played, Stopped and Voices
 * lists the tests read after running the host for a set time. Time moves just when the host is
 * stepped, so the clip lengths of 0.5 and 2 seconds give predictable results. One test replaces
 * the host with one whose backend reports no device, to check the silent fallback.
 */
using Platform.Audio;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;

namespace Platform.Tests.Audio;

[Collection("Host")]
public sealed class AudioTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly SoundClip _click = TestSounds.Clip("click", 0.5f);
    readonly SoundClip _music = TestSounds.Clip("music", 2f);

    public void Dispose() => _host.Dispose();

    static AudioChannel Channel(SoundClip? clip = null, bool playOnAwake = false)
    {
        var obj = new SceneObject("Sound");
        // The object is inactive while the channel is set up, so that it awakes with its clip and
        // PlayOnAwake already in place. On an active object the component would awake before
        // either was set.
        obj.SetActive(false);
        var channel = obj.AddComponent<AudioChannel>();
        channel.PlayOnAwake = playOnAwake;
        channel.Clip = clip;
        obj.SetActive(true);
        return channel;
    }

    [Fact]
    public void Play_stop_loop_delayed_and_one_shots_are_recorded_with_their_settings()
    {
        var channel = Channel(_music, playOnAwake: true);
        channel.Stop();
        channel.Loop = true;
        channel.Volume = 0.5f;
        channel.Play();
        // A one-shot's scale multiplies the channel's volume, 0.5 × 0.5 = 0.25, and it does not
        // loop although the channel does.
        channel.PlayOneShot(_click, 0.5f);
        var delayed = Channel(_click);
        delayed.PlayDelayed(0.25f);
        _host.RunFor(0.2);
        // Three starts so far: on awake, Play and the one-shot. The delayed clip is due at 0.25 s,
        // so it joins between 0.2 and 0.3 s.
        Assert.Equal(3, _host.Audio.Played.Count);
        _host.RunFor(0.1);

        Assert.Equal(
        [
            ("music", 1f, false), ("music", 0.5f, true), ("click", 0.25f, false), ("click", 1f, false),
        ], _host.Audio.Played.Select(p => (p.Clip.Name, p.Volume, p.Loop)));
        // The start falls on the first frame that reaches the delay, which is why a small range is
        // allowed above 0.25.
        Assert.InRange(_host.Audio.Played[3].Time, 0.25, 0.27);
        Assert.Equal("music", _host.Audio.Stopped[0].Name);
    }

    [Fact]
    public void Is_playing_ends_after_the_clip_length_but_not_for_a_loop()
    {
        var once = Channel(_click);
        var looped = Channel(_click);
        looped.Loop = true;
        once.Play();
        looped.Play();
        _host.RunFor(0.4);
        Assert.True(once.IsPlaying);
        _host.RunFor(0.2);
        Assert.Equal((false, true), (once.IsPlaying, looped.IsPlaying));
        // After 0.6 s a looped clip of 0.5 s has wrapped round to about 0.1 s.
        Assert.InRange(looped.Time, 0f, 0.2f);
    }

    [Fact]
    public void Group_volumes_multiply_down_the_chain_and_a_snapshot_transition_takes_its_time()
    {
        var mixer = new Mixer("Main");
        var music = mixer.AddGroup("Music");
        var ambience = mixer.AddGroup("Ambience", music);
        var quiet = mixer.AddSnapshot("Quiet", (music, 0.2f));
        mixer.SetVolume(mixer.Master, 0.5f);
        mixer.SetVolume(music, 0.8f);
        mixer.Expose("AmbienceVolume", ambience);
        // An exposed parameter is set in decibels: -6.0206 dB is a linear volume of 0.5.
        Assert.True(mixer.SetFloat("AmbienceVolume", -6.0206f));
        Assert.Same(ambience, Assert.Single(mixer.FindGroups("Music/Ambience")));

        var channel = Channel(_music);
        channel.Output = ambience;
        channel.Volume = 0.5f;
        channel.Play();
        _host.Step();
        // The factors are channel 0.5, music 0.8, ambience 0.5 and master 0.5, which make 0.1.
        Assert.Equal(0.5f * 0.8f * 0.5f * 0.5f, _host.Audio.Voices.Values.Single().Volume, 1e-4f);

        // With game time stopped the transition must still advance, so it runs on unscaled time.
        FrameTime.TimeScale = 0f;
        quiet.TransitionTo(1f);
        _host.RunFor(0.5);
        // Halfway from 0.8 to 0.2 is 0.5; the tolerance covers the step of a frame. At the end the
        // voice is down to 0.025, although the snapshot names the music group and the channel
        // plays through its child.
        Assert.Equal(0.5f, music.Volume, 0.02f);
        _host.RunFor(0.5);
        Assert.Equal(0.2f, music.Volume, 1e-4f);
        Assert.Equal(0.5f * 0.2f * 0.5f * 0.5f, _host.Audio.Voices.Values.Single().Volume, 1e-4f);
    }

    [Fact]
    public void The_global_pause_holds_every_voice_and_its_time()
    {
        var channel = Channel(_music);
        channel.Play();
        _host.RunFor(0.5);
        var time = channel.Time;
        AudioOut.Paused = true;
        // Five seconds is longer than the 2-second clip, so a voice that kept running would have
        // ended by now.
        _host.RunFor(5);
        Assert.Equal(time, channel.Time);
        Assert.True(channel.IsPlaying);
        Assert.True(_host.Audio.Voices.Values.Single().Paused);
        AudioOut.Paused = false;
        _host.RunFor(0.25);
        Assert.True(channel.Time > time);
    }

    [Fact]
    public void Beyond_the_voice_limit_the_lowest_priority_goes_silent_but_keeps_its_time()
    {
        // One voice may be heard. A lower number means a higher priority, so 10 wins over 200 even
        // though the other channel started first.
        AudioOut.MaxRealVoices = 1;
        var low = Channel(_music);
        low.Priority = 200;
        var high = Channel(_music);
        high.Priority = 10;
        low.Play();
        high.Play();
        _host.RunFor(0.5);
        var volumes = _host.Audio.Voices.Values.Select(v => v.Volume).ToArray();
        // The volumes are listed with the first started voice first: low is silent, high is at
        // full volume.
        Assert.Equal([0f, 1f], volumes);
        // The silenced voice keeps advancing, so it would be at the right position if it became
        // audible again.
        Assert.Equal(high.Time, low.Time, 1e-4f);
    }

    /// <summary>
    /// Forwards everything to the headless backend except audio, so the missing sound device is the
    /// one difference from a normal test host.
    /// </summary>
    sealed class NoDeviceBackend(HeadlessBackend inner) : IBackend
    {
        public RuntimePlatform Platform => inner.Platform;
        public IRealClock Clock => inner.Clock;
        public IWindow Window => inner.Window;
        public IClipboard Clipboard => inner.Clipboard;
        public string GraphicsName => inner.GraphicsName;
        public string GraphicsVendor => inner.GraphicsVendor;
        public string GraphicsVersion => inner.GraphicsVersion;
        public void PollEvents() => inner.PollEvents();
        public void Render(string? screenshotPath) => inner.Render(screenshotPath);
        public void Dispose() => inner.Dispose();
        public IAudioBackend CreateAudio() => new DeviceLess();
    }

    sealed class DeviceLess : IAudioBackend
    {
        public bool DeviceAvailable => false;
        /// <summary>
        /// Throwing turns a start on this backend into a test failure; AudioOut has to swap it out
        /// before anything plays.
        /// </summary>
        public int Play(in VoiceStart start) => throw new InvalidOperationException("a backend without a device must not be used");
        public void Stop(int voice) { }
        public void SetPaused(int voice, bool paused) { }
        public void SetVolume(int voice, float volume, float pitch) { }
        public void Seek(int voice, float time) { }
        public void Update() { }
        public void Dispose() { }
    }

    [Fact]
    public void Without_a_sound_device_it_warns_once_and_everything_keeps_working_in_silence()
    {
        // The fixture's host is closed first because AudioOut and the scene are static and the new
        // host has to take them over.
        _host.Dispose();
        var warnings = new List<string>();
        void Collect(string text, string _, LogKind kind)
        {
            if (kind == LogKind.Warning)
                warnings.Add(text);
        }
        var options = new HostOptions { DataRoot = Path.Combine(Path.GetTempPath(), $"audio-{Guid.NewGuid():N}") };
        // The log handler is passed into Create instead of being attached after it, since the
        // warning may come while the host is starting.
        using var host = GameHost.Create(new NoDeviceBackend(new HeadlessBackend()), options, () => EngineConsole.MessageLogged += Collect);
        Assert.False(AudioOut.DeviceAvailable);
        var channel = Channel(_click);
        channel.Play();
        host.Step();
        Assert.True(channel.IsPlaying);
        // Enough frames to outlast the 0.5-second clip: playback time must move on and end even in
        // silence.
        for (var i = 0; i < 40; i++)
            host.Step();
        Assert.False(channel.IsPlaying);
        Assert.IsType<NullAudioBackend>(AudioOut.Backend);
        // Comparing the whole list proves that there was one warning, with none added by the
        // playing afterwards.
        Assert.Equal([AudioOut.NoDeviceWarning], warnings);
    }

    [Fact]
    public void Only_the_latest_started_and_stopped_voices_are_kept()
    {
        var channel = Channel(_click);
        // Three starts more than the backend keeps. Each has its own volume, i / 2000, which shows
        // which entries remain: those for 0, 1 and 2 are dropped, so the first kept is 3 / 2000
        // and the last is (Kept + 2) / 2000.
        for (var i = 0; i < RecordingAudioBackend.Kept + 3; i++)
        {
            channel.Volume = i / 2000f;
            channel.Play();
            channel.Stop();
        }

        Assert.Equal(RecordingAudioBackend.Kept, _host.Audio.Played.Count);
        Assert.Equal(RecordingAudioBackend.Kept, _host.Audio.Stopped.Count);
        Assert.Equal(3 / 2000f, _host.Audio.Played[0].Volume);
        Assert.Equal((RecordingAudioBackend.Kept + 2) / 2000f, _host.Audio.Played[^1].Volume);
        // Each voice was stopped right after its start, so the set of live voices must not grow
        // with the history.
        Assert.Empty(_host.Audio.Voices);
    }
}
