using Platform.Scenes;

namespace Platform.UI;

/// <summary>An item template of a recycling list: an inactive child of the content, the gap after each item, and how many copies to make up front.</summary>
public sealed class RecyclingListTemplate(SceneObject prototype, float padding = 0f, int poolSize = 1)
{
    public SceneObject Prototype { get; } = prototype ?? throw new ArgumentNullException(nameof(prototype));

    public string Name => Prototype.Name;

    public float Padding { get; set; } = padding;

    public int PoolSize { get; set; } = poolSize;
}
