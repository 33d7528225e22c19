/*
 * Drives a tutorial through a loop between this manager and a mediator shared with the scene.
 * StartTutorial picks the tutorial and SetupStep publishes its current step on the mediator; a
 * binder answers with TriggerActivated, which starts the routine that loads and shows the mask,
 * and a later Trigger moves to the next step or completes the tutorial. Completion is kept in a
 * saved list, with a dictionary by tutorial id for lookups. Load must have accepted the
 * configuration first, since _config stays null otherwise and starting or skipping does nothing.
 */
using System.Collections;
using Korvane.Analytics;
using Korvane.Save;
using Korvane.Services;
using Korvane.Tutorial.Components;
using Korvane.Tutorial.Data;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Tutorial;

/// <summary>
/// The configurable tutorial engine: runs one tutorial at a time step by step, lets the scene's binders show each
/// step under a mask, and saves every completed tutorial under "tutorial-progress".
/// </summary>
public sealed class TutorialManager : ServiceWithConfig<TutorialManagerConfig>, ITutorialManager
{
    public const string TutorialSaveKey = "tutorial-progress";

    const string LogPrefix = "<b>TutorialManager:</b> ";
    const string StartedEvent = "pl_tutorial_started";
    const string StepEvent = "pl_tutorial_step";
    const string CompletedEvent = "pl_tutorial_completed";
    const string EmptyMaskIds = "TutorialConfig invalid! empty mask ids!";
    const string EmptyIdFormat = "TutorialConfig for {0} invalid! empty tutorialId!";
    const string DuplicatedIdFormat = "TutorialConfig for {0} invalid! duplicated ids!";
    const string WrongSessionTutorials = "TutorialConfig gameSessionTutorials wrong, must contain in tutorials list!";
    const string AlreadyStarted = "tutorial already started ";
    const string NotExistFormat = "tutorial with {0} not exist";
    const string StartFormat = "Start Tutorial:<b>{0}</b> step:<b>{1}</b>";
    const string CompleteFormat = "tutorial <b>{0}</b> complete!";
    const string Skipped = "<b>All tutorials skipped</b>";
    const string NoMaskFormat = "the mask template at \"{0}\" does not exist";
    const double MaskDestroyDelay = 1d;

    IAnalyticsManager? _analyticsManager;
    ISaveService? _saveService;

    [Serialized] bool _clearResourcesOnTutorialsComplete;

    /// <summary>
    /// The list inside is what gets saved; Cache indexes the same record objects by tutorial id, so
    /// both must be changed together.
    /// </summary>
    TutorialSaveData _tutorialProgress = new();
    TutorialManagerConfig? _config;
    TutorialMediator _mediator = new();
    /// <summary>
    /// True from an accepted StartTutorial until completion, a skip or a scene load; a second start
    /// in between is refused.
    /// </summary>
    bool _tutorialStarted;
    TutorialData? _currentTutorial;
    /// <summary>
    /// Load operations by mask address, kept so that steps sharing a mask load its template once.
    /// Only successful loads are stored.
    /// </summary>
    Dictionary<string, ContentOp<SceneObject>> _masksCache = [];
    bool _sceneLoadedSubscribed;
    /// <summary>
    /// This flag and the next stop SetupStep from adding a handler twice, which would make one
    /// trigger advance two steps.
    /// </summary>
    bool _triggerSubscribed;
    bool _binderSubscribed;

    static TutorialManager()
    {
        ServiceDeclarations.ServiceBind<TutorialManager>(typeof(ITutorialManager));
        ServiceDeclarations.InjectService<TutorialManager, IAnalyticsManager>((manager, analytics) => manager._analyticsManager = analytics);
        ServiceDeclarations.InjectService<TutorialManager, ISaveService>((manager, save) => manager._saveService = save);
    }

    public event Action? OnAllTutorialsComplete;

    public event Action<string, string>? OnTutorialStepComplete;

