using BingoGame.Views;
using Platform;
using Platform.Assets;
using Platform.Text;
using Platform.UI;

namespace Patterns.Views;

/// <summary>The common look of the rules pages: a headline, three numbered steps with a picture each, and the small pictures they share.</summary>
static class PatternsPageArt
{
    public const float StepSpacing = 420f;
    const float HeadlineSize = 32f;
    const float CaptionSize = 28f;
    const float TextSize = 24f;

    /// <summary>9 pixels once the popup fills a phone's screen: the least a text of a page takes there.</summary>
    public const float PhoneTextSize = 29f;

    /// <summary>The scale of a step's picture on a phone; a text in it takes <see cref="PhoneTextSize"/> over this.</summary>
    public const float PictureOnPhone = 0.9f;

    /// <summary>The least size of a text in a step's picture on a phone.</summary>
    public const float PictureTextOnPhone = 33f;

    /// <summary>The width of a gift's badge on a phone, wider than its picture, for the longest booster word ("POTENCIADORES").</summary>
    const float GiftBadgeOnPhone = 304f;

    /// <summary>The least size of a badge's word on a desktop, where a long one ("GROSSE BELOHNUNG") shrinks to keep to its badge.</summary>
    const float BadgeDesktopMinimum = 18f;

    /// <summary>A text of a step's picture at its phone size: it may take a second line of its box there.</summary>
    public static NodeBuilder PhoneText(this NodeBuilder text) =>
        text.OnPhone(p => p.FontSize(PictureTextOnPhone).MinFontSize(PictureTextOnPhone).Overflow(HorizontalOverflow.Wrap, VerticalOverflow.Overflow));

    public static NodeBuilder Headline(NodeBuilder root, string term) =>
        root.Label("Headline", "", HeadlineSize, Color.White).Localized(term).Top(0, -10).Size(1200, 100);

