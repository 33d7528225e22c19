namespace LocalServer.Bonus;

/// <summary>One sector of a daily wheel; "ticket_win" pays tickets, any other code is a booster sub-code.</summary>
internal sealed record WheelSector(int WheelId, int SlotNum, int Reward, int Chance, string Code)
{
    public const string TicketWin = "ticket_win";
}
