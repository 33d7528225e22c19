using Platform.Animation;

namespace Korvane.Components;

/// <summary>An animation-state hook that calls a named method on the animated object when the state is entered or left.</summary>
public sealed class StateBehaviorMessage : StateHook
{
    public string StateEnterMessage = "";
    public string StateExitMessage = "";

    public override void OnEnter(Animator animator, StateInfo state)
    {
        if (!string.IsNullOrEmpty(StateEnterMessage))
            animator.Owner.CallOnAll(StateEnterMessage);
    }

    public override void OnExit(Animator animator, StateInfo state)
    {
        if (!string.IsNullOrEmpty(StateExitMessage))
            animator.Owner.CallOnAll(StateExitMessage);
    }
}
