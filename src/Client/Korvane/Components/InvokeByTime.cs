using System.Collections;
using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Runs the scene's events a delay after it starts, in game or real time.</summary>
public sealed class InvokeByTime : Behaviour
{
    public float TimeToInvoke;
    public bool Realtime;
    public UiEvent? EventsToInvoke = new();

    protected override IEnumerator? OnStartRoutine() => InvokeLater();

    IEnumerator InvokeLater()
    {
        yield return Realtime ? Wait.RealSeconds(TimeToInvoke) : Wait.Seconds(TimeToInvoke);
        EventsToInvoke?.Invoke();
    }
}
