namespace Korvane.BingoBroker;

/// <summary>One sector of the bonus wheel paid after a round.</summary>
public sealed class WheelSectorData
{
    public int SlotNum;
    public int Reward;
    public int Chance;
    public string ItemCode = "";
    public string Color = "";
    public int WheelId;
}
