/*
 * Builds the boosters panel in a desktop and a phone layout, the animator graph both share, and
 * two marks that fly. Build and BuildMobile place the parts, while shared helpers fill them from a
 * PanelLook and store what changes later in the view's fields. The graph finds nodes by path, so
 * the names given in the helpers must match the path constants. Its base layer switches the slot
 * between waiting, ready and empty; a second layer lights the stars.
 */
using System.Numerics;
using BingoGame.API;
using Engine.UI.Impl;
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Project.Hints;

namespace BingoGame.Views;

public sealed partial class BoostersPanelBehaviour
{
    public const string ApplyButtonName = "BtnApplyBooster";
    /// <summary>
    /// The root names that Build and BuildMobile use; renaming a root there means changing it here
    /// too.
    /// </summary>
    static readonly string[] PanelNames = ["BoostersPanel", "BoostersPanelMobile"];

    /// <summary>
    /// Paths run from the root, where the animator sits. Both layouts have to keep the nodes Panel,
    /// Slot and the three state panels under these names, or the clips lose their targets.
    /// </summary>
    const string SlotPath = "Panel/Slot";
    const string WaitPath = SlotPath + "/WaitPanel";
    const string ReadyPath = SlotPath + "/BoosterReadyPanel";
    const string EmptyPath = SlotPath + "/EmptyPanel";
    /// <summary>
    /// The star's number is added by the graph, as in "Panel/Stars/Star2/Lit".
    /// </summary>
    const string StarsPath = "Panel/Stars/Star";

    /// <summary>
    /// Slot builds one icon per row: the kind, the text key of its name, the fill and the name of
    /// its picture. A kind without a row has no icon in the slot.
    /// </summary>
    static readonly (BoosterType Type, string Label, Color Fill, string Picture)[] Icons =
    [
        (BoosterType.SingleDaub, "powerup_single_daub_title", GameArt.Letters[0], "single_daub"),
        (BoosterType.DoubleDaub, "powerup_double_daub_title", GameArt.Letters[2], "double_daub"),
        (BoosterType.ColumnDaub, "powerup_column_daub_title", GameArt.Letters[3], "column_daub"),
        (BoosterType.GiftBox, "powerup_gift_box_title", GameArt.Ruby, "gift_box"),
        (BoosterType.InstantWin, "powerup_instant_win_title", GameArt.Orange, "instant_win"),
        (BoosterType.DoublePayout, "powerup_double_payout_title", GameArt.Green, "double_payout"),
        (BoosterType.DoubleXp, "powerup_double_xp_title", GameArt.Letters[1], "double_xp"),
    ];

    /// <summary>
    /// One graph serves both layouts, which works because they use the same node paths and differ
    /// in places and sizes alone.
    /// </summary>
    static readonly AnimatorGraph PanelGraph = BuildGraph();

    /// <summary>
    /// No transition joins these states, so a mark rests in Idle until a state is played by its
    /// name. The clips animate a child called Face, which Mark creates.
    /// </summary>
    static readonly AnimatorGraph FlyGraph = AnimatorGraph.Build("BoosterFly")
        .State("Idle", Clip.Empty, isDefault: true)
        .State("single_daub", Clip.Build("SingleDaub", 0.4f, loop: true).Scale("Face", Ease.InOutSine, (0f, 1f), (0.2f, 1.2f), (0.4f, 1f)).Done())
        .State("daub_double", Clip.Build("DaubDouble", 0.3f, loop: true).Scale("Face", Ease.InOutSine, (0f, 1f), (0.15f, 1.25f), (0.3f, 1f)).Done())
        .State("instawin_falls", Clip.Build("InstawinFalls", 0.6f, loop: true).RotationZ("Face", (0f, 0f), (0.6f, 360f)).Done())
        .Done();

