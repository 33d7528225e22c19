/*
 * Stands in for the sound service in tests: it plays nothing and keeps the requested ids and
 * switch states in lists that a test reads afterwards. All the play methods end in the
 * one-argument Play, so Played holds one entry per request, in call order.
 */
using Korvane.Audio;
using Platform.Audio;

namespace Client.Tests.Engine.UI;

/// <summary>An interface-sound service that only writes down what it was asked to play.</summary>
sealed class RecordingSounds : ISoundService
{
    public List<string> Played { get; } = [];

    /// <summary>Every state the sound-effects switch was set to, in order.</summary>
    public List<bool> Toggles { get; } = [];

    /// <summary>
    /// Subscribers are dropped and the event is never raised; code that looks at
    /// AllSoundsPreloadComplete finds it true from the start.
    /// </summary>
    public event Action? OnSoundsPreloadComplete { add { } remove { } }

    public bool AllSoundsPreloadComplete => true;

    public string SaveId => "sounds";

    public bool IsSoundToogle => true;

    public bool IsLoaded => true;

    public void Load()
    {
    }

    public void UnloadLoadedSounds()
    {
    }

    public void PreloadSounds()
    {
    }

    public AudioChannel? Play(string id)
    {
        Played.Add(id);
        return null;
    }

    public AudioChannel? Play(string id, bool loop, float playDelay) => Play(id);

    public void PlayOneShot(string id) => Play(id);

    public void Stop(string id)
    {
    }

    /// <summary>
    /// Only noted: IsSoundToogle stays true and Play goes on recording after a switch to false.
    /// </summary>
    public void SetSoundToogle(bool enable) => Toggles.Add(enable);

    public void MuteSound(string id, bool mute)
    {
    }

    /// <summary>
    /// Ignores the range and hands back the base id, which keeps recorded ids predictable.
    /// </summary>
    public string GetSoundIdWithRandomCount(string constId, int min, int max) => constId;

    public string GetSoundIdWithSequentialCount(string constId, int min, int max, bool reset) => constId;

    public void TriggerSnapshot(string triggerEvent)
    {
    }

    public void RevertTriggerSnapshot(string revertTriggerEvent)
    {
    }
}
