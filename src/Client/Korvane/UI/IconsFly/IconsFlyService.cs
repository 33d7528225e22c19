/*
 * Runs icon flights from a queue in one async loop. FlyIcon enqueues a flight and starts
 * FlyingTrafficControl unless a run is still under way, in which case that run picks the flight
 * up. The loop plays a flight, then waits for the next one's trigger condition or, with an empty
 * queue, for the flights in progress to complete. Containers made by GetContainer stay until the
 * end of the run, when the children of the container parent are destroyed together.
 */
using System.Numerics;
using Korvane.Services;
using Korvane.Utils;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.UI.IconsFly;

/// <summary>
/// Starts queued icon flights one after another or side by side, as each flight's trigger condition allows,
/// hands them fresh icon containers and removes the containers when the whole run has landed.
/// </summary>
public sealed class IconsFlyService : Service, IIconsFlyService
{
    public IconContainer? iconContainerTemplate;
    public SceneObject? defaultTargetTransform;
    public RectTransform? iconContainerParent;

    readonly Queue<FlightControllerBase> _flyTaskDataQueue = new();
    readonly List<FlightControllerBase> _flightsInProgress = [];
    Task? _workTask;
    Canvas? _containerCanvas;

    static IconsFlyService() => ServiceDeclarations.ServiceBind<IconsFlyService>(typeof(IIconsFlyService));

    public event Action? IconsStartedFlyingEvent;

    public event Action? IconsFinishedFlyingEvent;

    public Vector3 GetDefaultTargetPosition => defaultTargetTransform?.Rect.Position ?? Vector3.Zero;

    public void FlyIcon(FlightControllerBase controller)
    {
        _flyTaskDataQueue.Enqueue(controller);
        if (_workTask is { IsCompleted: false })
            return;
        _workTask = FlyingTrafficControl();
        _workTask.Forget();
    }

    public Vector2 GetRealRectPosition(Vector3 worldPosition)
    {
        var camera = Camera.Main;
        var screenPoint = camera is null ? Vector2.Zero : RectMath.WorldToScreen(camera, worldPosition);
        // Without a parent rectangle the result stays in screen coordinates; with one it is local
        // to that rectangle. A missing main camera gives a zero screen point.
        if (iconContainerParent is null)
            return screenPoint;
        RectMath.ScreenToLocal(iconContainerParent, screenPoint, camera, out var local);
        return local;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Scenes.ActiveChanged += OnActiveSceneChanged;
    }

    protected override void OnDisabled() => Scenes.ActiveChanged -= OnActiveSceneChanged;

    async Task FlyingTrafficControl()
    {
        IconsStartedFlyingEvent?.Invoke();
        while (_flyTaskDataQueue.Count > 0)
        {
            var flight = _flyTaskDataQueue.Dequeue();
            flight.Play(GetContainer).Forget();
            _flightsInProgress.Add(flight);
            // With nothing queued the run stays open until the started flights report IsComplete,
            // so a flight queued meanwhile joins this run. The outer loop then checks the queue
            // again and ends if it is still empty.
            if (_flyTaskDataQueue.Count == 0)
            {
                while (_flyTaskDataQueue.Count == 0 && AnyFlightFlying())
                    await Frames.NextFrame();
                continue;
            }
            var next = _flyTaskDataQueue.Peek();
            // At least one frame passes between two starts, even when the next flight has no
            // condition. The condition sees the flight just started as the last entry of the list,
            // which PreviousMustFinish relies on.
            do
                await Frames.NextFrame();
            while (next.TriggerCondition is { } condition && !condition.CanPlay(_flightsInProgress));
        }
        _flightsInProgress.Clear();
        iconContainerParent?.Owner.DestroyChildren();
        IconsFinishedFlyingEvent?.Invoke();
    }

    bool AnyFlightFlying()
    {
        foreach (var flight in _flightsInProgress)
        {
            if (!flight.IsComplete)
                return true;
        }
        return false;
    }

    IconContainer GetContainer()
    {
        var template = iconContainerTemplate ?? throw new InvalidOperationException("IconsFlyService: no icon container template is set");
        var copy = SceneObject.Instantiate(template.Owner, Vector3.Zero, Quaternion.Identity, iconContainerParent?.Owner ?? Owner);
        return copy.GetComponent<IconContainer>()!;
    }

    void OnActiveSceneChanged(Scene? previous, Scene next)
    {
        _containerCanvas = Owner.GetComponent<Canvas>();
        if (_containerCanvas is not null)
            _containerCanvas.Camera = Camera.Main;
    }
}