    /// <summary>The sizes and fonts that differ between the desktop panel and the phone's.</summary>
    /// <remarks>
    /// The count's and the automatic use's captions start at <c>CaptionX</c> (their centre) and take
    /// <c>CaptionWidth</c>; the booster's name takes <c>IconLabel</c> of the icon's height, its picture
    /// <c>IconPicture</c>; the bar's "?" and buy button stand at <c>InfoX</c> and <c>BuyX</c>, the latter
    /// <c>BarBuyWidth</c> wide.
    /// </remarks>
    readonly record struct PanelLook(float StarSize, float StarSpacing, Vector2 Icon, float IconFont, Vector2 Use, float UseFont, float TextFont, Vector2 Buy,
        float BuyFont, float CaptionFont, float ValueFont, Vector2 Toggle, float ToggleFont)
    {
        // A star's line (the font's ascent and descent) within its box.
        public float StarFont { get; init; } = StarSize - 10f;

        public float CaptionX { get; init; } = -50f;

        public float CaptionWidth { get; init; } = 150f;

        /// <summary>
        /// Defaults such as this one follow from the main parameters: the desktop's caption font of
        /// 24 gives 26 here, and its text font of 28 gives an empty-slot font of 30.
        /// </summary>
        public float AutoFont { get; init; } = CaptionFont + 2f;

        public float EmptyFont { get; init; } = TextFont + 2f;

        /// <summary>The margin of the slot's words.</summary>
        public float SlotInset { get; init; } = 10f;

        /// <summary>
        /// The centre of the count's number, measured from the middle of its row.
        /// </summary>
        public float ValueX { get; init; } = 55f;

        /// <summary>
        /// Name and picture share the icon's height. On the desktop the name gets 0.26 * 130 = 33.8
        /// and the picture 0.66 * 130 = 85.8; the phone turns this round with 76.9 for the name and
        /// 37.2 for the picture.
        /// </summary>
        public float IconLabel { get; init; } = 0.26f;

        public float IconPicture { get; init; } = 0.66f;

        public float InfoX { get; init; } = -95f;

        public float BuyX { get; init; } = 35f;

        public float BarBuyWidth { get; init; } = 180f;

        /// <summary>The smallest size a word of the panel shrinks to, rather than break or run out of its box.</summary>
        public float MinFont { get; init; } = 18f;

        public float AutoCaptionX { get; init; } = -50f;

        public float AutoCaptionWidth { get; init; } = 150f;

        /// <summary>The automatic use's caption is this much lower than its bar.</summary>
        public float AutoCaptionInset { get; init; } = 12f;

        public float AutoLineSpacing { get; init; } = 1f;

        /// <summary>The "?" button's side; the bar's height where none is set.</summary>
        public float InfoSize { get; init; }

        /// <summary>The margins of the words of an empty slot above its buy button, and below the slot's top.</summary>
        public float EmptyGap { get; init; } = 24f;

        public float EmptyTop { get; init; } = 16f;
    }

    /// <summary>
    /// Lets a text shrink from the font size it was built with down to MinFont. A text already
    /// smaller than MinFont keeps its own size as the minimum, so the range cannot turn upside
    /// down: a font of 16 with a MinFont of 18 gives 16 to 16.
    /// </summary>
    static NodeBuilder Shrinks(NodeBuilder label, PanelLook look)
    {
        var text = label.Get<TextBase>();
        (text.AutoSize, text.MinSize, text.MaxSize) = (true, Math.Min(text.FontSize, look.MinFont), text.FontSize);
        return label;
    }

    // A button's word may take two close lines where one does not hold it.
    static NodeBuilder ShrinksLabel(NodeBuilder button, PanelLook look)
    {
        // The button must have a child named Label, which is where its word sits.
        Shrinks(button.Child("Label"), look).Get<TextBase>().LineSpacing = 0.8f;
        return button;
    }

    /// <summary>
    /// What is not set here keeps its default, for example a star font of 64 - 10 = 54 and an
    /// information button as high as its bar.
    /// </summary>
    static readonly PanelLook DesktopLook = new(64f, 80f, new Vector2(150f, 130f), 34f, new Vector2(190f, 70f), 40f, 28f, new Vector2(190f, 64f), 28f,
        24f, 34f, new Vector2(88f, 42f), 22f);

    // A phone's screen is a quarter of the desktop's: every word here is 32 units or more, so that it reads there;
    // the booster's name takes two lines over a smaller picture, and the buttons' and the automatic use's words two
    // close lines where one does not hold them.
    static readonly PanelLook MobileLook = new(44f, 58f, new Vector2(184f, 124f), 53f, new Vector2(170f, 52f), 34f, 32f, new Vector2(184f, 64f), 32f,
        32f, 36f, new Vector2(74f, 42f), 32f)
    {
        StarFont = 34f,
        CaptionX = -42f,
        CaptionWidth = 170f,
        EmptyFont = 32f,
        SlotInset = 1f,
        AutoFont = 32f,
        ValueX = 64f,
        IconLabel = 0.62f,
        IconPicture = 0.3f,
        InfoX = -100f,
        BuyX = 28f,
        BarBuyWidth = 196f,
        MinFont = 31f,
        AutoCaptionX = -45f,
        AutoCaptionWidth = 160f,
        AutoCaptionInset = 4f,
        AutoLineSpacing = 0.8f,
        InfoSize = 52f,
        EmptyGap = 16f,
        EmptyTop = 6f,
    };

