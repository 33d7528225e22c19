/*
 * Opens each promo popup in a headless host, in each language and at two screen sizes, and
 * collects texts that are too small, cut, overlapping or off the screen. The theory calls Probe
 * once, or once per holiday for the holiday popups. Probe builds a new world, loads the server
 * catalogues, starts the holiday, opens the popup at phone size and then measures it at both
 * sizes. The current language is static state, so the theory puts it back afterwards.
 */
using System.Text.Json.Nodes;
using Client.Tests.Bingo.Holiday;
using Client.Tests.Korvane.Fixtures;
using Client.Tests.Project.UI;
using Engine.App.API;
using Engine.Products.API;
using Engine.Promo.API;
using Engine.UI.API;
using Engine.UI.Impl;
using HolidayManager;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Serialization;
using Project.Promo.Popups;
using Project.UI;
using Tests.Shared;

namespace Client.Tests.Project.Promo;

/// <summary>
/// Every promotion popup as a player meets it, filled from the local server's own promotions and products: on a
/// phone every text reads at 9 px or more and on a desktop at 12 px or more, none runs out of its box and none cuts a
/// word over two lines, in every language.
/// </summary>
[Collection("Host")]
public sealed class PromoPopupReadingTests
{
    const float DesktopReadablePixels = 12f;

    /// <summary>
    /// The key does more than name the row: it is the popup's root in scene paths, it selects the
    /// countdown below, and a key starting with "Holiday" is run once per holiday. A new entry must
    /// therefore use the name of the popup's scene object.
    /// </summary>
    static readonly Dictionary<string, PopupConfig> Popups = new()
    {
        ["LikeUsPromo"] = PopupConfig.LikeUsPromo,
        ["NewQuestsPromo"] = PopupConfig.NewQuestsPromo,
        ["PlayMobilePromo"] = PopupConfig.PlayMobilePromo,
        ["MoreGamesPromo"] = PopupConfig.MoreGamesPromo,
        ["BuyBoostersPromo"] = PopupConfig.BuyBoostersPromo,
        ["SurpriseSalePromo"] = PopupConfig.SurpriseSalePromo,
        ["ReturnPromo"] = PopupConfig.ReturnPromo,
        ["StarterPackPromo"] = PopupConfig.StarterPackPromo,
        ["LimitedTimeBundlePromo"] = PopupConfig.LimitedTimeBundlePromo,
        ["RateUsPromo"] = PopupConfig.RateUsPromo,
        ["BoostersSuperPackPromo"] = PopupConfig.BoostersSuperPackPromo,
        ["HumpDaySalePromo"] = PopupConfig.HumpDaySalePromo,
        ["WatchAndDownloadPromo"] = PopupConfig.WatchAndDownloadPromo,
        ["GetBoostersPromo"] = PopupConfig.GetBoostersPromo,
        ["IntroduceFourCardsPromo"] = PopupConfig.IntroduceFourCardsPromo,
        ["IntroduceNewCardPromo"] = PopupConfig.IntroduceNewCardPromo,
        ["IntroduceAutoUseBoostersPromo"] = PopupConfig.IntroduceAutoUseBoostersPromo,
        ["LuckySalePromo"] = PopupConfig.LuckySalePromo,
        ["TreasureDayPromo"] = PopupConfig.TreasureDayPromo,
        ["MondayBundlePromo"] = PopupConfig.MondayBundlePromo,
        ["WeekendSalePromo"] = PopupConfig.WeekendSalePromo,
        ["HolidayIntroPromo"] = PopupConfig.HolidayIntroPromo,
        ["HolidaySalePromo"] = PopupConfig.HolidaySalePromo,
        ["SeasonalSpringPromo"] = SeasonalAndDailyPopups.SeasonalSpringPromo,
        ["SeasonalSummerPromo"] = SeasonalAndDailyPopups.SeasonalSummerPromo,
        ["SeasonalAutumnPromo"] = SeasonalAndDailyPopups.SeasonalAutumnPromo,
        ["SeasonalWinterPromo"] = SeasonalAndDailyPopups.SeasonalWinterPromo,
        ["DailySpecialsPromo"] = SeasonalAndDailyPopups.DailySpecialsPromo,
        ["DailyDoubleSpecialsPromo"] = SeasonalAndDailyPopups.DailyDoubleSpecialsPromo,
    };

