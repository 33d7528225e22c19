using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace BingoGame.Views;

/// <summary>The look of the bingo screens: our own colours and shapes, drawn by the templates.</summary>
public static class GameArt
{
    public static readonly Color Ink = Color.FromHex("#2B1B4A");
    public static readonly Color TextWhite = Color.White;
    public static readonly Color TextBrown = Color.FromHex("#6B4A2B");
    public static readonly Color Gold = Color.FromHex("#FFC83D");
    public static readonly Color Orange = Color.FromHex("#FF8A1F");
    public static readonly Color Grey = Color.FromHex("#8E8A99");
    public static readonly Color Green = Color.FromHex("#3CC86A");
    public static readonly Color Red = Color.FromHex("#E80000");
    public static readonly Color Ruby = Color.FromHex("#E5245A");
    public static readonly Color Panel = Color.FromHex("#3A2466").WithAlpha(0.92f);
    public static readonly Color PanelLight = Color.FromHex("#5A3A94");
    public static readonly Color CellFace = Color.FromHex("#FFF8E8");
    public static readonly Color Daub = Color.FromHex("#E83E8C").WithAlpha(0.85f);

    /// <summary>The five column colours of a bingo card and its balls, B to O.</summary>
    public static readonly Color[] Letters =
    [
        Color.FromHex("#2F7DE1"), Color.FromHex("#E23B3B"), Color.FromHex("#8E44D8"), Color.FromHex("#2DB55D"), Color.FromHex("#F39C12"),
    ];

    public static ShapeStyle PanelStyle => new(Panel, 24f, 3f, PanelLight);

    public static ShapeStyle ButtonStyle(Color fill) =>
        new(fill, 22f, 3f, Color.White.WithAlpha(0.55f), ShapeKind.Rectangle, Lighter(fill), fill);

    public static Color Lighter(Color color) => Color.Lerp(color, Color.White, 0.35f);

    /// <summary>A rounded button with a centred label named "Label"; the shape takes the taps.</summary>
    public static NodeBuilder ShapeButton(this NodeBuilder node, string name, string label, float fontSize, Color fill)
    {
        var child = node.Shape(name, ButtonStyle(fill));
        var button = child.Object.AddComponent<Button>();
        button.TargetGraphic = child.Get<Shape>();
        child.Text("Label", label, fontSize, Color.White).Stretch().Outline(Ink.WithAlpha(0.6f), 2f, -2f).Get<TextBase>().RaycastTarget = false;
        return child;
    }

    /// <summary>A text that no tap stops at.</summary>
    public static NodeBuilder Label(this NodeBuilder node, string name, string text, float size, Color? color = null, TextAlignment? align = null)
    {
        var child = node.Text(name, text, size, color, align);
        child.Get<TextBase>().RaycastTarget = false;
        return child;
    }

    /// <summary>A shape that no tap stops at.</summary>
    public static NodeBuilder Deco(this NodeBuilder node, string name, ShapeStyle style)
    {
        var child = node.Shape(name, style);
        child.Get<Shape>().RaycastTarget = false;
        return child;
    }

    /// <summary>A winning card's arrow: the gold pin with a ruby gem that the bonus wheel's rim wears.</summary>
    public static NodeBuilder ArrowPin(this NodeBuilder node, string name)
    {
        var pin = node.Deco(name, new ShapeStyle(Gold, 8f, 3f, Color.White, ShapeKind.Rectangle, Color.FromHex("#FFEB80"), Orange)).Rotate(45);
        pin.Deco("Gem", new ShapeStyle(Ruby, 4f, 2f, Color.FromHex("#FFB3BF"))).Stretch(11, 11, 11, 11);
        return pin;
    }

    public static void SetShown(SceneObject? obj, bool shown)
    {
        if (obj != null && obj.ActiveSelf != shown)
            obj.SetActive(shown);
    }
}