    [ViewTemplate("Game/BoostersPanel")]
    static SceneObject Build(TemplateBuilder t) => t.Root("BoostersPanel", root =>
    {
        var look = DesktopLook;
        var view = Root(root);
        var panel = root.Deco("Panel", GameArt.PanelStyle).Center(800, 30).Size(290, 580);
        // Twelve lights in six pairs stand on the side edges: x is half the panel's width of 290,
        // and y goes from 250 down to -250 in steps of 100.
        view._lights = Lights(panel, [.. Enumerable.Range(0, 6).SelectMany(i => new[] { new Vector2(-145, 250 - 100 * i), new Vector2(145, 250 - 100 * i) })]);
        var title = panel.Label("Title", "BOOSTER", 34f, GameArt.Gold).Localized("ui_booster").Top(0, -10).Size(270, 44).Get<TextBase>();
        // One word in every language: a long one ("POTENZIAMENTO") shrinks rather than breaks.
        (title.Wrap, title.AutoSize, title.MinSize, title.MaxSize) = (false, true, 20f, 34f);
        Stars(panel.Node("Stars").Top(0, -80).Size(240, 64), look);
        Slot(view, panel.Deco("Slot", SlotStyle).Top(0, -125).Size(230, 230), look);
        Count(view, panel.Node("Count").Top(0, -372).Size(270, 40), look);
        AutoUse(view, panel.Shape("AutoUsePanel", AutoUseStyle).Top(0, -420).Size(260, 56), look);
        Buttons(view, panel.Node("Buttons").Bottom(0, 14).Size(270, 64), look);
    });

    // On a phone the panel lies flat under the history panel: the booster slot on the left, the charge, the count,
    // the automatic use and the buttons stacked on the right.
    [ViewTemplate("Game/BoostersPanelMobile")]
    static SceneObject BuildMobile(TemplateBuilder t) => t.Root("BoostersPanelMobile", root =>
    {
        // The centre of the right column, measured from the panel's middle. The slot ends at 8 +
        // 188 = 196 from the left edge; a column 252 wide centred at 230 + 99 = 329 starts at 203,
        // just clear of it.
        const float Side = 99f;
        var look = MobileLook;
        var view = Root(root);
        var panel = root.Deco("Panel", GameArt.PanelStyle).Center(727, -420).Size(460, 232);
        // Ten lights in five pairs stand on the top and bottom edges: x goes from -180 to 180 in
        // steps of 90, and y is half the panel's height of 232.
        view._lights = Lights(panel, [.. Enumerable.Range(0, 5).SelectMany(i => new[] { new Vector2(-180 + 90 * i, 116), new Vector2(-180 + 90 * i, -116) })]);
        var slot = panel.Deco("Slot", SlotStyle).Left(8, 0).Size(188, 208);
        Slot(view, slot, look);
        var stars = panel.Node("Stars").Top(Side, -2).Size(200, 44);
        Stars(stars, look);
        // Runs after Slot and Stars, since it rearranges children that Slot has made and needs the
        // stars' object.
        EmptySlot(slot, stars.Object);
        Count(view, panel.Node("Count").Top(Side, -48).Size(252, 44), look);
        AutoUse(view, panel.Shape("AutoUsePanel", AutoUseStyle).Top(Side, -94).Size(252, 62), look);
        Buttons(view, panel.Node("Buttons").Bottom(Side, 6).Size(252, 64), look);
    });

