using Platform.Scenes;

namespace Platform.Audio;

/// <summary>
/// A sound source on an object: one clip with its settings, plus overlapping one-shots. Delays are in real time.
/// Disabling or destroying it stops what it plays. The 3D settings are kept only.
/// </summary>
public sealed class AudioChannel : Behaviour
{
    [Serialized] SoundClip? _clip;
    [Serialized] float _volume = 1f;
    [Serialized] float _pitch = 1f;
    [Serialized] int _priority = 128;
    [Serialized] bool _loop;
    [Serialized] bool _mute;
    [Serialized] bool _playOnAwake = true;
    [Serialized] MixerGroup? _output;

    readonly List<Voice> _oneShots = [];
    Voice? _main;

    public SoundClip? Clip { get => _clip; set => _clip = value; }
    public float Volume { get => _volume; set => _volume = Math.Clamp(value, 0f, 1f); }
    public float Pitch { get => _pitch; set => _pitch = value; }
    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_main is not null)
                _main.Loop = value;
        }
    }

    public bool Mute { get => _mute; set => _mute = value; }

    /// <summary>0 highest … 256 lowest; decides who goes silent beyond the voice limit.</summary>
    public int Priority { get => _priority; set => _priority = Math.Clamp(value, 0, 256); }

    public MixerGroup? Output { get => _output; set => _output = value; }
    public bool PlayOnAwake { get => _playOnAwake; set => _playOnAwake = value; }

    public float SpatialBlend;
    public float MinDistance = 1f;
    public float MaxDistance = 500f;
    public int Rolloff;
    public float Doppler = 1f;

    public bool IsPlaying
    {
        get
        {
            if (_main is { Ended: false })
                return true;
            foreach (var voice in _oneShots)
                if (!voice.Ended)
                    return true;
            return false;
        }
    }

    /// <summary>Position of the clip in seconds.</summary>
    public float Time
    {
        get => _main is { Ended: false } main ? main.Time : 0f;
        set
        {
            if (_main is { Ended: false } main)
                AudioOut.Seek(main, value);
        }
    }

    public void Play() => PlayDelayed(0f);

    /// <summary>Plays the clip after a delay in real seconds, replacing what it played.</summary>
    public void PlayDelayed(float seconds)
    {
        StopMain();
        if (_clip is null || !IsActiveAndEnabled)
            return;
        _main = AudioOut.Start(_clip, this, 1f, _loop, MathF.Max(0f, seconds));
    }

    /// <summary>Plays a clip once over whatever plays already.</summary>
    public void PlayOneShot(SoundClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!IsActiveAndEnabled)
            return;
        _oneShots.RemoveAll(static v => v.Ended);
        _oneShots.Add(AudioOut.Start(clip, this, volumeScale, false, 0f));
    }

    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    public void Stop()
    {
        StopMain();
        foreach (var voice in _oneShots)
            AudioOut.Stop(voice);
        _oneShots.Clear();
    }

    protected override void OnEnabled()
    {
        if (_playOnAwake && _clip is not null)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    void StopMain()
    {
        if (_main is not null)
            AudioOut.Stop(_main);
        _main = null;
    }

    void SetPaused(bool paused)
    {
        if (_main is not null)
            AudioOut.SetPaused(_main, paused);
        foreach (var voice in _oneShots)
            AudioOut.SetPaused(voice, paused);
    }
}
