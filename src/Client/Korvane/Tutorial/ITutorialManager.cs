namespace Korvane.Tutorial;

/// <summary>The tutorial engine as the game and the scenes see it.</summary>
public interface ITutorialManager
{
    event Action? OnAllTutorialsComplete;

    /// <summary>Raised with the tutorial id and the id of the step the player finished.</summary>
    event Action<string, string>? OnTutorialStepComplete;

    /// <summary>Raised with the tutorial id and the step id once the step's mask is in place, or known to be missing.</summary>
    event Action<string, string>? OnTutorialStepStarted;

    event Action<string>? OnTutorialComplete;

    bool IsTutorialsComplete();

    bool IsTutorialComplete(string tutorialId);

    bool IsTutorialStepComplete(string tutorialId, string stepId);

    void SkipAllTutorials();

    void StartTutorial(string tutorialId);
}
