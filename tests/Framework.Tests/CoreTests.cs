/*
 * Exercises the life of a Facade core: creation through GetOrNewCore, lookup by type, registration
 * of proxies, mediators and extensions, and removal. Cores live in a static map keyed by type, so
 * a test that leaves one behind would hand it to the next test asking for that type; hence the
 * RemoveCore calls, mostly in finally blocks. The recording fixtures below write to Journal.Lines
 * when they are removed, and tests clear that list after their setup so that only the operation
 * under test shows up in it.
 */
namespace Framework.Tests;

public sealed class CoreTests
{
    [Fact]
    public void Construction_registers_the_core_then_runs_the_hooks_around_the_registries()
    {
        var core = Facade.GetOrNewCore<HookedCore>();
        try
        {
            // A second GetOrNewCore call returns the stored core instead of building another, so
            // the hooks do not run again and Steps keeps its two entries.
            Assert.Same(core, Facade.GetOrNewCore<HookedCore>());
            Assert.Same(core, Facade.InstanceMap[typeof(HookedCore)]);
            // The pre hook already finds the core in InstanceMap, which means the core is stored
            // before either hook runs.
            Assert.Equal(["pre: registered True", "post"], core.Steps);
            Assert.False(core.HasProxy(typeof(RecordingProxy)));
            Assert.True(core.HasProxy(typeof(IProxy)));
        }
        finally
        {
            Facade.RemoveCore<HookedCore>();
        }
    }

    [Fact]
    public void A_second_core_of_the_same_type_cannot_be_constructed()
    {
        Facade.GetOrNewCore<PlainCore>();
        try
        {
            // Calling the constructor directly skips the lookup in GetOrNewCore, so the limit of
            // one core per type has to be enforced during construction itself.
            var failure = Assert.Throws<InvalidOperationException>(() => new PlainCore());
            Assert.Equal("The facade with the type \"PlainCore\" has already been constructed", failure.Message);
        }
        finally
        {
            Facade.RemoveCore<PlainCore>();
        }
    }

    [Fact]
    public void Cores_are_found_by_their_exact_type_only()
    {
        Facade.GetOrNewCore<DerivedCore>();
        try
        {
            // The core is stored under DerivedCore alone. Asking for its base class neither finds
            // it nor removes it, although a DerivedCore is a BaseCore.
            Assert.Null(Facade.GetCore<BaseCore>());
            Assert.False(Facade.RemoveCore<BaseCore>());
            Assert.NotNull(Facade.GetCore<DerivedCore>());
        }
        finally
        {
            // The cleanup is also a check: it returns true only if the failed removal through
            // BaseCore left the derived core in place.
            Assert.True(Facade.RemoveCore<DerivedCore>());
        }
    }

    [Fact]
    public void A_removed_core_is_gone_and_answers_every_operation_with_nothing()
    {
        var core = Facade.GetOrNewCore<PlainCore>();
        core.InstallExtension(new RecordingExtension());
        core.AddNoticeHandler("Key", () => Journal.Lines.Add("handler"));
        Journal.Lines.Clear();

        Assert.True(Facade.RemoveCore<PlainCore>());

        Assert.Null(Facade.GetCore<PlainCore>());
        Assert.False(core.HasExtension(typeof(RecordingExtension)));
        Assert.False(core.HasProxy(typeof(RecordingProxy)));
        Assert.Null(core.RetrieveProxy<RecordingProxy>(typeof(RecordingProxy)));
        // The test still holds a reference to the removed core. Sending and registering on it must
        // be ignored without an exception, so the journal keeps just the line written by the
        // removal: neither the handler nor the late proxy adds one.
        core.SendNotice("Key");
        core.RegisterProxy(typeof(RecordingProxy), new RecordingProxy());
        Assert.Equal(["extension cleaned up"], Journal.Lines);
        Assert.False(Facade.RemoveCore<PlainCore>());
        // The type's slot is free again, so this builds a new core, which then needs a removal of
        // its own.
        Assert.NotSame(core, Facade.GetOrNewCore<PlainCore>());
        Facade.RemoveCore<PlainCore>();
    }

