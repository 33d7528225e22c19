/*
 * Reads the two balances from the popup's UI state, gives them to the view and ties each keep
 * button to Choose. Choose sends the state key of the kept side, not the balance itself, and
 * closes the popup.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.Setup;

namespace Project.Profile;

/// <summary>The merge-accounts popup's controller: shows the two offered balances and sends the one the player keeps.</summary>
public sealed class MergeAccountsMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<MergeAccountsBehaviour>(config, template)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        var states = GetProxy<UIStateProxy>();
        // A balance absent from the state leaves its panel as built; its button works all the
        // same.
        if (states?.GetComponentState<UserBalanceData>(Config!, ChangeNetworkResponseCommand.GuestState) is { } guest)
            view.SetGuestBalance(guest);
        if (states?.GetComponentState<UserBalanceData>(Config!, ChangeNetworkResponseCommand.SocialState) is { } social)
            view.SetSocialBalance(social);
        view.GuestButtonAction = () => Choose(ChangeNetworkResponseCommand.GuestState);
        view.SocialButtonAction = () => Choose(ChangeNetworkResponseCommand.SocialState);
        // Comes last, so that balances and actions are in place when the popup appears.
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            // Both lambdas hold this mediator; clearing them keeps a later click from reaching it.
            view.GuestButtonAction = null;
            view.SocialButtonAction = null;
        }
        base.OnRemove();
    }

    void Choose(string balance)
    {
        SendNotice(ProjectSetupApiConfig.SetActiveBalance.RequestNoticeKey, balance);
        Close();
    }
}
