/*
 * Copies a prototype tree with Instantiate and checks what the copy shares with its template and
 * what it gets anew. Template builds Panel/Body/Label with a View on Panel and another on Body,
 * and fills the first with values, references and a listener. View holds one field for each kind
 * of data that copying treats differently, and counts its own callbacks. Tests compare the copy's
 * View with the template's.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Scenes;

namespace Platform.Tests.SceneGraph;

[Collection("Host")]
public sealed class InstantiateTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A plain class, not a scene object, so a copy must get its own instance with the same
    /// content.
    /// </summary>
    [Serializable]
    public sealed class Settings
    {
        public int Level;
    }

    public sealed class View : Behaviour
    {
        public int Count;
        public string Title = "";
        public SceneObject? Inside;
        public View? Sibling;
        public SceneObject? Outside;
        public List<SceneObject> Items = [];
        public Settings Options = new();
        public UiEvent Clicked = new();
        /// <summary>
        /// Private but marked, so it is copied. Skipped is the reverse, public but excluded. Hidden
        /// gives the tests access to this field.
        /// </summary>
        [Serialized] int _hidden;
        [NotSerialized] public int Skipped;
        /// <summary>
        /// These counters start at 0 on the template and it never runs, so whatever a copy shows
        /// happened to the copy.
        /// </summary>
        public int Awakes;
        public int Hits;

        public int Hidden
        {
            get => _hidden;
            set => _hidden = value;
        }

        protected override void OnAwake() => Awakes++;

        /// <summary>
        /// Called through the persistent listener, which finds it by name.
        /// </summary>
        void OnHit() => Hits++;
    }

    static (SceneObject Root, View View, SceneObject Leaf) Template()
    {
        // A prototype belongs to no scene, so adding components to it runs no callbacks.
        var root = SceneObject.CreatePrototype("Panel");
        root.Tag = "Popup";
        var middle = new SceneObject("Body", root);
        var leaf = new SceneObject("Label", middle);
        leaf.SetActive(false);
        leaf.Rect.AnchorMin = new Vector2(0f, 1f);
        leaf.Rect.SizeDelta = new Vector2(30f, 12f);
        leaf.Rect.AnchoredPosition = new Vector2(4f, -2f);
        var view = root.AddComponent<View>();
        view.Count = 3;
        view.Title = "Hello";
        view.Hidden = 9;
        view.Skipped = 5;
        view.Inside = leaf;
        // The View on Body keeps its defaults. It is there as a component inside the tree for the
        // reference to point to.
        view.Sibling = middle.AddComponent<View>();
        view.Items = [leaf, middle];
        view.Options.Level = 2;
        view.Clicked.AddPersistent(view, "OnHit");
        return (root, view, leaf);
    }

    [Fact]
    public void A_copy_keeps_names_flags_rectangles_and_serialized_fields()
    {
        var (template, _, _) = Template();

        var copy = SceneObject.Instantiate(template);
        var view = copy.GetComponent<View>()!;
        var leaf = copy.Rect.Find("Body/Label")!;

        Assert.Equal(("Panel", "Popup", true), (copy.Name, copy.Tag, copy.ActiveSelf));
        Assert.False(leaf.Owner.ActiveSelf);
        Assert.Equal((new Vector2(0f, 1f), new Vector2(30f, 12f), new Vector2(4f, -2f)),
            (leaf.AnchorMin, leaf.SizeDelta, leaf.AnchoredPosition));
        // Skipped is 5 on the template but 0 here, its value in a new View.
        Assert.Equal((3, "Hello", 9, 0), (view.Count, view.Title, view.Hidden, view.Skipped));
    }

    [Fact]
    public void References_inside_point_to_the_copies_and_outside_ones_stay()
    {
        var (template, original, leaf) = Template();
        var outside = new SceneObject("Elsewhere");
        // Not under the template's root, so it has no copy and the reference must keep pointing at
        // the same object.
        original.Outside = outside;

        var view = SceneObject.Instantiate(template).GetComponent<View>()!;

        Assert.Same(view.Owner.Rect.Find("Body/Label")!.Owner, view.Inside);
        Assert.Same(view.Owner.Rect.Find("Body")!.Owner.GetComponent<View>(), view.Sibling);
        // The list itself is new, and its entries are redirected one by one in their old order:
        // the label first, then the body.
        Assert.Equal([view.Inside!, view.Sibling!.Owner], view.Items);
        Assert.NotSame(original.Items, view.Items);
        Assert.Same(outside, view.Outside);
        Assert.NotSame(original.Options, view.Options);
        Assert.Equal(2, view.Options.Level);
        Assert.NotSame(leaf, view.Inside);
    }

    [Fact]
    public void Templates_get_no_callbacks_and_an_inactive_template_gives_an_inactive_copy_without_awake()
    {
        var (template, original, _) = Template();
        Assert.Equal(0, original.Awakes);
        Assert.Null(template.Scene);

        // Taken while the template is still active, so this copy wakes at once. The next is made
        // after the template is switched off and wakes only when it is activated itself.
        var live = SceneObject.Instantiate(template).GetComponent<View>()!;
        template.SetActive(false);
        var sleeping = SceneObject.Instantiate(template).GetComponent<View>()!;

        Assert.Equal((1, 0, 0), (live.Awakes, sleeping.Awakes, original.Awakes));
        Assert.False(sleeping.Owner.ActiveInHierarchy);
        sleeping.Owner.SetActive(true);
        Assert.Equal(1, sleeping.Awakes);
    }

    [Fact]
    public void Persistent_listeners_call_the_copy()
    {
        var (template, original, _) = Template();

        var view = SceneObject.Instantiate(template).GetComponent<View>()!;
        view.Clicked.Invoke();

        // The listener was added with the template's View as its target. The copy's event must
        // call the copy's View and leave the template's count at 0.
        Assert.Equal((1, 0), (view.Hits, original.Hits));
        Assert.Equal(1, view.Clicked.PersistentCount);
    }

    [Fact]
    public void A_runtime_listener_on_the_template_is_refused()
    {
        var (template, original, _) = Template();
        // A listener added at run time makes the whole copy fail, with a message naming the
        // object, component and field, instead of being dropped silently.
        original.Clicked.AddListener(() => { });

        var error = Assert.Throws<TemplateException>(() => SceneObject.Instantiate(template));

        Assert.Equal("runtime listener on Panel (View).Clicked: use AddPersistent", error.Message);
    }

    [Fact]
    public void A_copy_goes_under_its_parent_at_the_template_placement_or_at_a_world_position()
    {
        var (template, _, _) = Template();
        template.Rect.AnchoredPosition = new Vector2(10f, 20f);
        var parent = new SceneObject("Parent");
        parent.Rect.LocalPosition = new Vector3(100f, 0f, 0f);

        var kept = SceneObject.Instantiate(template, parent);
        // The given position is in world space. The parent stands at x = 100, so taking it as
        // local would put the copy at x = 105.
        var placed = SceneObject.Instantiate(template, new Vector3(5f, 6f, 0f), Quaternion.Identity, parent);

        Assert.Same(parent.Rect, kept.Rect.Parent);
        Assert.Equal(new Vector2(10f, 20f), kept.Rect.AnchoredPosition);
        Assert.Equal(new Vector3(5f, 6f, 0f), placed.Rect.Position);
    }
}
