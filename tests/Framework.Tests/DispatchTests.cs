/*
 * Covers how SendNotice routes a notice: the commands bound to the key run first, in binding
 * order, and then its handlers. The test class is constructed anew for each test, so every test
 * gets its own DispatchCore, and Dispose takes it out of the static map so that no binding leaks
 * into the next test. Receivers write to Journal.Lines, and many raise Box.Value, so the recorded
 * numbers show both the order and whether the body was shared.
 */
namespace Framework.Tests;

public sealed class DispatchTests : IDisposable
{
    const string Key = "PingRequest";

    readonly DispatchCore _core = Facade.GetOrNewCore<DispatchCore>();

    public DispatchTests()
    {
        // Both lists are static per thread and may still hold entries from an earlier test on the
        // same thread.
        Journal.Lines.Clear();
        FirstCommand.Instances.Clear();
    }

    public void Dispose() => Facade.RemoveCore<DispatchCore>();

    [Fact]
    public void Commands_run_in_binding_order_each_a_fresh_instance_then_the_handlers()
    {
        _core.BindCommand<FirstCommand, Box>(Key);
        _core.BindCommand<SecondCommand, Box>(Key);
        _core.BindCommand<FirstCommand, Box>(Key);
        _core.AddNoticeHandler(Key, (Action<Box>)(box => Journal.Lines.Add("handler " + box.Value)));

        _core.SendNotice(Key, new Box());
        _core.SendNotice(Key, new Box());

        // One Box passes through all receivers: FirstCommand raises Value to 1, SecondCommand to
        // 2, and the handler reads 2. Binding FirstCommand a second time adds no run, or "first 3"
        // would appear.
        Assert.Equal(
            ["first 1", "second 2", "handler 2", "first 1", "second 2", "handler 2"],
            Journal.Lines);
        // Two notices gave two different FirstCommand objects, and neither holds its Facade once
        // its run is over.
        Assert.Equal(2, FirstCommand.Instances.Distinct().Count());
        Assert.All(FirstCommand.Instances, command => Assert.False(command.IsBound));
    }

    [Fact]
    public void A_reference_body_is_shared_and_a_value_body_is_copied_per_receiver()
    {
        var box = new Box();
        _core.BindCommand<FirstCommand, Box>(Key);
        _core.AddNoticeHandler(Key, (Action<Box>)(b => b.Value += 10));
        _core.SendNotice(Key, box);
        // The command adds 1 and the handler adds 10 to the same object, so the sender sees 11.
        Assert.Equal(11, box.Value);

        var value = new Counter();
        // Counter is a struct, so each handler raises its own copy from 0 to 1. Both record 1 and
        // the sender's value stays 0.
        _core.AddNoticeHandler("Value", (Action<Counter>)(c => { c.Count++; Journal.Lines.Add(c.Count.ToString()); }));
        _core.AddNoticeHandler("Value", (Action<Counter>)(c => { c.Count++; Journal.Lines.Add(c.Count.ToString()); }));
        _core.SendNotice("Value", value);
        Assert.Equal(0, value.Count);
        Assert.Equal(["first 1", "1", "1"], Journal.Lines);
    }

    [Fact]
    public void A_command_that_unbinds_itself_finishes_the_others_still_run_and_later_notices_skip_it()
    {
        _core.BindCommand<OnceCommand>(Key);
        _core.BindCommand<PlainCommand>(Key);

        _core.SendNotice(Key);
        _core.SendNotice(Key);

        // The first notice runs both commands although OnceCommand leaves the bindings midway; the
        // second finds PlainCommand alone.
        Assert.Equal(["once", "plain", "plain"], Journal.Lines);
        Assert.False(_core.IsCommandBound(Key, typeof(OnceCommand)));
    }

    [Fact]
    public void Handlers_removed_during_a_dispatch_still_run_and_handlers_added_run_from_the_next_notice()
    {
        Action second = () => Journal.Lines.Add("second");
        Action late = () => Journal.Lines.Add("late");
        Action first = () =>
        {
            Journal.Lines.Add("first");
            _core.RemoveNoticeHandler(Key, second);
            // This handler runs again on the second notice, and adding the same handler twice
            // would throw DuplicateHandlerException.
            if (!_core.HasNoticeHandler(Key, late))
                _core.AddNoticeHandler(Key, late);
        };
        _core.AddNoticeHandler(Key, first);
        _core.AddNoticeHandler(Key, second);

        _core.SendNotice(Key);
        _core.SendNotice(Key);

        // A dispatch works with the handlers present when it reached them: "second" still runs in
        // the first notice after its removal, and "late" waits for the second.
        Assert.Equal(["first", "second", "first", "late"], Journal.Lines);
    }

