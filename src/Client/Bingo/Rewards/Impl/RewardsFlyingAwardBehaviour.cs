/*
 * Plays the flight of ticket and booster icons for sections that show several awards in turn. A
 * subclass calls Remember once the icons stand in their resting places, then runs FlyAwards as a
 * coroutine for each award, with WaitPresentation available as a pause. Each FlyAwards puts the
 * icons back, queues the flights on one sequence and waits for its length, so awards run one after
 * another must each be waited for.
 */
using System.Collections;
using System.Numerics;
using Platform.Scenes;
using Platform.Tweens;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>
/// A section that presents one award after another: its tickets and boosters icons fly to the anchor, show their
/// amount, and jump on into the awarded-items panel, which counts them in.
/// </summary>
public abstract class RewardsFlyingAwardBehaviour : RewardsBaseBehaviour
{
    [Serialized] float _flyAwardsDelay = 1.2f;
    [Serialized] float _flyAwardsDuration = 0.35f;
    [Serialized] AnimatedCounterBehaviour? _ticketsCounter;
    [Serialized] AnimatedCounterBehaviour? _boostersCounter;
    [Serialized] RectTransform? _tickets;
    [Serialized] RectTransform? _boosters;
    [Serialized] RectTransform? _anchor;
    /// <summary>
    /// The resting size and local position taken by Remember. Flights move and resize the icons
    /// themselves, so every new award starts by restoring these.
    /// </summary>
    Vector2 _defaultTicketsSize;
    Vector3 _defaultTicketsPosition;
    Vector2 _defaultBoostersSize;
    Vector3 _defaultBoostersPosition;

    public float FlyAwardsDelay { get => _flyAwardsDelay; set => _flyAwardsDelay = value; }

    public float FlyAwardsDuration { get => _flyAwardsDuration; set => _flyAwardsDuration = value; }

    protected RewardsAwardedItemsBehaviour? AwardedItems { get; private set; }

    /// <summary>The parts the template made.</summary>
    public void SetFlyingParts(RectTransform tickets, AnimatedCounterBehaviour ticketsCounter, RectTransform boosters, AnimatedCounterBehaviour boostersCounter, RectTransform anchor) =>
        (_tickets, _ticketsCounter, _boosters, _boostersCounter, _anchor) = (tickets, ticketsCounter, boosters, boostersCounter, anchor);

    /// <summary>
    /// Has to run before the first FlyAwards and while the icons are at rest; otherwise Reset would
    /// restore zero sizes and positions, or a place in mid-flight. A null panel is allowed: icons
    /// still fly to the anchor, but nothing is counted in.
    /// </summary>
    protected void Remember(RewardsAwardedItemsBehaviour? awardedItems)
    {
        AwardedItems = awardedItems;
        if (_tickets != null)
            (_defaultTicketsSize, _defaultTicketsPosition) = (_tickets.SizeDelta, _tickets.LocalPosition);
        if (_boosters != null)
            (_defaultBoostersSize, _defaultBoostersPosition) = (_boosters.SizeDelta, _boosters.LocalPosition);
    }

    /// <summary>
    /// The delay shrinks as the animation speed grows: 1.2 seconds at speed 2 becomes 0.6.
    /// </summary>
    protected IEnumerator WaitPresentation() => Wait(FlyAwardsDelay / AnimationSpeed);

    /// <summary>Tickets first, then boosters, each only when above 0.</summary>
    protected IEnumerator FlyAwards(AwardData award)
    {
        // The previous award left its icons at the panel with the panel's size, so they are hidden
        // and put back before flying again.
        Reset(_tickets, _defaultTicketsSize, _defaultTicketsPosition);
        Reset(_boosters, _defaultBoostersSize, _defaultBoostersPosition);
        // Cleared, not zeroed: a counter shows beside its icon in flight and reads "0" until the amount lands.
        _ticketsCounter?.SetValue(0);
        _boostersCounter?.SetValue(0);
        _ticketsCounter?.Clear();
        _boostersCounter?.Clear();
        _ticketsCounter?.Owner.SetActive(false);
        _boostersCounter?.Owner.SetActive(false);
        var sequence = NewSequence();
        if (award.Tickets > 0)
            Fly(sequence, _tickets, _ticketsCounter, award.Tickets, AwardedItems?.Tickets, n => AwardedItems?.AddTickets(n), "reward_tickets");
        if (award.Boosters > 0)
            Fly(sequence, _boosters, _boostersCounter, award.Boosters, AwardedItems?.Boosters, n => AwardedItems?.AddBoosters(n), "reward_boosters");
        // Both flights are on the same sequence, so this one wait covers tickets and boosters
        // together.
        yield return Wait(Seconds(sequence));
    }

    static IEnumerator Wait(float seconds)
    {
        // The full name is needed because inside this class a bare Wait means the method above.
        yield return Platform.Scenes.Wait.Seconds(seconds);
    }

    static void Reset(RectTransform? icon, Vector2 size, Vector3 position)
    {
        if (icon == null)
            return;
        icon.Owner.SetActive(false);
        icon.SizeDelta = size;
        icon.LocalPosition = position;
    }

    /// <summary>
    /// Appends one icon's whole flight: d to the anchor, the counter's own tween time, then d to
    /// the panel. At 0.35 that is 0.7 seconds plus the count. If the icon, counter or anchor is
    /// missing, nothing is appended and arrive is not called.
    /// </summary>
    void Fly(Sequence sequence, RectTransform? icon, AnimatedCounterBehaviour? counter, int amount, RectTransform? target, Action<int> arrive, string arriveSound)
    {
        if (icon == null || counter == null || _anchor == null)
            return;
        var d = _flyAwardsDuration;
        var anchor = _anchor;
        sequence.AppendCallback(() =>
        {
            icon.Owner.SetActive(true);
            counter.Owner.SetActive(true);
            PlaySound("prize_fly_out");
        });
        sequence.Append(icon.MoveTo(anchor.Position, d).SetEase(Ease.OutQuad));
        sequence.Join(icon.SizeTo(anchor.SizeDelta, d));
        sequence.AppendCallback(() => counter.SetValue(amount));
        sequence.AppendInterval(counter.TweenDuration);
        sequence.AppendCallback(() =>
        {
            // The jump is a separate sequence started at take-off, so the target's position is
            // read then and not when the flight was queued.
            var flight = NewSequence();
            if (target != null)
            {
                flight.Append(icon.JumpTo(target.Position, 1f, 1, d));
                flight.Join(icon.SizeTo(target.SizeDelta, d));
            }
            counter.Owner.SetActive(false);
            PlaySound("prize_fly");
        });
        // Holds the outer sequence for as long as the separate jump lasts; without it the icon
        // would be hidden and the amount counted at take-off.
        sequence.AppendInterval(d);
        sequence.AppendCallback(() =>
        {
            icon.Owner.SetActive(false);
            arrive(amount);
            PlaySound(arriveSound);
        });
    }
}
