using System.Globalization;
using Engine.Settings.Impl;
using Engine.Setup.API;
using Engine.Setup.Impl;
using Engine.UI.API;
using Engine.Users.API;
using Engine.Utils;
using Project.UI;

namespace Project.Setup;

/// <summary>
/// After a change of network: offers the merge of two balances when the server asks for a choice, else takes
/// over the social identity and reloads the account under it.
/// </summary>
public sealed class ChangeNetworkResponseCommand : UserAuthResponseCommand
{
    public const string ChooseBalanceKey = "choose_balance";
    public const string GuestState = "guest";
    public const string SocialState = "social";

    protected override void Handle(Dictionary<string, object?> body)
    {
        var player = GetProxy<IPlayerProxy>();
        if (body.TryGetValue(UserAuthDataReader.ConnectedKey, out var connected) && player is not null)
            player.SocialNetworkConnected = ConvertUtil.ToBoolean(connected);
        if (body.TryGetValue(ChooseBalanceKey, out var choice) && choice is Dictionary<string, object?> balances
            && balances.TryGetValue(GuestState, out var guest) && balances.TryGetValue(SocialState, out var social))
        {
            SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.MergeAccounts, GuestState, Balance(UserBalanceType.Guest, guest)));
            SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.MergeAccounts, SocialState, Balance(UserBalanceType.Social, social)));
            SendNotice<PopupConfigBase?>(UINoticeKey.ShowPopup, PopupConfig.MergeAccounts);
            return;
        }
        if (UserAuthDataReader.Block(body) is not { } block)
            return;
        IdentityFields.Apply(block, player, GetProxy<CommonSettingsProxy>());
        if (player is not null)
            player.SocialNetworkConnected = true;
        SendNotice(SetupApiConfig.Player.RequestNoticeKey);
    }

    static UserBalanceData? Balance(UserBalanceType type, object? value) => value is Dictionary<string, object?> balance
        ? new UserBalanceData(type, Number(balance, "credits"), Number(balance, "boosters"), Number(balance, "progress"), Number(balance, "level"))
        : null;

    // A missing or unreadable number is 0, as is a count the popup could not show.
    static int Number(Dictionary<string, object?> balance, string key) =>
        balance.TryGetValue(key, out var value) && ConvertUtil.IsNumeric(value)
            ? (int)Math.Clamp(Convert.ToDouble(value, CultureInfo.InvariantCulture), int.MinValue, int.MaxValue)
            : 0;
}
