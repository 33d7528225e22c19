/*
 * Fixes a sound to the Music group with priority 0.
 */
using Engine.Assets.API;

namespace Engine.Audio.API;

public abstract class MusicConfigBase(AssetConfigBase asset) : AudioConfigBase(AudioGroup.Music, asset, 0);
