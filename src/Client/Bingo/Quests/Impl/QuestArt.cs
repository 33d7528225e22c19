using Platform;
using Platform.Assets;
using Platform.UI;
using Project.Lobby;
using Quests.API;

namespace Quests.Impl;

/// <summary>The quests' own looks: one coloured emblem per trigger type the views know, drawn from shapes and glyphs.</summary>
public static class QuestArt
{
    /// <summary>The five trigger types the views know by name, with their emblem's colours and glyph.</summary>
    public static readonly (string TriggerType, Color Top, Color Bottom, string Glyph)[] Emblems =
    [
        (QuestTriggerNames.UseBoosters, LobbyArt.Sky, LobbyArt.Ocean, "\u26A1"),
        (QuestTriggerNames.Rounds, LobbyArt.Mint, LobbyArt.Leaf, "\u25B6"),
        (QuestTriggerNames.Bingo, LobbyArt.Rose, LobbyArt.Berry, "\u2605"),
        (QuestTriggerNames.Xp, LobbyArt.Gold, LobbyArt.Amber, "\u25B2"),
        (QuestTriggerNames.WatchAds, LobbyArt.Lilac, LobbyArt.Violet, "\u25A0"),
    ];

    /// <summary>One emblem per known trigger type under the node, each inactive; the list says which is which.</summary>
    public static List<IconByCode> EmblemSet(NodeBuilder node, float size)
    {
        var icons = new List<IconByCode>();
        foreach (var (trigger, top, bottom, glyph) in Emblems)
        {
            var disc = node.Shape("Icon_" + trigger, new ShapeStyle(bottom, 0f, 4f, Color.White.WithAlpha(0.9f), ShapeKind.Ellipse, GradientTop: top, GradientBottom: bottom))
                .Center(0, 0).Size(size, size);
            disc.Get<Shape>().RaycastTarget = false;
            disc.Label("Glyph", glyph, size * 0.5f, Color.White).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f);
            disc.Inactive();
            icons.Add(new IconByCode { TriggerType = trigger, Icon = disc.Object });
        }
        return icons;
    }

    /// <summary>A rounded track with its fill at the left, and the progress bar view that sizes the fill.</summary>
    public static NodeBuilder Bar(NodeBuilder parent, string name, float width, float height, out Project.UI.ProgressBarBehaviour bar)
    {
        var track = parent.Shape(name, new ShapeStyle(LobbyArt.Night, height / 2f, 2f, LobbyArt.Lilac.WithAlpha(0.7f))).Size(width, height);
        track.Get<Shape>().RaycastTarget = false;
        var fill = track.Shape("Fill", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Left(3, 0).Size(width - 6, height - 6);
        fill.Get<Shape>().RaycastTarget = false;
        track.Add<Project.UI.ProgressBarBehaviour>(p => p.TransformProgress = fill.Object.Rect);
        bar = track.Get<Project.UI.ProgressBarBehaviour>();
        return track;
    }
}
