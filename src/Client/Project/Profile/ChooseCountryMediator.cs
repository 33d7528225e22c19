/*
 * Links the player's data to the popup's view. Registration hands over the save callback, the
 * localization and a starting country before it shows and initializes the view, and removal takes
 * the callback and the localization back.
 */
using Engine.Localization.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Engine.UsersStorage.API;
using Platform.Scenes;

namespace Project.Profile;

/// <summary>The choose-country popup's controller: opens on the player's country and stores the chosen one on the game server.</summary>
public sealed class ChooseCountryMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<ChooseCountryBehaviour>(config, template)
{
    public const string InvalidCountryWDW = "WDW";

    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        view.SendDataToServerAction = SendDataToServer;
        view.LocalizationService = GetProxy<ILocalizationService>();
        // A missing or empty country, or "WDW", is not passed on, so the view keeps the country it
        // already has.
        if (GetProxy<IPlayerProxy>()?.GameCountry is { Length: > 0 } country && country != InvalidCountryWDW)
            view.Country = country;
        view.SetActiveBtnClose(true);
        Show();
        view.Init();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.SendDataToServerAction = null;
            view.LocalizationService = null;
        }
        base.OnRemove();
    }

    void SendDataToServer()
    {
        if (GetProxy<IPlayerProxy>() is not { } player || Behaviour is not { } view)
            return;
        // The proxy must hold the new country before the notice goes out, since the request names
        // only the player's id.
        player.GameCountry = view.Country;
        SendNotice<IEnumerable<string>>(UsersStorageApiConfig.UpdateUsersData.RequestNoticeKey, [player.ExternalId ?? ""]);
        Hide();
    }
}
