using System.Numerics;
using Platform.Rendering;

namespace Platform.UI;

/// <summary>On a graphic's object: a hit there counts only when every filter agrees.</summary>
public interface IHitFilter
{
    bool IsHitValid(Vector2 screenPoint, Camera? camera);
}
