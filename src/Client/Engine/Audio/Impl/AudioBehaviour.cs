/*
 * Plays one clip on an audio channel that it adds to its own scene object. Initialize must come
 * first, because it stores the clip without which StartPlayback does nothing. Playback then runs
 * as routines: one counts the plays and removes the object at the end, and for music another
 * raises the volume in steps. Both share the channel field, and setting it to null is the signal
 * that playback is over.
 */
using System.Collections;
using Engine.Audio.API;
using Platform;
using Platform.Audio;
using Platform.Scenes;

namespace Engine.Audio.Impl;

/// <summary>One playing sound on its own channel: plays its repeats, fades music in, and removes itself at the end.</summary>
public sealed class AudioBehaviour : Behaviour, IAudioBehaviour
{
    const string AlreadyInitialized = "The AudioBeviour has already been initialized";
    const float FadeStep = 0.1f;
    const float FadeStepSeconds = 0.15f;

    /// <summary>
    /// True from Initialize until AttemptToDestroy, so it guards against both a second set-up and a
    /// second destruction.
    /// </summary>
    bool _initialized;
    AudioChannel? _source;
    SoundClip? _clip;
    AudioGroup _group;
    int _priority;
    int _repeatCount;
    float _pitchOffset;
    /// <summary>
    /// The target level as a fraction; during a fade the channel's own volume is lower.
    /// </summary>
    float _volume;
    bool _fading;
    Action<AudioBehaviour>? _removeAction;

    public float ChannelVolume => _source?.Volume ?? 0f;

    public void Initialize(SoundClip clip, int volume, int priority, int repeatCount, float pitchOffset, AudioGroup group,
        Action<AudioBehaviour> removeAction)
    {
        if (_initialized)
        {
            Log.Error(AlreadyInitialized);
            return;
        }
        _initialized = true;
        _clip = clip;
        // No channel exists yet, so this only stores the level for StartPlayback.
        SetVolume(volume);
        _group = group;
        _priority = priority;
        _repeatCount = repeatCount;
        _removeAction = removeAction;
        _pitchOffset = pitchOffset;
    }

    public void SetVolume(int volume)
    {
        // Turns percent into a fraction: 50 becomes 0.5.
        _volume = volume * 0.01f;
        if (_source is null)
            return;
        // While music fades in, the fade climbs to the new level; it only drops at once when turned below the fade.
        if (!_fading || _source.Volume > _volume)
            _source.Volume = _volume;
    }

    /// <summary>
    /// The comparison is exact and case-sensitive, and null matches nothing, not even an unnamed
    /// object.
    /// </summary>
    public bool IsNameEqualTo(string? comparableName) => comparableName is not null && comparableName == Owner.Name;

    public void AttemptToDestroy()
    {
        if (!_initialized)
            return;
        // Cleared before the destruction, so a repeated call returns at once.
        _initialized = false;
        SceneObject.DestroyNow(Owner);
    }

    public void StartPlayback()
    {
        // A second start is ignored while a channel exists, as is a start without a clip.
        if (_source is not null || _clip is null)
            return;
        _source = Owner.AddComponent<AudioChannel>();
        _source.Clip = _clip;
        _source.Volume = _volume;
        _source.Priority = _priority;
        // An offset of 0.1 gives a pitch between 0.9 and 1.1; an offset of 0 leaves it at 1.
        _source.Pitch = 1f + EngineRandom.Range(-_pitchOffset, _pitchOffset);
        if (_group == AudioGroup.Music)
        {
            // Music starts silent, replacing the level set above, and the fade brings it up.
            _source.Volume = 0f;
            StartRoutine(FadeIn());
        }
        if (_repeatCount >= 0)
            StartRoutine(Play());
        else
        {
            // A negative count loops on the channel itself. No Play routine runs, so the object
            // does not remove itself and lasts until it is destroyed from outside.
            _source.Loop = true;
            _source.Play();
        }
    }

    protected override void OnDestroyed()
    {
        // An object destroyed from outside does not call the remove action; whoever destroys it
        // must drop its own reference.
        _removeAction = null;
        _source = null;
        _clip = null;
    }

    IEnumerator FadeIn()
    {
        _fading = true;
        var step = Wait.RealSeconds(FadeStepSeconds);
        // Reads the target anew on each pass, so a volume change mid-fade moves the end point. For
        // a target of 0.25 the levels are 0.1, 0.2 and 0.25, reached after about 0.45 seconds.
        while (_source is not null && _source.Volume < _volume)
        {
            yield return step;
            // Playback may have ended during the wait, so the channel is checked again before use.
            if (_source is null)
                yield break;
            _source.Volume = Math.Min(_source.Volume + FadeStep, _volume);
        }
        _fading = false;
    }

    IEnumerator Play()
    {
        var length = Wait.RealSeconds(_clip!.Length);
        _source!.Play();
        yield return length;
        // The first play is already done, so a count of 2 gives three plays in all.
        while (_repeatCount >= 1)
        {
            _repeatCount--;
            _source!.Stop();
            _source.Play();
            yield return length;
        }
        // The action is saved and the fields cleared before it is called, so a fade still waiting
        // sees no channel and stops. The owner forgets this object before it is destroyed.
        var remove = _removeAction;
        _source = null;
        _clip = null;
        _removeAction = null;
        remove?.Invoke(this);
        AttemptToDestroy();
    }
}
