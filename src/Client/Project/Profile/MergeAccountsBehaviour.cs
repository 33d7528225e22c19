/*
 * Passes each balance to its own panel and turns clicks on the two keep buttons into actions set
 * from outside. The template binds the buttons to the two click methods; while an action is null,
 * its click does nothing.
 */
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;

namespace Project.Profile;

/// <summary>The merge-accounts popup's view: the device's guest balance and the social account's side by side.</summary>
public sealed partial class MergeAccountsBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] MergeAccountPanelBehaviour? _guestPanel;
    [Serialized] MergeAccountPanelBehaviour? _socialPanel;

    public Action? GuestButtonAction { get; set; }

    public Action? SocialButtonAction { get; set; }

    public void SetGuestBalance(UserBalanceData balance) => Fill(_guestPanel, balance);

    public void SetSocialBalance(UserBalanceData balance) => Fill(_socialPanel, balance);

    public void OnGuestButtonClick() => GuestButtonAction?.Invoke();

    public void OnSocialButtonClick() => SocialButtonAction?.Invoke();

    /// <summary>
    /// Both sides share this, so the two panels show the same four numbers.
    /// </summary>
    static void Fill(MergeAccountPanelBehaviour? panel, UserBalanceData balance)
    {
        if (panel == null)
            return;
        panel.SetProgress(balance.Progress);
        panel.SetLevel(balance.Level);
        panel.SetBoosterCount(balance.Boosters);
        // The balance's Credits are what the panel shows as tickets.
        panel.SetTicketCount(balance.Credits);
    }
}
