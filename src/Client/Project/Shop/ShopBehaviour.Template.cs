using Bonus.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Rewards.Impl;

namespace Project.Shop;

public sealed partial class ShopBehaviour
{
    const float PanelWidth = 1660f;
    const float PanelHeight = 940f;
    const float PageWidth = 1580f;
    const float PageHeight = 580f;
    const float TabWidth = 280f;
    const float TabStep = 310f;

    // A phone's shop: the header closes up under the title, the tabs are a fingertip high, and the pages take the room
    // won for larger product cards.
    const float PhoneHeaderTop = -82f;
    const float PhoneHeaderHeight = 64f;
    const float PhoneTabsTop = -120f;
    const float PhoneTabHeight = 96f;
    const float PhonePageHeight = 654f;
    const float PhonePageY = -81f;
    const float PhoneRowHeight = 594f;
    const float PhoneRowY = -26f;
    // The product rows' viewports hold the ribbons that rise over the cards.
    const float RowHeight = 560f;
    static readonly (string Name, string Label, string Term, string Method)[] Tabs =
    [
        (OffersPage, "OFFERS", "shopOffers", nameof(OnOffersTabClick)),
        (FreePage, "FREE", "Free", nameof(OnFreeTabClick)),
        (BoostersPage, "BOOSTERS", "BOOSTERS", nameof(OnBoostersTabClick)),
        (TicketsPage, "COINS", "COINS", nameof(OnTicketsTabClick)),
    ];

