/*
 * Checks how Facade registers, finds and tears down extensions, proxies, mediators and commands,
 * with a RoleCore as the core under test. xUnit builds a new instance per test, so the field
 * fetches the core, the constructor empties the shared Journal.Lines, and Dispose removes the core
 * again. The nested classes at the end are the roles the tests install; several of them write to
 * Journal.Lines when a notice reaches them. Tests then compare those lines in order, so both a
 * missing call and an extra one show up.
 */
namespace Framework.Tests;

public sealed class RoleTests : IDisposable
{
    /// <summary>
    /// The core is looked up by its type, not created here outright, so a test gets a fresh one
    /// because Dispose removed the one before it.
    /// </summary>
    readonly RoleCore _core = Facade.GetOrNewCore<RoleCore>();

    public RoleTests() => Journal.Lines.Clear();

    public void Dispose() => Facade.RemoveCore<RoleCore>();

    [Fact]
    public void A_proxy_added_under_its_interface_is_found_by_the_interface_only()
    {
        // ModelExtension puts a SharedReaderProxy under IReader. ReaderProxy, registered under its
        // own class, serves to run the lookups from inside a proxy.
        _core.InstallExtension(new ModelExtension());
        var reader = new ReaderProxy();
        _core.RegisterProxy(typeof(ReaderProxy), reader);

        Assert.Equal("by interface: True, by class: False", reader.Probe());
    }

    [Fact]
    public void Adding_a_proxy_under_a_key_it_is_not_a_kind_of_fails_and_registers_nothing()
    {
        // WrongKeyExtension adds a NamedProxy under IDisposable, which it doesn't implement, and
        // the exception must come out through InstallExtension unwrapped.
        var failure = Assert.Throws<IncompatibleKeyException>(() => _core.InstallExtension(new WrongKeyExtension()));

        Assert.Equal("The proxy \"NamedProxy\" doesn't implement \"IDisposable\"", failure.Message);
        // Both the requested key and the proxy's own class are looked up, so a proxy stored before
        // the check, under either one, would fail the test.
        Assert.False(_core.HasProxy(typeof(IDisposable)));
        Assert.False(_core.HasProxy(typeof(NamedProxy)));
    }

    [Fact]
    public void A_mediator_that_removes_its_handlers_on_removal_leaves_none_behind()
    {
        _core.RegisterMediator(typeof(ListeningMediator), new ListeningMediator());
        _core.SendNotice("Tick", 1);

        _core.RemoveMediator(typeof(ListeningMediator));
        _core.SendNotice("Tick", 2);
        // This handler takes a string where the mediator's took an int. The call must not throw,
        // so nothing of the int handler may stand in its way under the same key.
        _core.AddNoticeHandler("Tick", (Action<string>)(_ => { }));

        Assert.Equal(["tick 1"], Journal.Lines);
    }

    [Fact]
    public void A_mediator_that_forgets_its_handlers_leaves_none_behind_either()
    {
        _core.RegisterMediator(typeof(ForgetfulMediator), new ForgetfulMediator());
        _core.SendNotice("Tick", 1);

        // ForgetfulMediator never removes its handler, so tick 2 stays unheard just because
        // removal itself drops the handler.
        _core.RemoveMediator(typeof(ForgetfulMediator));
        _core.SendNotice("Tick", 2);

        Assert.Equal(["tick 1"], Journal.Lines);
    }

    [Fact]
    public void A_mediator_going_hears_nothing_its_own_teardown_sends_while_others_do()
    {
        _core.AddNoticeHandler("Tick", (Action<int>)(value => Journal.Lines.Add("outside " + value)));
        // With TeardownTick set, OnRemove sends Tick 3 while the mediator is being removed. Its
        // own handler must already be silent by then, but the outside handler, added first and so
        // heard first, still gets it.
        _core.RegisterMediator(typeof(ForgetfulMediator), new ForgetfulMediator { TeardownTick = 3 });
        _core.SendNotice("Tick", 1);

        _core.RemoveMediator(typeof(ForgetfulMediator));

        Assert.Equal(["outside 1", "tick 1", "outside 3"], Journal.Lines);
    }

    [Fact]
    public void An_extension_s_commands_still_run_for_its_own_teardown_and_are_unbound_after_it()
    {
        _core.InstallExtension(new TeardownExtension());

        // CleanUp sends Kept during this call and must find the command still bound, which gives
        // the one line. The send after it must add none.
        _core.RemoveExtension(typeof(TeardownExtension));
        _core.SendNotice("Kept");

        Assert.Equal(["kept"], Journal.Lines);
        Assert.False(_core.IsCommandBound("Kept", typeof(KeptCommand)));
    }

    [Fact]
    public void A_destroyed_proxy_has_empty_data_and_can_no_longer_reach_the_core()
    {
        var proxy = new NamedProxy();
        _core.RegisterProxy(typeof(NamedProxy), proxy);
        Assert.Equal("named", proxy.Value);

        _core.RemoveProxy(typeof(NamedProxy));

        // The value was read before removal, so null here shows that removal emptied the data.
        // Probe fails because it needs the core to look anything up.
        Assert.Null(proxy.Value);
        Assert.Throws<NullReferenceException>(() => proxy.Probe());
    }

    [Fact]
    public void An_extension_is_registered_before_it_extends_and_its_sub_extensions_are_removed_with_it()
    {
        _core.InstallExtension(new ParentExtension());

        // The line is written at the start of Extend, so True means that registration comes before
        // Extend runs.
        Assert.Equal(["parent registered: True"], Journal.Lines);
        Assert.True(_core.HasExtension(typeof(ModelExtension)));
        // Removal cascades: the parent's CleanUp removes ModelExtension, whose own CleanUp removes
        // the proxy under IReader.
        _core.RemoveExtension(typeof(ParentExtension));
        Assert.False(_core.HasExtension(typeof(ModelExtension)));
        Assert.False(_core.HasProxy(typeof(IReader)));
    }

