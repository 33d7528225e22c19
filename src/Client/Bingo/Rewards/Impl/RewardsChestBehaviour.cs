/*
 * Plays the opening of the round's chests and hands what they pay to the awarded-items panel.
 * Build creates the hidden panel, and SetAwards must run before the animations because it stores
 * the awards, the doubling flag and the resting pose of the two prize icons. ShowDoubleAll lands
 * the badge, and FlyAwards then runs OpenChest once per award. OpenChest builds a single sequence,
 * to which Fly adds the ticket part and then the booster part, and it waits for that sequence's
 * length before the next chest starts. The two icons and their counters are reused from chest to
 * chest, so Reset puts them back at the start of each opening.
 */
using System.Collections;
using System.Numerics;
using Platform;
using Platform.Animation;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>
/// The gift-box step: the round's chests open one after the other, each award (doubled under Double Payout) rising
/// out of the chest and flying into the awarded-items panel.
/// </summary>
public sealed class RewardsChestBehaviour : RewardsBaseBehaviour
{
    const string OpenTrigger = "Open";

    /// <summary>
    /// Seconds for a prize to rise to the anchor, and again for its flight to the panel.
    /// </summary>
    [Serialized] float _applyChestAwardsDuration = 0.3f;
    [Serialized] float _doubleAllAnimationDelay = 0.2f;
    [Serialized] float _doubleAllAnimationDuration = 0.5f;
    [Serialized] AnimatedCounterBehaviour? _ticketsCounter;
    [Serialized] AnimatedCounterBehaviour? _boostersCounter;
    [Serialized] AnimatedCounterBehaviour? _amountCounter;
    [Serialized] RectTransform? _tickets;
    [Serialized] RectTransform? _boosters;
    [Serialized] RectTransform? _doubleAll;
    [Serialized] RectTransform? _chest;
    [Serialized] RectTransform? _anchor;
    [Serialized] RectTransform? _doubleAllAnchor;
    /// <summary>
    /// The four defaults hold the icons' resting size and local position as read in SetAwards.
    /// Reset needs them because a flight leaves the icon at the size and place of its target.
    /// </summary>
    Vector2 _defaultTicketsSize;
    Vector3 _defaultTicketsPosition;
    Vector2 _defaultBoostersSize;
    Vector3 _defaultBoostersPosition;
    bool _isDoubleAll;
    AwardData[] _awards = [];

    /// <summary>
    /// Starts at the number of awards and drops by one during each opening; it is 0 when there is
    /// no counter.
    /// </summary>
    public int ChestsLeft => _amountCounter?.Value ?? 0;

    /// <summary>
    /// Call this while the icons are still at rest, since their current size and position are taken
    /// as the pose that Reset restores. An empty array sets the count to 0, and FlyAwards then
    /// opens nothing.
    /// </summary>
    public void SetAwards(AwardData[] awards, bool isDoubleAll)
    {
        (_awards, _isDoubleAll) = (awards, isDoubleAll);
        if (_tickets != null)
            (_defaultTicketsSize, _defaultTicketsPosition) = (_tickets.SizeDelta, _tickets.LocalPosition);
        if (_boosters != null)
            (_defaultBoostersSize, _defaultBoostersPosition) = (_boosters.SizeDelta, _boosters.LocalPosition);
        _amountCounter?.SetValue(awards.Length);
    }

    /// <summary>The Double Payout badge lands on the chest; returns the seconds it takes.</summary>
    public float ShowDoubleAll()
    {
        // The animator is off while the tweens move the chest and the badge; OpenChest turns it on
        // again before setting its trigger.
        if (Owner.GetComponent<Animator>() is { } animator)
            animator.Enabled = false;
        // With a part missing there is nothing to play, so the caller is told to wait no time.
        if (_doubleAll == null || _doubleAllAnchor == null || _chest == null)
            return 0f;
        var badge = _doubleAll;
        var punch = new Vector3(-0.2f, -0.2f, 0f);
        // Appended steps run one after another and joined ones alongside the step before them.
        // With the default fields that is 0.2 s of delay, 0.5 s of jump, 0.5 s of punches and 0.2
        // s of delay, 1.4 s in all.
        var sequence = NewSequence()
            .AppendInterval(_doubleAllAnimationDelay)
            .AppendCallback(() =>
            {
                badge.Owner.SetActive(true);
                PlaySound("swish");
            })
            .Append(badge.JumpTo(_doubleAllAnchor.Position, 1f, 1, _doubleAllAnimationDuration))
            .Join(badge.SizeTo(_doubleAllAnchor.SizeDelta, _doubleAllAnimationDuration))
            .AppendCallback(() => PlaySound("two_x_all_activate"))
            .Append(_chest.PunchScale(punch, 0.5f, 1, 0.5f))
            .Join(badge.PunchScale(punch, 0.5f, 1, 0.5f))
            .Join(badge.PunchPosition(new Vector3(50f, 0f, 0f), 0.5f, 1, 0.5f))
            .AppendInterval(_doubleAllAnimationDelay);
        return Seconds(sequence);
    }

