using Korvane.Constants;

namespace Korvane.UI.Popups;

/// <summary>A popup type and the template name under "Popups/" to use for it.</summary>
public sealed class PopupStringPair
{
    public POPUP PopupType;
    public string StringValue = "";
}
