using Korvane.Services;
using Korvane.UI.Popups;
using Platform.UI;

namespace Korvane.Support;

/// <summary>Asks for an update of the app: a hard update cannot be passed, a soft one goes on by its callback.</summary>
public sealed class UpdateClientVersionPopup : Popup
{
    public Button? _btnClose;
    public Button? _btnUpdate;

    public void Init(bool isHard, Action callback)
    {
        if (isHard)
        {
            _btnClose?.Owner.SetActive(false);
            return;
        }
        _btnUpdate?.OnClick.AddListener(() =>
        {
            callback();
            ServiceLocator.Get<IPopupsManager>()?.CloseCurrentPopup();
        });
        _btnClose?.OnClick.AddListener(callback);
    }
}
