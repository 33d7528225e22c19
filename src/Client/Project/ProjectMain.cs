using Engine;
using Framework;
using Platform.Scenes;

namespace Project;

/// <summary>
/// The start object of the first scene: wakes the service objects one per frame from the second frame on,
/// lets a few frames pass, then creates and starts the project facade; removes it when the application quits.
/// </summary>
public sealed class ProjectMain : Behaviour
{
    public const int INIT_FRAME = 2;

    const int DefaultSkippedFrames = 2;
    const string TryToStartServiceFormat = "Try to start service {0}";
    const string StartedServiceFormat = "Started service {0}";
    const string TryToStartApplication = "Try to start application";

    [Serialized]
    int _numberOfSkippedFramesAfterServices = DefaultSkippedFrames;

    [Serialized]
    List<SceneObject>? _services;

    [Serialized]
    SceneObject? _splashObject;

    bool _initCompleted;
    int _initByFrameCounter;

    /// <summary>The maker's service objects, woken in this order; set when the scene is built.</summary>
    public List<SceneObject>? Services
    {
        get => _services;
        set => _services = value;
    }

    public SceneObject? SplashObject
    {
        get => _splashObject;
        set => _splashObject = value;
    }

    public int NumberOfSkippedFramesAfterServices
    {
        get => _numberOfSkippedFramesAfterServices;
        set => _numberOfSkippedFramesAfterServices = value;
    }

    protected override void OnFrame()
    {
        if (_initCompleted)
            return;
        var framesSeen = _initByFrameCounter++;
        if (_services is not { Count: > 0 } services)
        {
            if (framesSeen + 1 == INIT_FRAME)
            {
                _initCompleted = true;
                InitProject();
            }
            return;
        }
        if (framesSeen + 1 < INIT_FRAME)
            return;
        if (framesSeen - 1 < services.Count)
        {
            var service = services[framesSeen - 1];
            Log.Info(string.Format(TryToStartServiceFormat, service));
            service.SetActive(true);
            Log.Info(string.Format(StartedServiceFormat, service));
            return;
        }
        if (--_numberOfSkippedFramesAfterServices >= 0)
            return;
        _initCompleted = true;
        Log.Info(TryToStartApplication);
        InitProject();
    }

    protected override void OnAppQuit() => Facade.RemoveCore<ProjectFacade>();

    void InitProject()
    {
        Facade.GetOrNewCore<ProjectFacade>().Start(this);
        _splashObject?.SetActive(false);
    }
}
