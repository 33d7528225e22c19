using System.Globalization;
using System.Runtime.ExceptionServices;
using Platform.Device;
using Platform.Scenes;
using Platform.Storage;

namespace Platform.Hosting;

/// <summary>
/// Runs the frame: twelve stages in a fixed order on one main thread. One host exists per process at a time;
/// the engine statics belong to it and are reset when it is created.
/// </summary>
public sealed class GameHost : IDisposable
{
    const double BackgroundFlushSeconds = 2d;

    readonly IBackend _backend;
    readonly HostOptions _options;
    readonly SceneRuntime _runtime = new();
    readonly FrameAwaits _awaits = new();
    readonly List<IFrameSystem>[] _systems;
    readonly SynchronizationContext? _previousContext;
    double _lastClock;
    double? _frameTime;
    bool _lastFocused;
    bool _lastMinimized;
    string? _pendingScreenshot;
    bool _disposed;

    GameHost(IBackend backend, HostOptions options)
    {
        _backend = backend;
        _options = options;
        _systems = new List<IFrameSystem>[Enum.GetValues<FrameStage>().Length];
        for (var i = 0; i < _systems.Length; i++)
            _systems[i] = [];
        _previousContext = SynchronizationContext.Current;
    }

    public static GameHost? Current { get; private set; }

    /// <summary>Raised once the host is gone, for the layers above whose state lives as long as a host.</summary>
    public event Action? Disposed;

    public IBackend Backend => _backend;

    public HostOptions Options => _options;

    /// <summary>The quit sequence has run; no further frames.</summary>
    public bool HasQuit { get; private set; }

    internal FrameAwaits Awaits => _awaits;

    /// <summary>Makes the host, resets the engine statics and builds the first scene before frame 1.</summary>
    public static GameHost Create(IBackend backend, HostOptions? options = null) => Create(backend, options, null);

    /// <summary>As <see cref="Create(IBackend, HostOptions?)"/>, with a hook run on the main thread before anything starts.</summary>
    internal static GameHost Create(IBackend backend, HostOptions? options, Action? beforeStart)
    {
        ArgumentNullException.ThrowIfNull(backend);
        if (Current is not null)
            throw new InvalidOperationException("a host is running already: dispose it before creating another");
        var host = new GameHost(backend, options ?? new HostOptions());
        Current = host;
        try
        {
            host.Start(beforeStart);
        }
        catch
        {
            host.Dispose();
            throw;
        }
        return host;
    }

