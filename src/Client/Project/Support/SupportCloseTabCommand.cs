using Project.UI;

namespace Project.Support;

/// <summary>Closes a tab of the support popup, as every tabbed popup does.</summary>
public sealed class SupportCloseTabCommand : CloseTabCommand;
