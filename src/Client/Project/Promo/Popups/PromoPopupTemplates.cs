using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Rewards.Impl;

namespace Project.Promo.Popups;

/// <summary>
/// The promo popups' templates: a card on the promo's own backdrop with its title, its line of what it is, and
/// either offer cards with prices or what it gives with its main button; every one can be turned away for good.
/// </summary>
public static class PromoPopupTemplates
{
    const float Width = 1160f;
    const float Height = 800f;

    /// <summary>The smallest font size on a promo card that still reads on a phone, where the card is scaled to fill the screen.</summary>
    internal const float ReadableSize = 26f;

    public static Sprite? Backdrop(string name) => BuiltInResources.Load<Sprite>("Art/Promos/popup_" + name);

    /// <summary>
    /// The frame every promo popup shares; returns the card on which its content goes. What <paramref name="behind"/>
    /// adds lies on the backdrop, under the rest.
    /// </summary>
    internal static NodeBuilder Frame<TView>(NodeBuilder root, string name, string backdrop, string term, out TView view, string closeMethod, string dontShowMethod,
        Action<NodeBuilder>? behind = null)
        where TView : Component, new()
    {
        root.Stretch().Add(out view);
        root.Element(name, e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        root.Shape("Shade", new ShapeStyle(LobbyArt.Shade)).Stretch();
        var card = root.Node("Panel").Center(0, 0).Size(Width, Height);
        card.Image("Backdrop", Backdrop(backdrop)).Stretch().Get<Image>().RaycastTarget = false;
        behind?.Invoke(card);
        var ribbon = card.Shape("Ribbon", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Top(0, 30).Size(760, 104);
        ribbon.Get<Shape>().RaycastTarget = false;
        // A long title ("SUPERPAQUETE DE POTENCIADORES") takes two lines on the ribbon, a long line under it a smaller size:
        // neither below what a phone reads.
        var title = ribbon.Label("Title", term, 52f, Color.White).Stretch(24, 0, 24, 0).Outline(LobbyArt.Ink, 3f, -3f).Localized("promoTitle_" + term, TextModifier.UpperCase).Get<TextBase>();
        (title.AutoSize, title.MinSize, title.MaxSize) = (true, 36f, 52f);
        var line = card.Label("TxtDescription", "", 34f, Color.White).Top(0, -100).Size(1000, 60).Outline(LobbyArt.Ink, 2f, -2f).Localized("promoText_" + term).Get<TextBase>();
        (line.AutoSize, line.MinSize, line.MaxSize) = (true, ReadableSize, 34f);
        card.ShapeButton("BtnClose", LobbyArt.Disc(LobbyArt.Rose, Color.White), "\u2715", 40).TopRight(-18, -18).Size(84, 84).OnClick(view, closeMethod);
        card.Text("BtnDontShowAgain", "Don't show again", 26f, LobbyArt.Cream.WithAlpha(0.9f)).BottomLeft(40, 18).Pivot(0, 0).Size(360, 44)
            .Outline(LobbyArt.Ink, 1f, -1f).Localized("promoDontShowAgain").Add<Button>().OnClick(view, dontShowMethod);
        return card;
    }

    /// <summary>
    /// One currency with its amount: the icon on a soft disc, the amount, and the currency's name under it, on one line
    /// at least half as wide again as the disc, at a size a phone reads; the element takes <paramref name="width"/> in
    /// its row (the disc's width when none is given).
    /// </summary>
    public static CurrencyElement Currency(NodeBuilder parent, string name, float size = 140f, float width = 0f) => CurrencyParts(parent.Node(name), size, width);

    static CurrencyElement CurrencyParts(NodeBuilder node, float size, float width = 0f)
    {
        // The words may reach past the disc's width into the row's spacing.
        var words = MathF.Max(width, size * 1.4f);
        width = width > 0f ? width : size;
        var amountSize = size * 0.26f;
        var nameSize = MathF.Max(ReadableSize, size * 0.15f);
        // A line's box is a little taller than its font, so that the line keeps inside it.
        var (amountHeight, nameHeight) = (amountSize * 1.25f, nameSize * 1.25f);
        var height = size + amountHeight + nameHeight;
        node.Size(width, height).LayoutSize(width, height).Add(out CurrencyElement element);
        var disc = node.Shape("Disc", LobbyArt.Disc(LobbyArt.Dusk.WithAlpha(0.8f), LobbyArt.Gold, 3f)).Top(0, 0).Size(size, size);
        disc.Get<Shape>().RaycastTarget = false;
        element._iconFrame = disc.Node("IconFrame").Stretch(size * 0.12f, size * 0.12f, size * 0.12f, size * 0.12f).Object;
        element._txtAmount = node.Label("TxtAmount", "0", amountSize, LobbyArt.Gold).Top(0, -size).Size(words, amountHeight)
            .Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        element._txtName = node.Label("TxtName", "", nameSize, LobbyArt.Cream).Top(0, -size - amountHeight).Size(words, nameHeight)
            .Outline(LobbyArt.Ink, 1f, -1f).Get<TextBase>();
        (element._txtName.Wrap, element._txtName.AutoSize, element._txtName.MinSize, element._txtName.MaxSize) = (false, true, ReadableSize, nameSize);
        return element;
    }

    /// <summary>The gift box among the currency icons, for the packs that hold it.</summary>
    [ViewTemplate("Currency/gift_box")]
    static SceneObject GiftBoxIcon(TemplateBuilder t) => t.Root("gift_box", root =>
        root.Stretch().Image("Picture", RewardsArt.ItemSprite("gift_box")).Stretch().Get<Image>().RaycastTarget = false);

    [ViewTemplate("Popups/CurrencyElement")]
    static SceneObject CurrencyTemplate(TemplateBuilder t) => t.Root("CurrencyElement", root => CurrencyParts(root, 140f));

    /// <summary>A popup that gives or announces: its pictures, what it gives, and its main button.</summary>
    public static SceneObject Info<TView>(TemplateBuilder t, string name, string backdrop, string term, string button, string main, string[] pictures, bool stores = false,
        bool holiday = false) where TView : PromoInfoBehaviour, new() => t.Root(name, root =>
    {
        SceneObject? container = null;
        var card = Frame(root, name, backdrop, term, out TView view, nameof(PromoInfoBehaviour.OnClose), nameof(PromoInfoBehaviour.OnDontShowAgain),
            holiday ? behind => container = behind.Node("Background").Stretch().Object : null);
        view._backgroundContainer = container;
        // The running holiday's background and currency go here when the popup opens.
        if (holiday)
            view._pictureFrame = card.Node("Picture0").Center(0, 70).Size(220, 220).Object;
        // The holiday's own name goes into the title and the line under it.
        if (view is HolidayIntroPromoBehaviour intro)
        {
            intro._title = card.Object.Rect.Find("Ribbon/Title")?.Owner.GetComponent<LocalizedText>();
            intro._description = card.Object.Rect.Find("TxtDescription")?.Owner.GetComponent<LocalizedText>();
        }
        for (var i = 0; i < pictures.Length; i++)
            RewardsArt.ItemPicture(card, "Picture" + i, 200f, pictures[i]).Center((i - (pictures.Length - 1) / 2f) * 230f, 70);
        view._txtCounter = card.Label("TxtCounter", "", 60f, LobbyArt.Gold).Center(0, -110).Size(400, 80).Outline(LobbyArt.Ink, 3f, -3f).Get<TextBase>();
        if (stores)
        {
            string[] names = ["Android", "iOS", "Web"];
            string[] terms = ["promoStore_Android", "promoStore_iOS", "promoStore_Web"];
            // Each store button hands on its name, which picks the store's address from the promo's settings.
            string[] stores = ["android", "ios", "site"];
            for (var i = 0; i < names.Length; i++)
                card.ShapeButton("Btn" + names[i], LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), names[i], 34f).Localized(terms[i]).Bottom((i - 1) * 300f, 80).Size(270, 92).OnClick(view, main, stores[i]);
            return;
        }
        card.ShapeButton("BtnMain", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), button, 44f).Localized("promoButton_" + button, TextModifier.UpperCase)
            .Bottom(0, 80).Size(420, 110).OnClick(view, main);
    });

