/*
 * Runs flights of UI elements from a start to a landing target. StartFly caps the count and calls
 * the subclass's Fly, which picks FlyLinear, FlyCurvedLine or FlyFromCircle. Each of these builds
 * a paused main sequence, gathers elements from the pool or the template, inserts their tweens
 * with staggered starts and then plays the sequence. ElementArrived tells the target and recycles
 * the element, and the end of the main sequence clears _startFly and raises OnFlyTweenComplete.
 * OnAwake has to run first, because it sets the canvas transform that positions and new clones
 * depend on.
 */
using System.Numerics;
using Korvane.Effects.FlyUIElements.Messages;
using Korvane.Utils;
using Platform;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;

namespace Korvane.Effects.FlyUIElements;

/// <summary>
/// What both families of flying-element effects share: elements taken from a pool or cloned from the template,
/// moved in the canvas's space by tween sequences, each arrival told to the target, one completion per flight,
/// and the motions themselves. Each family says where its settings live.
/// </summary>
public abstract class FlyUIElementsCore : Behaviour
{
    public const string FlyTweenId = "flyelements_main";
    const int PoolCapacity = 10;
    const float UnpooledLifetime = 1f;

    /// <summary>
    /// One list reused by successive flights; tween callbacks capture the element or its data, not
    /// the list, so refilling it leaves earlier callbacks intact.
    /// </summary>
    protected readonly List<TweenElementData> _tempTweenElements = [];
    protected Stack<RectTransform>? _poolElements;
    protected RectTransform? _canvasRectTransform;
    protected Canvas? _canvas;
    bool _startFly;

    public event Action<int, int>? OnElementFlyComplete;

    public event Action? OnFlyTweenComplete;

    /// <summary>
    /// Raised by FlyCurvedLine, and by FlyLinear when startEvents is true; FlyFromCircle doesn't
    /// raise it.
    /// </summary>
    public event Action<int, int>? OnFlyElementStart;

    public SceneObject EffectObject => Owner;

    public bool IsFlying => _startFly;

    protected abstract RectTransform? StartTarget { get; }

    protected abstract RectTransform? LandingTarget { get; }

    protected abstract SceneObject? ElementTemplate { get; }

    protected abstract float Duration { get; }

    protected abstract float InsertTimeMultiplier { get; }

    protected abstract Ease FlyEasing { get; }

    protected abstract int MaxElementCount { get; }

    protected virtual bool UsesPooling => true;

    /// <summary>
    /// Ignored while a flight is running unless force is true; a forced call starts another main
    /// sequence without stopping the running one.
    /// </summary>
    public void StartFly(int count, bool force)
    {
        if (_startFly && !force)
            return;
        _startFly = true;
        Fly(Math.Min(count, MaxElementCount), force);
    }

    /// <summary>Draws the flight of count elements.</summary>
    protected abstract void Fly(int count, bool force);

    /// <summary>Destroys every element but the template, empties the pool and kills every main sequence of this id.</summary>
    protected void ClearElements()
    {
        var keep = ElementTemplate;
        for (var i = Rect.ChildCount - 1; i >= 0; i--)
        {
            var child = Rect.GetChild(i).Owner;
            // The template may itself be a child of this transform, and later clones still need
            // it.
            if (child != keep)
                SceneObject.Destroy(child);
        }
        // The pooled elements may be among the children just destroyed, so their references are
        // dropped too.
        _poolElements?.Clear();
        Tweens.Kill(FlyTweenId);
    }

    protected override void OnAwake()
    {
        _canvas = Owner.GetComponent<Canvas>();
        _canvasRectTransform = Rect;
        if (UsesPooling)
            _poolElements = new Stack<RectTransform>(PoolCapacity);
    }

    protected override void OnDestroyed() => ClearElements();

    /// <summary>Every element leaves s and moves straight to e; with scaling it grows to the top scale and back on the way.</summary>
    protected void FlyLinear(int count, bool startEvents, float? maxScale = null)
    {
        var main = NewMainSequence();
        var start = CanvasPosition(StartTarget!);
        var end = CanvasPosition(LandingTarget!);
        var elements = GatherElements(count);
        var duration = Duration;
        for (var i = 0; i < elements.Count; i++)
        {
            var element = elements[i].Element;
            // A for loop has a single variable that closures share, so each callback needs its own
            // copy or it would see the final value of i.
            var index = i;
            var at = StartTime(i, count);
            element.LocalPosition = start;
            var move = element.LocalMoveTo(end, duration).SetEase(FlyEasing).OnComplete(() => ElementArrived(element, index, count));
            if (startEvents)
                move.OnStart(() => ElementStarted(index, count));
            main.Insert(at, move);
            if (maxScale is { } top)
            {
                // The two scale tweens split the move between them: for a start at 0.2 and a
                // duration of 1, the element grows from 0.2 to 0.7 and shrinks from 0.7 to 1.2.
                main.Insert(at, element.ScaleTo(new Vector3(top), duration / 2f).SetEase(Ease.InSine));
                main.Insert(at + (duration / 2f), element.ScaleTo(Vector3.One, duration / 2f).SetEase(Ease.OutSine));
            }
        }
        main.Play();
    }

