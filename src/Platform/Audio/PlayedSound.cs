namespace Platform.Audio;

/// <summary>One voice started, as the recording backend keeps it: Time is the real time it started at.</summary>
public sealed record PlayedSound(SoundClip Clip, MixerGroup? Group, float Volume, bool Loop, double Time);
