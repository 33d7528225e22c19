using Platform.Hosting;

namespace Platform.Audio;

/// <summary>
/// The headless backend: silent, but it keeps the latest voices started and stopped and each live voice's volume and
/// state. A game left running headless plays sounds every round, so only the latest <see cref="Kept"/> are kept.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    public const int Kept = 1000;
    readonly List<PlayedSound> _played = [];
    readonly List<SoundClip> _stopped = [];
    readonly Dictionary<int, Voice> _voices = [];
    int _next;

    public sealed class Voice(SoundClip clip)
    {
        public SoundClip Clip { get; } = clip;
        public float Volume { get; internal set; }
        public float Pitch { get; internal set; }
        public bool Paused { get; internal set; }
    }

    public bool DeviceAvailable => true;
    public IReadOnlyList<PlayedSound> Played => _played;
    public IReadOnlyList<SoundClip> Stopped => _stopped;

    /// <summary>The voices sounding now, by handle.</summary>
    public IReadOnlyDictionary<int, Voice> Voices => _voices;

    public int Play(in VoiceStart start)
    {
        Keep(_played, new PlayedSound(start.Clip, start.Group, start.Volume, start.Loop, FrameTime.RealTimeSinceStartup));
        _voices[++_next] = new Voice(start.Clip) { Volume = start.Volume, Pitch = start.Pitch };
        return _next;
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var v))
            Keep(_stopped, v.Clip);
    }

    static void Keep<T>(List<T> list, T item)
    {
        if (list.Count == Kept)
            list.RemoveAt(0);
        list.Add(item);
    }

    public void SetPaused(int voice, bool paused)
    {
        if (_voices.TryGetValue(voice, out var v))
            v.Paused = paused;
    }

    public void SetVolume(int voice, float volume, float pitch)
    {
        if (_voices.TryGetValue(voice, out var v))
            (v.Volume, v.Pitch) = (volume, pitch);
    }

    public void Seek(int voice, float time)
    {
    }

    public void Update()
    {
    }

    public void Dispose() => _voices.Clear();
}
