using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Text;
using Platform.UI;

namespace Project.Lobby;

/// <summary>Builder steps shared by the lobby's view templates.</summary>
public static class LobbyTemplates
{
    const string LabelName = "Label";

    /// <summary>A button drawn as a shape; a label, when given, is a centred child text named "Label".</summary>
    public static NodeBuilder ShapeButton(this NodeBuilder node, string name, ShapeStyle style, string? label = null, float labelSize = 34f)
    {
        var child = node.Shape(name, style);
        var shape = child.Get<Shape>();
        child.Add<Button>(b => b.TargetGraphic = shape);
        if (label is not null)
            child.Text(LabelName, label, labelSize, Color.White).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).Get<TextBase>().RaycastTarget = false;
        return child;
    }

    /// <summary>A round icon: a coloured disc with a glyph on it.</summary>
    public static NodeBuilder Icon(this NodeBuilder node, string name, Color fill, string glyph, float size)
    {
        var icon = node.Shape(name, LobbyArt.Disc(fill, Color.White)).Size(size, size);
        icon.Get<Shape>().RaycastTarget = false;
        var text = icon.Text("Glyph", glyph, size * (glyph.Length > 2 ? 0.36f : 0.55f), Color.White).Stretch().Get<TextBase>();
        text.RaycastTarget = false;
        text.HorizontalOverflow = HorizontalOverflow.Overflow;
        return icon;
    }

    /// <summary>The full-screen mark: a window's four corners as brackets, centred in its parent.</summary>
    public static NodeBuilder FullScreenMark(this NodeBuilder node, string name, float size, Color color)
    {
        var mark = node.Node(name).Center().Size(size, size);
        var (arm, thick) = (size * 0.38f, size * 0.14f);
        var style = new ShapeStyle(color, thick / 2f);
        foreach (var (corner, sx, sy) in new[] { ("TopLeft", -1f, 1f), ("TopRight", 1f, 1f), ("BottomLeft", -1f, -1f), ("BottomRight", 1f, -1f) })
        {
            var (edgeX, edgeY) = (sx * (size - thick) / 2f, sy * (size - thick) / 2f);
            mark.Shape(corner + "Across", style).Center(sx * (size - arm) / 2f, edgeY).Size(arm, thick).Get<Shape>().RaycastTarget = false;
            mark.Shape(corner + "Down", style).Center(edgeX, sy * (size - arm) / 2f).Size(thick, arm).Get<Shape>().RaycastTarget = false;
        }
        return mark;
    }

    /// <summary>The popups' close button: a rose disc with a white cross.</summary>
    public static NodeBuilder CloseButton(this NodeBuilder node, string name, float size) =>
        node.ShapeButton(name, LobbyArt.Disc(LobbyArt.Rose, Color.White), "\u2715", size * 0.5f).Size(size, size);

    /// <summary>A small red counter badge with its number text "Count"; a phone size, when given, is its size on a phone.</summary>
    public static NodeBuilder CountBadge(this NodeBuilder node, string name, float size = 46f, float? phoneSize = null)
    {
        var badge = node.Shape(name, LobbyArt.Badge).Size(size, size);
        badge.Get<Shape>().RaycastTarget = false;
        var count = badge.Text("Count", "", size * 0.55f, Color.White).Stretch();
        count.Get<TextBase>().RaycastTarget = false;
        if (phoneSize is { } phone)
        {
            badge.OnPhone(p => p.Size(phone, phone));
            count.OnPhone(p => p.FontSize(phone * 0.55f));
        }
        return badge;
    }

    /// <summary>A text that takes no taps.</summary>
    public static NodeBuilder Label(this NodeBuilder node, string name, string text, float size, Color color, TextAlignment align = TextAlignment.MiddleCenter)
    {
        var label = node.Text(name, text, size, color, align);
        label.Get<TextBase>().RaycastTarget = false;
        return label;
    }

    /// <summary>
    /// A modal popup's frame: a shade over the screen, a card in its middle with the title text "Title" and a close
    /// button "BtnClose" in its corner; returns the card.
    /// </summary>
    public static NodeBuilder PopupFrame(this NodeBuilder root, float width, float height, out Text title, out NodeBuilder close)
    {
        root.Shape("Shade", new ShapeStyle(LobbyArt.Shade)).Stretch();
        var card = root.Shape("Panel", LobbyArt.Card).Center(0, 0).Size(width, height).Add<PhoneFit>();
        var ribbon = card.Shape("Ribbon", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Top(0, 36).Size(width * 0.7f, 84);
        ribbon.Get<Shape>().RaycastTarget = false;
        title = ribbon.Label("Title", "", 44, Color.White).Stretch(20, 0, 20, 0).Outline(LobbyArt.Ink, 2f, -2f).Get<Text>();
        // A title longer than its ribbon ("AGGIORNAMENTO IN CORSO") shrinks a little, then takes a second line,
        // rather than run over the ribbon's ends or down to an unreadable size.
        (title.Wrap, title.AutoSize, title.MinSize, title.MaxSize) = (true, true, 28f, 44f);
        close = card.CloseButton("BtnClose", 78).TopRight(24, 24);
        return card;
    }

    /// <summary>Puts a term on a popup's title; titles read in capitals whatever case the term is written in.</summary>
    public static LocalizedText TitleTerm(this Text title, string term = "")
    {
        var localized = title.Owner.AddComponent<LocalizedText>();
        (localized.Term, localized.Modifier) = (term, TextModifier.UpperCase);
        return localized;
    }
}