    public event Action<string, string>? OnTutorialStepStarted;

    public event Action<string>? OnTutorialComplete;

    /// <summary>Whether the cached mask templates are released once every tutorial is complete.</summary>
    public bool ClearResourcesOnTutorialsComplete
    {
        get => _clearResourcesOnTutorialsComplete;
        set => _clearResourcesOnTutorialsComplete = value;
    }

    /// <summary>
    /// Validates before _config is assigned, so a faulty configuration leaves the engine inert and
    /// the saved progress unread.
    /// </summary>
    public override void Load()
    {
        LoadServiceConfig();
        ServiceLoadingComplete();
        if (ValidateConfig() is { } error)
        {
            EngineConsole.Error(LogPrefix + error);
            return;
        }
        _config = Config;
        _saveService?.RegisterAndLoad(TutorialSaveKey, _tutorialProgress);
        _tutorialProgress.Cache = [];
        // TryAdd keeps the first record of an id. A skip saves one record per step, so several
        // records with the same tutorial id are normal here.
        foreach (var info in _tutorialProgress.tutorials)
            _tutorialProgress.Cache.TryAdd(info.tutorialId, info);
        // With the tutorials disabled in the configuration this is true even when some are
        // incomplete, but OnAllTutorialsComplete is then not raised.
        _mediator.AllTutorialsComplete = CheckAllTutorialsCompleted(true);
    }

    public bool IsTutorialsComplete() => _mediator.AllTutorialsComplete;

    public bool IsTutorialComplete(string tutorialId) =>
        _tutorialProgress.Cache.TryGetValue(tutorialId, out var info) && info.isComplete;

    /// <summary>
    /// A complete tutorial counts for any step id, even an unknown one. For an incomplete record
    /// only the recorded step matches: with "b" recorded, "a" gives false.
    /// </summary>
    public bool IsTutorialStepComplete(string tutorialId, string stepId) =>
        _tutorialProgress.Cache.TryGetValue(tutorialId, out var info) && (info.isComplete || info.tutorialStep == stepId);

    public void StartTutorial(string tutorialId)
    {
        if (_config == null || _config.disableTutorial)
            return;
        // Starting when nothing is left repeats the clean-up and raises OnAllTutorialsComplete
        // again, so a caller waiting for that event still gets it.
        if (_mediator.AllTutorialsComplete)
        {
            SetCompleteAllTutorials();
            return;
        }
        if (_tutorialStarted)
        {
            EngineConsole.Error(LogPrefix + AlreadyStarted + _currentTutorial?.Id);
            return;
        }
        // The id is looked up before the engine counts as running, so a bad id leaves it free for the next start.
        if (_config.GetTutorial(tutorialId) is not { } tutorial)
        {
            EngineConsole.Error(LogPrefix + string.Format(NotExistFormat, tutorialId));
            return;
        }
        _tutorialStarted = true;
        _currentTutorial = tutorial;
        // A disabled tutorial is saved as complete without showing a step, so it does not hold
        // back the check for all tutorials. It sends the completed event but no started event.
        if (!tutorial.Enabled)
        {
            CompleteTutorial();
            return;
        }
        Report(StartedEvent, _config.GetTutorialIndex(tutorial.Id), tutorial.GetCurrentStep());
        if (!_sceneLoadedSubscribed)
        {
            Scenes.Loaded += OnSceneLoaded;
            _sceneLoadedSubscribed = true;
        }
        BuildTutorialStep(tutorial.GetCurrentStep());
    }