    [ViewTemplate("Popups/StarterPackPromo")]
    static SceneObject StarterPack(TemplateBuilder t) => t.Root("StarterPackPromo", root =>
    {
        var card = Frame(root, "StarterPackPromo", "starter", "StarterPack", out StarterPackPromoBehaviour view,
            nameof(StarterPackPromoBehaviour.OnClose), nameof(StarterPackPromoBehaviour.OnDontShowAgain));
        // Large enough that the longer words ("SIN ANUNCIOS") read on a phone.
        var sticker = card.Shape("StickerAds", Project.Shop.NoAdsSticker.Disc(5f)).TopLeft(32, -34).Pivot(0, 1).Size(132, 132).Rotate(12);
        sticker.Get<Shape>().RaycastTarget = false;
        Project.Shop.NoAdsSticker.Words(sticker, 34f);
        view._stickerAds = sticker.Inactive().Object;
        // What the pack gives in all: its credits and its boosters.
        var totals = card.Node("Totals").Center(0, 130).Size(900, 100);
        var tickets = totals.Node("Tickets").Left(60, 0).Size(360, 100);
        RewardsArt.TicketIcon(tickets, "Icon", 96f).Left(0, 0);
        view._txtAmountTickets = tickets.Label("TxtAmountTickets", "+0", 60f, LobbyArt.Gold, TextAlignment.MiddleLeft).Stretch(110, 0, 0, 0).Outline(LobbyArt.Ink, 3f, -3f).Get<TextBase>();
        var boosters = totals.Node("Boosters").Right(-60, 0).Size(360, 100);
        RewardsArt.BoosterIcon(boosters, "Icon", 96f).Left(0, 0);
        view._txtAmountBoosters = boosters.Label("TxtAmountBoosters", "+0", 60f, LobbyArt.Gold, TextAlignment.MiddleLeft).Stretch(110, 0, 0, 0).Outline(LobbyArt.Ink, 3f, -3f).Get<TextBase>();
        // The boosters by tier, each tier with its own picture.
        (string Name, string Term, string Picture)[] tiers = [("Basic", "shopBasic", Project.Shop.ShopArt.TierPictures[0]), ("Advanced", "shopAdvanced", Project.Shop.ShopArt.TierPictures[1]), ("Unique", "shopUnique", Project.Shop.ShopArt.TierPictures[2])];
        var amounts = new TextBase[tiers.Length];
        for (var i = 0; i < tiers.Length; i++)
        {
            var tier = card.Shape("Tier" + tiers[i].Name, new ShapeStyle(LobbyArt.Night.WithAlpha(0.72f), 30f, 3f, LobbyArt.Gold, GradientTop: LobbyArt.Dusk.WithAlpha(0.85f), GradientBottom: LobbyArt.Night.WithAlpha(0.9f)))
                .Center((i - 1) * 300f, -70).Size(280, 250);
            // A long tier name ("FORTGESCHRITTEN") shrinks a little on one line rather than break inside the word.
            var name = tier.Label("TxtTier", tiers[i].Name, 30f, LobbyArt.Cream).Top(0, -12).Size(268, 40).Outline(LobbyArt.Ink, 2f, -2f)
                .Localized(tiers[i].Term, TextModifier.UpperCase).Get<TextBase>();
            (name.Wrap, name.AutoSize, name.MinSize, name.MaxSize) = (false, true, 26f, 30f);
            RewardsArt.ItemPicture(tier, "Icon", 110f, tiers[i].Picture).Center(0, 10);
            amounts[i] = tier.Label("TxtAmount", "0", 48f, LobbyArt.Gold).Bottom(0, 12).Size(240, 60).Outline(LobbyArt.Ink, 3f, -3f).Get<TextBase>();
        }
        (view._txtAmountBoostersBasic, view._txtAmountBoostersAdvanced, view._txtAmountBoostersUnique) = (amounts[0], amounts[1], amounts[2]);
        view._price = BuyButton(card, view, nameof(StarterPackPromoBehaviour.OnBuyNow));
        // What the pack is worth, struck through beside its price.
        view._txtValue = OldPrice(card, -249f, -300f);
        // Its worth has no currency mark, so a shorter stroke crosses the number without running past it.
        if (view._txtValue.Owner.Rect.Parent?.Find("Strike") is { } strike)
            strike.SizeDelta = new System.Numerics.Vector2(112, 6);
    });

