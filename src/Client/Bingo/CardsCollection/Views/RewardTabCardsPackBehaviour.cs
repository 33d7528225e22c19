/*
 * Fills a badge with a rarity range and a count text that is shown unparsed. The range text goes
 * through PackRangeBadge, which picks icons from the sprite list by rarity. The serialized
 * references must be set before Initialize runs.
 */
using System.Globalization;
using Engine;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace CardsCollection.Views;

/// <summary>A pack's rarity range with its card count, as the rewards tabs show it: the count text as given.</summary>
public sealed class RewardTabCardsPackBehaviour : Engine.UI.Impl.LayeredUIComponentBehaviour
{
    [Serialized] Image? _left;
    [Serialized] Image? _centre;
    [Serialized] Image? _right;
    [Serialized] Image? _single;
    [Serialized] Platform.Text.Text? _count;
    [Serialized] List<Sprite?> _sprites = [];

    public void Initialize(string rangeText, string countText)
    {
        // Written before the range is parsed, so a bad range still leaves the count on show.
        if (_count != null)
            _count.Text = countText;
        // "2/4" puts rarity 2 left, 4 right and (2 + 4) / 2 = 3 in the centre; "1/5" shows only
        // sprite 0 in the single icon.
        if (PackRangeBadge.TryParse(rangeText, out var min, out var max))
            PackRangeBadge.Show(_left, _centre, _right, _single, _sprites, min, max);
        else
            Log.Warn("RewardTabCardsPackBehaviour: not a rarity range: " + rangeText);
    }

    internal void Wire(Image left, Image centre, Image right, Image single, Platform.Text.Text count, IEnumerable<Sprite?> sprites) =>
        (_left, _centre, _right, _single, _count, _sprites) = (left, centre, right, single, count, [.. sprites]);
}
