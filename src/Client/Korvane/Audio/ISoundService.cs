using Korvane.Save;
using Korvane.Services;
using Platform.Audio;

namespace Korvane.Audio;

/// <summary>Interface sounds by id, with the player's sound-effects switch.</summary>
public interface ISoundService : IService
{
    event Action? OnSoundsPreloadComplete;

    bool AllSoundsPreloadComplete { get; }

    string SaveId { get; }

    bool IsSoundToogle { get; }

    void UnloadLoadedSounds();

    void PreloadSounds();

    AudioChannel? Play(string id);

    AudioChannel? Play(string id, bool loop, float playDelay);

    void PlayOneShot(string id);

    void Stop(string id);

    void SetSoundToogle(bool enable);

    void MuteSound(string id, bool mute);

    string GetSoundIdWithRandomCount(string constId, int min, int max);

    string GetSoundIdWithSequentialCount(string constId, int min, int max, bool reset);

    void TriggerSnapshot(string triggerEvent);

    void RevertTriggerSnapshot(string revertTriggerEvent);
}
