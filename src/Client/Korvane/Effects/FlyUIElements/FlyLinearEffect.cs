using Platform.Tweens;

namespace Korvane.Effects.FlyUIElements;

/// <summary>Elements fly from the start straight to the target, one after another.</summary>
public sealed class FlyLinearEffect : BaseFlyUIElementEffect
{
    protected override void StartFlyInternal(int count, bool force)
    {
        var main = NewMainSequence();
        var start = CanvasPosition(_defaultParams.startTarget!);
        var end = CanvasPosition(_defaultParams.endTarget!);
        var elements = GatherElements(count);
        for (var i = 0; i < elements.Count; i++)
        {
            var element = elements[i].Element;
            var index = i;
            element.LocalPosition = start;
            main.Insert(StartTime(i, count), element.LocalMoveTo(end, _defaultParams.duration)
                .SetEase(_defaultParams.flyEasing)
                .OnStart(() => ElementStarted(index, count))
                .OnComplete(() => ElementArrived(element, index, count)));
        }
        main.Play();
    }
}
