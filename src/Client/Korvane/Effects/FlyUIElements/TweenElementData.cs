using System.Numerics;
using Platform.Scenes;

namespace Korvane.Effects.FlyUIElements;

/// <summary>One flying element and the position it bursts out to.</summary>
public sealed class TweenElementData(RectTransform element)
{
    public RectTransform Element { get; } = element;

    public Vector3 startPos;
}
