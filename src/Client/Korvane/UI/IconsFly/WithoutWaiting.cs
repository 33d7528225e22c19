namespace Korvane.UI.IconsFly;

/// <summary>Starts at once, side by side with the flights in progress.</summary>
public sealed class WithoutWaiting : TriggerConditionBase
{
    public override bool CanPlay(List<FlightControllerBase> controllers) => true;
}
