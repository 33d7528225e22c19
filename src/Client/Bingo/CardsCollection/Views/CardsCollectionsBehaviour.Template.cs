/*
 * Builds the node tree of the card-collections popup and stores its parts in the view's fields.
 * Build makes the frame, then BuildList and BuildAlbum fill the same panel area with two screens,
 * of which only the list starts active; the packs tab and the open-pack overlay are added after
 * them and so lie above. Buttons gathered along the way go into one shared list, which the view
 * receives at the end. Album prototypes, badges and the later reward states are made inactive, for
 * the view to copy or switch on.
 */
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
using Project.UI;
using Quests.Impl;
using Rewards.Impl;

namespace CardsCollection.Views;

public sealed partial class CardsCollectionsBehaviour
{
    /// <summary>
    /// Less the margins of the two screens, the panel leaves 1480 by 750 units. The sizes in
    /// BuildList and BuildAlbum are fixed numbers that fit into that, so a smaller panel needs them
    /// checked again.
    /// </summary>
    const float PanelWidth = 1560f;
    const float PanelHeight = 900f;
    const string CollectionsArtFolder = "Art/Collections/";

    /// <summary>
    /// A large card over a shade: the album list (each album a framed icon with its badge) under the overall progress,
    /// or one album's cards in two rows of six under its title, with arrows, back and collect; the packs overlay and the
    /// open-pack overlay lie over both.
    /// </summary>
    [ViewTemplate("Popups/CardCollection", "card_collection")]
    static SceneObject Build(TemplateBuilder t) => t.Root("CardCollection", root =>
    {
        root.Stretch().Add(out CardsCollectionsBehaviour view);
        root.Element("CardCollection", e => e
            .In(UiAnim.ScaleFrom(0.8f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.85f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(PanelWidth, PanelHeight, out var title, out var close);
        title.Text = "Card collections";
        title.TitleTerm("CARDS_COLLECTIONS");
        close.OnClick(view, nameof(OnClose));
        view._closeButton = close.Object;
        // BuildList and BuildAlbum add to this same list, which becomes the view's
        // _blockingButtons below. Nothing collects buttons by itself: a new one that belongs there
        // has to be added by hand.
        var blocking = new List<Button> { close.Get<Button>() };

        BuildList(panel, view, blocking);
        BuildAlbum(panel, view, blocking);
        view._cardsPacksTab = CardsPacksTabBehaviour.Build(panel, out var tab).Object;
        // Built under the root rather than the panel, so it lies above the whole panel, and before
        // tab.Wire, which needs its result.
        view._openPackBehaviour = OpenPackBehaviour.Build(root, view, out var openPack);
        tab.Wire(openPack);
        // The popup's close stays on top of the packs tab: the tab's arrow goes back to the albums, the cross closes.
        close.Object.Rect.SetAsLastSibling();
        view._blockingButtons = blocking;
    });

    static void BuildList(NodeBuilder panel, CardsCollectionsBehaviour view, List<Button> blocking)
    {
        // From top to bottom the screen holds 120 units of progress, the viewport from 180 to 630
        // and the packs button from 650 to 750.
        var list = panel.Node("Collections").Stretch(40, 110, 40, 40);
        view._collections = list.Object;
        var head = list.Shape("Progress", LobbyArt.Well).Top(0, 0).Size(1100, 120);
        head.Get<Shape>().RaycastTarget = false;

        // Collecting, Collected and Completed fill the same strip, one for each state. Only
        // Collecting starts active, so showing another one means hiding it.
        var collecting = head.Node("Collecting").Stretch();
        view._collectionsCollecting = collecting.Object;
        collecting.Label("Caption", "Complete every album", 30, LobbyArt.Lilac, TextAlignment.MiddleLeft).TopLeft(30, -8).Size(600, 40)
            .Localized("CARDS_COMPLETE_ALL");
        QuestArt.Bar(collecting, "Bar", 640, 40, out var bar).BottomLeft(30, 18);
        view._collectionsCollectingProgressBar = bar;
        // Has the corner and size of the bar and is added after it, so the count is drawn over the
        // bar.
        view._collectionsCollectingProgressText = collecting.Label("Count", "0/36", 30, Color.White).BottomLeft(30, 18).Size(640, 40).Get<Text>();
        RewardsArt.TicketIcon(collecting, "RewardIcon", 64).Right(-250, 0);
        view._collectionsCollectingRewardText = collecting.Label("Reward", "0", 44, LobbyArt.Gold, TextAlignment.MiddleLeft).Right(-60, 0).Size(180, 60)
            .Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();

        var collected = head.Node("Collected").Stretch().Inactive();
        view._collectionsCollected = collected.Object;
        collected.Label("Caption", "Every album is complete!", 34, LobbyArt.Cream, TextAlignment.MiddleLeft).Left(30, 0).Size(540, 60).Localized("CARDS_ALL_COMPLETE");
        RewardsArt.TicketIcon(collected, "RewardIcon", 60).Center(170, 0);
        view._collectionsCollectedRewardText = collected.Label("Reward", "0", 40, LobbyArt.Gold, TextAlignment.MiddleLeft).Center(290, 0).Size(160, 60)
            .Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        var global = RewardsArt.Button(collected, "BtnCollectGlobal", "COLLECT", 220, 84).Right(-130, 0).OnClick(view, nameof(CollectGlobalReward));
        blocking.Add(global.Get<Button>());

        view._collectionsCompleted = head.Label("Completed", "All albums collected", 40, LobbyArt.Gold).Stretch().Localized("CARDS_ALL_COLLECTED")
            .Outline(LobbyArt.Ink, 2f, -2f).Inactive().Object;

        // The active holiday's album leads the row, the regular albums follow, then the other holidays' albums; the row
        // scrolls sideways once it is wider than the panel.
        var viewport = list.Node("CollectionsViewport").Center(0, -30).Size(1460, 450).Mask();
        // Nearly transparent, yet it keeps its raycast target, so a drag that starts between two
        // albums still reaches the scroll view.
        viewport.Add<Shape>(s => s.Apply(new ShapeStyle(LobbyArt.Night.WithAlpha(0.01f))));
        // Held at the left edge, the content grows to the right and is never narrower than the
        // viewport, so a short row is centred in it. With albums of 330 and gaps of 30, four take
        // 1410 and fit into 1460, while five take 1770 and scroll by 310.
        var content = Row(viewport.Node("CollectionsContent").Left(0, 0).Pivot(0f, 0.5f).Size(1460, 440))
            .Add<LayoutElement>(e => e.MinWidth = 1460).Fit(FitMode.PreferredSize, FitMode.Unconstrained);
        viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Horizontal, s.Vertical, s.Movement) = (content.Object.Rect, viewport.Object.Rect, true, false, MovementType.Clamped));
        view._collectionsContent = content.Object;
        // A row within the row: it takes the width of its own children, and the content then lays
        // it out as a single item, so an album can stand before or after the whole group.
        var scroll = Row(content.Node("CollectionsScroll").Size(330, 440)).Fit(FitMode.PreferredSize, FitMode.Unconstrained);
        view._collectionsScroll = scroll.Object;
        // The prototypes hang from the list and not from the row, so they take no part in its
        // layout.
        view._element = Element(list);
        view._holidayElement = HolidayElement(list);
        view._empty = list.Node("Empty").Size(10, 420).LayoutSize(10, 420).Inactive().Object;

        var info = list.ShapeButton("BtnInfo", LobbyArt.Disc(LobbyArt.Sky, Color.White), "i", 40).TopLeft(0, 20).Size(78, 78).OnClick(view, nameof(InfoClick));
        blocking.Add(info.Get<Button>());
        var packs = RewardsArt.Button(list, "BtnPacks", "CARDS_PACKS_BUTTON", 360, 100, primary: false).Bottom(0, 0).OnClick(view, nameof(OpenPack));
        blocking.Add(packs.Get<Button>());
    }

    /// <summary>The prototype of an album in the list, kept inactive; the view copies it per album.</summary>
    static SceneObject Element(NodeBuilder list)
    {
        var node = list.Shape("CollectionElement", new ShapeStyle(LobbyArt.Night, 28f, 4f, LobbyArt.Gold)).Size(330, 420).LayoutSize(330, 420).Inactive();
        var element = node.Object.AddComponent<CardCollectionElement>();
        node.Add(out Button button);
        button.TargetGraphic = node.Get<Shape>();
        node.OnClick(element, nameof(CardCollectionElement.OnClick));
        var well = node.Shape("IconWell", new ShapeStyle(LobbyArt.Dusk, 20f)).Top(0, -20).Size(270, 270);
        well.Get<Shape>().RaycastTarget = false;
        var load = well.Label("Loading", "\u2026", 80, LobbyArt.Lilac).Stretch();
        var icon = well.Node("Icon").Stretch(6, 6, 6, 6).Add<RawImage>(i => i.RaycastTarget = false).Inactive();
        // White, so that the album colour which Setup gives it shows unchanged.
        var ribbon = node.Shape("Ribbon", LobbyArt.Pill(Color.White, Color.White)).Bottom(0, 64).Size(300, 56);
        ribbon.Get<Shape>().RaycastTarget = false;
        var name = ribbon.Label("Name", "", 32, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f);
        // InProgress, New and Complete share one spot and must start inactive, since ShowBadge
        // turns one of them on and none off.
        var progress = node.Shape("InProgress", LobbyArt.Well).Bottom(0, 12).Size(180, 46).Inactive();
        var fresh = node.Shape("New", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Bottom(0, 12).Size(180, 46).Inactive();
        var complete = node.Shape("Complete", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Bottom(0, 12).Size(180, 46).Inactive();
        complete.Label("Check", "\u2714", 32, Color.White).Stretch();
        // A sibling of the badges, added after them, so that one text serves both InProgress and
        // New. ShowBadge leaves it empty for a complete album, where the check shows instead.
        var text = node.Label("ProgressText", "", 30, Color.White).Bottom(0, 12).Size(180, 46);
        element.Wire(ribbon.Get<Shape>(), name.Get<Text>(), complete.Object, progress.Object, fresh.Object, text.Get<Text>(), icon.Get<RawImage>(), load.Object);
        return node.Object;
    }

    static NodeBuilder Row(NodeBuilder node)
    {
        node.Row(30f);
        // Children keep their own size and stay centred; with force-expand on, a few albums would
        // be spread out across the row.
        var layout = node.Get<HorizontalLayout>();
        (layout.ChildAlignment, layout.ForceExpandWidth, layout.ForceExpandHeight) = (ChildAlignment.MiddleCenter, false, false);
        return node;
    }

    /// <summary>The prototype of a holiday's album: its festive frame and title, a countdown above it while the holiday runs, and a lock.</summary>
    static SceneObject HolidayElement(NodeBuilder list)
    {
        var node = list.Image("HolidayElement", BuiltInResources.Load<Sprite>(CollectionsArtFolder + "holiday_album")).Size(330, 420).LayoutSize(330, 420).Inactive();
        var element = node.Object.AddComponent<CardCollectionHolidayElement>();
        node.Add(out Button button);
        // The node's own graphic is a picture here, so the button targets an Image where the
        // regular album's targets a Shape.
        button.TargetGraphic = node.Get<Image>();
        node.OnClick(element, nameof(CardCollectionHolidayElement.OnClick));
        var well = node.Shape("IconWell", new ShapeStyle(LobbyArt.Night.WithAlpha(0.6f), 20f, 3f, LobbyArt.Gold)).Top(0, -40).Size(250, 250);
        well.Get<Shape>().RaycastTarget = false;
        var load = well.Label("Loading", "\u2026", 80, LobbyArt.Lilac).Stretch();
        var icon = well.Node("Icon").Stretch(6, 6, 6, 6).Add<RawImage>(i => i.RaycastTarget = false).Inactive();
        // Added after the icon, so the lock is drawn over it.
        var lockIcon = well.Image("Lock", BuiltInResources.Load<Sprite>(CollectionsArtFolder + "lock")).Center(0, 0).Size(120, 120).Inactive();
        lockIcon.Get<Image>().RaycastTarget = false;
        node.Label("Name", "Holiday album", 30, Color.White).Bottom(0, 64).Size(300, 56).Outline(LobbyArt.Ink, 2f, -2f).Localized("CARDS_HOLIDAY_ALBUM");
        // The timer has to stay a direct child of this pill: when the holiday is not active,
        // Initiliaze turns off the timer's parent, and the pill and its clock go with it.
        var timerPanel = node.Shape("TimerPanel", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).Top(0, 18).Size(200, 48);
        timerPanel.Get<Shape>().RaycastTarget = false;
        timerPanel.Label("Clock", "\u23F1", 30, LobbyArt.Ink).Left(22, 0).Size(36, 40);
        var timer = timerPanel.Label("Timer", "", 30, LobbyArt.Ink).Stretch(44, 0, 10, 0);
        var progress = node.Shape("InProgress", LobbyArt.Well).Bottom(0, 12).Size(180, 46).Inactive();
        var fresh = node.Shape("New", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Bottom(0, 12).Size(180, 46).Inactive();
        var complete = node.Shape("Complete", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Bottom(0, 12).Size(180, 46).Inactive();
        complete.Label("Check", "\u2714", 32, Color.White).Stretch();
        var text = node.Label("ProgressText", "", 30, Color.White).Bottom(0, 12).Size(180, 46);
        // There is no ribbon or name to tint: the holiday element runs Setup with tint off, and
        // its title is the fixed label above.
        element.Wire(null, null, complete.Object, progress.Object, fresh.Object, text.Get<Text>(), icon.Get<RawImage>(), load.Object);
        // Initiliaze puts this material on the icon of a holiday that is not active; the amount is
        // set here once, on the prototype's material.
        var grey = new Material(Shaders.GrayScale);
        grey.SetFloat("_EffectAmount", 1f);
        element.WireHoliday(timer.Get<Text>(), grey, lockIcon.Object);
        return node.Object;
    }

    static void BuildAlbum(NodeBuilder panel, CardsCollectionsBehaviour view, List<Button> blocking)
    {
        var album = panel.Node("Cards").Stretch(40, 110, 40, 40).Inactive();
        view._cards = album.Object;
        var back = album.ShapeButton("BtnBack", LobbyArt.Disc(LobbyArt.Ocean, Color.White), "\u2190", 44).TopLeft(-10, 20).Size(84, 84)
            .OnClick(view, nameof(OnBack));
        view._backButton = back.Object;
        blocking.Add(back.Get<Button>());

        var head = album.Node("Title").Top(0, 0).Size(1200, 130);
        var iconWell = head.Shape("IconWell", new ShapeStyle(LobbyArt.Dusk, 18f, 3f, LobbyArt.Gold)).Left(20, 0).Size(120, 120);
        iconWell.Get<Shape>().RaycastTarget = false;
        view._collectionAnimLoad = iconWell.Label("Loading", "\u2026", 50, LobbyArt.Lilac).Stretch().Object;
        view._collectionTitleIcon = iconWell.Node("Icon").Stretch(4, 4, 4, 4).Add<RawImage>(i => i.RaycastTarget = false).Inactive().Get<RawImage>();
        // Starts inactive at the left of the title, where the icon well and the ribbon also are.
        // Added between those two, it is drawn over the well and under the ribbon.
        view._collectionHolidayIcon = head.Node("HolidayIcon").Left(-20, 0).Size(480, 128).Add<RawImage>(i => i.RaycastTarget = false).Inactive().Get<RawImage>();
        var ribbon = head.Shape("Ribbon", LobbyArt.Pill(Color.White, Color.White)).Left(160, 30).Size(380, 60);
        ribbon.Get<Shape>().RaycastTarget = false;
        view._collectionTitleRibbon = ribbon.Get<Shape>();
        view._collectionTitleName = ribbon.Label("Name", "", 36, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();

        // The right side of the title has the same three states as the overall progress, again
        // with only the first one active.
        var collecting = head.Node("Collecting").Right(-20, 0).Size(600, 120);
        view._collectionCollecting = collecting.Object;
        QuestArt.Bar(collecting, "Bar", 360, 40, out var bar).Left(0, -20);
        view._collectionCollectingProgressBar = bar;
        // The fill's own shape is kept beside the bar so that the view can reach it directly; it
        // is null if the bar has no TransformProgress.
        view._collectionProgressBarFill = bar.TransformProgress?.Owner.GetComponent<Shape>();
        view._collectionCollectingProgressText = collecting.Label("Count", "0/12", 30, Color.White).Left(0, -20).Size(360, 40).Get<Text>();
        // A long caption ("Récompense de l'album") takes two close lines above the bar rather than shrink.
        var caption = collecting.Label("Caption", "Album reward", 30, LobbyArt.Lilac, TextAlignment.MiddleLeft).Left(0, 36).Size(360, 70).Localized("CARDS_ALBUM_REWARD")
            .Get<TextBase>();
        (caption.Wrap, caption.LineSpacing) = (true, 0.9f);
        RewardsArt.TicketIcon(collecting, "RewardIcon", 64).Right(-200, 0);
        view._collectionCollectingRewardText = collecting.Label("Reward", "0", 44, LobbyArt.Gold, TextAlignment.MiddleLeft).Right(-40, 0).Size(150, 60)
            .Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();

        var collected = head.Node("Collected").Right(-20, 0).Size(600, 120).Inactive();
        view._collectionCollected = collected.Object;
        RewardsArt.TicketIcon(collected, "RewardIcon", 64).Left(10, 0);
        view._collectionCollectedRewardText = collected.Label("Reward", "0", 44, LobbyArt.Gold, TextAlignment.MiddleLeft).Left(90, 0).Size(160, 60)
            .Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        var collect = RewardsArt.Button(collected, "BtnCollect", "COLLECT", 260, 96).Right(-10, 0).OnClick(view, nameof(CollectReward));
        // Kept in a field of its own and not added to the blocking list, unlike the collect button
        // for the overall reward.
        view._btnCollectionCollect = collect.Get<Button>();
        view._collectionCompleted = head.Label("Completed", "Album complete", 36, LobbyArt.Gold).Right(-20, 0).Size(600, 120).Localized("CARDS_ALBUM_COMPLETE")
            .Inactive().Object;

        // Six cards of 190 with five gaps of 20 take 1240 of the 1300 units, and two rows of 270
        // with a gap of 24 take 564 of the 580. Twelve cards therefore fill the grid; a thirteenth
        // would start a third row and overrun it.
        var grid = album.Node("CardsScroll").Center(0, -70).Size(1300, 580)
            .Grid(new System.Numerics.Vector2(CardFaceTemplates.Width, CardFaceTemplates.Height), new System.Numerics.Vector2(20, 24), 6);
        grid.Get<GridLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        view._cardsScroll = grid.Object;
        var left = album.ShapeButton("BtnLeft", LobbyArt.Disc(LobbyArt.Violet, LobbyArt.Gold), "\u25C0", 44).Left(-20, -70).Size(90, 90).OnClick(view, nameof(Left));
        var right = album.ShapeButton("BtnRight", LobbyArt.Disc(LobbyArt.Violet, LobbyArt.Gold), "\u25B6", 44).Right(20, -70).Size(90, 90).OnClick(view, nameof(Right));
        (view._left, view._right) = (left.Object, right.Object);
        // The arrows reach the view twice: as objects in their own fields, and as buttons in the
        // blocking list.
        blocking.Add(left.Get<Button>());
        blocking.Add(right.Get<Button>());
    }
}
