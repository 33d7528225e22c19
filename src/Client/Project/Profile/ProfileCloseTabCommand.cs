using Project.UI;

namespace Project.Profile;

/// <summary>Closes a tab of the profile popup.</summary>
public sealed class ProfileCloseTabCommand : CloseTabCommand;
