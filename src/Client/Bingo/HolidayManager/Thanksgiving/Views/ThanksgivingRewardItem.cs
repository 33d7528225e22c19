using System.Globalization;
using System.Numerics;
using Korvane.Currency;
using Platform;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.Thanksgiving.Views;

/// <summary>A reward shown in a popup: its currency's picture over its count.</summary>
public static class ThanksgivingRewardItem
{
    public static SceneObject Create(SceneObject parent, CurrencyReward reward)
    {
        var item = new SceneObject("Reward", parent);
        item.Rect.SizeDelta = new Vector2(140, 170);
        var frame = new SceneObject("Icon", item);
        frame.Rect.AnchorMin = frame.Rect.AnchorMax = new Vector2(0.5f, 1f);
        frame.Rect.SizeDelta = new Vector2(120, 120);
        frame.Rect.AnchoredPosition = new Vector2(0, -64);
        ThanksgivingArt.CurrencyIcon(frame, reward.currencyId);
        var count = new SceneObject("Count", item);
        count.Rect.AnchorMin = count.Rect.AnchorMax = new Vector2(0.5f, 0f);
        count.Rect.SizeDelta = new Vector2(140, 44);
        count.Rect.AnchoredPosition = new Vector2(0, 22);
        var text = count.AddComponent<Text>();
        text.Text = "+" + reward.count.ToString(CultureInfo.InvariantCulture);
        text.FontSize = 36;
        text.Color = LobbyArt.Gold;
        text.Alignment = TextAlignment.MiddleCenter;
        text.RaycastTarget = false;
        var outline = count.AddComponent<Outline>();
        (outline.EffectColor, outline.EffectDistance) = (LobbyArt.Ink, new Vector2(2f, -2f));
        return item;
    }
}