    // The promotions whose popups count their active window down, by popup.
    static readonly Dictionary<string, string> Countdowns = new()
    {
        ["LimitedTimeBundlePromo"] = "limited_time_bundle",
        ["LuckySalePromo"] = "lucky_sale",
        ["TreasureDayPromo"] = "treasure_day",
        ["HolidaySalePromo"] = "holiday_sale",
        ["SeasonalSpringPromo"] = "seasonal_spring",
        ["SeasonalSummerPromo"] = "seasonal_summer",
        ["SeasonalAutumnPromo"] = "seasonal_autumn",
        ["SeasonalWinterPromo"] = "seasonal_winter",
        ["DailySpecialsPromo"] = "daily_specials",
        ["DailyDoubleSpecialsPromo"] = "daily_double_specials",
    };

    // The holiday popups wear the running holiday: each is probed with every holiday game.
    static readonly string[] Holidays = ["ValentinesDay", "Easter", "IndependenceDay", "Thanksgiving", "NewYear", "Halloween"];

    /// <summary>
    /// Pairs every popup with every language, so each combination is reported as a test of its own.
    /// </summary>
    public static TheoryData<string, string> PopupsInLanguages()
    {
        var data = new TheoryData<string, string>();
        foreach (var popup in Popups.Keys)
            foreach (var language in GameLanguages.All)
                data.Add(popup, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(PopupsInLanguages))]
    public void Every_text_of_the_popup_reads_whole_on_a_phone_and_on_a_desktop(string popup, string language)
    {
        // The language is kept in a static property, so it is saved here and restored in the
        // finally block even when a probe throws; otherwise later tests would run in the last
        // language.
        var before = Platform.Localization.Localizer.CurrentLanguage;
        try
        {
            // Faults are gathered across all holidays before asserting, so one run lists
            // everything to correct and does not stop at the first.
            var faults = new List<string>();
            // A popup without a holiday theme still needs one pass, which the single empty name
            // provides; Probe starts no holiday for it.
            foreach (var holiday in popup.StartsWith("Holiday", StringComparison.Ordinal) ? Holidays : [""])
                faults.AddRange(Probe(popup, language, holiday));
            Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        }
        finally
        {
            Platform.Localization.Localizer.CurrentLanguage = before;
        }
    }

    static List<string> Probe(string popup, string language, string holiday)
    {
        using var scope = new LocatorScope(typeof(HolidayManagerService), typeof(BingoGame.API.IHolidayCurrency), typeof(BingoGame.API.IHolidayQuestProgress));
        using var promo = new PromoPopupHost("");
        var ui = promo.Ui;
        // The popup list is replaced by one that also holds the tabbed, seasonal and daily
        // configurations. The old proxy has to be removed first because both use the same key.
        ui.Core.RemoveProxy(typeof(PopupProxy));
        ui.Core.RegisterProxy(typeof(PopupProxy), new PopupProxy([.. TabbedPopupConfig.GetList(), .. PopupConfig.GetList(), .. SeasonalAndDailyPopups.All]));
        // Catalogues, language and holiday are all in place before the popup opens, because it
        // takes its texts and prices from them.
        LoadServerCatalogues(promo);
        Platform.Localization.Localizer.CurrentLanguage = language;
        if (holiday.Length > 0)
            StartHoliday(promo, holiday);

        var faults = new List<string>();
        // The popup is opened at phone size and later enlarged while open, so the desktop pass
        // also shows whether it adapts to a resize.
        ui.Host.SetScreen(560, 315);
        Open(promo, popup);
        // Guards the whole probe: if something during set-up switched the language back, the texts
        // would be measured in the wrong one and the row would prove nothing.
        Assert.Equal(language, Platform.Localization.Localizer.CurrentLanguage);
        foreach (var (size, pixels) in new[] { ((560, 315), PhoneTexts.ReadablePixels), ((1280, 720), DesktopReadablePixels) })
        {
            ui.Host.SetScreen(size.Item1, size.Item2);
            // Gives the layout time to settle after the resize, before anything is measured.
            ui.Host.RunFor(1);
            foreach (var fault in PhoneTexts.Unreadable(ui.Host, "/" + popup + "/", pixels))
                faults.Add($"{size.Item1}x{size.Item2}{(holiday.Length > 0 ? " " + holiday : "")}: {fault}{Sizes(ui.Host, popup, fault)}");
            // On the phone, where the card is at its tightest, no text lies over another or leaves the screen either.
            if (size.Item1 == GamePhoneProbe.Width)
                faults.AddRange(GamePhoneProbe.Faults(ui.Host, popup, popup + "/Panel").Where(f => f.Contains(" leaves the screen", StringComparison.Ordinal)
                    || ((f.Contains(" lies over ", StringComparison.Ordinal) || f.Contains(" runs into ", StringComparison.Ordinal)) && !OnOneTiltedTag(ui.Host, popup, f))));
        }
        return faults;
    }

