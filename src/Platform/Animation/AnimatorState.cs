namespace Platform.Animation;

/// <summary>A state of a graph layer: a clip played at a speed, with its hooks.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Clip clip, float speed, bool loop, IReadOnlyList<StateHook> hooks)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
        Loop = loop;
        Hooks = hooks;
    }

    public string Name { get; }
    public Clip Clip { get; }
    public float Speed { get; }
    public bool Loop { get; }
    public IReadOnlyList<StateHook> Hooks { get; }
    internal List<AnimatorTransition> Transitions { get; } = [];
}
