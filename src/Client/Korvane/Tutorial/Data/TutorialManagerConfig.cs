using Korvane.Services;

namespace Korvane.Tutorial.Data;

/// <summary>The tutorials a game runs, the ones to finish in the first session, and the mask ids steps and binders may use.</summary>
public sealed class TutorialManagerConfig : ServiceConfig
{
    /// <summary>When set, no tutorial starts and every tutorial counts as complete.</summary>
    public bool disableTutorial;

    public List<string> gameSessionTutorials = [];

    public List<TutorialData> tutorials = [];

    public List<string> maskIds = [];

    public TutorialData? GetTutorial(string id)
    {
        foreach (var tutorial in tutorials)
        {
            if (tutorial.Id == id)
                return tutorial;
        }
        return null;
    }

    public int GetTutorialIndex(string id)
    {
        for (var i = 0; i < tutorials.Count; i++)
        {
            if (tutorials[i].Id == id)
                return i;
        }
        return -1;
    }

    public int GetTutorialStepIndex(string tutorialId, string stepId) => GetTutorial(tutorialId)?.GetStepIndex(stepId) ?? -1;

    public TutorialData? GetLastTutorial() => tutorials.Count > 0 ? tutorials[^1] : null;
}
