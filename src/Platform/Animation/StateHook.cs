namespace Platform.Animation;

/// <summary>Code run when an animator enters, leaves or updates a state.</summary>
public abstract class StateHook
{
    public virtual void OnEnter(Animator animator, StateInfo state)
    {
    }

    public virtual void OnExit(Animator animator, StateInfo state)
    {
    }

    public virtual void OnUpdate(Animator animator, StateInfo state)
    {
    }
}
