/*
 * Starts a load either at once or after OnFrame has raised the overlay's alpha to 1. Both ways
 * meet in StartLoading, which runs the Loading routine to request the scene and drive the bar. The
 * change of active scene then reaches OnSceneChanged, which resets the flags shared by these steps
 * and raises LoadCompletedEvent.
 */
using System.Collections;
using Korvane.Services;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.Loader;

/// <summary>
/// Loads a scene by name, replacing the current ones, behind an optional overlay that fades in before the
/// load and out after it, with a progress bar of its own.
/// </summary>
public sealed class SceneLoadingHandler : Service, ISceneLoadingHandler
{
    /// <summary>The overlay's object; its alpha is what fades.</summary>
    public SceneObject? loaderCanvasGroup;
    public float fadeTime = 0.25f;

    /// <summary>The object of the overlay's filled progress bar.</summary>
    public SceneObject? processbar;
    public bool hideOnStart = true;

    string _loadingScene = "";
    bool _loadingFade;
    bool _loadingStarted;

    static SceneLoadingHandler() => ServiceDeclarations.ServiceBind<SceneLoadingHandler>(typeof(ISceneLoadingHandler));

    public event Action? LoadBeginEvent;

    public event Action? LoadCompletedEvent;

    IHasAlpha? Overlay => loaderCanvasGroup?.GetComponent<IHasAlpha>();

    IHasFill? ProgressBar => processbar?.GetComponent<IHasFill>();

    protected override void OnAwake() => Scenes.ActiveChanged += OnSceneChanged;

    public void LoadScene(string sceneName, bool fadeOverlay)
    {
        EngineConsole.Log("SceneLoadingHandler: LoadScene " + sceneName, Owner);
        _loadingScene = sceneName;
        LoadBeginEvent?.Invoke();
        if (!fadeOverlay)
        {
            StartLoading();
            return;
        }
        _loadingFade = true;
        loaderCanvasGroup?.SetActive(true);
    }

    protected override void OnFrame()
    {
        var overlay = Overlay;
        // The share of a full fade that this frame covers: 0.05 s with a fadeTime of 0.25 gives
        // 0.2, so about five frames. Unscaled time keeps the fade moving while game time is
        // stopped.
        var step = (float)FrameTime.UnscaledDelta / fadeTime;
        if (_loadingFade)
        {
            if (overlay is null || overlay.Alpha >= 1)
                StartLoading();
            else
                overlay.Alpha = Math.Clamp(overlay.Alpha + step, 0, 1);
            return;
        }
        if (overlay is null || _loadingStarted || !hideOnStart || overlay.Alpha <= 0)
            return;
        overlay.Alpha = Math.Clamp(overlay.Alpha - step, 0, 1);
        if (overlay.Alpha <= 0)
            loaderCanvasGroup!.SetActive(false);
    }

    void StartLoading()
    {
        // OnFrame comes here in each frame from the end of the fade until the scene changes;
        // without this guard each of them would start another load.
        if (_loadingStarted)
            return;
        _loadingStarted = true;
        StartRoutine(Loading(_loadingScene));
    }

    IEnumerator Loading(string sceneName)
    {
        SetProgress(0);
        var load = Scenes.LoadAsync(sceneName, LoadMode.Replace);
        // The bar follows the load up to this mark and then jumps to full. The routine does not
        // report completion; that comes through OnSceneChanged.
        while (load.Progress < 0.89f)
        {
            SetProgress(load.Progress);
            yield return null;
        }
        SetProgress(1);
        yield return null;
    }

    void SetProgress(float value)
    {
        if (ProgressBar is { } bar)
            bar.FillAmount = value;
    }

    public void OnSceneChanged(Scene? previous, Scene next)
    {
        EngineConsole.Log("SceneLoadingHandler: OnSceneChanged " + next.Name, Owner);
        loaderCanvasGroup?.SetActive(!hideOnStart);
        if (loaderCanvasGroup?.GetComponent<Canvas>() is { } canvas)
            canvas.Camera = Camera.Main;
        // An overlay left active above, because this was false, now fades out in OnFrame. Later
        // scene changes switch it off at once unless the field is set to false again.
        hideOnStart = true;
        _loadingFade = false;
        _loadingStarted = false;
        LoadCompletedEvent?.Invoke();
    }
}
