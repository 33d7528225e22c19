/*
 * Builds the daily-bonus popup's scene and fills the serialized fields that the other half of the
 * class works with. The day cards come from DailyBonusMediator.Track, one for each entry, and are
 * stored in track order because UpdateDays and Finish find them by index. The action buttons start
 * inactive and are shown by ShowAdsMode, and clicks reach the view's public methods by name.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Rewards.Impl;

namespace Bonus.Impl;

public sealed partial class DailyBonusBehaviour
{
    /// <summary>
    /// Must match the 160 card width in DailyBonusDayIcon.Build; the 16 added below is the gap
    /// between cards.
    /// </summary>
    const float DayWidth = 160f;

    /// <summary>A wide panel over a shade: the title, the seven days in a row, the message and the buttons.</summary>
    [ViewTemplate("Popups/DailyBonus")]
    static SceneObject Build(TemplateBuilder t) => t.Root("DailyBonus", root =>
    {
        root.Stretch().Add(out DailyBonusBehaviour view);
        root.Element("DailyBonus", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        root.Image("Shade", null, RewardsArt.Shade).Stretch();
        var panel = RewardsArt.Panel(root, "Panel", 1360f, 720f).Center(0f, 0f);
        RewardsArt.Title(panel, "Title", "DAILY BONUS", 72f).Top(0f, -26f).Size(1000f, 90f).Localized("LOBBY_DAILY_BONUS", TextModifier.UpperCase);
        panel.Text("Subtitle", "Come back every day for a bigger bonus!", 32f, RewardsArt.Muted, TextAlignment.MiddleCenter).Top(0f, -112f).Size(1200f, 44f)
            .Localized("DAILY_BONUS_HINT");
        // Seven cards of 160 + 16 make 1232, which fits the panel's 1360.
        var days = panel.Node("Days").Center(0f, 30f).Size(7 * (DayWidth + 16f), 260f);
        for (var n = 0; n < DailyBonusMediator.Track.Length; n++)
        {
            // Only the prize code is needed for the picture; the amount comes later through
            // UpdateDays.
            var (code, _) = DailyBonusMediator.Track[n];
            // Counts from the middle card: n = 0 sits at -528, n = 3 at 0 and n = 6 at 528.
            view._dayIcons.Add(DailyBonusDayIcon.Build(days, n, code, ((n - 3) * (DayWidth + 16f))));
        }
        var message = panel.Text("Message", "", 36f, RewardsArt.Cream, TextAlignment.MiddleCenter).Bottom(0f, 170f).Size(1100f, 56f);
        view._txtMessage = message.Get<TextBase>();
        view._locMessage = message.Object.AddComponent<LocalizedText>();
        // Carries the TIME parameter that SetTimerValue puts into the message.
        view._locParamsMessage = message.Object.AddComponent<LocalizationParams>();
        // Stands in the centre, where it would overlap the two buttons below; ShowAdsMode shows
        // either this one or that pair.
        view._btnCollect = RewardsArt.Button(panel, "BtnCollect", "COLLECT", 420f, 116f).Bottom(0f, 40f).Localized("COLLECT")
            .OnClick(view, nameof(OnCollectAction)).Inactive().Get<Button>();
        // Centred 220 to the left with the video button 220 to the right; at 360 wide each, 80
        // stays free between them.
        view._btnSkipBonus = RewardsArt.Button(panel, "BtnSkipBonus", "COLLECT", 360f, 116f).Bottom(-220f, 40f).Localized("COLLECT")
            .OnClick(view, nameof(OnSkipAction)).Inactive().Get<Button>();
        var ads = RewardsArt.Button(panel, "BtnAds", "ui_watch", 360f, 116f, primary: false).Bottom(220f, 40f)
            .OnClick(view, nameof(OnDoubleCollectAction)).Inactive();
        view._btnAds = ads.Get<Button>();
        // What the video pays, on a badge at the button's corner.
        var badge = ads.Shape("Badge", new ShapeStyle(RewardsArt.Gold, 24f, 3f, Color.White)).TopRight(24f, 22f).Size(120f, 48f);
        // Keeps the badge from catching clicks meant for the button under it.
        badge.Get<Shape>().RaycastTarget = false;
        view._countAds = badge.Text("Amount", "", 30f, new Color(0.16f, 0.09f, 0.24f), TextAlignment.MiddleCenter).Stretch().Get<TextBase>();
        panel.CloseButton("BtnClose", 84f).TopRight(20f, 20f).OnClick(view, nameof(OnCloseAction));
    });

    /// <summary>
    /// Closes at once, without the collect animation or its two-second wait.
    /// </summary>
    public void OnCloseAction() => CloseAction?.Invoke();
}
