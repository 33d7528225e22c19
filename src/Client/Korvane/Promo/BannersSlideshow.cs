/*
 * Builds a strip of banner slots and keeps it moving. ReInit, run at start, after a completed
 * promo and on a screen change, restarts the SetUp routine, which measures the view, makes the
 * slots and loads the page dots. Then OnFrame moves slots between the edges and runs the idle
 * timer, while drags and the timer both end in ScrollToTargetIndex. The shared state is StripX:
 * banner i of a looping strip is in place when StripX is minus i banner widths. _scrollRect is
 * disabled during a scripted scroll, which other methods read as a sign of one running.
 */
using System.Collections;
using System.Numerics;
using Korvane.Services;
using Korvane.UI.Screens;
using Korvane.UI.Scroll;
using Platform.Animation;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.Promo;

/// <summary>
/// The carousel of the promos' main banners. When the view holds them all it stands still, one slot each; otherwise
/// a few slots loop under the view, the one that leaves at one edge moving to the other with the promo of its new
/// index, and it slides on by itself, snaps to a banner after a drag and lights the page dot of its banner.
/// </summary>
public sealed class BannersSlideshow : Behaviour
{
    const string NoPromos = "null - not crush";

    public string _toggleAddress = "";
    public SceneObject? _toggleContainer;
    public Curve _animationCurve = Curve.EaseInOut(0f, 0f, 1f, 1f);
    /// <summary>
    /// Seconds at rest before the next slide; zero or less turns it off.
    /// </summary>
    public float _automaticSlideshowTime = 2f;
    public SceneObject? _originalBanner;
    public SceneObject? _contentContainer;
    public ScrollRectNested? _scrollRect;
    public float _dragThresholdX = 50f;
    public float _durationPerUnitCoefficient = 0.3f;

    readonly Dictionary<SceneObject, BannerContainer> _containers = [];
    /// <summary>
    /// Slots from left to right; the first one holds index _scrolledFirstBannerIndex.
    /// </summary>
    readonly LinkedList<SceneObject> _itemsLinkedList = [];
    readonly List<Toggle> _toggles = [];
    List<PromoConfig> _promoList = [];
    float _bannerWidth;
    Vector2 _beginPositionDrag;
    Routine? _scrollingEnumeratorContainer;
    Routine? _setUp;
    int _containersCount;
    int _scrolledFirstBannerIndex;
    int _beginDragIndex;
    float _offset;
    float _timeAccum;
    bool _isDragging;
    bool _limited;
    bool _subscribed;
    IPromoManager? _promoManager;

    public int TargetIndex { get; private set; }

    public bool IsLimited => _limited;

    /// <summary>
    /// The banner nearest to the strip's position. With a width of 100, StripX -49 gives
    /// ceil(-0.01) = 0 and -51 gives ceil(0.01) = 1.
    /// </summary>
    public int CurrentIndex => (int)MathF.Ceiling((-0.5f * _bannerWidth - StripX) / _bannerWidth);

    float StripX
    {
        get => _contentContainer?.Rect.AnchoredPosition.X ?? 0f;
        set
        {
            if (_contentContainer is not null)
                _contentContainer.Rect.AnchoredPosition = new Vector2(value, _contentContainer.Rect.AnchoredPosition.Y);
        }
    }

    protected override void OnStart()
    {
        _promoManager = ServiceLocator.Get<IPromoManager>();
        if (_promoManager is not null)
            _promoManager.PromoCompleted += OnPromoCompleted;
        ScreenUtility.SubscribeToScreenChangeEvent(ReInit);
        if (_scrollRect is not null)
        {
            _scrollRect.BeginDragEvent += OnBeginDrag;
            _scrollRect.EndDragEvent += OnEndDrag;
        }
        _subscribed = true;
        ReInit();
    }

    protected override void OnDestroyed()
    {
        if (!_subscribed)
            return;
        if (_promoManager is not null)
            _promoManager.PromoCompleted -= OnPromoCompleted;
        ScreenUtility.UnsubscribeToScreenChangeEvent(ReInit);
        if (_scrollRect is not null)
        {
            _scrollRect.BeginDragEvent -= OnBeginDrag;
            _scrollRect.EndDragEvent -= OnEndDrag;
        }
    }

    protected override void OnEnabled()
    {
        // A scroll rect still disabled means a scroll was cut off before its end; starting it
        // again lets ScrollTo finish and enable the rect.
        if (_subscribed && _scrollRect is { Enabled: false })
            ScrollToTargetIndex(TargetIndex);
    }

    protected override void OnDisabled() => _timeAccum = 0f;

    void OnPromoCompleted(PromoConfig config) => ReInit();

    void ReInit()
    {
        if (!IsActiveAndEnabled)
            return;
        // Stopping the pending SetUp means several calls in one frame lead to a single rebuild.
        StopRoutine(_setUp);
        StopScroll();
        _setUp = StartRoutine(SetUp());
    }

