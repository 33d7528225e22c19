using Platform.Hosting;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// A list on a <see cref="ScrollView"/> that keeps item objects only for the items in view: items scrolled away go
/// back to their template's pool and come back for other indices. An item count of -1 makes an endless list in
/// both directions. Snapping brings the nearest item's snap point to the viewport's once the list slows down.
/// </summary>
[Requires(typeof(ScrollView))]
public sealed class RecyclingList : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Distance at which a snap ends exactly on its target.</summary>
    const float SnapDone = 0.5f;

    [Serialized] ListArrangement _arrangement;
    [Serialized] bool _snapEnabled;
    [Serialized] float _viewportSnapPoint = 0.5f;
    [Serialized] float _itemSnapPoint = 0.5f;
    [Serialized] float _snapSpeed = 10f;
    [Serialized] float _snapStartVelocity = 30f;
    readonly Dictionary<string, Stack<RecyclingListItem>> _pools = [];
    readonly List<RecyclingListItem> _shown = [];
    readonly List<RecyclingListItem> _pending = [];
    readonly List<float> _sizes = [];
    readonly List<float> _paddings = [];
    float[] _prefix = [0f];
    bool _prefixDirty = true;
    Func<RecyclingList, int, RecyclingListItem?>? _getItem;
    ScrollView? _scroll;
    int _count;
    int _anchorIndex;
    float _anchorStart;
    float _lastScroll = float.NaN;
    int _nearest = -1;
    int _snapTarget = -1;
    float _snapTargetSpeed;
    bool _snapping;
    bool _settled;
    bool _dragging;
    MovementType _countedMovement = MovementType.Elastic;

    public ListArrangement Arrangement { get => _arrangement; set => _arrangement = value; }

    /// <summary>The item templates; filled at <see cref="Init"/> from the content's inactive children when empty.</summary>
    public List<RecyclingListTemplate> Templates { get; } = [];

    public bool IsInitialized => _getItem is not null;

    /// <summary>The number of items; -1 for an endless list.</summary>
    public int ItemCount => _count;

    public bool IsLoop => _count < 0;

    public int ShownCount => _shown.Count;

    public bool SnapEnabled { get => _snapEnabled; set => _snapEnabled = value; }

    /// <summary>Where along the viewport (0 its start edge … 1 its end edge) items snap to.</summary>
    public float ViewportSnapPoint { get => _viewportSnapPoint; set => _viewportSnapPoint = value; }

    /// <summary>Which point of an item (0 its start edge … 1 its end edge) snaps.</summary>
    public float ItemSnapPoint { get => _itemSnapPoint; set => _itemSnapPoint = value; }

    /// <summary>How fast a snap closes its distance: the part left after t seconds is e^(-speed·t).</summary>
    public float SnapSpeed { get => _snapSpeed; set => _snapSpeed = Math.Max(0.01f, value); }

    /// <summary>A snap starts once the list coasts slower than this (units per second).</summary>
    public float SnapStartVelocity { get => _snapStartVelocity; set => _snapStartVelocity = value; }

    /// <summary>The shown item whose snap point is nearest the viewport's; -1 when none is shown.</summary>
    public int NearestItemIndex => _nearest;

    public event Action<int>? NearestChanged;

    public event Action<int>? SnapFinished;

    public event Action<PointerEvent>? BeginDrag;

    public event Action<PointerEvent>? Dragging;

    public event Action<PointerEvent>? EndDrag;

    public event Action? ScrollChanged;

    ScrollView Scroll => _scroll ??= Owner.GetComponent<ScrollView>() ?? throw new InvalidOperationException($"Recycling list '{Name}' needs a scroll view");

    RectTransform Content => Scroll.Content ?? throw new InvalidOperationException($"The scroll view of recycling list '{Name}' has no content");

    RectTransform View => Scroll.Viewport ?? Scroll.Rect;

    bool Vertical => _arrangement is ListArrangement.TopToBottom or ListArrangement.BottomToTop;

    /// <summary>Starts the list with a count (-1 endless) and the source of its items; getItem may answer null for no item.</summary>
    public void Init(int count, Func<RecyclingList, int, RecyclingListItem?> getItem)
    {
        ArgumentNullException.ThrowIfNull(getItem);
        if (IsInitialized)
            throw new InvalidOperationException($"Recycling list '{Name}' is initialised already");
        var content = Content;
        if (Templates.Count == 0)
        {
            foreach (var child in content.Owner.Children)
            {
                if (!child.ActiveSelf && child.GetComponent<RecyclingListItem>() is not null)
                    Templates.Add(new RecyclingListTemplate(child));
            }
        }
        foreach (var template in Templates)
        {
            template.Prototype.SetActive(false);
            var pool = PoolOf(template.Name);
            for (var i = pool.Count; i < template.PoolSize; i++)
                pool.Push(MakeItem(template));
        }
        PinToStartEdge(content);
        Scroll.Horizontal = !Vertical;
        Scroll.Vertical = Vertical;
        _getItem = getItem;
        SetItemCount(count);
    }

    /// <summary>Changes the count; every item is asked for again, at the start when resetPosition is set.</summary>
    public void SetItemCount(int count, bool resetPosition = true)
    {
        ThrowIfNotInitialized();
        var wasLoop = IsLoop;
        _count = Math.Max(-1, count);
        _sizes.Clear();
        _paddings.Clear();
        for (var i = 0; i < _count; i++)
        {
            _sizes.Add(float.NaN);
            _paddings.Add(float.NaN);
        }
        _prefixDirty = true;
        // An endless list has no ends to spring back from; a counted one gets back the scroll view's own movement.
        if (IsLoop && !wasLoop)
            (_countedMovement, Scroll.Movement) = (Scroll.Movement, MovementType.Unrestricted);
        else if (!IsLoop && wasLoop)
            Scroll.Movement = _countedMovement;
        var at = ScrollDistance();
        _anchorIndex = 0;
        _anchorStart = resetPosition ? 0f : at;
        if (!resetPosition && _shown.Count > 0)
            (_anchorIndex, _anchorStart) = (_shown[0].ItemIndex, _shown[0].Start);
        RecycleAll();
        if (!IsLoop)
            UpdateContentLength();
        if (resetPosition)
        {
            Scroll.StopMovement();
            ScrollTo(0f);
        }
        else if (!IsLoop)
        {
            ScrollTo(Math.Clamp(at, 0f, MaxScroll()));
        }
        ClearSnapTarget();
        _settled = false;
        Refresh();
    }

    /// <summary>An item made from the named template, taken from its pool; for use inside the item source.</summary>
    public RecyclingListItem NewItem(string templateName)
    {
        var template = Templates.Find(t => t.Name == templateName)
            ?? throw new ArgumentException($"Recycling list '{Name}' has no item template '{templateName}'", nameof(templateName));
        var pool = PoolOf(template.Name);
        var item = pool.Count > 0 ? pool.Pop() : MakeItem(template);
        item.Padding = template.Padding;
        item.UserData = null;
        item.Owner.SetActive(true);
        _pending.Add(item);
        return item;
    }

    public RecyclingListItem GetShownByIndex(int index) => _shown[index];

    public RecyclingListItem? GetShownByItemIndex(int itemIndex)
    {
        foreach (var item in _shown)
        {
            if (item.ItemIndex == itemIndex)
                return item;
        }
        return null;
    }

    /// <summary>Asks for every shown item again, in place.</summary>
    public void RefreshAllShown()
    {
        ThrowIfNotInitialized();
        if (_shown.Count == 0)
            return;
        (_anchorIndex, _anchorStart) = (_shown[0].ItemIndex, _shown[0].Start);
        RecycleAll();
        Refresh();
    }

    /// <summary>Asks for one shown item again; nothing when it is not shown.</summary>
    public void RefreshItem(int itemIndex)
    {
        ThrowIfNotInitialized();
        var at = _shown.FindIndex(i => i.ItemIndex == itemIndex);
        if (at < 0)
            return;
        var start = _shown[at].Start;
        Recycle(_shown[at]);
        _shown.RemoveAt(at);
        if (Create(itemIndex) is { } item)
        {
            item.Start = start;
            _shown.Insert(at, item);
        }
        Refresh();
    }

    /// <summary>Puts the item's start edge at the viewport's start edge plus offset, at once; clamped at the ends of a counted list.</summary>
    public void MoveToItem(int itemIndex, float offset = 0f)
    {
        ThrowIfNotInitialized();
        Scroll.StopMovement();
        ClearSnapTarget();
        _settled = false;
        if (IsLoop)
        {
            (_anchorIndex, _anchorStart) = (itemIndex, ScrollDistance() + offset);
            RecycleAll();
        }
        else if (_count > 0)
        {
            EnsurePrefix();
            ScrollTo(Math.Clamp(_prefix[Math.Clamp(itemIndex, 0, _count - 1)] - offset, 0f, MaxScroll()));
        }
        Refresh();
    }

    /// <summary>Snaps to an item (clamped to the list in a counted list) at the list's snap speed or the one given; nothing in an empty list.</summary>
    public void SetSnapTarget(int itemIndex, float speed = 0f)
    {
        ThrowIfNotInitialized();
        if (_count == 0)
            return;
        _snapTarget = IsLoop ? itemIndex : Math.Clamp(itemIndex, 0, Math.Max(0, _count - 1));
        _snapTargetSpeed = speed;
        _snapping = true;
        _settled = false;
        Scroll.StopMovement();
    }

    /// <summary>Ends the snap under way on its target at once.</summary>
    public void FinishSnapNow()
    {
        if (!_snapping || _snapTarget < 0 && !IsLoop)
            return;
        ScrollTo(SnapScroll(_snapTarget));
        Finish();
    }

    public void ClearSnapTarget()
    {
        _snapping = false;
        _snapTarget = -1;
        _snapTargetSpeed = 0f;
    }

    /// <summary>Lays the shown items out now and recomputes their snap distances and the nearest one.</summary>
    public void UpdateSnapData() => Refresh();

    public void OnBeginDrag(PointerEvent e)
    {
        if (!IsInitialized)
            return;
        _dragging = true;
        _settled = false;
        ClearSnapTarget();
        BeginDrag?.Invoke(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsInitialized)
            Dragging?.Invoke(e);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!IsInitialized)
            return;
        _dragging = false;
        EndDrag?.Invoke(e);
    }

    /// <summary>
    /// A snapping list moves one item a notch of the wheel (down: the next one), from the item it is snapping to;
    /// a free list leaves the wheel to its scroll view.
    /// </summary>
    public void OnScroll(PointerEvent e)
    {
        if (!IsInitialized || !_snapEnabled || _dragging || _count == 0)
            return;
        var notch = MathF.Abs(e.ScrollDelta.Y) >= MathF.Abs(e.ScrollDelta.X) ? e.ScrollDelta.Y : e.ScrollDelta.X;
        if (notch == 0f)
            return;
        var step = notch > 0f ? -1 : 1;
        if (_arrangement is ListArrangement.BottomToTop or ListArrangement.RightToLeft)
            step = -step;
        SetSnapTarget((_snapping ? _snapTarget : _nearest) + step);
    }

    protected override void OnLateFrame()
    {
        if (!IsInitialized)
            return;
        Refresh();
        if (_snapEnabled || _snapping)
            Snap((float)FrameTime.UnscaledDelta);
    }

    protected override void OnDisabled() => _dragging = false;

    void Snap(float dt)
    {
        if (_dragging || dt <= 0f)
            return;
        var speed = MathF.Abs(Vertical ? Scroll.Velocity.Y : Scroll.Velocity.X);
        if (!_snapping)
        {
            if (speed >= _snapStartVelocity)
                _settled = false;
            if (_settled || speed >= _snapStartVelocity || _nearest < 0 && !IsLoop || _shown.Count == 0)
                return;
            _snapTarget = _nearest;
            _snapping = true;
        }
        Scroll.StopMovement();
        var target = SnapScroll(_snapTarget);
        var left = (target - ScrollDistance()) * MathF.Exp(-(_snapTargetSpeed > 0f ? _snapTargetSpeed : _snapSpeed) * dt);
        if (MathF.Abs(left) < SnapDone)
        {
            ScrollTo(target);
            Finish();
            return;
        }
        ScrollTo(target - left);
        Refresh();
    }

    void Finish()
    {
        var index = _snapTarget;
        ClearSnapTarget();
        _settled = true;
        Refresh();
        SnapFinished?.Invoke(index);
    }

    /// <summary>The scroll distance that puts the item's snap point on the viewport's.</summary>
    float SnapScroll(int itemIndex)
    {
        var view = ViewLength();
        if (!IsLoop)
        {
            EnsurePrefix();
            var size = SizeAt(itemIndex);
            return Math.Clamp(_prefix[itemIndex] + (_itemSnapPoint * size) - (_viewportSnapPoint * view), 0f, MaxScroll());
        }
        float start, length;
        if (GetShownByItemIndex(itemIndex) is { } shown)
            (start, length) = (shown.Start, shown.Size);
        else if (_shown.Count > 0)
            (start, length) = (_shown[0].Start + ((itemIndex - _shown[0].ItemIndex) * EstimatedLength()), EstimatedSize());
        else
            (start, length) = (_anchorStart + ((itemIndex - _anchorIndex) * EstimatedLength()), EstimatedSize());
        return start + (_itemSnapPoint * length) - (_viewportSnapPoint * view);
    }

    /// <summary>Brings the shown items in line with the scroll distance: drops those out of view, adds those coming in.</summary>
    void Refresh()
    {
        if (!IsInitialized || _count == 0)
        {
            RecycleAll();
            ReportNearest(-1);
            return;
        }
        var from = ScrollDistance();
        var to = from + ViewLength();
        if (_shown.Count == 0)
            Seed(from);
        LayOut();
        for (var guard = 0; guard < 10000 && _shown.Count > 0; guard++)
        {
            while (_shown.Count > 1 && _shown[0].End <= from)
                RecycleAt(0);
            while (_shown.Count > 1 && _shown[^1].Start >= to)
                RecycleAt(_shown.Count - 1);
            if (_shown.Count == 1 && (_shown[0].End <= from || _shown[0].Start >= to))
            {
                Reseed(from);
                if (_shown.Count == 0)
                    break;
            }
            var last = _shown[^1];
            if (last.End < to && Has(last.ItemIndex + 1) && Append(last.ItemIndex + 1, last.End))
                continue;
            var first = _shown[0];
            if (first.Start > from && Has(first.ItemIndex - 1) && Prepend(first.ItemIndex - 1, first.Start))
                continue;
            break;
        }
        Measure(from);
        if (from != _lastScroll)
        {
            _lastScroll = from;
            ScrollChanged?.Invoke();
        }
    }

    /// <summary>The first item after a jump: the one at the scroll distance, or the anchor of an endless list.</summary>
    void Seed(float from)
    {
        if (IsLoop)
        {
            Place(_anchorIndex, _anchorStart, append: true);
            return;
        }
        EnsurePrefix();
        var index = IndexAt(from);
        Place(index, _prefix[index], append: true);
    }

    void Reseed(float from)
    {
        var only = _shown[0];
        RecycleAt(0);
        if (IsLoop)
        {
            var steps = (int)MathF.Floor((from - only.Start) / EstimatedLength());
            (_anchorIndex, _anchorStart) = (only.ItemIndex + steps, only.Start + (steps * EstimatedLength()));
        }
        Seed(from);
    }

    bool Append(int index, float start) => Place(index, start, append: true);

    bool Prepend(int index, float end)
    {
        if (!Place(index, end, append: false))
            return false;
        var item = _shown[0];
        item.Start = end - item.Size - item.Padding;
        Position(item);
        return true;
    }

    bool Place(int index, float start, bool append)
    {
        if (Create(index) is not { } item)
            return false;
        item.Start = start;
        if (append)
            _shown.Add(item);
        else
            _shown.Insert(0, item);
        if (!IsLoop)
        {
            LayOut();
            return true;
        }
        Position(item);
        return true;
    }

    /// <summary>Counted lists place items at the sums of the lengths before them; endless ones end to end from the first.</summary>
    void LayOut()
    {
        if (_shown.Count == 0)
            return;
        if (!IsLoop)
            EnsurePrefix();
        var start = IsLoop ? _shown[0].Start : _prefix[_shown[0].ItemIndex];
        foreach (var item in _shown)
        {
            item.Start = IsLoop ? start : _prefix[item.ItemIndex];
            Position(item);
            start = item.End;
        }
    }

    RecyclingListItem? Create(int index)
    {
        _pending.Clear();
        var item = _getItem!(this, index);
        foreach (var made in _pending)
        {
            if (made != item)
                Recycle(made);
        }
        _pending.Clear();
        if (item is null)
            return null;
        if (item.List != this)
            throw new InvalidOperationException($"The item source of recycling list '{Name}' gave an item not made by NewItem");
        item.ItemIndex = index;
        PinToStartEdge(item.Rect);
        item.Size = Vertical ? item.Rect.Size.Y : item.Rect.Size.X;
        if (!IsLoop && (_sizes[index] != item.Size || _paddings[index] != item.Padding))
        {
            _sizes[index] = item.Size;
            _paddings[index] = item.Padding;
            _prefixDirty = true;
        }
        return item;
    }

    /// <summary>Snap distances of the shown items, and the nearest one.</summary>
    void Measure(float from)
    {
        var centre = from + (_viewportSnapPoint * ViewLength());
        var nearest = -1;
        var best = float.MaxValue;
        foreach (var item in _shown)
        {
            item.DistanceFromSnapCenter = item.Start + (_itemSnapPoint * item.Size) - centre;
            if (MathF.Abs(item.DistanceFromSnapCenter) < best)
                (best, nearest) = (MathF.Abs(item.DistanceFromSnapCenter), item.ItemIndex);
        }
        ReportNearest(nearest);
    }

    void ReportNearest(int nearest)
    {
        if (nearest == _nearest)
            return;
        _nearest = nearest;
        if (nearest >= 0 || IsLoop)
            NearestChanged?.Invoke(nearest);
    }

    bool Has(int index) => IsLoop || (index >= 0 && index < _count);

    /// <summary>The counted item under a scroll distance (the last one past the end).</summary>
    int IndexAt(float distance)
    {
        var lo = 0;
        var hi = _count - 1;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (_prefix[mid] <= distance)
                lo = mid;
            else
                hi = mid - 1;
        }
        return lo;
    }

    void EnsurePrefix()
    {
        if (!_prefixDirty)
            return;
        if (_prefix.Length < _count + 1)
            _prefix = new float[_count + 1];
        var length = EstimatedLength();
        var size = EstimatedSize();
        var padding = length - size;
        _prefix[0] = 0f;
        for (var i = 0; i < _count; i++)
        {
            var known = !float.IsNaN(_sizes[i]);
            _prefix[i + 1] = _prefix[i] + (known ? _sizes[i] + _paddings[i] : size + padding);
        }
        _prefixDirty = false;
        UpdateContentLength();
    }

    float SizeAt(int index) => float.IsNaN(_sizes[index]) ? EstimatedSize() : _sizes[index];

    /// <summary>The size of an item not met yet: that of the first template.</summary>
    float EstimatedSize()
    {
        if (Templates.Count == 0)
            return 1f;
        var rect = Templates[0].Prototype.Rect;
        return Math.Max(1f, Vertical ? rect.Size.Y : rect.Size.X);
    }

    float EstimatedLength() => EstimatedSize() + (Templates.Count == 0 ? 0f : Templates[0].Padding);

    void UpdateContentLength()
    {
        if (IsLoop)
            return;
        if (!_prefixDirty)
        {
            SetContentLength(_prefix[_count]);
            return;
        }
        EnsurePrefix();
    }

    void SetContentLength(float length)
    {
        var content = Content;
        var size = content.SizeDelta;
        var next = Vertical ? size with { Y = length } : size with { X = length };
        if (next != size)
            content.SizeDelta = next;
    }

    float MaxScroll() => IsLoop ? float.MaxValue : Math.Max(0f, _prefix[_count] - ViewLength());

    float ViewLength()
    {
        var size = View.LocalRect.Size;
        return Vertical ? size.Y : size.X;
    }

    /// <summary>How far the viewport's start edge lies past the content's start edge.</summary>
    float ScrollDistance()
    {
        var view = View.LocalRect;
        var content = RectMath.RelativeRect(View, Content);
        return _arrangement switch
        {
            ListArrangement.TopToBottom => content.YMax - view.YMax,
            ListArrangement.BottomToTop => view.YMin - content.YMin,
            ListArrangement.LeftToRight => view.XMin - content.XMin,
            _ => content.XMax - view.XMax,
        };
    }

    void ScrollTo(float distance)
    {
        var delta = distance - ScrollDistance();
        if (MathF.Abs(delta) < 0.0001f)
            return;
        var content = Content;
        var position = content.AnchoredPosition;
        content.AnchoredPosition = _arrangement switch
        {
            ListArrangement.TopToBottom => position with { Y = position.Y + delta },
            ListArrangement.BottomToTop => position with { Y = position.Y - delta },
            ListArrangement.LeftToRight => position with { X = position.X - delta },
            _ => position with { X = position.X + delta },
        };
    }

    /// <summary>Anchors and pivots a rectangle at the start edge along the arrangement, keeping its size.</summary>
    void PinToStartEdge(RectTransform rect)
    {
        var size = rect.Size;
        var edge = _arrangement is ListArrangement.TopToBottom or ListArrangement.RightToLeft ? 1f : 0f;
        if (Vertical)
        {
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { Y = edge }, rect.AnchorMax with { Y = edge });
            rect.Pivot = rect.Pivot with { Y = edge };
            rect.SizeDelta = rect.SizeDelta with { Y = size.Y };
        }
        else
        {
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = edge }, rect.AnchorMax with { X = edge });
            rect.Pivot = rect.Pivot with { X = edge };
            rect.SizeDelta = rect.SizeDelta with { X = size.X };
        }
    }

    void Position(RecyclingListItem item)
    {
        var position = item.Rect.AnchoredPosition;
        var next = _arrangement switch
        {
            ListArrangement.TopToBottom => position with { Y = -item.Start },
            ListArrangement.BottomToTop => position with { Y = item.Start },
            ListArrangement.LeftToRight => position with { X = item.Start },
            _ => position with { X = -item.Start },
        };
        if (next != position)
            item.Rect.AnchoredPosition = next;
    }

    RecyclingListItem MakeItem(RecyclingListTemplate template)
    {
        var copy = SceneObject.Instantiate(template.Prototype, Content.Owner);
        copy.Name = template.Name;
        var item = copy.GetComponent<RecyclingListItem>() ?? copy.AddComponent<RecyclingListItem>();
        item.List = this;
        item.TemplateName = template.Name;
        copy.SetActive(false);
        return item;
    }

    Stack<RecyclingListItem> PoolOf(string name)
    {
        if (!_pools.TryGetValue(name, out var pool))
            _pools[name] = pool = new Stack<RecyclingListItem>();
        return pool;
    }

    void RecycleAt(int at)
    {
        Recycle(_shown[at]);
        _shown.RemoveAt(at);
    }

    void RecycleAll()
    {
        foreach (var item in _shown)
            Recycle(item);
        _shown.Clear();
    }

    void Recycle(RecyclingListItem item)
    {
        item.ItemIndex = -1;
        if (item.IsDestroyed)
            return;
        item.Owner.SetActive(false);
        PoolOf(item.TemplateName).Push(item);
    }

    void ThrowIfNotInitialized()
    {
        if (!IsInitialized)
            throw new InvalidOperationException($"Recycling list '{Name}' is not initialised");
    }
}
