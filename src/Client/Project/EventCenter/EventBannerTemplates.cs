/*
 * Builds the promo banners and their countdown chips as view templates. A static table describes
 * the common banners; each small method registers one row by its index, and Build hands that row
 * to Compose, which lays out backdrop, ribbon, title, pictures and text band. Holiday variants
 * reuse Compose with their own backdrop and a currency picture, and HolidaySaleOverlay finds them
 * at run time by name. Timer builds the lobby and shop chips. The table order, the indices and the
 * names in the attributes have to agree.
 */
using Rewards.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.EventCenter;

/// <summary>
/// The banner templates of the event centre and the shop: the promo's backdrop, its name on a ribbon, the picture
/// of what it offers and a line of what it is. Every banner has the lobby slot's size; the shop scales it down.
/// </summary>
public static class EventBannerTemplates
{
    /// <summary>
    /// Compose gives each banner's root this size, but its ribbon and band use fixed sizes that do
    /// not follow it: on a phone both are 424 wide, 16 less than the 440 here.
    /// </summary>
    public const float Width = 440f;
    public const float Height = 330f;
    /// <summary>
    /// Both prefixes must stay compile-time constants, because the ViewTemplate attributes
    /// concatenate them into their arguments.
    /// </summary>
    const string Folder = "Components/EventCenter/";
    const string FileFolder = "components/event_center/";

    /// <summary>A banner: its template name, file name, backdrop, term stem and the item pictures it shows.</summary>
    sealed record Banner(string Name, string File, string Backdrop, string Term, params string[] Pictures);

    /// <summary>
    /// The methods below address these rows by position, so a row inserted or moved changes what
    /// later templates show without a compile error. Adding new rows at the end keeps the existing
    /// indices valid.
    /// </summary>
    static readonly Banner[] Banners =
    [
        new("HumpDaySaleBanner", "hump_day_sale_banner", "sale", "HumpDaySale", "ticket"),
        new("LimitedTimeBundleBanner", "limited_time_bundle_banner", "bundle", "LimitedTimeBundle", "ticket", "booster"),
        new("HotDealBanner", "hot_deal_banner", "hot", "HotDeal", "gift_box"),
        new("PlayMobileBanner", "play_mobile_banner", "social", "PlayMobile", "instant_win"),
        new("RateUsBanner", "rate_us_banner", "feature", "RateUs", "xp"),
        new("SurpriseSaleBanner", "surprise_sale_banner", "gift", "SurpriseSale", "gift_box"),
        new("WeekendSaleBanner", "weekend_sale_banner", "weekend", "WeekendSale", "ticket"),
        new("TreasureDayBanner", "treasure_day_banner", "treasure", "TreasureDay", "diamond"),
        new("LuckySaleBanner", "lucky_sale_banner", "lucky", "LuckySale", "instant_win"),
        new("MondayBundleBanner", "monday_bundle_banner", "bundle", "MondayBundle", "card_pack", "ticket"),
        new("SpecialOfferBanner", "special_offer_banner", "starter", "SpecialOffer", "ticket", "single_daub"),
        new("MoreGamesBanner", "more_games", "social", "MoreGames", "puzzle"),
        new("BoostersSuperPackBanner", "boosters_super_pack", "boosters", "BoostersSuperPack", "double_daub", "instant_win"),
        new("HolidaySaleBannerShop", "HolidaySaleBanner", "holiday", "HolidaySale", "holiday"),
        new("BoosterPackBanner", "booster_pack_banner", "boosters", "BoosterPack", "single_daub"),
        new("ComboOffersBanner", "combo_offers_banner", "bundle", "ComboOffers", "ticket", "gift_box"),
        new("ConnectToFbBanner", "connect_to_fb_banner", "social", "ConnectToFb", "gift_box"),
        new("GetBoostersBanner", "get_boosters_banner", "boosters", "GetBoosters", "booster"),
        new("ExclusiveStarterPackBanner", "exclusive_starter_pack_banner", "starter", "ExclusiveStarterPack", "ticket", "double_daub"),
        new("FanPageBanner", "fan_page_banner", "social", "FanPage", "xp"),
        new("FirstTimeBuyerSpecialBanner", "first_time_buyer_special_banner", "hot", "FirstTimeBuyer", "ticket"),
        new("FreeGiftBanner", "free_gift_banner", "gift", "FreeGift", "gift_box"),
        new("LikeUsBanner", "like_us_banner", "social", "LikeUs", "xp"),
        new("SaleBanner", "sale_banner", "sale", "Sale", "ticket"),
        new("UnlimitedBoostersBanner", "unlimited_boosters_banner", "boosters", "UnlimitedBoosters", "booster", "double_xp"),
    ];

