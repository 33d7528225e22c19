/*
 * Builds the short-lived pictures and labels that are animated over the cards. Methods marked with
 * ViewTemplate tie a template path to a builder, and those that differ only in name, size, colour
 * or picture share the private Score, Popup, Flyer and PictureFlyer. The builders only create
 * shapes and hand the behaviours their references; movement, timing and the changing texts come
 * from whoever instantiates the template. Renaming a path or reordering children can therefore
 * break callers that rely on them.
 */
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace BingoGame.Views;

/// <summary>The effects of the card area: texts over the cards, score labels, the jackpot, the chest and the flights.</summary>
public static class CardEffectTemplates
{
    /// <summary>
    /// The label is handed to the view so that its text can be set and its alpha faded, as
    /// AppearNoMisses does when the no-misses score takes over.
    /// </summary>
    [ViewTemplate("Game/TopText")]
    static SceneObject TopText(TemplateBuilder t) => t.Root("TopText", root =>
    {
        root.Center(0, 120).Size(1000, 160).Add(out TopTextBehaviour view);
        root.Deco("Ribbon", new ShapeStyle(GameArt.Ruby, 40f, 5f, Color.White, ShapeKind.Rectangle, GameArt.Lighter(GameArt.Ruby), GameArt.Ruby)).Stretch(60, 20, 60, 20);
        var text = root.Label("Text", "", 72f, Color.White).Stretch().Outline(GameArt.Ink, 4f, -4f);
        view.Text = text.Get<Text>();
    });

    [ViewTemplate("Game/ScoreText")]
    static SceneObject ScoreText(TemplateBuilder t) => Score(t, "ScoreText", 48f, GameArt.PanelLight);

    /// <summary>
    /// The size also sets the box through Score: 80 gives 320 by 128, against 192 by 76.8 for the
    /// 48 of the card labels.
    /// </summary>
    [ViewTemplate("Game/ScoreTextTotal")]
    static SceneObject ScoreTextTotal(TemplateBuilder t) => Score(t, "ScoreTextTotal", 80f, GameArt.Orange);

    [ViewTemplate("Game/PopupText")]
    static SceneObject PopupText(TemplateBuilder t) => Popup(t, "PopupText");

    [ViewTemplate("Game/PopupNameOfUsedBooster")]
    static SceneObject PopupNameOfUsedBooster(TemplateBuilder t) => t.Root("PopupNameOfUsedBooster", root =>
    {
        // Shown over the boosters panel's square slot, scaled to its width: two lines fit a long name.
        root.Center(0, 0).Size(240, 150).Add(out PopupTextBehaviour view);
        root.Deco("Background", new ShapeStyle(GameArt.Panel, 30f, 4f, GameArt.Gold)).Stretch();
        // The insets leave 216 by 130 for the text inside the 240 by 150 box. Auto-sizing then
        // picks a font size between 20 and 44, so a long name shrinks before it overflows.
        var text = root.Label("Text", "", 44f, Color.White).Stretch(12, 10, 12, 10).Outline(GameArt.Ink, 3f, -3f).Get<Text>();
        (text.AutoSize, text.MinSize, text.MaxSize) = (true, 20f, 44f);
        view.Text = text;
    });

    [ViewTemplate("Game/PopupBingoLeftText")]
    static SceneObject PopupBingoLeftText(TemplateBuilder t) => Popup(t, "PopupBingoLeftText");

    [ViewTemplate("Game/JackpotText")]
    static SceneObject JackpotText(TemplateBuilder t) => t.Root("JackpotText", root =>
    {
        // The behaviour gets no references here, as its caption is fixed and localized.
        // ShowJackpotAnimation reads the scales, times and easings from it and scales the whole
        // root.
        root.Center(0, 0).Size(900, 220).Add<JackpotTextBehaviour>();
        root.Deco("Glow", new ShapeStyle(GameArt.Gold, 60f, 6f, Color.White, ShapeKind.Rectangle, Color.FromHex("#FFF1A8"), GameArt.Orange)).Stretch();
        root.Label("Text", "JACKPOT!", 120f, Color.White).Localized("ui_jackpot_exclaim").Stretch().Outline(GameArt.Ink, 5f, -5f);
    });

    [ViewTemplate("Game/BingoChestGame")]
    static SceneObject BingoChestGame(TemplateBuilder t) => t.Root("BingoChestGame", root =>
    {
        root.Center(0, 380).Size(560, 120).Add(out WheelArrowsBehaviour view);
        root.Deco("Chest", new ShapeStyle(GameArt.TextBrown, 20f, 4f, GameArt.Gold)).Stretch();
        // Collected in slot order, because the collecting animation picks its target by index from
        // view.Arrows.
        var arrows = new List<RectTransform>();
        // Four sockets 130 apart stand at -195, -65, 65 and 195, evenly around the middle. A
        // change in their number needs a new start offset to stay centred.
        for (var i = 0; i < 4; i++)
        {
            // A socket turned as the arrows are, lit by the arrow that lands in it.
            var slot = root.Deco("Arrow" + i, new ShapeStyle(GameArt.Ink.WithAlpha(0.6f), 10f, 3f, GameArt.Gold)).Center(-195 + 130 * i, 0).Size(62, 62).Rotate(45);
            // Must stay the first child of the socket: AnimateCollectArrows lights a socket by
            // activating child 0. Its zero rotation is relative to the socket, so it shares the 45
            // degree turn.
            slot.ArrowPin("Lit").Rotate(0).Stretch(4, 4, 4, 4).Inactive();
            arrows.Add(slot.Object.Rect);
        }
        view.Arrows = [.. arrows];
    });