    /// <summary>Every element follows one quadratic curve from s to e whose control point is half the way plus the ranges.</summary>
    protected void FlyCurvedLine(int count, float horizontalRange, float verticalRange)
    {
        if (count < 1)
            return;
        var main = NewMainSequence();
        var start = CanvasPosition(StartTarget!);
        var end = CanvasPosition(LandingTarget!);
        // Computed once, outside the loop, so that all the elements follow the same curve and
        // differ only in start time.
        var control = ((end - start) * 0.5f) + new Vector3(horizontalRange, verticalRange, 0f);
        var elements = GatherElements(count);
        for (var i = 0; i < elements.Count; i++)
        {
            var element = elements[i].Element;
            var index = i;
            element.LocalPosition = start;
            var move = Tweens.Float(0f, 1f, Duration, v => element.LocalPosition = Bezier(start, control, end, v));
            main.Insert(StartTime(i, count), move.SetEase(FlyEasing)
                .OnStart(() => ElementStarted(index, count))
                .OnComplete(() => ElementArrived(element, index, count)));
        }
        main.Play();
    }

    /// <summary>Elements burst out to a jittered ring around the start, then fly in to the target in a shuffled order, straight or curved.</summary>
    protected void FlyFromCircle(int count, Ring ring)
    {
        var main = NewMainSequence();
        var start = CanvasPosition(StartTarget!);
        var end = CanvasPosition(LandingTarget!);
        var elements = GatherElements(count);
        var burst = NewPhase();
        var duration = Duration;
        // Whole degrees: 7 elements get a step of 51 and angles from 51 to 357. The check avoids
        // an integer division by zero, and a count above 360 gives a step of 0, which makes each
        // element take a random angle below.
        var step = count > 0 ? 360 / count : 0;
        var angle = 0;
        foreach (var data in elements)
        {
            var element = data.Element;
            // GetElement hands elements out active, so they are hidden here until their burst
            // tween starts and shows them.
            element.Owner.SetActive(false);
            element.LocalPosition = start;
            angle += step;
            var degrees = angle > 0 ? angle : EngineRandom.Range(0f, 360f);
            var radians = degrees * MathF.PI / 180f;
            // One random amount, up to half the radius either way, drives both shifts: with a
            // radius of 100 and a ShiftX of 0.5, x moves by at most 25.
            var r = EngineRandom.Range(-ring.Radius / 2f, ring.Radius / 2f);
            // Sine goes to x and cosine to y, so 90 degrees lies along positive x and 360 along
            // positive y.
            data.startPos = new Vector3(start.X + (MathF.Sin(radians) * ring.Radius) + (ring.ShiftX * r), start.Y + (MathF.Cos(radians) * ring.Radius) + (ring.ShiftY * r), 0f);
            burst.Insert(0f, element.LocalMoveTo(data.startPos, duration).OnStart(() => element.Owner.SetActive(true)));
        }
        // Appending the phases makes the flight wait for the whole burst, and each phase uses the
        // full duration: with a duration of 1, a multiplier of 0.8 and 4 elements, the effect
        // lasts 1 + 0.6 + 1 = 2.6.
        main.Append(burst);
        var flight = NewPhase();
        // Shuffles the shared list in place; each entry carries its own startPos, so an element
        // still leaves from where its burst ended.
        elements.Shuffle();
        for (var i = 0; i < elements.Count; i++)
        {
            var data = elements[i];
            var index = i;
            Tween move;
            if (ring.Curved)
            {
                var control = ((end - data.startPos) * 0.5f) + ControlOffset(i, ring);
                move = Tweens.Float(0f, 1f, duration, v => data.Element.LocalPosition = Bezier(data.startPos, control, end, v));
            }
            else
            {
                move = data.Element.LocalMoveTo(end, duration);
            }
            flight.Insert(StartTime(i, count), move.SetEase(FlyEasing).OnComplete(() => ElementArrived(data.Element, index, count)));
        }
        main.Append(flight);
        main.Play();
    }