    /// <summary>
    /// The attribute gives the paths the template is registered under, while the index picks its
    /// content and the name of its root, so the two have to mean the same banner.
    /// </summary>
    [ViewTemplate(Folder + "HumpDaySaleBanner", FileFolder + "hump_day_sale_banner")]
    static SceneObject BuildHumpDaySaleBanner(TemplateBuilder t) => Build(t, Banners[0]);

    [ViewTemplate(Folder + "LimitedTimeBundleBanner", FileFolder + "limited_time_bundle_banner")]
    static SceneObject BuildLimitedTimeBundleBanner(TemplateBuilder t) => Build(t, Banners[1]);

    [ViewTemplate(Folder + "HotDealBanner", FileFolder + "hot_deal_banner")]
    static SceneObject BuildHotDealBanner(TemplateBuilder t) => Build(t, Banners[2]);

    /// <summary>
    /// Rows 3, 11, 16, 19 and 22 share the social backdrop, so a change to that picture shows on
    /// all five.
    /// </summary>
    [ViewTemplate(Folder + "PlayMobileBanner", FileFolder + "play_mobile_banner")]
    static SceneObject BuildPlayMobileBanner(TemplateBuilder t) => Build(t, Banners[3]);

    [ViewTemplate(Folder + "RateUsBanner", FileFolder + "rate_us_banner")]
    static SceneObject BuildRateUsBanner(TemplateBuilder t) => Build(t, Banners[4]);

    [ViewTemplate(Folder + "SurpriseSaleBanner", FileFolder + "surprise_sale_banner")]
    static SceneObject BuildSurpriseSaleBanner(TemplateBuilder t) => Build(t, Banners[5]);

    [ViewTemplate(Folder + "WeekendSaleBanner", FileFolder + "weekend_sale_banner")]
    static SceneObject BuildWeekendSaleBanner(TemplateBuilder t) => Build(t, Banners[6]);

    [ViewTemplate(Folder + "TreasureDayBanner", FileFolder + "treasure_day_banner")]
    static SceneObject BuildTreasureDayBanner(TemplateBuilder t) => Build(t, Banners[7]);

    [ViewTemplate(Folder + "LuckySaleBanner", FileFolder + "lucky_sale_banner")]
    static SceneObject BuildLuckySaleBanner(TemplateBuilder t) => Build(t, Banners[8]);

    [ViewTemplate(Folder + "MondayBundleBanner", FileFolder + "monday_bundle_banner")]
    static SceneObject BuildMondayBundleBanner(TemplateBuilder t) => Build(t, Banners[9]);

    [ViewTemplate(Folder + "SpecialOfferBanner", FileFolder + "special_offer_banner")]
    static SceneObject BuildSpecialOfferBanner(TemplateBuilder t) => Build(t, Banners[10]);

    /// <summary>
    /// The second path is more_games, without the _banner ending that its neighbour above has.
    /// </summary>
    [ViewTemplate(Folder + "MoreGamesBanner", FileFolder + "more_games")]
    static SceneObject BuildMoreGamesBanner(TemplateBuilder t) => Build(t, Banners[11]);

    [ViewTemplate(Folder + "BoostersSuperPackBanner", FileFolder + "boosters_super_pack")]
    static SceneObject BuildBoostersSuperPackBanner(TemplateBuilder t) => Build(t, Banners[12]);

    /// <summary>
    /// The second path keeps the HolidaySaleBanner spelling, without the Shop suffix and not in
    /// snake case.
    /// </summary>
    [ViewTemplate(Folder + "HolidaySaleBannerShop", FileFolder + "HolidaySaleBanner")]
    static SceneObject BuildHolidaySaleBannerShop(TemplateBuilder t) => Build(t, Banners[13]);

