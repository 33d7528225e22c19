/*
 * Tracks voices from start to end and keeps the backend in step with them. Start adds a voice and
 * launches it at once, or leaves it for Tick when it has a delay; a Handle of 0 marks one not
 * launched yet. Tick, meant to run once a frame, launches due voices, moves the others' clocks,
 * drops the ended ones and sends changed volumes. Stop, Seek and SetPaused update the voice first
 * and reach the backend only if it has a handle and has not ended.
 */
using Platform.Hosting;

namespace Platform.Audio;

/// <summary>
/// The sound output of the host: master volume, the global pause, the voice limit, and the voices themselves.
/// Voices run in real time; they are advanced in the motion stage.
/// </summary>
public static class AudioOut
{
    public const string NoDeviceWarning = "Audio: no sound device, running silent";

    static readonly List<Voice> Voices = [];
    static readonly List<Voice> ByPriority = [];
    static readonly List<Mixer> Mixers = [];
    /// <summary>
    /// Lower numbers come first and the older voice wins a tie. Order is unique, which keeps the
    /// result stable although List.Sort is not.
    /// </summary>
    static readonly Comparison<Voice> PriorityOrder = static (a, b) =>
        a.Priority != b.Priority ? a.Priority.CompareTo(b.Priority) : a.Order.CompareTo(b.Order);

    static IAudioBackend _backend = new NullAudioBackend();
    static bool _paused;
    static long _order;

    public static float Volume { get; set; } = 1f;

    /// <summary>Every voice holds (time included) while set; used while an ad plays.</summary>
    public static bool Paused
    {
        get => _paused;
        set
        {
            if (_paused == value)
                return;
            _paused = value;
            // Lifting the global pause leaves a voice held if it was also paused on its own.
            foreach (var voice in Voices)
                if (voice.Handle != 0 && !voice.Ended)
                    _backend.SetPaused(voice.Handle, value || voice.Paused);
        }
    }

    /// <summary>Beyond this many voices the lowest-priority ones go silent, keeping their time.</summary>
    public static int MaxRealVoices { get; set; } = 32;

    public static bool DeviceAvailable => _backend.DeviceAvailable;

    public static IAudioBackend Backend => _backend;

    /// <summary>Takes the backend's output; without a sound device it says so once and stays silent.</summary>
    internal static void Use(IAudioBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        if (!backend.DeviceAvailable)
        {
            EngineConsole.Warning(NoDeviceWarning);
            backend.Dispose();
            // The silent backend stands in for the disposed one, so callers need no check for a
            // missing device.
            backend = new NullAudioBackend();
        }
        _backend = backend;
    }

    internal static void Track(Mixer mixer) => Mixers.Add(mixer);

    internal static Voice Start(SoundClip clip, AudioChannel? channel, float scale, bool loop, float delay)
    {
        var voice = new Voice
        {
            Clip = clip,
            Channel = channel,
            Scale = scale,
            Loop = loop,
            DueAt = FrameTime.RealTimeSinceStartup + delay,
            Order = ++_order,
        };
        Voices.Add(voice);
        // Without a delay the launch happens even under the global pause; Launch then holds the
        // voice right away.
        if (delay <= 0f)
            Launch(voice);
        return voice;
    }

    internal static void Stop(Voice voice)
    {
        if (voice.Ended)
            return;
        // Only marks the voice. Tick removes it after its loop, so a stop from within Advance does
        // not shift the list being walked.
        voice.Ended = true;
        if (voice.Handle != 0)
            _backend.Stop(voice.Handle);
    }

    internal static void SetPaused(Voice voice, bool paused)
    {
        voice.Paused = paused;
        if (voice.Handle != 0 && !voice.Ended)
            _backend.SetPaused(voice.Handle, paused || _paused);
    }

