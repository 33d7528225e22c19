/*
 * Shows a pack's rarity range and card count from either texts or a CardsRange. Both Initialize
 * overloads end in Init, which resets the icons, writes the count and lets PackRangeBadge choose
 * the icons. The images, count text and sprites must be in place, by serialization or Wire, before
 * that call.
 */
using System.Globalization;
using CardsCollection.API;
using Engine;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace CardsCollection.Views;

/// <summary>A pack's rarity range with its card count on the rules pages: only the icons the range calls for are shown.</summary>
public sealed class PatternsRewardsCardsPack : Behaviour
{
    [Serialized] Image? _left;
    [Serialized] Image? _centre;
    [Serialized] Image? _right;
    [Serialized] Image? _single;
    [Serialized] Platform.Text.RichText? _count;
    [Serialized] List<Sprite?> _sprites = [];

    public void Initialize(string rangeText, string countText)
    {
        // Digits with an optional leading sign are accepted; other text counts as 0.
        var count = int.TryParse(countText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : 0;
        if (PackRangeBadge.TryParse(rangeText, out var min, out var max))
        {
            Init(min, max, count);
            return;
        }
        Log.Warn("PatternsRewardsCardsPack: not a rarity range: " + rangeText);
        // The range 0 to -1 is empty on purpose: Init then hides the icons and still writes the
        // count.
        Init(0, -1, count);
    }

    public void Initialize(CardsRange range) => Init(range.Min, range.Max, range.Count);

    public void Init(int min, int max, int count)
    {
        // Show only switches on what the new range needs, so going from 1/3 to 2/2 would otherwise
        // leave the left, centre and right icons beside the single one.
        PackRangeBadge.HideAll(_left, _centre, _right, _single);
        if (_count != null)
            _count.Text = count.ToString(CultureInfo.InvariantCulture);
        if (min <= max)
            PackRangeBadge.Show(_left, _centre, _right, _single, _sprites, min, max);
    }

    /// <summary>
    /// The sprites are copied into a new list indexed by rarity, where index 0 is the icon for the
    /// full range 1 to 5.
    /// </summary>
    internal void Wire(Image left, Image centre, Image right, Image single, Platform.Text.RichText? count, IEnumerable<Sprite?> sprites) =>
        (_left, _centre, _right, _single, _count, _sprites) = (left, centre, right, single, count, [.. sprites]);
}
