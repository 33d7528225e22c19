using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Services;

/// <summary>
/// Binds a component of its object under its first interface when the object is created. The first
/// interface is taken among those the component's class adds itself (not inherited from its base
/// class), ordered by full name; a class that adds none passes the question to its base class.
/// </summary>
public sealed class ServiceInterfaceBinder : Behaviour
{
    public Component? BindedComponent;
    public bool bindOnlyIfNotBinded;

    protected override void OnAwake()
    {
        if (BindedComponent is null)
            return;
        if (FirstInterfaceOf(BindedComponent.GetType()) is not { } key)
        {
            EngineConsole.Warning("ServiceInterfaceBinder: " + BindedComponent.GetType().FullName + " implements no interface");
            return;
        }
        if (bindOnlyIfNotBinded && ServiceLocator.IsBind(key))
            return;
        ServiceLocator.Bind(key, BindedComponent);
    }

    public static Type? FirstInterfaceOf(Type type)
    {
        for (var current = type; current is not null; current = current.BaseType)
        {
            var inherited = current.BaseType?.GetInterfaces() ?? [];
            var own = current.GetInterfaces().Where(i => !inherited.Contains(i)).OrderBy(i => i.FullName, StringComparer.Ordinal);
            if (own.FirstOrDefault() is { } first)
                return first;
        }
        return null;
    }
}
