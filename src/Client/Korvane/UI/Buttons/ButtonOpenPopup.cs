using Korvane.Constants;
using Korvane.Services;
using Korvane.UI.Popups;
using Platform.Hosting;

namespace Korvane.UI.Buttons;

/// <summary>Opens a popup by type with the show option set in the scene.</summary>
public sealed class ButtonOpenPopup : ButtonClickListener
{
    public POPUP PopupUniqueID;
    public PopupShow PopupShowType;

    IPopupsManager? _popupManager;

    protected override void OnStart()
    {
        _popupManager = ServiceLocator.Get<IPopupsManager>();
        base.OnStart();
    }

    public override void OnButtonClick() => _popupManager?.ShowPopupAsync(PopupUniqueID, PopupShowType).Forget();
}
