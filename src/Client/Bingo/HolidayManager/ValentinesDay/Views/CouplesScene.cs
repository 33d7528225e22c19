/*
 * Assembles a whole couples game scene from a CouplesSkin, which supplies colours, pictures and
 * positions, and a CouplesKinds, which supplies factories for the components a game may vary.
 * Build creates the controller and view first, then the map, header, roadmap, popups and tutorial;
 * each helper makes its nodes and wires the component that drives them. Later siblings are drawn
 * over earlier ones, so the order of creation is also the layering. The skin's Figures value
 * switches between tinted parts, finished pictures and houses, and small interfaces pass extra
 * pieces to the variants that want them.
 */
using HolidayManager.Popups;
using HolidayManager.Widgets;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.ValentinesDay.Views;

/// <summary>The component kinds one couples game puts in its scene; each game names its own variants.</summary>
public sealed class CouplesKinds
{
    /// <summary>
    /// Required because it has no default. Each factory must add its component to the given node
    /// and return that same instance, since the builder wires whatever comes back.
    /// </summary>
    public required Func<NodeBuilder, CouplesGameController> Controller { get; init; }
    /// <summary>
    /// A default adds the base component; a replacement must derive from it, because the builder
    /// calls the base type's Wire and binds clicks to the base type's method names.
    /// </summary>
    public Func<NodeBuilder, ValentineMapObjectComponent> MapObject { get; init; } = n => n.Add<ValentineMapObjectComponent>().Get<ValentineMapObjectComponent>();
    public Func<NodeBuilder, ValentineUISkipCooldownPopup> SkipPopup { get; init; } = n => n.Add<ValentineUISkipCooldownPopup>().Get<ValentineUISkipCooldownPopup>();
    public Func<NodeBuilder, ValentineUIInteractMoviePopup> MoviePopup { get; init; } = n => n.Add<ValentineUIInteractMoviePopup>().Get<ValentineUIInteractMoviePopup>();
    public Func<NodeBuilder, ValentineRewardsRoadmap> Roadmap { get; init; } = n => n.Add<ValentineRewardsRoadmap>().Get<ValentineRewardsRoadmap>();
    public Func<NodeBuilder, ValentineUIVipPopup> VipPopup { get; init; } = n => n.Add<ValentineUIVipPopup>().Get<ValentineUIVipPopup>();
    public Func<NodeBuilder, RewardPopup> RewardPopup { get; init; } = n => n.Add<RewardPopup>().Get<RewardPopup>();
}

/// <summary>
/// Builds a couples game's scene: its map backdrop with the couples, the header with the balance, the roadmap
/// along the bottom and the popups, in the game's own colours and pictures.
/// </summary>
public static class CouplesScene
{
    /// <summary>
    /// The number of reward slots on the roadmap. It sizes the track and the lists of bars, slots,
    /// frames, counts and ticks, which are matched by index.
    /// </summary>
    const int Slots = 3;
    const float PhoneText = HolidayPopupTemplates.PhoneText;

    /// <summary>
    /// Runs in a fixed order: view.Wire needs the finished roadmap and popups, and
    /// controller.WireShared needs the tutorial, the shared popups and the balance picture.
    /// </summary>
    public static SceneObject Build(TemplateBuilder t, CouplesSkin skin, CouplesKinds kinds) => t.Root(skin.Game, root =>
    {
        root.Stretch();
        // Controller and view come first because the popup builders take the controller and the
        // header's buttons take the view as their click target.
        var controller = kinds.Controller(root);
        root.Add(out CouplesGameView view);
        // Decoration has RaycastTarget off throughout the scene so that it does not catch taps
        // meant for a button.
        root.Image("Map", skin.Picture("map")).Stretch().Get<Image>().RaycastTarget = false;
        var title = root.Shape("Title", skin.Pill).Top(0, -24).Size(440, 80).OnPhone(p => p.Top(-20, -16).Size(560, 112));
        title.Get<Shape>().RaycastTarget = false;
        // The literal text is the fallback behind the localized term, "val_title" for Valentine's.
        // Fits lets it shrink from 36 to 26; the phone layout sets its own range of 40 down to 32.
        Fits(title.Label("Text", skin.Game, 36, Color.White).Stretch(16, 0, 16, 0).Outline(LobbyArt.Ink, 2f, -2f).Localized(skin.Term("title")), 26f)
            .OnPhone(p => p.FontSize(40).MinFontSize(32));
        var map = root.Node("Couples").Center(0, 40).Size(1800, 640);
        // Ids start at 1 while positions are indexed from 0, so six positions give couples 1 to 6.
        // The id also selects the couple's colours or house, so reordering the skin's positions
        // moves the looks around the map.
        for (var i = 0; i < skin.Couples.Length; i++)
            view.AddMapObject(MapObject(map, skin, kinds, i + 1, skin.Couples[i]));
        var currencyIcon = BuildHeader(root, skin, view);
        var roadmap = BuildRoadmap(root, skin, kinds);
        var skip = BuildSkipPopup(root, skin, kinds, controller);
        var movie = BuildMoviePopup(root, skin, kinds, controller);
        var vip = BuildVipPopup(root, skin, kinds, controller, view);
        var reward = BuildRewardPopup(root, skin, kinds);
        view.Wire(controller, skin, roadmap, skip, movie, vip, reward);
        BuildSmallPopups(root, skin, view);
        // Shared builds a new skin object on each read, so one is kept for the popups and the
        // chest page.
        var shared = skin.Shared;
        var bonus = HolidayPopupTemplates.DailyBonusPopup<HolidayDailyBonusPopup>(root, shared);
        var chest = HolidayPopupTemplates.ChestPopup(root, shared);
        // Five text pages, whose numbers index RulesTitles, come before the page of reward chests.
        var rules = HolidayPopupTemplates.RulesPopup(root, shared,
        [
            page => RulesText(page, skin, 0),
            page => RulesText(page, skin, 1),
            page => RulesText(page, skin, 2),
            page => RulesText(page, skin, 3),
            page => RulesText(page, skin, 4),
            page => HolidayPopupTemplates.RewardChestsPage(page, shared, 3, 3),
        ]);
        // Over every popup's shade: the hint stays lit while the popup it leads to is open.
        var tutorial = BuildTutorial(root, skin);
        // Comes last because it gathers results of several builders. The currency icon is the
        // header's balance picture.
        controller.WireShared(tutorial: tutorial, rulesPopup: rules, adsBonusPopup: bonus, openChestPopup: chest, currencyIcon: currencyIcon);
    });

