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

    // On a phone each kind takes a line of its own under the button, its icon and amount large enough to read.
    const float PhoneIcon = 34f;
    const float PhoneAmountWidth = 96f;
    const float PhoneLine = 40f;

    /// <summary>A banner with a row of quest buttons, made from a button kept inactive.</summary>
    internal static RewardsQuestProgressBehaviour Build(NodeBuilder parent)
    {
        var node = RewardsArt.Panel(parent, "QuestProgress", 760f, 400f).Center(-240f, 40f).OnPhone(p => p.Size(760f, 480f)).Inactive();
        var view = node.Object.AddComponent<RewardsQuestProgressBehaviour>();
        view.ShowDuration = 2.2f;
        RewardsArt.Title(node, "Title", "CHALLENGES", 56f).Top(0f, -24f).Size(700f, 72f).Localized("CHALLENGES", TextModifier.UpperCase);
        var row = node.Node("Buttons").Center(0f, -30f).Size(720f, ChallengeElementBehaviour.Height).OnPhone(p => p.Center(0f, 40f)).Row(24f);
        var layout = row.Get<HorizontalLayout>();
        (layout.ChildAlignment, layout.ForceExpandWidth, layout.ForceExpandHeight) = (ChildAlignment.MiddleCenter, false, false);
        view._container = row.Object.Rect;
        var holder = node.Node("Templates").Inactive();
        var template = ChallengeElementBehaviour.BuildTemplate(holder, "QuestButton").LayoutSize(ChallengeElementBehaviour.Width, ChallengeElementBehaviour.Height);
        // Under each quest, what the phases the round reached pay: the screen only shows it, the Challenges collect it.
        var award = template.Node("Award").Bottom(0, -36).Size(ChallengeElementBehaviour.Width + 20, 30)
            .OnPhone(p => p.Bottom(0, -6 - (2 * PhoneLine)).Size(ChallengeElementBehaviour.Width, 2 * PhoneLine)).Row(4f);
        var awardLayout = award.Get<HorizontalLayout>();
        // The row sizes its parts to their layout widths: left at their own width, the amounts ran into the next quest's.
        (awardLayout.ChildAlignment, awardLayout.ForceExpandWidth, awardLayout.ForceExpandHeight, awardLayout.ControlChildWidth) = (ChildAlignment.MiddleCenter, false, false, true);
        Icon(RewardsArt.TicketIcon(award, "TicketIcon", 28f));
        Amount(award, "Tickets");
        Icon(RewardsArt.BoosterIcon(award, "BoosterIcon", 28f));
        Amount(award, "Boosters");
        award.Inactive();
        view._buttonTemplate = template.Object;
        var hint = node.Label("CollectHint", "", 26f, RewardsArt.Cream).Localized(CollectTerm).Bottom(0, 10).Size(720f, 32f);
        // One line in a window, a little smaller where the language needs it ("Herausforderungen"); two lines on a phone.
        var hintText = hint.Get<TextBase>();
        (hintText.Wrap, hintText.AutoSize, hintText.MinSize, hintText.MaxSize) = (false, true, 18f, 26f);
        hint.OnPhone(p => p.Bottom(0f, 4f).Size(720f, 2 * PhoneLine).FontSize(RewardsArt.PhoneText).MinFontSize(RewardsArt.PhoneText)
            .Overflow(HorizontalOverflow.Wrap, VerticalOverflow.Overflow));
        view._collectHint = hint.Inactive().Object;
        return view;
    }

    /// <summary>An amount beside its icon: it keeps to its own slot and shrinks there, so that two amounts never run together.</summary>
    static void Amount(NodeBuilder row, string name)
    {
        var label = row.Label(name, "", 26f, RewardsArt.Gold, TextAlignment.MiddleLeft).Size(AmountWidth, 30f).LayoutSize(AmountWidth, 30f).Outline(LobbyArt.Ink, 1.5f, -1.5f);
        var text = label.Get<TextBase>();
        (text.Wrap, text.AutoSize, text.MinSize, text.MaxSize) = (false, true, 12f, 26f);
        label.OnPhone(p => p.Size(PhoneAmountWidth, PhoneLine).PreferredSize(PhoneAmountWidth, PhoneLine).FontSize(RewardsArt.PhoneText).MinFontSize(RewardsArt.PhoneText));
    }

    static void Icon(NodeBuilder icon) =>
        icon.LayoutSize(28f, 28f).OnPhone(p => p.Size(PhoneIcon, PhoneIcon).PreferredSize(PhoneIcon, PhoneIcon));
}
