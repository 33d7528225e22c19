using System.Globalization;
using CardsCollection.API;
using Engine;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace CardsCollection.Views;

/// <summary>
/// What the two pack badges share: a rarity range drawn as one icon (a single rarity, or any rarity at all) or as its
/// two ends with the middle rarity between them when there is one.
/// </summary>
public static class PackRangeBadge
{
    /// <summary>The range text "min/max" as whole numbers; anything else is no range.</summary>
    public static bool TryParse(string? text, out int min, out int max)
    {
        (min, max) = (0, 0);
        var parts = (text ?? "").Split('/');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out min)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out max);
    }

    /// <summary>Shows the icons the range calls for; an icon whose rarity has no sprite stays hidden.</summary>
    public static void Show(Image? left, Image? centre, Image? right, Image? single, IReadOnlyList<Sprite?> sprites, int min, int max)
    {
        if (min == 1 && max == 5)
        {
            Put(single, sprites, 0);
            return;
        }
        if (min == max)
        {
            Put(single, sprites, min);
            return;
        }
        Put(left, sprites, min);
        Put(right, sprites, max);
        if (max - min != 1)
            Put(centre, sprites, (min + max) / 2);
    }

    public static void HideAll(params Image?[] icons)
    {
        foreach (var icon in icons)
            icon?.Owner.SetActive(false);
    }

    static void Put(Image? icon, IReadOnlyList<Sprite?> sprites, int rarity)
    {
        if (icon == null)
            return;
        if (rarity < 0 || rarity >= sprites.Count || sprites[rarity] == null)
        {
            Log.Warn("PackRangeBadge: no rarity icon for " + rarity.ToString(CultureInfo.InvariantCulture));
            icon.Owner.SetActive(false);
            return;
        }
        icon.Sprite = sprites[rarity];
        icon.Owner.SetActive(true);
    }
}
