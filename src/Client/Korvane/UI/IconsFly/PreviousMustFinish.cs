namespace Korvane.UI.IconsFly;

/// <summary>Starts once the flight started most recently has completed.</summary>
public sealed class PreviousMustFinish : TriggerConditionBase
{
    public override bool CanPlay(List<FlightControllerBase> controllers) => controllers.Count > 0 && controllers[^1].IsComplete;
}