    [ViewTemplate("Popups/LimitedTimeBundlePromo")]
    static SceneObject LimitedTimeBundle(TemplateBuilder t) => t.Root("LimitedTimeBundlePromo", root =>
    {
        var card = Frame(root, "LimitedTimeBundlePromo", "bundle", "LimitedTimeBundle", out LimitedTimeBundlePromoBehaviour view,
            nameof(LimitedTimeBundlePromoBehaviour.OnClose), nameof(LimitedTimeBundlePromoBehaviour.OnDontShowAgain));
        (view._timer, view._txtTimer) = Timer(card);
        // Six currencies: three a row, so that each name has room on its line.
        var rows = CurrencyRows(card, 50f, CurrencyRowHeight);
        view._txtTicket = Currency(rows[0], "Ticket", CurrencySize, CurrencyWidth)._txtAmount;
        view._txtGiftBox = Currency(rows[0], "GiftBox", CurrencySize, CurrencyWidth)._txtAmount;
        view._txtDoubleDaub = Currency(rows[0], "DoubleDaub", CurrencySize, CurrencyWidth)._txtAmount;
        view._txtDoubleXp = Currency(rows[1], "DoubleXp", CurrencySize, CurrencyWidth)._txtAmount;
        view._txtDoublePayout = Currency(rows[1], "DoublePayout", CurrencySize, CurrencyWidth)._txtAmount;
        view._txtInstantWin = Currency(rows[1], "InstantWin", CurrencySize, CurrencyWidth)._txtAmount;
        // The old price stands beside the price, below the rows.
        view._txtPriceOld = OldPrice(card, -249f, -300f);
        view._txtPrice = BuyButton(card, view, nameof(LimitedTimeBundlePromoBehaviour.OnBuyNow));
        view._locParamsAllValuesIn = AllValuesIn(card);
    });

