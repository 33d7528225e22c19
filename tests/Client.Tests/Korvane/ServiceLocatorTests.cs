/*
 * Checks the static ServiceLocator: binding, lookup, removal, injection into components, and the
 * way a Service component binds and loads by itself. Each test gets its own KorvaneHost, whose
 * Lines hold the log texts that are asserted on, and a LocatorScope over the three types used as
 * keys. The nested types at the end are the subjects: ClockService is bound under IClock, and
 * Consumer receives it. Their static constructors make the declarations that binding and injection
 * go by.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Services;
using Platform.Scenes;

namespace Client.Tests.Korvane;

/// <summary>
/// The locator is static, so the tests share it; classes of one xUnit collection do not run in
/// parallel with each other.
/// </summary>
[Collection("Host")]
public sealed class ServiceLocatorTests : IDisposable
{
    readonly KorvaneHost _host = new();
    readonly LocatorScope _scope = new(typeof(IClock), typeof(ClockService), typeof(Consumer));

    public void Dispose()
    {
        _scope.Dispose();
        // One test disposes _host itself, so this can be a second call, which KorvaneHost has to
        // tolerate.
        _host.Dispose();
    }

    [Fact]
    public void Binding_a_key_again_keeps_the_second_instance_and_says_override()
    {
        var first = new object();
        var second = new object();

        ServiceLocator.Bind(typeof(IClock), first);
        ServiceLocator.Bind(typeof(IClock), second);

        Assert.Same(second, ServiceLocator.Get(typeof(IClock)));
        Assert.Contains("ServiceLocator: Bind new " + typeof(IClock).FullName, _host.Lines);
        Assert.Contains("ServiceLocator: Bind override " + typeof(IClock).FullName, _host.Lines);
    }

    [Fact]
    public void Disposing_a_host_undoes_its_bindings_and_gives_a_key_it_replaced_its_earlier_instance()
    {
        // The test's own host ends first, so that the earlier instance is bound outside any host
        // and the next host finds the key already taken.
        _host.Dispose();
        var earlier = new object();
        ServiceLocator.Bind(typeof(IClock), earlier);
        var host = new KorvaneHost();
        ServiceLocator.Bind(typeof(IClock), new object());
        ServiceLocator.Bind(typeof(Consumer), new object());
        // Bound and unbound within the same host: undoing the host's work must not bring this key
        // back.
        ServiceLocator.Bind(typeof(ClockService), new object());
        ServiceLocator.Unbind(typeof(ClockService));

        host.Dispose();

        Assert.Same(earlier, ServiceLocator.Get(typeof(IClock)));
        Assert.False(ServiceLocator.IsBind(typeof(Consumer)) || ServiceLocator.IsBind(typeof(ClockService)));
    }

    [Fact]
    public void A_key_bound_to_none_is_bound_and_gives_none_without_a_warning()
    {
        ServiceLocator.Bind(typeof(IClock), null);

        // A null instance is still an entry, so the null that Get returns is the bound value and
        // not a failed lookup.
        Assert.True(ServiceLocator.IsBind<IClock>());
        Assert.Null(ServiceLocator.Get<IClock>());
        Assert.DoesNotContain(_host.Lines, line => line.Contains("not registered"));
    }

    [Fact]
    public void An_unbound_key_gives_none_with_a_log_line_unless_asked_to_stay_silent()
    {
        // The silent lookup goes first because log lines accumulate: after the second lookup the
        // text would be there anyway.
        Assert.Null(ServiceLocator.Get<IClock>(withoutWarnings: true));
        Assert.DoesNotContain(_host.Lines, line => line.Contains("not registered"));

        Assert.Null(ServiceLocator.Get<IClock>());
        Assert.Contains("ServiceLocator: The requested service is not registered " + typeof(IClock).FullName, _host.Lines);
    }

    [Fact]
    public void A_required_service_that_is_not_bound_fails_with_its_name()
    {
        var missing = Assert.Throws<MissingServiceException>(ServiceLocator.Require<IClock>);
        Assert.Contains(typeof(IClock).FullName!, missing.Message, StringComparison.Ordinal);

        // Bound to none counts as missing too: the step cannot go on with it.
        ServiceLocator.Bind(typeof(IClock), null);
        Assert.Throws<MissingServiceException>(ServiceLocator.Require<IClock>);

        var clock = new ClockService();
        // Replaces the null entry without an unbind in between, and Require then succeeds.
        ServiceLocator.Bind<IClock>(clock);
        Assert.Same(clock, ServiceLocator.Require<IClock>());
    }

    [Fact]
    public void A_bound_object_of_another_type_is_the_callers_cast_error()
    {
        // Binding by Type takes any object, so the mismatch shows only when Get<IClock> casts the
        // string.
        ServiceLocator.Bind(typeof(IClock), "not a clock");

        Assert.Throws<InvalidCastException>(() => ServiceLocator.Get<IClock>());
    }

    [Fact]
    public void Injection_fills_declared_fields_and_empties_them_when_the_service_is_missing()
    {
        var services = new SceneObject("Services");
        var clock = services.AddComponent<ClockService>();
        var consumer = new SceneObject("Consumer").AddComponent<Consumer>();

        ServiceLocator.BindServicesFromObject(services);
        ServiceLocator.ResolveServicesInObject(consumer.Owner);
        Assert.Same(clock, consumer.Clock);

        // The consumer still holds the clock here, so the null asserted below shows that injection
        // overwrites the old value and does not merely skip it.
        ServiceLocator.Unbind<IClock>();
        ServiceLocator.ResolveServicesInComponent(consumer);
        Assert.Null(consumer.Clock);
        Assert.Contains("ServiceLocator: The requested service is not registered " + typeof(IClock).FullName, _host.Lines);
    }

    [Fact]
    public void A_service_binds_its_object_when_active_and_injects_and_loads_once_when_it_starts()
    {
        var holder = new SceneObject("Holder");
        // Held inactive until both components are on it, so that activation meets the finished
        // object.
        holder.SetActive(false);
        var clock = holder.AddComponent<ClockService>();
        var consumer = holder.AddComponent<Consumer>();

        holder.SetActive(true);
        // The binding is there straight after activation, while loading and injection are checked
        // only after a step.
        Assert.Same(clock, ServiceLocator.Get<IClock>());
        _host.Step();
        Assert.True(clock.IsLoaded);
        Assert.Same(clock, consumer.Clock);

        // A second activation binds again, hence the override line, but does not start the service
        // again, so LoadCount stays at 1.
        holder.SetActive(false);
        holder.SetActive(true);
        _host.Step();
        Assert.Equal(1, clock.LoadCount);
        Assert.Contains("ServiceLocator: Bind override " + typeof(IClock).FullName, _host.Lines);
    }

    [Fact]
    public void A_service_driven_by_the_loader_does_nothing_by_itself()
    {
        var holder = new SceneObject("Holder");
        holder.SetActive(false);
        var clock = holder.AddComponent<ClockService>();
        // Has to come before the activation, which would otherwise bind the service.
        clock.MarkAsLoadedByLoader();

        holder.SetActive(true);
        _host.Step();

        Assert.False(ServiceLocator.IsBind<IClock>());
        Assert.Equal(0, clock.LoadCount);
        Assert.False(clock.IsLoaded);
    }

    [Fact]
    public void A_subclass_inherits_the_binding_declaration_of_its_class()
    {
        var holder = new SceneObject("Holder");
        var clock = holder.AddComponent<DerivedClockService>();

        // DerivedClockService declares nothing itself, so the binding has to be found through its
        // base class.
        ServiceLocator.BindServicesFromComponent(clock);

        Assert.Same(clock, ServiceLocator.Get<IClock>());
    }

    public interface IClock
    {
        int Now { get; }
    }

    public class ClockService : Service, IClock
    {
        /// <summary>
        /// A static constructor runs before the first instance is made, so the declaration is in
        /// place by the time any component of this class can be bound.
        /// </summary>
        static ClockService() => ServiceDeclarations.ServiceBind<ClockService>(typeof(IClock));

        public int Now => 12;

        public int LoadCount { get; private set; }

        /// <summary>
        /// Counts the call before handing on to the base class, so that a test can tell one load
        /// from two.
        /// </summary>
        public override void Load()
        {
            LoadCount++;
            base.Load();
        }
    }

    public sealed class DerivedClockService : ClockService;

    public sealed class Consumer : Behaviour
    {
        /// <summary>
        /// Clock has a private setter, so the assignment is declared inside the class. The lambda
        /// also receives null, which is how a missing service empties the property.
        /// </summary>
        static Consumer() => ServiceDeclarations.InjectService<Consumer, IClock>((consumer, clock) => consumer.Clock = clock);

        public IClock? Clock { get; private set; }
    }
}
