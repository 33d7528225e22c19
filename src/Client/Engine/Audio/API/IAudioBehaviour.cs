namespace Engine.Audio.API;

/// <summary>A playing object as the audio view handles it.</summary>
public interface IAudioBehaviour
{
    void SetVolume(int volume);

    bool IsNameEqualTo(string? comparableName);

    void AttemptToDestroy();
}