    /// <summary>
    /// Marks everything complete at once. Listeners get OnAllTutorialsComplete, but no
    /// OnTutorialComplete for the single tutorials.
    /// </summary>
    public void SkipAllTutorials()
    {
        if (_config == null || _config.disableTutorial || _mediator.AllTutorialsComplete)
            return;
        _mediator.AllTutorialsComplete = true;
        _tutorialStarted = false;
        EngineConsole.Log(LogPrefix + Skipped);
        // Stopped before the clean-up, so a mask still loading cannot appear after the tutorials
        // have ended.
        StopAllRoutines();
        CompleteAllStepsAndSave(_config);
        SetCompleteAllTutorials();
        _mediator.CurrentSnapData = null;
        // With no current tutorial, a handler still attached to the mediator finds no step and
        // returns.
        _currentTutorial = null;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _masksCache = [];
        _mediator = new TutorialMediator();
        // Scene components find the mediator through the locator, so the bound instance must be
        // the one this manager raises its changes on.
        ServiceLocator.Bind<ITutorialMediator>(_mediator);
    }

    protected override void OnDestroyed()
    {
        if (_sceneLoadedSubscribed)
            Scenes.Loaded -= OnSceneLoaded;
        _sceneLoadedSubscribed = false;
        // Unbinds only its own mediator; if another manager has bound a newer one, that binding
        // stays.
        if (ReferenceEquals(ServiceLocator.Get<ITutorialMediator>(withoutWarnings: true), _mediator))
            ServiceLocator.Unbind<ITutorialMediator>();
        base.OnDestroyed();
    }

    /// <summary>The first fault of the configuration, or none.</summary>
    string? ValidateConfig()
    {
        var config = Config;
        if (config.maskIds.Count == 0)
            return EmptyMaskIds;
        // Serves both checks: Add returns false on a repeated id, and the filled set then tells
        // whether each session id is a known tutorial. Tutorials a and b with a session id c give
        // the session error.
        var seen = new HashSet<string>();
        foreach (var tutorial in config.tutorials)
        {
            if (string.IsNullOrEmpty(tutorial.Id))
                return string.Format(EmptyIdFormat, tutorial.Id);
            if (!seen.Add(tutorial.Id))
                return string.Format(DuplicatedIdFormat, tutorial.Id);
        }
        foreach (var id in config.gameSessionTutorials)
        {
            if (!seen.Contains(id))
                return WrongSessionTutorials;
        }
        return null;
    }

    /// <summary>
    /// Counts tutorials without a complete record; an empty tutorial list therefore counts as
    /// complete. When called from Load or CompleteTutorial, the completion event is raised in here,
    /// before the caller stores the result in AllTutorialsComplete.
    /// </summary>
    bool CheckAllTutorialsCompleted(bool runCompletion)
    {
        var incomplete = 0;
        foreach (var tutorial in _config!.tutorials)
        {
            if (!IsTutorialComplete(tutorial.Id))
                incomplete++;
        }
        if (incomplete != 0)
            return _config.disableTutorial;
        if (runCompletion)
            SetCompleteAllTutorials();
        return true;
    }

    void SetCompleteAllTutorials()
    {
        DestroyAllTutorialElements();
        OnAllTutorialsComplete?.Invoke();
    }

    void BuildTutorialStep(TutorialStepData? step)
    {
        var tutorial = _currentTutorial!;
        // Passes over inactive steps. With A inactive and B active, B is shown; if no active step
        // remains, step becomes null and the tutorial completes.
        while (step is { IsActive: false })
            step = tutorial.NextStep() ? tutorial.GetCurrentStep() : null;
        if (step == null)
        {
            CompleteTutorial();
            return;
        }
        EngineConsole.Log(LogPrefix + string.Format(StartFormat, tutorial.Id, step.Id));
        SetupStep(tutorial, step);
    }

    void SetupStep(TutorialData tutorial, TutorialStepData step)
    {
        DestroyCurrentMask();
        _mediator.CurrentSnapData = null;
        // Both handlers must be attached before the snap data is set below: its setter raises
        // OnStepChanged within the assignment, and a binder may call TriggerActivated from that
        // handler.
        if (!_triggerSubscribed)
        {
            _mediator.OnTrigger += OnGoToNextStep;
            _triggerSubscribed = true;
        }
        if (!_binderSubscribed)
        {
            _mediator.OnBinderActivated += BinderActivated;
            _binderSubscribed = true;
        }
        _mediator.CurrentSnapData = new TutorialCurrentSnapData(tutorial.Id, step.Id, step.CustomTriggerData);
    }