    /// <summary>
    /// Builds one couple at an offset from the map's centre. The children are stacked as ground
    /// spot, figures, tap area, then price, timer and speed-up sign; only the tap area is meant to
    /// take input.
    /// </summary>
    static ValentineMapObjectComponent MapObject(NodeBuilder map, CouplesSkin skin, CouplesKinds kinds, int id, (float X, float Y) at)
    {
        var node = map.Node("Couple" + id).Center(at.X, at.Y).Size(280, 300);
        var component = kinds.MapObject(node);
        node.Shape("Spot", new ShapeStyle(skin.Deep.WithAlpha(0.35f), 0f, 3f, skin.Light.WithAlpha(0.7f), ShapeKind.Ellipse)).Bottom(0, 40).Size(240, 60).Get<Shape>().RaycastTarget = false;
        if (skin.Figures == CouplesFigures.Houses)
        {
            // The remainder wraps the id onto six pictures: id 1 gives house_0, id 6 gives house_5
            // and id 7 would give house_0 again.
            var house = node.Image("House", skin.Picture("house_" + ((id - 1) % 6))).Bottom(0, 50).Size(240, 240);
            house.Get<Image>().RaycastTarget = false;
            // A map object that does not implement the interface keeps the first picture, as
            // nothing else receives the house image.
            if (component is IHouseMapObject withHouse)
                withHouse.WireHouse(house.Get<Image>());
        }
        // This node exists for every kind of figure because Wire expects it; with houses it holds
        // the basket instead of two people.
        var couple = node.Node("Couple").Bottom(0, 56).Size(260, 230);
        if (skin.Figures == CouplesFigures.Houses)
            couple.Image("Basket", skin.Picture("basket")).BottomRight(-10, 0).Size(90, 90).Get<Image>().RaycastTarget = false;
        else
        {
            var left = Figure(couple, skin, "Boy", true).Left(20, 0).Size(120, 180);
            var right = Figure(couple, skin, "Girl", false).Right(-20, 0).Size(120, 180);
            // Colours are looked up by couple id, and both sets must be found. If either is
            // missing, neither figure is tinted and the part pictures keep their own colours.
            if (skin.Figures == CouplesFigures.Tinted && MovieColorsSO.Find(MovieColorsSO.Couples.BoyColors, id) is { } boy && MovieColorsSO.Find(MovieColorsSO.Couples.GirlColors, id) is { } girl)
            {
                // The flag tints the boy's socks; the girl's keep the picture's own colour.
                Colour(left, boy, true);
                Colour(right, girl, false);
            }
        }
        // An invisible button over the whole 280 by 300 node, so a tap anywhere on the couple
        // counts, including on the price or the timer drawn above it.
        var tap = node.ShapeButton("Tap", new ShapeStyle(Color.White.WithAlpha(0f), 0f)).Stretch();
        tap.OnClick(component, nameof(ValentineMapObjectComponent.OnClick));
        // The price pill and the timer below share the bottom edge and would overlap if both were
        // shown.
        var play = node.Shape("Play", skin.Pill).Bottom(0, 0).Size(170, 64);
        play.Get<Shape>().RaycastTarget = false;
        play.Image("Currency", skin.Picture("currency")).Left(8, 0).Size(52, 52).Get<Image>().RaycastTarget = false;
        var cost = play.Label("Cost", "0", 32, Color.White).Center(26, 0).Size(100, 56).Outline(LobbyArt.Ink, 2f, -2f).OnPhone(p => p.FontSize(PhoneText + 4)).Get<Text>();
        // Wider than the price pill, 200 against 170, to hold a time such as 00:00:00.
        var timer = node.Shape("Timer", new ShapeStyle(skin.Deep.WithAlpha(0.9f), 24f, 3f, skin.Light)).Bottom(0, 0).Size(200, 60).OnPhone(p => p.Bottom(0, -4).Size(236, 68));
        timer.Get<Shape>().RaycastTarget = false;
        var time = timer.Label("Time", "00:00:00", 30, skin.Light).Stretch().OnPhone(p => p.FontSize(PhoneText + 4)).Get<Text>();
        var speedUp = node.Shape("SpeedUp", LobbyArt.Disc(LobbyArt.Gold, Color.White)).Center(0, 40).Size(110, 110);
        speedUp.Get<Shape>().RaycastTarget = false;
        speedUp.Label("Glyph", "\u00bb", 70, skin.Deep).Stretch();
        // The last four arguments have the same type, so a swapped pair still compiles: timer,
        // price pill, figures, speed-up sign.
        component.Wire(id, time, cost, timer.Object, play.Object, couple.Object, speedUp.Object);
        return component;
    }

