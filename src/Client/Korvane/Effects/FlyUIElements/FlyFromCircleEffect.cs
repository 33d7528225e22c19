using System.Numerics;
using Korvane.Utils;
using Platform;
using Platform.Tweens;

namespace Korvane.Effects.FlyUIElements;

/// <summary>Elements burst out to a jittered ring around the start, then fly in to the target, straight or curved.</summary>
public sealed class FlyFromCircleEffect : BaseFlyUIElementEffect
{
    public bool flyCurved;
    public float radiusShiftX;
    public float radiusShiftY;
    public float radius = 100f;
    public float horizontalRange;
    public float verticalRange;

    protected override void StartFlyInternal(int count, bool force)
    {
        var main = NewMainSequence();
        var start = CanvasPosition(_defaultParams.startTarget!);
        var end = CanvasPosition(_defaultParams.endTarget!);
        var elements = GatherElements(count);
        var burst = NewPhase();
        var step = count > 0 ? 360 / count : 0;
        var angle = 0;
        foreach (var data in elements)
        {
            var element = data.Element;
            element.Owner.SetActive(false);
            element.LocalPosition = start;
            angle += step;
            var degrees = angle > 0 ? angle : EngineRandom.Range(0f, 360f);
            var radians = degrees * MathF.PI / 180f;
            var r = EngineRandom.Range(-radius / 2f, radius / 2f);
            data.startPos = new Vector3(start.X + MathF.Sin(radians) * radius + radiusShiftX * r, start.Y + MathF.Cos(radians) * radius + radiusShiftY * r, 0f);
            burst.Insert(0f, element.LocalMoveTo(data.startPos, _defaultParams.duration).OnStart(() => element.Owner.SetActive(true)));
        }
        main.Append(burst);
        var flight = NewPhase();
        elements.Shuffle();
        for (var i = 0; i < elements.Count; i++)
        {
            var data = elements[i];
            var index = i;
            Tween move;
            if (flyCurved)
            {
                var control = (end - data.startPos) * 0.5f + ControlOffset(i);
                move = Tweens.Float(0f, 1f, _defaultParams.duration, v => data.Element.LocalPosition = Bezier(data.startPos, control, end, v));
            }
            else
            {
                move = data.Element.LocalMoveTo(end, _defaultParams.duration);
            }
            flight.Insert(StartTime(i, count), move.SetEase(_defaultParams.flyEasing).OnComplete(() => ElementArrived(data.Element, index, count)));
        }
        main.Append(flight);
        main.Play();
    }

    Vector3 ControlOffset(int index) => index % 2 == 1
        ? new Vector3(EngineRandom.Range(0f, horizontalRange), EngineRandom.Range(0f, verticalRange), 0f)
        : new Vector3(EngineRandom.Range(-horizontalRange, 0f), EngineRandom.Range(-verticalRange, 0f), 0f);

    static Vector3 Bezier(Vector3 start, Vector3 control, Vector3 end, float v)
    {
        var u = 1f - v;
        var point = u * u * start + 2f * u * v * control + v * v * end;
        return point with { Z = 0f };
    }
}
