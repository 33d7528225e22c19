using System.Numerics;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Components;

/// <summary>Spins its object about its own axes, in degrees per second of game time or of real time.</summary>
public sealed class Rotator : Behaviour
{
    const float DegreesToRadians = MathF.PI / 180f;

    public float xspeed;
    public float yspeed;
    public float zspeed;
    public bool unscaledTime;

    protected override void OnFrame()
    {
        var t = unscaledTime ? FrameTime.UnscaledDelta : FrameTime.Delta;
        if (t == 0f)
            return;
        var turn = Quaternion.CreateFromYawPitchRoll(yspeed * t * DegreesToRadians, xspeed * t * DegreesToRadians, zspeed * t * DegreesToRadians);
        Rect.LocalRotation *= turn;
    }
}
