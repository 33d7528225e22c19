namespace Platform.Audio;

/// <summary>What a backend needs to start a voice.</summary>
public readonly record struct VoiceStart(SoundClip Clip, MixerGroup? Group, float Volume, float Pitch, bool Loop, float Time);
