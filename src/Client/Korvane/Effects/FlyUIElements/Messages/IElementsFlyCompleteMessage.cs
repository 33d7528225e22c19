namespace Korvane.Effects.FlyUIElements.Messages;

/// <summary>Told to the target's components on every arrival, current counted from 1.</summary>
public interface IElementsFlyCompleteMessage
{
    void ElementFlyComplete(int current, int total);
}