    /// <summary>A figure of the couple: part pictures to tint, or one finished picture.</summary>
    static NodeBuilder Figure(NodeBuilder parent, CouplesSkin skin, string name, bool boy)
    {
        // The name is the node's name in the scene; the boy flag alone decides which pictures are
        // loaded.
        var figure = parent.Node(name);
        if (skin.Figures == CouplesFigures.Pictures)
        {
            figure.Image("Picture", skin.Picture(boy ? "bunny_boy" : "bunny_girl")).Stretch().Get<Image>().RaycastTarget = false;
            return figure;
        }
        // The prefix and a part name make the picture id, such as "girl_hair". Each part fills the
        // whole figure box, so the pictures line up only if they are drawn on the same canvas.
        var who = boy ? "boy_" : "girl_";
        foreach (var part in FigureParts)
            figure.Image(part, skin.Picture(who + part)).Stretch().Get<Image>().RaycastTarget = false;
        return figure;
    }

    /// <summary>
    /// The order is the drawing order, from skin at the bottom to hair on top. The names serve both
    /// as picture suffixes and as the child names that Part searches for.
    /// </summary>
    static readonly string[] FigureParts = ["skin", "pants", "socks", "shoes", "shirt", "icon", "hair"];

    /// <summary>
    /// Collects the layers that can be tinted. The skin layer is left out, so its colour stays as
    /// drawn.
    /// </summary>
    static ColorsParts Parts(NodeBuilder figure) => new()
    {
        Hair1 = Part(figure, "hair"),
        Shirt = Part(figure, "shirt"),
        Pants = Part(figure, "pants"),
        Shoe1 = Part(figure, "shoes"),
        Sock1 = Part(figure, "socks"),
        Icon = Part(figure, "icon"),
    };

    /// <summary>
    /// Gives null when the figure has no child of that name or the child has no image, as with a
    /// finished picture, whose only child is called "Picture".
    /// </summary>
    static Graphic? Part(NodeBuilder figure, string name) => figure.Object.Rect.Find(name)?.Owner.GetComponent<Image>();

    /// <summary>
    /// Works only on a figure built from parts: it reads the layers without null checks, so each
    /// layer it colours must exist. The call in MapObject is guarded by the Tinted check.
    /// </summary>
    static void Colour(NodeBuilder figure, ColorsConfig colours, bool socks)
    {
        var parts = Parts(figure);
        (parts.Hair1!.Color, parts.Shirt!.Color, parts.Pants!.Color, parts.Shoe1!.Color, parts.Icon!.Color) = (colours.Hair, colours.Shirt, colours.Pants, colours.Shoes, colours.Icon);
        if (socks)
            parts.Sock1!.Color = colours.Socks;
    }

