using Korvane.Tutorial.Components;
using Korvane.Tutorial.Data;

namespace Korvane.Tutorial;

/// <summary>The hub between the tutorial engine and the scene's binders, masks and camera.</summary>
public interface ITutorialMediator
{
    event Action? OnMaskCreated;

    event Action? OnStepChanged;

    TutorialCurrentSnapData? CurrentSnapData { get; }

    TutorialMask? CurrentMask { get; }

    /// <summary>A binder moves the tutorial on.</summary>
    void Trigger();

    /// <summary>A binder has found its step; the engine builds the step's mask.</summary>
    void TriggerActivated();

    bool AllTutorialsComplete { get; }

    TutorialCamera? WorldCamera { get; set; }
}
