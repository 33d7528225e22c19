/*
 * Carries one play order, with volume in percent, to AudioMediator.
 */
namespace Engine.Audio.API;

public readonly record struct PlayAudioNotice(AudioConfigBase Config, object? Asset, int Volume, int RepeatCount, float PitchOffset);
