/*
 * Turns device tilt into a small parallax shift: OnStart records the resting position and
 * acceleration, and OnFrame measures from both.
 */
using System.Numerics;
using Platform.Hosting;
using Platform.Scenes;
using PlatformInput = Platform.Input.Input;

namespace Korvane.Components;

/// <summary>Shifts its object against the device's tilt since start, within limits, easing towards the shifted place.</summary>
public sealed class ParallaxGyroscope : Behaviour
{
    public float _speed = 0.5f;
    public float _multyplierX = 1f;
    public float _multyplierY = 1f;
    public float _limitX = 0.25f;
    public float _limitY = 0.25f;
    /// <summary>
    /// Compared with the distance to the goal, not with acceleration; within it the object rests,
    /// which keeps small sensor changes from moving it.
    /// </summary>
    public float _minAcceleration = 0.1f;
    Vector3 startPosition;
    Vector3 startAcceleration;

    protected override void OnStart()
    {
        startPosition = Rect.Position;
        startAcceleration = PlatformInput.Acceleration;
    }

    protected override void OnFrame()
    {
        var acceleration = PlatformInput.Acceleration;
        // With the defaults a change of 0.6 is cut to 0.25, moving the goal 0.25 units the other
        // way.
        var ox = Math.Clamp(acceleration.X - startAcceleration.X, -_limitX, _limitX);
        var oy = Math.Clamp(acceleration.Y - startAcceleration.Y, -_limitY, _limitY);
        var goal = new Vector3(startPosition.X - (ox * _multyplierX), startPosition.Y - (oy * _multyplierY), startPosition.Z);
        var position = Rect.Position;
        // Covers a share of the remaining gap, so motion slows as it nears the goal.
        if (Vector3.Distance(position, goal) > _minAcceleration)
            Rect.Position = position + (FrameTime.UnscaledDelta * _speed * (goal - position));
    }
}