    /// <summary>The header; returns the balance's picture, where flying currency lands.</summary>
    static SceneObject BuildHeader(NodeBuilder root, CouplesSkin skin, CouplesGameView view)
    {
        // On a phone the header's buttons grow to a fingertip's size and keep the middle free for the title and the hint.
        var balance = root.Shape("Balance", skin.Panel).TopLeft(30, -24).Size(300, 84).OnPhone(p => p.TopLeft(20, -16).Size(276, 112));
        // The child's name is used again at the end of this method to find the picture to return;
        // change both together.
        balance.Image("Currency", skin.Picture("currency")).Left(8, 0).Size(70, 70).OnPhone(p => p.Size(88, 88)).Get<Image>().RaycastTarget = false;
        var currency = balance.Label("Count", "0", 40, LobbyArt.Gold).Center(30, 0).Size(200, 60).Outline(LobbyArt.Ink, 2f, -2f)
            .OnPhone(p => p.Center(44, 0).Size(180, 80).FontSize(48)).Get<Text>();
        // An empty node that the shared template fills with the daily gift button.
        var daily = root.Node("DailyBonus").TopLeft(350, -14).Size(100, 100).OnPhone(p => p.TopLeft(316, -10).Size(120, 120));
        HolidayPopupTemplates.AdsBonusButton<HolidayButtonAdsBonus>(daily, skin.Shared, "BtnDailyBonus");
        root.ShapeButton("BtnRules", LobbyArt.Disc(skin.Main, Color.White), "?", 44).TopLeft(480, -24).Size(84, 84).OnClick(view, nameof(CouplesGameView.OnClickRules))
            .OnPhone(p => p.TopLeft(468, -16).Size(112, 112)).Child("Label").OnPhone(p => p.FontSize(58));
        // Same rectangle as the VIP badge below, on desktop and on phone, so one can stand in for
        // the other without shifting the header.
        var vipButton = root.ShapeButton("BtnVip", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).TopRight(-400, -24).Size(180, 84).OnClick(view, nameof(CouplesGameView.OnClickVip))
            .OnPhone(PhoneVip);
        vipButton.Label("Caption", "VIP", 36, skin.Deep).Stretch().Localized("cpl_vip").OnPhone(p => p.FontSize(42));
        // Only a sign, with no click handler and raycasts off.
        var vipBadge = root.Shape("VipBadge", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).TopRight(-400, -24).Size(180, 84).OnPhone(PhoneVip).Children(b =>
        {
            b.Get<Shape>().RaycastTarget = false;
            b.Label("Caption", "VIP \u2714", 32, skin.Deep).Stretch().Localized("cpl_vip_active").OnPhone(p => p.FontSize(38));
        });
        // The component sits on a node of its own, so switching the badge on or off does not touch
        // the node that carries it.
        var marker = root.Node("VipMarker").Add(out ValentineVipActiveComponent vip);
        marker.Object.Name = "VipMarker";
        vip.Wire(vipBadge.Object);
        view.AddVipMarker(vip);
        // Used in every skin, not only Easter's. It gets the purchase button in its second list
        // and nothing in its first, whereas the marker above gets the badge.
        var button = root.Node("VipButtonMarker").Add(out EasterVipActiveComponent hideWhenVip);
        hideWhenVip.Wire([], [vipButton.Object]);
        view.AddVipMarker(hideWhenVip);
        root.ShapeButton("BtnPlayBingo", skin.Pill, "Play bingo", 28).TopRight(-120, -24).Size(260, 84).Localized("cpl_play_bingo")
            .OnClick(view, nameof(CouplesGameView.OnClickPlayBingo)).OnPhone(p => p.TopRight(-144, -16).Size(264, 112)).Child("Label").OnPhone(p => p.FontSize(PhoneText));
        root.ShapeButton("BtnCloseGame", LobbyArt.Disc(skin.Main, Color.White), "\u2715", 40).TopRight(-24, -24).Size(84, 84).OnClick(view, nameof(CouplesGameView.OnClickClose))
            .OnPhone(p => p.TopRight(-20, -16).Size(112, 112)).Child("Label").OnPhone(p => p.FontSize(52));
        view.WireHeader(currency);
        // Relies on the "Currency" child made at the top of this method; without it the lookup
        // would fail here.
        return balance.Object.Rect.Find("Currency")!.Owner;
    }

    /// <summary>
    /// One layout for both the VIP button and the badge, so they cannot drift apart on a phone.
    /// </summary>
    static void PhoneVip(NodeBuilder vip) => vip.TopRight(-420, -16).Size(196, 112);