    // The empty slot's words take the stars' row across the whole panel, on one line; the slot, a little wider, stands
    // under them with its buy button in the middle.
    static void EmptySlot(NodeBuilder slot, SceneObject stars)
    {
        // The place and size of the slot while it is empty. They are handed to EmptySlotLayout
        // below, and the slot itself is left at its usual 188 by 208 here.
        var (place, size) = (new Vector2(3f, -22f), new Vector2(196f, 172f));
        var empty = slot.Child("EmptyPanel");
        // The text stays a child of the slot but stands above its top edge. With the slot at x 3,
        // the line starts at 8 and ends at 452 of the panel's 460, which leaves equal margins.
        var text = empty.Child("Text").Localized("ui_out_of_boosters", TextModifier.OneLine).TopLeft(5f, 47f).Size(444f, 42f).Get<TextBase>();
        // With wrapping off, a long translation has to shrink, within the range Slot has already
        // given this text, instead of taking a second line.
        text.Wrap = false;
        empty.Child("BtnEmptyBuyBoosters").Center(0f, 0f).Size(size.X - 8f, 80f);
        empty.Add<EmptySlotLayout>(layout => layout.Set(slot.Object, stars, place, size));
    }

    static ShapeStyle SlotStyle => new(GameArt.Ink.WithAlpha(0.6f), 24f, 3f, GameArt.PanelLight);

    static ShapeStyle AutoUseStyle => new(GameArt.Ink.WithAlpha(0.5f), 16f, 2f, GameArt.PanelLight);

    static BoostersPanelBehaviour Root(NodeBuilder root)
    {
        // The animator goes on the root because the clip paths start at its child Panel.
        root.Stretch().Add(out BoostersPanelBehaviour view).Animator(PanelGraph);
        view._animatorPanel = root.Get<Animator>();
        return view;
    }

    static void Stars(NodeBuilder stars, PanelLook look)
    {
        for (var i = 1; i <= 3; i++)
        {
            // Star 2 stands in the middle and the others one spacing to either side: -80, 0 and 80
            // on the desktop, -58, 0 and 58 on the phone.
            var star = stars.Node("Star" + i).Center(look.StarSpacing * (i - 2), 0).Size(look.StarSize, look.StarSize);
            star.Label("Dim", "★", look.StarFont, GameArt.PanelLight).Stretch();
            // The lit star lies over the dim one and starts hidden; the star clips switch this
            // node by its name, Lit, and leave the dim one in place beneath.
            star.Label("Lit", "★", look.StarFont, GameArt.Gold).Stretch().Outline(GameArt.Orange, 2f, -2f).Inactive();
        }
    }

    /// <summary>
    /// Stacks the three states of the slot in one box. The ready panel is built active, and the
    /// graph's default Wait clip turns it off; from then on the graph decides which panel shows.
    /// </summary>
    static void Slot(BoostersPanelBehaviour view, NodeBuilder slot, PanelLook look)
    {
        slot.Node("WaitPanel").Stretch().Children(wait =>
        {
            Shrinks(wait.Label("Charge", "DAUB 3 TIMES\nTO CHARGE", look.TextFont, Color.White).Localized("ui_daub_3_times").Stretch(look.SlotInset, 10, look.SlotInset, 10), look);
        });
        var ready = slot.Node("BoosterReadyPanel").Stretch();
        view._boosterReadyPanel = ready.Object;
        var icons = ready.Node("ImgBooster").Top(0, -12).Size(look.Icon.X, look.Icon.Y);
        view._imgBooster = icons.Object;
        // Each booster shows its own picture, the one the bonuses and rewards show, with its name under it.
        var side = Math.Min(look.Icon.X, look.Icon.Y) * look.IconPicture;
        // The icons lie on top of one another and start hidden. Their BoosterIcon entries go into
        // the view's list with their kind, so that the right one can be picked by BoosterType.
        foreach (var (type, label, fill, picture) in Icons)
        {
            var icon = icons.Deco(type.ToString(), new ShapeStyle(fill, 26f, 4f, Color.White, ShapeKind.Rectangle, GameArt.Lighter(fill), fill)).Stretch();
            var image = Rewards.Impl.RewardsArt.ItemPicture(icon, "Picture", side, picture).Top(0, -look.Icon.Y * 0.06f).Object;
            // The caption shrinks by its own range, not through Shrinks: on the desktop from 34 *
            // 0.62 = 21.1 down to 18, on the phone from 32.9 down to 31.
            var caption = icon.Label("Label", "", look.IconFont * 0.62f, Color.White).Localized(label, TextModifier.UpperCase).Bottom(0, look.Icon.Y * 0.04f).Size(look.Icon.X - 8f, look.Icon.Y * look.IconLabel)
                .Outline(GameArt.Ink.WithAlpha(0.6f), 2f, -2f).Get<Text>();
            (caption.AutoSize, caption.MinSize, caption.MaxSize) = (true, Math.Min(look.MinFont, look.IconFont * 0.62f), look.IconFont * 0.62f);
            icon.Add<BoosterIcon>(entry =>
            {
                entry.BoosterType = type;
                // Hung from its top edge: alone, the picture stands in the middle of the icon.
                var bare = Math.Min(look.Icon.X, look.Icon.Y) * 0.8f;
                // On the desktop the lone picture is 0.8 * 130 = 104 high, so it hangs 13 below
                // the top edge and leaves 13 under it.
                entry.SetName(caption, image, new Vector2(0f, -(look.Icon.Y - bare) / 2f), bare);
            }).Inactive();
            view._listBoosterIcon.Add(icon.Get<BoosterIcon>());
        }
        // The name comes from ApplyButtonName, so code that looks the button up by that constant
        // keeps finding it.
        ShrinksLabel(ready.ShapeButton(ApplyButtonName, "USE!", look.UseFont, GameArt.Green).Localized("ui_use"), look).Bottom(0, 10).Size(look.Use.X, look.Use.Y).OnClick(view, nameof(OnClickApplyBooster));
        slot.Node("EmptyPanel").Stretch().Inactive().Children(empty =>
        {
            // The bottom margin keeps the words off the button: on the desktop it is 64 + 24 = 88,
            // while the button reaches 14 + 64 = 78. The phone replaces this placing in EmptySlot,
            // which finds the text and the button by their names.
            Shrinks(empty.Label("Text", "OUT OF\nBOOSTERS", look.EmptyFont, Color.White).Localized("ui_out_of_boosters").Stretch(look.SlotInset, look.EmptyTop, look.SlotInset, look.Buy.Y + look.EmptyGap), look);
            view._btnEmptyBuyBoosters = ShrinksLabel(empty.ShapeButton("BtnEmptyBuyBoosters", "GET MORE", look.BuyFont, GameArt.Orange).Localized("ui_get_more").Bottom(0, 14).Size(look.Buy.X, look.Buy.Y), look)
                .OnClick(view, nameof(OnClickBuyBoosters)).Get<Button>();
        });
    }

