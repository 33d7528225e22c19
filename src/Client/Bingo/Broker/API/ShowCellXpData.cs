/*
 * Carries one cell's XP, with multi-daub and star amounts separate.
 */
namespace Broker.API;

public record struct ShowCellXpData(long CardId, int CellId, int Xp, int MultiDaubXp, int StarXp);
