using Platform.Hosting;

namespace Platform.Scenes;

/// <summary>The host's loaded scenes and the loads waiting for the end of the frame.</summary>
internal sealed class SceneSet
{
    public const string KeptSceneName = "KeepAcrossLoads";

    readonly List<SceneLoadOp> _pending = [];
    Scene? _building;
    Scene? _kept;

    public List<Scene> Loaded { get; } = [];

    public Scene? Active { get; private set; }

    /// <summary>Where an object made without a parent goes: the scene being built, else the active scene.</summary>
    public Scene TargetForNewObjects => _building ?? Active ?? throw new InvalidOperationException("no scene is loaded");

    /// <summary>Builds the first scene (build index 0) before frame 1, or an empty one when none is registered.</summary>
    public void LoadFirst()
    {
        if (Scenes.TryGetRegistration(0, out var first))
        {
            LoadNow(first, LoadMode.Replace);
            return;
        }
        var empty = new Scene("Untitled", -1) { IsActivated = true, IsLoaded = true };
        Loaded.Add(empty);
        Active = empty;
    }

    public void Request(SceneLoadOp op) => _pending.Add(op);

    public void SetActive(Scene scene)
    {
        if (!scene.IsLoaded)
            throw new InvalidOperationException($"the scene '{scene.Name}' is not loaded");
        if (scene == Active)
            return;
        var previous = Active;
        Active = scene;
        Scenes.RaiseActiveChanged(previous, scene);
    }

    public void Keep(SceneObject obj)
    {
        if (_kept is null)
        {
            _kept = new Scene(KeptSceneName, -1) { IsActivated = true, IsLoaded = true };
            Loaded.Add(_kept);
        }
        if (obj.Scene != _kept)
            obj.MoveToScene(_kept);
    }

    /// <summary>End-of-frame stage: advances asynchronous loads and runs the loads that are due, in request order.</summary>
    public void RunLoads(int sceneLoadFrames)
    {
        var count = _pending.Count;
        if (count == 0)
            return;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var op = _pending[i];
            op.FramesLoaded++;
            var loaded = op.IsImmediate || op.FramesLoaded >= sceneLoadFrames;
            op.Progress = loaded ? 0.9f : 0.9f * op.FramesLoaded / sceneLoadFrames;
            if (!loaded || !op.AllowActivation)
            {
                _pending[kept++] = op;
                continue;
            }
            LoadNow(op.Registration, op.Mode);
            op.Finish();
        }
        _pending.RemoveRange(kept, count - kept);
    }

    void LoadNow(SceneRegistration registration, LoadMode mode)
    {
        Scenes.RaiseLoadStarted(registration.Name);
        var previous = Active;
        if (mode == LoadMode.Replace)
            UnloadAllButKept();
        var scene = new Scene(registration.Name, registration.Index);
        Loaded.Add(scene);
        _building = scene;
        try
        {
            registration.Build(scene);
        }
        catch (Exception ex)
        {
            GameHost.ReportException(ex, scene);
        }
        finally
        {
            _building = null;
        }
        // The whole tree exists before anything in it wakes, so every object is awake and enabled before any starts.
        scene.IsActivated = true;
        scene.IsLoaded = true;
        // A root may leave the scene while it wakes (kept across loads), so walk a copy.
        foreach (var root in scene.Roots.ToArray())
            root.RefreshActive();
        Scenes.RaiseLoaded(scene, mode);
        if (mode == LoadMode.Add && Active is not null)
            return;
        FrameTime.MarkSceneLoaded();
        Active = scene;
        Scenes.RaiseActiveChanged(previous, scene);
    }

    void UnloadAllButKept()
    {
        for (var i = Loaded.Count - 1; i >= 0; i--)
        {
            var scene = Loaded[i];
            if (scene == _kept)
                continue;
            for (var r = scene.Roots.Count - 1; r >= 0; r--)
            {
                if (r < scene.Roots.Count)
                    scene.Roots[r].DestroyTree();
            }
            scene.IsLoaded = false;
            Loaded.Remove(scene);
            if (Active == scene)
                Active = null;
            Scenes.RaiseUnloaded(scene);
        }
    }

    /// <summary>Quit: destroys every object of every scene.</summary>
    public void DestroyAll()
    {
        for (var s = Loaded.Count - 1; s >= 0; s--)
        {
            var roots = Loaded[s].Roots;
            for (var r = roots.Count - 1; r >= 0; r--)
            {
                if (r < roots.Count)
                    roots[r].DestroyTree();
            }
        }
        _pending.Clear();
    }
}
