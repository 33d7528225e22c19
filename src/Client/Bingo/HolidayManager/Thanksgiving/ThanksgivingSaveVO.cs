using System.Globalization;
using static HolidayManager.Thanksgiving.ThanksgivingGameController;

namespace HolidayManager.Thanksgiving;

/// <summary>The garden game's whole save; the board, its growing cells and the pump stay on the device.</summary>
public sealed class ThanksgivingSaveVO : ThanksgivingSynchronizedData
{
    public List<GrowTimer> GrowTimers = [];
    public List<CellType> CellTypes = [];
    public string VipGrowUsedDateTime = "";

    /// <summary>Hops of a paid move not yet made; a move cut short by closing the game is finished at the next start.</summary>
    public int PendingMoveSteps;

    /// <summary>When a cell began to grow, on the device's clock.</summary>
    public sealed class GrowTimer
    {
        public string growStartDate = "";
        public int growedCell;

        public DateTime StartDate =>
            DateTime.TryParse(growStartDate, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : DateTime.MinValue;
    }
}
