using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Text;
using Platform.UI;

namespace Rewards.Impl;

/// <summary>The rewards screens' look, drawn from shapes: panels, buttons, counters and the item icons.</summary>
public static class RewardsArt
{
    /// <summary>The font size of the screen's small words and numbers on a phone, where they read at about 9 pixels.</summary>
    public const float PhoneText = 32f;

    public static readonly Color Gold = new(1f, 0.82f, 0.3f);
    public static readonly Color Cream = new(1f, 0.96f, 0.86f);
    public static readonly Color Muted = new(0.72f, 0.76f, 0.9f);
    public static readonly Color Shade = new(0.03f, 0.04f, 0.12f, 0.84f);
    static readonly Color PanelTop = new(0.2f, 0.26f, 0.56f);
    static readonly Color PanelBottom = new(0.1f, 0.12f, 0.32f);
    static readonly Color ButtonTop = new(0.45f, 0.86f, 0.3f);
    static readonly Color ButtonBottom = new(0.16f, 0.58f, 0.14f);
    static readonly Color ButtonBorder = new(0.9f, 1f, 0.7f);
    static readonly Color BlueTop = new(0.36f, 0.66f, 1f);
    static readonly Color BlueBottom = new(0.14f, 0.34f, 0.8f);

    public static NodeBuilder Panel(NodeBuilder parent, string name, float width, float height) =>
        parent.Shape(name, new ShapeStyle(PanelBottom, 28f, 4f, Gold, GradientTop: PanelTop, GradientBottom: PanelBottom)).Size(width, height);

    /// <summary>A rounded button with a centred label; green for going on, blue for the rest.</summary>
    public static NodeBuilder Button(NodeBuilder parent, string name, string label, float width, float height, bool primary = true)
    {
        var (top, bottom) = primary ? (ButtonTop, ButtonBottom) : (BlueTop, BlueBottom);
        var node = parent.Shape(name, new ShapeStyle(bottom, height / 2f, 3f, ButtonBorder, GradientTop: top, GradientBottom: bottom)).Size(width, height);
        var button = node.Object.AddComponent<Button>();
        button.TargetGraphic = node.Get<Shape>();
        var caption = node.Text("Label", "", height * 0.42f, Color.White, TextAlignment.MiddleCenter).Localized(label).Stretch(12f, 0f, 12f, 0f)
            .Outline(new Color(0f, 0.2f, 0f, 0.6f), 2f, -2f).Get<TextBase>();
        caption.RaycastTarget = false;
        // One line within the button in every language ("ÜBERSPRINGEN >>"), a little smaller where it must.
        (caption.Wrap, caption.AutoSize, caption.MinSize, caption.MaxSize) = (false, true, height * 0.3f, height * 0.42f);
        return node;
    }

    public static NodeBuilder Title(NodeBuilder parent, string name, string text, float size) =>
        parent.Text(name, text, size, Gold, TextAlignment.MiddleCenter).Outline(new Color(0.25f, 0.12f, 0f, 0.8f), 2f, -3f);

    /// <summary>A number label that counts, with its counter behaviour on the same object.</summary>
    public static AnimatedCounterBehaviour Counter(NodeBuilder parent, string name, float size, Color color, string prefix = "", TextAlignment align = TextAlignment.MiddleCenter)
    {
        var node = parent.Text(name, "0", size, color, align);
        var counter = node.Object.AddComponent<AnimatedCounterBehaviour>();
        counter.Prefix = prefix;
        return counter;
    }

    const string ItemIconsPath = "Art/Icons/Items/";

    public static NodeBuilder TicketIcon(NodeBuilder parent, string name, float size) => ItemPicture(parent, name, size, "ticket");

    /// <summary>A booster's picture by its code; without a code, the picture of boosters in general.</summary>
    public static NodeBuilder BoosterIcon(NodeBuilder parent, string name, float size, string code = "") =>
        ItemPicture(parent, name, size, BoosterPicture(code));

    /// <summary>The picture name of a booster code.</summary>
    public static string BoosterPicture(string code) => code switch
    {
        "single_daub" or "double_daub" or "instant_win" or "double_xp" or "double_payout" or "gift_box" => code,
        "column_saub" or "column_daub" => "column_daub",
        "ruby" => "diamond",
        "star_xp" => "xp",
        _ => "booster",
    };

    public static NodeBuilder PackIcon(NodeBuilder parent, string name, float size) => ItemPicture(parent, name, size, "card_pack");

    public static NodeBuilder PuzzleIcon(NodeBuilder parent, string name, float size) => ItemPicture(parent, name, size, "puzzle");

    public static NodeBuilder HolidayIcon(NodeBuilder parent, string name, float size) => ItemPicture(parent, name, size, "holiday");

    /// <summary>The drawn picture of an item ("ticket", "booster", "diamond", a booster code…), the same wherever it shows.</summary>
    public static Sprite? ItemSprite(string picture) => BuiltInResources.Load<Sprite>(ItemIconsPath + picture);

    /// <summary>An item's picture at a size, taking no clicks.</summary>
    public static NodeBuilder ItemPicture(NodeBuilder parent, string name, float size, string picture)
    {
        var node = parent.Image(name, ItemSprite(picture)).Size(size, size);
        node.Get<Image>().RaycastTarget = false;
        return node;
    }

    /// <summary>One wedge of a reel of equal sectors, filling the node around its upward direction.</summary>
    public static NodeBuilder Wedge(NodeBuilder node, Color color, int sectors)
    {
        var wedge = node.Image("Wedge", null, color).Stretch().Rotate(180f / sectors).Filled(FillMethod.Radial360, 1f / sectors);
        var image = wedge.Get<Image>();
        (image.FillOrigin, image.FillClockwise, image.Material) = (2, true, new Material(Shaders.CircleMask));
        return wedge;
    }

    public static NodeBuilder Star(NodeBuilder parent, string name, float size) =>
        parent.Shape(name, new ShapeStyle(Gold, 0f, 4f, new Color(1f, 0.95f, 0.7f), ShapeKind.Ellipse, new Color(1f, 0.92f, 0.5f), new Color(0.95f, 0.6f, 0.1f))).Size(size, size);

}
