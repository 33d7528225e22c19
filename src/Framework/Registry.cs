/*
 * Stores extensions by type and leaves their initializing and destroying to Registrations, handing
 * it the core; once Destroy has dropped the map, the other methods can no longer be called.
 */
namespace Framework;

public sealed class Registry : IRegistry, IDestroyable
{
    const string Context = "extension";

    IFacade? _core;
    Dictionary<Type, IExtension>? _extensionsMap = new();

    public Registry(IFacade core)
    {
        _core = core;
    }

    public void InstallExtension<TKey>(IExtension extension)
    {
        if (extension is not TKey)
            throw new IncompatibleKeyException(typeof(TKey), extension.GetType(), Context);
        InstallExtension(typeof(TKey), extension);
    }

    /// <summary>
    /// Checks no type against the key; only the generic overload does that.
    /// </summary>
    public void InstallExtension(Type key, IExtension extension) =>
        Registrations.Register(_extensionsMap!, key, extension, _core!, Context);

    public void RemoveExtension(Type key) => Registrations.Remove(_extensionsMap!, key);

    public bool HasExtension(Type key) => _extensionsMap!.ContainsKey(key);

    public void Destroy()
    {
        // Runs before the fields are cleared, so an extension being destroyed can still query this
        // registry.
        Registrations.DestroyAll(_extensionsMap!);
        _extensionsMap = null;
        _core = null;
    }
}
