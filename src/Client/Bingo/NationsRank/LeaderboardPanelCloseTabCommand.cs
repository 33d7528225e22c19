using Project.UI;

namespace NationsRank;

/// <summary>Closes a tab of the leaderboard panel.</summary>
public sealed class LeaderboardPanelCloseTabCommand : CloseTabCommand;
