/*
 * Builds one card of the daily track and shows its state. Build creates the parts with the marks
 * for done, today and collected switched off, and Init then compares the card's day with today to
 * fill in the amount and switch the marks. StartFlyAnim runs later, when DailyBonusBehaviour
 * collects the bonus on today's card.
 */
using System.Globalization;
using Platform;
using Platform.Scenes;
using Platform.Text;
using Platform.Assets;
using Platform.Localization;
using Platform.Tweens;
using Platform.UI;
using Rewards.Impl;

namespace Bonus.Impl;

/// <summary>One day of the seven-day track: done days carry a check mark, today is lifted and lit, later days wait.</summary>
public sealed class DailyBonusDayIcon : Behaviour
{
    // "Day {0}" in the player's language.
    const string DayTerm = "ui_day_n";
    const string DayParameter = "N";
    /// <summary>
    /// Used twice: Init raises the card by it and Build shifts the glow by it, so the two stay
    /// aligned.
    /// </summary>
    const float TodayLift = 35f;
    static readonly Color TodayAmount = new(0.38f, 0f, 0.99f, 1f);

    [Serialized] Color _dayOn = Color.White;
    [Serialized] Color _dayOff = Color.White;
    [Serialized] SceneObject? _checkMark;
    [Serialized] TextBase? _txtCoinsReward;
    [Serialized] TextBase? _txtDayNumber;
    [Serialized] LocalizationParams? _dayParams;
    [Serialized] RectTransform? _backRT;
    [Serialized] Graphic? _backImage;
    [Serialized] SceneObject? _lights;
    [Serialized] SceneObject? _flag;
    [Serialized] SceneObject? _flayAnim;

    /// <summary>
    /// Both day and today count from 1. With today = 3, day 2 gets the check mark and no amount,
    /// day 3 is lit and lifted, and day 4 shows its amount in the off colour.
    /// </summary>
    public void Init(int day, int today, int amount)
    {
        _dayParams?.SetParameterValue(DayParameter, day, localize: false);
        // A done day's amount is blanked, as the check mark takes over.
        if (_txtCoinsReward != null)
            _txtCoinsReward.Text = day < today ? "" : amount.ToString(CultureInfo.InvariantCulture);
        if (_backImage != null)
            _backImage.Color = day == today ? _dayOn : _dayOff;
        _lights?.SetActive(day == today);
        _flag?.SetActive(day == today);
        _checkMark?.SetActive(day < today);
        if (day != today)
            return;
        if (_txtDayNumber != null)
            _txtDayNumber.Color = Color.White;
        if (_txtCoinsReward != null)
            _txtCoinsReward.Color = TodayAmount;
        // Added to the card's current position, so every call for today lifts it by another 35.
        // Only the back and what lies on it move, not the glow.
        if (_backRT != null)
            _backRT.AnchoredPosition += new System.Numerics.Vector2(0f, TodayLift);
        // Draws today's card over its neighbours. This changes the order in the scene only; the
        // view's list of cards keeps the track order.
        Owner.Rect.SetAsLastSibling();
    }

    /// <summary>The collected mark bursts onto today's card.</summary>
    public void StartFlyAnim()
    {
        if (_flayAnim == null)
            return;
        _flayAnim.SetActive(true);
        // Starts at 2.2 times its size and shrinks to normal in 0.45 seconds, well within the two
        // seconds DailyBonusBehaviour waits before going on.
        _flayAnim.Rect.LocalScale = new System.Numerics.Vector3(2.2f, 2.2f, 1f);
        _flayAnim.Rect.ScaleTo(1f, 0.45f).SetEase(Ease.OutBack).Target = _flayAnim;
    }

    /// <summary>
    /// The colours Build copies into the serialized fields, replacing their white defaults.
    /// </summary>
    static readonly Color DayOn = new(1f, 0.86f, 0.4f);
    static readonly Color DayOff = new(0.55f, 0.6f, 0.85f);