    [Fact]
    public void Destruction_runs_the_hooks_around_model_view_controller_and_registry_in_order()
    {
        var core = Facade.GetOrNewCore<TeardownCore>();
        core.RegisterMediator(typeof(RecordingMediator), new RecordingMediator());
        core.RegisterProxy(typeof(RecordingProxy), new RecordingProxy());
        core.InstallExtension(new RecordingExtension());
        Journal.Lines.Clear();

        Facade.RemoveCore<TeardownCore>();

        // The mediator was registered before the proxy, yet the proxy goes first, so the order
        // comes from the teardown and not from registration. By the time OnRemove runs here the
        // proxy can no longer be found by its key, unlike in a removal by key.
        Assert.Equal(
            ["pre-destroy", "proxy removed, has itself: False", "mediator removed", "extension cleaned up", "post-destroy"],
            Journal.Lines);
    }

    [Fact]
    public void Removing_a_proxy_by_key_destroys_it_while_it_is_still_stored()
    {
        var core = Facade.GetOrNewCore<PlainCore>();
        try
        {
            core.RegisterProxy(typeof(RecordingProxy), new RecordingProxy());
            Journal.Lines.Clear();
            core.RemoveProxy(typeof(RecordingProxy));
            core.RemoveProxy(typeof(RecordingProxy));
            // OnRemove runs before the entry is deleted, so the proxy still finds itself. The
            // second RemoveProxy call meets an absent key and does nothing, which leaves one line
            // rather than two.
            Assert.Equal(["proxy removed, has itself: True"], Journal.Lines);
            Assert.False(core.HasProxy(typeof(RecordingProxy)));
        }
        finally
        {
            Facade.RemoveCore<PlainCore>();
        }
    }

    /// <summary>
    /// Each row holds the expected message, the faulty registration and the exception type. The
    /// first three rows collide with keys the test has already filled; the last two use a key type
    /// the proxy does not fit, and the wording depends on whether that key is an interface or a
    /// class.
    /// </summary>
    public static TheoryData<string, Action<IFacade>, Type> Misregistrations => new()
    {
        {
            "The proxy with key \"RecordingProxy\" is already registered in the proxy map",
            core => core.RegisterProxy(typeof(RecordingProxy), new RecordingProxy()),
            typeof(DuplicateKeyException)
        },
        {
            "The mediator with key \"RecordingMediator\" is already registered in the mediator map",
            core => core.RegisterMediator(typeof(RecordingMediator), new RecordingMediator()),
            typeof(DuplicateKeyException)
        },
        {
            "The extension with key \"RecordingExtension\" is already registered in the extension map",
            core => core.InstallExtension(typeof(RecordingExtension), new RecordingExtension()),
            typeof(DuplicateKeyException)
        },
        {
            "The proxy \"RecordingProxy\" doesn't implement \"IDisposable\"",
            core => core.RegisterProxy<IDisposable>(new RecordingProxy()),
            typeof(IncompatibleKeyException)
        },
        {
            "The proxy \"RecordingProxy\" is not inherited from \"Box\"",
            core => core.RegisterProxy<Box>(new RecordingProxy()),
            typeof(IncompatibleKeyException)
        },
    };

    [Theory]
    [MemberData(nameof(Misregistrations))]
    public void Misregistrations_fail_before_anything_is_stored(string message, Action<IFacade> register, Type failureType)
    {
        var core = Facade.GetOrNewCore<PlainCore>();
        try
        {
            // These three registrations are what turn the first three rows into duplicates.
            core.RegisterProxy(typeof(RecordingProxy), new RecordingProxy());
            core.RegisterMediator(typeof(RecordingMediator), new RecordingMediator());
            core.InstallExtension(typeof(RecordingExtension), new RecordingExtension());
            Journal.Lines.Clear();

            var failure = Assert.Throws(failureType, () => register(core));

            Assert.Equal(message, failure.Message);
            // An empty journal shows that the objects already registered were not removed or
            // cleaned up by the failed attempt.
            Assert.Empty(Journal.Lines);
            Assert.False(core.HasProxy(typeof(IDisposable)));
            Assert.False(core.HasProxy(typeof(Box)));
        }
        finally
        {
            Facade.RemoveCore<PlainCore>();
        }
    }

