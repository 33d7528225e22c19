using Platform.Animation;

namespace Rewards.Impl;

/// <summary>The left side of the screen; moving it left hands its animator the stage.</summary>
public sealed class RewardsLeftPanelBehaviour : RewardsBaseBehaviour
{
    public void MoveLeft()
    {
        if (Owner.GetComponent<Animator>() is { } animator)
            animator.Enabled = true;
    }
}
