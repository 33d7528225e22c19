/*
 * Turns the live canvases into a flat node array and a sorted list of what to draw, then computes
 * sizes, matrices and clips on that array. Run drives it: Collect flattens, RunControllers calls
 * layout hooks, Calculate and Place handle one axis at a time, and Position maps the result to
 * pixels. Parents come before descendants in the array, so a backward loop sees children first and
 * a forward loop sees parents first; the passes rely on this. UiRuntime then reads Nodes and
 * Sortables, whose indexes hold until the next Collect.
 */
using System.Numerics;
using Platform.Device;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// The active UI of the frame flattened in draw order (depth-first pre-order per canvas): the layout stage
/// fills and lays it out, the draw stage walks it. Buffers are kept between frames.
/// </summary>
sealed class UiTree
{
    UiNode[] _nodes = new UiNode[256];
    /// <summary>
    /// Node indexes of the layout children of all groups, one contiguous run per group, located by
    /// LayoutChildStart and LayoutChildCount.
    /// </summary>
    readonly List<int> _layoutChildren = [];
    readonly List<Sortable> _sortables = [];
    readonly List<Canvas> _roots = [];
    /// <summary>
    /// Controllers met in the previous run; one missing from it counts as new and has its hook
    /// called.
    /// </summary>
    readonly HashSet<ILayoutController> _seenControllers = [];
    readonly HashSet<ILayoutController> _seenNow = [];

    /// <summary>
    /// A root or sorting-override canvas (its node, its place in draw order, and the id its nodes carry), or a
    /// world renderer (node -1).
    /// </summary>
    internal readonly record struct Sortable(int Id, int Node, int Layer, int Order, int SceneOrder, IWorldRenderer? World = null);

    public int Count { get; private set; }

    /// <summary>
    /// The span covers the current array, which Add may replace when it grows, so take it again
    /// after a run.
    /// </summary>
    public Span<UiNode> Nodes => _nodes.AsSpan(0, Count);

    public IReadOnlyList<Sortable> Sortables => _sortables;

    public int LayoutChildCount(int node) => _nodes[node].LayoutChildCount;

    /// <summary>
    /// Returns a node index. Keep i below LayoutChildCount, since a larger value reads into the
    /// next group's run.
    /// </summary>
    public int LayoutChildAt(int node, int i) => _layoutChildren[_nodes[node].LayoutChildStart + i];

    /// <summary>Scalers, layout hooks, groups and fitters, size-change callbacks, then placement on the screen.</summary>
    public void Run()
    {
        Collect();
        // Hooks may change the hierarchy or its components, so the tree is flattened again.
        // Controllers that first appear in this second pass wait for the next run.
        if (RunControllers())
            Collect();
        // Width is calculated and placed in full before height, so vertical sizes can depend on
        // the widths just placed.
        for (var axis = 0; axis < 2; axis++)
        {
            Calculate(axis);
            Place(axis);
        }
        // Callbacks run before Position, so transforms they change still reach this run's
        // matrices, while groups are not placed again until the next run.
        RaiseRectChanges();
        Position();
        // Dirty marks must last until here, because both RunControllers and Place read them.
        Layout.ClearDirty();
    }

    void Collect()
    {
        // Old entries stay in the array; Add resets a slot when it reuses it.
        Count = 0;
        _layoutChildren.Clear();
        _sortables.Clear();
        _roots.Clear();
        // Roots are copied out first, so Canvas.Live is no longer being enumerated while Scale
        // changes transforms.
        foreach (var canvas in Canvas.Live)
        {
            if (canvas.Owner.ActiveInHierarchy && !canvas.Owner.IsPrototype && canvas.IsRoot)
                _roots.Add(canvas);
        }
        foreach (var canvas in _roots)
        {
            Scale(canvas);
            // The id is the list position before sorting. Nodes carry the id, so sorting the list
            // later does not break the link. Count is the index the root node is about to take.
            var sortable = _sortables.Count;
            _sortables.Add(new Sortable(sortable, Count, SortingLayers.IndexOf(canvas.SortingLayerName), canvas.SortingOrder, canvas.EnableOrder));
            Add(canvas.Owner, -1, sortable, 1f, true, false);
        }
        foreach (var renderer in WorldRenderers.Live)
        {
            var owner = renderer.Owner;
            if (owner.ActiveInHierarchy && !owner.IsPrototype && renderer.DrawsInWorld)
                _sortables.Add(new Sortable(_sortables.Count, -1, SortingLayers.IndexOf(renderer.SortingLayerName), renderer.SortingOrder, renderer.EnableOrder, renderer));
        }
        SortSortables();
        for (var i = 0; i < Count; i++)
        {
            ref var node = ref _nodes[i];
            if (node.Group is null)
                continue;
            node.LayoutChildStart = _layoutChildren.Count;
            // Jumping from SubtreeEnd to SubtreeEnd visits direct children only. For a group at 0
            // with children at 1 (end 4) and 4 (end 5), it visits 1 and 4, then stops at 5.
            for (var child = i + 1; child < node.SubtreeEnd; child = _nodes[child].SubtreeEnd)
            {
                if (!_nodes[child].IgnoreLayout)
                    _layoutChildren.Add(child);
            }
            node.LayoutChildCount = _layoutChildren.Count - node.LayoutChildStart;
        }
    }

