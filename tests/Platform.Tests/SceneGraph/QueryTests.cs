/*
 * Checks how scene objects are looked up, ordered, reparented and called by method name. xUnit
 * builds a new instance per test, so each test starts on its own headless host, which Dispose
 * shuts down. The shared collection keeps these tests from running in parallel with the others in
 * it. Two static helpers turn a hierarchy into text, so that one string comparison covers a whole
 * path or child order.
 */
using Platform.Headless;
using Platform.Scenes;

namespace Platform.Tests.SceneGraph;

[Collection("Host")]
public sealed class QueryTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    interface IMarker;

    sealed class Marked : Behaviour, IMarker;

    /// <summary>
    /// Both methods are private and have no caller in this class, so an entry in Calls proves that
    /// a call by name arrived.
    /// </summary>
    sealed class Plain : Behaviour
    {
        public readonly List<object?> Calls = [];

        void Refresh() => Calls.Add("refresh");

        void Show(string text) => Calls.Add(text);
    }

    [Theory]
    [InlineData("Button", "Lobby/Panel/Button")]
    [InlineData("Panel/Button", "Lobby/Panel/Button")]
    [InlineData("Lobby/Panel/Button", "Lobby/Panel/Button")]
    [InlineData("Other/Button", "Other/Button")]
    [InlineData("Hidden", null)]
    [InlineData("Lobby/Button", null)]
    [InlineData("Missing", null)]
    public void Find_returns_active_objects_by_name_or_path_suffix(string query, string? expected)
    {
        // Two objects are named Button, and the bare name is expected to give the one under the
        // root made first. "Lobby/Button" finds nothing because Panel lies between the two: a path
        // must match an unbroken run of parents ending at the object.
        var lobby = new SceneObject("Lobby");
        new SceneObject("Button", new SceneObject("Panel", lobby));
        new SceneObject("Hidden", lobby).SetActive(false);
        new SceneObject("Button", new SceneObject("Other"));

        var found = SceneObject.Find(query);

        Assert.Equal(expected, found is null ? null : PathOf(found));
    }

    /// <summary>
    /// Recurses up to the root, which has no parent, and joins the names on the way back: Button
    /// under Panel under Lobby gives "Lobby/Panel/Button".
    /// </summary>
    static string PathOf(SceneObject obj) =>
        obj.Rect.Parent is { } parent ? $"{PathOf(parent.Owner)}/{obj.Name}" : obj.Name;

    [Fact]
    public void Components_are_found_by_interface_and_in_hidden_children_when_asked()
    {
        var root = new SceneObject("Root");
        root.AddComponent<Plain>();
        var hidden = new SceneObject("Hidden", root);
        hidden.SetActive(false);
        var marked = hidden.AddComponent<Marked>();

        // The marker sits on the inactive child, so the root's own lookup misses it, and the
        // search through children reaches it once inactive objects are included.
        Assert.Null(root.GetComponent<IMarker>());
        Assert.Null(root.GetComponentInChildren<IMarker>());
        Assert.Same(marked, root.GetComponentInChildren<IMarker>(includeInactive: true));
        Assert.Same(marked, hidden.GetComponent<IMarker>());
        Assert.NotNull(hidden.GetComponentInParent<Plain>(includeInactive: true));
    }

    [Fact]
    public void Sibling_operations_reorder_the_children()
    {
        var parent = new SceneObject("Parent");
        var a = new SceneObject("A", parent);
        var b = new SceneObject("B", parent);
        var c = new SceneObject("C", parent);

        c.Rect.SetAsFirstSibling();
        Assert.Equal("CAB", Names(parent));
        c.Rect.SetAsLastSibling();
        Assert.Equal("ABC", Names(parent));
        // The index counts places after the move: taking A out of ABC leaves BC, and putting it in
        // at 1 gives BAC.
        a.Rect.SiblingIndex = 1;
        Assert.Equal("BAC", Names(parent));
        Assert.Equal((1, 0), (a.Rect.SiblingIndex, b.Rect.SiblingIndex));
    }

    static string Names(SceneObject parent)
    {
        var names = "";
        for (var i = 0; i < parent.Rect.ChildCount; i++)
            names += parent.Rect.GetChild(i).Owner.Name;
        return names;
    }

    [Fact]
    public void Reparenting_moves_activation_and_refuses_cycles()
    {
        var off = new SceneObject("Off");
        off.SetActive(false);
        var child = new SceneObject("Child");
        var inner = new SceneObject("Inner", child);

        child.Rect.SetParent(off.Rect);
        Assert.False(child.ActiveInHierarchy);
        // Passing null makes the child a root again. Its own active flag was not touched while it
        // sat under the inactive parent, so its subtree becomes active without a SetActive call.
        child.Rect.SetParent(null);
        Assert.True(inner.ActiveInHierarchy);
        // Inner is a child of the object being moved, so this parent would close a loop.
        Assert.Throws<InvalidOperationException>(() => child.Rect.SetParent(inner.Rect));
    }

    [Fact]
    public void Call_on_all_reaches_every_component_with_the_method()
    {
        var obj = new SceneObject("Obj");
        var first = obj.AddComponent<Plain>();
        obj.AddComponent<Marked>();
        var second = obj.AddComponent<Plain>();

        // Marked has neither method and is passed over, while both Plain components are reached. A
        // name that no component has adds nothing and does not throw.
        obj.CallOnAll("Refresh");
        obj.CallOnAll("Show", "hello");
        obj.CallOnAll("Missing");

        Assert.Equal(["refresh", "hello"], first.Calls);
        Assert.Equal(["refresh", "hello"], second.Calls);
    }
}
