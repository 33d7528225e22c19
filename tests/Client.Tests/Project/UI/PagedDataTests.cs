/*
 * Tests two command base classes through small subclasses bound to notices on a private core: one
 * pages through a proxy's entries, the other takes the next queued state. Take sends a Page, the
 * command fills its Result, and the base class keeps position, size and search text in the
 * UIStateProxy under the List config, where Bookkeeping reads them back. The proxies must be
 * registered and the commands bound before a notice is sent, which the constructor does for every
 * test.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Platform.Headless;
using Platform.Hosting;
using Project.UI;

namespace Client.Tests.Project.UI;

/// <summary>Paging a proxy into a list and stepping through queued states, with the bookkeeping in the state store.</summary>
[Collection("Host")]
public sealed class PagedDataTests : IDisposable
{
    const string PageKey = "TestPage";
    const string NextStateKey = "TestNextState";
    /// <summary>
    /// Commands and assertions must use this same config, as the paging state is stored under it.
    /// </summary>
    static readonly UIComponentConfigBase List = UIComponentConfig.ChatPanel;

    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly PagingCore _core = Facade.GetOrNewCore<PagingCore>();
    readonly UIStateProxy _states = new();

    public PagedDataTests()
    {
        _core.RegisterProxy(typeof(UIStateProxy), _states);
        _core.RegisterProxy(typeof(NumbersProxy), new NumbersProxy());
        _core.BindCommand<EvenNumbersCommand, Page>(PageKey);
        _core.BindCommand<NextStateCommand, UIComponentConfigBase?>(NextStateKey);
    }

    public void Dispose()
    {
        // Removes the core by type, so the next test's GetOrNewCore builds a new one instead of
        // finding these proxies and bindings.
        Facade.RemoveCore<PagingCore>();
        _host.Dispose();
    }

    List<int> Take(int amount, string? target = null, bool moveToStart = false)
    {
        // Page is a reference type and the notice is handled before SendNotice returns, so the
        // command's result can be read from this same instance.
        var page = new Page(amount, target, moveToStart);
        _core.SendNotice(PageKey, page);
        return page.Result;
    }

    (object?, object?, object?) Bookkeeping() =>
        (_states.GetComponentState<int>(List, "CurrentListPosition"), _states.GetComponentState<int>(List, "CurrentListSize"),
            _states.GetComponentState<string>(List, "CurrentSearchTarget"));

    /// <summary>
    /// The position is the id after the last one examined, the size the running total of accepted
    /// entries. Ten even numbers end at 18, giving 19 and 10; the next page accepts 20, 22 and 24
    /// before the data ends at 25, giving 25 and 13. Moving to the start resets both, so three
    /// entries give 5 and 3.
    /// </summary>
    [Fact]
    public void Pages_go_on_where_the_last_ended_skipping_rejected_entries_and_start_again_when_asked()
    {
        Assert.Equal([0, 2, 4, 6, 8, 10, 12, 14, 16, 18], Take(10, moveToStart: true));
        Assert.Equal((19, 10, (string?)null), Bookkeeping());
        Assert.Equal([20, 22, 24], Take(10));
        Assert.Equal((25, 13, (string?)null), Bookkeeping());
        Assert.Empty(Take(10));

        Assert.Equal([0, 2, 4], Take(3, moveToStart: true));
        Assert.Equal((5, 3, (string?)null), Bookkeeping());
    }

    /// <summary>
    /// A null target keeps the stored text, so the second page still filters by "1" and stops at 18
    /// although 20 to 24 are even. An empty string counts as a new text and lifts the filter.
    /// </summary>
    [Fact]
    public void A_search_text_stays_in_force_until_another_is_given()
    {
        Assert.Equal([10, 12, 14], Take(3, "1", moveToStart: true));
        Assert.Equal([16, 18], Take(3));
        Assert.Equal("1", _states.GetComponentState<string>(List, "CurrentSearchTarget"));

        Assert.Equal([0, 2, 4], Take(3, "", moveToStart: true));
    }

    [Fact]
    public void Queued_states_come_lowest_key_first_and_an_empty_queue_gives_no_state()
    {
        // Friday is entered first, but Monday is 1 and Friday 5 in DayOfWeek, so Monday leaves the
        // queue first.
        _states.SetComponentStateQueue(List, new SortedDictionary<DayOfWeek, object?> { [DayOfWeek.Friday] = "friday", [DayOfWeek.Monday] = "monday" });

        _core.SendNotice(NextStateKey, List);
        _core.SendNotice(NextStateKey, List);
        _core.SendNotice(NextStateKey, List);
        // A null config logs an error and sends nothing, which is why three entries are expected
        // from four notices.
        _core.SendNotice(NextStateKey, (UIComponentConfigBase?)null);

        Assert.Equal(["monday", "friday", "none"], NextStateCommand.Sent);
        Assert.Contains(_host.Log.Entries, entry => entry.Kind == LogKind.Error && entry.Text.Contains("Config is null"));
        // The list is static and outlives this test instance.
        NextStateCommand.Sent.Clear();
    }

    public sealed class PagingCore : Facade;

    public sealed record Page(int Amount, string? Target, bool MoveToStart)
    {
        public List<int> Result { get; set; } = [];
    }

    /// <summary>The numbers 0 to 24.</summary>
    public sealed class NumbersProxy() : Proxy<int[]>([.. Enumerable.Range(0, 25)])
    {
        public int Count => Data.Length;

        public int this[int index] => Data[index];
    }

    /// <summary>Even numbers whose digits contain the search text.</summary>
    public sealed class EvenNumbersCommand : ProjectGetDataCommand<Page, NumbersProxy, NumbersProxy, int>
    {
        public override void Execute(Page notice) => notice.Result = GetList(List, notice.Amount, notice.Target, notice.MoveToStart);

        /// <summary>
        /// Ids run from 0, so the first id equal to Count, here 25, ends the paging.
        /// </summary>
        protected override bool HasData(NumbersProxy proxy, int id) => id < proxy.Count;

        protected override int GetData(NumbersProxy proxy, int id) => proxy[id];

        /// <summary>
        /// With the text "1", 12 passes, 20 fails for lacking the digit and 21 for being odd.
        /// </summary>
        protected override bool Predicate(int data, Dictionary<string, object?> states, string? target) =>
            data % 2 == 0 && (string.IsNullOrEmpty(target) || data.ToString().Contains(target));
    }

    public sealed class NextStateCommand : ProjectGetNextStateCommand, ICustomCommand<UIComponentConfigBase?>
    {
        public static readonly List<string> Sent = [];

        public void Execute(UIComponentConfigBase? config) => TryGetNextState<string>(config);

        /// <summary>
        /// An exhausted queue arrives here as null and is recorded as "none", which makes the empty
        /// case visible in the list.
        /// </summary>
        protected override void TrySendNextState<T>(T? state) where T : default => Sent.Add(state?.ToString() ?? "none");
    }
}