    [Fact]
    public void Retrieving_under_a_wrong_type_fails_and_lookups_are_exact()
    {
        var core = Facade.GetOrNewCore<PlainCore>();
        try
        {
            core.RegisterProxy(typeof(RecordingProxy), new RecordingProxy());
            // The argument selects the entry and the type parameter is just the cast applied to
            // it. A stored object of another type therefore throws, while an absent key gives
            // null, even for an interface the stored proxy implements.
            Assert.Throws<InvalidCastException>(() => core.RetrieveProxy<RecordingExtension>(typeof(RecordingProxy)));
            Assert.Null(core.RetrieveProxy<IProxy>(typeof(IProxy)));
            Assert.NotNull(core.RetrieveProxy<IProxy>(typeof(RecordingProxy)));
        }
        finally
        {
            Facade.RemoveCore<PlainCore>();
        }
    }

    [Fact]
    public void Registering_one_object_under_two_keys_stores_it_and_then_fails_its_initialisation()
    {
        var core = Facade.GetOrNewCore<PlainCore>();
        try
        {
            var proxy = new QuietProxy();
            core.RegisterProxy(typeof(QuietProxy), proxy);
            // The proxy is stored under the second key before its initialisation throws, and the
            // failure does not undo that, so HasProxy is true afterwards.
            var failure = Assert.Throws<InvalidOperationException>(() => core.RegisterProxy(typeof(IProxy), proxy));
            Assert.Equal("An attempt was made to initialize more than once", failure.Message);
            Assert.True(core.HasProxy(typeof(IProxy)));
        }
        finally
        {
            Facade.RemoveCore<PlainCore>();
        }
    }

    /// <summary>
    /// Several tests share this type and thus one slot in the static map. That works because tests
    /// of one class run in turn and each removes the core before it ends.
    /// </summary>
    sealed class PlainCore : Facade;

    class BaseCore : Facade;

    sealed class DerivedCore : BaseCore;

    sealed class HookedCore : Facade
    {
        /// <summary>
        /// Property initializers run before the base constructor, so the list exists even if a hook
        /// is called from there.
        /// </summary>
        public List<string> Steps { get; } = [];

        // Registered by the pre hook, before the registries exist, so it is dropped.
        protected override void OnPreInitialize()
        {
            Steps.Add($"pre: registered {InstanceMap.ContainsKey(typeof(HookedCore))}");
            RegisterProxy(typeof(RecordingProxy), new RecordingProxy());
        }

        protected override void OnPostInitialize()
        {
            Steps.Add("post");
            // The key differs from the one used in the pre hook, so the test can tell which of the
            // two registrations was kept.
            RegisterProxy(typeof(IProxy), new RecordingProxy());
        }
    }

    sealed class TeardownCore : Facade
    {
        protected override void OnPreDestroy() => Journal.Lines.Add("pre-destroy");

        protected override void OnPostDestroy() => Journal.Lines.Add("post-destroy");
    }
}

sealed class RecordingProxy : Proxy<string>
{
    /// <summary>
    /// The lookup happens at the moment of removal, so the line tells whether the entry was still
    /// stored when OnRemove ran.
    /// </summary>
    protected override void OnRemove() => Journal.Lines.Add($"proxy removed, has itself: {HasProxy<RecordingProxy>()}");
}

sealed class QuietProxy : Proxy<int>;

sealed class RecordingMediator : Mediator<string>
{
    protected override void OnRemove() => Journal.Lines.Add("mediator removed");
}

sealed class RecordingExtension : Extension
{
    protected override void CleanUp() => Journal.Lines.Add("extension cleaned up");
}
