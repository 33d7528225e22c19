using System.Numerics;
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;

namespace Rewards.Impl;

public sealed partial class RewardsWheelBehaviour
{
    const float ReelSize = 620f;
    const float WheelX = -330f;
    static readonly string[] BoosterCodes = ["single_daub", "double_daub", "instant_win", "double_xp", "double_payout", "gift_box"];
    static readonly (string Code, Color Color)[] WedgeColors =
    [
        ("red", new Color(0.93f, 0.27f, 0.36f)), ("blue", new Color(0.27f, 0.52f, 0.96f)), ("green", new Color(0.3f, 0.76f, 0.4f)),
        ("yellow", new Color(0.98f, 0.7f, 0.18f)), ("purple", new Color(0.62f, 0.36f, 0.9f)), ("orange", new Color(0.98f, 0.5f, 0.2f)),
    ];
    static readonly Color Shade = new(0.02f, 0.03f, 0.1f, 0.9f);
    static readonly Color Gem = new(0.85f, 0.12f, 0.25f);
    static readonly Color Glow = new(1f, 0.95f, 0.45f, 0.8f);

    static readonly AnimatorGraph Graph = AnimatorGraph.Build("RewardsWheel")
        .Trigger(AwardsTrigger).Trigger(OutTrigger)
        .State("Show", Clip.Build("RewardsWheelShow", 0.35f)
            .Alpha("Content", (0f, 0f), (0.2f, 1f))
            .Scale("Content/Wheel", (0f, 0.7f), (0.35f, 1f), Ease.OutBack)
            .Event(0.35f, nameof(OnShown)).Done(), isDefault: true)
        .State("Awards", Clip.Build("RewardsWheelAwards", 0.5f)
            .AnchoredPosition("Content/Wheel", (0f, Vector2.Zero), (0.4f, new Vector2(WheelX, 0f)), Ease.InOutSine)
            .Active("Content/AwardedItems", (0f, true))
            .Scale("Content/AwardedItems", (0.2f, 0.5f), (0.5f, 1f), Ease.OutBack)
            .Alpha("Content/Cards", (0f, 1f), (0.3f, 0f)).Done())
        .State("Out", Clip.Build("RewardsWheelOut", 0.3f)
            .Alpha("Content", (0f, 1f), (0.3f, 0f))
            .Scale("Content/Wheel", (0f, 1f), (0.3f, 0.85f), Ease.InBack)
            .Event(0.3f, nameof(OnHidden)).Done())
        .AnyTransition("Awards", false, When.Trigger(AwardsTrigger))
        .AnyTransition("Out", false, When.Trigger(OutTrigger))
        .Done();

    /// <summary>
    /// The reel in the middle with its four win arrows on the upper rim, a lit mark per winning card below it, and the
    /// awarded-items panel that comes in beside the reel when the prizes fly.
    /// </summary>
    [ViewTemplate("Components/RewardsWheel")]
    static SceneObject Build(TemplateBuilder t) => t.Root("RewardsWheel", root =>
    {
        root.Stretch().Add(out RewardsWheelBehaviour view).Animator(Graph);
        view._animator = root.Get<Animator>();
        view._animator.KeepStateOnDisable = true;
        var content = root.Node("Content").Stretch().Group();
        content.Image("Shade", null, Shade).Stretch();
        RewardsArt.Title(content, "Title", "BONUS WHEEL", 76f).Localized("ui_bonus_wheel").Top(0f, -30f).Size(1000f, 96f);
        view.BuildItems(content.Node("Items").Inactive());
        view._colors.AddRange(WedgeColors.Select(c => new ReelColor { Code = c.Code, Color = c.Color }));

        var wheel = content.Node("Wheel").Center(0f, 0f).Size(ReelSize + 140f, ReelSize + 140f);
        wheel.Shape("Rim", new ShapeStyle(new Color(0.12f, 0.1f, 0.3f), Kind: ShapeKind.Ellipse, Border: 16f, BorderColor: RewardsArt.Gold)).Center(0f, 0f).Size(ReelSize + 60f, ReelSize + 60f);
        var lights = wheel.Node("Lights").Center(0f, 0f).Size(ReelSize, ReelSize);
        for (var i = 0; i < Sectors; i++)
        {
            var angle = (i + 0.5f) * SectorAngle * MathF.PI / 180f;
            var radius = (ReelSize / 2f) + 15f;
            lights.Shape("Light" + i, new ShapeStyle(new Color(1f, 0.95f, 0.7f), Kind: ShapeKind.Ellipse)).Center(MathF.Sin(angle) * radius, MathF.Cos(angle) * radius).Size(14f, 14f);
        }
        var reel = wheel.Node("Reel").Center(0f, 0f).Size(ReelSize, ReelSize);
        view._reel = reel.Object.Rect;
        for (var i = 0; i < Sectors; i++)
            view._reelSectors.Add(Sector(reel, i));
        wheel.Shape("Hub", new ShapeStyle(new Color(0.95f, 0.3f, 0.2f), Kind: ShapeKind.Ellipse, Border: 8f, BorderColor: Color.White,
            GradientTop: new Color(1f, 0.5f, 0.3f), GradientBottom: new Color(0.8f, 0.15f, 0.1f))).Center(0f, 0f).Size(170f, 170f)
            .Children(h => h.Text("Label", "BINGO\nBONUS", 34f, Color.White, TextAlignment.MiddleCenter).Localized("ui_bingo_bonus").Stretch().Outline(new Color(0.4f, 0f, 0f, 0.7f), 2f, -2f));
        for (var i = 0; i < WinArrowAngles.Length; i++)
            view._bigArrows.Add(BigArrow(wheel, i));

        var cards = content.Node("Cards").Bottom(0f, 34f).Size(760f, 110f).Group();
        for (var k = 0; k < 4; k++)
            view._smallArrows.Add(SmallArrow(cards, k));

        view._awardedItems = RewardsAwardedItemsBehaviour.Build(content);
        var panel = view._awardedItems.Owner.Rect;
        (panel.AnchorMin, panel.AnchorMax, panel.Pivot, panel.AnchoredPosition) = (new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(470f, 0f));
    });

