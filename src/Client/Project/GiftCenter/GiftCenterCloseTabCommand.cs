using Project.UI;

namespace Project.GiftCenter;

/// <summary>Closes a tab of the gift centre, as every tabbed popup does.</summary>
public sealed class GiftCenterCloseTabCommand : CloseTabCommand;
