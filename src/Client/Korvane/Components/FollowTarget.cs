using Platform;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Follows another object on the chosen axes, at once or smoothed over a time.</summary>
public sealed class FollowTarget : Behaviour
{
    public SceneObject? target;
    public float lerpTime;

    /// <summary>True smooths by game time, false by real time (so the following goes on while the game is paused).</summary>
    public bool unscaledTime;

    public bool FollowX = true;
    public bool FollowY = true;
    public bool FollowZ = true;
    System.Numerics.Vector3 _destinationPosition;

    protected override void OnFrame()
    {
        if (!SceneObject.IsAlive(target))
            return;
        var own = Rect.Position;
        var goal = target!.Rect.Position;
        _destinationPosition = new System.Numerics.Vector3(FollowX ? goal.X : own.X, FollowY ? goal.Y : own.Y, FollowZ ? goal.Z : own.Z);
        if (lerpTime > 0f)
        {
            var t = unscaledTime ? FrameTime.Delta : FrameTime.UnscaledDelta;
            Rect.Position = System.Numerics.Vector3.Lerp(own, _destinationPosition, MathX.Clamp01(t / lerpTime));
        }
        else
        {
            Rect.Position = _destinationPosition;
        }
    }
}