    static void Count(BoostersPanelBehaviour view, NodeBuilder count, PanelLook look)
    {
        // The sizes are read from the node, so the caller must have set its size before calling;
        // AutoUse and Buttons rely on the same order.
        var (width, height) = (count.Object.Rect.SizeDelta.X, count.Object.Rect.SizeDelta.Y);
        Shrinks(count.Label("Caption", "YOU HAVE", look.CaptionFont, GameArt.Gold).Localized("ui_you_have").Center(look.CaptionX, 0).Size(look.CaptionWidth, height), look);
        view._txtBoostersNum = count.Label("Value", "0", look.ValueFont, Color.White).Center(look.ValueX, 0).Size(70, height).Get<Text>();
        // The warning mark is a square set 6 in from the row's right end. On the desktop its
        // centre is 135 - 20 - 4 = 111 and its side 36, so it begins at 93, just after the
        // number's box, which ends at 90.
        view._noBoosters = count.Deco("NoBoosters", new ShapeStyle(GameArt.Red, 10f, 2f, Color.White)).Center(width / 2f - height / 2f - 4f, 0).Size(height - 4f, height - 4f)
            .Children(mark => mark.Label("Mark", "!", Math.Max(look.ValueFont - 6f, look.CaptionFont), Color.White).Stretch()).Object;
    }

