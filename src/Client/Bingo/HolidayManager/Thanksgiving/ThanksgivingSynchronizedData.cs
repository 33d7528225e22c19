using HolidayManager.API;

namespace HolidayManager.Thanksgiving;

/// <summary>The garden game's progress that the server keeps: where the piece stands, the level, the moves, the VIP free moves and the pumpkins.</summary>
public class ThanksgivingSynchronizedData : HolidaySynchronizedData
{
    public int PlayerCellIndex;
    public int Level;
    public int Move;
    public int MoveInLastLevel;
    public string VipFreeMoveUseDate = "";
    public int VipFreeMoveUseCount;
    public List<int> CollectedPumpkins = [];
}
