/*
 * Looks up the tutorial manager when the loader finishes, subscribes to its step and completion
 * events, and starts the first tutorial unless it is already recorded as complete. The completion
 * event then starts the second one. The subscriptions last until the object is destroyed.
 */
using Korvane.Services;
using Platform.Scenes;
using Platform.Text;

namespace Korvane.Tutorial.Scripts;

/// <summary>The sample scene's driver: starts the first tutorial once the loader is done, then the second.</summary>
public sealed class TutorialExampleGameController : Behaviour
{
    [Serialized] string _firstTutorId = "";
    [Serialized] string _secondTutorId = "";
    [Serialized] TextBase? _label;

    ITutorialManager? _manager;

    public string FirstTutorId
    {
        get => _firstTutorId;
        set => _firstTutorId = value;
    }

    public string SecondTutorId
    {
        get => _secondTutorId;
        set => _secondTutorId = value;
    }

    public TextBase? Label
    {
        get => _label;
        set => _label = value;
    }

    /// <summary>Bound to the loader's completion in the scene.</summary>
    public void OnLoaderComplete()
    {
        _manager = ServiceLocator.Get<ITutorialManager>();
        if (_manager == null)
            return;
        // Subscribed before the start, because StartTutorial can complete a disabled tutorial
        // within the call and raise OnTutorialComplete straight away.
        _manager.OnTutorialStepStarted += ShowStep;
        _manager.OnTutorialComplete += OnTutorialComplete;
        if (!_manager.IsTutorialComplete(_firstTutorId))
            _manager.StartTutorial(_firstTutorId);
    }

    public void SkipTutorial() => _manager?.SkipAllTutorials();

    /// <summary>
    /// A null manager means OnLoaderComplete never subscribed, so there is nothing to undo.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (_manager == null)
            return;
        _manager.OnTutorialStepStarted -= ShowStep;
        _manager.OnTutorialComplete -= OnTutorialComplete;
        _manager = null;
    }

    void ShowStep(string tutorialId, string stepId)
    {
        if (_label != null)
            _label.Text = tutorialId;
    }

    void OnTutorialComplete(string tutorialId)
    {
        // This runs for the second tutorial's completion too; by then its record is complete, so
        // the check ends the chain.
        if (_manager != null && !_manager.IsTutorialComplete(_secondTutorId))
            _manager.StartTutorial(_secondTutorId);
    }
}
