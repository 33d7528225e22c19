/*
 * Turns control points into an array of points along one Bézier curve by de Casteljau's repeated
 * interpolation, taking the rounded smoothness as the number of samples per control point.
 */
using System.Numerics;

namespace Korvane.UI.IconsFly;

/// <summary>Samples the Bézier curve of a list of control points evenly for a flight path.</summary>
public sealed class CurveSmoother
{
    public Vector2[] MakeSmoothCurve(Vector2[] arrayToCurve, float smoothness)
    {
        ArgumentNullException.ThrowIfNull(arrayToCurve);
        if (arrayToCurve.Length == 0)
            throw new ArgumentException("A curve needs at least one point.", nameof(arrayToCurve));
        var perPoint = (int)MathF.Round(MathF.Max(smoothness, 1f), MidpointRounding.ToEven);
        var count = arrayToCurve.Length * perPoint;
        var curve = new Vector2[count];
        var work = new Vector2[arrayToCurve.Length];
        for (var i = 0; i < count; i++)
        {
            // Both ends are included: 3 points at smoothness 2 give 6 samples at t = 0, 0.2 and so
            // on to 1. A single sample would divide 0 by 0, hence the separate case.
            var t = count == 1 ? 0f : (float)i / (count - 1);
            arrayToCurve.CopyTo(work, 0);
            for (var level = work.Length - 1; level > 0; level--)
                for (var j = 0; j < level; j++)
                    work[j] = Vector2.Lerp(work[j], work[j + 1], t);
            curve[i] = work[0];
        }
        return curve;
    }
}
