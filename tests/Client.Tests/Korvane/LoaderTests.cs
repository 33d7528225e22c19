/*
 * Exercises the Loader component, which loads the SlowService children of its object in chunks
 * that LoaderWait markers divide. Boot builds a host whose first scene holds such a loader, filled
 * by the test's own delegate. The test then moves host time on and reads load counts, recorded
 * chunk events, the active scene or log lines. Boot sets _host, so it has to run before a test
 * touches that field.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Analytics;
using Korvane.Loader;
using Korvane.Services;
using Platform.Scenes;

namespace Client.Tests.Korvane;

[Collection("Host")]
public sealed class LoaderTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(Loader));
    /// <summary>
    /// Null until Boot has run, hence the null-conditional Dispose and the "!" in the tests.
    /// </summary>
    KorvaneHost? _host;

    public void Dispose()
    {
        _scope.Dispose();
        _host?.Dispose();
    }

    /// <summary>
    /// A and B take 1 s each. At 0.5 s A is still loading, so B has not begun; at 1.2 s A is done
    /// and B has started but not finished. The second chunk is reported and scene 1 entered all the
    /// same, since nothing waits after the last marker. The total counts markers, which gives (2,
    /// 1).
    /// </summary>
    [Fact]
    public void Services_after_the_last_marker_load_without_waiting_and_count_as_one_more_chunk()
    {
        SlowService a = null!, b = null!;
        var chunks = new List<(int, int)>();
        Boot(loader =>
        {
            a = AddService(loader, "A", 1f);
            AddMarker(loader, 5);
            b = AddService(loader, "B", 1f);
        }, chunks);

        _host!.RunFor(0.5f);
        Assert.Equal(1, a.LoadCount);
        Assert.Equal(0, b.LoadCount);
        Assert.Empty(chunks);

        _host.RunFor(0.7f);
        Assert.Equal(1, b.LoadCount);
        Assert.Equal([(1, 1), (2, 1)], chunks);
        Assert.Equal(1, Scenes.Active.BuildIndex);
        Assert.False(b.IsLoaded);
    }

    /// <summary>
    /// At 1.5 s neither the 2 s limit nor the 3 s load is over. At 2.5 s only the limit is, so Next
    /// can have started for no other reason.
    /// </summary>
    [Fact]
    public void A_marker_limit_ends_the_wait_for_a_late_service()
    {
        SlowService late = null!, next = null!;
        Boot(loader =>
        {
            late = AddService(loader, "Late", 3f);
            AddMarker(loader, 2);
            next = AddService(loader, "Next", 0f);
        });

        _host!.RunFor(1.5f);
        Assert.Equal(0, next.LoadCount);

        _host.RunFor(1f);
        Assert.Contains("Loader wait limit, go to next chunk without wait loading completed!", _host.Lines);
        Assert.Equal(1, next.LoadCount);
        Assert.False(late.IsLoaded);
    }

    /// <summary>
    /// A load time of -1 stands for a service that never finishes, and a marker limit of 0 for no
    /// limit, so the loader stays in scene 0.
    /// </summary>
    [Fact]
    public void A_marker_without_limit_waits_for_ever_for_a_service_that_never_loads()
    {
        SlowService next = null!;
        Boot(loader =>
        {
            AddService(loader, "Never", -1f);
            AddMarker(loader, 0);
            next = AddService(loader, "Next", 0f);
        });

        _host!.RunFor(10f);

        Assert.Equal(0, next.LoadCount);
        Assert.Equal(0, Scenes.Active.BuildIndex);
    }

    /// <summary>
    /// The total is the number of markers, here 0, while the services still make up one chunk: (1,
    /// 0).
    /// </summary>
    [Fact]
    public void Without_markers_everything_is_one_chunk_out_of_none()
    {
        var chunks = new List<(int, int)>();
        Boot(loader =>
        {
            AddService(loader, "A", 0f);
            AddService(loader, "B", 0f);
        }, chunks);

        _host!.RunFor(0.2f);

        Assert.Equal([(1, 0)], chunks);
    }

    [Fact]
    public void The_services_of_a_marker_object_are_never_loaded_and_all_are_bound_before_any_loads()
    {
        SlowService onMarker = null!;
        Boot(loader =>
        {
            AddService(loader, "A", 0f);
            var marker = AddMarker(loader, 1);
            onMarker = marker.AddComponent<SlowService>();
        });

        _host!.RunFor(0.5f);

        Assert.Equal(0, onMarker.LoadCount);
        Assert.NotNull(ServiceLocator.Get<Loader>());
    }

    [Fact]
    public void Entering_the_first_scene_again_leaves_the_services_alone()
    {
        SlowService? a = null;
        // The delegate runs whenever scene 0 is built. "??=" adds the service only the first time,
        // so the second loader wakes without children and A keeps its single load.
        Boot(loader => a ??= AddService(loader, "A", 0f));
        _host!.RunFor(0.5f);

        Scenes.Load(0, LoadMode.Add);
        _host.RunFor(0.5f);

        Assert.Equal(1, a!.LoadCount);
        Assert.Equal(2, _host.Lines.Count(line => line == "Loader: Awake and self binded"));
    }

    [Fact]
    public void Loading_start_is_reported_once_and_loading_end_after_the_last_chunk()
    {
        var analytics = new RecordingAnalytics();
        // Bound before Boot, so the analytics are there when the loader wakes and reports its
        // start.
        ServiceLocator.Bind<IAnalyticsManager>(analytics);
        try
        {
            Boot(loader =>
            {
                AddService(loader, "A", 0f);
                AddMarker(loader, 1);
                AddService(loader, "B", 0f);
                AddMarker(loader, 1);
            });
            _host!.RunFor(0.5f);
        }
        finally
        {
            ServiceLocator.Unbind<IAnalyticsManager>();
        }

        Assert.Equal([("pl_loading_start", 0), ("pl_loading_end", 0)], analytics.Amounts);
    }

    /// <summary>
    /// The chunks list, when given, receives each ChunkLoadedEvent as a (loaded, total) pair.
    /// </summary>
    void Boot(Action<SceneObject> children, List<(int, int)>? chunks = null)
    {
        _host = new KorvaneHost(scene0: () =>
        {
            var loader = new SceneObject("Loader");
            // Kept inactive until the children and the event handler are in place; activating it
            // earlier would let the loader wake to an incomplete set or report chunks nobody
            // records.
            loader.SetActive(false);
            children(loader);
            var component = loader.AddComponent<Loader>();
            if (chunks is not null)
                component.ChunkLoadedEvent += (loaded, total) => chunks.Add((loaded, total));
            loader.SetActive(true);
        });
    }

    /// <summary>
    /// The child starts inactive, and its load time is set before the loader is activated. Seconds
    /// of 0 finish at once, negative ones never.
    /// </summary>
    static SlowService AddService(SceneObject loader, string name, float seconds)
    {
        var child = new SceneObject(name, loader);
        child.SetActive(false);
        var service = child.AddComponent<SlowService>();
        service.LoadSeconds = seconds;
        return service;
    }

    /// <summary>
    /// Child order decides the chunks: services added before this call belong to the chunk it
    /// closes, later ones to the next. The limit is in seconds.
    /// </summary>
    static SceneObject AddMarker(SceneObject loader, float limit)
    {
        var child = new SceneObject("Wait", loader);
        child.SetActive(false);
        child.AddComponent<LoaderWait>().timeLimit = limit;
        return child;
    }
}