    [Fact]
    public void A_command_installs_and_removes_extensions_by_type()
    {
        // The command toggles, so the first notice installs ModelExtension and the second removes
        // it.
        _core.BindCommand<InstallingCommand>("Install");
        _core.SendNotice("Install");
        Assert.True(_core.HasExtension(typeof(ModelExtension)));
        _core.SendNotice("Install");
        Assert.False(_core.HasExtension(typeof(ModelExtension)));
    }

    /// <summary>
    /// Each row pairs the expected message with the calls that must raise it. Rows take the core as
    /// a parameter because the data is static and can't reach the test's own core.
    /// </summary>
    public static TheoryData<string, Action<IFacade>> InitialisationMisuse => new()
    {
        {
            "An attempt was made to initialize with null reference of a core",
            _ => new NamedProxy().Initialize(null!)
        },
        {
            "An attempt was made to initialize more than once",
            core =>
            {
                var proxy = new NamedProxy();
                proxy.Initialize(core);
                proxy.Initialize(core);
            }
        },
        {
            "An attempt was made to initialize the command without a key",
            core => new UnbindingCommand().Initialize(core)
        },
        {
            "An attempt was made to unbind the command with a null reference to the key",
            core =>
            {
                // Initialize gives the command a key and Destroy comes before Execute, so Unbind
                // must find the key gone.
                var command = new UnbindingCommand();
                command.Initialize(core, "Key");
                command.Destroy();
                command.Execute();
            }
        },
    };

    [Theory]
    [MemberData(nameof(InitialisationMisuse))]
    public void Misuse_of_the_lifecycle_fails_with_its_text(string message, Action<IFacade> misuse)
    {
        // Assert.Throws wants exactly InvalidOperationException; a derived type would fail.
        var failure = Assert.Throws<InvalidOperationException>(() => misuse(_core));
        Assert.Equal(message, failure.Message);
    }

    /// <summary>
    /// A core type of its own keeps these tests apart from cores fetched under another type.
    /// </summary>
    sealed class RoleCore : Facade;

    interface IReader;

    sealed class ReaderProxy : Proxy<int>, IReader
    {
        /// <summary>
        /// The type test matters because ReaderProxy is an IReader too: finding it instead of
        /// SharedReaderProxy would print False.
        /// </summary>
        public string Probe() => $"by interface: {GetProxy<IReader>() is SharedReaderProxy}, by class: {GetProxy<SharedReaderProxy>() != null}";
    }

    sealed class ModelExtension : Extension
    {
        protected override void Extend() => AddProxy<IReader, SharedReaderProxy>();

        protected override void CleanUp() => RemoveProxy<IReader>();
    }

    sealed class SharedReaderProxy : Proxy<int>, IReader;

    sealed class WrongKeyExtension : Extension
    {
        protected override void Extend() => AddProxy<IDisposable>(new NamedProxy());
    }

    sealed class NamedProxy : Proxy<string>
    {
        public NamedProxy()
            : base("named")
        {
        }

        public string? Value => Data;

        public bool Probe() => HasProxy<NamedProxy>();
    }

    sealed class ListeningMediator : Mediator<string>
    {
        protected override void OnRegister() => AddContextHandler<int>("Tick", OnTick);

        protected override void OnRemove() => RemoveContextHandler<int>("Tick", OnTick);

        void OnTick(int value) => Journal.Lines.Add("tick " + value);
    }

    /// <summary>Subscribes and never unsubscribes; its teardown may send a tick of its own.</summary>
    sealed class ForgetfulMediator : Mediator<string>
    {
        /// <summary>
        /// Null, the default, makes the teardown silent.
        /// </summary>
        public int? TeardownTick { get; init; }

        protected override void OnRegister() => AddContextHandler<int>("Tick", OnTick);

        protected override void OnRemove()
        {
            if (TeardownTick is { } tick)
                SendNotice("Tick", tick);
        }

        void OnTick(int value) => Journal.Lines.Add("tick " + value);
    }

    sealed class ParentExtension : Extension
    {
        protected override void Extend()
        {
            // Facade here is the extension's reference to its core, not the class of that name.
            Journal.Lines.Add("parent registered: " + Facade!.HasExtension(typeof(ParentExtension)));
            InstallExtension<ModelExtension>();
        }

        protected override void CleanUp() => RemoveExtension<ModelExtension>();
    }

    /// <summary>Binds a command and sends its key from its own teardown, never unbinding it by hand.</summary>
    sealed class TeardownExtension : Extension
    {
        protected override void Extend() => BindCommand<KeptCommand>("Kept");

        protected override void CleanUp() => Facade!.SendNotice("Kept");
    }

    sealed class KeptCommand : Command, ISimpleCommand
    {
        public void Execute() => Journal.Lines.Add("kept");
    }

    sealed class InstallingCommand : Command, ISimpleCommand
    {
        public void Execute()
        {
            if (HasExtension<ModelExtension>())
                RemoveExtension<ModelExtension>();
            else
                InstallExtension<ModelExtension>();
        }
    }

    sealed class UnbindingCommand : Command, ISimpleCommand
    {
        /// <summary>
        /// Running the command is how a test reaches Unbind from outside.
        /// </summary>
        public void Execute() => Unbind();
    }
}
