/*
 * Sets the canvas camera to Camera.Main whenever the main camera may have changed. OnAwake
 * resolves the screen service, subscribes to scene and screen events and starts a periodic loop,
 * and all of them end in FindCamera, which PopupOverlay also calls directly. OnDestroyed undoes
 * the subscriptions and cancels the loop.
 */
using Korvane.Constants;
using Korvane.Services;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.UI.Screens;

/// <summary>Keeps a canvas bound to the current main camera: on scene changes, screen shows and every period.</summary>
public sealed class CanvasCameraFinder : Behaviour
{
    /// <summary>
    /// Seconds between two periodic checks, read anew on each pass.
    /// </summary>
    public float checkCameraFrequerency = 1f;

    [Serialized]
    Canvas? _canvas;

    IScreenService? _screenService;
    CancellationTokenSource? _finderCancellationToken;

    static CanvasCameraFinder() =>
        ServiceDeclarations.InjectService<CanvasCameraFinder, IScreenService>((finder, service) => finder._screenService = service);

    public void FindCamera()
    {
        if (_canvas is not null)
            _canvas.Camera = Camera.Main;
    }

    protected override void OnAwake()
    {
        // Must come before the subscription below, since it is what fills _screenService through
        // the setter registered in the static constructor.
        ServiceLocator.ResolveServicesInComponent(this);
        _canvas ??= Owner.GetComponent<Canvas>();
        Scenes.ActiveChanged += OnActiveSceneChanged;
        if (_screenService is not null)
            _screenService.ScreenShowEvent += OnScreenShow;
        _finderCancellationToken = new CancellationTokenSource();
        KeepFinding(_finderCancellationToken.Token).Forget();
    }

    protected override void OnStart() => FindCamera();

    protected override void OnDestroyed()
    {
        Scenes.ActiveChanged -= OnActiveSceneChanged;
        if (_screenService is not null)
            _screenService.ScreenShowEvent -= OnScreenShow;
        // Cancelling ends the pending delay with an OperationCanceledException, which KeepFinding
        // catches as its normal end.
        _finderCancellationToken?.Cancel();
        _finderCancellationToken?.Dispose();
    }

    async Task KeepFinding(CancellationToken token)
    {
        try
        {
            while (!token.IsCancellationRequested)
            {
                // Real time keeps the check running while PopupsManager holds the time scale at 0.
                await Frames.Delay(checkCameraFrequerency, realTime: true, token);
                FindCamera();
            }
        }
        catch (OperationCanceledException)
        {
            // The finder was destroyed: the periodic check simply ends.
        }
    }

    void OnActiveSceneChanged(Scene? previous, Scene next) => FindCamera();

    void OnScreenShow(SCREEN? screen) => FindCamera();
}
