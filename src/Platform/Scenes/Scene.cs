namespace Platform.Scenes;

/// <summary>A loaded set of root objects.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>The registered index; −1 for scenes made by the host itself.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; }

    public int RootCount => Roots.Count;

    /// <summary>Its objects take part in the frame (set once the scene's tree is built).</summary>
    internal bool IsActivated { get; set; }

    internal List<SceneObject> Roots { get; } = [];

    public void GetRoots(List<SceneObject> results)
    {
        results.Clear();
        results.AddRange(Roots);
    }

    public override string ToString() => Name;
}