    /// <summary>Step <paramref name="index"/> (0 to 2) with the terms of its caption and text; the returned node is the picture's frame.</summary>
    public static NodeBuilder Step(NodeBuilder root, int index, string caption, string text)
    {
        var step = root.Node("Step" + index).Center((index - 1) * StepSpacing, -60).Size(400, 460);
        step.Deco("Number", new ShapeStyle(GameArt.Gold, 0f, 3f, Color.White, ShapeKind.Ellipse)).TopLeft(40, -10).Size(52, 52)
            .Label("Digit", (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 30f, GameArt.Ink).Stretch();
        var picture = step.Deco("Picture", new ShapeStyle(GameArt.Ink.WithAlpha(0.35f), 24f, 2f, GameArt.PanelLight)).Top(0, -20).Size(240, 220);
        var title = step.Label("Caption", "", CaptionSize, GameArt.Gold).Localized(caption).Top(0, -262).Size(400, 44);
        // A long caption ("ACOMPANHE SEUS ÁLBUNS") shrinks on its line, no further than the screen reads.
        var words = title.Get<TextBase>();
        (words.Wrap, words.AutoSize, words.MinSize, words.MaxSize) = (false, true, BadgeDesktopMinimum, CaptionSize);
        title.OnPhone(p => p.Top(0, -226).Size(410, 40).FontSize(PhoneTextSize + 1f).MinFontSize(PhoneTextSize));
        step.Label("Text", "", TextSize, Color.White, TextAlignment.UpperCenter).Localized(text).Top(0, -312).Size(380, 140)
            .OnPhone(p => p.Top(0, -268).Size(410, 192).FontSize(PhoneTextSize));
        // On a phone the popup fills the screen at about the desktop's own scale, where its texts are small: the
        // picture gives up a little of its height so that the step's words take a phone's readable size.
        picture.OnPhone(p => p.Top(0, -16).Scale(PictureOnPhone));
        return picture;
    }

    public static NodeBuilder Diamond(NodeBuilder parent, string name, float x, float y, float size) =>
        parent.Deco(name, new ShapeStyle(GameArt.Ruby, size * 0.12f, 2f, Color.White, ShapeKind.Rectangle, GameArt.Lighter(GameArt.Ruby), GameArt.Ruby))
            .Center(x, y).Size(size, size).Rotate(45);

    /// <summary>A small bingo card of 5 × 5 cells; <paramref name="daubed"/> cells carry a daub.</summary>
    public static NodeBuilder MiniCard(NodeBuilder parent, string name, float x, float y, float cell, params int[] daubed)
    {
        var side = 5 * cell + 16;
        var card = parent.Deco(name, new ShapeStyle(GameArt.PanelLight, 10f, 2f, GameArt.Gold)).Center(x, y).Size(side, side);
        for (var i = 0; i < 25; i++)
        {
            var lit = Array.IndexOf(daubed, i) >= 0;
            card.Deco("Cell" + i, new ShapeStyle(lit ? GameArt.Daub : GameArt.CellFace, lit ? 0f : 3f, 0f, default, lit ? ShapeKind.Ellipse : ShapeKind.Rectangle))
                .Center((i % 5 - 2) * cell, (2 - i / 5) * cell).Size(cell - 4, cell - 4);
        }
        return card;
    }

    /// <summary>A pill with a term's text, or with a plain number when <paramref name="term"/> is false; its text is "Text".</summary>
    public static NodeBuilder Badge(NodeBuilder parent, string name, string text, Color fill, float x, float y, float width, float height, float fontSize, bool term = true) =>
        parent.Deco(name, new ShapeStyle(fill, height / 2f, 2f, Color.White, ShapeKind.Rectangle, GameArt.Lighter(fill), fill)).Center(x, y).Size(width, height)
            .Children(badge =>
            {
                var label = badge.Label("Text", term ? "" : text, fontSize, Color.White, TextAlignment.MiddleCenter).Stretch().Outline(GameArt.Ink.WithAlpha(0.6f), 2f, -2f);
                var words = label.Get<TextBase>();
                (words.Wrap, words.AutoSize, words.MinSize, words.MaxSize) = (false, true, MathF.Min(fontSize, BadgeDesktopMinimum), fontSize);
                if (term)
                    label.Localized(text);
            });

    /// <summary>A text that shrinks to keep to its box on a desktop, no further than the screen reads.</summary>
    public static NodeBuilder Shrinks(NodeBuilder label)
    {
        var words = label.Get<TextBase>();
        (words.AutoSize, words.MinSize, words.MaxSize) = (true, BadgeDesktopMinimum, words.FontSize);
        return label;
    }

    /// <summary>The coins and boosters badges of a gift, at their heights; on a phone they widen for a long word.</summary>
    public static void GiftBadges(NodeBuilder picture, Color boosters, float coinsY, float boostersY)
    {
        Badge(picture, "Coins", "COINS", GameArt.Gold, 0, coinsY, 170, 54, 26f).OnPhone(p => p.Size(GiftBadgeOnPhone, 56)).Child("Text").PhoneText();
        Badge(picture, "Boosters", "BOOSTERS", boosters, 0, boostersY, 170, 54, 26f).OnPhone(p => p.Size(GiftBadgeOnPhone, 56)).Child("Text").PhoneText();
    }

    /// <summary>A wrapped present: a box, its lid and a ribbon.</summary>
    public static NodeBuilder GiftBox(NodeBuilder parent, string name, float x, float y, float size)
    {
        var gift = parent.Node(name).Center(x, y).Size(size, size);
        gift.Deco("Box", new ShapeStyle(GameArt.Green, size * 0.08f, 2f, Color.White, ShapeKind.Rectangle, GameArt.Lighter(GameArt.Green), GameArt.Green))
            .Bottom(0, 0).Size(size * 0.84f, size * 0.66f);
        gift.Deco("Lid", new ShapeStyle(GameArt.Green, size * 0.06f, 2f, Color.White, ShapeKind.Rectangle, GameArt.Lighter(GameArt.Green), GameArt.Green))
            .Top(0, -size * 0.18f).Size(size, size * 0.22f);
        gift.Deco("Ribbon", new ShapeStyle(GameArt.Ruby)).Bottom(0, 0).Size(size * 0.16f, size * 0.82f);
        gift.Deco("BowLeft", new ShapeStyle(GameArt.Ruby, 0f, 2f, Color.White, ShapeKind.Ellipse)).Top(-size * 0.14f, -size * 0.04f).Size(size * 0.3f, size * 0.2f).Rotate(-20);
        gift.Deco("BowRight", new ShapeStyle(GameArt.Ruby, 0f, 2f, Color.White, ShapeKind.Ellipse)).Top(size * 0.14f, -size * 0.04f).Size(size * 0.3f, size * 0.2f).Rotate(20);
        return gift;
    }
}
