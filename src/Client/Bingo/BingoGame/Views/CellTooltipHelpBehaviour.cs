using Platform.Scenes;

namespace BingoGame.Views;

/// <summary>Marks its template as a cell marker; it has nothing of its own.</summary>
public sealed class CellTooltipHelpBehaviour : Behaviour;
