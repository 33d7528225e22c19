using System.Numerics;
using Platform.Assets;
using Platform.UI;

namespace Rewards.Impl;

/// <summary>The tickets and boosters icons of a flying-award section, with their counters and the anchor they fly to.</summary>
static class RewardsAwardIcons
{
    const float AmountSeconds = 0.8f;

    public static void Build(NodeBuilder panel, RewardsFlyingAwardBehaviour view)
    {
        var anchor = panel.Node("FlyAnchor").Center(0f, -110f).Size(110f, 110f).Object.Rect;
        var tickets = RewardsArt.TicketIcon(panel, "TicketsIcon", 90f).Bottom(-120f, 40f).Inactive().Object.Rect;
        var boosters = RewardsArt.BoosterIcon(panel, "BoostersIcon", 90f).Bottom(120f, 40f).Inactive().Object.Rect;
        var ticketsCounter = Counter(panel, "TicketsCounter");
        var boostersCounter = Counter(panel, "BoostersCounter");
        view.SetFlyingParts(tickets, ticketsCounter, boosters, boostersCounter, anchor);
    }

    static AnimatedCounterBehaviour Counter(NodeBuilder panel, string name)
    {
        var counter = RewardsArt.Counter(panel, name, 44f, RewardsArt.Cream, "+");
        counter.Owner.Rect.AnchorMin = counter.Owner.Rect.AnchorMax = counter.Owner.Rect.Pivot = new Vector2(0.5f, 0.5f);
        counter.Owner.Rect.AnchoredPosition = new Vector2(0f, -180f);
        counter.Owner.Rect.SizeDelta = new Vector2(200f, 56f);
        // The amount stands this long once its icon has landed: the default quarter second is gone before it is read.
        counter.TweenDuration = AmountSeconds;
        counter.Owner.SetActive(false);
        return counter;
    }
}
