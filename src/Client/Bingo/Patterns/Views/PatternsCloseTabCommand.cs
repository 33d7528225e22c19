using Project.UI;

namespace Patterns.Views;

/// <summary>Closes a page of the rules popup.</summary>
public sealed class PatternsCloseTabCommand : CloseTabCommand;