    [Fact]
    public void A_notice_sent_from_inside_a_dispatch_is_fully_dispatched_before_the_outer_one_goes_on()
    {
        _core.AddNoticeHandler("Inner", () => Journal.Lines.Add("inner"));
        _core.AddNoticeHandler(Key, () =>
        {
            Journal.Lines.Add("outer 1");
            _core.SendNotice("Inner");
        });
        _core.AddNoticeHandler(Key, () => Journal.Lines.Add("outer 2"));

        _core.SendNotice(Key);

        // Sending is synchronous and can be nested, so "inner" lands between the two outer
        // handlers and not after them.
        Assert.Equal(["outer 1", "inner", "outer 2"], Journal.Lines);
    }

    [Fact]
    public void A_key_without_receivers_does_nothing()
    {
        _core.SendNotice(Key);
        _core.SendNotice(Key, 5);
        // A bare null gives the compiler no body type to infer; the cast selects the untyped form.
        _core.SendNotice(Key, (object?)null);
        _core.SendSilentNotice(Key, "x");
        _core.SendAndCacheNotice(Key);
        Assert.Empty(Journal.Lines);
    }

    [Fact]
    public void A_body_less_send_to_handlers_that_take_a_body_fails_after_all_commands_ran()
    {
        _core.BindCommand<PlainCommand>(Key);
        _core.AddNoticeHandler(Key, (Action<int>)(_ => Journal.Lines.Add("handler")));

        var failure = Assert.Throws<InvalidActionException>(() => _core.SendNotice(Key));

        // Handler shapes are checked only after the commands have run, so a mismatch does not
        // prevent or undo their effects.
        Assert.Equal(["plain"], Journal.Lines);
        Assert.Equal(
            "Error handling the sent notice with key \"PingRequest\". The handler type \"Action\" does not match the expected handler type \"Action<Int32>\"",
            failure.Message);
    }

    [Fact]
    public void A_typed_send_to_handlers_of_another_body_type_fails()
    {
        _core.AddNoticeHandler(Key, (Action<int>)(_ => { }));

        var failure = Assert.Throws<InvalidActionException>(() => _core.SendNotice(Key, "text"));

        Assert.Equal(
            "Error handling the sent notice with key \"PingRequest\". The handler type \"Action<String>\" does not match the expected handler type \"Action<Int32>\"",
            failure.Message);
    }

    [Fact]
    public void An_untyped_send_resolves_the_body_at_run_time()
    {
        _core.BindCommand<FirstCommand, Box>(Key);
        _core.BindCommand<PlainCommand>(Key);
        _core.AddNoticeHandler(Key, (Action<Box>)(b => Journal.Lines.Add("handler " + b.Value)));
        object body = new Box();

        // The static type is object, so the body's run-time type, Box, decides which receivers
        // fit. PlainCommand, which takes no body, runs as well.
        _core.SendNotice(Key, body);

        Assert.Equal(["first 1", "plain", "handler 1"], Journal.Lines);
        _core.AddNoticeHandler("Boxed", (Action<Box>)(_ => { }));
        var wrongBody = Assert.Throws<InvalidActionException>(() => _core.SendNotice("Boxed", (object)5));
        Assert.Contains("The handler type \"Action<Int32>\" does not match the expected handler type \"Action<Box>\"", wrongBody.Message);
        _core.AddNoticeHandler("Counted", (Action<Counter>)(_ => { }));
        // A null body has no run-time type to name, so the message leaves out the type of the sent
        // handler.
        var noBody = Assert.Throws<InvalidActionException>(() => _core.SendNotice("Counted", (object?)null));
        Assert.Contains("The handler does not match the expected handler type \"Action<Counter>\"", noBody.Message);
    }

    [Fact]
    public void An_untyped_send_to_a_handler_without_argument_fails_unconverted()
    {
        _core.AddNoticeHandler(Key, () => { });
        // The mismatch in argument count surfaces as the reflection exception itself and is not
        // turned into InvalidActionException as a wrong body type is.
        Assert.Throws<System.Reflection.TargetParameterCountException>(() => _core.SendNotice(Key, (object)1));
    }

    [Fact]
    public void A_failing_command_ends_the_dispatch_and_is_not_destroyed()
    {
        _core.BindCommand<ThrowingCommand>(Key);
        _core.BindCommand<PlainCommand>(Key);
        _core.AddNoticeHandler(Key, () => Journal.Lines.Add("handler"));

        Assert.Throws<ApplicationException>(() => _core.SendNotice(Key));

        // The exception reaches the sender unchanged, and neither the next command nor the handler
        // runs.
        Assert.Equal(["throwing"], Journal.Lines);
        Assert.False(ThrowingCommand.LastDestroyed);
    }

    [Fact]
    public void A_manually_destroyed_command_is_left_alive()
    {
        _core.BindCommand<ManualCommand>(Key);
        _core.SendNotice(Key);
        Assert.False(ManualCommand.Last!.Destroyed);
    }

