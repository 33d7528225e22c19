using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;
using Project.UI;

namespace Quests.Impl;

public sealed partial class ChallengeElementBehaviour
{
    public const float Width = 136f;
    public const float Height = 176f;

    /// <summary>A button of the quest strips: a round emblem of the trigger type, a progress bar under it and the time left.</summary>
    public static NodeBuilder BuildTemplate(NodeBuilder parent, string name)
    {
        var tile = parent.Node(name).Size(Width, Height);
        tile.Add(out ChallengeElementBehaviour view);
        var button = tile.Button("BtnShowQuest", null).Stretch().OnClick(view, nameof(OnClickShowQuest));
        button.Get<Image>().Color = Color.White.WithAlpha(0f);
        var emblems = tile.Node("Emblems").Top(0, -8).Size(104, 104);
        view._iconsByCode = QuestArt.EmblemSet(emblems, 104);
        QuestArt.Bar(tile, "Progress", 120, 22, out var bar).Top(0, -122);
        bar.EnumType = ProgressBarType.CurrentMax;
        view._progressBar = bar;
        // The time left is the tile's smallest text: larger on a phone, where the time still fits the tile's width.
        var time = tile.Label("TimeLeft", "", 24, LobbyArt.Cream).Bottom(0, 0).Size(Width, 30).Outline(LobbyArt.Ink, 1.5f, -1.5f)
            .OnPhone(p => p.Bottom(0, -2).Size(Width + 4, 34).FontSize(28f));
        view._txtTimeLeft = time.Get<TextBase>();
        // A reached phase not yet collected: the lobby's badge, so a reward does not wait unseen behind the tile.
        var mark = tile.CountBadge("AwardMark", 44f, 58f).TopRight(0, 0);
        mark.Object.Rect.Find("Count")!.Owner.GetComponent<Text>()!.Text = "!";
        view._awardMark = mark.Inactive().Object;
        return tile;
    }
}