    /// <summary>Where each win arrow stands on the rim, so that it points at its offset from the finish sector.</summary>
    static readonly float[] WinArrowAngles = [78.75f, 33.75f, -33.75f, -78.75f];

    /// <summary>One picture per prize code: tickets, puzzle pieces and the boosters by their marks.</summary>
    void BuildItems(NodeBuilder holder)
    {
        var size = 64f;
        _items.Add(new Item { Code = CreditsCode, Sprite = RewardsArt.TicketIcon(holder, CreditsCode, size).Object });
        _items.Add(new Item { Code = CollectionItemCode, Sprite = RewardsArt.PuzzleIcon(holder, CollectionItemCode, size).Object });
        foreach (var code in BoosterCodes)
            _items.Add(new Item { Code = code, Sprite = RewardsArt.BoosterIcon(holder, code, size, code).Object });
    }

    /// <summary>
    /// A wedge of the reel, its amount near the rim and its prize below. Sector k is turned so that, with the reel at a
    /// sector's middle, the arrows stand over the sectors 12, 14, 1 and 3 steps on from the finish.
    /// </summary>
    static ReelSectorBehaviour Sector(NodeBuilder reel, int index)
    {
        var node = reel.Node("Sector" + index).Stretch().Rotate(-(index + 1) * SectorAngle);
        var wedge = RewardsArt.Wedge(node, Color.White, Sectors);
        var text = node.Text("Amount", "", 40f, Color.White, TextAlignment.MiddleCenter).Top(0f, -22f).Size(110f, 48f).Outline(new Color(0f, 0f, 0f, 0.55f), 2f, -2f);
        var item = node.Node("Item").Top(0f, -84f).Size(64f, 64f);
        var view = node.Object.AddComponent<ReelSectorBehaviour>();
        view.Set(text.Get<TextBase>(), item.Object.Rect, wedge.Get<Graphic>());
        return view;
    }

    /// <summary>A win arrow on the rim pointing at the reel; its first child is the glow that lights it.</summary>
    static SceneObject BigArrow(NodeBuilder wheel, int index)
    {
        var node = wheel.Node("BigArrow" + index).Stretch().Rotate(WinArrowAngles[index]);
        node.Shape("Light", new ShapeStyle(Glow, Kind: ShapeKind.Ellipse)).Top(0f, 10f).Size(120f, 120f).Inactive();
        node.Shape("Pin", new ShapeStyle(RewardsArt.Gold, 10f, 4f, Color.White, GradientTop: new Color(1f, 0.92f, 0.5f), GradientBottom: new Color(0.85f, 0.55f, 0.1f)))
            .Top(0f, -8f).Size(62f, 62f).Rotate(45f)
            .Children(pin => pin.Shape("Gem", new ShapeStyle(Gem, 6f, 2f, new Color(1f, 0.7f, 0.75f))).Center(0f, 0f).Size(26f, 26f));
        return node.Object;
    }

    /// <summary>The mark of one card position under the reel; lit while that card's bingo waits to move to the rim.</summary>
    static SceneObject SmallArrow(NodeBuilder row, int position)
    {
        var node = row.Node("SmallArrow" + position).Center(-285f + (CardMarkStep * position), 0f).Size(170f, 100f);
        node.Shape("Light", new ShapeStyle(Glow, 30f)).Stretch(-10f, -10f, -10f, -10f).Inactive();
        node.Shape("Card", new ShapeStyle(new Color(0.16f, 0.2f, 0.46f), 22f, 3f, RewardsArt.Gold)).Stretch()
            .Children(c =>
            {
                var label = c.Text("Label", "", 32f, RewardsArt.Cream, TextAlignment.MiddleCenter).Localized("ui_card_n").Stretch(4f, 8f, 4f, 6f)
                    .Add<LocalizationParams>(parameters => parameters.SetParameterValue("N", position + 1, localize: false)).Get<TextBase>();
                // The longest names ("CARTELLA 4") take two lines rather than shrink below what a phone reads.
                (label.Wrap, label.AutoSize, label.MinSize, label.MaxSize) = (true, true, 31f, 32f);
            });
        node.Shape("Pin", new ShapeStyle(RewardsArt.Gold, 6f, 3f, Color.White)).Top(0f, 8f).Size(30f, 30f).Rotate(45f);
        return node.Object;
    }
}