    // Only the first binder of a step builds its mask; later binders of the step find it made.
    void BinderActivated()
    {
        // Detached first, so a second binder's call no longer reaches this method until SetupStep
        // attaches it for the next step.
        UnsubscribeBinder();
        if (_tutorialStarted && _currentTutorial?.GetCurrentStep() is { } step)
            StartRoutine(BuildMaskAndActivate(_currentTutorial.Id, step));
    }

    /// <summary>
    /// Loads the template if it is not cached, shows an instance of it, then announces the step. A
    /// step with an empty address has no mask and goes straight to the announcement; a failed load
    /// or a template without a TutorialMask logs an error and still announces it.
    /// </summary>
    IEnumerator BuildMaskAndActivate(string tutorialId, TutorialStepData step)
    {
        var address = step.MaskAssetAddress;
        if (address.Length > 0 && !_masksCache.ContainsKey(address))
        {
            var load = ContentStore.LoadAsync<SceneObject>(address);
            yield return load;
            if (load.Status == ContentStatus.Succeeded && load.Result != null)
                _masksCache[address] = load;
            else
                ContentStore.Release(load);
        }
        if (_masksCache.TryGetValue(address, out var template) && template.Result is { } prototype)
        {
            var instance = SceneObject.Instantiate(prototype);
            if (instance.GetComponent<TutorialMask>() is { } mask)
            {
                mask.Activate(step);
                // The mask is published one frame after its activation; setting CurrentMask raises
                // OnMaskCreated.
                yield return null;
                _mediator.CurrentMask = mask;
            }
            else
            {
                SceneObject.DestroyNow(instance);
                EngineConsole.Error(LogPrefix + string.Format(NoMaskFormat, address));
            }
        }
        else if (address.Length > 0)
        {
            EngineConsole.Error(LogPrefix + string.Format(NoMaskFormat, address));
        }
        OnTutorialStepStarted?.Invoke(tutorialId, step.Id);
    }

    /// <summary>
    /// Runs on the mediator's trigger. It detaches itself so that further triggers are ignored
    /// until SetupStep has set up the next step.
    /// </summary>
    void OnGoToNextStep()
    {
        UnsubscribeTrigger();
        var tutorial = _currentTutorial;
        if (tutorial?.GetCurrentStep() is not { } finished)
            return;
        OnTutorialStepComplete?.Invoke(tutorial.Id, finished.Id);
        // Taken before NextStep moves the tutorial on, so the report carries the index of the
        // finished step.
        var finishedIndex = tutorial.GetStepIndex(finished.Id);
        // The last step sends the completed event in place of a step event: three active steps
        // give two step events and one completed event.
        if (!tutorial.NextStep())
        {
            CompleteTutorial();
            return;
        }
        Report(StepEvent, finishedIndex, finished);
        BuildTutorialStep(tutorial.GetCurrentStep());
    }

    /// <summary>
    /// The order matters: the record is saved before the check for all tutorials reads it, and the
    /// report is sent while _currentTutorial is still set, because Report does nothing without it.
    /// </summary>
    void CompleteTutorial()
    {
        var tutorial = _currentTutorial!;
        _mediator.CurrentSnapData = null;
        _tutorialStarted = false;
        EngineConsole.Log(LogPrefix + string.Format(CompleteFormat, tutorial.Id));
        StopAllRoutines();
        SaveStep(tutorial, tutorial.GetCurrentStep(), true);
        DestroyCurrentMask();
        Report(CompletedEvent, _config!.GetTutorialIndex(tutorial.Id), tutorial.GetCurrentStep());
        UnsubscribeTrigger();
        UnsubscribeBinder();
        _currentTutorial = null;
        _mediator.AllTutorialsComplete = CheckAllTutorialsCompleted(true);
        // Raised last, when the engine is free again, so a listener can start the next tutorial
        // from its handler.
        OnTutorialComplete?.Invoke(tutorial.Id);
    }

