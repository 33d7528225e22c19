namespace Korvane.Tutorial.Data;

/// <summary>The saved state of one tutorial: the step it was saved at and whether it is complete.</summary>
[Serializable]
public sealed class TutorialSaveInfo
{
    public string tutorialId = "";
    public string tutorialStep = "";
    public bool isComplete;

    public TutorialSaveInfo()
    {
    }

    public TutorialSaveInfo(string tutorialId, string tutorialStep, bool isComplete)
    {
        this.tutorialId = tutorialId;
        this.tutorialStep = tutorialStep;
        this.isComplete = isComplete;
    }
}
