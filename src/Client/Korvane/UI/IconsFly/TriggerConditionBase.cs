namespace Korvane.UI.IconsFly;

/// <summary>When a queued flight may start, judged against the flights started in the current run.</summary>
public abstract class TriggerConditionBase
{
    public abstract bool CanPlay(List<FlightControllerBase> controllers);
}
