using Engine.Assets.API;

namespace Engine.UI.API;

/// <summary>A scene: a name, its components in display order and the assets loaded before it shows.</summary>
public abstract class SceneConfigBase
{
    readonly UIComponentConfigBase[] _components;

    protected SceneConfigBase(string name, UIComponentConfigBase[] components, AssetGroupConfigBase? assets)
    {
        Name = name;
        _components = components;
        Assets = assets;
    }

    public string Name { get; }

    /// <summary>A fresh copy on every read.</summary>
    public List<UIComponentConfigBase> Components => [.. _components];

    public AssetGroupConfigBase? Assets { get; }

    public override string ToString() => Name;
}
