/*
 * Enlarges the target when an element lands and sets it back after a few frames.
 * ElementFlyComplete raises a flag that the Bounce routine polls each frame; the first arrival
 * starts the routine and the last one stops it and resets the scale.
 */
using System.Collections;
using System.Numerics;
using Korvane.Effects.FlyUIElements.Messages;
using Platform.Scenes;

namespace Korvane.Effects.FlyUIElements;

/// <summary>On the target of a flight: pops its scale on every arrival, one bounce after another.</summary>
public sealed class FlyElementCompleteScaleEffect : Behaviour, IElementsFlyCompleteMessage
{
    public UiEvent OnFlyElementDropComplete = new();
    public Vector3 _startScale = new(1.4f, 1.4f, 1.4f);
    public int _frameDelay = 10;

    bool _flyDropped;
    Routine? _bounce;

    public void ElementFlyComplete(int current, int total)
    {
        Rect.LocalScale = _startScale;
        _flyDropped = true;
        if (current == 1)
            _bounce = StartRoutine(Bounce());
        if (current != total)
            return;
        if (_bounce is not null)
            StopRoutine(_bounce);
        _bounce = null;
        Rect.LocalScale = Vector3.One;
    }

    IEnumerator Bounce()
    {
        while (true)
        {
            if (_flyDropped)
            {
                // Cleared before the wait, so an arrival during these frames sets it again and
                // earns another bounce once this one ends.
                _flyDropped = false;
                Rect.LocalScale = _startScale;
                for (var i = 0; i < _frameDelay; i++)
                {
                    yield return Wait.NextFrame;
                    OnFlyElementDropComplete.Invoke();
                }
                Rect.LocalScale = Vector3.One;
            }
            yield return Wait.NextFrame;
        }
    }
}