    [ViewTemplate("Game/RubyFly")]
    static SceneObject RubyFly(TemplateBuilder t) => Flyer(t, "RubyFly", GameArt.Ruby, "");

    [ViewTemplate("Game/StarFly")]
    static SceneObject StarFly(TemplateBuilder t) => Flyer(t, "StarFly", GameArt.Gold, "★");

    [ViewTemplate("Game/DoublePayoutFly")]
    static SceneObject DoublePayoutFly(TemplateBuilder t) => PictureFlyer(t, "DoublePayoutFly", GameArt.Gold, "double_payout");

    [ViewTemplate("Game/DoubleXpFly")]
    static SceneObject DoubleXpFly(TemplateBuilder t) => PictureFlyer(t, "DoubleXpFly", GameArt.Ruby, "double_xp");

    [ViewTemplate("Game/GiftBoxFly")]
    static SceneObject GiftBoxFly(TemplateBuilder t) => PictureFlyer(t, "GiftBoxFly", GameArt.Orange, "gift_box");

    [ViewTemplate("Game/DoubleXpFlyRewards")]
    static SceneObject DoubleXpFlyRewards(TemplateBuilder t) => Flyer(t, "DoubleXpFlyRewards", GameArt.Letters[2], "2X");

    /// <summary>
    /// Every measure is derived from the font size: width 4 times, height 1.6 times and corner
    /// radius half of it. A new score label thus needs only a size and a colour.
    /// </summary>
    static SceneObject Score(TemplateBuilder t, string name, float size, Color color) => t.Root(name, root =>
    {
        root.Center(0, 0).Size(size * 4, size * 1.6f).Add(out ScoreTextBehaviour view);
        view.Transform = root.Object.Rect;
        // Kept beside the text because the appear animation fades the two separately; fading the
        // text alone would leave a solid box.
        view.Background = root.Deco("Background", new ShapeStyle(color, size * 0.5f, 3f, Color.White)).Stretch().Get<Shape>();
        view.Text = root.Label("Text", "", size, Color.White).Stretch().Outline(GameArt.Ink, 3f, -3f).Get<Text>();
    });

    /// <summary>
    /// Shared body of the wide one-line popups. Unlike the booster name popup it has no
    /// auto-sizing, so the text keeps its size of 52 whatever its length.
    /// </summary>
    static SceneObject Popup(TemplateBuilder t, string name) => t.Root(name, root =>
    {
        root.Center(0, 0).Size(720, 120).Add(out PopupTextBehaviour view);
        root.Deco("Background", new ShapeStyle(GameArt.Panel, 40f, 4f, GameArt.Gold)).Stretch();
        var text = root.Label("Text", "", 52f, Color.White).Stretch().Outline(GameArt.Ink, 3f, -3f);
        view.Text = text.Get<Text>();
    });

    /// <summary>A booster's own item picture on a soft glow, so it reads against the cards while it flies.</summary>
    static SceneObject PictureFlyer(TemplateBuilder t, string name, Color glow, string picture) => t.Root(name, root =>
    {
        root.Center(0, 0).Size(72, 72);
        // Negative insets push the glow 10 units past the picture on each side, making it 92
        // across behind a 72 picture. It is added first so that it lies underneath.
        root.Deco("Glow", new ShapeStyle(glow.WithAlpha(0.45f), 0f, 0f, default, ShapeKind.Ellipse)).Stretch(-10, -10, -10, -10);
        Rewards.Impl.RewardsArt.ItemPicture(root, "Picture", 72f, picture).Stretch();
    });

    /// <summary>
    /// A plain coloured tile with an optional mark, for flights that have no item picture. It
    /// carries no behaviour, so the caller moves and removes the object itself.
    /// </summary>
    static SceneObject Flyer(TemplateBuilder t, string name, Color color, string mark) => t.Root(name, root =>
    {
        root.Center(0, 0).Size(56, 56);
        root.Deco("Picture", new ShapeStyle(color, 12f, 3f, Color.White)).Stretch();
        // With an empty mark no label node is created at all, so code that looks for the child
        // must allow for its absence.
        if (mark.Length > 0)
            root.Label("Mark", mark, 26f, Color.White).Stretch().Outline(GameArt.Ink, 2f, -2f);
    });
}
