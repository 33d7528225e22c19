/*
 * Plays sound clips through raylib as numbered voices. Play builds a voice on one of two paths, a
 * slot in the clip's shared SoundPool or a music stream of its own, and files it in _voices under
 * a new number; the other calls look that number up and do nothing when it is gone. Update has to
 * run regularly, since it feeds the streams and restarts looping pooled sounds. A voice keeps its
 * slot or stream until Stop, even when its sound has run out, and Dispose stops what is left
 * before it unloads the decoded sounds and closes the device.
 */
using System.Runtime.InteropServices;
using Platform.Audio;
using Raylib_cs;

namespace Platform.Raylib.Audio;

/// <summary>
/// Sound through raylib's audio device. Short clips are decoded once into a sound, with one alias per extra
/// overlapping voice; streaming clips get a music stream of their own per voice, fed each frame from a pinned copy
/// of the file. Without a device it reports so, and the host falls back to silence.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    readonly Dictionary<int, Voice> _voices = [];
    readonly List<SoundClip> _decoded = [];
    int _next;
    bool _disposed;

    sealed class SoundPool
    {
        public Sound Base;
        public readonly List<Sound> Aliases = [];
        /// <summary>
        /// Slots taken by voices not yet stopped: 0 stands for Base, n for Aliases[n - 1].
        /// </summary>
        public readonly HashSet<int> Busy = [];
    }

    sealed class Voice
    {
        public SoundPool? Pool;
        public int Slot;
        public Music Music;
        /// <summary>
        /// Keeps the file's bytes in place while raylib reads them through a raw pointer; freed
        /// only after the stream is unloaded.
        /// </summary>
        public GCHandle Pinned;
        public bool Streaming, Loop, Paused;
    }

    public RaylibAudioBackend()
    {
        AlsaQuiet.Apply();
        Raylib_cs.Raylib.InitAudioDevice();
        DeviceAvailable = Raylib_cs.Raylib.IsAudioDeviceReady();
    }

    public bool DeviceAvailable { get; }

    public int Play(in VoiceStart start)
    {
        var voice = start.Clip.Streaming ? Stream(start) : Pooled(start.Clip);
        // A clip that cannot be loaded still uses up a number. It has no entry in _voices, so
        // later calls with it do nothing.
        if (voice is null)
            return ++_next;
        voice.Loop = start.Loop;
        _voices[++_next] = voice;
        // Set before playback starts, so that the first samples already have the right volume and
        // pitch.
        SetVolume(_next, start.Volume, start.Pitch);
        if (voice.Streaming)
        {
            Raylib_cs.Raylib.PlayMusicStream(voice.Music);
            if (start.Time > 0f)
                Raylib_cs.Raylib.SeekMusicStream(voice.Music, start.Time);
        }
        else
        {
            Raylib_cs.Raylib.PlaySound(SoundOf(voice));
        }
        return _next;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v))
            return;
        if (v.Streaming)
        {
            Raylib_cs.Raylib.StopMusicStream(v.Music);
            Raylib_cs.Raylib.UnloadMusicStream(v.Music);
            v.Pinned.Free();
        }
        else
        {
            Raylib_cs.Raylib.StopSound(SoundOf(v));
            v.Pool!.Busy.Remove(v.Slot);
        }
    }

    public void SetPaused(int voice, bool paused)
    {
        if (!_voices.TryGetValue(voice, out var v) || v.Paused == paused)
            return;
        v.Paused = paused;
        if (v.Streaming)
        {
            if (paused)
                Raylib_cs.Raylib.PauseMusicStream(v.Music);
            else
                Raylib_cs.Raylib.ResumeMusicStream(v.Music);
        }
        else if (paused)
            Raylib_cs.Raylib.PauseSound(SoundOf(v));
        else
            Raylib_cs.Raylib.ResumeSound(SoundOf(v));
    }

    public void SetVolume(int voice, float volume, float pitch)
    {
        if (!_voices.TryGetValue(voice, out var v))
            return;
        if (v.Streaming)
        {
            Raylib_cs.Raylib.SetMusicVolume(v.Music, volume);
            Raylib_cs.Raylib.SetMusicPitch(v.Music, pitch);
        }
        else
        {
            Raylib_cs.Raylib.SetSoundVolume(SoundOf(v), volume);
            Raylib_cs.Raylib.SetSoundPitch(SoundOf(v), pitch);
        }
    }

    /// <summary>Streams can seek; a decoded sound cannot, and goes on where it is.</summary>
    public void Seek(int voice, float time)
    {
        if (_voices.TryGetValue(voice, out var v) && v.Streaming)
            Raylib_cs.Raylib.SeekMusicStream(v.Music, time);
    }

    public void Update()
    {
        foreach (var v in _voices.Values)
        {
            // A stream loops by its own Looping flag, but a raylib sound has none and is started
            // again once found stopped. A paused sound also reports as not playing, hence the
            // check on Paused.
            if (v.Streaming)
                Raylib_cs.Raylib.UpdateMusicStream(v.Music);
            else if (v.Loop && !v.Paused && !Raylib_cs.Raylib.IsSoundPlaying(SoundOf(v)))
                Raylib_cs.Raylib.PlaySound(SoundOf(v));
        }
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        // Stop removes entries from _voices, so the loop walks a copy of the keys.
        foreach (var handle in _voices.Keys.ToArray())
            Stop(handle);
        // Decoded sounds belong to this device: a later host opens a new one and decodes again.
        foreach (var clip in _decoded)
        {
            var pool = (SoundPool)clip.BackendData!;
            // Aliases share the base sound's sample data and go before it.
            foreach (var alias in pool.Aliases)
                Raylib_cs.Raylib.UnloadSoundAlias(alias);
            Raylib_cs.Raylib.UnloadSound(pool.Base);
            clip.BackendData = null;
        }
        _decoded.Clear();
        if (DeviceAvailable)
            Raylib_cs.Raylib.CloseAudioDevice();
    }

    static Sound SoundOf(Voice v) => v.Slot == 0 ? v.Pool!.Base : v.Pool!.Aliases[v.Slot - 1];

    static string FileType(SoundClip clip) => clip.Format switch
    {
        AudioFormat.Wav => ".wav",
        AudioFormat.Mp3 => ".mp3",
        _ => ".ogg",
    };

    Voice? Pooled(SoundClip clip)
    {
        if (clip.BackendData is not SoundPool pool)
        {
            // Nothing is cached when decoding fails, so the next Play of the clip tries again.
            var wave = Raylib_cs.Raylib.LoadWaveFromMemory(FileType(clip), clip.Bytes);
            if (!Raylib_cs.Raylib.IsWaveValid(wave))
                return null;
            pool = new SoundPool { Base = Raylib_cs.Raylib.LoadSoundFromWave(wave) };
            Raylib_cs.Raylib.UnloadWave(wave);
            clip.BackendData = pool;
            _decoded.Add(clip);
        }
        // Takes the lowest free slot. With 0 and 1 busy and one alias, slot 2 exceeds the count
        // and a second alias is made; with 0 and 2 busy, slot 1 reuses its alias.
        var slot = 0;
        while (pool.Busy.Contains(slot))
            slot++;
        if (slot > pool.Aliases.Count)
            pool.Aliases.Add(Raylib_cs.Raylib.LoadSoundAlias(pool.Base));
        pool.Busy.Add(slot);
        return new Voice { Pool = pool, Slot = slot };
    }

    static Voice? Stream(in VoiceStart start)
    {
        var copy = (byte[])start.Clip.Bytes.Clone();
        var pinned = GCHandle.Alloc(copy, GCHandleType.Pinned);
        // raylib picks the decoder by this extension and reads it as a C string, so it needs the
        // closing zero byte.
        var type = System.Text.Encoding.ASCII.GetBytes(FileType(start.Clip) + "\0");
        Music music;
        fixed (byte* typePointer = type)
            music = Raylib_cs.Raylib.LoadMusicStreamFromMemory((sbyte*)typePointer, (byte*)pinned.AddrOfPinnedObject(), copy.Length);
        if (!Raylib_cs.Raylib.IsMusicValid(music))
        {
            pinned.Free();
            return null;
        }
        // Music is a struct: the flag must be set before the voice takes its copy.
        music.Looping = start.Loop;
        return new Voice { Music = music, Pinned = pinned, Streaming = true };
    }
}