    IEnumerator SetUp()
    {
        yield return Wait.EndOfFrame;
        _contentContainer?.Rect.DestroyChildren(now: true);
        _toggleContainer?.Rect.DestroyChildren(now: true);
        _containers.Clear();
        _itemsLinkedList.Clear();
        _toggles.Clear();
        _promoList = _promoManager?.GetAllPromoMainBanners() ?? [];
        _bannerWidth = _originalBanner?.Rect.Size.X ?? 0f;
        var viewWidth = Owner.Rect.Size.X;
        int firstIndex;
        // True when all banners fit with room to spare: 4 banners of 100 in a view of 500 are
        // limited, 5 are not, as 500 is not greater than 500.
        _limited = viewWidth > _bannerWidth * _promoList.Count;
        if (_limited)
        {
            _containersCount = _promoList.Count;
            // An even count has its middle between two banners, hence the half shift. Slots start
            // at index 0 and OnFrame moves them, one a frame, until they balance: 4 banners of 100
            // end at indices -1 to 2, which with StripX -50 lie at -150 to 150.
            StripX = _promoList.Count % 2 == 0 ? _bannerWidth * -0.5f : 0f;
            firstIndex = 0;
        }
        else
        {
            // Enough slots to cover the view plus spares, an odd number so that index 0 is in the
            // middle. A view of 500 and a width of 100 give ceil(2) * 2 + 3 = 7, with indices -3
            // to 3 and an _offset of 350.
            _containersCount = (int)MathF.Ceiling((viewWidth * 0.5f - _bannerWidth * 0.5f) / _bannerWidth) * 2 + 3;
            firstIndex = -(int)MathF.Floor(_containersCount * 0.5f);
        }
        _offset = _bannerWidth * _containersCount * 0.5f;
        _scrolledFirstBannerIndex = firstIndex;
        for (var i = firstIndex; i < firstIndex + _containersCount; i++)
            AddSlot(i);
        LoadToggles();
        if (!_limited)
            SetTargetIndex(0);
        _setUp = null;
    }

    void AddSlot(int index)
    {
        if (_originalBanner is null)
            return;
        var slot = SceneObject.Instantiate(_originalBanner, _contentContainer);
        slot.Name = "BannerContainer " + index;
        slot.SetActive(true);
        slot.Rect.AnchoredPosition = new Vector2(_originalBanner.Rect.Size.X * index, 0f);
        _itemsLinkedList.AddLast(slot);
        if (slot.GetComponent<BannerContainer>() is not { } container)
            return;
        _containers[slot] = container;
        Fill(container, index);
    }

    void Fill(BannerContainer container, int index)
    {
        if (_promoList.Count == 0)
        {
            EngineConsole.Error(NoPromos);
            return;
        }
        container.LoadBanner(_promoList[Wrap(index, _promoList.Count)], index, container.Owner);
    }

    /// <summary>
    /// C# remainders keep the sign of the dividend, so the count is added: Wrap(-1, 5) is (-1 + 5)
    /// % 5 = 4. The count must not be zero; the callers test for that.
    /// </summary>
    static int Wrap(int index, int count) => ((index % count) + count) % count;

    void LoadToggles()
    {
        if (_toggleAddress.Length == 0 || _toggleContainer is null)
            return;
        var count = _promoList.Count;
        ContentStore.LoadAsync<SceneObject>(_toggleAddress).Completed += operation =>
        {
            if (operation.Result is not { } template || !SceneObject.IsAlive(_toggleContainer))
                return;
            for (var k = 0; k < count; k++)
            {
                var dot = SceneObject.Instantiate(template, _toggleContainer);
                dot.SetActive(true);
                if (dot.GetComponent<Toggle>() is not { } toggle)
                    continue;
                toggle.Interactable = false;
                toggle.SetIsOnWithoutNotify(false);
                _toggles.Add(toggle);
            }
            // The dots may arrive after SetTargetIndex ran, so the current one is lit here.
            UpdateToggles();
        };
    }

    protected override void OnFrame()
    {
        if (_bannerWidth <= 0f || _itemsLinkedList.Count == 0)
            return;
        // The first slot's position, kept in a band one banner wide. With 7 slots of 100 the band
        // is -350 to -250: at StripX -51, c is -351, so slot -3 moves to index 4 and c becomes
        // -251. A larger jump is caught up over several frames.
        var c = StripX + _bannerWidth * _scrolledFirstBannerIndex;
        if (c < -_offset)
        {
            var slot = _itemsLinkedList.First!.Value;
            _itemsLinkedList.RemoveFirst();
            _itemsLinkedList.AddLast(slot);
            var index = _scrolledFirstBannerIndex + _containersCount;
            _scrolledFirstBannerIndex++;
            Move(slot, index);
            c = StripX + _bannerWidth * _scrolledFirstBannerIndex;
        }
        if (c > _bannerWidth - _offset)
        {
            var slot = _itemsLinkedList.Last!.Value;
            _itemsLinkedList.RemoveLast();
            _itemsLinkedList.AddFirst(slot);
            _scrolledFirstBannerIndex--;
            Move(slot, _scrolledFirstBannerIndex);
        }
        Slide();
    }

