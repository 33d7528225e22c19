/*
 * Builds the quests banner and assigns the fields through which the rest of the class shows each
 * quest. The texts start empty and the panel inactive, since ShowQuest writes the goal and
 * progress for one quest at a time. The flying award icons are added last, to the finished node
 * and view.
 */
using Platform;
using Platform.Assets;
using Platform.UI;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Quests.Impl;

namespace Rewards.Impl;

public sealed partial class RewardsQuestsBehaviour
{
    /// <summary>A banner of the quest reached: its emblem, its goal and progress, and the award icons that fly from it.</summary>
    internal static RewardsQuestsBehaviour Build(NodeBuilder parent)
    {
        var node = RewardsArt.Panel(parent, "Quests", 760f, 480f).Center(-240f, 40f).Inactive();
        var view = node.Object.AddComponent<RewardsQuestsBehaviour>();
        view.ShowDuration = 0.4f;
        RewardsArt.Title(node, "Title", "CHALLENGE REWARD", 56f).Top(0f, -24f).Size(700f, 72f).Localized("REWARDS_CHALLENGE_REWARD", TextModifier.UpperCase);
        var emblems = node.Node("Emblem").Top(-250f, -110f).Size(130f, 130f);
        // ShowQuests looks up each trigger type in this set, so a type without an emblem here is
        // not presented.
        view._quests = QuestArt.EmblemSet(emblems, 130f);
        var description = node.Text("Description", "", 40f, RewardsArt.Cream, TextAlignment.MiddleLeft).Top(90f, -110f).Size(480f, 130f)
            .Outline(new Color(0f, 0f, 0f, 0.5f), 2f, -2f);
        // The text and its parameters sit on the same object: the term chooses the sentence and
        // the parameter supplies its amount.
        view._descriptionLoc = description.Object.AddComponent<LocalizedText>();
        view._descriptionParams = description.Object.AddComponent<LocalizationParams>();
        view._txtProgress = node.Text("Progress", "", 44f, RewardsArt.Gold, TextAlignment.MiddleCenter).Center(0f, -20f).Size(400f, 60f)
            .Outline(new Color(0.25f, 0.12f, 0f, 0.8f), 2f, -2f).Get<TextBase>();
        RewardsAwardIcons.Build(node, view);
        return view;
    }
}