    /// <summary>
    /// Builds the roadmap panel: a progress text, one track with three bars and three rewards, and
    /// the stage chests at the right end.
    /// </summary>
    static ValentineRewardsRoadmap BuildRoadmap(NodeBuilder root, CouplesSkin skin, CouplesKinds kinds)
    {
        var node = root.Shape("Roadmap", skin.Panel).Bottom(0, 20).Size(1500, 180);
        var roadmap = kinds.Roadmap(node);
        node.Image("Points", skin.Picture("points")).Left(20, -10).Size(110, 110).Get<Image>().RaycastTarget = false;
        var progress = node.Label("Progress", "0/0", 34, skin.Light).Top(0, -8).Size(300, 44).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        // The distance between rewards. Three of them make a track of 1140 units from 150 to 1290,
        // which leaves room in the 1500-wide panel for the 150-wide chest.
        const float width = 380f;
        List<RectTransform> frames = [];
        List<Text> counts = [];
        List<Image> bars = [];
        List<SceneObject> slots = [];
        List<SceneObject> checks = [];
        var track = node.Shape("Track", new ShapeStyle(skin.Deep, 18f, 3f, skin.Light.WithAlpha(0.7f))).BottomLeft(150, 34).Size(Slots * width, 40);
        track.Get<Shape>().RaycastTarget = false;
        // Bar widths are 372, 752 and 1132. Each starts 4 units inside the track's left and bottom
        // edges and is 32 high against the track's 40, so the border stays visible.
        for (var i = 0; i < Slots; i++)
        {
            // Thresholds count from the stage's start, so each slot's bar runs from the track's start to its reward.
            // Every bar lies under every slot: a later bar running past a reached slot leaves its count readable.
            var bar = node.Image("Bar" + i, null, LobbyArt.Gold).BottomLeft(154, 38).Size((i + 1) * width - 8, 32).Filled(FillMethod.Horizontal, 0f);
            bar.Get<Image>().RaycastTarget = false;
            bars.Add(bar.Get<Image>());
        }
        for (var i = 0; i < Slots; i++)
        {
            // For slots 0, 1 and 2 this is 150, 530 and 910.
            var x = 150 + i * width;
            // The disc's left edge is x + 328 and its half-width 48, so the centres fall at 526,
            // 906 and 1286. Those are exactly the right ends of the bars, so a full bar stops at
            // the middle of its reward.
            var slot = node.Shape("Reward" + i, LobbyArt.Disc(skin.Main, Color.White, 4f)).BottomLeft(x + width - 52, 70).Size(96, 96);
            slot.Get<Shape>().RaycastTarget = false;
            // A reached reward gets its tick on a badge at the corner, clear of the reward and its count.
            var tick = slot.Shape("Tick", LobbyArt.Disc(LobbyArt.Leaf, Color.White, 3f)).TopRight(14, 14).Size(46, 46).OnPhone(p => p.TopRight(20, 20).Size(60, 60));
            tick.Get<Shape>().RaycastTarget = false;
            tick.Label("Mark", "\u2714", 28, Color.White).Stretch().OnPhone(p => p.FontSize(PhoneText));
            // Starts hidden; the roadmap receives the object and can turn it on.
            checks.Add(tick.Inactive().Object);
            // An inset of 12 on each side leaves a 72 by 72 area inside the disc for the reward's
            // picture.
            var frame = slot.Node("Frame").Stretch(12, 12, 12, 12);
            frames.Add(frame.Object.Rect);
            slots.Add(slot.Object);
            counts.Add(slot.Label("Count", "", 26, Color.White).Bottom(0, -17).Size(96, 36).Outline(LobbyArt.Ink, 2f, -2f)
                .OnPhone(p => p.Bottom(0, -26).Size(140, 52).FontSize(PhoneText + 4)).Get<Text>());
        }
        List<SceneObject> chests = [];
        // One chest for each of chest_0 to chest_2, stacked in the same place and hidden. This
        // count is the number of stage pictures, not Slots, though both are three.
        for (var stage = 0; stage < 3; stage++)
            chests.Add(node.Image("Chest" + stage, skin.Picture("chest_" + stage)).Right(-16, 10).Size(150, 150).Inactive().Object);
        // The lists are passed in slot order, except the chests, which are indexed by stage.
        roadmap.Wire(skin, progress, slots, frames, counts, checks, bars, chests);
        return roadmap;
    }

    /// <summary>
    /// The component is added to the shade rather than the card, because the shade is the node that
    /// starts inactive and covers the game.
    /// </summary>
    static ValentineUISkipCooldownPopup BuildSkipPopup(NodeBuilder root, CouplesSkin skin, CouplesKinds kinds, CouplesGameController controller)
    {
        var card = Popup(root, skin, "SkipCooldownPopup", "cpl_skip_title", "Skip the wait?", 760, 520, out var shade);
        var popup = kinds.SkipPopup(shade);
        // The text may shrink from 30 to 22 so that a longer translation still fits the box.
        Fits(card.Label("Text", "This couple needs a rest.", 30, skin.Light).Center(0, 80).Size(680, 60).Localized(skin.Term("skip_text")), 22f);
        var timer = card.Label("Timer", "00:00:00", 48, LobbyArt.Gold).Center(0, 10).Size(400, 70).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        // Has no caption, only the currency picture and a price label that the popup receives.
        var pay = card.ShapeButton("BtnPlay", skin.Action).Bottom(-160, 40).Size(280, 96).OnClick(popup, nameof(ValentineUISkipCooldownPopup.Play));
        pay.Image("Currency", skin.Picture("currency")).Left(20, 0).Size(64, 64).Get<Image>().RaycastTarget = false;
        var price = pay.Label("Price", "0", 40, Color.White).Center(34, 0).Size(160, 70).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        // Starts hidden and is passed to the popup, which can show it when an ad is on offer.
        var ads = card.ShapeButton("BtnWatchAds", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "Watch", 34).Bottom(160, 40).Size(280, 96).Localized("cpl_watch")
            .OnClick(popup, nameof(ValentineUISkipCooldownPopup.WatchAds)).Inactive();
        card.ShapeButton("BtnClose", LobbyArt.Disc(skin.Main, Color.White), "\u2715", 36).TopRight(20, 20).Size(70, 70).OnClick(popup, nameof(ValentineUISkipCooldownPopup.Close));
        popup.Wire(controller, timer, price, ads.Object);
        return popup;
    }

