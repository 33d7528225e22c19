using Platform.Assets;
using Platform.Localization;
using Platform.UI;
using Project.Lobby;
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
        var template = ChallengeElementBehaviour.BuildTemplate(holder, "QuestButton").LayoutSize(ChallengeElementBehaviour.Width, ChallengeElementBehaviour.Height);
        // Under each quest, what the phases the round reached pay: the screen only shows it, the Challenges collect it.
        var award = template.Node("Award").Bottom(0, -36).Size(ChallengeElementBehaviour.Width + 20, 30).Row(4f);
        var awardLayout = award.Get<HorizontalLayout>();
        (awardLayout.ChildAlignment, awardLayout.ForceExpandWidth, awardLayout.ForceExpandHeight) = (ChildAlignment.MiddleCenter, false, false);
        RewardsArt.TicketIcon(award, "TicketIcon", 28f).LayoutSize(28f, 28f);
        award.Label("Tickets", "", 26f, RewardsArt.Gold).LayoutSize(52f, 30f).Outline(LobbyArt.Ink, 1.5f, -1.5f);
        RewardsArt.BoosterIcon(award, "BoosterIcon", 28f).LayoutSize(28f, 28f);
        award.Label("Boosters", "", 26f, RewardsArt.Gold).LayoutSize(36f, 30f).Outline(LobbyArt.Ink, 1.5f, -1.5f);
        award.Inactive();
        view._buttonTemplate = template.Object;
        view._collectHint = node.Label("CollectHint", "", 26f, RewardsArt.Cream).Localized(CollectTerm).Bottom(0, 10).Size(720f, 32f).Inactive().Object;
        return view;
    }
}
