/*
 * Runs an endless routine that raises one shared value and writes it into the listed properties of
 * a copied material. OnEnabled starts the routine and OnStart makes the copy, so the value can
 * advance while there is no material yet.
 */
using System.Collections;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.Graphics;

/// <summary>Ramps float properties of an image's material from 0 to 1 in real time, pausing in game time between ramps.</summary>
public sealed class MaterialAnimation : Behaviour
{
    public List<string> MaterialProperties = [];
    public Image? targetImage;
    public float AnimationSpeed = 1f;
    public float AnimationPauseTime;

    Material? _targetMaterial;
    /// <summary>
    /// Kept in a field, so a routine started by a later enable goes on from the value reached.
    /// </summary>
    float _animated;

    protected override void OnStart() => _targetMaterial = MaterialCopy.Of(targetImage);

    protected override void OnEnabled() => StartRoutine(Animate());

    IEnumerator Animate()
    {
        while (true)
        {
            // At speed 2 a ramp takes half a second. A step that passes 1 is not written: the
            // properties keep their last value, perhaps 0.98, through the pause.
            _animated += FrameTime.UnscaledDelta * AnimationSpeed;
            if (_animated <= 1f)
            {
                if (_targetMaterial is not null)
                {
                    foreach (var property in MaterialProperties)
                        _targetMaterial.SetFloat(property, _animated);
                }
                yield return Wait.EndOfFrame;
                continue;
            }
            _animated = 0f;
            yield return Wait.Seconds(AnimationPauseTime);
        }
    }
}
