namespace Engine.Users.API;

/// <summary>Every user the client knows: a bag of components, at most one per component type.</summary>
public sealed class UserData
{
    readonly Dictionary<Type, IUserDataComponent> _components;

    public UserData()
        : this(new Dictionary<Type, IUserDataComponent>())
    {
    }

    /// <summary>A bag over the given dictionary, which is adopted, not copied.</summary>
    public UserData(Dictionary<Type, IUserDataComponent> components)
    {
        _components = components;
    }

    public bool HasComponent<T>() where T : class, IUserDataComponent => _components.ContainsKey(typeof(T));

    public T? GetComponent<T>() where T : class, IUserDataComponent =>
        _components.TryGetValue(typeof(T), out var component) ? (T)component : null;

    public void SetComponent<T>(T component) where T : class, IUserDataComponent => _components[typeof(T)] = component;

    public bool RemoveComponent<T>() where T : class, IUserDataComponent => _components.Remove(typeof(T));

    /// <summary>A new bag of every component's clone, each under the clone's own type.</summary>
    public UserData Clone()
    {
        var components = new Dictionary<Type, IUserDataComponent>(_components.Count);
        foreach (var component in _components.Values)
        {
            var clone = component.Clone();
            components[clone.GetType()] = clone;
        }
        return new UserData(components);
    }
}