    [ViewTemplate(Folder + "BoosterPackBanner", FileFolder + "booster_pack_banner")]
    static SceneObject BuildBoosterPackBanner(TemplateBuilder t) => Build(t, Banners[14]);

    [ViewTemplate(Folder + "ComboOffersBanner", FileFolder + "combo_offers_banner")]
    static SceneObject BuildComboOffersBanner(TemplateBuilder t) => Build(t, Banners[15]);

    [ViewTemplate(Folder + "ConnectToFbBanner", FileFolder + "connect_to_fb_banner")]
    static SceneObject BuildConnectToFbBanner(TemplateBuilder t) => Build(t, Banners[16]);

    [ViewTemplate(Folder + "GetBoostersBanner", FileFolder + "get_boosters_banner")]
    static SceneObject BuildGetBoostersBanner(TemplateBuilder t) => Build(t, Banners[17]);

    [ViewTemplate(Folder + "ExclusiveStarterPackBanner", FileFolder + "exclusive_starter_pack_banner")]
    static SceneObject BuildExclusiveStarterPackBanner(TemplateBuilder t) => Build(t, Banners[18]);

    [ViewTemplate(Folder + "FanPageBanner", FileFolder + "fan_page_banner")]
    static SceneObject BuildFanPageBanner(TemplateBuilder t) => Build(t, Banners[19]);

    /// <summary>
    /// The term stem is FirstTimeBuyer, shorter than the template name, so its texts are looked up
    /// under promoBanner_FirstTimeBuyer.
    /// </summary>
    [ViewTemplate(Folder + "FirstTimeBuyerSpecialBanner", FileFolder + "first_time_buyer_special_banner")]
    static SceneObject BuildFirstTimeBuyerSpecialBanner(TemplateBuilder t) => Build(t, Banners[20]);

    [ViewTemplate(Folder + "FreeGiftBanner", FileFolder + "free_gift_banner")]
    static SceneObject BuildFreeGiftBanner(TemplateBuilder t) => Build(t, Banners[21]);

    [ViewTemplate(Folder + "LikeUsBanner", FileFolder + "like_us_banner")]
    static SceneObject BuildLikeUsBanner(TemplateBuilder t) => Build(t, Banners[22]);

    [ViewTemplate(Folder + "SaleBanner", FileFolder + "sale_banner")]
    static SceneObject BuildSaleBanner(TemplateBuilder t) => Build(t, Banners[23]);

    /// <summary>
    /// Row 24 is the last; a banner added after it takes index 25 and needs its own method here.
    /// </summary>
    [ViewTemplate(Folder + "UnlimitedBoostersBanner", FileFolder + "unlimited_boosters_banner")]
    static SceneObject BuildUnlimitedBoostersBanner(TemplateBuilder t) => Build(t, Banners[24]);

    /// <summary>The holiday sale banner's overlay for a holiday game; none outside a holiday or for a game without one.</summary>
    public static SceneObject? HolidaySaleOverlay(string? game) =>
        string.IsNullOrEmpty(game) || BuiltInResources.NamedPath(Folder + "HolidaySaleBannerShop_", game) is not { } path ? null : BuiltInResources.Load<SceneObject>(path);

    /// <summary>
    /// The name is only the ending of the path: "sale" loads Art/Promos/banner_sale. The result may
    /// be null, and Compose accepts a null backdrop.
    /// </summary>
    public static Sprite? Backdrop(string name) => BuiltInResources.Load<Sprite>("Art/Promos/banner_" + name);

    static SceneObject Build(TemplateBuilder t, Banner banner) => Compose(t, banner.Name, Backdrop(banner.Backdrop), banner.Term, root =>
    {
        // Pictures are spread evenly around the centre: two land at (0 - 0.5) * 120 = -60 and (1 -
        // 0.5) * 120 = 60, and a lone one stays at 0. Dividing by 2f below keeps the half; integer
        // division would put a pair at 0 and 120, off centre.
        var step = banner.Pictures.Length > 1 ? 120f : 0f;
        for (var i = 0; i < banner.Pictures.Length; i++)
            RewardsArt.ItemPicture(root, "Picture" + i, 132f, banner.Pictures[i]).Center((i - (banner.Pictures.Length - 1) / 2f) * step, 2);
    });

