using Project.UI;

namespace NationsRank;

/// <summary>Closes a tab of the World Tournament popup.</summary>
public sealed class NationsRankCloseTabCommand : CloseTabCommand;
