/*
 * Exercises the static ObjectPool: spawning and recycling copies of a template, counting and
 * listing them, and returning them when a scene load begins. Each test gets its own "Coin"
 * template with a Resettable, which counts how often a copy was cleared. A copy is either pooled
 * and inactive or spawned and active, and most checks compare the two counts after a move. The
 * scene load test also needs a bound loading handler, for which a fake is used.
 */
using System.Numerics;
using Client.Tests.Korvane.Fixtures;
using Korvane.Loader;
using Korvane.Pool;
using Korvane.Services;
using Platform.Scenes;

namespace Client.Tests.Korvane;

[Collection("Host")]
public sealed class ObjectPoolTests : IDisposable
{
    readonly KorvaneHost _host = new();
    readonly LocatorScope _scope = new(typeof(ISceneLoadingHandler));
    readonly SceneObject _template;

    public ObjectPoolTests()
    {
        _template = new SceneObject("Coin");
        _template.AddComponent<Resettable>();
    }

    public void Dispose()
    {
        _scope.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// No CreatePool call comes first, so Spawn makes the pool itself. Two copies exist afterwards,
    /// one waiting and one handed out; the template is not one of them and stays active.
    /// </summary>
    [Fact]
    public void A_first_spawn_makes_a_pool_with_one_inactive_copy_and_hands_out_a_second()
    {
        var copy = ObjectPool.Spawn(_template)!;

        Assert.Equal(1, ObjectPool.CountPooled(_template));
        Assert.False(ObjectPool.GetPooled(_template)[0].ActiveSelf);
        Assert.True(copy.ActiveSelf);
        Assert.True(ObjectPool.IsSpawned(copy));
        Assert.True(_template.ActiveSelf);
    }

    [Fact]
    public void A_recycled_copy_is_reset_and_comes_back_active_under_the_new_parent_at_the_local_position()
    {
        // A size of 0 leaves nothing waiting, so the recycled copy is the only one the second
        // Spawn can return.
        ObjectPool.CreatePool(_template, 0);
        var copy = ObjectPool.Spawn(_template)!;
        ObjectPool.Recycle(copy);
        Assert.False(copy.ActiveSelf);
        Assert.Equal(1, copy.GetComponent<Resettable>()!.Cleared);

        var parent = new SceneObject("Parent");
        // The parent is moved off the origin to tell local from world coordinates: the copy must
        // read (5, 6, 0) relative to a parent at x = 100.
        parent.Rect.LocalPosition = new Vector3(100, 0, 0);
        var again = ObjectPool.Spawn(_template, parent, new Vector3(5, 6, 0))!;

        Assert.Same(copy, again);
        Assert.True(again.ActiveSelf);
        Assert.Same(parent.Rect, again.Rect.Parent);
        Assert.Equal(new Vector3(5, 6, 0), again.Rect.LocalPosition);
    }

    [Fact]
    public void Typed_forms_work_on_the_component_s_object_and_return_the_copy_s_component()
    {
        var component = _template.GetComponent<Resettable>()!;

        var copy = ObjectPool.Spawn(component)!;

        Assert.NotSame(component, copy);
        Assert.Equal(1, ObjectPool.CountSpawned(component));
        ObjectPool.Recycle(copy);
        // One copy was made with the pool and stayed there; the recycled one joins it, which gives
        // 2.
        Assert.Equal(2, ObjectPool.CountPooled(component));
    }

    [Fact]
    public void Recycling_an_object_the_pool_did_not_hand_out_destroys_it()
    {
        var stranger = new SceneObject("Stranger");

        ObjectPool.Recycle(stranger);
        // The object is checked after a step, which gives the destruction time to take effect.
        _host.Step();

        Assert.False(SceneObject.IsAlive(stranger));
    }

    /// <summary>
    /// Of two waiting copies the first is destroyed at once. Spawn drops that dead entry and takes
    /// the second, so none is left. The list from GetPooled is still used after the Spawn, so it
    /// must not change with the pool.
    /// </summary>
    [Fact]
    public void A_copy_destroyed_while_pooled_is_skipped()
    {
        ObjectPool.CreatePool(_template, 2);
        var pooled = ObjectPool.GetPooled(_template);
        SceneObject.DestroyNow(pooled[0]);

        var copy = ObjectPool.Spawn(_template)!;

        Assert.Same(pooled[1], copy);
        Assert.Equal(0, ObjectPool.CountPooled(_template));
    }

    /// <summary>
    /// The list starts with one foreign object. Appending gives 1 + 2 = 3; without it the same list
    /// is emptied first and holds just the 2 copies.
    /// </summary>
    [Fact]
    public void Listing_spawned_copies_empties_the_given_list_unless_asked_to_append()
    {
        ObjectPool.Spawn(_template);
        ObjectPool.Spawn(_template);
        var list = new List<SceneObject> { new("Other") };

        Assert.Equal(3, ObjectPool.GetSpawned(_template, list, appendList: true).Count);
        Assert.Equal(2, ObjectPool.GetSpawned(_template, list, appendList: false).Count);
    }

    [Fact]
    public void Copies_of_chosen_templates_go_back_when_a_scene_load_begins()
    {
        var handler = new FakeSceneLoadingHandler();
        // The handler is bound and the template listed before the step, so that the pool can
        // subscribe when it starts.
        ServiceLocator.Bind<ISceneLoadingHandler>(handler);
        var pool = new SceneObject("ObjectPool").AddComponent<ObjectPool>();
        pool.ReturnInPoolOnSceneLoading.Add(_template);
        _host.Step();
        var first = ObjectPool.Spawn(_template)!;
        ObjectPool.Spawn(_template);

        handler.BeginLoad();

        Assert.Equal(0, ObjectPool.CountSpawned(_template));
        // The first Spawn made two copies and handed out one, the second took the other, so both
        // return and no third exists.
        Assert.Equal(2, ObjectPool.CountPooled(_template));
        Assert.False(first.ActiveSelf);
    }

    public sealed class Resettable : Behaviour, IObjectPoolReusable
    {
        public int Cleared { get; private set; }

        public void ClearForReuse() => Cleared++;
    }

    sealed class FakeSceneLoadingHandler : ISceneLoadingHandler
    {
        public event Action? LoadBeginEvent;

        /// <summary>
        /// The interface demands this event, but the fake never raises it, so the accessors keep no
        /// handlers.
        /// </summary>
        public event Action? LoadCompletedEvent
        {
            add { }
            remove { }
        }

        /// <summary>
        /// Stands in for the start of a scene load; with no subscriber it does nothing.
        /// </summary>
        public void BeginLoad() => LoadBeginEvent?.Invoke();

        public void LoadScene(string sceneName, bool fadeOverlay)
        {
        }

        public void OnSceneChanged(Scene? previous, Scene next)
        {
        }
    }
}
