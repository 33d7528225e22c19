/*
 * Checks the rules for registering notice handlers: one delegate type per key, no handler twice,
 * and keys compared by equality. Each test works on a new HandlerCore that Dispose removes.
 */
namespace Framework.Tests;

public sealed class HandlerRegistrationTests : IDisposable
{
    readonly HandlerCore _core = Facade.GetOrNewCore<HandlerCore>();

    public void Dispose() => Facade.RemoveCore<HandlerCore>();

    [Fact]
    public void A_key_takes_one_handler_shape_until_all_its_handlers_are_removed()
    {
        Action plain = () => { };
        Action<int> typed = _ => { };
        _core.AddNoticeHandler(ApplicationNoticeKey.Startup, plain);

        var failure = Assert.Throws<RegisterActionException>(() => _core.AddNoticeHandler(ApplicationNoticeKey.Startup, typed));
        Assert.Equal(
            "Error binding the notice key \"ApplicationNoticeKey.Startup\" with the handler type \"Action<Int32>\" instead of the expected type of the handler \"Action\"",
            failure.Message);

        // The handler is removed although the result is false: the next line could not add a
        // handler of another shape if the key still had one.
        Assert.False(_core.RemoveNoticeHandler(ApplicationNoticeKey.Startup, plain));
        _core.AddNoticeHandler(ApplicationNoticeKey.Startup, typed);
        Assert.True(_core.HasNoticeHandler(ApplicationNoticeKey.Startup, typed));
    }

    [Fact]
    public void The_same_handler_twice_fails_and_equal_handlers_are_the_same_function_on_the_same_target()
    {
        var target = new Target();
        _core.AddNoticeHandler(new RecordKey(), new Action(target.Run));

        // Both RecordKey objects are equal because records compare by value, and the two delegates
        // are equal because they share method and target. A new Target makes a different handler,
        // which is accepted below.
        var failure = Assert.Throws<DuplicateHandlerException>(() => _core.AddNoticeHandler(new RecordKey(), new Action(target.Run)));

        Assert.Equal("An attempt was made to add more than once the same handler bound with the notice key \"RecordKey\"", failure.Message);
        _core.AddNoticeHandler(new RecordKey(), new Action(new Target().Run));
    }

    [Fact]
    public void Enumeration_keys_differ_by_enumeration_even_at_the_same_value()
    {
        _core.AddNoticeHandler(ApplicationNoticeKey.Startup, () => Journal.Lines.Add("startup"));
        Journal.Lines.Clear();
        // Both Startup members have the value 0, so only the enumeration type keeps this notice
        // from reaching the handler.
        _core.SendNotice(OtherNoticeKey.Startup);
        _core.SendNotice(ApplicationNoticeKey.Startup);
        Assert.Equal(["startup"], Journal.Lines);
    }

    [Fact]
    public void No_handler_is_ignored()
    {
        // A null handler is skipped without an exception, and the two calls after it report false.
        _core.AddNoticeHandler("Key", null);
        Assert.False(_core.HasNoticeHandler("Key", null));
        Assert.False(_core.RemoveNoticeHandler("Key", null));
    }

    enum ApplicationNoticeKey
    {
        Startup,
    }

    enum OtherNoticeKey
    {
        Startup,
    }

    sealed record RecordKey;

    sealed class Target
    {
        public void Run()
        {
        }
    }

    sealed class HandlerCore : Facade;
}