    /// <summary>
    /// Updates the tutorial's record in place, or adds a new one to both the list and the cache; a
    /// null step is stored as an empty id.
    /// </summary>
    void SaveStep(TutorialData tutorial, TutorialStepData? step, bool complete)
    {
        var stepId = step?.Id ?? "";
        if (_tutorialProgress.Cache.TryGetValue(tutorial.Id, out var info))
        {
            info.isComplete = complete;
            info.tutorialStep = stepId;
        }
        else
        {
            info = new TutorialSaveInfo(tutorial.Id, stepId, complete);
            _tutorialProgress.tutorials.Add(info);
            _tutorialProgress.Cache[tutorial.Id] = info;
        }
        _saveService?.Save(false);
    }

    /// <summary>
    /// Replaces all progress with one complete record per configured step. Tutorials of three and
    /// two steps give five list entries but two cache entries, each holding the first step's
    /// record.
    /// </summary>
    void CompleteAllStepsAndSave(TutorialManagerConfig config)
    {
        _tutorialProgress.tutorials.Clear();
        _tutorialProgress.Cache.Clear();
        foreach (var tutorial in config.tutorials)
        {
            foreach (var step in tutorial.Steps)
            {
                var info = new TutorialSaveInfo(tutorial.Id, step.Id, true);
                _tutorialProgress.tutorials.Add(info);
                _tutorialProgress.Cache.TryAdd(tutorial.Id, info);
            }
        }
        _saveService?.Save(false);
    }

    // A scene load abandons the running tutorial unsaved; its record keeps the step for a later start.
    void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        Scenes.Loaded -= OnSceneLoaded;
        _sceneLoadedSubscribed = false;
        // A null value raises no OnStepChanged, so binders are not told of a new step here.
        _mediator.CurrentSnapData = null;
        _tutorialStarted = false;
        StopAllRoutines();
    }

    /// <summary>
    /// Hides the mask at once and destroys its object after MaskDestroyDelay. Clearing CurrentMask
    /// makes a repeated call do nothing.
    /// </summary>
    void DestroyCurrentMask()
    {
        if (_mediator.CurrentMask is not { } mask)
            return;
        var shown = mask.Owner;
        ContentStore.ReleaseInstance(shown);
        shown.SetActive(false);
        SceneObject.Destroy(shown, MaskDestroyDelay);
        _mediator.CurrentMask = null;
    }

    void DestroyAllTutorialElements()
    {
        if (_mediator.WorldCamera is { } camera)
            SceneObject.Destroy(camera);
        DestroyCurrentMask();
        if (_clearResourcesOnTutorialsComplete)
        {
            // The operations are released before the cache is cleared, since the cache holds the
            // references to them. After the clearing, a later step has to load its template anew.
            foreach (var template in _masksCache.Values)
                ContentStore.Release(template);
        }
        _masksCache.Clear();
    }

    /// <summary>
    /// Sends the step id under the tutorial's id as parameter name. It reads _currentTutorial, so
    /// it must be called before that is cleared.
    /// </summary>
    void Report(string eventName, int amount, TutorialStepData? step)
    {
        if (_analyticsManager == null || _currentTutorial == null)
            return;
        _analyticsManager.CustomEvent(eventName, amount, new Dictionary<string, object> { [_currentTutorial.Id] = step?.Id ?? "" });
    }

    void UnsubscribeTrigger()
    {
        _mediator.OnTrigger -= OnGoToNextStep;
        _triggerSubscribed = false;
    }

    void UnsubscribeBinder()
    {
        _mediator.OnBinderActivated -= BinderActivated;
        _binderSubscribed = false;
    }
}
