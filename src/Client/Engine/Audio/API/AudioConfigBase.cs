using Engine.Assets.API;

namespace Engine.Audio.API;

/// <summary>A playable sound: its file, its volume group and the channel priority.</summary>
public abstract class AudioConfigBase
{
    protected AudioConfigBase(AudioGroup group, AssetConfigBase asset, int priority)
    {
        Group = group;
        Asset = asset;
        Priority = priority;
    }

    public AudioGroup Group { get; }
    public AssetConfigBase Asset { get; }
    public int Priority { get; }
    public string Name => Asset.Name;

    public override string ToString() => Name;
}
