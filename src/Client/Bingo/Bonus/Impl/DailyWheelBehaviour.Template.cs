/*
 * Builds the daily-wheel popup's scene tree and fills the fields that its run-time methods work
 * with. Build creates the animated root, the wheel, the return-bonus rows and the prize panels,
 * while Sector, Day, Line and Pictures each make one repeated piece. Sectors and days are added in
 * index order, because they are later looked up by slot and day number less one. Panels that
 * belong to a later stage start inactive and wait for the view or its skin to show them.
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

public sealed partial class DailyWheelBehaviour
{
    /// <summary>
    /// The reel's diameter, from which the wheel around it is sized: 660 gives a wheel of 720 and a
    /// ring of lights at radius 346, just inside the wheel's edge at 360.
    /// </summary>
    const float ReelSize = 660f;
    /// <summary>
    /// Repeated round the reel by index modulo four. Sixteen sectors take the set four times, so
    /// the last sector, with colour 3, meets the first, with colour 0, and no two neighbours match.
    /// </summary>
    static readonly Color[] SectorColors = [new(0.95f, 0.3f, 0.4f), new(0.3f, 0.55f, 0.98f), new(1f, 0.72f, 0.2f), new(0.35f, 0.8f, 0.4f)];
    /// <summary>
    /// Each code becomes the name of a picture, and DailyWheelBoostersBehaviour shows the picture
    /// whose name equals the prize's code. A prize code absent from this list would therefore show
    /// no picture.
    /// </summary>
    static readonly string[] PrizeCodes = ["single_daub", "double_daub", "instant_win", "double_xp", "double_payout", "gift_box", TicketWin];

    /// <summary>The reel on the left with the pointer above and the spin button in its hub; the return-bonus days on the right.</summary>
    [ViewTemplate("Popups/DailyWheel")]
    static SceneObject Build(TemplateBuilder t) => t.Root("DailyWheel", root =>
    {
        // The view is taken first because the fields and click handlers below are all attached to
        // it.
        root.Stretch().Add(out DailyWheelBehaviour view);
        root.Element("DailyWheel", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        root.Image("Shade", null, RewardsArt.Shade).Stretch();
        var panel = RewardsArt.Panel(root, "Panel", 1400f, 940f).Center(0f, 0f);
        var skin = panel.Object.AddComponent<DailyWheelSkinBehavior>();
        view._skin = skin;
        RewardsArt.Title(panel, "Title", "DAILY WHEEL", 70f).Localized("ui_daily_wheel").Top(0f, -22f).Size(900f, 86f);

        var wheel = panel.Node("Wheel").Center(-260f, -40f).Size(ReelSize + 60f, ReelSize + 60f);
        var rim = wheel.Shape("Rim", new ShapeStyle(new Color(0.12f, 0.1f, 0.3f), Kind: ShapeKind.Ellipse, Border: 14f, BorderColor: new Color(0.9f, 0.9f, 1f))).Stretch();
        var lights = wheel.Node("Lights").Stretch();
        for (var i = 0; i < 16; i++)
        {
            // Lights sit on the borders between sectors, going clockwise from the top. With
            // sixteen sectors of 22.5 degrees, light 4 is at 90 degrees, where the sine is 1 and
            // the cosine 0, so it lies at the far right.
            var angle = i * DailyWheelSpin.SectorAngle * MathF.PI / 180f;
            var radius = (ReelSize / 2f) + 16f;
            lights.Shape("Light" + i, new ShapeStyle(new Color(1f, 0.95f, 0.7f), Kind: ShapeKind.Ellipse)).Center(MathF.Sin(angle) * radius, MathF.Cos(angle) * radius).Size(16f, 16f);
        }
        // The reel is a node of its own because it alone is turned during a spin; the rim, lights,
        // hub and pointer are its siblings and stay still.
        var reel = wheel.Node("Reel").Center(0f, 0f).Size(ReelSize, ReelSize);
        view._reel = reel.Object.Rect;
        // Position in the list is the slot number less one, so sector j has to be added as the
        // j-th entry.
        for (var j = 0; j < DailyWheelSpin.Sectors; j++)
            view._reelSectors.Add(Sector(reel, j));
        var hub = wheel.Shape("Hub", new ShapeStyle(new Color(0.95f, 0.3f, 0.2f), Kind: ShapeKind.Ellipse, Border: 8f, BorderColor: Color.White,
            GradientTop: new Color(1f, 0.5f, 0.3f), GradientBottom: new Color(0.8f, 0.15f, 0.1f))).Center(0f, 0f).Size(190f, 190f);
        var spin = hub.Object.AddComponent<Button>();
        spin.TargetGraphic = hub.Get<Shape>();
        hub.Object.Name = "BtnSpin";
        hub.OnClick(view, nameof(ClickBtnSpin));
        view._spinButton = spin;
        var spinText = hub.Text("Label", "SPIN", 52f, Color.White, TextAlignment.MiddleCenter).Localized("ui_spin").Stretch(14f, 0f, 14f, 0f).Outline(new Color(0.4f, 0f, 0f, 0.7f), 2f, -2f);
        // A longer word ("DREHEN") shrinks on one line inside the hub rather than break.
        var spinWord = spinText.Get<TextBase>();
        (spinWord.Wrap, spinWord.AutoSize, spinWord.MinSize, spinWord.MaxSize) = (false, true, 30f, 52f);
        var goldSpinText = hub.Text("Price", "", 34f, new Color(0.35f, 0.19f, 0.09f), TextAlignment.MiddleCenter).Stretch().Inactive();
        // The pivot lies near the top of the node, so when the view sets its rotation the pointer
        // swings from there and its lower tip moves most.
        var pointer = wheel.Node("Cursor").Top(0f, 30f).Size(80f, 110f).Pivot(0.5f, 0.9f);
        view._cursor = pointer.Object.Rect;
        // A square turned by 45 degrees makes a diamond with one corner pointing down at the reel.
        pointer.Shape("Pin", new ShapeStyle(RewardsArt.Gold, 10f, 4f, Color.White)).Center(0f, -10f).Size(60f, 60f).Rotate(45f);
        // A longer hint ("Tippe auf DREHEN, um zu gewinnen!") takes two lines at a size that still reads on a phone.
        view._arrow = wheel.Node("Arrow").Bottom(0f, -70f).Size(480f, 76f)
            .Children(a => a.Text("Hint", "Tap SPIN to win!", 34f, RewardsArt.Cream, TextAlignment.MiddleCenter).Localized("ui_tap_spin_to_win").Stretch()).Object;
        var hint = view._arrow.Rect.Find("Hint")!.Owner.GetComponent<TextBase>()!;
        (hint.AutoSize, hint.MinSize, hint.MaxSize) = (true, 30f, 34f);

        var days = panel.Node("Days").Center(420f, 20f).Size(420f, 620f);
        view._daysPanel = days.Object;
        var caption = RewardsArt.Title(days, "Caption", "RETURN BONUS", 40f).Localized("ui_return_bonus_caps").Top(0f, 0f).Size(420f, 60f).Get<TextBase>();
        (caption.Wrap, caption.AutoSize, caption.MinSize, caption.MaxSize) = (false, true, 28f, 40f);
        // Five rows in day order; InitDaysReward ignores a day that has no row here.
        for (var d = 0; d < 5; d++)
            view._rewDays.Add(Day(days, d));

        var banner = panel.Node("Banner").Top(-260f, -110f).Size(600f, 70f).Inactive();
        var ribbon = banner.Shape("Ribbon", new ShapeStyle(new Color(0.85f, 0.15f, 0.3f), 16f, 3f, RewardsArt.Gold)).Stretch();
        var ribbonText = ribbon.Text("Text", "", 32f, Color.White, TextAlignment.MiddleCenter).Stretch();
        // The skin component was added to the panel before these nodes existed, so it can get its
        // references only here, once the rim, hub, lights, texts and banner have been made.
        skin.Set([rim.Get<Shape>()], rim.Get<Shape>(), hub.Get<Shape>(), banner.Object, lights.Object, spinText.Get<TextBase>(), goldSpinText.Get<TextBase>(),
            ribbon.Object, ribbonText.Get<TextBase>());

        var reward = RewardsArt.Panel(panel, "RewardPanel", 760f, 560f).Center(0f, -20f).Inactive();
        view._rewardPanel = reward.Object;
        RewardsArt.Title(reward, "Title", "YOU WON!", 64f).Localized("ui_you_won_exclaim").Top(0f, -24f).Size(700f, 80f);
        view._rew_1 = Line(reward, "Prize", "ui_wheel_prize", 0);
        view._rew_2 = Line(reward, "ReturnBonus", "ui_return_bonus", 1);
        view._rew_3 = Line(reward, "Total", "ui_total", 2);
        view._rew_4 = Line(reward, "Extra", "ui_bonus_tickets", 3);
        var collect = reward.Node("CollectContainer").Bottom(0f, 36f).Size(420f, 120f);
        view._btnCollectContainer = collect.Object;
        RewardsArt.Button(collect, "BtnCollect", "COLLECT", 400f, 112f).Center(0f, 0f).Localized("COLLECT").OnClick(view, nameof(ClickBtnCollect));
        // It takes the same place at the panel's bottom as the collect container, so the two must
        // not be shown together. It starts hidden, which leaves collect as the default.
        var video = reward.Node("VideoContainer").Bottom(0f, 36f).Size(700f, 120f).Inactive();
        view._rewardedVideoContainer = video.Object;
        var watch = RewardsArt.Button(video, "BtnWatch", "ui_watch", 300f, 112f, primary: false).Center(-170f, 0f).OnClick(view, nameof(OnClickRewardedVideo));
        // What the video pays, on a badge at the button's corner.
        var badge = watch.Shape("Badge", new ShapeStyle(RewardsArt.Gold, 24f, 3f, Color.White)).TopRight(24f, 22f).Size(120f, 48f);
        // The badge overlaps the watch button's corner, and a graphic that took taps there would
        // keep them from the button.
        badge.Get<Shape>().RaycastTarget = false;
        view._awarsAds = badge.Text("Amount", "", 30f, new Color(0.16f, 0.09f, 0.24f), TextAlignment.MiddleCenter).Stretch().Get<TextBase>();
        RewardsArt.Button(video, "BtnSkip", "ui_no_thanks", 300f, 112f).Center(170f, 0f).OnClick(view, nameof(OnClickSkipRewardedVideo));

        view._goldReward = Line(RewardsArt.Panel(panel, "GoldReward", 640f, 300f).Center(0f, -20f).Inactive(), "GoldPrize", "ui_golden_prize", 0);
        view._btnClose = panel.CloseButton("BtnClose", 84f).TopRight(20f, 20f).OnClick(view, nameof(ClickBtnClose)).Object;
    });

    /// <summary>A wedge of the reel, its amount near the rim and the prize's picture below it.</summary>
    static DailyWheelReelSectorBehaviour Sector(NodeBuilder reel, int index)
    {
        // The extra half sector turns the wedge's middle, not its edge, to the angle: index 0 is
        // centred at 11.25 degrees clockwise from the top and index 1 at 33.75. Its edges then
        // fall on multiples of 22.5, in line with the lights. The amount and icon are children, so
        // they turn along with it.
        var node = reel.Node("Sector" + (index + 1)).Stretch().Rotate(-(index + 0.5f) * DailyWheelSpin.SectorAngle);
        RewardsArt.Wedge(node, SectorColors[index % SectorColors.Length], DailyWheelSpin.Sectors);
        var text = node.Text("Amount", "", 40f, Color.White, TextAlignment.MiddleCenter).Top(0f, -24f).Size(120f, 50f).Outline(new Color(0f, 0f, 0f, 0.5f), 2f, -2f);
        var view = node.Object.AddComponent<DailyWheelReelSectorBehaviour>();
        view.Set(text.Get<TextBase>(), Pictures(node.Node("Icon").Top(0f, -86f).Size(64f, 64f), 60f));
        return view;
    }

    static DailyWheelDayBehaviour Day(NodeBuilder days, int index)
    {
        // Rows are 92 high and start every 106, which leaves a gap of 14. The fifth starts at 504
        // and ends at 596, inside the panel's height of 620.
        var row = days.Shape("Day" + (index + 1), new ShapeStyle(Color.White, 22f)).Top(0f, -80f - (index * 106f)).Size(400f, 92f);
        var day = row.Text("Day", "", 32f, new Color(0.12f, 0.14f, 0.36f), TextAlignment.MiddleLeft).Localized("ui_day_n").Stretch(24f, 0f, 160f, 0f);
        // The day number is filled into the localized text as a parameter, so each language can
        // place it where it needs to; it is passed unlocalized because it is a plain number.
        day.Add<LocalizationParams>(parameters => parameters.SetParameterValue("N", index + 1, localize: false));
        RewardsArt.TicketIcon(row, "TicketIcon", 56f).Right(-150f, 0f);
        var reward = row.Text("Reward", "0", 36f, new Color(0.12f, 0.14f, 0.36f), TextAlignment.MiddleRight).Stretch(200f, 0f, 24f, 0f);
        var view = row.Object.AddComponent<DailyWheelDayBehaviour>();
        // The row's own background is handed over as the image, so tinting it colours the whole
        // day.
        view.Set(day.Get<TextBase>(), reward.Get<TextBase>(), row.Get<Graphic>());
        return view;
    }

    /// <summary>
    /// Makes a prize row from the same behaviour as a reel sector, so SetSector fills amount and
    /// picture in both. Rows are 76 high and start every 84, so index 0 begins 120 below the top
    /// and index 2 at 288.
    /// </summary>
    static DailyWheelReelSectorBehaviour Line(NodeBuilder panel, string name, string caption, int index)
    {
        var row = panel.Node(name).Top(0f, -120f - (index * 84f)).Size(620f, 76f);
        row.Shape("Band", new ShapeStyle(new Color(1f, 1f, 1f, 0.08f), 18f)).Stretch();
        row.Text("Caption", "", 32f, RewardsArt.Muted, TextAlignment.MiddleLeft).Localized(caption).Stretch(24f, 0f, 260f, 0f);
        var text = row.Text("Amount", "0", 40f, RewardsArt.Cream, TextAlignment.MiddleRight).Stretch(300f, 0f, 130f, 0f);
        var view = row.Object.AddComponent<DailyWheelReelSectorBehaviour>();
        view.Set(text.Get<TextBase>(), Pictures(row.Node("Icon").Right(-50f, 0f).Size(60f, 60f), 56f));
        return view;
    }

    /// <summary>One picture per prize code, named after it, all but the shown one hidden.</summary>
    static DailyWheelBoostersBehaviour Pictures(NodeBuilder holder, float size)
    {
        // Added to the holder itself, so the caller gets one object that switches all the pictures
        // in that place. They start inactive, and nothing shows until a code is set.
        var pictures = holder.Object.AddComponent<DailyWheelBoostersBehaviour>();
        foreach (var code in PrizeCodes)
        {
            var picture = code == TicketWin ? RewardsArt.TicketIcon(holder, code, size) : RewardsArt.BoosterIcon(holder, code, size, code);
            pictures.Add(picture.Center(0f, 0f).Inactive().Object);
        }
        return pictures;
    }
}