    // A currency on two rows of three: its disc, and the room its longest name takes on one line.
    const float CurrencySize = 104f;
    const float CurrencyWidth = 340f;
    const float CurrencyRowHeight = 104f + 104f * 0.26f * 1.25f + ReadableSize * 1.25f;

    /// <summary>The countdown pill in the card's top left corner, hidden until the promo's window reports its time.</summary>
    internal static (SceneObject Timer, TextBase Text) Timer(NodeBuilder card)
    {
        var timer = card.Shape("Timer", LobbyArt.Pill(LobbyArt.Amber, LobbyArt.Berry)).TopLeft(40, -40).Pivot(0, 1).Size(250, 64);
        timer.Get<Shape>().RaycastTarget = false;
        timer.Icon("Clock", LobbyArt.Sky, "\u23F1", 50f).Left(8, 0);
        var text = timer.Label("TxtTimer", "", 32f, Color.White).Stretch(60, 0, 10, 0).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        // A countdown with hours, minutes and seconds spelled ("23h 59m 59s") takes a smaller size to stay in the pill.
        (text.Wrap, text.AutoSize, text.MinSize, text.MaxSize) = (false, true, ReadableSize, 32f);
        return (timer.Inactive().Object, text);
    }

    /// <summary>A centred row for currency elements; an element hidden for want of its currency leaves no gap.</summary>
    internal static NodeBuilder CurrencyRow(NodeBuilder card, float y) => CentredRow(card.Node("Items").Center(0, y).Size(1100, 220), 22f);

    /// <summary>
    /// Currency elements on two centred rows, for an offer of more currencies than one row holds with their names
    /// readable; returns the rows, top first.
    /// </summary>
    internal static NodeBuilder[] CurrencyRows(NodeBuilder card, float y, float rowHeight, float gap = 12f)
    {
        var items = card.Node("Items").Center(0, y).Size(1100, 2 * rowHeight + gap);
        return [CentredRow(items.Node("Row0").Top(0, 0).Size(1100, rowHeight), 16f), CentredRow(items.Node("Row1").Bottom(0, 0).Size(1100, rowHeight), 16f)];
    }

