/*
 * Builds the node tree of the rules popup and hands the parts that change to the fields of
 * PatternsBehaviour. The pages are not built here: TabRoot is left empty for them. Colours for the
 * arrows, dots and bottom tab are stored beside their shapes, so the other half of the class can
 * switch states without knowing the palette.
 */
using BingoGame.Views;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace Patterns.Views;

public sealed partial class PatternsBehaviour
{
    static readonly Color ArrowActive = LobbyArt.Mint;
    static readonly Color ArrowInactive = Color.FromHex("#8E8A99").WithAlpha(0.5f);

    [ViewTemplate("Popups/Patterns")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Patterns", root =>
    {
        root.Stretch().Group(1, true, true).Add(out PatternsBehaviour view);
        // Opening scales up from 0.7 with a slight overshoot while fading in; closing only fades.
        root.Element("Patterns", e => e.In(UiAnim.ScaleFrom(0.7f, 0.25f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(1500, 900, out var title, out var close);
        close.OnClick(view, nameof(OnClose));
        view._locHeader = title.TitleTerm();
        view._locHeader.Modifier = TextModifier.UpperCase;
        var collections = panel.Deco("CollectionsBackground", new ShapeStyle(Color.FromHex("#2D5B8A").WithAlpha(0.35f), 30f)).Stretch(40, 110, 40, 110).Inactive();
        var plain = panel.Deco("Background", new ShapeStyle(LobbyArt.Ink.WithAlpha(0.25f), 30f)).Stretch(40, 110, 40, 110);
        // The order matters: ChangeVisual shows index 0, the collections' background, and hides
        // index 1, the plain one.
        view._backgrounds = [collections.Object, plain.Object];
        view._botTab = panel.Deco("BotTab", new ShapeStyle(LobbyArt.Rose.WithAlpha(0.6f), 20f)).Bottom(0, 20).Size(520, 70).Get<Shape>();
        // Only stored here; the tab keeps its rose fill until ChangeVisual applies this colour.
        view._botTabSprite = Color.FromHex("#2D5B8A");
        // Inset 20 units more at the sides and 10 more at top and bottom than the backgrounds, so
        // the pages keep a margin inside them.
        view._objTabRoot = panel.Node("TabRoot").Stretch(60, 120, 60, 120).Object;
        (view._spriteArrowActive, view._spriteArrowInactive) = (ArrowActive, ArrowInactive);
        var left = panel.ShapeButton("BtnLeftArrow", LobbyArt.Disc(ArrowActive, Color.White), "<", 54).Left(-10, 0).Size(100, 100)
            .OnClick(view, nameof(OnLeftArrowClick));
        (view._btnLeftArrow, view._imgLeftArrow) = (left.Get<Button>(), left.Get<Shape>());
        var right = panel.ShapeButton("BtnRightArrow", LobbyArt.Disc(ArrowActive, Color.White), ">", 54).Right(10, 0).Size(100, 100)
            .OnClick(view, nameof(OnRightArrowClick));
        (view._btnRightArrow, view._imgRightArrow) = (right.Get<Button>(), right.Get<Shape>());
        // A dot of 28 plus a gap of 22 makes 50 units, so ten dots take 10 * 50 - 22 = 478 of the
        // 480 available.
        var dots = panel.Node("Navigation").Bottom(0, 55).Size(480, 40).Add<HorizontalLayout>(l =>
        {
            (l.Spacing, l.ChildAlignment) = (22f, ChildAlignment.MiddleCenter);
            (l.ForceExpandWidth, l.ForceExpandHeight) = (false, false);
        });
        view._navigationRoot = dots.Object;
        (view._imgItemOn, view._imgItemOff) = (Color.FromHex("#FFC83D"), Color.White.WithAlpha(0.45f));
        // A pattern that stays inactive itself; SetTabCount clones it into the navigation row and
        // activates the clones. It is white because SetActiveTab sets each dot's colour.
        view._itemTemplate = panel.Deco("Dot", new ShapeStyle(Color.White, 0f, 0f, default, ShapeKind.Ellipse)).Size(28, 28).Inactive().Get<Shape>();
    });
}
