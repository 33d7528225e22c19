namespace Broker.API;

/// <summary>A daub: the card's position among the cards, the card, the cell (0 to 24 row by row) and the automatic flag.</summary>
public record struct UpdateCellNotice(int CardIndex, long CardId, int CellId, Dictionary<long, Dictionary<int, int>>? CardsStates, int Automark);