    static NodeBuilder CentredRow(NodeBuilder row, float spacing)
    {
        row.Row(spacing);
        var layout = row.Get<HorizontalLayout>();
        (layout.ChildAlignment, layout.ForceExpandWidth, layout.ForceExpandHeight) = (ChildAlignment.MiddleCenter, false, false);
        return row;
    }

    public const float SavingTagWidth = 232f;

    /// <summary>A tilted tag whose word "SAVE" reads on a phone in every language ("ÉCONOMISEZ"); the amount goes under the word.</summary>
    internal static NodeBuilder SavingTag(NodeBuilder parent, string name, float angle)
    {
        var tag = parent.Shape(name, LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Size(SavingTagWidth, 84).Rotate(angle);
        tag.Get<Shape>().RaycastTarget = false;
        var title = tag.Label("Title", "SAVE", ReadableSize, Color.White).Top(0, -4).Size(SavingTagWidth - 12, 34).Localized("promoSave", TextModifier.UpperCase).Get<TextBase>();
        (title.Wrap, title.AutoSize, title.MinSize, title.MaxSize) = (false, true, ReadableSize, ReadableSize);
        return tag;
    }

    /// <summary>The price the offer would cost, struck through.</summary>
    internal static TextBase OldPrice(NodeBuilder card, float y, float x = 0f)
    {
        var old = card.Node("PriceOld").Center(x, y).Size(300, 50);
        var text = old.Label("TxtPriceOld", "", 38f, LobbyArt.Cream).Stretch().Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        old.Shape("Strike", new ShapeStyle(LobbyArt.Rose, 3f)).Center(0, 0).Size(170, 6).Rotate(-8).Get<Shape>().RaycastTarget = false;
        return text;
    }

    internal static TextBase BuyButton(NodeBuilder card, Component view, string method)
    {
        var button = card.ShapeButton("BtnBuy", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Bottom(0, 96).Size(360, 110).OnClick(view, method);
        return button.Label("TxtPrice", "", 50f, Color.White).Stretch().Outline(LobbyArt.Ink, 2.5f, -2.5f).Get<TextBase>();
    }

    internal static LocalizationParams AllValuesIn(NodeBuilder card)
    {
        var caption = card.Label("TxtAllValuesIn", "All prices in {[CURRENCY]}", 24f, LobbyArt.Cream.WithAlpha(0.9f), TextAlignment.MiddleRight)
            .BottomRight(-40, 18).Pivot(1, 0).Size(420, 44).Outline(LobbyArt.Ink, 1f, -1f);
        caption.Add<LocalizationParams>();
        caption.Localized("shopAllPricesIn");
        return caption.Get<LocalizationParams>();
    }

    [ViewTemplate("Popups/GetBoostersPromo")]
    static SceneObject GetBoosters(TemplateBuilder t) => t.Root("GetBoostersPromo", root =>
    {
        var card = Frame(root, "GetBoostersPromo", "boosters", "GetBoosters", out GetBoostersPromoBehaviour view,
            nameof(GetBoostersPromoBehaviour.OnClose), nameof(GetBoostersPromoBehaviour.OnDontShowAgain));
        // The holdings on two rows of three, each name beside its picture and amount, where it has room on one line.
        var rows = CurrencyRows(card, 172f, CounterSize, 6f);
        var index = 0;
        foreach (var (code, _) in Shop.ShopProducts.Boosters)
        {
            var counter = CurrencyBeside(rows[index++ / 3], "Counter_" + code, CounterSize, CurrencyWidth);
            view._listStructBoosters.Add(new Shop.ShopBooster { Name = code, TxtAmount = counter._txtAmount });
        }
        var offers = card.Node("Offers").Center(0, -124).Size(1100, GetBoostersElementHeight).Row(24f);
        var layout = offers.Get<HorizontalLayout>();
        (layout.ChildAlignment, layout.ForceExpandWidth, layout.ForceExpandHeight) = (ChildAlignment.MiddleCenter, false, false);
        view._objBoosterElementRoot = offers.Object;
        view._locParamsAllValuesIn = AllValuesIn(card);
    });

    const float CounterSize = 66f;

    /// <summary>A currency with its picture on the left and its amount over its name on the right.</summary>
    static CurrencyElement CurrencyBeside(NodeBuilder parent, string name, float size, float width)
    {
        var node = parent.Node(name).Size(width, size).LayoutSize(width, size).Add(out CurrencyElement element);
        var disc = node.Shape("Disc", LobbyArt.Disc(LobbyArt.Dusk.WithAlpha(0.8f), LobbyArt.Gold, 3f)).Left(0, 0).Size(size, size);
        disc.Get<Shape>().RaycastTarget = false;
        element._iconFrame = disc.Node("IconFrame").Stretch(size * 0.12f, size * 0.12f, size * 0.12f, size * 0.12f).Object;
        var words = width - size - 10f;
        element._txtAmount = node.Label("TxtAmount", "0", ReadableSize + 2f, LobbyArt.Gold, TextAlignment.MiddleLeft).TopLeft(size + 10f, 0).Pivot(0, 1)
            .Size(words, size / 2f).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        element._txtName = node.Label("TxtName", "", ReadableSize, LobbyArt.Cream, TextAlignment.MiddleLeft).TopLeft(size + 10f, -size / 2f).Pivot(0, 1)
            .Size(words, size / 2f).Outline(LobbyArt.Ink, 1f, -1f).Get<TextBase>();
        (element._txtName.Wrap, element._txtName.AutoSize, element._txtName.MinSize, element._txtName.MaxSize) = (false, true, ReadableSize, ReadableSize);
        return element;
    }

    // Large enough that the shop card's row names and labels read on a desktop's screen, small enough that the
    // cards' labels stay clear of the holdings above them.
    const float GetBoostersElementScale = 0.86f;
    const float GetBoostersElementHeight = 490f * GetBoostersElementScale;

    /// <summary>A get-boosters offer: the shop's booster card, a little smaller.</summary>
    [ViewTemplate("Popups/GetBoostersPromoElement")]
    static SceneObject GetBoostersElement(TemplateBuilder t) => t.Root("GetBoostersPromoElement", root =>
    {
        var width = Shop.ShopElementTemplates.BoosterWidth * GetBoostersElementScale;
        // The shop's card is wider on a phone (340), and so is its place in the row.
        var phoneWidth = 340f * GetBoostersElementScale;
        root.Size(width, GetBoostersElementHeight).LayoutSize(width, GetBoostersElementHeight)
            .OnPhone(p => p.Size(phoneWidth, GetBoostersElementHeight).PreferredSize(phoneWidth, GetBoostersElementHeight));
        var card = root.Template("Card", "Popups/ShopTabs/ShopBoosterElement").Center(0, 0).Scale(GetBoostersElementScale).Object.Rect;
        // On a phone the card's bonus and old amount take the size its other words have there.
        root.Child("Card/Card/OldPercentage/TxtPercentage").OnPhone(p => p.FontSize(30f));
        root.Child("Card/Card/TxtOldAmount").OnPhone(p => p.FontSize(30f));
        // Every offer here carries a bonus, so the struck old amount sits beside the new one, clear of the booster rows.
        Move(card, "Card/TxtNewAmount", 44f, 126f);
        Move(card, "Card/TxtOldAmount", -58f, 136f);
        Move(card, "Card/OldLine", -58f, 152f);
    });

    static void Move(RectTransform parent, string path, float x, float y)
    {
        if (parent.Find(path) is { } part)
            part.AnchoredPosition = new System.Numerics.Vector2(x, y);
    }

    [ViewTemplate("Popups/LuckySalePromo")]
    static SceneObject LuckySale(TemplateBuilder t) => t.Root("LuckySalePromo", root =>
    {
        var card = Frame(root, "LuckySalePromo", "lucky", "LuckySale", out LuckySalePromoBehaviour view,
            nameof(LuckySalePromoBehaviour.OnClose), nameof(LuckySalePromoBehaviour.OnDontShowAgain));
        (view._timer, view._txtTimer) = Timer(card);
        var rows = CurrencyRows(card, 40f, CurrencyRowHeight);
        view._txtTicket = Currency(rows[0], "Ticket", CurrencySize, CurrencyWidth)._txtAmount;
        view._txtDoubleDaub = Currency(rows[0], "DoubleDaub", CurrencySize, CurrencyWidth)._txtAmount;
        view._txtDoubleXp = Currency(rows[0], "DoubleXp", CurrencySize, CurrencyWidth)._txtAmount;
        view._txtDoublePayout = Currency(rows[1], "DoublePayout", CurrencySize, CurrencyWidth)._txtAmount;
        view._txtInstantWin = Currency(rows[1], "InstantWin", CurrencySize, CurrencyWidth)._txtAmount;
        view._txtPrice = BuyButton(card, view, nameof(LuckySalePromoBehaviour.OnBtnBuy));
        view._locParamsAllAbove = AllValuesIn(card);
    });

    [ViewTemplate("Popups/BuyBoostersPromo")]
    static SceneObject BuyBoosters(TemplateBuilder t) => Info<BuyBoostersPromoBehaviour>(t, "BuyBoostersPromo", "boosters", "BuyBoosters", "Refill", nameof(BuyBoostersPromoBehaviour.OnRefill), ["single_daub", "double_daub", "instant_win"]);

    [ViewTemplate("Popups/ReturnPromo")]
    static SceneObject Return(TemplateBuilder t) => t.Root("ReturnPromo", root =>
    {
        var card = Frame(root, "ReturnPromo", "gift", "Return", out ReturnPromoBehaviour view, nameof(ReturnPromoBehaviour.OnClose), nameof(ReturnPromoBehaviour.OnDontShowAgain));
        view._ticketsAmount = RewardItem(card, "Tickets", "ticket", -230f);
        view._boostersAmount = RewardItem(card, "Boosters", "instant_win", 230f);
        MainButton(card, "Collect", view, nameof(ReturnPromoBehaviour.OnOk));
    });

    [ViewTemplate("Popups/WatchAndDownloadPromo")]
    static SceneObject WatchAndDownload(TemplateBuilder t) => t.Root("WatchAndDownloadPromo", root =>
    {
        var card = Frame(root, "WatchAndDownloadPromo", "feature", "WatchAndDownload", out WatchAndDownloadPromoBehaviour view,
            nameof(WatchAndDownloadPromoBehaviour.OnClose), nameof(WatchAndDownloadPromoBehaviour.OnDontShowAgain));
        view._rewards = RewardItem(card, "Rewards", "ticket", 0f);
        // The former reward, struck through beside the new one.
        var old = card.Label("TxtOldRewards", "", 40f, LobbyArt.Lilac).Center(230, -110).Size(240, 60).Outline(LobbyArt.Ink, 2f, -2f);
        old.Shape("Strike", new ShapeStyle(LobbyArt.Rose, 3f)).Center(0, 0).Size(130, 5).Rotate(-8).Get<Shape>().RaycastTarget = false;
        view._oldRewards = old.Inactive().Get<TextBase>();
        MainButton(card, "GetNow", view, nameof(WatchAndDownloadPromoBehaviour.OnGetNow));
    });

    [ViewTemplate("Popups/RewardsCollectHotDealPromo")]
    static SceneObject HotDeal(TemplateBuilder t) => t.Root("RewardsCollectHotDealPromo", root =>
    {
        var card = Frame(root, "RewardsCollectHotDealPromo", "hot", "HotDeal", out RewardsCollectHotDealPromoBehaviour view,
            nameof(RewardsCollectHotDealPromoBehaviour.OnClose), nameof(RewardsCollectHotDealPromoBehaviour.OnDontShowAgain));
        view._txtTickets = RewardItem(card, "Tickets", "ticket", -230f, "+");
        view._txtBoosters = RewardItem(card, "Boosters", "single_daub", 230f, "+");
        MainButton(card, "Collect", view, nameof(RewardsCollectHotDealPromoBehaviour.OnButton));
    });

    /// <summary>A reward's picture with its amount under it; a sign before the amount stands apart from it.</summary>
    internal static TextBase RewardItem(NodeBuilder card, string name, string picture, float x, string? sign = null)
    {
        var item = card.Node(name).Center(x, 0).Size(300, 320);
        RewardsArt.ItemPicture(item, "Picture", 200f, picture).Top(0, 0);
        var amount = item.Label("TxtAmount", "", 64f, LobbyArt.Gold, sign is null ? TextAlignment.MiddleCenter : TextAlignment.MiddleLeft).Bottom(sign is null ? 0 : 20, 10).Size(260, 90)
            .Outline(LobbyArt.Ink, 3f, -3f).Get<TextBase>();
        amount.HorizontalOverflow = HorizontalOverflow.Overflow;
        if (sign is not null)
            item.Label("Sign", sign, 64f, LobbyArt.Gold, TextAlignment.MiddleRight).Bottom(-140, 10).Size(80, 90).Outline(LobbyArt.Ink, 3f, -3f);
        return amount;
    }

    static void MainButton(NodeBuilder card, string button, Component view, string method) =>
        card.ShapeButton("BtnMain", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), button, 44f).Localized("promoButton_" + button, TextModifier.UpperCase)
            .Bottom(0, 80).Size(420, 110).OnClick(view, method);



    [ViewTemplate("Popups/IntroduceFourCardsPromo")]
    static SceneObject IntroduceFourCards(TemplateBuilder t) => Info<IntroduceFourCardsPromoBehaviour>(t, "IntroduceFourCardsPromo", "feature", "IntroduceFourCards", "Yes", nameof(IntroduceFourCardsPromoBehaviour.OnClickYes), ["bingo_card", "bingo_card", "bingo_card", "bingo_card"]);

    [ViewTemplate("Popups/IntroduceNewCardPromo")]
    static SceneObject IntroduceNewCard(TemplateBuilder t) => Info<IntroduceNewCardPromoBehaviour>(t, "IntroduceNewCardPromo", "feature", "IntroduceNewCard", "Yes", nameof(IntroduceNewCardPromoBehaviour.OnClickYes), ["bingo_card"]);

    [ViewTemplate("Popups/IntroduceAutoUseBoostersPromo")]
    static SceneObject IntroduceAutoUseBoosters(TemplateBuilder t) => Info<IntroduceAutoUseBoostersPromoBehaviour>(t, "IntroduceAutoUseBoostersPromo", "feature", "IntroduceAutoUseBoosters", "Yes", nameof(IntroduceAutoUseBoostersPromoBehaviour.OnClickYes), ["single_daub", "double_daub"]);

    [ViewTemplate("Popups/NewQuestsPromo")]
    static SceneObject NewQuests(TemplateBuilder t)
    {
        var popup = Info<NewQuestsPromoBehaviours>(t, "NewQuestsPromo", "feature", "NewQuests", "GetStarted", nameof(NewQuestsPromoBehaviours.OnGetStarted), ["xp"]);
        // The counter says how many challenges wait, in words, so it does not read as an amount of XP.
        if (popup.Rect.Find("Panel/TxtCounter")?.Owner is { } counter && counter.GetComponent<TextBase>() is { } text)
        {
            counter.Rect.SizeDelta = new System.Numerics.Vector2(900, 80);
            (text.FontSize, text.AutoSize, text.MinSize, text.MaxSize) = (52f, true, 30f, 52f);
        }
        return popup;
    }

    [ViewTemplate("Popups/LikeUsPromo")]
    static SceneObject LikeUs(TemplateBuilder t) => Info<LikeUsPromoBehaviour>(t, "LikeUsPromo", "social", "LikeUs", "Ok", nameof(LikeUsPromoBehaviour.OnClose), ["xp", "gift_box"]);

    [ViewTemplate("Popups/PlayMobilePromo")]
    static SceneObject PlayMobile(TemplateBuilder t) => Info<PlayMobileBehaviour>(t, "PlayMobilePromo", "social", "PlayMobile", "", nameof(PlayMobileBehaviour.OnClickBtnStore), ["instant_win"], stores: true);

    [ViewTemplate("Popups/HolidayIntroPromo")]
    static SceneObject HolidayIntro(TemplateBuilder t) => Info<HolidayIntroPromoBehaviour>(t, "HolidayIntroPromo", "holiday", "HolidayIntro", "Play", nameof(HolidayIntroPromoBehaviour.OnPlay), [], holiday: true);
}
