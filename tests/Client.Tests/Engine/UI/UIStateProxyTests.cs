/*
 * Pins what UIStateProxy gives back when it is used directly, with no host or core: typed reads,
 * what is copied or shared, and what a removal takes along. xUnit makes a new instance of the
 * class for each test, so each starts with an empty store.
 */
using Engine.UI.Impl;
using Project.UI;

namespace Client.Tests.Engine.UI;

public sealed class UIStateProxyTests
{
    readonly UIStateProxy _store = new();

    [Fact]
    public void A_typed_read_of_another_type_or_of_nothing_gives_the_empty_value()
    {
        _store.SetComponentState(PopupConfig.SystemMessage, 42);

        Assert.Equal(42, _store.GetComponentState<int>(PopupConfig.SystemMessage));
        // The stored value is an int, so reading it as a string gives null and no cast exception.
        Assert.Null(_store.GetComponentState<string>(PopupConfig.SystemMessage));
        Assert.Equal(0, _store.GetComponentState<int>(PopupConfig.Settings));
        // With int? a missing state reads as null, where plain int above gives 0 and looks like a
        // stored 0.
        Assert.Null(_store.GetComponentState<int?>(PopupConfig.SystemMessage, "Missing"));
    }

    [Fact]
    public void Reads_are_copies_except_the_state_queue_which_is_stored_as_given()
    {
        var states = _store.GetComponentStates(PopupConfig.Shop);
        // This changes only the returned dictionary; the next read must still be empty.
        states["State"] = 1;
        Assert.Empty(_store.GetComponentStates(PopupConfig.Shop));

        var queue = new SortedDictionary<int, string> { [2] = "b" };
        _store.SetComponentStateQueue(PopupConfig.Shop, queue);
        // Added after the queue was handed over, yet key 1 is expected below, because the store
        // keeps this very object. Clearing the read copy must not touch it.
        queue[1] = "a";
        var read = _store.GetComponentStateQueue<int, string>(PopupConfig.Shop);
        read.Clear();

        Assert.Equal([1, 2], _store.GetComponentStateQueue<int, string>(PopupConfig.Shop).Keys);
    }

    [Fact]
    public void Removing_a_component_removes_its_tabs_too()
    {
        _store.SetCurrentTabName(PopupConfig.Shop, "0_Main");
        _store.SetNextTabName(PopupConfig.Shop, "1_Packs");

        _store.RemoveComponentState(PopupConfig.Shop);

        Assert.Null(_store.GetCurrentTabName(PopupConfig.Shop));
        Assert.Null(_store.GetNextTabName(PopupConfig.Shop));
    }
}
