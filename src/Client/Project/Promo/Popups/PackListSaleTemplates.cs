/*
 * Builds the object trees of the sale popups and wires them to their behaviours; prices, counts
 * and currencies stay blank or at placeholders until a behaviour is given its products. Each
 * template first has PromoPopupTemplates.Frame make the popup's card and view, then hangs its
 * parts on that card and stores references to the texts in the view's fields. The popups with pack
 * cards share Row and Card; Card returns a CardParts in which a part left out is null, and the
 * template adds its own extras and the buy handler. Records must be added to a view's lists in
 * pack order, since behaviours such as WeekendSalePromoBehaviour pair them with products by index.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Rewards.Impl;

namespace Project.Promo.Popups;

/// <summary>
/// The sales' templates: three pack cards side by side on the sale's backdrop, each with the coins, double daubs and
/// instant wins of its pack, its old price and saving where the sale shows them, and its buy button; the surprise
/// sale's three closed packs with what each may be worth; the Monday bundle's one deal under its sticker.
/// </summary>
static class PackListSaleTemplates
{
    /// <summary>
    /// The row is sized for this count: three cards of 330 with two gaps of 30 take 1050 of its
    /// 1100. A fourth would need 1410, so raising the number means resizing the row or the cards as
    /// well. The surprise sale takes its count from SurprisePacks instead.
    /// </summary>
    const int Packs = 3;
    const float CardWidth = 330f;
    const float CardHeight = 440f;

    /// <summary>The parts of one pack card that a sale's element or record points at.</summary>
    sealed record CardParts(NodeBuilder Root, TextBase? Tickets, TextBase? LeftBooster, TextBase? RightBooster, TextBase? PriceOld, NodeBuilder Button, TextBase Price);

    [ViewTemplate("Popups/BoostersSuperPackPromo")]
    static SceneObject BoostersSuperPack(TemplateBuilder t) => t.Root("BoostersSuperPackPromo", root =>
    {
        var card = PromoPopupTemplates.Frame(root, "BoostersSuperPackPromo", "boosters", "BoostersSuperPack", out BoostersSuperPackPromoBehaviour view,
            nameof(BoostersSuperPackPromoBehaviour.OnClose), nameof(BoostersSuperPackPromoBehaviour.OnDontShowAgain));
        var row = Row(card);
        for (var i = 0; i < Packs; i++)
        {
            // A booster pack shows neither coins nor an old price, so parts.Tickets and
            // parts.PriceOld are null here and the element is given neither.
            var parts = Card(row, "Pack" + i, tickets: false, oldPrice: false);
            // The element sits on the card's root because UpdatePacks switches element.Owner on
            // and off; on a deeper node it would hide only part of a card that has no product.
            parts.Root.Add(out BoostersSuperPackPromoElementBehaviour element);
            (element.DoubleDaub, element.InstantWin, element.Price) = (parts.LeftBooster, parts.RightBooster, parts.Price);
            // The click goes to the element, not the view: UpdatePacks gives each element its
            // product and points its BuyAction at the view's Buy, which plays the sound and passes
            // the code on.
            parts.Button.OnClick(element, nameof(SalePackElementBehaviour.OnBuy));
            element.Total = Tag(parts.Root, "Total");
            // UpdatePacks fills element i from product i and logs an error when there are fewer
            // products than elements, so the number of cards built here is also the number of
            // packs the group is expected to have.
            view._elements.Add(element);
        }
        // One parameter serves the whole popup: UpdatePacks sets CURRENCY from the first product
        // only, so the packs of a group need to share a currency for this text to hold.
        view._txtAllAbove = PromoPopupTemplates.AllValuesIn(card);
    });

    [ViewTemplate("Popups/HumpDaySalePromo")]
    static SceneObject HumpDaySale(TemplateBuilder t) => t.Root("HumpDaySalePromo", root =>
    {
        var card = PromoPopupTemplates.Frame(root, "HumpDaySalePromo", "sale", "HumpDaySale", out HumpDaySalePromoBehaviour view,
            nameof(HumpDaySalePromoBehaviour.OnClose), nameof(HumpDaySalePromoBehaviour.OnDontShowAgain));
        var row = Row(card);
        for (var i = 0; i < Packs; i++)
        {
            var parts = Card(row, "Pack" + i, tickets: true, oldPrice: true);
            // As the element is on the card's root, hiding its Owner for a missing product takes
            // the coins, boosters, old price, saving and button away together.
            parts.Root.Add(out HumpDaySalePromoElementBehaviour element);
            (element.Tickets, element.DoubleDaub, element.InstantWin, element.PriceOld, element.Price) = (parts.Tickets, parts.LeftBooster, parts.RightBooster, parts.PriceOld, parts.Price);
            parts.Button.OnClick(element, nameof(SalePackElementBehaviour.OnBuy));
            // The saving stands at 142 from the bottom, above the struck old price that Card puts
            // at 108 with a height of 36 (108 + 36 = 144), and the button below both.
            var save = parts.Root.Label("TxtSave", "Save {[CURRENCY]} {[AMOUNT]}", PromoPopupTemplates.ReadableSize, LobbyArt.Gold).Bottom(0, 142).Size(320, 34).Outline(LobbyArt.Ink, 2f, -2f);
            save.Add<LocalizationParams>();
            save.Localized("promoSaveAmount");
            // The element keeps the parameters rather than the text: the wording and the order of
            // currency and amount belong to the localized term, and only the CURRENCY and AMOUNT
            // values are supplied.
            element.Save = save.Get<LocalizationParams>();
            view._elements.Add(element);
        }
    });

    [ViewTemplate("Popups/WeekendSalePromo")]
    static SceneObject WeekendSale(TemplateBuilder t) => t.Root("WeekendSalePromo", root =>
    {
        var card = PromoPopupTemplates.Frame(root, "WeekendSalePromo", "weekend", "WeekendSale", out WeekendSalePromoBehaviour view,
            nameof(WeekendSalePromoBehaviour.OnClose), nameof(WeekendSalePromoBehaviour.OnDontShowAgain));
        var row = Row(card);
        for (var i = 0; i < Packs; i++)
        {
            var parts = Card(row, "Pack" + i, tickets: true, oldPrice: true);
            // Each button buys its pack by number, so the catalogue's version of that pack is the one sold.
            parts.Button.OnClick(view, nameof(WeekendSalePromoBehaviour.OnBuy), i + 1);
            // The tag is a child of the card, so it goes when the card's Root is hidden, and it is
            // also switched on its own: Fill shows it only when the old price is above the price.
            var saving = PromoPopupTemplates.SavingTag(parts.Root, "Saving", 10f).TopLeft(-20, 30).Pivot(0, 1);
            var count = saving.Label("TxtCountSave", "", 30f, LobbyArt.Gold).Bottom(0, 4).Size(PromoPopupTemplates.SavingTagWidth - 12, 40).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
            // Card i shows products[i] but its button asks for pack i + 1, so the second card buys
            // the common code "weekend_sale_2". The catalogue's group therefore has to list its
            // packs in number order for a card to sell what it shows.
            view._elements.Add(new WeekendSalePromoBehaviour.ProductsButton
            {
                Root = parts.Root.Object,
                Saving = saving.Object,
                Price = parts.Price,
                PriceOld = parts.PriceOld,
                CountSave = count,
                Tickets = parts.Tickets,
                DoubleDaub = parts.LeftBooster,
                InstantWin = parts.RightBooster,
            });
        }
        view._locParamsTxtBottom = PromoPopupTemplates.AllValuesIn(card);
    });

    /// <summary>
    /// Pack names the tab, its localized term and its button record; Name is what
    /// SurpriseSaleRule.Pattern builds the code pattern from; Gift is the size of the gift's
    /// picture, growing with the pack.
    /// </summary>
    static readonly (SurpriseSaleProductsName Pack, string Name, float Gift)[] SurprisePacks =
        [(SurpriseSaleProductsName.PackSmall, "small", 130f), (SurpriseSaleProductsName.PackMedium, "medium", 160f), (SurpriseSaleProductsName.PackBig, "big", 190f)];

    [ViewTemplate("Popups/SurpriseSalePromo")]
    static SceneObject SurpriseSale(TemplateBuilder t) => t.Root("SurpriseSalePromo", root =>
    {
        var card = PromoPopupTemplates.Frame(root, "SurpriseSalePromo", "gift", "SurpriseSale", out SurpriseSalePromoBehaviour view,
            nameof(SurpriseSalePromoBehaviour.OnClose), nameof(SurpriseSalePromoBehaviour.OnDontShowAgain));
        var row = Row(card);
        foreach (var (pack, name, gift) in SurprisePacks)
        {
            var tab = row.Node("Tab_" + pack).Size(CardWidth, CardHeight).LayoutSize(CardWidth, CardHeight);
            // The hover and the TabButton record added below both take their name from
            // pack.ToString(). That string is all the two have in common, so they must change
            // together.
            tab.Add(out SurpriseSaleTabHover hover);
            (hover.View, hover.TabName) = (view, pack.ToString());
            // Negative insets let the glow stand out 18 beyond each edge, 366 by 476 around a card
            // of 330 by 440. It is created before the card so that the card is drawn over it and
            // only the rim shows.
            var glow = tab.Shape("Glow", new ShapeStyle(LobbyArt.Gold.WithAlpha(0.45f), 44f)).Stretch(-18, -18, -18, -18);
            glow.Get<Shape>().RaycastTarget = false;
            // The raycast target is not turned off here, as it is on the glow, so the pointer
            // still meets a surface on the tab that carries the hover component.
            tab.Shape("Card", new ShapeStyle(LobbyArt.Night.WithAlpha(0.72f), 30f, 3f, LobbyArt.Gold, GradientTop: LobbyArt.Dusk.WithAlpha(0.85f), GradientBottom: LobbyArt.Night.WithAlpha(0.9f)))
                .Stretch();
            tab.Label("TxtName", pack.ToString(), 36f, LobbyArt.Gold).Top(0, -18).Size(300, 50).Outline(LobbyArt.Ink, 2f, -2f).Localized("promoSurprise_" + pack, TextModifier.UpperCase);
            // A larger picture is also set lower, by a quarter of its growth over the smallest:
            // sizes 130, 160 and 190 give heights of 70, 62.5 and 55.
            RewardsArt.ItemPicture(tab, "Gift", gift, "gift_box").Center(0, 70 - (gift - 130f) / 4f);
            var worth = tab.Node("Worth").Bottom(0, 112).Size(310, 76);
            worth.Label("TxtWorth", "Worth", PromoPopupTemplates.ReadableSize, LobbyArt.Cream).Top(0, 0).Size(310, 34).Localized("promoSurpriseWorth");
            // The minimum is aligned right and the maximum left, so both numbers close up to the
            // dash whatever their length. The widths fill the line exactly: 140 + 30 + 140 = 310.
            var min = worth.Label("TxtMinValue", "", 30f, LobbyArt.Gold, TextAlignment.MiddleRight).BottomLeft(0, 0).Pivot(0, 0).Size(140, 40).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
            worth.Label("Dash", "\u2013", 30f, LobbyArt.Gold).Bottom(0, 0).Size(30, 40);
            var max = worth.Label("TxtMaxValue", "", 30f, LobbyArt.Gold, TextAlignment.MiddleLeft).BottomRight(0, 0).Pivot(1, 0).Size(140, 40).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
            var pattern = SurpriseSaleRule.Pattern(name);
            // The button passes the pattern, not a finished code. The mediator's BuyAtRandom puts
            // a number from 1 to 5 into it at the click, so what is bought is not settled until
            // then.
            var button = tab.ShapeButton("BtnBuy", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Bottom(0, 20).Size(270, 84).OnClick(view, nameof(SurpriseSalePromoBehaviour.OnBuy), pattern);
            var price = button.Label("TxtPrice", "", 40f, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
            // The glow is made inactive as it is handed over, so that a tab starts unlit and the
            // view can light it through this record.
            view._listBtnsBuy.Add(new SurpriseSalePromoBehaviour.TabButton { Name = pack.ToString(), MinValue = min, MaxValue = max, PriceProduct = price, Glow = glow.Inactive().Object });
            // The upper bound must match Variants in SurpriseSalePromoMediator, which draws from
            // the same five; a variant missing here could be bought but would have no entry in the
            // view's table.
            for (var n = 1; n <= 5; n++)
            {
                // Relies on the enum listing the variants consecutively from PackSmall1, five to a
                // pack, and on the packs' own values counting from zero in that order. For a pack
                // of value 1 and n = 3 the offset is 1 * 5 + 2 = 7, the eighth variant.
                var variant = SurpriseSaleProductsName.PackSmall1 + (int)pack * 5 + (n - 1);
                view._productsName.Add(new SurpriseSalePromoBehaviour.ProductName { Key = variant, Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, n) });
            }
        }
        view._locParamsTxtBottom = PromoPopupTemplates.AllValuesIn(card);
    });

    [ViewTemplate("Popups/MondayBundlePromo")]
    static SceneObject MondayBundle(TemplateBuilder t) => t.Root("MondayBundlePromo", root =>
    {
        var card = PromoPopupTemplates.Frame(root, "MondayBundlePromo", "bundle", "MondayBundle", out MondayBundlePromoBehaviour view,
            nameof(MondayBundlePromoBehaviour.OnClose), nameof(MondayBundlePromoBehaviour.OnDontShowAgain));
        // Each item as wide as its longest name ("Victoria instantánea"), so that neighbouring names stand apart.
        var items = PromoPopupTemplates.CurrencyRow(card, 10f);
        // Only the amount's text of each item is handed to the view, so a purchase's numbers can
        // be written without touching the item's icon or name.
        view._tickets = PromoPopupTemplates.Currency(items, "Ticket", 170f, 290f)._txtAmount;
        view._doubleDaub = PromoPopupTemplates.Currency(items, "DoubleDaub", 170f, 290f)._txtAmount;
        view._instantWin = PromoPopupTemplates.Currency(items, "InstantWin", 170f, 290f)._txtAmount;
        // Above and right of the last item, clear of its disc and of the title and close button.
        var sticker = card.Shape("Sticker", LobbyArt.Disc(LobbyArt.Rose, LobbyArt.Gold, 5f)).Center(474, 208).Size(170, 170).Rotate(-14);
        // The sticker overlaps the popup's upper right area, so it lets clicks through to whatever
        // lies beneath.
        sticker.Get<Shape>().RaycastTarget = false;
        view._percents = sticker.Label("TxtPercents", "+100%", 34f, Color.White).Stretch(8, 0, 8, 0).Outline(LobbyArt.Ink, 3f, -3f).Get<TextBase>();
        // The insets of 8 leave 154 of the sticker's 170 for the text; a longer percentage runs
        // past them instead of wrapping onto a second line.
        view._percents.HorizontalOverflow = HorizontalOverflow.Overflow;
        view._price = PromoPopupTemplates.BuyButton(card, view, nameof(MondayBundlePromoBehaviour.OnBuy));
        view._locParamsTxtBottom = PromoPopupTemplates.AllValuesIn(card);
    });

    /// <summary>
    /// The four season templates pick their row by index, 0 to 3, so reordering this table would
    /// give a popup another season's art and texts. Season goes into the lower-case art name and
    /// Term into the root's name and the title.
    /// </summary>
    static readonly (string Season, string Term)[] Seasons = [("spring", "SeasonalSpring"), ("summer", "SeasonalSummer"), ("autumn", "SeasonalAutumn"), ("winter", "SeasonalWinter")];

    [ViewTemplate("Popups/SeasonalSpringPromo")]
    static SceneObject SeasonalSpring(TemplateBuilder t) => Seasonal(t, 0);

    [ViewTemplate("Popups/SeasonalSummerPromo")]
    static SceneObject SeasonalSummer(TemplateBuilder t) => Seasonal(t, 1);

    [ViewTemplate("Popups/SeasonalAutumnPromo")]
    static SceneObject SeasonalAutumn(TemplateBuilder t) => Seasonal(t, 2);

    [ViewTemplate("Popups/SeasonalWinterPromo")]
    static SceneObject SeasonalWinter(TemplateBuilder t) => Seasonal(t, 3);

    /// <summary>A season's sale on that season's backdrop: the pack's coins and boosters, the old price struck through and the buy button.</summary>
    static SceneObject Seasonal(TemplateBuilder t, int season)
    {
        // Index 0 gives "seasonal_spring" for the backdrop and _namePromo, and
        // "SeasonalSpringPromo" for the root, which matches the last part of that template's path.
        // An index outside the table throws.
        var (name, term) = Seasons[season];
        return t.Root(term + "Promo", root =>
        {
            var card = PromoPopupTemplates.Frame(root, term + "Promo", "seasonal_" + name, term, out SeasonalPromoBehaviour view,
                nameof(SeasonalPromoBehaviour.OnClose), nameof(SeasonalPromoBehaviour.OnDontShowAgain));
            // The same string as the backdrop passed to Frame, so the view knows which of the four
            // seasons it was built for although they share one behaviour.
            view._namePromo = "seasonal_" + name;
            (view._timer, view._txtTimer) = PromoPopupTemplates.Timer(card);
            view._txtTickets = PromoPopupTemplates.RewardItem(card, "Tickets", "ticket", -230f);
            view._txtBoosters = PromoPopupTemplates.RewardItem(card, "Boosters", RewardsArt.BoosterPicture(""), 230f);
            view._txtOldPrice = PromoPopupTemplates.OldPrice(card, -170f);
            view._txtNewPrice = PromoPopupTemplates.BuyButton(card, view, nameof(SeasonalPromoBehaviour.OnBuy));
        });
    }

    [ViewTemplate("Popups/DailySpecialsPromo")]
    static SceneObject DailySpecials(TemplateBuilder t) => t.Root("DailySpecialsPromo", root =>
    {
        var card = PromoPopupTemplates.Frame(root, "DailySpecialsPromo", "daily", "DailySpecials", out DailySpecialsPromoBehaviour view,
            nameof(DailySpecialsPromoBehaviour.OnClose), nameof(DailySpecialsPromoBehaviour.OnDontShowAgain));
        var row = Row(card);
        for (var i = 0; i < Packs; i++)
        {
            // The old price is left out because the booster total below takes its place: it stands
            // at 112 from the bottom, where Card would put the old price at 108.
            var parts = Card(row, "Pack" + i, tickets: true, oldPrice: false);
            parts.Button.OnClick(view, nameof(DailySpecialsPromoBehaviour.OnBuy), i + 1);
            // Under the two boosters it names, the whole count of boosters the pack holds.
            var all = parts.Root.Node("Boosters").Bottom(0, 112).Size(300, 56);
            RewardsArt.BoosterIcon(all, "Icon", 50f).Left(60, 0);
            // The left inset of 120 clears the icon, which starts at 60 and is 50 wide, and leaves
            // a gap of 10 before the number.
            var count = all.Label("TxtBoosters", "0", 34f, LobbyArt.Gold, TextAlignment.MiddleLeft).Stretch(120, 0, 0, 0).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
            view._elements.Add(new DailySpecialsPromoBehaviour.ProductsButton
            {
                Price = parts.Price,
                Tickets = parts.Tickets,
                Boosters = count,
                DoubleDaub = parts.LeftBooster,
                InstantWin = parts.RightBooster,
            });
        }
    });

    [ViewTemplate("Popups/DailyDoubleSpecialsPromo")]
    static SceneObject DailyDoubleSpecials(TemplateBuilder t) => t.Root("DailyDoubleSpecialsPromo", root =>
    {
        var card = PromoPopupTemplates.Frame(root, "DailyDoubleSpecialsPromo", "double", "DailyDoubleSpecials", out DailyDoubleSpecialsPromoBehaviour view,
            nameof(DailyDoubleSpecialsPromoBehaviour.OnClose), nameof(DailyDoubleSpecialsPromoBehaviour.OnDontShowAgain));
        var row = Row(card);
        for (var i = 0; i < Packs; i++)
        {
            // Without boosters the middle of the card is free for the pill with the halves, and
            // both booster parts come back null.
            var parts = Card(row, "Pack" + i, tickets: true, oldPrice: false, boosters: false);
            parts.Button.OnClick(view, nameof(DailyDoubleSpecialsPromoBehaviour.OnBuy), i + 1);
            // The coins as the two equal halves they are made of.
            var halves = parts.Root.Shape("Double", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Center(0, 10).Size(260, 76);
            halves.Get<Shape>().RaycastTarget = false;
            var twice = halves.Label("TxtTicketsDouble", "", 40f, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
            twice.HorizontalOverflow = HorizontalOverflow.Overflow;
            // The card's usual coin line carries the total, and the pill's text carries the
            // doubled form.
            view._elements.Add(new DailyDoubleSpecialsPromoBehaviour.ProductsButton { Price = parts.Price, TicketsTotal = parts.Tickets, TicketsDouble = twice });
        }
        view._locParamsTxtBottom = PromoPopupTemplates.AllValuesIn(card);
    });

    [ViewTemplate("Popups/TreasureDayPromo")]
    static SceneObject TreasureDay(TemplateBuilder t) => t.Root("TreasureDayPromo", root =>
    {
        var card = PromoPopupTemplates.Frame(root, "TreasureDayPromo", "treasure", "TreasureDay", out TreasureDayPromoBehaviour view,
            nameof(TreasureDayPromoBehaviour.OnClose), nameof(TreasureDayPromoBehaviour.OnDontShowAgain));
        (view._timer, view._timerTxt) = PromoPopupTemplates.Timer(card);
        var row = Row(card);
        // Replaces the centred position Row has just set, moving the single card left to make room
        // for the strip of days on the right. It has to come after Row, which would otherwise
        // overwrite it.
        row.Object.Rect.AnchoredPosition = new System.Numerics.Vector2(-110, -40);
        // Everyday boosters on the left, the precious ones on the right.
        var parts = Card(row, "Pack0", tickets: true, oldPrice: false, pair: [("BoostersBase", "single_daub"), ("BoostersExpensive", "instant_win")]);
        // There is one card, so the pack number is fixed at 1, counted from one as in the sales
        // with several cards.
        parts.Button.OnClick(view, nameof(TreasureDayPromoBehaviour.OnBuy), 1);
        view._elements.Add(new TreasureDayPromoBehaviour.ProductsButton { Price = parts.Price, Tickets = parts.Tickets, BoostersBase = parts.LeftBooster, BoostersExpensive = parts.RightBooster });
        DayStrip(card, view);
        view._locParamsTxtBottom = PromoPopupTemplates.AllValuesIn(card);
    });

    /// <summary>The four days beside the offer: done, today and to come, each with its discount.</summary>
    static void DayStrip(NodeBuilder card, TreasureDayPromoBehaviour view)
    {
        // Four days of 120 with three gaps of 12 take 516 of the 520, so another day would need a
        // taller strip or lower stickers.
        var strip = card.Node("Days").Right(-40, -40).Pivot(1, 0.5f).Size(200, 520).Column(12f);
        for (var i = 0; i < TreasureDayPromoBehaviour.Days; i++)
        {
            var day = strip.Node("Day" + (i + 1)).LayoutSize(200, 120).Size(200, 120);
            var (current, currentPercent) = DaySticker(day, "Current", LobbyArt.Amber, LobbyArt.Gold, i, null);
            var (next, nextPercent) = DaySticker(day, "Next", LobbyArt.Dusk.WithAlpha(0.85f), Color.White.WithAlpha(0.5f), i, null);
            // The three stickers of a day cover the same node and are all left active here; the
            // view chooses among them by day index. _stickers and _percentsStickers are filled in
            // step, so index i means the same day in both. The done sticker's label is dropped
            // because its tick never changes.
            view._stickers.Add(new TreasureDayPromoBehaviour.Sticker
            {
                Old = DaySticker(day, "Old", LobbyArt.Night.WithAlpha(0.7f), LobbyArt.Lilac, i, "\u2713").Sticker,
                Current = current,
                Next = next,
            });
            view._percentsStickers.Add(new TreasureDayPromoBehaviour.PercentsSticker { PercentsCurrentSticker = currentPercent, PercentsNextSticker = nextPercent });
        }
    }

    /// <summary>
    /// Builds one state of a day. With a mark the label is that fixed text; with null it is a "%"
    /// placeholder whose text is returned for the view to fill. The index counts from zero but the
    /// term from one, so index 0 reads "promoTreasureDay_day1".
    /// </summary>
    static (SceneObject Sticker, TextBase Label) DaySticker(NodeBuilder day, string state, Color fill, Color rim, int index, string? mark)
    {
        var sticker = day.Shape(state, new ShapeStyle(fill, 24f, 3f, rim)).Stretch();
        sticker.Get<Shape>().RaycastTarget = false;
        sticker.Label("Day", "", 26f, Color.White).Top(0, -10).Size(190, 36).Outline(LobbyArt.Ink, 1.5f, -1.5f)
            .Localized("promoTreasureDay_day" + (index + 1), TextModifier.UpperCase);
        var label = mark is not null
            ? sticker.Label("Done", mark, 46f, LobbyArt.Mint).Bottom(0, 12).Size(190, 56).Outline(LobbyArt.Ink, 2f, -2f)
            : sticker.Label("Percent", "%", 40f, LobbyArt.Cream).Bottom(0, 12).Size(190, 56).Outline(LobbyArt.Ink, 2f, -2f);
        return (sticker.Object, label.Get<TextBase>());
    }

    /// <summary>The row of pack cards; a card without a pack is hidden and the others close up around the middle.</summary>
    static NodeBuilder Row(NodeBuilder card)
    {
        var row = card.Node("Packs").Center(0, -60).Size(1100, CardHeight).Row(30f);
        // Row adds the layout, so it can only be fetched afterwards. Forced expansion is turned
        // off to keep the cards at their own 330 by 440 instead of stretching over the row when
        // some are hidden.
        var layout = row.Get<HorizontalLayout>();
        (layout.ChildAlignment, layout.ForceExpandWidth, layout.ForceExpandHeight) = (ChildAlignment.MiddleCenter, false, false);
        return row;
    }

    /// <summary>
    /// The order is a contract with the templates: the first entry becomes LeftBooster, which they
    /// store as DoubleDaub, and the second RightBooster, stored as InstantWin. Swapping the entries
    /// would put each count under the other's icon.
    /// </summary>
    static readonly (string Name, string Code)[] SaleBoosters = [("DoubleDaub", SalePackElementBehaviour.DoubleDaubCode), ("InstantWin", SalePackElementBehaviour.InstantWinCode)];

    /// <summary>
    /// Builds one pack card and returns its parts without binding the buy button, since the click's
    /// target and argument differ by sale. Tickets, oldPrice and boosters each decide whether a
    /// part exists, and a part left out is null in the result. A pair replaces the two default
    /// boosters and needs at least two entries; it has no effect when boosters is false.
    /// </summary>
    static CardParts Card(NodeBuilder row, string name, bool tickets, bool oldPrice, bool boosters = true, (string Name, string Code)[]? pair = null)
    {
        var pack = row.Node(name).Size(CardWidth, CardHeight).LayoutSize(CardWidth, CardHeight);
        var back = pack.Shape("Card", new ShapeStyle(LobbyArt.Night.WithAlpha(0.72f), 30f, 3f, LobbyArt.Gold, GradientTop: LobbyArt.Dusk.WithAlpha(0.85f), GradientBottom: LobbyArt.Night.WithAlpha(0.9f)))
            .Stretch();
        back.Get<Shape>().RaycastTarget = false;
        TextBase? coins = null;
        if (tickets)
        {
            var line = pack.Node("Coins").Top(0, -30).Size(300, 110);
            RewardsArt.TicketIcon(line, "Icon", 96f).Left(0, 0);
            coins = line.Label("TxtTickets", "0", 50f, LobbyArt.Gold, TextAlignment.MiddleLeft).Stretch(104, 0, 0, 0).Outline(LobbyArt.Ink, 3f, -3f).Get<TextBase>();
            coins.HorizontalOverflow = HorizontalOverflow.Overflow;
        }
        // Without coins the boosters have the card's upper part to themselves.
        var (top, size) = tickets ? (-138f, 76f) : (-60f, 120f);
        pair ??= SaleBoosters;
        // A quarter of the card's width to either side, 82.5, centres each booster in its half of
        // the card.
        var left = boosters ? Booster(pack, pair[0].Name, pair[0].Code, -CardWidth / 4f, top, size) : null;
        var right = boosters ? Booster(pack, pair[1].Name, pair[1].Code, CardWidth / 4f, top, size) : null;
        TextBase? old = null;
        if (oldPrice)
        {
            // The strike is the old price's child, so that it goes with it.
            var struck = pack.Label("TxtPriceOld", "", 28f, LobbyArt.Lilac).Bottom(0, 108).Size(300, 36);
            struck.Shape("Strike", new ShapeStyle(LobbyArt.Rose, 2f)).Center(0, 0).Size(130, 4).Rotate(-8).Get<Shape>().RaycastTarget = false;
            old = struck.Get<TextBase>();
        }
        var button = pack.ShapeButton("BtnBuy", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Bottom(0, 20).Size(270, 84);
        var price = button.Label("TxtPrice", "", 40f, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        return new CardParts(pack, coins, left, right, old, button, price);
    }

    /// <summary>
    /// Stacks an icon over its count and returns the count's text. The font grows with the icon and
    /// its line is 1.25 times as high: size 76 gives a font of 37.6, a line of 47 and a node 76 +
    /// 47 + 4 = 127 high. The node's height repeats the font formula below, so both must change
    /// together.
    /// </summary>
    static TextBase Booster(NodeBuilder pack, string name, string code, float x, float top, float size)
    {
        var line = pack.Node(name).Top(x, top).Size(size + 40, size + (30f + size / 10f) * 1.25f + 4f);
        RewardsArt.BoosterIcon(line, "Icon", size, code).Top(0, 0);
        var font = 30f + size / 10f;
        var count = line.Label("TxtCount", "0", font, Color.White).Bottom(0, 0).Size(size + 40, font * 1.25f).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        // A count wider than the node, which is only 40 wider than the icon, spills sideways and
        // stays on one line.
        count.HorizontalOverflow = HorizontalOverflow.Overflow;
        return count;
    }

    /// <summary>
    /// Hangs a tilted tag on the card's upper right corner and returns only its text, so the caller
    /// can write the value but holds no reference to the tag. It takes no raycasts, so it cannot
    /// block what it overlaps. The name also names the label: "Total" gives "TxtTotal".
    /// </summary>
    static TextBase Tag(NodeBuilder pack, string name)
    {
        var tag = pack.Shape(name, LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).TopRight(16, 16).Size(120, 56).Rotate(-12);
        tag.Get<Shape>().RaycastTarget = false;
        return tag.Label("Txt" + name, "", 28f, Color.White).Stretch().Get<TextBase>();
    }
}
