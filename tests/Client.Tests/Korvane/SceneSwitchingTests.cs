/*
 * Covers the loader's progress bar, the scene loading handler with its overlay, and the text that
 * shows a scene's name. Tests that need objects from the start build them in the scene0 callback,
 * which runs inside the KorvaneHost constructor, so the locals it assigns can be used straight
 * afterwards. Time then passes only as the host is run or stepped. Each test creates its own host,
 * as the first scene differs, and Dispose allows for a test that failed before having one.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Loader;
using Korvane.Services;
using Platform.Scenes;
using Platform.Rendering;
using Platform.Text;
using Platform.UI;

namespace Client.Tests.Korvane;

[Collection("Host")]
public sealed class SceneSwitchingTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(Loader), typeof(ISceneLoadingHandler));
    KorvaneHost? _host;

    public void Dispose()
    {
        _scope.Dispose();
        _host?.Dispose();
    }

    [Fact]
    public void The_progress_bar_creeps_forward_and_fills_when_the_last_counted_chunk_is_done()
    {
        FakeGraphic bar = null!;
        _host = new KorvaneHost(scene0: () =>
        {
            var barObject = new SceneObject("Bar");
            bar = barObject.AddComponent<FakeGraphic>();
            barObject.AddComponent<LoaderProgressBar>();
            var loader = new SceneObject("Loader");
            // Kept inactive until its children and settings are complete, so that the Loader does
            // not start on a half-built list.
            loader.SetActive(false);
            var child = new SceneObject("A", loader);
            child.SetActive(false);
            child.AddComponent<SlowService>().LoadSeconds = 2;
            var marker = new SceneObject("Wait", loader);
            marker.SetActive(false);
            // The marker separates A from B. Its limit of 5 seconds lies beyond the 2.5 seconds
            // run here, so the bar fills because A finished after 2 seconds, not because the wait
            // ran out.
            marker.AddComponent<LoaderWait>().timeLimit = 5;
            new SceneObject("B", loader).SetActive(false);
            loader.AddComponent<Loader>().NextSceneAutoLoad = false;
            loader.SetActive(true);
        });

        _host.RunFor(1);
        // A is still loading after one second, so no chunk has been reported; the bar has only
        // crept to about a tenth.
        Assert.InRange(bar.FillAmount, 0.08f, 0.12f);

        _host.RunFor(1.5);
        Assert.Equal(1f, bar.FillAmount);
    }

    [Fact]
    public void Without_markers_the_chunk_report_leaves_the_bar_alone()
    {
        _host = new KorvaneHost();
        var barObject = new SceneObject("Bar");
        var bar = barObject.AddComponent<FakeGraphic>();
        var progress = barObject.AddComponent<LoaderProgressBar>();
        _host.Step();

        // Zero as the second argument is the case without markers. The report must not fill the
        // bar, which may show only its own slight creep.
        progress.OnNextStepLoaded(1, 0);

        Assert.InRange(bar.FillAmount, 0f, 0.01f);
    }

    [Fact]
    public void A_faded_load_asked_again_while_fading_loads_once_the_last_name_and_hides_the_overlay_after()
    {
        SceneLoadingHandler handler = null!;
        FakeGraphic overlay = null!;
        _host = new KorvaneHost(scene0: () =>
        {
            var holder = new SceneObject("SceneLoading");
            var overlayObject = new SceneObject("Overlay", holder);
            overlay = overlayObject.AddComponent<FakeGraphic>();
            overlayObject.SetActive(false);
            handler = holder.AddComponent<SceneLoadingHandler>();
            handler.loaderCanvasGroup = overlayObject;
            // The handler and its overlay must outlive the scene they were created in, because
            // they finish the load after the switch.
            Scenes.KeepAcrossLoads(holder);
        });
        Scenes.Register(2, "Other", _ => { });
        var begins = 0;
        var completions = 0;
        handler.LoadBeginEvent += () => begins++;
        handler.LoadCompletedEvent += () => completions++;

        handler.LoadScene("Main", fadeOverlay: true);
        _host.RunFor(0.1);
        // Arrives 0.1 seconds into the first fade. It raises a second begin event but only
        // replaces the target, so "Main" is not loaded and there is a single completion.
        handler.LoadScene("Other", fadeOverlay: true);
        _host.RunFor(1);

        Assert.Equal((2, 1), (begins, completions));
        Assert.Equal("Other", Scenes.Active.Name);
        Assert.False(overlay.Owner.ActiveSelf);
    }

    [Fact]
    public void After_a_load_the_overlay_s_canvas_draws_through_the_new_scene_s_main_camera()
    {
        SceneLoadingHandler handler = null!;
        Canvas canvas = null!;
        _host = new KorvaneHost(scene0: () =>
        {
            var holder = new SceneObject("SceneLoading");
            var overlay = new SceneObject("Overlay", holder);
            canvas = overlay.AddComponent<Canvas>();
            handler = holder.AddComponent<SceneLoadingHandler>();
            handler.loaderCanvasGroup = overlay;
            Scenes.KeepAcrossLoads(holder);
        });
        Camera camera = null!;
        // The camera is created only when "Other" loads, so the canvas cannot have been given it
        // earlier. The tag is what marks it as the main camera.
        Scenes.Register(2, "Other", _ => camera = new SceneObject("Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>());

        handler.LoadScene("Other", fadeOverlay: false);
        _host.RunFor(0.5);

        Assert.Same(camera, canvas.Camera);
    }

    [Fact]
    public void The_scene_name_text_shows_the_scene_active_when_it_starts()
    {
        Text text = null!;
        _host = new KorvaneHost(scene0: () =>
        {
            var label = new SceneObject("SceneName");
            text = label.AddComponent<Text>();
            label.AddComponent<SceneNameText>();
        });
        _host.Step();

        // "Loader" is the name of the host's first scene, active when the label starts.
        Assert.Equal("Loader", text.Text);
    }
}
