using Platform.Assets;
using Platform.Localization;
using Platform.Text;
using Platform.UI;
using Project.Lobby;
using Quests.Impl;

namespace Rewards.Impl;

public sealed partial class RewardsQuestProgressBehaviour
{
    // The award line is the button's width and 20 more: two icons of 28 and three gaps of 4 leave 44 for each amount.
    const float AmountWidth = 44f;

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
        // The row sizes its parts to their layout widths: left at their own width, the amounts ran into the next quest's.
        (awardLayout.ChildAlignment, awardLayout.ForceExpandWidth, awardLayout.ForceExpandHeight, awardLayout.ControlChildWidth) = (ChildAlignment.MiddleCenter, false, false, true);
        RewardsArt.TicketIcon(award, "TicketIcon", 28f).LayoutSize(28f, 28f);
        Amount(award, "Tickets");
        RewardsArt.BoosterIcon(award, "BoosterIcon", 28f).LayoutSize(28f, 28f);
        Amount(award, "Boosters");
        award.Inactive();
        view._buttonTemplate = template.Object;
        view._collectHint = node.Label("CollectHint", "", 26f, RewardsArt.Cream).Localized(CollectTerm).Bottom(0, 10).Size(720f, 32f).Inactive().Object;
        return view;
    }

    /// <summary>An amount beside its icon: it keeps to its own slot and shrinks there, so that two amounts never run together.</summary>
    static void Amount(NodeBuilder row, string name)
    {
        var text = row.Label(name, "", 26f, RewardsArt.Gold, TextAlignment.MiddleLeft).LayoutSize(AmountWidth, 30f).Outline(LobbyArt.Ink, 1.5f, -1.5f).Get<TextBase>();
        (text.Wrap, text.AutoSize, text.MinSize, text.MaxSize) = (false, true, 12f, 26f);
    }
}