    internal static void Seek(Voice voice, float time)
    {
        // Stored even before the launch, because Launch passes this time to the backend as the
        // start position.
        voice.Time = Math.Clamp(time, 0f, voice.Clip.Length);
        if (voice.Handle != 0 && !voice.Ended)
            _backend.Seek(voice.Handle, voice.Time);
    }

    /// <summary>The motion stage: snapshot transitions, streams, voice times and ends, volumes.</summary>
    internal static void Tick(float realDelta)
    {
        for (var i = 0; i < Mixers.Count; i++)
            Mixers[i].Tick(realDelta);
        _backend.Update();
        var now = FrameTime.RealTimeSinceStartup;
        for (var i = 0; i < Voices.Count; i++)
        {
            var voice = Voices[i];
            if (voice.Ended)
                continue;
            if (voice.Handle == 0)
            {
                // A delay keeps running during the global pause, so an overdue voice starts in the
                // first tick after it lifts.
                if (now >= voice.DueAt && !_paused)
                    Launch(voice);
                continue;
            }
            Advance(voice, realDelta);
        }
        // Done before the volumes are sent, so that ended voices take no place under the voice
        // limit.
        Voices.RemoveAll(static v => v.Ended);
        SendVolumes();
    }

    static void Launch(Voice voice)
    {
        voice.Handle = _backend.Play(new VoiceStart(voice.Clip, voice.Channel?.Output, voice.Volume(Volume), voice.Pitch, voice.Loop, voice.Time));
        // Remembered so that SendVolumes calls the backend only when volume or pitch has changed
        // since.
        voice.SentVolume = voice.Volume(Volume);
        voice.SentPitch = voice.Pitch;
        if (_paused || voice.Paused)
            _backend.SetPaused(voice.Handle, true);
    }

    static void Advance(Voice voice, float realDelta)
    {
        // A fresh voice spends its first advance clearing the flag; that delta may cover time from
        // before the launch.
        if (voice.Fresh)
        {
            voice.Fresh = false;
            return;
        }
        if (_paused || voice.Paused)
            return;
        voice.Time += realDelta * MathF.Abs(voice.Pitch);
        var length = voice.Clip.Length;
        if (voice.Time < length)
            return;
        // Wrapping keeps the overshoot: 10.2 s into a 10 s loop becomes 0.2 s. A clip of length 0
        // ends even when looping, as the remainder by 0 would be NaN.
        if (voice.Loop && length > 0f)
            voice.Time %= length;
        else
            Stop(voice);
    }

    static void SendVolumes()
    {
        var limit = MaxRealVoices;
        if (Voices.Count > limit)
        {
            ByPriority.Clear();
            ByPriority.AddRange(Voices);
            ByPriority.Sort(PriorityOrder);
        }
        var ordered = Voices.Count > limit ? ByPriority : Voices;
        var audible = 0;
        for (var i = 0; i < ordered.Count; i++)
        {
            var voice = ordered[i];
            if (voice.Handle == 0)
                continue;
            // Voices waiting for their delay were skipped above and use no place. With a limit of
            // 32 and 34 launched voices, the last two in priority order get volume 0 but keep
            // advancing.
            var volume = audible++ < limit ? voice.Volume(Volume) : 0f;
            if (volume == voice.SentVolume && voice.Pitch == voice.SentPitch)
                continue;
            (voice.SentVolume, voice.SentPitch) = (volume, voice.Pitch);
            _backend.SetVolume(voice.Handle, volume, voice.Pitch);
        }
    }

    /// <summary>A new host starts silent, with nothing playing and the default settings.</summary>
    internal static void Reset()
    {
        // Stopping comes first, while the handles still belong to the live backend; it also marks
        // the voices ended for channels that still hold them.
        foreach (var voice in Voices)
            Stop(voice);
        Voices.Clear();
        Mixers.Clear();
        _backend.Dispose();
        _backend = new NullAudioBackend();
        (_paused, Volume, MaxRealVoices) = (false, 1f, 32);
    }
}