    /// <summary>
    /// Odd positions bend towards the positive ranges and even ones towards the negative, so a
    /// HorizontalRange of 20 gives 0 to 20 or -20 to 0 and spreads the paths to both sides.
    /// </summary>
    static Vector3 ControlOffset(int index, Ring ring) => index % 2 == 1
        ? new Vector3(EngineRandom.Range(0f, ring.HorizontalRange), EngineRandom.Range(0f, ring.VerticalRange), 0f)
        : new Vector3(EngineRandom.Range(-ring.HorizontalRange, 0f), EngineRandom.Range(-ring.VerticalRange, 0f), 0f);

    /// <summary>
    /// Quadratic curve that is at start for v = 0 and at end for v = 1. Halfway the weights are
    /// 0.25, 0.5 and 0.25, so x values of 0, 50 and 100 give 50.
    /// </summary>
    static Vector3 Bezier(Vector3 start, Vector3 control, Vector3 end, float v)
    {
        var u = 1f - v;
        var point = (u * u * start) + (2f * u * v * control) + (v * v * end);
        return point with { Z = 0f };
    }

    /// <summary>
    /// Returned paused, so the caller can insert all its tweens before calling Play.
    /// </summary>
    Sequence NewMainSequence()
    {
        var main = Tweens.Sequence().SetId(FlyTweenId).SetEase(Ease.Linear).SetAutoKill(true).Paused();
        main.OnComplete(() =>
        {
            // Cleared before the event is raised, so a handler can start the next flight without
            // force.
            _startFly = false;
            main.Kill();
            OnFlyTweenComplete?.Invoke();
        });
        return main;
    }

    static Sequence NewPhase() => Tweens.Sequence().SetEase(Ease.Linear).Paused();

    /// <summary>Where a transform appears in the canvas's own space, so start and target may sit anywhere on screen.</summary>
    Vector3 CanvasPosition(RectTransform target)
    {
        var camera = _canvas?.Camera;
        var screen = RectMath.WorldToScreen(camera, target.Position);
        if (_canvasRectTransform is null || !RectMath.ScreenToLocal(_canvasRectTransform, screen, camera, out var local))
            return Vector3.Zero;
        return new Vector3(local, 0f);
    }

    List<TweenElementData> GatherElements(int count)
    {
        _tempTweenElements.Clear();
        for (var i = 0; i < count; i++)
            _tempTweenElements.Add(new TweenElementData(GetElement()));
        return _tempTweenElements;
    }

    /// <summary>
    /// Spreads the starts evenly over InsertTimeMultiplier without reaching its end: 0.8 with 4
    /// elements gives 0, 0.2, 0.4 and 0.6.
    /// </summary>
    float StartTime(int index, int count) => InsertTimeMultiplier * index / count;

    void ElementStarted(int index, int count) => OnFlyElementStart?.Invoke(index, count);

    /// <summary>
    /// Receivers on the target count from 1 and the event from 0, so the first of 4 arrivals is (1,
    /// 4) for them and (0, 4) for the event. The element is recycled before the event, so a handler
    /// that starts a flight can already reuse it.
    /// </summary>
    void ElementArrived(RectTransform element, int index, int count)
    {
        if (LandingTarget is { } target)
        {
            var receivers = new List<IElementsFlyCompleteMessage>();
            target.Owner.GetComponents(receivers);
            foreach (var receiver in receivers)
                receiver.ElementFlyComplete(index + 1, count);
        }
        element.Owner.SetActive(false);
        ReturnElement(element);
        OnElementFlyComplete?.Invoke(index, count);
    }

    RectTransform GetElement()
    {
        RectTransform? element = null;
        while (element is null && _poolElements is { Count: > 0 })
        {
            var pooled = _poolElements.Pop();
            // A pooled element may have been destroyed in the meantime; such entries are dropped
            // and the search goes on until a live one turns up or the pool is empty.
            if (SceneObject.IsAlive(pooled.Owner))
                element = pooled;
        }
        element ??= SceneObject.Instantiate(ElementTemplate!, _canvasRectTransform!.Owner).Rect;
        element.Owner.SetActive(true);
        // A reused element keeps the transform of its last flight, so rotation and scale are reset
        // here; the flight methods set the position.
        element.LocalRotation = Quaternion.Identity;
        element.LocalScale = Vector3.One;
        return element;
    }

    void ReturnElement(RectTransform? element)
    {
        if (element is null)
            return;
        if (!UsesPooling)
        {
            element.Owner.SetActive(false);
            SceneObject.Destroy(element.Owner, UnpooledLifetime);
            return;
        }
        _poolElements ??= new Stack<RectTransform>(PoolCapacity);
        // An element stacked twice would be handed to two flyers at once.
        if (!_poolElements.Contains(element))
            _poolElements.Push(element);
    }

    /// <summary>The ring of a from-circle flight and the bend of its curved paths.</summary>
    protected readonly record struct Ring(float Radius, float ShiftX, float ShiftY, bool Curved, float HorizontalRange, float VerticalRange);
}
