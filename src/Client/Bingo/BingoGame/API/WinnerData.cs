/*
 * Carries one winner's result; RoomStateData keeps these in a map sorted by number.
 */
namespace BingoGame.API;

public record struct WinnerData
{
    public string? ExternalId { get; set; }
    public int Place { get; set; }
    public int Time { get; set; }
    public int Coins { get; set; }
    public int Credits { get; set; }
}
