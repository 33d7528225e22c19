/*
 * Checks the two components that register another component in the ServiceLocator, one under its
 * concrete class and one under an interface. Bind prepares a holder with a Speaker and the binder
 * under test, and activating the holder is what makes the binder act. The small type hierarchy at
 * the end gives Speaker one inherited interface and one of its own.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Services;
using Platform.Scenes;

namespace Client.Tests.Korvane;

[Collection("Host")]
public sealed class ServiceBinderTests : IDisposable
{
    readonly KorvaneHost _host = new();
    readonly LocatorScope _scope = new(typeof(Speaker), typeof(ISpeaker), typeof(IVolume));

    public void Dispose()
    {
        _scope.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void The_class_binder_binds_under_the_concrete_class_unless_told_to_keep_a_binding()
    {
        var kept = new object();
        // A plain object serves as the earlier binding, so the assertions can tell it from a
        // Speaker. With the flag set it stays; without the flag the new speaker replaces it.
        ServiceLocator.Bind(typeof(Speaker), kept);

        Bind<ServiceClassBinder>(onlyIfNotBound: true);
        Assert.Same(kept, ServiceLocator.Get(typeof(Speaker)));

        var speaker = Bind<ServiceClassBinder>(onlyIfNotBound: false);
        Assert.Same(speaker, ServiceLocator.Get(typeof(Speaker)));
    }

    [Fact]
    public void The_interface_binder_takes_the_first_interface_the_class_adds_itself()
    {
        var speaker = Bind<ServiceInterfaceBinder>(onlyIfNotBound: false);

        Assert.Same(speaker, ServiceLocator.Get<ISpeaker>());
        // Speaker also implements IVolume, but through LoudThing, so that interface is skipped.
        // For LoudThing itself IVolume is the answer, as it is declared there.
        Assert.False(ServiceLocator.IsBind<IVolume>());
        Assert.Equal(typeof(IVolume), ServiceInterfaceBinder.FirstInterfaceOf(typeof(LoudThing)));
    }

    Speaker Bind<TBinder>(bool onlyIfNotBound) where TBinder : Behaviour, new()
    {
        var holder = new SceneObject("Holder");
        // The binder's fields must be set before activation, otherwise it would run with no
        // component to bind.
        holder.SetActive(false);
        var speaker = holder.AddComponent<Speaker>();
        var binder = holder.AddComponent<TBinder>();
        switch (binder)
        {
            case ServiceClassBinder classBinder:
                (classBinder.BindedComponent, classBinder.bindOnlyIfNotBinded) = (speaker, onlyIfNotBound);
                break;
            case ServiceInterfaceBinder interfaceBinder:
                (interfaceBinder.BindedComponent, interfaceBinder.bindOnlyIfNotBinded) = (speaker, onlyIfNotBound);
                break;
        }
        holder.SetActive(true);
        return speaker;
    }

    public interface IVolume;

    public interface ISpeaker;

    public class LoudThing : Behaviour, IVolume;

    public sealed class Speaker : LoudThing, ISpeaker;
}
