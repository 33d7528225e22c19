using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Rewards.Impl;

/// <summary>A summary tile of tickets and boosters won from one source: the gift boxes, the wheel or a card pack.</summary>
public sealed class RewardsTileFinalBehaviour : RewardsBaseBehaviour
{
    [Serialized] TextBase? _txtTickets;
    [Serialized] TextBase? _txtBoosters;

    public void SetInfo(int tickets, int boosters)
    {
        if (_txtTickets != null)
            _txtTickets.Text = RewardsFinalBehaviour.Number(tickets);
        if (_txtBoosters != null)
        {
            _txtBoosters.Text = RewardsFinalBehaviour.Number(boosters);
            _txtBoosters.Owner.SetActive(boosters > 0);
        }
    }

    /// <summary>The tile frame of the summary: a small panel with its caption.</summary>
    internal static NodeBuilder Tile(NodeBuilder parent, string name, string caption, float x)
    {
        var node = RewardsArt.Panel(parent, name, 200f, 220f).Center(x, 40f).Inactive();
        // On a phone a long caption takes two lines at a size that reads there.
        var words = node.Text("Caption", "", 24f, RewardsArt.Gold, TextAlignment.MiddleCenter).Localized(caption).Top(0f, -8f).Size(190f, 34f);
        var text = words.Get<TextBase>();
        // A long caption ("NIVEAU SUPÉRIEUR") shrinks on its one line on a desktop, no smaller than reads there.
        (text.Wrap, text.AutoSize, text.MinSize, text.MaxSize) = (false, true, 18f, 24f);
        words.OnPhone(p => p.Top(0f, -2f).Size(196f, 66f).FontSize(RewardsArt.PhoneText).MinFontSize(RewardsArt.PhoneText).Overflow(HorizontalOverflow.Wrap, VerticalOverflow.Overflow));
        text.LineSpacing = 0.85f;
        return node;
    }

    internal static RewardsTileFinalBehaviour Build(NodeBuilder parent, string name, string caption, float x)
    {
        var node = Tile(parent, name, caption, x);
        var view = node.Object.AddComponent<RewardsTileFinalBehaviour>();
        RewardsArt.TicketIcon(node, "TicketIcon", 56f).Center(-48f, 10f);
        RewardsArt.BoosterIcon(node, "BoosterIcon", 56f).Center(48f, 10f);
        view._txtTickets = node.Text("Tickets", "0", 30f, RewardsArt.Cream, TextAlignment.MiddleCenter).Bottom(-48f, 20f).Size(90f, 40f).OnPhone(p => p.FontSize(RewardsArt.PhoneText)).Get<TextBase>();
        view._txtBoosters = node.Text("Boosters", "0", 30f, RewardsArt.Cream, TextAlignment.MiddleCenter).Bottom(48f, 20f).Size(90f, 40f).OnPhone(p => p.FontSize(RewardsArt.PhoneText)).Get<TextBase>();
        return view;
    }
}
