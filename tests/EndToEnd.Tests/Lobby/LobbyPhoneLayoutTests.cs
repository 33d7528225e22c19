/*
 * Measures the lobby, shop, rounds strip, popups and notices in a client running in this process,
 * at 560x315 and partly at 1280x720. A test brings the client to a view, lets some time run so
 * that the layout settles, and collects faults as strings, so that one failure lists them
 * together. Texts is the shared source of measured texts; Unreadable, Overlaps, StickersCover and
 * the other helpers turn measurements into fault lines. Signing in through the social network
 * changes a process-wide setting, which Dispose puts back.
 */
using EndToEnd.Tests.Boot;
using BingoGame.Impl;
using Engine.UI.API;
using Platform;
using Platform.Headless;
using Platform.Text;
using Project.UI;
using Tests.Shared;

namespace EndToEnd.Tests.Lobby;

/// <summary>
/// The lobby as a new player finds it in a phone-sized window: every text reads, none runs out of its box or off the
/// screen, and the panels stand clear of each other; a desktop window keeps the lobby as it is laid out, also after
/// the window went to the phone size and back.
/// </summary>
[Collection("Host")]
public sealed class LobbyPhoneLayoutTests : IDisposable
{
    /// <summary>The smallest font size, in screen pixels, a text of the lobby may be drawn at on the phone.</summary>
    const float ReadablePixels = 9f;

    /// <summary>
    /// Texts matches these names as whole path segments when it is given no path of its own, which
    /// leaves popups over the lobby out of the measurement.
    /// </summary>
    static readonly string[] Views = ["StatusBar", "LobbyEvents", "LobbyTournamentPanel", "LobbyCollectionPanel", "LobbyButtonsPanel", "Tutorial"];

    // The lobby's panels, which must not overlap one another.
    static readonly string[] Panels = ["StatusBar/Bar", "LobbyEvents/Column", "LobbyTournamentPanel/Hall", "LobbyCollectionPanel/Card", "LobbyButtonsPanel/Panel"];

    readonly string _folder = Directory.CreateTempSubdirectory("lobby-phone-").FullName;