    void Move(SceneObject slot, int index)
    {
        slot.Rect.AnchoredPosition = new Vector2(_bannerWidth * index, slot.Rect.AnchoredPosition.Y);
        if (_containers.TryGetValue(slot, out var container))
            Fill(container, index);
    }

    void Slide()
    {
        // A running scroll or drag resets the timer, so the full wait starts again when it ends.
        if (_automaticSlideshowTime <= 0f || _scrollRect is not { Enabled: true } || _isDragging || _limited)
        {
            _timeAccum = 0f;
            return;
        }
        _timeAccum += FrameTime.Delta;
        if (_timeAccum <= _automaticSlideshowTime)
            return;
        ScrollToTargetIndex(CurrentIndex + 1);
        _timeAccum = 0f;
    }

    public void ScrollToTargetIndex(int index)
    {
        TargetIndex = Clamp(index);
        StopScroll();
        _scrollingEnumeratorContainer = StartRoutine(ScrollTo(TargetIndex));
        UpdateToggles();
    }

    public void SetTargetIndex(int index)
    {
        TargetIndex = Clamp(index);
        StopScroll();
        StripX = -_bannerWidth * TargetIndex;
        UpdateToggles();
    }

    /// <summary>
    /// While looping, indices are unbounded in both directions and Wrap maps them to promos.
    /// Math.Max keeps the upper bound at 0 when there are no slots, where Math.Clamp would
    /// otherwise throw.
    /// </summary>
    int Clamp(int index) => _limited ? Math.Clamp(index, 0, Math.Max(0, _containersCount - 1)) : index;

    void StopScroll()
    {
        if (_scrollingEnumeratorContainer is null)
            return;
        StopRoutine(_scrollingEnumeratorContainer);
        _scrollingEnumeratorContainer = null;
        // The stopped routine cannot reach its own last steps, so the rect is enabled here.
        if (_scrollRect is not null)
            _scrollRect.Enabled = true;
    }

    IEnumerator ScrollTo(int index)
    {
        if (_scrollRect is not null)
            _scrollRect.Enabled = false;
        var start = StripX;
        var end = -_bannerWidth * index;
        // Time grows with distance: two banners at 0.3 take 0.6 seconds. A zero width gives zero
        // duration, and the strip jumps to the end.
        var duration = _bannerWidth > 0f ? _durationPerUnitCoefficient * MathF.Abs(end - start) / _bannerWidth : 0f;
        for (var elapsed = 0f; elapsed < duration; elapsed += FrameTime.Delta)
        {
            var t = _animationCurve.Evaluate(elapsed / duration);
            StripX = start + (end - start) * t;
            yield return Wait.NextFrame;
        }
        StripX = end;
        if (_scrollRect is not null)
            _scrollRect.Enabled = true;
        _scrollingEnumeratorContainer = null;
    }

    void UpdateToggles()
    {
        if (_toggles.Count == 0)
            return;
        var on = Wrap(TargetIndex, _toggles.Count);
        for (var k = 0; k < _toggles.Count; k++)
            _toggles[k].SetIsOnWithoutNotify(k == on);
    }

    void OnBeginDrag(PointerEvent e)
    {
        if (_scrollRect is not { Enabled: true } || _limited)
            return;
        _isDragging = true;
        _beginPositionDrag = e.Position;
        _beginDragIndex = CurrentIndex;
    }

    void OnEndDrag(PointerEvent e)
    {
        if (!_isDragging)
            return;
        _isDragging = false;
        // The target counts from the banner where the drag began, so a long drag still moves by
        // one. With a threshold of 50, -60 goes to the next banner, 60 to the previous one, and 30
        // returns.
        var d = e.Position.X - _beginPositionDrag.X;
        if (MathF.Abs(d) > _dragThresholdX)
            ScrollToTargetIndex(_beginDragIndex + (d < 0f ? 1 : -1));
        else
            ScrollToTargetIndex(_beginDragIndex);
    }

    /// <summary>
    /// With no slots left, OnFrame returns at once until SetUp builds new ones.
    /// </summary>
    public void Clear()
    {
        StopScroll();
        _contentContainer?.Rect.DestroyChildren(now: true);
        _toggleContainer?.Rect.DestroyChildren(now: true);
        _containers.Clear();
        _itemsLinkedList.Clear();
        _toggles.Clear();
    }
}
