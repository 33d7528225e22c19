/*
 * Fixes a sound to the Voice group with priority 1.
 */
using Engine.Assets.API;

namespace Engine.Audio.API;

public abstract class VoiceConfigBase(AssetConfigBase asset) : AudioConfigBase(AudioGroup.Voice, asset, 1);
