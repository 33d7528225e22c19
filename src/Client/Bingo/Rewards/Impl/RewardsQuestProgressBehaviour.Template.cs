using Platform.Assets;
using Platform.Localization;
using Platform.UI;
using Quests.Impl;

namespace Rewards.Impl;

public sealed partial class RewardsQuestProgressBehaviour
{
    /// <summary>A banner with a row of quest buttons, made from a button kept inactive.</summary>
    internal static RewardsQuestProgressBehaviour Build(NodeBuilder parent)
    {
        var node = RewardsArt.Panel(parent, "QuestProgress", 760f, 400f).Center(-240f, 40f).Inactive();
        var view = node.Object.AddComponent<RewardsQuestProgressBehaviour>();
        view.ShowDuration = 2.2f;
        RewardsArt.Title(node, "Title", "CHALLENGES", 56f).Top(0f, -24f).Size(700f, 72f).Localized("CHALLENGES", TextModifier.UpperCase);
        var row = node.Node("Buttons").Center(0f, -30f).Size(720f, ChallengeElementBehaviour.Height).Row(24f);
        var layout = row.Get<HorizontalLayout>();
        (layout.ChildAlignment, layout.ForceExpandWidth, layout.ForceExpandHeight) = (ChildAlignment.MiddleCenter, false, false);
        view._container = row.Object.Rect;
        var holder = node.Node("Templates").Inactive();
        view._buttonTemplate = ChallengeElementBehaviour.BuildTemplate(holder, "QuestButton").LayoutSize(ChallengeElementBehaviour.Width, ChallengeElementBehaviour.Height).Object;
        return view;
    }
}
