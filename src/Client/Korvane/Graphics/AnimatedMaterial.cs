/*
 * Copies the image's material at start, then writes elapsed time multiplied by AnimationSpeed into
 * one named float property on each frame. The product is not wrapped: at speed 2, ten seconds of
 * play gives 20.
 */
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.Graphics;

/// <summary>Drives a float property of an image's material with the time since the game started.</summary>
public sealed class AnimatedMaterial : Behaviour
{
    public string MaterialProperty = "";
    public Image? targetImage;
    public float AnimationSpeed = 1f;
    public bool UnscaledTime;

    Material? _targetMaterial;

    protected override void OnStart() => _targetMaterial = MaterialCopy.Of(targetImage);

    protected override void OnFrame()
    {
        // Without a property name, or without an image material to copy at start, the frame does
        // nothing.
        if (string.IsNullOrEmpty(MaterialProperty) || _targetMaterial is null)
            return;
        var time = UnscaledTime ? FrameTime.UnscaledTime : FrameTime.Time;
        _targetMaterial.SetFloat(MaterialProperty, (float)time * AnimationSpeed);
    }
}
