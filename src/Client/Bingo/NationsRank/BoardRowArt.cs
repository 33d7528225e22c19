using System.Globalization;
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace NationsRank;

/// <summary>
/// What the player and the country rows of the World Tournament boards have in common: the band, the own row's
/// highlight, place and cup, flag, name, the place-change markers and the score.
/// </summary>
public static class BoardRowArt
{
    public readonly record struct Parts(
        NodeBuilder Node, NodeBuilder Highlight, TextBase Place, Image Cup, NodeBuilder Flag, TextBase Name,
        (SceneObject Marker, TextBase Number) Up, (SceneObject Marker, TextBase Number) Down, NodeBuilder None, NodeBuilder Score, TextBase ScoreText);

    /// <summary>On a phone a board is shown small: a row's words take this share of its height there, at which they read.</summary>
    public const float PhoneText = 0.5f;

    /// <summary>Builds the row in drawing order; <paramref name="scoreIcon"/> goes into the score before its number.</summary>
    public static Parts Build(NodeBuilder parent, string name, float width, float height, Action<NodeBuilder>? scoreIcon = null)
    {
        var node = parent.Shape(name, new ShapeStyle(LobbyArt.Dusk.WithAlpha(0.85f), height * 0.3f, 2f, LobbyArt.Lilac.WithAlpha(0.35f))).Top(0, 0).Size(width, height);
        node.Get<Shape>().RaycastTarget = false;
        var highlight = node.Shape("ActiveBg", new ShapeStyle(LobbyArt.Gold, height * 0.3f, 3f, Color.White, GradientTop: Color.FromHex("#FFE58A"), GradientBottom: LobbyArt.Amber)).Stretch();
        highlight.Get<Shape>().RaycastTarget = false;
        // The league's cup stands before the place, never over it: a silver or bronze row shows both.
        var cup = node.Image("Cup", null).Left(6, 0).Size(height * 0.74f, height * 0.74f).Get<Image>();
        (cup.RaycastTarget, cup.PreserveAspect) = (false, true);
        var placeNode = node.Label("Place", "1", height * 0.42f, Color.White).Left(height * 0.8f, 0).Size(height * 1.0f, height).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f);
        var place = placeNode.Get<TextBase>();
        if (place is Text placeText)
            (placeText.Wrap, placeText.AutoSize, placeText.MinSize, placeText.MaxSize) = (false, true, height * 0.24f, height * 0.42f);
        placeNode.OnPhone(p => p.FontSize(height * PhoneText).MinFontSize(height * 0.44f));
        var flag = node.Image("Flag", null).Left(height * 1.85f, 0).Size(height * 0.9f, height * 0.6f);
        flag.Get<Image>().RaycastTarget = false;
        // A name too long for the phone's size ends in "..." there.
        var label = node.Label("Name", "", height * 0.4f, Color.White, TextAlignment.MiddleLeft).Stretch(height * 2.9f, 0, width * 0.42f, 0)
            .Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).OnPhone(p => p.FontSize(height * PhoneText).Overflow(HorizontalOverflow.Wrap, VerticalOverflow.Ellipsis)).Get<TextBase>();
        var up = Move(node, "Up", "\u25B2", LobbyArt.Mint, width, height);
        var down = Move(node, "Down", "\u25BC", LobbyArt.Rose, width, height);
        var none = node.Label("None", "\u2014", height * 0.34f, LobbyArt.Lilac).Right(-width * 0.3f, 0).Size(height * 1.2f, height).OnPhone(p => p.FontSize(height * PhoneText));
        var score = node.Node("CupScore").Right(-14, 0).Size(width * 0.26f, height);
        scoreIcon?.Invoke(score);
        var number = score.Label("Score", "0", height * 0.4f, Color.White, TextAlignment.MiddleRight).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f)
            .OnPhone(p => p.FontSize(height * PhoneText)).Get<TextBase>();
        return new Parts(node, highlight, place, cup, flag, label, up, down, none, score, number);
    }

    /// <summary>Shows the marker of the move since the last standing, with its number; none at all unless <paramref name="shown"/>.</summary>
    public static void ShowMove(int change, bool shown, SceneObject? up, SceneObject? none, SceneObject? down, TextBase? upNumber, TextBase? downNumber)
    {
        up?.SetActive(shown && change > 0);
        none?.SetActive(shown && change == 0);
        down?.SetActive(shown && change < 0);
        if (change > 0 && upNumber != null)
            upNumber.Text = change.ToString(CultureInfo.InvariantCulture);
        if (change < 0 && downNumber != null)
            downNumber.Text = change.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A place-change marker: an arrow and the number of places beside it.</summary>
    static (SceneObject Marker, TextBase Number) Move(NodeBuilder parent, string name, string arrow, Color color, float width, float height)
    {
        var marker = parent.Node(name).Right(-width * 0.3f, 0).Size(height * 1.2f, height);
        marker.Label("Arrow", arrow, height * 0.3f, color).Left(0, 0).Size(height * 0.4f, height).OnPhone(p => p.Size(height * 0.5f, height).FontSize(height * PhoneText));
        var number = marker.Label("Text", "", height * 0.32f, color, TextAlignment.MiddleLeft).Stretch(height * 0.42f, 0, 0, 0)
            .OnPhone(p => p.Stretch(height * 0.52f, 0, 0, 0).FontSize(height * PhoneText)).Get<TextBase>();
        marker.Inactive();
        return (marker.Object, number);
    }
}