    void Start(Action? beforeStart)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        MainThread.Attach();
        beforeStart?.Invoke();
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        TaskScheduler.UnobservedTaskException += OnUnobservedTaskException;
        FrameTime.Reset(_backend.Clock);
        App.Reset(_options, _backend);
        // The game's draws (a holiday game's die, its harvests) come from here too: a session without a seed of its
        // own draws afresh, so no two runs roll the same.
        EngineRandom.Seed(App.GameSeed);
        Screen.Reset(_backend.Window);
        AppPaths.Reset(_options);
        DeviceInfo.Reset(_options, _backend);
        Reachability.Override = null;
        Clipboard.Reset(_backend.Clipboard);
        BackgroundWriter.Reset();
        StoredPrefs.Load();
        EngineServices.Start(this, _backend);
        _lastClock = _backend.Clock.Now;
        _lastFocused = _backend.Window.IsFocused;
        _lastMinimized = _backend.Window.IsMinimized;
        SceneRuntime.Current = _runtime;
        _runtime.Scenes.LoadFirst();
    }

    /// <summary>An engine subsystem ticked every frame in its stage, after the stage's own work (before rendering in Draw).</summary>
    internal void AddSystem(FrameStage stage, IFrameSystem system) => _systems[(int)stage].Add(system);

    /// <summary>Advances a manual clock by dt seconds and runs one frame (headless hosts, tests).</summary>
    public void Step(double dt = 1d / 60d)
    {
        if (_backend.Clock is not ManualClock manual)
            throw new InvalidOperationException("Step needs a ManualClock; a host on a real clock runs with RunFrame or Run");
        manual.Advance(dt);
        RunFrame();
    }

    /// <summary>Runs frames until the game quits (window).</summary>
    public void Run()
    {
        while (!HasQuit)
            RunFrame();
    }

    /// <summary>Writes a picture after the draw stage of the next frame.</summary>
    public void RequestScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        _pendingScreenshot = path;
    }

    /// <summary>
    /// Runs one frame whose clock reads the given time of the backend's clock: a paced loop's slot, so that what a
    /// sleep overshoots its slot by does not move the frames' steps about. A time before the last frame's reads the clock.
    /// </summary>
    public void RunFrame(double frameTime)
    {
        _frameTime = frameTime;
        RunFrame();
    }

    /// <summary>Runs one frame reading the backend's clock.</summary>
    public void RunFrame()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (HasQuit)
            throw new InvalidOperationException("the host has quit");
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        try
        {
            RunClock();
            RunPlatformEvents();
            Tick(FrameStage.Input);
            _runtime.RunStart();
            Tick(FrameStage.Start);
            _runtime.RunUpdate();
            Tick(FrameStage.Update);
            RunMainThreadWork();
            _runtime.Routines.RunStage();
            Tick(FrameStage.Routines);
            Tick(FrameStage.Motion);
            _runtime.RunLateUpdate();
            Tick(FrameStage.LateUpdate);
            Tick(FrameStage.Layout);
            RunDraw();
            RunEndOfFrame();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    void RunClock()
    {
        var now = _frameTime is { } slot && slot >= _lastClock ? slot : _backend.Clock.Now;
        _frameTime = null;
        FrameTime.Advance(now - _lastClock);
        _lastClock = now;
        Tick(FrameStage.Clock);
    }

    void RunPlatformEvents()
    {
        _backend.PollEvents();
        var window = _backend.Window;
        Screen.Refresh(window);
        if (window.IsFocused != _lastFocused)
        {
            _lastFocused = window.IsFocused;
            _runtime.RaiseAppFocus(_lastFocused);
        }
        if (window.IsMinimized != _lastMinimized)
        {
            _lastMinimized = window.IsMinimized;
            _runtime.RaiseAppPause(_lastMinimized);
            if (_lastMinimized)
                StoredPrefs.Save();
        }
        if (window.CloseRequested)
            App.Quit();
        Tick(FrameStage.PlatformEvents);
    }

    void RunMainThreadWork()
    {
        EngineConsole.DeliverFromOtherThreads();
        MainThread.RunPosted();
        _awaits.RunDue();
        _runtime.Calls.RunDue();
        Tick(FrameStage.MainThreadWork);
    }

    void RunDraw()
    {
        Tick(FrameStage.Draw);
        var screenshot = _pendingScreenshot;
        _pendingScreenshot = null;
        try
        {
            var begun = AllocationProbe.Begin();
            _backend.Render(screenshot);
            AllocationProbe.Charge(_backend.GetType(), begun);
        }
        catch (Exception ex) when (screenshot is not null && ex is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error($"Screenshot not written to '{screenshot}': {ex.Message}");
        }
    }

    void RunEndOfFrame()
    {
        _runtime.Routines.RunEndOfFrame();
        _awaits.RunEndOfFrame();
        _runtime.RunDestroys();
        _runtime.Scenes.RunLoads(_options.SceneLoadFrames);
        _runtime.Compact();
        StoredPrefs.AutoSave();
        Tick(FrameStage.EndOfFrame);
        if (App.IsQuitRequested && App.QuitMayRun(FrameTime.RealTimeSinceStartup))
            Quit();
    }

    void Tick(FrameStage stage)
    {
        var systems = _systems[(int)stage];
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                var begun = AllocationProbe.Begin();
                systems[i].Tick();
                AllocationProbe.Charge(systems[i].GetType(), begun);
            }
            catch (Exception ex)
            {
                ReportException(ex, systems[i]);
            }
        }
    }

    /// <summary>
    /// The quit sequence: quit callbacks, preferences saved, every object destroyed, background writes flushed.
    /// </summary>
    void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        App.IsQuitting = true;
        _runtime.RaiseAppQuit();
        StoredPrefs.Save();
        _runtime.Scenes.DestroyAll();
        _runtime.Clear();
        BackgroundWriter.Flush(TimeSpan.FromSeconds(BackgroundFlushSeconds));
        EngineServices.Stop();
        for (var i = 0; i < _systems.Length; i++)
        {
            foreach (var system in _systems[i])
                (system as IDisposable)?.Dispose();
            _systems[i].Clear();
        }
    }

    /// <summary>Logs the exception of one unit of work, or rethrows it when the options ask so.</summary>
    internal static void ReportException(Exception exception, object? context)
    {
        if (Current?._options.RethrowExceptions == true)
            ExceptionDispatchInfo.Throw(exception);
        EngineConsole.Exception(exception, context);
    }

    static void OnUnobservedTaskException(object? sender, UnobservedTaskExceptionEventArgs e)
    {
        e.SetObserved();
        EngineConsole.Exception(e.Exception.InnerExceptions.Count == 1 ? e.Exception.InnerExceptions[0] : e.Exception);
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        try
        {
            Quit();
        }
        finally
        {
            _disposed = true;
            SynchronizationContext.SetSynchronizationContext(outer == MainThread.Context ? _previousContext : outer);
            TaskScheduler.UnobservedTaskException -= OnUnobservedTaskException;
            _backend.Dispose();
            SceneRuntime.Current = null;
            Platform.Scenes.Scenes.Reset();
            EngineConsole.Reset();
            MainThread.Detach();
            App.Clear();
            if (Current == this)
                Current = null;
            Disposed?.Invoke();
        }
    }
}