    /// <summary>
    /// Builds its own shade and panel instead of calling Popup, since the movie has no ribbon
    /// title.
    /// </summary>
    static ValentineUIInteractMoviePopup BuildMoviePopup(NodeBuilder root, CouplesSkin skin, CouplesKinds kinds, CouplesGameController controller)
    {
        var shade = root.Shape("InteractMoviePopup", new ShapeStyle(LobbyArt.Shade)).Stretch().Inactive();
        var popup = kinds.MoviePopup(shade);
        var card = HolidayPopupTemplates.FitsPhone(shade.Shape("Panel", skin.Panel).Center(0, 0).Size(1000, 660));
        card.Image("Scene", skin.Picture("map")).Stretch(10, 10, 10, 10).Get<Image>().RaycastTarget = false;
        var stage = card.Node("Stage").Center(0, -40).Size(640, 420);
        // The two actors handed to the popup: boy and girl, or house and ordinary baskets. Both
        // branches must set them before Wire.
        RectTransform left, right;
        if (skin.Figures == CouplesFigures.Houses)
        {
            var house = stage.Image("House", skin.Picture("house_0")).Left(0, 20).Size(300, 300);
            house.Get<Image>().RaycastTarget = false;
            var baskets = stage.Node("Baskets").Right(-40, -60).Size(180, 180);
            baskets.Image("Basket", skin.Picture("basket")).Stretch().Get<Image>().RaycastTarget = false;
            // Placed exactly over the ordinary baskets; the popup gets both lists so that it can
            // show one set. The right-hand actor is still the ordinary baskets' node.
            var vipBaskets = stage.Node("VipBaskets").Right(-40, -60).Size(180, 180);
            vipBaskets.Image("Basket", skin.Picture("vip_basket")).Stretch().Get<Image>().RaycastTarget = false;
            (left, right) = (house.Object.Rect, baskets.Object.Rect);
            // Without this interface the popup has no reference to the VIP baskets, and both sets
            // stay visible.
            if (popup is IBasketsMovie withBaskets)
                withBaskets.WireBaskets(skin, house.Get<Image>(), [baskets.Object], [vipBaskets.Object]);
        }
        else
        {
            var boy = Figure(stage, skin, "Boy", true).Left(60, 0).Size(200, 300);
            var girl = Figure(stage, skin, "Girl", false).Right(-60, 0).Size(200, 300);
            // The parts and the whole colour table are given, not one couple's colours, because
            // the couple is known only when Show is called with its id. With finished pictures
            // these fields are left unset.
            if (skin.Figures == CouplesFigures.Tinted)
                (popup._boyParts, popup._girlParts, popup._colors) = (Parts(boy), Parts(girl), MovieColorsSO.Couples);
            (left, right) = (boy.Object.Rect, girl.Object.Rect);
        }
        // Win and Fail share a centre and both start hidden, as does the counter, so the movie
        // opens without giving away its result.
        var win = card.Node("Win").Center(0, 150).Size(300, 200).Inactive();
        win.Image("Points", skin.Picture("points")).Center(0, 10).Size(150, 150).Get<Image>().RaycastTarget = false;
        var fail = card.Node("Fail").Center(0, 150).Size(600, 220).Inactive();
        fail.Image("Fail", skin.Picture("fail")).Center(0, 20).Size(150, 150).Get<Image>().RaycastTarget = false;
        fail.Label("Text", "No luck this time!", 38, Color.White).Bottom(0, -20).Size(600, 56).Outline(LobbyArt.Ink, 2f, -2f).Localized(skin.Term("no_luck"));
        var counter = card.Shape("Counter", skin.Pill).Bottom(0, 24).Size(260, 84).Inactive();
        counter.Get<Shape>().RaycastTarget = false;
        // The plus sign is a separate label, so the points text can hold the bare number.
        counter.Label("Plus", "+", 44, LobbyArt.Gold).Left(20, 0).Size(50, 70);
        var points = counter.Label("Points", "0", 48, LobbyArt.Gold).Center(16, 0).Size(160, 70).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        popup.Wire(controller, points, counter.Object, win.Object, fail.Object, left, right);
        return popup;
    }

    /// <summary>
    /// The popup has two button layouts: Buy and Later side by side, or a single OK in the middle.
    /// </summary>
    static ValentineUIVipPopup BuildVipPopup(NodeBuilder root, CouplesSkin skin, CouplesKinds kinds, CouplesGameController controller, CouplesGameView view)
    {
        var card = Popup(root, skin, "VipPopup", "cpl_vip_title", "Holiday VIP", 860, 620, out var shade);
        var popup = kinds.VipPopup(shade);
        card.Label("Text", "Shorter rests, more points on every play, and never empty-handed.", 30, skin.Light).Center(0, 130).Size(760, 100).Localized(skin.Term("vip_text"));
        var currencyIcon = card.Image("CurrencyIcon", skin.Picture("currency")).Center(-200, 10).Size(100, 100);
        currencyIcon.Get<Image>().RaycastTarget = false;
        var currency = card.Label("CurrencyBonus", "0", 44, LobbyArt.Gold).Center(-80, 10).Size(160, 70).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        // Starts with the ticket picture; a variant that implements ICardsBonusPicture receives
        // the image and can replace it.
        var cardsIcon = card.Image("CardsIcon", skin.RewardSprite("ticket")).Center(110, 10).Size(100, 100);
        cardsIcon.Get<Image>().RaycastTarget = false;
        var cards = card.Label("CardsBonus", "0", 44, LobbyArt.Gold).Center(230, 10).Size(160, 70).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        if (popup is ICardsBonusPicture withPicture)
            withPicture.WirePicture(cardsIcon.Get<Image>());
        var price = card.Label("Price", "", 38, Color.White).Center(0, -90).Size(400, 56).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        var buy = card.ShapeButton("BtnBuy", skin.Action, "Buy", 36).Bottom(-170, 36).Size(300, 96).Localized("cpl_buy").OnClick(popup, nameof(ValentineUIVipPopup.BuyVip));
        var close = card.ShapeButton("BtnLater", skin.Pill, "Later", 36).Bottom(170, 36).Size(300, 96).Localized("cpl_later").OnClick(popup, nameof(ValentineUIVipPopup.Close));
        // Centred at the same height, it spans -150 to 150 and would cover parts of Buy (-320 to
        // -20) and Later (20 to 320), so it starts hidden. It closes the popup just as Later does.
        var ok = card.ShapeButton("BtnOk", skin.Action, "OK", 36).Bottom(0, 36).Size(300, 96).Localized("cpl_ok").OnClick(popup, nameof(ValentineUIVipPopup.Close)).Inactive();
        // The three texts go in the order price, currency bonus, cards bonus; they share a type,
        // so a mix-up would show only on screen.
        popup.Wire(controller, buy.Object, ok.Object, close.Object, currencyIcon.Object, price, currency, cards);
        return popup;
    }

