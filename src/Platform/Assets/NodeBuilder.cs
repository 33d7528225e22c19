using System.Numerics;
using Platform.Animation;
using Platform.Scenes;

namespace Platform.Assets;

/// <summary>
/// Wraps one object of a template under construction. Child methods return the child's builder; every other
/// method returns this one, so a node reads as one chain. Placement presets set anchors and pivot together.
/// </summary>
public sealed class NodeBuilder
{
    internal NodeBuilder(SceneObject obj) => Object = obj;

    public SceneObject Object { get; }
    RectTransform Rect => Object.Rect;

    public NodeBuilder Node(string name) => new(new SceneObject(name, Object));

    /// <summary>The builder of a child made before, by name or path ("Label", "Panel/Title").</summary>
    public NodeBuilder Child(string path) => new((Rect.Find(path) ?? throw new TemplateException($"'{Object.Name}' has no child '{path}'")).Owner);

    /// <summary>Places a copy of another registered template here, under the given name.</summary>
    public NodeBuilder Template(string name, string path)
    {
        var prototype = TemplateCatalog.Get(path) ?? throw new TemplateException($"no template at '{path}' (placed as '{name}')");
        var copy = SceneObject.Instantiate(prototype, Object);
        copy.Name = name;
        return new NodeBuilder(copy);
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public NodeBuilder Stretch(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f)
    {
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f));
        (Rect.OffsetMin, Rect.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    public NodeBuilder Center(float x = 0f, float y = 0f) => Anchor(0.5f, 0.5f, x, y);
    public NodeBuilder Top(float x = 0f, float y = 0f) => Anchor(0.5f, 1f, x, y);
    public NodeBuilder Bottom(float x = 0f, float y = 0f) => Anchor(0.5f, 0f, x, y);
    public NodeBuilder Left(float x = 0f, float y = 0f) => Anchor(0f, 0.5f, x, y);
    public NodeBuilder Right(float x = 0f, float y = 0f) => Anchor(1f, 0.5f, x, y);
    public NodeBuilder TopLeft(float x = 0f, float y = 0f) => Anchor(0f, 1f, x, y);
    public NodeBuilder TopRight(float x = 0f, float y = 0f) => Anchor(1f, 1f, x, y);
    public NodeBuilder BottomLeft(float x = 0f, float y = 0f) => Anchor(0f, 0f, x, y);
    public NodeBuilder BottomRight(float x = 0f, float y = 0f) => Anchor(1f, 0f, x, y);

    public NodeBuilder Size(float width, float height)
    {
        Rect.SizeDelta = new Vector2(width, height);
        return this;
    }

    public NodeBuilder Pivot(float x, float y)
    {
        Rect.Pivot = new Vector2(x, y);
        return this;
    }

    public NodeBuilder Scale(float scale)
    {
        Rect.LocalScale = new Vector3(scale, scale, 1f);
        return this;
    }

    public NodeBuilder Rotate(float z)
    {
        Rect.LocalEulerZ = z;
        return this;
    }

    public NodeBuilder Add<T>(Action<T>? set = null) where T : Component, new()
    {
        var component = Object.AddComponent<T>();
        set?.Invoke(component);
        return this;
    }

    public NodeBuilder Add<T>(out T component) where T : Component, new()
    {
        component = Object.AddComponent<T>();
        return this;
    }

    /// <summary>Ends a chain: this node's component of that type.</summary>
    public T Get<T>() where T : class =>
        Object.GetComponent<T>() ?? throw new TemplateException($"'{Object.Name}' has no {typeof(T).Name}");

    /// <summary>Builds inside this node.</summary>
    public NodeBuilder Children(Action<NodeBuilder> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        build(this);
        return this;
    }

    public NodeBuilder Inactive()
    {
        Object.SetActive(false);
        return this;
    }

    public NodeBuilder Tag(string tag)
    {
        Object.Tag = tag;
        return this;
    }

    /// <summary>An animator playing the graph; unscaled by default, so it runs while a popup holds the time scale at 0.</summary>
    public NodeBuilder Animator(AnimatorGraph graph, bool unscaled = true)
    {
        ArgumentNullException.ThrowIfNull(graph);
        var animator = Object.AddComponent<Animator>();
        animator.Graph = graph;
        animator.UpdateMode = unscaled ? AnimatorUpdateMode.Unscaled : AnimatorUpdateMode.Normal;
        return this;
    }

    NodeBuilder Anchor(float ax, float ay, float x, float y)
    {
        var anchor = new Vector2(ax, ay);
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot, Rect.AnchoredPosition) = (anchor, anchor, anchor, new Vector2(x, y));
        return this;
    }
}