    static void AutoUse(BoostersPanelBehaviour view, NodeBuilder auto, PanelLook look)
    {
        view._autoUsePanel = auto.Object;
        // The whole bar, not just its switch, serves as the area of the hint.
        view._hintAreaBehaviour = auto.Add<HintAreaBehaviour>().Get<HintAreaBehaviour>();
        Shrinks(auto.Label("Caption", "AUTO USE", look.AutoFont, Color.White).Localized("ui_auto_use").Center(look.AutoCaptionX, 0)
            .Size(look.AutoCaptionWidth, auto.Object.Rect.SizeDelta.Y - look.AutoCaptionInset), look).Get<TextBase>().LineSpacing = look.AutoLineSpacing;
        // The switch ends 8 short of the bar's right edge: on the desktop its centre is 130 - 44 -
        // 8 = 78.
        var toggle = auto.ShapeButton("BtnAutoUse", "", look.ToggleFont, GameArt.PanelLight).Center(auto.Object.Rect.SizeDelta.X / 2f - look.Toggle.X / 2f - 8f, 0).Size(look.Toggle.X, look.Toggle.Y);
        // The two markers fill the switch and show one state each. Off is the one visible at the
        // start, so the built panel agrees with automatic use being off until the ToggleButton is
        // told otherwise.
        var on = toggle.Deco("On", new ShapeStyle(GameArt.Green, 18f, 2f, Color.White)).Stretch().Inactive()
            .Children(mark => Shrinks(mark.Label("Text", "ON", look.ToggleFont, Color.White).Localized("ui_on").Stretch(), look)).Object;
        var off = toggle.Deco("Off", new ShapeStyle(GameArt.Grey, 18f, 2f, Color.White)).Stretch()
            .Children(mark => Shrinks(mark.Label("Text", "OFF", look.ToggleFont, Color.White).Localized("ui_off").Stretch(), look)).Object;
        view._autoUseToggleButton = toggle.Add<ToggleButton>(switcher =>
        {
            switcher.OnMarker = on;
            switcher.OffMarker = off;
        }).Get<ToggleButton>();
    }

    static void Buttons(BoostersPanelBehaviour view, NodeBuilder buttons, PanelLook look)
    {
        var size = buttons.Object.Rect.SizeDelta.Y;
        var buy = new Vector2(look.BarBuyWidth, size);
        // An InfoSize of zero, as on the desktop, means the bar's full height of 64; the phone
        // sets 52 to leave more room for the buy button.
        var info = look.InfoSize > 0f ? look.InfoSize : size;
        buttons.ShapeButton("BtnInfo", "?", look.ValueFont + 2f, GameArt.Letters[0]).Center(look.InfoX, 0).Size(info, info).OnClick(view, nameof(OnClickInfoBoosters));
        view._btnBuyBoosters = ShrinksLabel(buttons.ShapeButton("BtnBuyBoosters", "GET MORE", look.BuyFont, GameArt.Orange).Localized("ui_get_more").Center(look.BuyX, 0).Size(buy.X, buy.Y), look)
            .OnClick(view, nameof(OnClickBuyBoosters)).Get<Button>();
        // A grey twin of the buy button, in the same place and size but without a click handler.
        // It starts hidden; showing it has to go with hiding the real button, or the two overlap.
        view._btnBuyBoostersDisabled = buttons.Deco("BtnBuyBoostersDisabled", GameArt.ButtonStyle(GameArt.Grey)).Center(look.BuyX, 0).Size(buy.X, buy.Y).Inactive()
            .Children(disabled => Shrinks(disabled.Label("Label", "GET MORE", look.BuyFont, Color.White.WithAlpha(0.6f)).Localized("ui_get_more").Stretch(), look)).Object;
    }

    [ViewTemplate("Game/DaubFly")]
    static SceneObject DaubFly(TemplateBuilder t) => Mark(t, "DaubFly", new ShapeStyle(GameArt.Daub, 0f, 4f, Color.White, ShapeKind.Ellipse), "");

    [ViewTemplate("Game/InstantFly")]
    static SceneObject InstantFly(TemplateBuilder t) =>
        Mark(t, "InstantFly", new ShapeStyle(GameArt.Orange, 0f, 4f, Color.White, ShapeKind.Ellipse, GameArt.Gold, GameArt.Orange), "ui_win");

    /// <summary>
    /// Builds a flying mark of 90 by 90. The child must be called Face, since the clips of FlyGraph
    /// scale and turn it by that name; the label sits inside it and so moves along. An empty text
    /// key leaves the label out, as for the daub.
    /// </summary>
    static SceneObject Mark(TemplateBuilder t, string name, ShapeStyle style, string label) => t.Root(name, root =>
    {
        root.Center(0, 0).Size(90, 90).Animator(FlyGraph);
        var face = root.Deco("Face", style).Stretch();
        if (label.Length > 0)
            face.Label("Label", "", 28f, Color.White).Localized(label).Stretch().Outline(GameArt.Ink, 2f, -2f);
    });