    static RewardPopup BuildRewardPopup(NodeBuilder root, CouplesSkin skin, CouplesKinds kinds)
    {
        var card = Popup(root, skin, "RewardPopup", "cpl_reward", "Reward!", 560, 540, out var shade);
        var popup = kinds.RewardPopup(shade);
        // An empty 170 by 170 box; the popup gets its rectangle and the skin to place the reward's
        // picture.
        var icon = card.Node("Icon").Center(0, 45).Size(170, 170);
        var name = card.Label("Name", "", 34, Color.White).Center(0, -68).Size(480, 44).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        var amount = card.Label("Amount", "", 44, LobbyArt.Gold).Center(0, -116).Size(300, 54).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        // Collecting calls Completed. The controller learns that the popup is gone through the
        // poll returned by CouplesGameView.ShowReward.
        card.ShapeButton("BtnCollect", skin.Action, "Collect", 36).Bottom(0, 30).Size(300, 90).Localized("COLLECT").OnClick(popup, nameof(RewardPopup.Completed));
        popup.Wire(skin, icon.Object.Rect, amount, name);
        return popup;
    }

    /// <summary>
    /// This popup has no component of its own: its buttons call the view, which also shows and
    /// hides it.
    /// </summary>
    static void BuildSmallPopups(NodeBuilder root, CouplesSkin skin, CouplesGameView view)
    {
        var poor = Popup(root, skin, "NoCurrencyPopup", skin.Term("no_currency"), "Not enough", 760, 460, out var poorShade);
        poor.Label("Text", "Play bingo: holiday cells on your cards earn more.", 30, skin.Light).Center(0, 20).Size(680, 120).Localized(skin.Term("no_currency_text"));
        poor.ShapeButton("BtnPlay", skin.Pill, "Play bingo", 32).Bottom(-170, 30).Size(300, 90).Localized("cpl_play_bingo").OnClick(view, nameof(CouplesGameView.OnClickPlayBingo));
        poor.ShapeButton("BtnOk", skin.Action, "OK", 32).Bottom(170, 30).Size(300, 90).Localized("cpl_ok").OnClick(view, nameof(CouplesGameView.OnClickCloseNoCurrency));

        // The shade is passed, not the card, so toggling it takes the whole popup along.
        view.WirePopups(poorShade.Object);
    }

    /// <summary>
    /// Two steps: a welcome card the player closes, then a hint to play a couple while the map is free again; the
    /// first movie's end finishes it.
    /// </summary>
    static HolidayTutorialController BuildTutorial(NodeBuilder root, CouplesSkin skin)
    {
        // The root is inactive, so neither step is visible until the tutorial is switched on,
        // although both step nodes are themselves active.
        var node = root.Node("Tutorial").Stretch().Inactive();
        node.Add(out HolidayTutorialController tutorial);
        var welcome = node.Shape("Welcome", new ShapeStyle(LobbyArt.Shade)).Stretch();
        var card = HolidayPopupTemplates.FitsPhone(welcome.Shape("Panel", skin.Panel).Center(0, 0).Size(820, 440));
        card.Image("Points", skin.Picture("points")).Top(0, -30).Size(120, 120).Get<Image>().RaycastTarget = false;
        // Reuses the text of the second rules page, so editing that term changes both places.
        card.Label("Text", "", 32, skin.Light).Center(0, 0).Size(740, 120).Localized(skin.Term("rule_1"));
        // The click is bound by method name, so the spelling has to match the controller's.
        card.ShapeButton("BtnNext", skin.Action, "OK", 34).Bottom(0, 30).Size(300, 90).Localized("cpl_ok").OnClick(tutorial, nameof(HolidayTutorialController.NexstStep));
        // Over the game's title in the header: no popup's title reaches up there.
        // On a phone it takes two lines between the header's buttons.
        var hint = node.Shape("Hint", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).Top(0, -24).Size(600, 80).OnPhone(p => p.Top(-20, -16).Size(580, 112));
        hint.Get<Shape>().RaycastTarget = false;
        hint.Label("Text", "", 28, skin.Deep).Stretch(24, 0, 24, 0).Localized(skin.Term("tutorial")).OnPhone(p => p.FontSize(PhoneText));
        // The list order is the order of the steps: the welcome card, then the hint.
        tutorial.Wire([welcome.Object, hint.Object]);
        return tutorial;
    }

