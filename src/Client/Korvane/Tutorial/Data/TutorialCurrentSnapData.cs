namespace Korvane.Tutorial.Data;

/// <summary>The current step as the scene sees it.</summary>
public sealed record TutorialCurrentSnapData(string TutorId, string StepId, string CustomTriggerData);
