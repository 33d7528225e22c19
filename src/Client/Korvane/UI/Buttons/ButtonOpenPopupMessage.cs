using Korvane.Constants;
using Korvane.Services;
using Korvane.UI.Popups;
using Platform.Hosting;

namespace Korvane.UI.Buttons;

/// <summary>Opens the message popup with a title and a text given as text keys.</summary>
public sealed class ButtonOpenPopupMessage : ButtonClickListener
{
    public string title = "";
    public string description = "";
    public PopupShow PopupShowType;

    IPopupsManager? _popupManager;

    protected override void OnStart()
    {
        _popupManager = ServiceLocator.Get<IPopupsManager>();
        base.OnStart();
    }

    public override void OnButtonClick() =>
        _popupManager?.ShowPopupAsync<MessagePopup>(POPUP.Message, PopupShowType, popup => popup.Init(title, description, null)).Forget();
}