    public void Dispose()
    {
        // The setting is static and SignInSocially points it at this test's server. Left as it is,
        // it would lead a later test to a server that has stopped.
        Sdk.Social.SocialSettings.Current = new Sdk.Social.SocialSettings();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>The smallest font size, in screen pixels, a text may be drawn at in a 1280x720 window (the lobby, the shop).</summary>
    const float DesktopReadablePixels = 12f;

    [Theory]
    [MemberData(nameof(GameLanguages.All), MemberType = typeof(GameLanguages))]
    public void Every_lobby_text_reads_on_a_phone_and_a_desktop_and_a_desktop_window_keeps_its_layout_across_a_resize(string language)
    {
        // The server's own catalogues: the offers, challenges and tutorial a new player meets.
        using var server = BootServer.Start(_folder, "default");
        using var client = BootClient.Start(Path.Combine(_folder, "device"), server);
        client.Host.SetScreen(1280, 720);
        client.RunUntil(() => client.InLobby && client.Host.IsDrawn("HourlyBonus/BtnHourlyBonus") && client.Host.IsDrawn("LobbyCollectionPanel/Card"));
        // The language is changed in the running lobby, so this also covers texts that are
        // refreshed in place. The assertion below makes sure that the change took effect before
        // anything is measured.
        client.Core.SendNotice(Engine.Localization.API.LocalizationNoticeKey.ChangeLanguage, language);
        client.RunFor(2);
        Assert.Equal(language, Platform.Localization.Localizer.CurrentLanguage);
        // This list is used twice: its faults are judged now, and its boxes are the baseline for
        // the layout after the resize.
        var desktop = Texts(client);
        var faults = desktop.Where(t => t.Pixels < DesktopReadablePixels || t.Overflowing || t.BreaksWord || !Inside(t.Rect, 1280, 720)).Select(t => "1280x720: " + Fault(t)).ToList();

        // Both windows are 16:9, at a ratio of 0.4375. A text of 20 pixels on the desktop would
        // shrink to 8.75 if it were merely scaled, under the limit of 9, so the phone layout has
        // to enlarge it.
        client.Host.SetScreen(560, 315);
        client.RunFor(2);
        var phone = Texts(client);
        faults.AddRange(phone.Where(t => t.Pixels < ReadablePixels || t.Overflowing || t.BreaksWord || !Inside(t.Rect, 560, 315)).Select(Fault));
        // The level's oval stands clear of the coins' picture.
        var level = client.Host.ScreenRectOf("StatusBar/Bar/Level");
        var coins = client.Host.ScreenRectOf("StatusBar/Bar/Credits/Icon");
        // These two parts lie inside one panel, so the comparison of panels below would miss them.
        if (level.Overlaps(coins))
            faults.Add($"the level {level} overlaps the coins' picture {coins}");
        var panels = Panels.Select(p => (Path: p, Rect: client.Host.ScreenRectOf(p))).ToList();
        for (var i = 0; i < panels.Count; i++)
        {
            if (!Inside(panels[i].Rect, 560, 315))
                faults.Add($"{panels[i].Path} leaves the screen: {panels[i].Rect}");
            // Starting at i + 1 compares each pair once and no panel with itself: five panels make
            // ten pairs.
            for (var j = i + 1; j < panels.Count; j++)
            {
                if (panels[i].Rect.Overlaps(panels[j].Rect))
                    faults.Add($"{panels[i].Path} overlaps {panels[j].Path}");
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        client.Host.SetScreen(1280, 720);
        client.RunFor(2);
        var back = Keyed(Texts(client));
        // The comparison below skips texts that are gone after the resize. Finding a known caption
        // first shows that the lobby was drawn and that the keys have the expected form.
        Assert.Contains(back.Keys, key => key.EndsWith("LobbyButtonsPanel/Panel/WorldTournament/Caption#0", StringComparison.Ordinal));
        // PLAY pulses, so it is left out.
        var moved = Keyed(desktop).Where(t => !t.Key.Contains("BtnHallPlay", StringComparison.Ordinal) && back.TryGetValue(t.Key, out var rect) && !Same(rect, t.Value))
            .Select(t => $"{t.Key}: {t.Value} -> {back[t.Key]}").ToList();
        Assert.True(moved.Count == 0, string.Join(Environment.NewLine, moved));
    }

    /// <summary>
    /// The names serve both as the ending of a tab's path, as in "TabTickets", and as the prefix of
    /// a fault.
    /// </summary>
    static readonly string[] ShopPages = ["Tickets", "Offers", "Free", "Boosters"];

    // A fingertip's 7 mm on a 7-inch screen of 560x315.
    const float FingertipPixels = 26f;


    [Theory]
    [MemberData(nameof(global::Tests.Shared.GameLanguages.All), MemberType = typeof(global::Tests.Shared.GameLanguages))]
    public void Every_shop_page_reads_and_takes_a_fingertip_on_a_phone_and_reads_on_a_desktop(string language)
    {
        using var server = BootServer.Start(_folder, "default");
        using var client = BootClient.Start(Path.Combine(_folder, "device"), server);
        client.Host.SetScreen(560, 315);
        client.RunUntil(() => client.InLobby && client.Host.IsDrawn("HourlyBonus/BtnHourlyBonus"));
        client.Core.SendNotice(Engine.Localization.API.LocalizationNoticeKey.ChangeLanguage, language);
        client.RunFor(2);
        Assert.Equal(language, Platform.Localization.Localizer.CurrentLanguage);
        // The offer does not have to be up; where it is, it is closed first so that it does not
        // stand over the lobby's buttons.
        if (client.Host.IsDrawn("StarterPackPromo/Panel/BtnClose"))
            client.Host.Click("StarterPackPromo/Panel/BtnClose");
        client.RunFor(1);
        // The coins' "+" opens the shop at its coin page.
        client.Host.Click("Credits/BtnBuy");
        client.RunUntil(() => client.Host.IsDrawn("Shop/Panel"));
        client.RunFor(3);
        Assert.True(client.Host.IsDrawn("Shop/Panel/LabelMostPopular"));

        // "NO ADS" reads on the sticker; "OHNE WERBUNG" cannot read whole in it, and the sticker shows its sign.
        var sticker = "Shop/Panel/PagesScroll/Content/Tickets/Scroll/Elements/element_kassa_credits_6/Card/AdsSticker/";
        // Just English and German are checked: English must draw the words and not the sign,
        // German the sign and not the words. For other languages either is accepted.
        if (language is "en" or "de")
            Assert.Equal((language == "en", language != "en"), (client.Host.IsDrawn(sticker + "Ad"), client.Host.IsDrawn(sticker + "Sign/Bar")));
        var faults = new List<string>();
        foreach (var page in ShopPages)
        {
            // A page is brought into view before it is measured, since the helpers judge positions
            // on the screen.
            ShowPage(client, page);
            faults.AddRange(Small(client, page));
            faults.AddRange(SmallButtons(client, page));
            faults.AddRange(TilesOutOfReach(client, page));
        }
        // Each coin bundle and booster pack shows its pictures, amounts and price clear of its two stickers.
        ShowPage(client, "Tickets");
        var bundles = Cards<Project.Shop.ShopTicketElementBehaviour>(client);
        // The exact count guards the check after it: with no bundle found there would be no
        // stickers to compare, and it would pass for nothing.
        Assert.Equal(6, bundles.Count);
        faults.AddRange(bundles.SelectMany(bundle => StickersCover(bundle, "Card/ImgTickets")));
        ShowPage(client, "Boosters");
        var packs = Cards<Project.Shop.ShopBoosterElementBehaviour>(client);
        Assert.Equal(4, packs.Count);
        faults.AddRange(packs.SelectMany(pack => StickersCover(pack, "Card/ImgBoosters")));

        // From here the same shop is judged as a desktop window, with the higher font limit and
        // without the fingertip check.
        client.Host.SetScreen(1280, 720);
        client.RunFor(1);
        foreach (var page in ShopPages)
        {
            ShowPage(client, page);
            faults.AddRange(Texts(client, "/Shop/Panel/").Where(t => t.Pixels < DesktopReadablePixels || t.Overflowing || t.BreaksWord)
                .Select(t => $"1280x720 {page}: {t.Path} '{t.Text}' {t.Pixels:0.0} px{(t.Overflowing ? ", runs out of its box" : "")}{(t.BreaksWord ? ", cuts a word" : "")}"));
            // Reach is checked at this size too, as the wider window cuts the rows at other
            // places.
            faults.AddRange(TilesOutOfReach(client, page).Select(f => "1280x720 " + f));
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// The two seconds let the page come to rest; measured earlier, tiles could still be on their
    /// way.
    /// </summary>
    static void ShowPage(BootClient client, string page)
    {
        client.Host.Click("Shop/Panel/Tabs/Tab" + page);
        client.RunFor(2);
    }

    // The shop's buttons shown on the page, whose smaller side on the screen is under a fingertip.
    static IEnumerable<string> SmallButtons(BootClient client, string page)
    {
        var buttons = new List<Platform.UI.Button>();
        client.Host.Find("Shop/Panel")!.GetComponentsInChildren(false, buttons);
        var viewport = client.Host.ScreenRectOf("Shop/Panel/PagesScroll");
        // A button counts when it is wholly on the screen and either clear of the page area, like
        // a tab, or between its left and right edges, so one cut by the page is not judged. The
        // smaller side decides: 80x24 pixels is a fault, because 24 is under 26. The close button
        // is exempt.
        return buttons.Where(b => b.IsInteractable() && b.Owner.Name != "BtnClose")
            .Select(b => (b.Owner.Name, Rect: HeadlessHost.ScreenRectOf(b.Owner)))
            .Where(b => Inside(b.Rect, 560, 315) && (!b.Rect.Overlaps(viewport) || b.Rect.XMin >= viewport.XMin && b.Rect.XMax <= viewport.XMax))
            .Where(b => Math.Min(b.Rect.Width, b.Rect.Height) < FingertipPixels)
            .Select(b => $"{page}: {b.Name} is {b.Rect.Width:0}x{b.Rect.Height:0} px");
    }

    // A tile the page cuts can still be reached when its row scrolls; one that lies past a page that cannot scroll cannot.
    static IEnumerable<string> TilesOutOfReach(BootClient client, string page)
    {
        var viewport = client.Host.ScreenRectOf("Shop/Panel/PagesScroll");
        // Offers have a behaviour of their own, so the two lists are joined to cover both kinds of
        // tile.
        var tiles = Cards<Project.Shop.ShopElementBehaviour>(client).Concat(Cards<Project.Shop.ShopOffersElementBehaviour>(client));
        foreach (var tile in tiles)
        {
            var rect = HeadlessHost.ScreenRectOf(tile);
            // A tile clear of the page area belongs to another page and is passed over, as is one
            // that fits between the left and right edges with half a pixel to spare. What remains
            // is cut at a side.
            if (!rect.Overlaps(viewport) || rect.XMin >= viewport.XMin - 0.5f && rect.XMax <= viewport.XMax + 0.5f)
                continue;
            var scrolls = false;
            // Walks up from the tile and stops below PagesScroll, so the scrolling of the pages
            // themselves does not count. One horizontal scroll view on the way is enough.
            for (var parent = tile.Rect.Parent; parent is not null && parent.Owner.Name != "PagesScroll"; parent = parent.Parent)
                scrolls |= parent.Owner.GetComponent<Platform.UI.ScrollView>() is { Horizontal: true };
            if (!scrolls)
                yield return $"{page}: {tile.Name} at {Box(rect)} is cut by the page {Box(viewport)} and its row does not scroll";
        }
    }

    // The ads sticker and the discount disc of a product cover none of its pictures, its words, its price button nor each other.
    static IEnumerable<string> StickersCover(Platform.Scenes.SceneObject product, string picture)
    {
        // Both stickers must exist in the product, but a hidden one is dropped, so a product
        // without a discount is checked for its ads sticker alone.
        var stickers = new[] { "Card/AdsSticker", "Card/OldPercentage" }.Select(path => product.Rect.Find(path)!.Owner).Where(s => s.ActiveInHierarchy).ToList();
        var pictures = new List<Platform.UI.Image>();
        product.Rect.Find(picture)!.Owner.GetComponentsInChildren(false, pictures);
        var texts = new List<TextBase>();
        product.GetComponentsInChildren(false, texts);
        // Texts that belong to a sticker are left out; otherwise a sticker would be reported for
        // covering its own words.
        var words = texts.Where(t => !string.IsNullOrWhiteSpace(t.Text) && !stickers.Any(s => t.Owner.Rect.IsChildOf(s.Rect))).Select(t => t.Owner);
        var parts = pictures.Select(p => p.Owner).Concat(words).Append(product.Rect.Find("Card/BtnBuy")!.Owner).Where(p => p.ActiveInHierarchy).ToList();
        for (var i = 0; i < stickers.Count; i++)
        {
            var disc = HeadlessHost.ScreenRectOf(stickers[i]);
            // Skipping the stickers up to this one compares the pair once: the first against the
            // second, and the second against none.
            foreach (var part in parts.Concat(stickers.Skip(i + 1)))
            {
                if (HeadlessHost.ScreenRectOf(part).Overlaps(disc))
                    yield return $"{product.Name}: {stickers[i].Name} {Box(disc)} covers {part.Name} {Box(HeadlessHost.ScreenRectOf(part))}";
            }
        }
    }

    /// <summary>
    /// Gives the position along with the text, unlike the lines of Unreadable, because the lobby
    /// test also reports texts that leave the screen.
    /// </summary>
    static string Fault(Shown t) =>
        $"{t.Path} '{t.Text}' {t.Pixels:0.0} px{(t.Overflowing ? ", runs out of its box" : "")}{(t.BreaksWord ? ", cuts a word" : "")} at {t.Rect.X:0},{t.Rect.Y:0} {t.Rect.Width:0}x{t.Rect.Height:0}";

    static string Box(Rect rect) => $"{rect.X:0},{rect.Y:0} {rect.Width:0}x{rect.Height:0}";

    /// <summary>
    /// Returns the scene objects and not the behaviours, so that lists found through different
    /// types can be joined and measured in the same way.
    /// </summary>
    static List<Platform.Scenes.SceneObject> Cards<T>(BootClient client) where T : Platform.Scenes.Behaviour
    {
        var cards = new List<T>();
        client.Host.Find("Shop/Panel/PagesScroll")!.GetComponentsInChildren(false, cards);
        return [.. cards.Select(c => c.Owner)];
    }

    /// <summary>
    /// Limits the texts to the shop's panel and puts the page in front of each fault, as the same
    /// path can turn up on several pages.
    /// </summary>
    static List<string> Small(BootClient client, string page) =>
        [.. Unreadable(Texts(client, "/Shop/Panel/")).Select(fault => $"{page}: {fault}")];

    [Fact]
    public void On_a_phone_the_rounds_strip_reads_on_the_card_choice_and_in_the_game_and_stands_clear_of_their_parts()
    {
        using var server = BootServer.Start(_folder, "default");
        using var client = BootClient.Start(Path.Combine(_folder, "device"), server);
        client.Host.SetScreen(560, 315);
        client.RunUntil(() => client.InLobby && client.Host.IsDrawn("HourlyBonus/BtnHourlyBonus"), 60);
        client.RunFor(2);
        if (client.Host.IsDrawn("StarterPackPromo/Panel/BtnClose"))
            client.Host.Click("StarterPackPromo/Panel/BtnClose");
        client.RunFor(1);
        client.Host.Click("BtnHallPlay");
        // The strip is a view of its own, so the wait asks for it as well as for the card choice;
        // measuring it before it is drawn would find no texts and no fault.
        client.RunUntil(() => client.Host.IsDrawn("ChooseCardsMobile/BtnPlay") && client.Host.IsDrawn("RoundInfoPanelMobile/Panel"), 30);
        client.RunFor(2);
        var faults = Unreadable(Texts(client, "/RoundInfoPanelMobile/"));
        faults.AddRange(Overlaps(client, StripParts, ["StatusBar/Credits", "TournamentPanelMobile/Panel", "ChooseCardsMobile/PanelChooseCards"]));
        // The title is tested by its words, since the strip may stand over the empty part of its
        // box.
        faults.AddRange(OverlapsInk(client, StripParts, "ChooseCardsMobile/Title"));

        // (The status bar runs under the strip: the coins stand right of it.) The countdown brings the tips line under the title.
        client.Host.Click("ChooseCardsMobile/BtnPlay");
        // The tips line appears after the click on play, so its overlap can be tested no earlier
        // than this.
        client.RunUntil(() => client.Host.IsDrawn("ChooseCardsMobile/PanelTooltips"), 30);
        faults.AddRange(Overlaps(client, StripParts, ["ChooseCardsMobile/PanelTooltips"]));

        // The countdown has to run out before the cards come, hence the long limit.
        client.RunUntil(() => client.Host.IsDrawn("CardsMobile/Card0") && client.Host.IsDrawn("RoundInfoPanelMobile/Panel"), 120);
        client.RunFor(2);
        // The strip is read a second time, as its texts may differ during the round; the prefix
        // tells which stage a fault comes from.
        faults.AddRange(Unreadable(Texts(client, "/RoundInfoPanelMobile/")).Select(f => "in the game: " + f));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // The popups a new player meets, by the name of their view.
    static readonly (string Name, Action<BootClient> Open)[] FirstPopups =
    [
        ("StarterPackPromo", c => Show(c, PopupConfig.StarterPackPromo)),
        ("RewardsCollectHotDealPromo", c => Show(c, PopupConfig.RewardsCollectHotDealPromo)),
        ("DailyBonus", c => Show(c, PopupConfig.DailyBonus)),
        ("DailyWheel", c => Show(c, PopupConfig.DailyWheel)),
        ("Settings", c => Show(c, PopupConfig.Settings)),
        ("GiftCenter", c => Show(c, TabbedPopupConfig.GiftCenter)),
        ("SystemMessage", c => c.Core.SendNotice(UINoticeKey.ShowSystemMessage, RoundMessages.QuitGame)),
        ("HolidayIntroPromo", c => Show(c, PopupConfig.HolidayIntroPromo)),
    ];

    /// <summary>
    /// The base type lets plain and tabbed popups go through the same call.
    /// </summary>
    static void Show(BootClient client, PopupConfigBase popup) => client.Core.SendNotice(UINoticeKey.ShowPopup, popup);

    [Fact]
    public void On_a_phone_every_text_of_the_popups_a_new_player_meets_reads()
    {
        // A holiday runs, so that its introduction shows the holiday's own game.
        using var server = BootServer.Start(_folder, "default", options => options with { Holiday = "Easter" });
        using var client = BootClient.Start(Path.Combine(_folder, "device"), server);
        client.Host.SetScreen(560, 315);
        client.RunUntil(() => client.InLobby && client.Host.IsDrawn("HourlyBonus/BtnHourlyBonus"), 60);
        client.RunFor(2);
        var faults = new List<string>();
        foreach (var (name, open) in FirstPopups)
        {
            // The popup before is taken down first, so that the panel waited for below stands
            // alone and one popup cannot hide the next.
            client.Core.SendNotice(UINoticeKey.HideAllPopups, false);
            client.RunFor(1);
            open(client);
            // The name in the list has to match the view's path, since it is used for this wait,
            // for choosing the texts and for the fault.
            client.RunUntil(() => client.Host.IsDrawn(name + "/Panel"), 10);
            client.RunFor(1.5);
            faults.AddRange(Unreadable(Texts(client, "/" + name + "/Panel/")).Select(f => name + ": " + f));
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    // The social network's test user, whose account the server keeps from the start, signed in on a fresh device.
    BootClient SignInSocially(BootServer server)
    {
        // The settings are in place before the client starts, and name the test's own server as
        // the social network.
        Sdk.Social.SocialSettings.Current = new Sdk.Social.SocialSettings { ServerUrl = new Uri($"http://{server.HostAndPort}/social/v1/"), UserId = "1000" };
        var client = BootClient.Start(Path.Combine(_folder, "device"), server);
        client.SignInChoice = BootClient.SocialChoice;
        // Being in the lobby is not enough: the wait also asks for the social account's id, so
        // that no test goes on with another player.
        client.RunUntil(() => client.InLobby && client.Player.ExternalId == "1000|fb" && client.Host.IsDrawn("HourlyBonus/BtnHourlyBonus"), 60);
        client.RunFor(2);
        // Popups that came up at login are hidden, which leaves the lobby free for measuring.
        client.Core.SendNotice(UINoticeKey.HideAllPopups, false);
        client.RunFor(1);
        return client;
    }

    [Fact]
    public void While_a_holiday_runs_its_button_reads_on_a_phone_in_a_slot_of_the_challenge_strip_and_stands_beside_the_strip_on_a_desktop()
    {
        using var server = BootServer.Start(_folder, "default", options => options with { Holiday = "Easter" });
        // The account exists on the server before the sign-in, so its level can be set first and
        // the client meets it at login.
        server.Patch("1000|fb", new System.Text.Json.Nodes.JsonObject { ["level"] = 3 });
        using var client = SignInSocially(server);
        client.Host.SetScreen(1280, 720);
        client.RunFor(2);
        var holiday = HolidayButton(client);
        // Kept for the end of the test, where the button must be back in this place after the
        // phone size.
        var desktop = HeadlessHost.ScreenRectOf(holiday);
        var strip = client.Host.ScreenRectOf("LobbyEvents/Column/Challenges");
        Assert.True(desktop.XMin >= strip.XMax, $"on a desktop the button {desktop} stands right of the strip {strip}");
        Assert.Equal(3, Events(client).Challenges!.GetShowQuestCount());

        client.Host.SetScreen(560, 315);
        client.RunFor(2);
        var faults = Unreadable(Texts(client, "/" + holiday.Name + "/"));
        // Unreadable finds no fault in an empty list, so this makes sure that the button's time
        // text was among those measured.
        Assert.Contains(Texts(client, "/" + holiday.Name + "/"), t => t.Path.EndsWith("/TimeLeft", StringComparison.Ordinal));
        var button = HeadlessHost.ScreenRectOf(holiday);
        // The strip is measured again because the resize moved it; the earlier box belongs to the
        // desktop layout.
        strip = client.Host.ScreenRectOf("LobbyEvents/Column/Challenges");
        if (!(button.XMin >= strip.XMin && button.XMax <= strip.XMax && button.YMin >= strip.YMin && button.YMax <= strip.YMax))
            faults.Add($"the button {button} leaves the strip {strip}");
        // A positive order counts as the strip being drawn later, and so over the button, which
        // would hide it although its box is in the right place.
        if (client.Host.DrawOrder("LobbyEvents/Column/Challenges", holiday.Name + "/BtnHoliday") > 0)
            faults.Add("the strip's card is drawn over the button");
        // The strip makes room: one quest fewer, none under the button or the video button.
        var covering = Events(client).Challenges!.Buttons.Where(b => b.Owner.ActiveInHierarchy).Select(b => HeadlessHost.ScreenRectOf(b.Owner)).ToList();
        // The video button is not there in each run, so it joins the comparison when it is shown.
        if (Events(client).IsRewardedVideoShown)
            covering.Add(client.Host.ScreenRectOf("LobbyEvents/BtnRewardedVideo"));
        faults.AddRange(covering.Where(other => other.Overlaps(button)).Select(other => $"the button {button} overlaps {other}"));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        // The desktop's three quests become two beside the holiday button, and one when the video
        // button needs room as well.
        Assert.Equal(Events(client).IsRewardedVideoShown ? 1 : 2, Events(client).Challenges!.GetShowQuestCount());

        client.Host.SetScreen(1280, 720);
        client.RunFor(2);
        Assert.True(Same(desktop, HeadlessHost.ScreenRectOf(holiday)), $"back on a desktop the button stands at {HeadlessHost.ScreenRectOf(holiday)}, not {desktop}");
        Assert.Equal(3, Events(client).Challenges!.GetShowQuestCount());
    }

    static Project.Lobby.LobbyEventsBehaviour Events(BootClient client) => client.Host.Find("LobbyEvents")!.GetComponent<Project.Lobby.LobbyEventsBehaviour>()!;

    static Platform.Scenes.SceneObject HolidayButton(BootClient client)
    {
        var found = new List<HolidayManager.Impl.LobbyHolidayManagerBehaviour>();
        client.Host.Find("LobbyEvents/Column")!.GetComponentsInChildren(false, found);
        // Fails for no button as well as for two, so the tests go on with a definite one.
        return Assert.Single(found).Owner;
    }

    [Theory]
    [InlineData("GiftCenter")]
    [InlineData("Shop")]
    public void On_a_phone_a_tray_notice_over_a_popup_reads_and_covers_none_of_its_buttons_nor_its_title(string popup)
    {
        using var server = BootServer.Start(_folder, "default");
        using var client = SignInSocially(server);
        client.Host.SetScreen(560, 315);
        client.RunFor(1);
        Show(client, popup == "Shop" ? PopupConfig.Shop : TabbedPopupConfig.GiftCenter);
        // A question about permissions may come before the popup, so the wait accepts either. If
        // the question is up it is answered, and the popup is awaited after that.
        client.RunUntil(() => client.Host.IsDrawn(popup + "/Panel") || client.Host.IsDrawn("Permissions/Panel/BtnOk"), 10);
        if (client.Host.IsDrawn("Permissions/Panel/BtnOk"))
            client.Host.Click("Permissions/Panel/BtnOk");
        client.RunUntil(() => client.Host.IsDrawn(popup + "/Panel"), 10);
        client.RunFor(1.5);

        // What the invite picker's Cancel says.
        client.Core.SendNotice(Project.UI.ProjectUINoticeKey.ShowTrayNotification, new Project.UI.TrayNotificationData("Message", "RequestCancelled"));
        client.RunFor(1);
        var faults = Unreadable(Texts(client, "/TrayNotification/"));
        // The notice was sent as the key "RequestCancelled"; finding the translated words proves
        // both that it is shown and that the list checked above was not empty.
        Assert.Contains(Texts(client, "/TrayNotification/"), t => t.Text == "Request cancelled");
        var banner = client.Host.ScreenRectOf("TrayNotification/Banner");
        if (!Inside(banner, 560, 315))
            faults.Add($"the notice {banner} leaves the screen");
        var controls = new List<Platform.UI.Selectable>();
        // Selectable is searched for instead of Button, so that other controls a player can
        // operate are included; those switched off are left out below.
        client.Host.Find(popup)!.GetComponentsInChildren(false, controls);
        faults.AddRange(controls.Where(c => c.IsActiveAndEnabled).Select(c => (c.Owner.Name, Rect: HeadlessHost.ScreenRectOf(c.Owner)))
            .Where(c => c.Rect.Overlaps(banner)).Select(c => $"the notice {banner} covers {c.Name} {c.Rect}"));
        if (client.Host.ScreenRectOf(popup + "/Panel/Ribbon").Overlaps(banner))
            faults.Add($"the notice {banner} covers the title");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    static readonly string[] StripParts = ["RoundInfoPanelMobile/Panel", "RoundInfoPanelMobile/Boosters"];

    /// <summary>
    /// Judges size, overflow and broken words at the phone's limit. Leaving the screen is not
    /// looked at here; the lobby test checks that separately.
    /// </summary>
    static List<string> Unreadable(IEnumerable<Shown> texts) =>
        [.. texts.Where(t => t.Pixels < ReadablePixels || t.Overflowing || t.BreaksWord)
            .Select(t => $"{t.Path} '{t.Text}' {t.Pixels:0.0} px{(t.Overflowing ? ", runs out of its box" : "")}{(t.BreaksWord ? ", cuts a word" : "")}")];

    /// <summary>
    /// Compares each part with each of the others by their whole boxes, which suits panels; for a
    /// centred text OverlapsInk is the closer measure.
    /// </summary>
    static IEnumerable<string> Overlaps(BootClient client, string[] parts, string[] others) =>
        from part in parts
        from other in others
        where client.Host.ScreenRectOf(part).Overlaps(client.Host.ScreenRectOf(other))
        select $"{part} overlaps {other}";

    // A centred text's box may be wider than its words: what it covers is the words.
    static IEnumerable<string> OverlapsInk(BootClient client, string[] parts, string textPath)
    {
        var text = client.Host.Find(textPath)!.GetComponent<TextBase>()!;
        var box = HeadlessHost.ScreenRectOf(text.Owner);
        // Screen pixels for one unit of layout. A box 640 units wide drawn at 280 pixels gives
        // 0.4375, so words that need 320 units take 140 pixels and start 70 pixels into the box.
        // The floor of 1 avoids a division by zero.
        var scale = box.Width / Math.Max(1f, text.Owner.Rect.Size.X);
        // Words longer than the box are capped at its size, so the area never reaches outside it.
        var (width, height) = (Math.Min(box.Width, text.PreferredWidth * scale), Math.Min(box.Height, text.PreferredHeight * scale));
        var ink = new Rect(box.X + (box.Width - width) / 2f, box.Y + (box.Height - height) / 2f, width, height);
        return parts.Where(part => client.Host.ScreenRectOf(part).Overlaps(ink)).Select(part => $"{part} overlaps the words of {textPath}");
    }

    /// <summary>
    /// One text as measured on the screen: Pixels and Rect are in screen pixels, whatever scale the
    /// layout uses.
    /// </summary>
    sealed record Shown(string Path, string Text, float Pixels, bool Overflowing, Rect Rect, bool BreaksWord);

    // The lobby's drawn texts (the popups over it aside), each with its font size on the screen.
    static List<Shown> Texts(BootClient client, string? under = null)
    {
        var shown = new List<Shown>();
        foreach (var drawn in client.Host.DrawnTexts())
        {
            var wanted = under is null ? Views.Any(v => drawn.Path.Contains("/" + v + "/", StringComparison.Ordinal)) : drawn.Path.Contains(under, StringComparison.Ordinal);
            // Blank texts are skipped, as they have nothing to read and would add faults about
            // size.
            if (drawn.Text.Trim().Length == 0 || !wanted)
                continue;
            if (client.Host.Find(drawn.Path)?.GetComponent<TextBase>() is not { } text)
                continue;
            var rect = HeadlessHost.ScreenRectOf(text.Owner);
            // The font size is scaled as the box is: 24 units in a box 48 units high that is drawn
            // 21 pixels high come to 10.5 pixels. The floor of 1 keeps a box without height from
            // dividing by zero.
            var pixels = text.ShownFontSize * rect.Height / Math.Max(1f, text.Owner.Rect.Size.Y);
            shown.Add(new Shown(drawn.Path, drawn.Text, pixels, text.IsOverflowing, rect, text.BreaksWord));
        }
        return shown;
    }

    // Each text by its path and, for the tiles made from one template, its place among those of that path.
    static Dictionary<string, Rect> Keyed(List<Shown> texts)
    {
        var keyed = new Dictionary<string, Rect>();
        foreach (var text in texts)
        {
            var n = 0;
            // The first text of a path gets "#0", the next "#1" and so on. Two measurements can be
            // matched by key as long as the tiles come in the same order in both.
            while (keyed.ContainsKey($"{text.Path}#{n}"))
                n++;
            keyed[$"{text.Path}#{n}"] = text.Rect;
        }
        return keyed;
    }

    /// <summary>
    /// Half a pixel over an edge is accepted as rounding: at a width of 560 a right edge of 560.4
    /// is inside, 560.6 is not.
    /// </summary>
    static bool Inside(Rect rect, float width, float height) => rect.XMin >= -0.5f && rect.YMin >= -0.5f && rect.XMax <= width + 0.5f && rect.YMax <= height + 0.5f;

    /// <summary>
    /// Position and size must both agree to within half a pixel, so a box that stayed in place but
    /// grew counts as moved.
    /// </summary>
    static bool Same(Rect a, Rect b) => MathF.Abs(a.X - b.X) < 0.5f && MathF.Abs(a.Y - b.Y) < 0.5f && MathF.Abs(a.Width - b.Width) < 0.5f && MathF.Abs(a.Height - b.Height) < 0.5f;
}
