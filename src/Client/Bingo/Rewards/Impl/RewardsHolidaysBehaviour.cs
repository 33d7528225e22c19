/*
 * Shows the holiday currency won in a round and delivers it to the awarded-items panel. SetData
 * has to come first, because FlyAwards takes the amount from the counter that SetData fills.
 * FlyAwards returns the time the flight takes, and Landed turns true once the amount has been
 * handed over.
 */
using Platform.Assets;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;

namespace Rewards.Impl;

/// <summary>
/// The rewards screen's holiday step: the round's holiday currency grows into view with its count, then jumps into
/// the awarded items' holiday slot.
/// </summary>
public sealed class RewardsHolidaysBehaviour : RewardsBaseBehaviour
{
    [Serialized] AnimatedCounterBehaviour? _currencyCounter;
    [Serialized] RectTransform? _currencyIcon;
    [Serialized] RectTransform? _anchor;
    public float FlyAwardsDuration = 0.6f;
    int _amount;
    string _iconName = "";

    public int Amount => _amount;

    public string IconName => _iconName;

    /// <summary>The currency reached its slot; hiding the panel before would stop the flight short.</summary>
    public bool Landed { get; private set; }

    /// <summary>
    /// The amount goes to the field and to the counter, and the counter's value is what FlyAwards
    /// later checks and delivers. The icon name is only stored for readers of IconName.
    /// </summary>
    public void SetData(int amount, string iconName)
    {
        (_amount, _iconName) = (amount, iconName);
        _currencyCounter?.SetValue(amount);
    }

    public float FlyAwards(RewardsAwardedItemsBehaviour awardedItems)
    {
        PlaySound("prize_fly_out");
        // Cleared on each call, so a landing from an earlier flight is not taken for this one.
        Landed = false;
        var sequence = NewSequence();
        // With no amount above 0, or with a part missing, nothing is queued: the time of the empty
        // sequence is returned and Landed stays false.
        if (_currencyCounter is not { Value: > 0 } counter || _currencyIcon == null || _anchor == null)
            return Seconds(sequence);
        var icon = _currencyIcon;
        icon.Owner.SetActive(true);
        sequence.Append(icon.MoveTo(_anchor.Position, FlyAwardsDuration).SetEase(Ease.OutQuad));
        sequence.Join(icon.SizeTo(_anchor.SizeDelta, FlyAwardsDuration));
        sequence.AppendCallback(() => counter.Owner.SetActive(true));
        // Leaves time for the count to play before the icon takes off. The whole flight is 0.6 +
        // the counter's tween time + 0.6 at the default duration.
        sequence.AppendInterval(counter.TweenDuration);
        sequence.AppendCallback(() =>
        {
            PlaySound("prize_fly");
            if (awardedItems.Holidays is not { } slot)
                return;
            // Runs beside the outer sequence, which waits the same duration below. Without a slot
            // there is no jump, but the amount is still added when that wait ends.
            var jump = NewSequence();
            jump.Append(icon.JumpTo(slot.Position, 1f, 1, FlyAwardsDuration));
            jump.Join(icon.SizeTo(slot.SizeDelta, FlyAwardsDuration));
            counter.Owner.SetActive(false);
        });
        sequence.AppendInterval(FlyAwardsDuration);
        sequence.AppendCallback(() =>
        {
            icon.Owner.SetActive(false);
            awardedItems.AddHolidaysCurrency(counter.Value);
            // Set last, after the icon is hidden and the currency is added, so whoever sees it
            // true can hide the panel.
            Landed = true;
        });
        return Seconds(sequence);
    }

    internal static RewardsHolidaysBehaviour Build(NodeBuilder parent)
    {
        var node = RewardsArt.Panel(parent, "Holidays", 620f, 460f).Center(-240f, 20f).Inactive();
        var view = node.Object.AddComponent<RewardsHolidaysBehaviour>();
        view.ShowDuration = 0.4f;
        var title = RewardsArt.Title(node, "Title", "", 48f).Top(0f, -20f).Size(560f, 64f);
        title.Object.AddComponent<HolidayManager.Widgets.HolidayCurrencyName>();
        view._anchor = node.Node("Anchor").Center(0f, 20f).Size(200f, 200f).Object.Rect;
        view._currencyIcon = RewardsArt.HolidayIcon(node, "Icon", 90f).Bottom(0f, 40f).Inactive().Object.Rect;
        view._currencyCounter = RewardsArt.Counter(node, "Count", 56f, RewardsArt.Gold, "+");
        view._currencyCounter.Owner.Rect.AnchorMin = view._currencyCounter.Owner.Rect.AnchorMax = new System.Numerics.Vector2(0.5f, 0f);
        view._currencyCounter.Owner.Rect.SizeDelta = new System.Numerics.Vector2(300f, 70f);
        view._currencyCounter.Owner.Rect.AnchoredPosition = new System.Numerics.Vector2(0f, 60f);
        // Starts hidden; the flight shows the counter only when the icon has reached the anchor.
        view._currencyCounter.Owner.SetActive(false);
        return view;
    }
}