    /// <summary>Opens every chest in turn; after the last one the badge fades away.</summary>
    public IEnumerator FlyAwards(RewardsAwardedItemsBehaviour awardedItems)
    {
        // Yielding the inner routine makes the chests open strictly in turn, which the shared
        // icons and counters depend on.
        foreach (var award in _awards)
            yield return OpenChest(award, awardedItems);
        // The fade is started but not waited for, so this routine ends while the badge is still
        // fading. It changes only the alpha of the first graphic found; the badge object stays
        // active.
        if (_isDoubleAll && _doubleAll?.Owner.GetComponentInChildren<Graphic>() is { } badge)
            NewSequence().Append(badge.FadeTo(0f, 0.2f));
    }

    public void PlaySoundPuzzleChestOpen() => PlaySound("puzzle_chest_open");

    IEnumerator OpenChest(AwardData award, RewardsAwardedItemsBehaviour awardedItems)
    {
        // The whole opening is laid out in advance, so anything that must happen at its moment
        // sits in a callback. With both prizes and default fields it lasts 1 s, then 0.6 s plus
        // the counter's tween time for each prize, then 0.2 s.
        var sequence = NewSequence();
        sequence.AppendCallback(() =>
        {
            // Both icons are reset, even if this award pays only one kind, so nothing from the
            // previous chest stays on screen.
            Reset(_tickets, _defaultTicketsSize, _defaultTicketsPosition);
            Reset(_boosters, _defaultBoostersSize, _defaultBoostersPosition);
            _ticketsCounter?.Clear();
            _boostersCounter?.Clear();
            if (Owner.GetComponent<Animator>() is { } animator)
            {
                animator.Enabled = true;
                animator.SetTrigger(OpenTrigger);
            }
            PlaySound("booster_chest_open");
            if (_chest != null)
                NewSequence().Append(_chest.PunchScale(new Vector3(0.15f, 0.15f, 0f), 0.6f, 3, 0.5f));
        });
        // Gives the chest one second to open before the count drops and the first prize rises.
        sequence.AppendInterval(1f);
        sequence.AppendCallback(() => _amountCounter?.SetValue(_amountCounter.Value - 1));
        // A kind that pays nothing adds no steps and no time. Tickets and boosters go into the
        // same sequence, so the boosters rise only after the tickets have landed.
        if (award.Tickets > 0)
            Fly(sequence, _tickets, _ticketsCounter, award.Tickets, awardedItems.Tickets, "prize_fly", "reward_tickets", awardedItems.AddTickets);
        if (award.Boosters > 0)
            Fly(sequence, _boosters, _boostersCounter, award.Boosters, awardedItems.Boosters, "reward_boosters", "reward_boosters", awardedItems.AddBoosters);
        // Clears the trigger so that it is not still set when the next chest sets it.
        sequence.AppendCallback(() => Owner.GetComponent<Animator>()?.ResetTrigger(OpenTrigger));
        sequence.AppendInterval(0.2f);
        // The sequence plays on its own; this only waits for as long as it should take, so the
        // next chest does not reset icons still in flight.
        yield return Wait.Seconds(Seconds(sequence));
    }

    /// <summary>
    /// Appends one prize's path to the sequence: rise to the anchor, count up, fly to the target,
    /// report to the panel. The amount given to arrive is read from the counter on landing, so
    /// doubling the counter is what doubles the award.
    /// </summary>
    void Fly(Sequence sequence, RectTransform? icon, AnimatedCounterBehaviour? counter, int amount, RectTransform? target, string flySound, string arriveSound, Action<int> arrive)
    {
        // Without the icon, the counter or the anchor nothing is appended, and arrive is not
        // called for this amount.
        if (icon == null || counter == null || _anchor == null)
            return;
        var d = _applyChestAwardsDuration;
        sequence.AppendCallback(() =>
        {
            icon.Owner.SetActive(true);
            counter.Owner.SetActive(true);
            PlaySound("prize_fly_out");
        });
        sequence.Append(icon.MoveTo(_anchor.Position, d).SetEase(Ease.OutQuad));
        sequence.Join(icon.SizeTo(_anchor.SizeDelta, d));
        sequence.AppendCallback(() => counter.SetValue(amount));
        // The counter first gets the plain amount and then twice that: 5 tickets are set as 5,
        // then 10, and 10 is what lands in the panel.
        if (_isDoubleAll)
        {
            sequence.AppendCallback(() =>
            {
                PlaySound("two_x_all_activate");
                if (_doubleAll != null)
                    NewSequence().Append(_doubleAll.PunchScale(new Vector3(1.1f, 1.1f, 1.1f), 0.5f, 1, 1f));
                counter.SetValue(2 * amount);
            });
        }
        // Leaves the counter time to run up to its value before it is hidden and the icon takes
        // off.
        sequence.AppendInterval(counter.TweenDuration);
        sequence.AppendCallback(() =>
        {
            // The flight gets a sequence of its own, built at take-off, so the target's position
            // and size are read at that moment and not when the opening was laid out.
            var flight = NewSequence();
            if (target != null)
            {
                flight.Append(icon.JumpTo(target.Position, 1f, 1, d));
                flight.Join(icon.SizeTo(target.SizeDelta, d));
            }
            counter.Owner.SetActive(false);
            if (counter.Value > 0)
                PlaySound(flySound);
        });
        // The flight runs outside the main sequence, so this interval of the same length holds the
        // landing step back until the icon has arrived. Change the two together. With no target
        // the icon stays put, but the amount still lands.
        sequence.AppendInterval(d);
        sequence.AppendCallback(() =>
        {
            if (counter.Value > 0)
                PlaySound(arriveSound);
            icon.Owner.SetActive(false);
            arrive(counter.Value);
        });
    }

