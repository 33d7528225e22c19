/*
 * Checks the loading scene by sending it the notices that the loading and Facebook code would
 * send, then reading its texts, its progress line and the notices it sends back. The constructor
 * brings a lobby host to the Preloader scene, so each test starts with the progress bar on screen.
 * A notice then swaps the bar for the sign-in panel, and the player's network set beforehand
 * decides what the guest button does.
 */
using Tests.Shared;
using Engine.Facebook.API;
using Engine.Loading.API;
using Engine.Setup.API;
using Engine.UI.API;
using Project.UI;

namespace Client.Tests.Project.Lobby;

/// <summary>The loading screen: the progress as the loading model reports it, and the sign-in choices.</summary>
[Collection("Host")]
public sealed class PreloaderTests : IDisposable
{
    /// <summary>
    /// The line's width at 100%, in layout units.
    /// </summary>
    const float FullLineWidth = 880f;

    readonly LobbyHost _lobby = new();

    public PreloaderTests()
    {
        _lobby.Ui.Send(UINoticeKey.ShowScene, "Preloader");
        // The scene change is waited for, because notices sent before the scene stands would find
        // no bar to update.
        _lobby.Ui.RunUntil(() => _lobby.Ui.Scenes.CurrentScene == SceneConfig.Preloader);
    }

    public void Dispose() => _lobby.Dispose();

    [Theory]
    [InlineData(0.956f, "95%", 0.956f)]
    [InlineData(0.999f, "99%", 0.999f)]
    [InlineData(1f, "100%", 1f)]
    [InlineData(-0.5f, "0%", 0f)]
    [InlineData(1.7f, "100%", 1f)]
    public void The_progress_shows_the_whole_percent_rounded_down_and_a_line_of_that_share(float progress, string text, float share)
    {
        // Starting from a half makes each case a real change, so the 0% expected for -0.5 cannot
        // come from a bar that never moved.
        _lobby.Ui.Core.SendNotice(LoadingNoticeKey.LoadingProgressChanged, 0.5f);
        _lobby.Ui.Core.SendNotice(LoadingNoticeKey.LoadingProgressChanged, progress);

        Assert.Equal(text, _lobby.Text("Preloader/ProgressBar/Progress"));
        // The line follows the exact share while the text drops the fraction: 0.956 gives "95%"
        // but 0.956 * 880 = 841.28 units. Values outside 0 to 1 are clamped first, and half a unit
        // of difference is allowed.
        Assert.Equal(share * FullLineWidth, _lobby.Ui.Host.Find("ProgressBar/Line")!.Rect.SizeDelta.X, 0.5f);
    }

    [Fact]
    public void The_sign_in_choices_replace_the_progress_and_a_guest_choice_loads_the_account()
    {
        _lobby.Player.Network = "gst";
        // Listening starts before the choices appear, so a player request sent too early, before
        // the guest button is pressed, would show up as an extra entry.
        _lobby.Record(SetupApiConfig.Player.RequestNoticeKey);
        Assert.True(_lobby.Ui.Host.IsDrawn("Preloader/ProgressBar"));
        Assert.False(_lobby.Ui.Host.Exists("ConnectPanel"));

        _lobby.Ui.Core.SendNotice(FacebookNoticeKey.ShowPreConnectToFacebook);
        _lobby.Ui.Host.Step();

        Assert.False(_lobby.Ui.Host.Exists("Preloader/ProgressBar"));
        Assert.True(_lobby.Ui.Host.IsDrawn("ConnectPanel/BtnPlayAsGuest"));
        Assert.True(_lobby.Ui.Host.IsDrawn("ConnectPanel/BtnConnectToFacebook"));
        Assert.False(_lobby.Ui.Host.Exists("BtnSignInWithApple"));

        _lobby.Ui.Host.Click("BtnPlayAsGuest");

        Assert.Equal([(SetupApiConfig.Player.RequestNoticeKey, (object?)null)], _lobby.Heard);
        Assert.False(_lobby.Ui.Host.Exists("ConnectPanel"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("es")]
    [InlineData("de")]
    public void The_sign_in_choices_read_on_one_line_inside_their_buttons(string language)
    {
        using var _ = new LanguageScope(language);
        // The panel is built on this notice, so the language has to be in force before it is sent.
        _lobby.Ui.Core.SendNotice(FacebookNoticeKey.ShowPreConnectToFacebook);
        _lobby.Ui.Host.Step();

        foreach (var button in new[] { "BtnPlayAsGuest", "BtnConnectToFacebook" })
        {
            var text = _lobby.Ui.Host.Find("ConnectPanel/" + button + "/Label")!.GetComponent<Platform.Text.TextBase>()!;
            Assert.True(text.Text.Length > 0 && text.LineCount == 1 && !text.IsOverflowing, button + ": " + text.Text);
        }
    }

    [Fact]
    public void A_connected_facebook_player_choosing_guest_is_disconnected_and_facebook_connects_on_its_button()
    {
        // The opposite of the guest case above: this player is already tied to Facebook, so
        // choosing guest has to undo that first.
        _lobby.Player.Network = "fb";
        _lobby.Player.SocialNetworkConnected = true;
        _lobby.Record(SetupApiConfig.Player.RequestNoticeKey);
        _lobby.Record(FacebookNoticeKey.DisconnectFacebook);
        _lobby.Record(FacebookNoticeKey.ConnectToFacebook);

        _lobby.Ui.Core.SendNotice(FacebookNoticeKey.ShowPreConnectToFacebook);
        _lobby.Ui.Host.Step();
        _lobby.Ui.Host.Click("BtnPlayAsGuest");
        // The guest choice has taken the panel away; the failed authorization brings it back, so
        // that its Facebook button can be pressed.
        _lobby.Ui.Core.SendNotice(FacebookNoticeKey.CannotAuthorize);
        _lobby.Ui.Host.Step();
        _lobby.Ui.Host.Click("BtnConnectToFacebook");

        // The player request is recorded too, yet must be missing here: a connected player who
        // chooses guest is disconnected and not loaded directly.
        Assert.Equal([FacebookNoticeKey.DisconnectFacebook, FacebookNoticeKey.DisconnectFacebook, FacebookNoticeKey.ConnectToFacebook], _lobby.Heard.Select(n => n.Key));
    }
}
