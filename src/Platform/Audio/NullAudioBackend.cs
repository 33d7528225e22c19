namespace Platform.Audio;

/// <summary>Silence: voices exist only as handles; the engine times them by their clip's length.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    int _next;

    public bool DeviceAvailable => false;

    public int Play(in VoiceStart start) => ++_next;

    public void Stop(int voice)
    {
    }

    public void SetPaused(int voice, bool paused)
    {
    }

    public void SetVolume(int voice, float volume, float pitch)
    {
    }

    public void Seek(int voice, float time)
    {
    }

    public void Update()
    {
    }

    public void Dispose()
    {
    }
}