    /// <summary>
    /// Hides the icon and restores the size and local position that a flight has overwritten; its
    /// scale is not touched.
    /// </summary>
    static void Reset(RectTransform? icon, Vector2 size, Vector3 position)
    {
        if (icon == null)
            return;
        icon.Owner.SetActive(false);
        icon.SizeDelta = size;
        icon.LocalPosition = position;
    }

    /// <summary>The chest in the middle with the count of chests left, the award rising above it and the badge beside it.</summary>
    internal static RewardsChestBehaviour Build(NodeBuilder parent)
    {
        var node = RewardsArt.Panel(parent, "Chest", 640f, 560f).Center(-240f, 20f).Inactive();
        var view = node.Object.AddComponent<RewardsChestBehaviour>();
        view.ShowDuration = 0.4f;
        RewardsArt.Title(node, "Title", "GIFT BOXES", 56f).Localized("ui_gift_boxes").Top(0f, -20f).Size(600f, 70f);
        var chest = node.Shape("ChestBox", new ShapeStyle(new Color(0.75f, 0.35f, 0.15f), 18f, 5f, RewardsArt.Gold,
            GradientTop: new Color(0.95f, 0.55f, 0.25f), GradientBottom: new Color(0.6f, 0.25f, 0.1f))).Bottom(0f, 60f).Size(220f, 170f);
        chest.Shape("Lid", new ShapeStyle(new Color(0.85f, 0.45f, 0.2f), 14f, 5f, RewardsArt.Gold)).Top(0f, 20f).Size(250f, 60f);
        chest.Shape("Lock", new ShapeStyle(RewardsArt.Gold, 8f, 3f, Color.White)).Center(0f, 0f).Size(44f, 54f);
        view._chest = chest.Object.Rect;
        view._amountCounter = RewardsArt.Counter(chest, "ChestsLeft", 40f, Color.White, "x", TextAlignment.MiddleCenter);
        // Anchors at (1, 1), a centred pivot and no offset put the middle of the counter on the
        // chest's top right corner, like a badge.
        var amount = view._amountCounter.Owner.Rect;
        (amount.AnchorMin, amount.AnchorMax, amount.Pivot, amount.AnchoredPosition, amount.SizeDelta) =
            (new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90f, 60f));
        // Marks where a prize stops while it is counted; its size of 110 makes the icons grow from
        // 70 as they rise.
        view._anchor = node.Node("AwardAnchor").Center(0f, 40f).Size(110f, 110f).Object.Rect;
        view._tickets = RewardsArt.TicketIcon(node, "TicketFly", 70f).Bottom(-40f, 120f).Inactive().Object.Rect;
        view._boosters = RewardsArt.BoosterIcon(node, "BoosterFly", 70f).Bottom(40f, 120f).Inactive().Object.Rect;
        view._ticketsCounter = RewardsArt.Counter(node, "TicketsWon", 48f, RewardsArt.Cream, "+");
        view._boostersCounter = RewardsArt.Counter(node, "BoostersWon", 48f, RewardsArt.Cream, "+");
        // Both counters get the same place beside the anchor. They do not collide because Fly
        // shows one and hides it again before the other prize rises.
        foreach (var counter in new[] { view._ticketsCounter, view._boostersCounter })
        {
            var rect = counter.Owner.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta) =
                (new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(120f, 40f), new Vector2(140f, 60f));
            counter.Owner.SetActive(false);
        }
        // The anchor is an empty node that gives the badge its landing place. The badge itself
        // waits hidden above the panel until ShowDoubleAll switches it on.
        view._doubleAllAnchor = node.Node("DoubleAllAnchor").Center(200f, -60f).Size(120f, 72f).Object.Rect;
        view._doubleAll = node.Shape("DoubleAll", new ShapeStyle(new Color(0.95f, 0.3f, 0.2f), 20f, 3f, Color.White)).Center(0f, 400f).Size(120f, 72f).Inactive()
            .Children(b => b.Text("Label", "x2", 44f, Color.White, TextAlignment.MiddleCenter).Stretch()).Object.Rect;
        return view;
    }
}