    /// <summary>
    /// Places are measured from the panel's centre. The lights are gathered under one node, which
    /// is returned so that the view can handle them together.
    /// </summary>
    static SceneObject Lights(NodeBuilder panel, Vector2[] places)
    {
        var lights = panel.Node("Lights").Stretch();
        for (var i = 0; i < places.Length; i++)
            lights.Deco("Light" + i, new ShapeStyle(GameArt.Gold, 0f, 0f, default, ShapeKind.Ellipse)).Center(places[i].X, places[i].Y).Size(12, 12);
        return lights.Object;
    }

    static AnimatorGraph BuildGraph()
    {
        // The booster parameter moves the slot between Wait, NoBoosters and HasBooster, and a
        // click leads from HasBooster to Used. Used shrinks the ready panel to nothing and
        // switches it off; the next HasBooster switches it on and scales it from 0.3 to 1, which
        // undoes that. Used has no direct way back to HasBooster: the parameter must first take
        // the value for waiting or for no boosters. HasBooster also raises BoosterReady at its
        // very start, so that method must exist on the view.
        var builder = AnimatorGraph.Build("BoostersPanel")
            .Int(BoosterInfoParameter).Int(StarsParameter).Trigger(BoosterClickTrigger).Trigger(ResetTrigger)
            .State("Wait", Show(WaitPath, "Wait"), isDefault: true)
            .State("NoBoosters", Show(EmptyPath, "NoBoosters"))
            .State("HasBooster", Clip.Build("HasBooster", 0.35f).Active(WaitPath, (0f, false)).Active(EmptyPath, (0f, false)).Active(ReadyPath, (0f, true))
                .Scale(ReadyPath, Ease.OutBack, (0f, 0.3f), (0.35f, 1f)).Event(0f, nameof(BoosterReady)).Done())
            .State("Used", Clip.Build("Used", 0.3f).Scale(ReadyPath, Ease.InBack, (0f, 1f), (0.3f, 0f)).Active(ReadyPath, (0.3f, false)).Done())
            .Transition("Wait", "HasBooster", When.Equals(BoosterInfoParameter, HasBooster))
            .Transition("Wait", "NoBoosters", When.Equals(BoosterInfoParameter, NoBoosters))
            .Transition("NoBoosters", "Wait", When.Equals(BoosterInfoParameter, WaitBooster))
            .Transition("NoBoosters", "HasBooster", When.Equals(BoosterInfoParameter, HasBooster))
            .Transition("HasBooster", "Used", When.Trigger(BoosterClickTrigger))
            .Transition("HasBooster", "Wait", When.Equals(BoosterInfoParameter, WaitBooster))
            .Transition("HasBooster", "NoBoosters", When.Equals(BoosterInfoParameter, NoBoosters))
            .Transition("Used", "Wait", 1f, When.Equals(BoosterInfoParameter, WaitBooster))
            .Transition("Used", "NoBoosters", 1f, When.Equals(BoosterInfoParameter, NoBoosters))
            .AnyTransition("Wait", true, When.Trigger(ResetTrigger))
            .Layer("Stars");
        // Four states, for none to three stars, sit in a layer of their own, so the charge can
        // change without disturbing the slot's state.
        for (var stars = 0; stars <= 3; stars++)
        {
            var clip = Clip.Build("Stars" + stars, 0.2f);
            for (var i = 1; i <= 3; i++)
            {
                // Every clip sets all three stars, so any count can follow any other: for 2, stars
                // 1 and 2 are lit and star 3 is put out.
                clip.Active(StarsPath + i + "/Lit", (0f, i <= stars));
                // The last star lit pops from 1.4 to its normal size. With a count of 0 no star
                // matches, so nothing pops.
                if (i == stars)
                    clip.Scale(StarsPath + i, Ease.OutBack, (0f, 1.4f), (0.2f, 1f));
            }
            // The state for 0 is the default, which agrees with the lit stars being built hidden.
            builder.State("Stars" + stars, clip.Done(), isDefault: stars == 0)
                .AnyTransition("Stars" + stars, false, When.Equals(StarsParameter, stars));
        }
        return builder.Done();
    }

    /// <summary>
    /// Makes a clip that turns on the panel at the given path and turns off the others. It suits
    /// the wait and empty panels; the ready panel is switched off whatever the path, so HasBooster
    /// has its own clip.
    /// </summary>
    static Clip Show(string path, string name) =>
        Clip.Build(name, 0.01f).Active(WaitPath, (0f, path == WaitPath)).Active(EmptyPath, (0f, path == EmptyPath)).Active(ReadyPath, (0f, false)).Done();
}
