using System.Numerics;
using Korvane.Effects.FlyUIElements.Messages;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;

namespace Korvane.Effects.FlyUIElements;

/// <summary>
/// The mechanics of a flight of UI elements: elements taken from a pool or cloned from the template, moved in
/// the canvas's space by tween sequences, each arrival told to the target, and one completion per flight.
/// </summary>
public abstract class BaseFlyUIElementEffect : Behaviour, IFlyUIElementsEffect
{
    public const string FlyTweenId = "flyelements_main";
    const int PoolCapacity = 10;
    const float UnpooledLifetime = 1f;

    public FlyBaseTweenParams _defaultParams = new();

    protected readonly List<TweenElementData> _tempTweenElements = [];
    protected Stack<RectTransform>? _poolElements;
    protected RectTransform? _canvasRectTransform;
    protected Canvas? _canvas;
    bool _startFly;

    public event Action<int, int>? OnElementFlyComplete;

    public event Action? OnFlyTweenComplete;

    public event Action<int, int>? OnFlyElementStart;

    public FlyBaseTweenParams DefaultParams => _defaultParams;

    public SceneObject EffectObject => Owner;

    public bool IsFlying => _startFly;

    public void StartFly(int count, bool force)
    {
        if (_startFly && !force)
            return;
        _startFly = true;
        StartFlyInternal(Math.Min(count, _defaultParams.MaxElements), force);
    }

    public void ClearAll()
    {
        var keep = _defaultParams.flyElementTemplate;
        for (var i = Rect.ChildCount - 1; i >= 0; i--)
        {
            var child = Rect.GetChild(i).Owner;
            if (child != keep)
                SceneObject.Destroy(child);
        }
        _poolElements?.Clear();
        Tweens.Kill(FlyTweenId);
    }

    protected abstract void StartFlyInternal(int count, bool force);

    protected override void OnAwake()
    {
        _canvas = Owner.GetComponent<Canvas>();
        _canvasRectTransform = Rect;
        if (_defaultParams.usePooling)
            _poolElements = new Stack<RectTransform>(PoolCapacity);
    }

    protected override void OnDestroyed() => ClearAll();

    protected Sequence NewMainSequence()
    {
        var main = Tweens.Sequence().SetId(FlyTweenId).SetEase(Ease.Linear).SetAutoKill(true).Paused();
        main.OnComplete(() =>
        {
            _startFly = false;
            main.Kill();
            OnFlyTweenComplete?.Invoke();
        });
        return main;
    }

    protected static Sequence NewPhase() => Tweens.Sequence().SetEase(Ease.Linear).Paused();

    /// <summary>Where a transform appears in the canvas's own space, so start and target may sit anywhere on screen.</summary>
    protected Vector3 CanvasPosition(RectTransform target)
    {
        var camera = _canvas?.Camera;
        var screen = RectMath.WorldToScreen(camera, target.Position);
        if (_canvasRectTransform is null || !RectMath.ScreenToLocal(_canvasRectTransform, screen, camera, out var local))
            return Vector3.Zero;
        return new Vector3(local, 0f);
    }

    protected List<TweenElementData> GatherElements(int count)
    {
        _tempTweenElements.Clear();
        for (var i = 0; i < count; i++)
            _tempTweenElements.Add(new TweenElementData(GetElement()));
        return _tempTweenElements;
    }

    protected float StartTime(int index, int count) => _defaultParams.elementInsertTimeMultipler * index / count;

    protected void ElementStarted(int index, int count) => OnFlyElementStart?.Invoke(index, count);

    protected void ElementArrived(RectTransform element, int index, int count)
    {
        if (_defaultParams.endTarget is { } target)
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
            if (SceneObject.IsAlive(pooled.Owner))
                element = pooled;
        }
        element ??= SceneObject.Instantiate(_defaultParams.flyElementTemplate!, _canvasRectTransform!.Owner).Rect;
        element.Owner.SetActive(true);
        element.LocalRotation = Quaternion.Identity;
        element.LocalScale = Vector3.One;
        return element;
    }

    void ReturnElement(RectTransform? element)
    {
        if (element is null)
            return;
        if (!_defaultParams.usePooling)
        {
            element.Owner.SetActive(false);
            SceneObject.Destroy(element.Owner, UnpooledLifetime);
            return;
        }
        _poolElements ??= new Stack<RectTransform>(PoolCapacity);
        if (!_poolElements.Contains(element))
            _poolElements.Push(element);
    }
}
