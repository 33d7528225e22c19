/*
 * Checks the event bus, where handlers are registered under an enumeration value and called by
 * Publish. The first subscription fixes an id as plain or as typed with one argument type. The bus
 * is a singleton, so Dispose clears it after each test; otherwise handlers and kinds would leak
 * into the next one.
 */
using Korvane.Events;

namespace Client.Tests.Korvane;

[Collection("Host")]
public sealed class EventsManagerTests : IDisposable
{
    enum Holiday { Started = 1, Ended = 2 }

    enum Other { One = 1 }

    readonly EventsManager _bus = EventsManager.Instance;

    public void Dispose() => _bus.UnSubscribeAll();

    [Fact]
    public void An_id_keeps_the_kind_of_its_first_subscription()
    {
        var plain = 0;
        var typed = new List<int>();
        _bus.Subscribe(Holiday.Started, () => plain++);
        // The id is already plain, so this subscription is dropped without an exception.
        _bus.Subscribe<int>(Holiday.Started, typed.Add);

        _bus.Publish(Holiday.Started);
        _bus.Publish(Holiday.Started, 5);

        Assert.Equal(1, plain);
        Assert.Empty(typed);
    }

    [Fact]
    public void A_typed_entry_answers_only_its_own_argument_type()
    {
        var received = new List<string>();
        _bus.Subscribe<string>(Holiday.Ended, received.Add);

        _bus.Publish(Holiday.Ended, "x");
        _bus.Publish(Holiday.Ended, 3);
        _bus.Publish(Holiday.Ended);

        Assert.Equal(["x"], received);
    }

    [Fact]
    public void Ids_of_different_enumerations_with_one_number_are_different_events()
    {
        var calls = 0;
        _bus.Subscribe(Holiday.Started, () => calls++);

        // Both values have the number 1, so the key has to include the enumeration type.
        _bus.Publish(Other.One);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void A_handler_added_twice_runs_twice_and_one_unsubscribe_removes_one()
    {
        var calls = 0;
        // Converting one local function repeatedly gives equal delegates, which lets UnSubscribe
        // find a match.
        void Handler() => calls++;
        _bus.Subscribe(Holiday.Started, Handler);
        _bus.Subscribe(Holiday.Started, Handler);

        _bus.Publish(Holiday.Started);
        _bus.UnSubscribe(Holiday.Started, Handler);
        _bus.Publish(Holiday.Started);

        // Two calls from the first publish and one from the second.
        Assert.Equal(3, calls);
    }

    [Fact]
    public void Clearing_an_id_keeps_its_kind_until_everything_is_cleared()
    {
        var plain = 0;
        var typed = 0;
        _bus.Subscribe(Holiday.Started, () => plain++);
        // Removes the handlers but not the plain kind, so the typed subscription below is still
        // refused.
        _bus.UnSubscribe(Holiday.Started);
        _bus.Publish(Holiday.Started);
        _bus.Subscribe<int>(Holiday.Started, _ => typed++);
        _bus.Publish(Holiday.Started, 1);
        Assert.Equal((0, 0), (plain, typed));

        _bus.UnSubscribeAll();
        _bus.Subscribe<int>(Holiday.Started, _ => typed++);
        _bus.Publish(Holiday.Started, 1);
        Assert.Equal(1, typed);
    }
}
