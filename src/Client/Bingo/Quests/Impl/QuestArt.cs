using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.UI;
using Project.Lobby;
using Quests.API;

namespace Quests.Impl;

/// <summary>The quests' own looks: one drawn emblem per trigger type the views know.</summary>
public static class QuestArt
{
    const string IconsFolder = "Art/Quests/quest_";

    /// <summary>The five trigger types the views know by name, each with its emblem among the built-in pictures.</summary>
    public static readonly string[] Emblems = [QuestTriggerNames.UseBoosters, QuestTriggerNames.Rounds, QuestTriggerNames.Bingo, QuestTriggerNames.Xp, QuestTriggerNames.WatchAds];

    /// <summary>One emblem per known trigger type under the node, each inactive; the list says which is which.</summary>
    public static List<IconByCode> EmblemSet(NodeBuilder node, float size)
    {
        var icons = new List<IconByCode>();
        foreach (var trigger in Emblems)
        {
            var disc = node.Image("Icon_" + trigger, BuiltInResources.Load<Sprite>(IconsFolder + trigger)).Center(0, 0).Size(size, size);
            disc.Get<Image>().RaycastTarget = false;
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
