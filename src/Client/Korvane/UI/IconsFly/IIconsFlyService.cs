using System.Numerics;

namespace Korvane.UI.IconsFly;

/// <summary>Runs queued flights of icons across the screen.</summary>
public interface IIconsFlyService
{
    event Action IconsStartedFlyingEvent;

    event Action IconsFinishedFlyingEvent;

    Vector3 GetDefaultTargetPosition { get; }

    void FlyIcon(FlightControllerBase controller);

    Vector2 GetRealRectPosition(Vector3 worldPosition);
}
