using Platform.Animation;
using Platform.Scenes;

namespace Project.UI;

/// <summary>One idle animation: the object switched on for it, the animator told "Activate", how long it plays.</summary>
public sealed class AnimationData
{
    public SceneObject? TargetObject { get; set; }

    public Animator? TargetAnimator { get; set; }

    public float Duration { get; set; }

    /// <summary>Whether the object is switched off again after the animation.</summary>
    public bool TurnOff { get; set; }
}
