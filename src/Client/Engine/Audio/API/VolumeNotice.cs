/*
 * Carries a group and its volume to ChangeVolumeCommand.
 */
namespace Engine.Audio.API;

public readonly record struct VolumeNotice(AudioGroup Group, int Volume);
