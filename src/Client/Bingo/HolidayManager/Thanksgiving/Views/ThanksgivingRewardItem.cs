/*
 * Builds one 200 by 200 reward tile from code, for popups whose rewards are known only when they
 * open, such as the chest popup. Create places the icon from the tile's top edge, and Label places
 * the name and the count from its bottom edge.
 */
using System.Globalization;
using System.Numerics;
using Korvane.Currency;
using Platform;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.Thanksgiving.Views;

/// <summary>A reward shown in a popup: its currency's picture over its name and count.</summary>
public static class ThanksgivingRewardItem
{
    public static SceneObject Create(SceneObject parent, CurrencyReward reward)
    {
        var item = new SceneObject("Reward", parent);
        item.Rect.SizeDelta = new Vector2(200, 200);
        var frame = new SceneObject("Icon", item);
        frame.Rect.AnchorMin = frame.Rect.AnchorMax = new Vector2(0.5f, 1f);
        frame.Rect.SizeDelta = new Vector2(110, 110);
        // Measured from the top edge: with a centred pivot the 110 high icon spans 3 to 113 below
        // it, or 87 to 197 above the bottom.
        frame.Rect.AnchoredPosition = new Vector2(0, -58);
        ThanksgivingArt.CurrencyIcon(frame, reward.currencyId);
        // A long name ("Einzelmarkierung") takes a smaller size rather than running out of its tile.
        var name = Label(item, "Name", Widgets.HolidayRewardView.NameOf(reward.currencyId), 26, ThanksgivingArt.Cream, 64);
        (name.AutoSize, name.MinSize, name.MaxSize) = (true, 20f, 26f);
        Label(item, "Count", "+" + reward.count.ToString(CultureInfo.InvariantCulture), 36, LobbyArt.Gold, 22);
        return item;
    }

    static Text Label(SceneObject item, string name, string value, float size, Color color, float y)
    {
        // Here y counts up from the tile's bottom to the text's centre, and the box is 8 higher
        // than the font. The count (36 at 22) spans 0 to 44 and the name (26 at 64) spans 47 to
        // 81, so both stay clear of the icon above.
        var node = new SceneObject(name, item);
        node.Rect.AnchorMin = node.Rect.AnchorMax = new Vector2(0.5f, 0f);
        node.Rect.SizeDelta = new Vector2(200, size + 8);
        node.Rect.AnchoredPosition = new Vector2(0, y);
        var text = node.AddComponent<Text>();
        text.Text = value;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAlignment.MiddleCenter;
        text.RaycastTarget = false;
        var outline = node.AddComponent<Outline>();
        (outline.EffectColor, outline.EffectDistance) = (LobbyArt.Ink, new Vector2(2f, -2f));
        return text;
    }
}