    /// <summary>A day card: its number, its prize, the check mark of a day done, and today's lights, flag and collect burst.</summary>
    internal static DailyBonusDayIcon Build(NodeBuilder parent, int index, string code, float x)
    {
        // The index counts from 0 and the name from 1, so index 0 becomes "Day1". The x is the
        // card's centre, measured from the middle of the row.
        var node = parent.Node("Day" + (index + 1)).Center(x, 0f).Size(160f, 230f);
        var view = node.Object.AddComponent<DailyBonusDayIcon>();
        (view._dayOn, view._dayOff) = (DayOn, DayOff);
        // Only today's card is lit, and today's card is lifted: the glow waits where it will be.
        view._lights = node.Shape("Lights", new ShapeStyle(new Color(1f, 0.8f, 0.25f, 0.55f), 36f)).Stretch(-16f, -16f - TodayLift, -16f, -16f + TodayLift).Inactive().Object;
        // Created after the glow, so it covers all but the glow's rim. It stays white here because
        // Init sets its colour.
        var back = node.Shape("Back", new ShapeStyle(Color.White, 24f, 3f, Color.White, GradientTop: Color.White, GradientBottom: new Color(0.8f, 0.8f, 0.85f)))
            .Stretch();
        // Number, prize, amount, check mark, flag and burst are children of this part, so they
        // rise with it.
        view._backRT = back.Object.Rect;
        view._backImage = back.Get<Graphic>();
        var dayNumber = back.Text("DayNumber", "", 30f, new Color(0.12f, 0.14f, 0.36f), TextAlignment.MiddleCenter).Top(0f, -10f).Size(150f, 40f).Localized(DayTerm);
        view._txtDayNumber = dayNumber.Get<TextBase>();
        // Holds the day number that Init puts into the localized "Day {0}" text.
        view._dayParams = dayNumber.Add<LocalizationParams>().Get<LocalizationParams>();
        // The "credits" prize is drawn as tickets; other codes go to the booster picture.
        var prize = code == "credits" ? RewardsArt.TicketIcon(back, "Prize", 80f) : RewardsArt.BoosterIcon(back, "Prize", 80f, code);
        prize.Center(0f, 4f);
        view._txtCoinsReward = back.Text("Amount", "", 40f, new Color(0.12f, 0.14f, 0.36f), TextAlignment.MiddleCenter).Bottom(0f, 12f).Size(150f, 50f).Get<TextBase>();
        view._checkMark = back.Shape("CheckMark", new ShapeStyle(new Color(0.2f, 0.75f, 0.3f), Kind: ShapeKind.Ellipse, Border: 3f, BorderColor: Color.White))
            .Center(0f, 4f).Size(96f, 96f).Inactive()
            .Children(c => c.Text("Tick", "\u2713", 64f, Color.White, TextAlignment.MiddleCenter).Stretch()).Object;
        // The flag overhangs its card a little so a longer word ("AUJOURD'HUI") keeps one line at a size that reads.
        view._flag = back.Shape("Flag", new ShapeStyle(new Color(0.9f, 0.2f, 0.35f), 10f)).Top(0f, 40f).Size(172f, 40f).Inactive()
            .Children(f => f.Text("Label", "TODAY", 24f, Color.White, TextAlignment.MiddleCenter).Stretch(6f, 0f, 6f, 0f).Localized("DAILY_BONUS_TODAY")).Object;
        // Found by the name given just above, so the two strings must stay the same.
        var today = view._flag.Rect.Find("Label")!.Owner.GetComponent<TextBase>()!;
        (today.Wrap, today.AutoSize, today.MinSize, today.MaxSize) = (false, true, 20f, 24f);
        // Added last, so the burst is drawn over the prize, the amount and the flag.
        view._flayAnim = RewardsArt.Star(back, "Collected", 120f).Center(0f, 4f).Inactive()
            .Children(c => c.Text("Tick", "\u2713", 72f, Color.White, TextAlignment.MiddleCenter).Stretch()).Object;
        return view;
    }
}
