/*
 * Sets up what the tutorial engine needs from outside and records what it raises. The constructor
 * publishes the mask template and binds the save and the analytics; Start then creates the
 * manager, and Binder adds buttons for it to steer. Mediator is looked up in ServiceLocator, so it
 * is meant for use after Start. The save and the event list belong to this object and not to the
 * manager, which is why a second Start goes on from the saved progress and appends to the same
 * events.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Client.Tests.Korvane.Fixtures;
using Korvane.Analytics;
using Korvane.Save;
using Korvane.Services;
using Korvane.Tutorial;
using Korvane.Tutorial.Components;
using Korvane.Tutorial.Data;
using Platform.Assets;
using Platform.Scenes;
using Platform.Serialization;
using Platform.UI;

namespace Client.Tests.Korvane.Tutorial;

/// <summary>
/// The tutorial engine on a headless host: a configuration given per test, an in-memory save that outlives a
/// restart of the manager, recorded analytics, and a canvas on which binders' buttons can be clicked.
/// </summary>
sealed class TutorialEngineHost : IDisposable
{
    public const string MaskAddress = "TutorialMasks/Spot";
    public const string MaskId = "spot";

    /// <summary>
    /// Field initialisers run before the constructor body, so the scope exists before any service
    /// is bound here.
    /// </summary>
    readonly LocatorScope _scope = new(typeof(ITutorialManager), typeof(ITutorialMediator), typeof(ISaveService), typeof(IAnalyticsManager));
    readonly KorvaneHost _host = new();
    SceneObject? _managerObject;
    SceneObject? _canvas;

    /// <summary>
    /// The template builder is registered once for the type, while the constructor adds the content
    /// entry for each instance.
    /// </summary>
    static TutorialEngineHost() => TemplateCatalog.Register(MaskAddress, BuildMask);

    public TutorialEngineHost()
    {
        ContentCatalog.Add(MaskAddress, ContentEntry.Template(MaskAddress));
        ServiceLocator.Bind<ISaveService>(Save);
        ServiceLocator.Bind<IAnalyticsManager>(Analytics);
    }

    public MemorySave Save { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public KorvaneHost Host => _host;

    /// <summary>
    /// Null until Start has run; after a restart it is the newest manager.
    /// </summary>
    public TutorialManager Manager { get; private set; } = null!;

    /// <summary>
    /// Looked up on each access, so it follows whatever mediator is bound now. The cast gives tests
    /// the members of the concrete class, such as CurrentMask.
    /// </summary>
    public TutorialMediator Mediator => (TutorialMediator)ServiceLocator.Get<ITutorialMediator>()!;

    /// <summary>
    /// Holds entries such as "started intro/hello", "finished intro/hello", "complete intro" and
    /// "all complete", in the order they were raised.
    /// </summary>
    public List<string> Events { get; } = [];

    public static TutorialManagerConfig Config(params TutorialData[] tutorials) => new() { tutorials = [.. tutorials], maskIds = [MaskId] };

    /// <summary>
    /// Gives an enabled tutorial whose steps share the one mask: Named("intro", "hello", "play")
    /// has the steps hello and play.
    /// </summary>
    public static TutorialData Named(string id, params string[] steps) =>
        new(id, true, [.. steps.Select(step => new TutorialStepData(step, MaskAddress))]);

    /// <summary>Starts a manager (a new one after a restart) with the configuration, and records its events.</summary>
    public TutorialManager Start(TutorialManagerConfig config)
    {
        // Destroyed at once and not at the end of a frame, so the old manager is gone before the
        // new one is created.
        if (_managerObject != null)
            SceneObject.DestroyNow(_managerObject);
        // Registered under the manager's type name before the component is added, so the
        // configuration is there whenever the manager reads it.
        BuiltInResources.RegisterData("ServiceConfigs/" + nameof(TutorialManager), () => config);
        _managerObject = new SceneObject("Tutorials");
        Manager = _managerObject.AddComponent<TutorialManager>();
        Manager.OnAllTutorialsComplete += () => Events.Add("all complete");
        Manager.OnTutorialComplete += id => Events.Add("complete " + id);
        Manager.OnTutorialStepStarted += (id, step) => Events.Add($"started {id}/{step}");
        Manager.OnTutorialStepComplete += (id, step) => Events.Add($"finished {id}/{step}");
        // The handlers are attached before this step, so events raised during it are recorded as
        // well.
        _host.Step();
        return Manager;
    }

    /// <summary>A button on the canvas with a binder holding the entries, blocked through its button.</summary>
    public TutorialBinder Binder(string name, params TutorialSnapData[] entries)
    {
        // The canvas is built on the first call and shared by later binders; HitTester lets
        // pointer clicks find the buttons.
        if (_canvas == null)
        {
            _canvas = new SceneObject("Canvas");
            _canvas.AddComponent<Canvas>();
            _canvas.AddComponent<HitTester>();
        }
        var button = new SceneObject(name, _canvas);
        button.Rect.SizeDelta = new Vector2(100, 50);
        // The new button already counts as a child, so the first lies at 150 - 500 = -350 and the
        // second at -200. With a width of 100 that leaves gaps of 50, and a click cannot hit a
        // neighbour.
        button.Rect.AnchoredPosition = new Vector2(_canvas.Rect.ChildCount * 150 - 500, 0);
        button.AddComponent<Image>();
        button.AddComponent<Button>();
        button.AddComponent<TutorialButtonBlocker>();
        var binder = button.AddComponent<TutorialBinder>();
        // The entries are set before the host steps, so the binder has them when it first runs.
        binder.SnapList = [.. entries];
        _host.Step();
        return binder;
    }

    public static bool IsBlocked(TutorialBinder binder) => !binder.Owner.GetComponent<Button>()!.Enabled;

    /// <summary>
    /// Reads as "intro/hello", or null while no tutorial is running.
    /// </summary>
    public string? CurrentStep => Mediator.CurrentSnapData is { } snap ? snap.TutorId + "/" + snap.StepId : null;

    /// <summary>The events raised so far, and forgets them.</summary>
    public List<string> TakeEvents()
    {
        // Copied first, because clearing Events would also empty a list returned by reference.
        var events = Events.ToList();
        Events.Clear();
        return events;
    }

    public void Dispose()
    {
        _scope.Dispose();
        _host.Dispose();
    }

    static SceneObject BuildMask(TemplateBuilder t) => t.Root("Mask", root =>
    {
        root.Stretch().Canvas("Default", 10);
        var background = root.Image("Background", null).Stretch();
        var cutOut = root.Node("CutOut").Size(120, 70);
        var arrow = root.Node("Arrow").Center(0, 80).Size(40, 40);
        root.Add<TutorialMask>(mask =>
        {
            // The id has to agree with the one that Config lists and that the binders' entries
            // carry.
            mask.maskData = new TutorialMaskData { maskId = MaskId };
            mask.Background = background.Get<Graphic>();
            mask.CustomTargets = [cutOut.Object.Rect];
            mask.Arrow = arrow.Object;
        });
    });

    /// <summary>An in-memory save document: registered records are written as their JSON and read back by key.</summary>
    public sealed class MemorySave : ISaveService
    {
        /// <summary>
        /// Holds the live records themselves, so a save writes whatever they contain at that
        /// moment.
        /// </summary>
        readonly Dictionary<string, object> _registered = [];

        public Dictionary<string, string> Stored { get; } = [];

        public int Saves { get; private set; }

        public bool IsLoaded => true;

        public void Load()
        {
        }

        public void RegisterAndLoad(string uniqueKey, object saveVO)
        {
            // A restarted manager registers a new record under the same key, which replaces the
            // old one and is then filled from the stored JSON. With nothing stored yet, the record
            // keeps its own values.
            _registered[uniqueKey] = saveVO;
            if (Stored.TryGetValue(uniqueKey, out var json))
                JsonRecord.Overwrite(json, saveVO);
        }

        /// <summary>
        /// Writes each registered record at once, whatever the flag says.
        /// </summary>
        public void Save(bool forceSaveNow)
        {
            Saves++;
            foreach (var (key, record) in _registered)
                Stored[key] = JsonRecord.ToJson(record);
        }

        public Task DeleteSaveData() => Task.CompletedTask;

        public JsonNode? LoadSave(string saveId) => Stored.TryGetValue(saveId, out var json) ? JsonNode.Parse(json) : null;

        public void Register(ISaveable saveable)
        {
        }

        public string LoadKeyAsJson(ISaveable saveable, string key) => "";

        public string SaveKeyToJson(object obj) => JsonRecord.ToJson(obj);
    }
}
