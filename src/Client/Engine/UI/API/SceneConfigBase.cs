namespace Engine.UI.API;

/// <summary>A scene: a name and its components in display order.</summary>
public abstract class SceneConfigBase
{
    readonly UIComponentConfigBase[] _components;

    protected SceneConfigBase(string name, UIComponentConfigBase[] components)
    {
        Name = name;
        _components = components;
    }

    public string Name { get; }

    /// <summary>A fresh copy on every read.</summary>
    public List<UIComponentConfigBase> Components => [.. _components];

    public override string ToString() => Name;
}
