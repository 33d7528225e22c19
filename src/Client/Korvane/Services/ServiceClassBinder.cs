using Platform.Scenes;

namespace Korvane.Services;

/// <summary>Binds a component of its object under the component's own class when the object is created.</summary>
public sealed class ServiceClassBinder : Behaviour
{
    public Component? BindedComponent;
    public bool bindOnlyIfNotBinded;

    protected override void OnAwake()
    {
        if (BindedComponent is null)
            return;
        var key = BindedComponent.GetType();
        if (bindOnlyIfNotBinded && ServiceLocator.IsBind(key))
            return;
        ServiceLocator.Bind(key, BindedComponent);
    }
}