    // The probe measures upright boxes: on a tilted tag the word and the amount under it overlap only there.
    static bool OnOneTiltedTag(Platform.Headless.HeadlessHost host, string popup, string fault)
    {
        // Pulls the paths in round brackets out of the fault, so "(Panel/Tag/Word)" gives
        // "Panel/Tag/Word". Unless there are exactly two, the fault is not an overlap of a pair
        // and is kept.
        var paths = System.Text.RegularExpressions.Regex.Matches(fault, @"\((Panel/[^)]*)\)");
        if (paths.Count != 2)
            return false;
        var parents = paths.Select(m => host.Find(popup + "/" + m.Groups[1].Value)?.Rect.Parent).ToList();
        // The overlap is excused only if both texts have the same parent and that parent is turned
        // by more than one degree. If the first text is not found its parent is null, the pattern
        // fails and the fault is reported.
        return parents[0] is { } tag && tag == parents[1] && Math.Abs(tag.LocalEulerZ) > 1f;
    }

    // The text's box and sizes, which tell what to change.
    static string Sizes(Platform.Headless.HeadlessHost host, string popup, string fault)
    {
        // A fault starts with the text's path followed by a space, so everything before the first
        // space is the path. A name that itself contains a space is cut short, is not found, and
        // gives "[?]".
        var path = popup + "/" + fault[..fault.IndexOf(' ')];
        var text = host.Find(path)?.GetComponent<Platform.Text.TextBase>();
        if (text is null)
            return " [?]";
        var size = text.Owner.Rect.Size;
        // Set size and shown size are both printed, because auto-sizing can shrink a text below
        // its set font size; preferred against box size tells how much room is lacking.
        return $" [box {size.X:0}x{size.Y:0} font {text.FontSize:0.#} shown {text.ShownFontSize:0.#} pref {text.PreferredWidth:0}x{text.PreferredHeight:0} auto {text.AutoSize} {text.MinSize:0.#}]";
    }

    static void Open(PromoPopupHost promo, string popup)
    {
        // The name must be a key of Popups, since the indexer throws on an unknown one.
        promo.Ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)Popups[popup]);
        if (popup == "RateUsPromo")
        {
            // The desktop's store goes to its own review at once; a store without one shows the popup.
            promo.Ui.Host.StepFrames(1);
            // The store has to be set after the frame that creates the popup and before the wait
            // below, which would otherwise look for a panel that is not shown.
            promo.Ui.Host.Find("RateUsPromo")!.GetComponent<RateUs.Impl.RateUsPopup>()!.Store = global::Korvane.Constants.STORE.Amazon;
        }
        // The countdown notice is sent only once the panel is drawn, so that the popup is there to
        // receive it. Its value is 97199 seconds, which is 1 day, 2 hours, 59 minutes and 59
        // seconds.
        promo.Ui.RunUntil(() => promo.Ui.Host.IsDrawn(popup + "/Panel"));
        // A day and more left: the longest countdown a popup writes.
        if (Countdowns.TryGetValue(popup, out var code))
            promo.Ui.Core.SendNotice(PromoNoticeKey.TimeLeftChanged, new PromoTimeLeftNotice(TimeSpan.FromSeconds(26 * 3600 + 59 * 60 + 59), code));
    }

    /// <summary>The promotions, products and prices the local server sends a new player.</summary>
    static void LoadServerCatalogues(PromoPopupHost promo)
    {
        // The files hold only the inner lists, so they are wrapped under the names the parsers
        // look for. The tree is turned into text and parsed again because the notice expects the
        // game's own dictionaries, not JsonNode objects.
        var products = new JsonObject { ["depositsList"] = Catalogue("products.json"), ["tiers"] = Catalogue("tiers.json") };
        promo.Ui.Core.SendNotice(ProductNoticeKey.ParseProducts, (Dictionary<string, object?>)Json.Parse(products.ToJsonString())!);
        var promos = new JsonObject { ["promos"] = Catalogue("promos.json") };
        promo.Ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(promos.ToJsonString())!);
    }

    /// <summary>
    /// Reads from the test's output folder, so the catalogue files must be copied there by the
    /// build; a missing file throws. Each call returns a new node, which matters because a JsonNode
    /// can have only one parent.
    /// </summary>
    static JsonNode Catalogue(string file) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "catalog", file)))!;

    static void StartHoliday(PromoPopupHost promo, string game)
    {
        HolidayManagerService? holiday = null;
        // The component is created on the main thread during the stepped frames, and the variable
        // is null until then.
        MainThread.Post(() => holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        promo.Ui.Host.StepFrames(2);
        // The largest int as end time keeps the holiday running well past the fixed clock, so it
        // cannot end while the popup is measured.
        holiday!.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = global::Client.Tests.Bingo.Holiday.GamePhoneProbe.ServerConfig(game), ["endTime"] = int.MaxValue });
    }
}
