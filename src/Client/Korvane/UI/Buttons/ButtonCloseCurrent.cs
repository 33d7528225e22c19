/*
 * Closes the current popup on a click, through a popup manager looked up in OnStart before the
 * base class attaches the click handler.
 */
using Korvane.Services;
using Korvane.UI.Popups;

namespace Korvane.UI.Buttons;

/// <summary>Closes the popup manager's current popup.</summary>
public sealed class ButtonCloseCurrent : ButtonClickListener
{
    IPopupsManager? _popupManager;

    protected override void OnStart()
    {
        _popupManager = ServiceLocator.Get<IPopupsManager>();
        base.OnStart();
    }

    public override void OnButtonClick() => _popupManager?.CloseCurrentPopup();
}
