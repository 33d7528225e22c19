namespace Platform.Scenes;

/// <summary>A part of a scene object. Made by <see cref="SceneObject.AddComponent{T}"/> only.</summary>
public abstract class Component
{
    SceneObject? _owner;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object");

    public RectTransform Rect => Owner.Rect;

    /// <summary>The object's name.</summary>
    public string Name
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    public bool IsDestroyed { get; private set; }

    public static bool IsAlive(Component? component) => component is { IsDestroyed: false } && !component.Owner.IsDestroyed;

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    internal void Attach(SceneObject owner) => _owner = owner;

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>The object became active in hierarchy (or this component was added to an active one).</summary>
    internal virtual void Activate()
    {
    }

    /// <summary>The object stopped being active in hierarchy.</summary>
    internal virtual void Deactivate()
    {
    }

    /// <summary>Disable and destroy callbacks; the component is gone afterwards.</summary>
    internal virtual void Destroy() => IsDestroyed = true;

    public override string ToString() => _owner is null ? GetType().Name : $"{_owner.NameForLog} ({GetType().Name})";
}
