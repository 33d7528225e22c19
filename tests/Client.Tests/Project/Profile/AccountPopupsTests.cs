/*
 * Exercises the account views on a test UI host: notices seed a popup's state, the popup is shown
 * and clicked, and the outcome is read from the core's notice log. Show opens a popup and waits
 * for it, OpenMailRequest builds on that for the e-mail popup, and Sent picks logged notices by
 * key and body type. State is sent before the popup that uses it is shown. The avatar test opens
 * no popup and works on a scene object of its own.
 */
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.UI.API;
using Engine.Users.API;
using Korvane.Audio;
using Korvane.Services;
using Project.Profile;
using Project.Setup;
using Project.UI;
using Project.Users;
using Support.API;

namespace Client.Tests.Project.Profile;

/// <summary>The merge-accounts popup, the e-mail request popup and the avatar view.</summary>
[Collection("Host")]
public sealed class AccountPopupsTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(ISoundService));
    readonly UiHost _ui;

    public AccountPopupsTests()
    {
        ServiceLocator.Bind<ISoundService>(new RecordingSounds());
        _ui = new UiHost();
        _ui.Core.InstallExtension(new ProjectUsersExtension());
    }

    public void Dispose()
    {
        _ui.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// A notice with the right key but a body of another type is left out, so an empty list can
    /// mean a wrong body as well as no notice.
    /// </summary>
    List<T> Sent<T>(object key) => [.. _ui.Core.All.Where(n => n.Key.Equals(key) && n.Body is T).Select(n => (T)n.Body!)];

    /// <summary>
    /// Returns half a second after the named element is first drawn, so callers click a popup that
    /// has had time to settle.
    /// </summary>
    void Show(PopupConfigBase popup, string drawn)
    {
        _ui.Send(UINoticeKey.ShowPopup, popup);
        _ui.RunUntil(() => _ui.Host.IsDrawn(drawn));
        _ui.Host.RunFor(0.5);
    }

    [Theory]
    [InlineData("BtnKeepGuest", "guest")]
    [InlineData("BtnKeepSocial", "social")]
    public void The_merge_popup_shows_both_balances_and_sends_the_one_kept(string button, string balance)
    {
        // Of these numbers the popup shows 1200 as tickets, 4 as boosters and 3 as the level; the
        // 50 is not checked. The two balances share no value, so swapped sides would fail.
        _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.MergeAccounts, ChangeNetworkResponseCommand.GuestState,
            new UserBalanceData(UserBalanceType.Guest, 1200, 4, 50, 3)));
        _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.MergeAccounts, ChangeNetworkResponseCommand.SocialState,
            new UserBalanceData(UserBalanceType.Social, 80, 12, 10, 9)));
        Show(PopupConfig.MergeAccounts, "MergeAccounts/Panel");

        Assert.Equal(["3", "1200", "4"], new[] { "Guest/Level/Value", "Guest/Tickets/Value", "Guest/Boosters/Value" }.Select(_ui.Host.TextOf));
        Assert.Equal(["9", "80", "12"], new[] { "Social/Level/Value", "Social/Tickets/Value", "Social/Boosters/Value" }.Select(_ui.Host.TextOf));
        _ui.Host.Click(button);
        _ui.RunUntil(() => !_ui.Core.HasExtension(PopupConfig.MergeAccounts.ExtensionType));

        // The one-element list also proves that the click sent the request only once.
        Assert.Equal([balance], Sent<string>(ProjectSetupApiConfig.SetActiveBalance.RequestNoticeKey));
    }

    [Fact]
    public void A_merge_popup_without_balances_still_sends_the_choice()
    {
        // No balance state is sent first, so the popup has to fall back to zeros and still answer
        // the click.
        Show(PopupConfig.MergeAccounts, "MergeAccounts/Panel");
        Assert.Equal("0", _ui.Host.TextOf("Guest/Tickets/Value"));
        _ui.Host.Click("BtnKeepGuest");
        Assert.Equal(["guest"], Sent<string>(ProjectSetupApiConfig.SetActiveBalance.RequestNoticeKey));
    }

    /// <summary>
    /// An address that fails the check does not hold the message back: "lucy@localhost" goes out as
    /// an empty address, just as an empty field does.
    /// </summary>
    [Theory]
    [InlineData("lucy@mail.test", "lucy@mail.test")]
    [InlineData("lucy@localhost", "")]
    [InlineData("", "")]
    public void Continue_sends_the_message_with_the_address_or_none_when_it_fails_the_check(string typed, string sent)
    {
        OpenMailRequest();
        EmailView.Email = typed;
        _ui.Host.Click("BtnContinue");

        // "Help me" is the text OpenMailRequest stored as the popup's initial parameters.
        Assert.Equal([new SupportNotice("Help me", sent)], Sent<SupportNotice>(SupportApiConfig.Support.RequestNoticeKey));
        Assert.Single(_ui.Core.All, n => n.Key.Equals(UINoticeKey.ShowPendingScreen));
    }

    [Fact]
    public void A_refused_address_keeps_the_popup_open_and_a_sent_request_closes_it_with_the_thanks()
    {
        OpenMailRequest();
        // The answer is sent straight into the core without a click on Continue, so only the
        // handling of the response is tested here.
        _ui.Core.SendNotice(SupportResponseNoticeKey.Result, new SupportResponseData(false, SupportResponseData.MailRefusedCode));
        _ui.Host.RunFor(0.5);
        Assert.Equal([new TrayNotificationData("IncorrectMail", "IncorrectMailDescription")], Sent<TrayNotificationData>(ProjectUINoticeKey.ShowTrayNotification));
        Assert.True(_ui.Core.HasExtension(PopupConfig.ProvideYourEmail.ExtensionType));

        _ui.Core.SendNotice(SupportResponseNoticeKey.Result, new SupportResponseData(true, ""));
        _ui.RunUntil(() => !_ui.Core.HasExtension(PopupConfig.ProvideYourEmail.ExtensionType));
        Assert.Contains(Sent<SystemMessageData>(UINoticeKey.ShowSystemMessage), m => m.MessageTerm == "chatReportedMessage");
        // Closing after success must also clear the stored message, or the next opening would
        // still find "Help me" in the state.
        Assert.Null(_ui.Core.RetrieveProxy<global::Engine.UI.Impl.UIStateProxy>(typeof(global::Engine.UI.Impl.UIStateProxy))!
            .GetComponentState<string>(PopupConfig.ProvideYourEmail, UIStateName.InitialParameters));
    }

    /// <summary>
    /// Usable only after OpenMailRequest: Single throws unless the layer holds exactly one popup.
    /// </summary>
    ProvideYourEmailBehaviour EmailView => UiHost.Children(PopupConfig.ProvideYourEmail.Layer!.Container!).Single().GetComponent<ProvideYourEmailBehaviour>()!;

    void OpenMailRequest()
    {
        _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ProvideYourEmail, UIStateName.InitialParameters, "Help me"));
        Show(PopupConfig.ProvideYourEmail, "ProvideYourEmail/Panel");
    }

    /// <summary>
    /// "mcWhisk3" and "3" both lead to index 3. An index past the list (999), an empty id and one
    /// without digits all fall back to index 0.
    /// </summary>
    [Theory]
    [InlineData("mcWhisk3", 3)]
    [InlineData("3", 3)]
    [InlineData("999", 0)]
    [InlineData("", 0)]
    [InlineData("cat", 0)]
    public void The_avatar_view_shows_the_picture_the_id_names_or_the_first(string avatarId, int picture)
    {
        var avatars = ProfileArt.Avatars();
        var image = new Platform.Scenes.SceneObject("Avatar").AddComponent<Platform.UI.Image>();
        var view = image.Owner.AddComponent<UserAvatarBehaviour>();
        (view.Avatars, view.AvatarImage) = (avatars, image);

        view.UpdateAvatar(avatarId);

        // Compares by reference, so the view must show the list's own sprite and not an equal one.
        Assert.Same(avatars.List[picture], image.Sprite);
        Assert.Equal(1f, image.Alpha);
    }
}
