using Engine.Localization.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Engine.UsersStorage.API;
using Platform.Scenes;
using Project.UI;

namespace Project.Profile;

/// <summary>
/// The edit-profile popup's controller: shows the player's profile once at registration and, on a valid save,
/// writes it into the player model, asks the user storage to store it on the game server and hides.
/// </summary>
public sealed class EditProfileMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<EditProfileBehaviour>(config, template, showWhenRegistered: true)
{
    public const string InvalidCountryWDW = "WDW";

    IPlayerProxy? _player;

    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        _player = GetProxy<IPlayerProxy>();
        view.SendDataToServerAction = SendDataToServer;
        view.LocalizationService = GetProxy<ILocalizationService>();
        InitDefaultData(view);
        var notice = GetProxy<UIStateProxy>()?.GetComponentState<EditProfileNotice>(Config!, UIStateName.InitialParameters);
        view.SetActiveBtnClose(notice is not { RegisterUser: true });
        // The country popup would take this popup's place and drop what was chosen here; the wheel inside keeps it.
        view.OnBtnCountryAction = view.ShowCountryPicker;
        view.SetUserName(GuestName.Shown(_player?.GameNickname));
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.SendDataToServerAction = null;
            view.OnBtnCountryAction = null;
        }
        _player = null;
        base.OnRemove();
    }

    void InitDefaultData(EditProfileBehaviour view)
    {
        if (_player is not { } player)
            return;
        if (!string.IsNullOrEmpty(player.Email))
            view.Email = player.Email;
        if (!string.IsNullOrEmpty(player.GameAvatar) && AvatarId.TryParse(player.GameAvatar, out var avatar))
            view.Avatar = avatar;
        if (player.GameSex != UserSex.Unknown)
            view.Gender = player.GameSex;
        if (!string.IsNullOrEmpty(player.GameCountry) && player.GameCountry != InvalidCountryWDW)
            view.Country = player.GameCountry;
        if (!string.IsNullOrEmpty(player.GameBirthday))
            view.BirthDate = player.GameBirthday;
    }

    void SendDataToServer()
    {
        if (_player is not { } player || Behaviour is not { } view)
            return;
        player.GameBirthday = view.BirthDate;
        player.GameCountry = view.Country;
        player.GameAvatar = view.Avatar.ToString(System.Globalization.CultureInfo.InvariantCulture);
        player.Email = view.Email;
        player.GameSex = view.Gender;
        // A name of the player's own replaces the one the game gave (a guest's "Guest N", shown in the player's
        // language and stored as it was while left alone) or the network's.
        if (view.UserName != GuestName.Shown(player.GameNickname))
            player.GameNickname = view.UserName;
        SendNotice<IEnumerable<string>>(UsersStorageApiConfig.UpdateUsersData.RequestNoticeKey, [player.ExternalId ?? ""]);
        Hide();
    }
}