    [Fact]
    public void A_command_type_without_a_usable_constructor_fails_when_dispatched_not_when_bound()
    {
        // With a Type argument the type parameter names the body; in the one-parameter form
        // without it, the parameter names the command.
        _core.BindCommand<Box>(Key, typeof(NoDefaultConstructorCommand));
        Assert.True(_core.IsCommandBound(Key, typeof(NoDefaultConstructorCommand)));
        // Instances are created at dispatch, so a missing parameterless constructor goes unnoticed
        // until the first notice.
        Assert.ThrowsAny<Exception>(() => _core.SendNotice(Key, new Box()));
    }

    [Fact]
    public void Binding_a_type_without_the_body_interface_fails()
    {
        var failure = Assert.Throws<NoCommandInterfaceException>(() => _core.BindCommand<int>(Key, typeof(PlainCommand)));
        Assert.Equal("The command \"PlainCommand\" doesn't implement \"ICustomCommand<Int32>\"", failure.Message);
        // The interface check comes before the binding is stored, so a failed bind leaves nothing
        // behind.
        Assert.False(_core.IsCommandBound(Key, typeof(PlainCommand)));
    }

    [Fact]
    public void A_command_taking_a_general_body_runs_for_a_more_specific_one()
    {
        _core.BindCommand<JoiningCommand, IEnumerable<string>>(Key);

        // The body is a List<string>, while the command was bound for IEnumerable<string>; it runs
        // because the list converts to that interface.
        _core.SendNotice(Key, new List<string> { "a", "b" });

        Assert.Equal(["a,b"], Journal.Lines);
    }

    [Fact]
    public void Silent_and_cached_sends_route_like_ordinary_sends()
    {
        _core.BindCommand<FirstCommand, Box>(Key);
        _core.AddNoticeHandler(Key, (Action<Box>)(b => Journal.Lines.Add("handler " + b.Value)));

        // Each send gets a new Box, so the count starts from 0 every time and each pair reads 1.
        // The last send goes through the untyped form.
        _core.SendSilentNotice(Key, new Box());
        _core.SendAndCacheNotice(Key, new Box());
        _core.SendAndCacheNotice(Key, (object)new Box());

        Assert.Equal(["first 1", "handler 1", "first 1", "handler 1", "first 1", "handler 1"], Journal.Lines);
    }

    sealed class DispatchCore : Facade;

    /// <summary>
    /// Must stay a value type, since the copying test depends on each receiver getting its own
    /// copy.
    /// </summary>
    struct Counter
    {
        public int Count;
    }

    sealed class FirstCommand : Command, ICustomCommand<Box>
    {
        [ThreadStatic]
        static List<FirstCommand>? _instances;

        /// <summary>
        /// An initializer on a ThreadStatic field runs for one thread only, so the list is created
        /// on first use in each thread.
        /// </summary>
        public static List<FirstCommand> Instances => _instances ??= [];

        public bool IsBound => Facade != null;

        public void Execute(Box notice)
        {
            Instances.Add(this);
            notice.Value++;
            Journal.Lines.Add("first " + notice.Value);
        }
    }

    sealed class JoiningCommand : Command, ICustomCommand<IEnumerable<string>>
    {
        public void Execute(IEnumerable<string> notice) => Journal.Lines.Add(string.Join(',', notice));
    }

    sealed class SecondCommand : Command, ICustomCommand<Box>
    {
        public void Execute(Box notice)
        {
            notice.Value++;
            Journal.Lines.Add("second " + notice.Value);
        }
    }

    sealed class OnceCommand : Command, ISimpleCommand
    {
        public void Execute()
        {
            // Unbinding comes before the journal line, so that line proves the running command is
            // not cut short.
            Unbind();
            Journal.Lines.Add("once");
        }
    }

    sealed class ThrowingCommand : Command, ISimpleCommand
    {
        public static bool LastDestroyed;

        public void Execute()
        {
            // Resetting the flag here means it can be true afterwards only if Destroy was called
            // on this run.
            LastDestroyed = false;
            Journal.Lines.Add("throwing");
            throw new ApplicationException("boom");
        }

        public override void Destroy()
        {
            LastDestroyed = true;
            base.Destroy();
        }
    }

    /// <summary>
    /// IDestroyableManually makes the dispatcher skip Destroy after Execute; Last keeps the
    /// instance within the test's reach.
    /// </summary>
    sealed class ManualCommand : Command, ISimpleCommand, IDestroyableManually
    {
        public static ManualCommand? Last;

        public bool Destroyed { get; private set; }

        public void Execute() => Last = this;

        public override void Destroy()
        {
            Destroyed = true;
            base.Destroy();
        }
    }

    sealed class NoDefaultConstructorCommand(int value) : Command, ICustomCommand<Box>
    {
        public void Execute(Box notice) => notice.Value = value;
    }
}