    /// <summary>
    /// Shared layout of the common and the holiday banners. The term is the stem of two
    /// localization keys: HumpDaySale gives promoBanner_HumpDaySale for the title and
    /// promoBanner_HumpDaySale_text for the band.
    /// </summary>
    static SceneObject Compose(TemplateBuilder t, string name, Sprite? backdrop, string term, Action<NodeBuilder> pictures) => t.Root(name, root =>
    {
        // The typed discard selects which behaviour Add attaches; its PromoCode is left unset
        // here.
        root.Size(Width, Height).Add(out EventBannerBehaviour _);
        // Backdrop, ribbon and band each turn RaycastTarget off, so these decorations do not catch
        // clicks themselves.
        root.Image("Backdrop", backdrop).Stretch().Get<Image>().RaycastTarget = false;
        // Low enough that the timer badge on the banner's corner stays clear of it.
        var ribbon = root.Shape("Ribbon", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Top(0, -28).Size(360, 70)
            .OnPhone(p => p.Top(0, -22).Size(424, 84));
        ribbon.Get<Shape>().RaycastTarget = false;
        // The bare term is the label's starting text; the localized, upper-cased one comes from
        // the promoBanner_ key.
        var title = ribbon.Label("Title", term, 34f, Color.White).Stretch(12, 0, 12, 0).Outline(LobbyArt.Ink, 2f, -2f)
            .Localized("promoBanner_" + term, TextModifier.UpperCase).Get<TextBase>();
        // A long name shrinks on the ribbon's one line instead of wrapping out of it.
        (title.Wrap, title.AutoSize, title.MinSize, title.MaxSize, title.LineSpacing) = (false, true, 18f, 34f, 0.85f);
        // On a phone it may not shrink below a readable size, so a long name ("OFERTA DO MEIO DA SEMANA") takes
        // two lines of a wider, taller ribbon.
        ribbon.Child("Title").OnPhone(p => p.Stretch(10, 2, 10, 2).MinFontSize(30f).Overflow(HorizontalOverflow.Wrap, title.VerticalOverflow));
        // The callback runs after the ribbon and before the band, so its nodes fall between them
        // among the root's children.
        pictures(root);
        // On a phone the line is larger, over two lines in a taller band.
        var band = root.Shape("Band", new ShapeStyle(LobbyArt.Night.WithAlpha(0.7f), 22f, 2f, Color.White.WithAlpha(0.6f))).Bottom(0, 14).Size(400, 74)
            .OnPhone(p => p.Bottom(0, 8).Size(424, 84));
        band.Get<Shape>().RaycastTarget = false;
        band.Label("Text", "", 26f, LobbyArt.Cream).Stretch(14, 4, 14, 4).Localized("promoBanner_" + term + "_text").OnPhone(p => p.Stretch(8, 2, 8, 2).FontSize(30f));
    });

    /// <summary>
    /// The holiday sale's shop banner of one holiday game: the holiday's own backdrop with its currency, laid over the
    /// sale's common banner while that holiday runs.
    /// </summary>
    static SceneObject HolidaySale(TemplateBuilder t, string game) =>
        Compose(t, "HolidaySaleBannerShop_" + game, BuiltInResources.Load<Sprite>("Art/Promos/Holiday/banner_" + game), "HolidaySale", root =>
            root.Template("Currency", "Currency/currency_" + game).Center(0, 2).Size(150, 150));

    /// <summary>
    /// The argument selects the art, here banner_IndependenceDay and currency_IndependenceDay,
    /// while the attribute's suffix is what HolidaySaleOverlay looks up; both have to carry the
    /// same game name.
    /// </summary>
    [ViewTemplate(Folder + "HolidaySaleBannerShop_IndependenceDay")]
    static SceneObject BuildHolidaySaleIndependenceDay(TemplateBuilder t) => HolidaySale(t, "IndependenceDay");

    [ViewTemplate(Folder + "HolidaySaleBannerShop_ValentinesDay")]
    static SceneObject BuildHolidaySaleValentinesDay(TemplateBuilder t) => HolidaySale(t, "ValentinesDay");

    [ViewTemplate(Folder + "HolidaySaleBannerShop_Easter")]
    static SceneObject BuildHolidaySaleEaster(TemplateBuilder t) => HolidaySale(t, "Easter");

    [ViewTemplate(Folder + "HolidaySaleBannerShop_Halloween")]
    static SceneObject BuildHolidaySaleHalloween(TemplateBuilder t) => HolidaySale(t, "Halloween");

    [ViewTemplate(Folder + "HolidaySaleBannerShop_Thanksgiving")]
    static SceneObject BuildHolidaySaleThanksgiving(TemplateBuilder t) => HolidaySale(t, "Thanksgiving");

    /// <summary>
    /// A further holiday game needs a template of this form before HolidaySaleOverlay can return an
    /// overlay for it.
    /// </summary>
    [ViewTemplate(Folder + "HolidaySaleBannerShop_NewYear")]
    static SceneObject BuildHolidaySaleNewYear(TemplateBuilder t) => HolidaySale(t, "NewYear");

    /// <summary>
    /// The name also selects the phone layout inside Timer, so renaming it means changing the
    /// comparison there.
    /// </summary>
    [ViewTemplate(Folder + "EventBannerTimer", FileFolder + "event_banner_timer")]
    static SceneObject BuildTimer(TemplateBuilder t) => Timer(t, "EventBannerTimer", 26f);

    /// <summary>
    /// A name other than EventBannerTimer takes Timer's shop branch; 22 is the font size the chip's
    /// measures are scaled from.
    /// </summary>
    [ViewTemplate(Folder + "EventBannerTimerShop", FileFolder + "event_banner_timer_shop")]
    static SceneObject BuildShopTimer(TemplateBuilder t) => Timer(t, "EventBannerTimerShop", 22f);

    /// <summary>A clock chip with the time left, on the banner's top-right corner, clear of the pictures under the ribbon.</summary>
    static SceneObject Timer(TemplateBuilder t, string name, float size) => t.Root(name, root =>
    {
        // The chip follows the font size: 26 gives 247 by 49.4 with a vertical offset of 23.4, and
        // 22 gives 209 by 41.8 with 19.8.
        root.TopRight(-10, size * 0.9f).Size(size * 9.5f, size * 1.9f).Add(out EventBannerTimerBehaviour view);
        root.Shape("Chip", LobbyArt.Pill(LobbyArt.Amber, LobbyArt.Berry)).Stretch().Get<Shape>().RaycastTarget = false;
        root.Icon("Clock", LobbyArt.Sky, "\u23F1", size * 1.5f).Left(6, 0);
        // The label must be handed to the behaviour, since SetTimerText does nothing while that
        // field is null; the text is empty until that call.
        view._txtTimer = root.Label("TxtTimer", "", size, Color.White).Stretch(size * 1.7f, 0, 8, 0).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        if (name == "EventBannerTimer")
        {
            // The lobby's chip on a phone: a larger time in a larger chip, still on the banner's corner.
            const float phone = 29f;
            // At 29 the phone chip is 275.5 by 55.1, against 247 by 49.4 elsewhere.
            root.OnPhone(p => p.TopRight(-4, phone * 0.9f).Size(phone * 9.5f, phone * 1.9f));
            var clock = root.Child("Clock").OnPhone(p => p.Left(4, 0).Size(48, 48));
            // The glyph is a child with its own font size, so it is set along with the clock's
            // box.
            clock.Child("Glyph").OnPhone(p => p.FontSize(30));
            root.Child("TxtTimer").OnPhone(p => p.Stretch(56, 0, 8, 0).FontSize(phone));
        }
        else
        {
            // The shop's chip is scaled up on a phone with its card; its clock grows a little more to read there.
            var clock = root.Child("Clock").OnPhone(p => p.Left(4, 0).Size(40, 40));
            clock.Child("Glyph").OnPhone(p => p.FontSize(24));
            // The left inset grows from 37.4 to 46 to make room for the 40 wide clock; the font
            // size stays at 22.
            root.Child("TxtTimer").OnPhone(p => p.Stretch(46, 0, 8, 0));
        }
        // A time wider than the label runs past its edge instead of being held to the width, as
        // can happen when the hours reach three digits.
        view._txtTimer.HorizontalOverflow = HorizontalOverflow.Overflow;
    });
}
