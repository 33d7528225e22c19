namespace Engine.Audio.API;

/// <summary>A play request: repeat count is the number of plays after the first (negative loops); pitch offset is the largest random deviation.</summary>
public readonly record struct RequestAudioNotice(AudioConfigBase? Config, int RepeatCount, float PitchOffset)
{
    public RequestAudioNotice(AudioConfigBase? config) : this(config, 0, 0f)
    {
    }
}