    /// <summary>A root canvas covers the screen at its scale factor, centred on its camera.</summary>
    static void Scale(Canvas canvas)
    {
        var pixels = PixelSize(canvas);
        var scaler = canvas.Owner.GetComponent<CanvasScaler>();
        if (scaler is { Enabled: true })
            canvas.ScaleFactor = scaler.FactorFor((int)pixels.X, (int)pixels.Y);
        var view = CameraView.Of(canvas.Camera);
        var rect = canvas.Rect;
        // Size in canvas units: 1920 x 1080 pixels at scale factor 2 gives 960 x 540. The
        // transform is written only on a difference, so a settled canvas is left alone.
        var size = pixels / canvas.ScaleFactor;
        if (rect.SizeDelta != size || rect.AnchorMin != rect.AnchorMax)
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta) = (new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), size);
        var eye = canvas.Camera is { Orthographic: false } camera && Component.IsAlive(camera) ? camera : null;
        // Pixels per world unit at the canvas plane; dividing by 360 turns the full angle into
        // half of it in radians. With 1080 pixels, distance 5 and a 90 degree view, the plane is 2
        // * 5 * tan 45 = 10 units high, giving 108.
        var pixelsPerUnit = eye is null ? view.PixelsPerUnit
            : pixels.Y / (2f * canvas.PlaneDistance * MathF.Tan(eye.FieldOfView * MathF.PI / 360f));
        var unit = canvas.ScaleFactor / pixelsPerUnit;
        // A root canvas can still sit under a scaled parent. Dividing by that scale makes the
        // canvas's resulting world scale equal to unit.
        var parentScale = rect.Parent?.LossyScale ?? Vector3.One;
        // Seen in depth the canvas's own space must be as deep as it is wide, so a turned element keeps its shape.
        var scale = new Vector3(unit / Nonzero(parentScale.X), unit / Nonzero(parentScale.Y), eye is null ? 1f : unit / Nonzero(parentScale.Z));
        if (rect.LocalScale != scale)
            rect.LocalScale = scale;
        var position = rect.Position;
        // Under a perspective camera the canvas stands PlaneDistance ahead of it and turns with
        // it. Otherwise only x and y follow the view, and z keeps its value.
        if (eye is not null)
        {
            var standing = eye.Position + eye.Forward * canvas.PlaneDistance;
            if (position != standing)
                rect.Position = standing;
            if (rect.Rotation != eye.Rotation)
                rect.Rotation = eye.Rotation;
            return;
        }
        if (position.X != view.Position.X || position.Y != view.Position.Y)
            rect.Position = new Vector3(view.Position.X, view.Position.Y, position.Z);
    }

    /// <summary>What a root canvas covers: its camera's target texture, else the screen.</summary>
    internal static Vector2 PixelSize(Canvas canvas) =>
        canvas.Camera is { TargetTexture: { } target } camera && Component.IsAlive(camera)
            ? new Vector2(target.Width, target.Height)
            : new Vector2(Math.Max(1, Screen.Width), Math.Max(1, Screen.Height));

    /// <summary>
    /// Guards the divisions by parent scale: a zero scale is treated as 1 instead of producing
    /// infinity.
    /// </summary>
    static float Nonzero(float value) => value == 0f ? 1f : value;

    void Add(SceneObject obj, int parent, int sortable, float alpha, bool blocks, bool hitEnabled)
    {
        // Growth has to come before the ref below is taken, since Array.Resize moves the nodes to
        // a new array.
        if (Count == _nodes.Length)
            Array.Resize(ref _nodes, _nodes.Length * 2);
        var index = Count;
        ref var node = ref _nodes[index];
        node = default;
        node.Obj = obj;
        node.Rect = obj.Rect;
        node.Parent = parent;
        node.HitEnabled = hitEnabled;
        var components = obj.Components;
        CanvasGroup? group = null;
        var hasTester = false;
        var testerEnabled = false;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed)
                continue;
            switch (component)
            {
                case Canvas canvas:
                    // Returning before Count is raised leaves the slot free for the next node, so
                    // a disabled canvas drops out together with its whole subtree.
                    if (!canvas.Enabled)
                        return;
                    node.Canvas = canvas;
                    continue;
                // Read even when disabled, because its Enabled flag is the value itself: it
                // replaces the inherited setting for this object and the descendants below it,
                // until another tester overrides it.
                case HitTester tester:
                    hasTester = true;
                    testerEnabled = tester.Enabled;
                    continue;
            }
            if (component is Behaviour { Enabled: false })
                continue;
            // Where ??= is used the first enabled component wins; for the plain assignments the
            // last one does.
            switch (component)
            {
                case Graphic graphic:
                    node.Graphic ??= graphic;
                    break;
                case LayoutGroup layoutGroup:
                    node.Group ??= layoutGroup;
                    break;
                case SizeFitter fitter:
                    node.Fitter = fitter;
                    break;
                case LayoutElement element:
                    node.Override = element;
                    node.IgnoreLayout = element.IgnoreLayout;
                    break;
                case CanvasGroup canvasGroup:
                    group = canvasGroup;
                    break;
                case RectMask:
                    node.Masks = true;
                    break;
                case Mask mask:
                    node.Masks = true;
                    node.HidesOwnGraphic = !mask.ShowMaskGraphic;
                    break;
                case GraphicEffect:
                    node.HasEffects = true;
                    break;
            }
            // Groups and LayoutElement implement sizes too but have their own slots, since
            // Calculate prefers a group and applies the override last.
            if (component is ILayoutElement layoutElement and not LayoutGroup and not LayoutElement)
                node.Element ??= layoutElement;
            if (component is ILayoutController controller)
                node.Controller ??= controller;
            if (component is IHitFilter)
                node.HasHitFilter = true;
        }
        // The node is counted before its children are added, so they take the indexes right after
        // it.
        Count++;
        if (hasTester)
            node.HitEnabled = testerEnabled;
        if (group is not null)
        {
            // Alpha multiplies down the tree: 0.5 inherited and 0.5 here gives 0.25, or 0.5 when
            // parent groups are ignored. Blocking likewise needs the whole chain to agree unless
            // ignored.
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
            blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
        }
        node.Alpha = alpha;
        node.BlocksRaycasts = blocks;
        // A nested canvas with its own sorting starts a new sortable for its subtree. The draw
        // loop skips nodes with a foreign id and reaches them through their own entry, while alpha
        // and clipping still come from the tree parent.
        if (node.Canvas is { } own && parent >= 0 && own.OverrideSorting)
        {
            sortable = _sortables.Count;
            _sortables.Add(new Sortable(sortable, index, SortingLayers.IndexOf(own.SortingLayerName), own.SortingOrder, own.EnableOrder));
        }
        node.Sortable = sortable;
        // Copied to a local because the recursive calls may replace the array, after which the ref
        // no longer points at live data.
        var hit = node.HitEnabled;
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // ActiveSelf is enough here: the root was checked with ActiveInHierarchy and inactive
            // objects are not descended into.
            if (child.ActiveSelf && !child.IsDestroyed)
                Add(child, index, sortable, alpha, blocks, hit);
        }
        // Goes through the array again rather than the ref, which may point into the old array by
        // now.
        _nodes[index].SubtreeEnd = Count;
    }

    /// <summary>Stable insertion sort by sorting layer, then order, then scene order.</summary>
    void SortSortables()
    {
        for (var i = 1; i < _sortables.Count; i++)
        {
            var item = _sortables[i];
            var j = i - 1;
            // The strict comparison keeps equal items in collection order, which List.Sort does
            // not promise.
            while (j >= 0 && Compare(_sortables[j], item) > 0)
            {
                _sortables[j + 1] = _sortables[j];
                j--;
            }
            _sortables[j + 1] = item;
        }
    }

    /// <summary>
    /// Lower values sort first and are drawn first, so higher ones land on top.
    /// </summary>
    static int Compare(Sortable a, Sortable b)
    {
        if (a.Layer != b.Layer)
            return a.Layer.CompareTo(b.Layer);
        if (a.Order != b.Order)
            return a.Order.CompareTo(b.Order);
        return a.SceneOrder.CompareTo(b.SceneOrder);
    }

    /// <summary>Hooks of objects marked dirty or seen for the first time; true when any ran (the tree may have changed).</summary>
    bool RunControllers()
    {
        var ran = false;
        _seenNow.Clear();
        for (var i = 0; i < Count; i++)
        {
            var controller = _nodes[i].Controller;
            if (controller is null)
                continue;
            _seenNow.Add(controller);
            // A known controller is called again only when its object is dirty.
            if (_seenControllers.Contains(controller) && !Layout.IsDirty(_nodes[i].Obj))
                continue;
            ran = true;
            try
            {
                controller.ComputeLayout();
            }
            catch (Exception ex)
            {
                // A failing hook is reported and the loop goes on; it still counts as run and
                // seen, so it is not retried until marked dirty.
                GameHost.ReportException(ex, controller);
            }
        }
        _seenControllers.Clear();
        _seenControllers.UnionWith(_seenNow);
        return ran;
    }

    void Calculate(int axis)
    {
        // Backward order finishes the children's sizes before their group adds them up. A node
        // with neither group nor element starts from zeros.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var node = ref _nodes[i];
            float min = 0f, preferred = 0f, flexible = 0f;
            if (node.Group is { } group)
            {
                group.Calculate(this, i, axis);
                (min, preferred, flexible) = axis == 0
                    ? (group.MinWidth, group.PreferredWidth, group.FlexibleWidth)
                    : (group.MinHeight, group.PreferredHeight, group.FlexibleHeight);
            }
            else if (node.Element is { } element)
            {
                (min, preferred, flexible) = axis == 0
                    ? (element.MinWidth, element.PreferredWidth, element.FlexibleWidth)
                    : (element.MinHeight, element.PreferredHeight, element.FlexibleHeight);
            }
            if (node.Override is { } over)
            {
                var (oMin, oPreferred, oFlexible) = axis == 0
                    ? (over.MinWidth, over.PreferredWidth, over.FlexibleWidth)
                    : (over.MinHeight, over.PreferredHeight, over.FlexibleHeight);
                // A negative override means not set and keeps the measured value. Min 100 with
                // preferred -1 over a measured 20 and 60 gives 100 and 60, and SetSizes then
                // raises preferred to 100.
                if (oMin >= 0f)
                    min = oMin;
                if (oPreferred >= 0f)
                    preferred = oPreferred;
                if (oFlexible >= 0f)
                    flexible = oFlexible;
            }
            node.SetSizes(axis, min, preferred, flexible);
        }
    }

    void Place(int axis)
    {
        // Forward order lets an outer group size its children before those children place their
        // own.
        for (var i = 0; i < Count; i++)
        {
            ref var node = ref _nodes[i];
            // The fitter goes first, so the group below places its children within the fitted
            // size.
            if (node.Fitter is { } fitter && fitter.Along(axis) != FitMode.Unconstrained)
            {
                var size = fitter.Along(axis) == FitMode.MinSize ? node.Min(axis) : node.Preferred(axis);
                if (node.Rect.Size[axis] != size)
                    node.Rect.SetSizeWithCurrentAnchors((Axis)axis, size);
            }
            if (node.Group is not { } group)
                continue;
            var inputs = InputsOf(i, axis, group);
            if (!group.NeedsPlacing(axis, inputs) && !Layout.IsDirty(node.Obj))
                continue;
            try
            {
                group.Place(this, i, axis);
            }
            catch (Exception ex)
            {
                GameHost.ReportException(ex, group);
            }
            // Hashed again because placing can resize the children, which are inputs themselves;
            // the earlier hash would then differ on the next run and force another placing.
            group.Placed(axis, InputsOf(i, axis, group));
        }
    }

    /// <summary>What a group's placing along an axis depends on: its settings, its size and its children's sizes.</summary>
    long InputsOf(int node, int axis, LayoutGroup group)
    {
        var hash = LayoutGroup.Mix(group.SettingsHash(), axis);
        // Both dimensions go in, so a change of height also triggers horizontal placing.
        hash = LayoutGroup.Mix(hash, _nodes[node].Rect.Size);
        var count = _nodes[node].LayoutChildCount;
        hash = LayoutGroup.Mix(hash, count);
        for (var i = 0; i < count; i++)
        {
            ref readonly var child = ref _nodes[LayoutChildAt(node, i)];
            hash = LayoutGroup.Mix(hash, child.Min(axis));
            hash = LayoutGroup.Mix(hash, child.Preferred(axis));
            hash = LayoutGroup.Mix(hash, child.Flexible(axis));
            hash = LayoutGroup.Mix(hash, child.Rect.Size[axis]);
            // The weight on Y tells swapped scales apart: (1, 2) gives 7 and (2, 1) gives 5.
            hash = LayoutGroup.Mix(hash, child.Rect.LocalScale.X + child.Rect.LocalScale.Y * 3f);
            // Object identity makes reordered or replaced children count as a change even when
            // their sizes match.
            hash = LayoutGroup.Mix(hash, child.Obj.GetHashCode());
        }
        return hash;
    }

    void RaiseRectChanges()
    {
        for (var i = 0; i < Count; i++)
        {
            var rect = _nodes[i].Rect;
            var size = rect.Size;
            if (rect.LaidOutSize == size)
                continue;
            // The first size seen is a starting value: it is recorded without calling
            // OnRectChanged.
            var first = !rect.HasLaidOutSize;
            // Stored before the callbacks, so a resize made inside one shows up as a new
            // difference on the next run.
            rect.LaidOutSize = size;
            rect.HasLaidOutSize = true;
            if (first)
                continue;
            var components = _nodes[i].Obj.Components;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is not Behaviour { IsActiveAndEnabled: true } behaviour)
                    continue;
                try
                {
                    behaviour.OnRectChanged();
                }
                catch (Exception ex)
                {
                    GameHost.ReportException(ex, behaviour);
                }
            }
        }
    }

    /// <summary>Local → screen matrices top-down, and the clip rectangles of masks.</summary>
    void Position()
    {
        for (var i = 0; i < Count; i++)
        {
            ref var node = ref _nodes[i];
            if (node.Parent < 0)
            {
                var scale = node.Canvas!.ScaleFactor;
                // The root's own transform is not used: its centre maps to the middle of the
                // target. At 1920 x 1080 and scale 2, local (10, 0) lands on (980, 540).
                node.ToScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(PixelSize(node.Canvas) / 2f);
                node.HasClip = false;
            }
            else
            {
                ref readonly var parent = ref _nodes[node.Parent];
                // Row-vector order: the node's local step applies first, then the parent's matrix,
                // which is ready because parents come earlier.
                node.ToScreen = node.Rect.LocalMatrix * parent.ToScreen;
                node.HasClip = parent.ChildHasClip;
                node.Clip = parent.ChildClip;
            }
            node.ChildHasClip = node.HasClip;
            node.ChildClip = node.Clip;
            // A mask narrows the clip of its descendants, not its own. The area is the
            // axis-aligned box around its rectangle, so a rotated mask clips to that larger box.
            if (node.Masks)
            {
                var bounds = ScreenBounds(node.Rect.LocalRect, node.ToScreen);
                node.ChildClip = node.HasClip ? Rect.Intersect(node.Clip, bounds) : bounds;
                node.ChildHasClip = true;
            }
        }
    }

    public static Rect ScreenBounds(Rect local, in Matrix3x2 toScreen)
    {
        // All four corners are needed because rotation can make any of them the extreme: a 2 x 2
        // square turned 45 degrees is about 2.83 wide.
        var a = Vector2.Transform(local.Min, toScreen);
        var b = Vector2.Transform(new Vector2(local.XMin, local.YMax), toScreen);
        var c = Vector2.Transform(local.Max, toScreen);
        var d = Vector2.Transform(new Vector2(local.XMax, local.YMin), toScreen);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>The node of an object, or -1 when it is not in the drawn tree.</summary>
    public int IndexOf(SceneObject obj)
    {
        // Linear scan over the last collected nodes; the index goes stale at the next Collect.
        for (var i = 0; i < Count; i++)
        {
            if (_nodes[i].Obj == obj)
                return i;
        }
        return -1;
    }
}
