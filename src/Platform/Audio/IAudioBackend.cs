namespace Platform.Audio;

/// <summary>
/// Plays voices. The engine keeps each voice's time itself (real time, paused with the global pause) and tells the
/// backend when to start, stop, pause and at what volume; a backend only makes the sound.
/// </summary>
public interface IAudioBackend : IDisposable
{
    bool DeviceAvailable { get; }

    /// <summary>Starts a voice; returns its handle (never 0).</summary>
    int Play(in VoiceStart start);

    void Stop(int voice);

    void SetPaused(int voice, bool paused);

    void SetVolume(int voice, float volume, float pitch);

    void Seek(int voice, float time);

    /// <summary>Once per frame in the motion stage: feeds music streams.</summary>
    void Update();
}
