using System.Numerics;
using Platform.Animation;
using Platform.Assets;
using Platform.Headless;
using Platform.Scenes;

namespace Platform.Tests.Assets;

[Collection("Host")]
public sealed class TemplateTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    public sealed class PanelView : Behaviour
    {
        /// <summary>
        /// Filled while the prototype is built. In a copy it must point at the copy's own title,
        /// which the instantiate test checks.
        /// </summary>
        [Serialized] internal RectTransform? _title;
        /// <summary>
        /// Tells prototype from copy: it stays 0 on the prototype and is 1 on an instance.
        /// </summary>
        public int Awakened;

        protected override void OnAwake() => Awakened++;
    }

    /// <summary>
    /// Static field initializers run before the static constructor's body, so the graph is ready
    /// when the panel template is registered.
    /// </summary>
    static readonly AnimatorGraph Graph = AnimatorGraph.Build("Panel").Bool("isShow").State("Idle", Clip.Empty).Done();

    static TemplateTests()
    {
        TemplateCatalog.Register("Components/TemplateTestBadge", t => t.Root("Badge", root => root.Size(40, 40)));
        TemplateCatalog.Register("Popups/TemplateTestPanel", t => t.Root("Panel", root =>
        {
            // Stretch takes left, top, right and bottom insets. So 10, 20, 30, 40 becomes
            // OffsetMin (10, 40) and OffsetMax (-30, -20), the far edges being negative.
            root.Stretch(10, 20, 30, 40).Add(out PanelView view).Animator(Graph);
            view._title = root.Node("Title").Top(0, -60).Size(800, 70).Object.Rect;
            root.Node("Hidden").Inactive().Tag("secret");
            // Composes another template by path. The node is named and placed here but keeps the
            // 40 by 40 size set in the badge's own template.
            root.Template("Badge", "Components/TemplateTestBadge").BottomRight(-5, 5);
        }), "popups/template_test_panel");
    }

    [Fact]
    public void A_registered_template_builds_a_prototype_with_placement_and_composition()
    {
        var prototype = TemplateCatalog.Get("popups/template_test_panel")!;
        Assert.True(prototype.IsPrototype);
        Assert.Equal((new Vector2(10, 40), new Vector2(-30, -20)), (prototype.Rect.OffsetMin, prototype.Rect.OffsetMax));
        var title = prototype.Rect.Find("Title")!;
        Assert.Equal((new Vector2(0.5f, 1f), new Vector2(0, -60), new Vector2(800, 70)), (title.AnchorMin, title.AnchoredPosition, title.SizeDelta));
        Assert.False(prototype.Rect.Find("Hidden")!.Owner.ActiveSelf);
        var badge = prototype.Rect.Find("Badge")!;
        Assert.Equal((new Vector2(1f, 0f), new Vector2(40, 40)), (badge.Pivot, badge.SizeDelta));
        Assert.Equal(0, prototype.GetComponent<PanelView>()!.Awakened);
    }

    /// <summary>
    /// Found by Scan through its attribute, although it is private. The first argument is the path
    /// and the second an alias for the same template.
    /// </summary>
    [ViewTemplate("Popups/ScannedTestPopup", "popups/scanned_test_popup")]
    static SceneObject BuildScanned(TemplateBuilder t) => t.Root("Scanned", root => root.Add<PanelView>());

    [Fact]
    public void One_scan_registers_every_marked_builder_under_its_path_and_aliases()
    {
        TemplateCatalog.Scan(typeof(TemplateTests).Assembly);
        // Scanning the same assembly again must neither throw nor break the entries already made.
        TemplateCatalog.Scan(typeof(TemplateTests).Assembly);
        Assert.Contains("popups/scanned_test_popup", TemplateCatalog.Paths);
        Assert.Same(TemplateCatalog.Get("Popups/ScannedTestPopup"), TemplateCatalog.Get("popups/scanned_test_popup"));
        Assert.NotNull(TemplateCatalog.Get("Popups/ScannedTestPopup")!.GetComponent<PanelView>());
    }

    [Fact]
    public void A_stand_in_fills_a_free_path_for_its_host_and_gives_way_to_a_real_template()
    {
        TemplateCatalog.RegisterStandIn("Components/TemplateTestBadge", t => t.Root("StandIn", _ => { }));
        Assert.Equal("Badge", TemplateCatalog.Get("Components/TemplateTestBadge")!.Name);

        TemplateCatalog.RegisterStandIn("Popups/TemplateTestStandIn", t => t.Root("StandIn", _ => { }));
        Assert.Equal("StandIn", TemplateCatalog.Get("Popups/TemplateTestStandIn")!.Name);
        TemplateCatalog.Register("Popups/TemplateTestStandIn", t => t.Root("Real", _ => { }));
        Assert.Equal("Real", TemplateCatalog.Get("Popups/TemplateTestStandIn")!.Name);

        TemplateCatalog.RegisterStandIn("Popups/TemplateTestGone", t => t.Root("StandIn", _ => { }));
        _host.Dispose();
        using var next = HeadlessHost.Create();
        Assert.False(TemplateCatalog.Contains("Popups/TemplateTestGone"));
        Assert.Null(TemplateCatalog.Get("Popups/TemplateTestGone"));
    }

    [Fact]
    public void Instantiate_through_the_content_store_copies_it_after_a_frame_and_resolves_references()
    {
        var parent = new SceneObject("Layer");
        // The copy is made in a later frame: until the step, the operation is pending and nothing
        // hangs below the parent.
        var op = ContentStore.InstantiateAsync("Popups/TemplateTestPanel", parent);
        Assert.False(op.IsDone);
        Assert.Null(SceneObject.Find("Layer/Panel"));
        _host.Step();
        var copy = op.Result!;
        Assert.Equal(ContentStatus.Succeeded, op.Status);
        Assert.Same(parent.Rect, copy.Rect.Parent);
        var view = copy.GetComponent<PanelView>()!;
        Assert.Equal(1, view.Awakened);
        Assert.Same(copy.Rect.Find("Title"), view._title);
        // The graph is shared between prototype and copies, unlike the child references, which are
        // redirected to the copy.
        Assert.Same(Graph, copy.GetComponent<Animator>()!.Graph);
        Assert.Equal("Idle", copy.GetComponent<Animator>()!.CurrentState().Name);
        Assert.NotNull(SceneObject.Find("Layer/Panel/Badge"));
    }

    [Fact]
    public void Release_instance_is_true_only_for_tracked_instances()
    {
        var tracked = ContentStore.InstantiateAsync("Popups/TemplateTestPanel");
        var untracked = ContentStore.InstantiateAsync("Popups/TemplateTestPanel", track: false);
        var destroyed = ContentStore.InstantiateAsync("Components/TemplateTestBadge");
        var unknown = ContentStore.InstantiateAsync("Popups/NoSuchPopup");
        _host.Step();
        Assert.Equal((ContentStatus.Failed, null), (unknown.Status, unknown.Result));

        // This instance was tracked, but it is destroyed before its release, so the release must
        // report false.
        SceneObject.DestroyNow(destroyed.Result);
        Assert.False(ContentStore.ReleaseInstance(destroyed.Result!));
        Assert.False(ContentStore.ReleaseInstance(untracked.Result!));
        Assert.False(ContentStore.ReleaseInstance(new SceneObject("Stranger")));
        Assert.True(ContentStore.ReleaseInstance(tracked.Result!));
        // A release ends the tracking, so a second one for the same object returns false.
        Assert.False(ContentStore.ReleaseInstance(tracked.Result!));
        // Whether the objects are alive is read after a frame. The untracked one survives because
        // the refused release did not touch it.
        _host.Step();
        Assert.False(SceneObject.IsAlive(tracked.Result));
        Assert.True(SceneObject.IsAlive(untracked.Result));
    }
}
