using Tests.Shared;
using Client.Tests.Project.Lobby;
using Engine.UI.API;
using Platform.Headless;
using Platform.Scenes;
using Platform.Text;
using Project.Settings;
using Project.UI;
using Project.Users;
using BingoGame.Impl;

namespace Client.Tests.Project.UI;

/// <summary>
/// The phone's layout rule for popups: on a phone-sized window a popup's card fills the screen, so its texts read at
/// a size a phone's own views use, while a desktop window keeps the card as it is laid out.
/// </summary>
[Collection("Host")]
public sealed class PhonePopupLayoutTests : IDisposable
{
    readonly LobbyHost _game = NewGame();

    static LobbyHost NewGame()
    {
        var game = new LobbyHost();
        game.Ui.Core.RegisterProxy(typeof(RoomStateProxy), new RoomStateProxy());
        game.Player.ExternalId = "12345|gst";
        game.Player.Network = "gst";
        game.Player.GameNickname = "Lucy";
        return game;
    }

    public void Dispose() => _game.Dispose();

    public static TheoryData<string> Popups => ["Settings", "SystemMessage", "DailyBonus", "DailyWheel", "ChooseLanguage", "BeSocial", "Shop", "ProfileNew"];

    void Show(string popup)
    {
        if (popup == "SystemMessage")
            _game.Ui.Send(UINoticeKey.ShowSystemMessage, new SystemMessageData { TitleTerm = "LINK_NOT_OPENED_TITLE", MessageTerm = "LINK_NOT_OPENED", YesTerm = "CLOSE" });
        else
            _game.Ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)(popup switch
            {
                "Settings" => PopupConfig.Settings,
                "DailyBonus" => PopupConfig.DailyBonus,
                "DailyWheel" => PopupConfig.DailyWheel,
                "BeSocial" => PopupConfig.BeSocial,
                "Shop" => PopupConfig.Shop,
                "ProfileNew" => PopupConfig.ProfileNew,
                _ => PopupConfig.ChooseLanguage,
            }));
        _game.Ui.RunUntil(() => _game.Ui.Host.IsDrawn(popup + "/Panel"));
        _game.Ui.Host.RunFor(1);
    }

    (float Width, float Height) CardOnScreen(string popup)
    {
        var card = _game.Ui.Host.ScreenRectOf(popup + "/Panel");
        return (card.Width, card.Height);
    }

    /// <summary>The smallest font size, in screen pixels, a text of a popup may be drawn at on the phone.</summary>
    const float ReadablePixels = 9f;

    // The texts drawn in the popup's card below that size, each with its size in screen pixels.
    List<(string Path, float Pixels)> SmallTexts(string popup)
    {
        var small = new List<(string, float)>();
        foreach (var drawn in _game.Ui.Host.DrawnTexts())
        {
            if (!drawn.Path.Contains(popup + "/Panel/", StringComparison.Ordinal) || drawn.Text.Trim().Length == 0)
                continue;
            var text = _game.Ui.Host.Find(drawn.Path)!.GetComponent<TextBase>()!;
            var onScreen = HeadlessHost.ScreenRectOf(text.Owner).Height / Math.Max(1f, text.Owner.Rect.Size.Y);
            var pixels = text.ShownFontSize * onScreen;
            if (pixels < ReadablePixels)
                small.Add((drawn.Path[(drawn.Path.IndexOf(popup + "/Panel/", StringComparison.Ordinal) + popup.Length + 7)..], MathF.Round(pixels, 1)));
        }
        return small;
    }

    [Theory]
    [MemberData(nameof(Popups))]
    public void On_a_phone_the_card_fills_the_screen_and_on_a_desktop_it_keeps_its_layout(string popup)
    {
        _game.Ui.Host.SetScreen(1280, 720);
        Show(popup);
        var desktop = CardOnScreen(popup);
        var desktopScale = _game.Ui.Host.Find(popup + "/Panel")!.Rect.LocalScale.X;
        _game.Ui.Host.SetScreen(560, 315);
        _game.Ui.Host.RunFor(0.5);
        var phone = CardOnScreen(popup);

        Assert.True(phone.Width >= 560 * 0.9f || phone.Height >= 315 * 0.85f, $"the card covers {phone} of the phone's 560x315");
        Assert.True(phone.Width <= 560 && phone.Height <= 315, $"the card overflows the phone's screen: {phone}");
        Assert.Equal(1f, desktopScale);
        Assert.Empty(SmallTexts(popup));
    }

    public static TheoryData<string, string> PopupsInLanguages()
    {
        var data = new TheoryData<string, string>();
        foreach (var popup in new[] { "Settings", "SystemMessage", "DailyBonus", "DailyWheel", "ChooseLanguage", "BeSocial", "Shop", "ProfileNew" })
            foreach (var language in new[] { "fr", "it", "es", "de", "pt", "jp" })
                data.Add(popup, language);
        return data;
    }

    // The longer words of the other languages (German's "Abgeschlossene Sammlungen", "Datenschutzerklärung") may
    // neither shrink a popup's texts below a phone's readable size nor cut a word over two lines.
    [Theory]
    [MemberData(nameof(PopupsInLanguages))]
    public void On_a_phone_the_cards_texts_read_whole_in_every_language(string popup, string language)
    {
        using var _ = new LanguageScope(language);
        _game.Ui.Host.SetScreen(560, 315);
        Show(popup);
        _game.Ui.Host.RunFor(0.5);

        Assert.Equal(language, Platform.Localization.Localizer.CurrentLanguage);
        var faults = PhoneTexts.Unreadable(_game.Ui.Host, popup + "/Panel/");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