    [ViewTemplate("Popups/Shop")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Shop", root =>
    {
        root.Stretch().Add(out ShopBehaviour view);
        root.Element("Shop", e => e
            .In(UiAnim.ScaleFrom(0.8f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.85f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(PanelWidth, PanelHeight, out var title, out var close);
        title.Text = "SHOP";
        title.TitleTerm("shopTitle");
        close.OnClick(view, nameof(OnClose));
        Header(panel, view);
        TabRow(panel, view);
        Pages(panel, view);
        var caption = panel.Label("TxtAllValuesIn", "All prices in {[CURRENCY]}", 30f, LobbyArt.Lilac).Bottom(0, 20).Size(800, 40)
            .OnPhone(p => p.Bottom(0, 14).Size(900, 44).FontSize(34f));
        caption.Add<LocalizationParams>();
        caption.Localized("shopAllPricesIn");
        view._txtAllValuesIn = caption.Get<TextBase>();
        var restore = panel.ShapeButton("BtnRestorePurchases", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "RESTORE", 24f).Localized("ui_restore").BottomLeft(40, 16).Pivot(0, 0).Size(220, 56)
            .OnClick(view, nameof(OnRestorePurchases));
        view._restorePurchases = restore.Object;
    });

    static void Header(NodeBuilder panel, ShopBehaviour view)
    {
        var credits = panel.Shape("Credits", LobbyArt.Well).TopLeft(60, -130).Pivot(0, 0.5f).Size(380, 76).OnPhone(p => p.TopLeft(60, PhoneHeaderTop).Pivot(0, 0.5f).Size(380, PhoneHeaderHeight));
        RewardsArt.TicketIcon(credits, "TicketIcon", 58f).Left(44, 0);
        view._txtCountTickets = credits.Label("TxtCountTickets", "0", 40f, LobbyArt.Cream).Stretch(80, 0, 16, 0).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        var strip = panel.Shape("Boosters", LobbyArt.Well).TopRight(-60, -130).Pivot(1, 0.5f).Size(900, 76).OnPhone(p => p.TopRight(-60, PhoneHeaderTop).Pivot(1, 0.5f).Size(900, PhoneHeaderHeight));
        var row = strip.Node("Row").Stretch(14, 6, 14, 6);
        for (var i = 0; i < ShopProducts.Boosters.Length; i++)
        {
            var code = ShopProducts.Boosters[i].Code;
            var cell = row.Node(code).Left(i * 146f, 0).Pivot(0, 0.5f).Size(140, 64);
            RewardsArt.BoosterIcon(cell, "Icon", 54f, code).Left(4, 0);
            var amount = cell.Label("TxtAmount", "x0", 30f, LobbyArt.Cream, TextAlignment.MiddleLeft).Stretch(62, 0, 0, 0).OnPhone(p => p.FontSize(34f)).Get<TextBase>();
            view._listStructBoosters.Add(new ShopBooster { Name = code, TxtAmount = amount });
        }
    }

    static void TabRow(NodeBuilder panel, ShopBehaviour view)
    {
        var tabs = panel.Node("Tabs").Top(0, -212).Size(1200, 76).OnPhone(p => p.Top(0, PhoneTabsTop).Size(1240, PhoneTabHeight));
        foreach (var (name, label, term, method) in Tabs)
        {
            var button = tabs.ShapeButton("Tab" + name, LobbyArt.Pill(LobbyArt.Violet, LobbyArt.Dusk), label, 30f).Center(0, 0).Size(TabWidth, 72).OnClick(view, method)
                .OnPhone(p => p.Size(TabWidth + 16, PhoneTabHeight));
            button.Localized(term, TextModifier.UpperCase);
            button.Child("Label").OnPhone(p => p.FontSize(34f));
            var highlight = button.Shape("Selected", new ShapeStyle(Color.White.WithAlpha(0f), 36f, 5f, LobbyArt.Gold)).Stretch(-4, -4, -4, -4).Inactive();
            highlight.Get<Shape>().RaycastTarget = false;
            view._listStructTabBtns.Add(new ShopTabButton { Name = name, Highlight = highlight.Object, BtnGO = button.Object });
            // Free videos and the hourly bonus wait behind this tab: its corner carries the mark, wherever the tab lands.
            if (name == FreePage)
            {
                var badge = button.Shape("AdsCounter", LobbyArt.Badge).TopRight(6, 10).Size(40, 40);
                badge.Get<Shape>().RaycastTarget = false;
                badge.Label("Mark", "!", 24f, Color.White).Stretch();
                view._adsCounter = badge.Object;
            }
        }
        // Side by side from the start: a shop that keeps every page removes none, and would stack them.
        view.LayOutTabs();
    }

    /// <summary>The tab buttons that remain, side by side around the middle.</summary>
    void LayOutTabs()
    {
        for (var i = 0; i < _listStructTabBtns.Count; i++)
        {
            if (_listStructTabBtns[i].BtnGO is { } button)
                button.Rect.AnchoredPosition = new System.Numerics.Vector2((i - (_listStructTabBtns.Count - 1) / 2f) * TabStep, 0f);
        }
    }

    static void Pages(NodeBuilder panel, ShopBehaviour view)
    {
        var viewport = panel.Shape("PagesScroll", new ShapeStyle(LobbyArt.Night.WithAlpha(0.35f), 26f)).Center(0, -104).Size(PageWidth, PageHeight).Mask()
            .OnPhone(p => p.Center(0, PhonePageY).Size(PageWidth, PhonePageHeight));
        var content = viewport.Node("Content").Left(0, 0).Pivot(0, 0.5f).Size(PageWidth, PageHeight).OnPhone(p => p.Size(PageWidth, PhonePageHeight));
        foreach (var (name, _, _, _) in Tabs)
        {
            var page = content.Node(name).Left(0, 0).Pivot(0, 0.5f).Size(PageWidth, PageHeight).OnPhone(p => p.Size(PageWidth, PhonePageHeight)).Inactive();
            page.Add<RecyclingListItem>();
            // The page's caption over the cards: larger on a phone, where the outline thins its small letters.
            var top = page.Label("TxtTop", "", 32f, LobbyArt.Gold).Top(0, -6).Size(PageWidth, 40).OnPhone(p => p.Size(PageWidth, 46).FontSize(38f))
                .Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
            if (name == FreePage)
            {
                view._pageFreeTemplate = FreeButtons(page, top);
                continue;
            }
            if (name == BoostersPage)
            {
                // The page's content is the row plus a margin on its left for the info button; the row's width and place follow its elements.
                // The button's left edge stands at its anchor, so it ends inside that margin.
                // More packs than the page holds scroll sideways within it, with the info button before them.
                var (scroll, packs) = ScrollingRow(page, "Packs");
                var pageBooster = packs.Node("PageBooster").Center(0, 0).Size(PageWidth - 40, 500).OnPhone(p => p.Size(PageWidth - 40, PhoneRowHeight));
                var row = pageBooster.Node("Elements").Center(0, 0).Pivot(0, 0.5f).Size(PageWidth - 140, 500).OnPhone(p => p.Size(PageWidth - 140, PhoneRowHeight)).Row(0f);
                row.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
                var tab = page.Object.AddComponent<ShopBoostersTabBehaviour>();
                pageBooster.ShapeButton("BtnInfo", LobbyArt.Disc(LobbyArt.Sky, Color.White), "i", 44f).Left(14, 0).Size(72, 72)
                    .OnPhone(p => p.Left(0, 0).Size(96, 96)).OnClick(tab, nameof(ShopBoostersTabBehaviour.OnClickBtnInfo));
                pageBooster.Child("BtnInfo").Child("Label").OnPhone(p => p.FontSize(56f));
                view._pageBoostersTemplate = tab;
                tab.Set(row.Object, pageBooster.Object, top, packs.Object, scroll.Object);
                continue;
            }
            if (name == OffersPage)
            {
                // More banner cards than the page holds scroll sideways within it.
                var banners = page.Shape("Banners", new ShapeStyle(Color.White.WithAlpha(0f))).Center(0, -22).Size(PageWidth - 40, 500).Mask()
                    .OnPhone(p => p.Center(0, PhoneRowY).Size(PageWidth - 40, PhoneRowHeight));
                var row = banners.Node("Elements").Left(0, 0).Pivot(0, 0.5f).Size(PageWidth - 40, 500).OnPhone(p => p.Size(PageWidth - 40, PhoneRowHeight)).Row(0f);
                row.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
                banners.Add<ScrollView>(s => (s.Content, s.Viewport, s.Movement, s.Horizontal, s.Vertical) = (row.Object.Rect, banners.Object.Rect, MovementType.Elastic, true, false));
                page.Object.AddComponent<ShopOffersTabBehaviour>().Set(row.Object);
                continue;
            }
            if (name == TicketsPage)
            {
                var (scroll, elements) = ScrollingRow(page, "Elements");
                // The bundles keep their own width: a few stand together in the middle of the row.
                var layout = elements.Row(0f).Get<HorizontalLayout>();
                (layout.ChildAlignment, layout.ForceExpandWidth) = (ChildAlignment.MiddleCenter, false);
                view._pageTicketsTemplate = page.Object.AddComponent<ShopTicketsTabBehaviour>();
                view._pageTicketsTemplate.Set(elements.Object, top, scroll.Object);
            }
        }
        viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Movement, s.Horizontal, s.Vertical) = (content.Object.Rect, viewport.Object.Rect, MovementType.Elastic, true, false));
        viewport.Add<RecyclingList>(l => (l.Arrangement, l.SnapEnabled) = (ListArrangement.LeftToRight, true));
        view._pagesScroll = viewport.Get<RecyclingList>();
    }

    /// <summary>
    /// A page's row of products in a viewport that scrolls sideways when the row is wider than the page; the row is at
    /// least as wide as the viewport, so that a few products stand in its middle. The viewport holds the ribbons that
    /// rise over the cards.
    /// </summary>
    static (NodeBuilder Scroll, NodeBuilder Row) ScrollingRow(NodeBuilder page, string rowName)
    {
        var scroll = page.Shape("Scroll", new ShapeStyle(Color.White.WithAlpha(0f))).Center(0, -22).Size(PageWidth - 40, RowHeight).Mask()
            .OnPhone(p => p.Center(0, PhoneRowY).Size(PageWidth - 40, PhoneRowHeight));
        var row = scroll.Node(rowName).Left(0, 0).Pivot(0, 0.5f).Size(PageWidth - 40, RowHeight).OnPhone(p => p.Size(PageWidth - 40, PhoneRowHeight));
        scroll.Add<ScrollView>(s => (s.Content, s.Viewport, s.Movement, s.Horizontal, s.Vertical) = (row.Object.Rect, scroll.Object.Rect, MovementType.Elastic, true, false));
        return (scroll, row);
    }

    /// <summary>
    /// The free page: a card per rewarded video, live with its reward when a video is ready, else showing that none
    /// is; the 3-hour bonus and card collections cards wait hidden, since nothing in this client drives them.
    /// </summary>
    static ShopFreeTabBehaviour FreeButtons(NodeBuilder page, TextBase top)
    {
        var tab = page.Object.AddComponent<ShopFreeTabBehaviour>();
        var row = page.Node("Buttons").Center(0, -22).Size(PageWidth - 40, 500).OnPhone(p => p.Center(0, PhoneRowY));
        var buttons = new List<ElementButton>
        {
            VideoCard(row, tab, ShopFreeTabBehaviour.ShopCoinsCode, "WatchVideoMess2_coins", "Watch a video and get free coins!", "ticket", nameof(ShopFreeTabBehaviour.OnClickShowRewardedCoinsVideoAction), -230),
            VideoCard(row, tab, ShopFreeTabBehaviour.ShopBoostersCode, "WatchVideoMess2_boosters", "Watch a video and get free boosters!", "booster", nameof(ShopFreeTabBehaviour.OnClickShowRewardedBoostersVideoAction), 230),
            HiddenCard(row, tab, ShopFreeTabBehaviour.ThreeHBonusCode, nameof(ShopFreeTabBehaviour.OnClickCollectBonus)),
            HiddenCard(row, tab, ShopFreeTabBehaviour.CardsCollectionsCode, nameof(ShopFreeTabBehaviour.OnClickCardsCollections)),
        };
        tab.Set(buttons, top);
        return tab;
    }

    static ElementButton VideoCard(NodeBuilder row, ShopFreeTabBehaviour tab, string code, string term, string text, string picture, string method, float x)
    {
        var card = row.ShapeButton(code, ShopArt.CardStyle).Center(x, 0).Size(400, 470).OnClick(tab, method);
        RewardsArt.ItemPicture(card, "Kind", 76f, picture).TopLeft(14, -52);
        var active = card.Node("ActiveState").Stretch();
        Screen(active, LobbyArt.Sky, LobbyArt.Ocean);
        // Longer words ("Regarde une vidéo et reçois des pièces gratuites !") shrink to stay above the reward.
        var watch = active.Label("TxtWatch", text, 30f, LobbyArt.Cream).Localized(term).Center(0, -20).Size(350, 80).Get<TextBase>();
        (watch.AutoSize, watch.MinSize, watch.MaxSize) = (true, 20f, 30f);
        var reward = active.Shape("Reward", LobbyArt.Well).Center(0, -98).Size(220, 66);
        reward.Get<Shape>().RaycastTarget = false;
        RewardsArt.ItemPicture(reward, "Icon", 64f, picture).Left(-10, 0);
        var count = reward.Label("TxtCount", "", 38f, LobbyArt.Gold).Stretch(60, 0, 10, 0).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        var go = active.Shape("Go", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Bottom(0, 20).Size(300, 76);
        go.Get<Shape>().RaycastTarget = false;
        go.Label("Label", "FREE", 36f, Color.White).Localized("Free", TextModifier.UpperCase).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f);
        var inactive = card.Node("InactiveState").Stretch();
        Screen(inactive, LobbyArt.Lilac.WithAlpha(0.5f), LobbyArt.Night);
        // On a phone the title may take two lines and the sentence four at a readable size ("Nenhum vídeo
        // disponível"), so the two share the card's lower part without meeting.
        inactive.Label("TxtNoVideo", "No video available", 32f, LobbyArt.Lilac).Localized("noAdTitle").Center(0, -60).Size(350, 90)
            .OnPhone(p => p.Center(0, -20).Size(380, 84));
        inactive.Label("TxtLater", "There is no video to watch right now. Please try again later.", 24f, LobbyArt.Lilac).Localized("noAdAvailable").Center(0, -150).Size(340, 90)
            .OnPhone(p => p.Center(0, -148).Size(380, 164).FontSize(30f));
        active.Inactive();
        var timer = card.Shape("GoTimer", LobbyArt.Pill(LobbyArt.Violet, LobbyArt.Dusk)).Bottom(0, 30).Size(240, 64);
        timer.Get<Shape>().RaycastTarget = false;
        var timerText = timer.Label("TxtTimer", "", 32f, LobbyArt.Cream).Stretch().Get<TextBase>();
        timer.Inactive();
        return new ElementButton { Name = code, Code = code, ActiveState = active.Object, InactiveState = inactive.Object, GoTimer = timer.Object, TxtTimer = timerText, TxtCount = count };
    }

    /// <summary>A video screen with a play sign: bright when a video waits, dim when none does.</summary>
    static void Screen(NodeBuilder state, Color top, Color bottom)
    {
        var screen = state.Shape("Screen", new ShapeStyle(bottom, 22f, 4f, Color.White.WithAlpha(0.8f), GradientTop: top, GradientBottom: bottom)).Top(0, -56).Size(230, 150);
        screen.Get<Shape>().RaycastTarget = false;
        var play = screen.Shape("Play", LobbyArt.Disc(Color.White.WithAlpha(0.9f), Color.White, 0f)).Center(0, 0).Size(84, 84);
        play.Get<Shape>().RaycastTarget = false;
        play.Label("Sign", "\u25B6", 46f, bottom).Center(4, 0).Size(84, 84);
    }

    static ElementButton HiddenCard(NodeBuilder row, ShopFreeTabBehaviour tab, string code, string method)
    {
        var card = row.ShapeButton(code, ShopArt.CardStyle).Center(0, 0).Size(400, 470).OnClick(tab, method).Inactive();
        var active = card.Node("ActiveState").Stretch().Inactive();
        var inactive = card.Node("InactiveState").Stretch();
        var timer = card.Node("GoTimer").Bottom(0, 30).Size(240, 64).Inactive();
        var timerText = timer.Label("TxtTimer", "", 32f, LobbyArt.Cream).Stretch().Get<TextBase>();
        return new ElementButton { Name = code, Code = code, ActiveState = active.Object, InactiveState = inactive.Object, GoTimer = timer.Object, TxtTimer = timerText };
    }
}