    /// <summary>
    /// Indexed by rule number 0 to 4. The titles are the same terms in every skin, while the page
    /// texts come from the skin's own terms.
    /// </summary>
    static readonly string[] RulesTitles = ["holiday_rules_earn", "holiday_rules_play", "holiday_rules_roadmap", "holiday_rules_rest", "holiday_rules_vip"];

    /// <summary>
    /// The game's loop a page at a time, in its own words: where its currency comes from, what a visit costs and
    /// brings, the roadmap and its chests, the rests and the VIP status.
    /// </summary>
    static void RulesText(NodeBuilder page, CouplesSkin skin, int rule)
    {
        // The tinted couples have no one-piece figure, so their pages show the game's currency alone.
        string[] figures = skin.Figures switch
        {
            CouplesFigures.Pictures => ["bunny_girl", "bunny_boy"],
            CouplesFigures.Houses => ["house_0"],
            _ => [],
        };
        // On page 1 Easter shows bunny_girl, bunny_boy and points, Halloween shows house_0 and
        // points, and Valentine's shows points alone. Page 3 takes only the first figure, and page
        // 4 falls to the last case.
        string[] pictures = rule switch
        {
            0 => ["currency"],
            1 => [.. figures, "points"],
            2 => ["points", "chest_0"],
            3 => figures.Length > 0 ? [figures[0], "currency"] : ["currency"],
            _ => ["points", "chest_1"],
        };
        // Page 4 borrows the VIP popup's text; the others use terms such as "val_rule_0".
        var term = rule == 4 ? skin.Term("vip_text") : skin.Term("rule_" + rule);
        HolidayPopupTemplates.RulesTitledPage(page, skin.Shared, [.. pictures.Select(skin.Picture)], RulesTitles[rule], term);
    }

    /// <summary>A text that shrinks, down to that size, when its words in the player's language are wider than its box.</summary>
    static NodeBuilder Fits(NodeBuilder label, float minSize)
    {
        // The current font size becomes the upper limit, so the text can shrink but not grow. The
        // size must therefore be set before this call; a phone layout that changes it sets its own
        // minimum afterwards.
        var text = label.Get<Text>();
        (text.AutoSize, text.MinSize, text.MaxSize) = (true, minSize, text.FontSize);
        return label;
    }

    /// <summary>A shade over the game with a card and its ribbon title; returns the card, its shade inactive.</summary>
    static NodeBuilder Popup(NodeBuilder root, CouplesSkin skin, string name, string term, string title, float width, float height, out NodeBuilder shade)
    {
        // Stretched over the whole root, so it lies above everything built before it. Callers
        // attach the popup's component here and put the content on the returned card.
        shade = root.Shape(name, new ShapeStyle(LobbyArt.Shade)).Stretch().Inactive();
        var card = HolidayPopupTemplates.FitsPhone(shade.Shape("Panel", skin.Panel).Center(0, 0).Size(width, height));
        // Raised 30 units above the card's top edge and 70% of its width: a card of 760 gets a
        // ribbon of 532, which leaves 500 for the title after the 16-unit margins.
        var ribbon = card.Shape("Ribbon", skin.Pill).Top(0, 30).Size(width * 0.7f, 80);
        ribbon.Get<Shape>().RaycastTarget = false;
        var text = ribbon.Label("Title", title, 40, Color.White).Stretch(16, 0, 16, 0).Outline(LobbyArt.Ink, 2f, -2f).Localized(term).Get<Text>();
        // A long title in another language shrinks to the ribbon.
        (text.AutoSize, text.MinSize, text.MaxSize) = (true, 26f, 40f);
        return card;
    }
}

/// <summary>A map object drawn as a house whose picture follows its state.</summary>
public interface IHouseMapObject
{
    /// <summary>
    /// Called while the scene is built and before the component's own Wire, so the id is not yet
    /// set.
    /// </summary>
    void WireHouse(Image house);
}

/// <summary>A movie that shows ordinary or VIP baskets.</summary>
public interface IBasketsMovie
{
    /// <summary>
    /// Called before the popup's Wire. The image starts as house_0, and the skin lets the popup
    /// load another house for the couple being played.
    /// </summary>
    void WireBaskets(CouplesSkin skin, Image house, List<SceneObject> baskets, List<SceneObject> vipBaskets);
}

/// <summary>A VIP popup that shows the granted card pack's picture.</summary>
public interface ICardsBonusPicture
{
    /// <summary>
    /// Called before the popup's Wire, with an image that already shows the ticket picture.
    /// </summary>
    void WirePicture(Image image);
}
