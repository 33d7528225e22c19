using System.Numerics;
using Platform.Tweens;

namespace Korvane.Effects.FlyUIElements;

/// <summary>Elements fly from the start to the target along one shared curve, one after another.</summary>
public sealed class FlyLinearCurvedEffect : BaseFlyUIElementEffect
{
    public float horizontalRange;
    public float verticalRange;

    protected override void StartFlyInternal(int count, bool force)
    {
        if (count < 1)
            return;
        var main = NewMainSequence();
        var start = CanvasPosition(_defaultParams.startTarget!);
        var end = CanvasPosition(_defaultParams.endTarget!);
        var control = (end - start) * 0.5f + new Vector3(horizontalRange, verticalRange, 0f);
        var elements = GatherElements(count);
        for (var i = 0; i < elements.Count; i++)
        {
            var element = elements[i].Element;
            var index = i;
            element.LocalPosition = start;
            var move = Tweens.Float(0f, 1f, _defaultParams.duration, v =>
            {
                var u = 1f - v;
                element.LocalPosition = (u * u * start + 2f * u * v * control + v * v * end) with { Z = 0f };
            });
            main.Insert(StartTime(i, count), move.SetEase(_defaultParams.flyEasing)
                .OnStart(() => ElementStarted(index, count))
                .OnComplete(() => ElementArrived(element, index, count)));
        }
        main.Play();
    }
}
