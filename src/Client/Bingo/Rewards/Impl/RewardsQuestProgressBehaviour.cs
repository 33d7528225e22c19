/*
 * Makes one button for each quest id by cloning the inactive template, and shows under it the
 * tickets and boosters its reached phases still owe. Init fills the button list, which the
 * countdown and the layout then walk through. The EverySecond notice, handled from OnAwake until
 * OnDestroyed, refreshes the time left. OnFrame lays the awards out again when the screen changes
 * between window and phone.
 */
using Engine.Time.API;
using Engine.Users.API;
using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;
using Project.UI;
using Project.Users;
using Quests.API;
using Quests.Impl;

namespace Rewards.Impl;

/// <summary>The quests the round advanced, as quest buttons with their progress, counting their time down; tapping does nothing.</summary>
public sealed partial class RewardsQuestProgressBehaviour : RewardsBaseBehaviour, IMediatedView
{
    /// <summary>
    /// Filled by Init. A button's object can be destroyed while its entry stays here, so the loops
    /// over the list check for that first.
    /// </summary>
    readonly List<ChallengeElementBehaviour> _questButtons = [];
    [Serialized] RectTransform? _container;
    [Serialized] SceneObject? _buttonTemplate;
    [Serialized] SceneObject? _collectHint;
    const string CollectTerm = "REWARDS_CHALLENGE_COLLECT";
    const string CreditsKey = "credits";
    Framework.IFacade? _facade;
    /// <summary>
    /// Null until the first Arrange, so it differs from either screen kind and the first frame
    /// arranges even if Init has not run.
    /// </summary>
    bool? _arrangedForPhone;

    public Framework.IFacade Facade => _facade ??= MediatedViews.FindCore();

    public IReadOnlyList<ChallengeElementBehaviour> Buttons => _questButtons;

    protected override void OnAwake()
    {
        base.OnAwake();
        this.AddContextHandler<DateTime>(TimeNoticeKey.EverySecond, Countdown);
    }

    protected override void OnDestroyed()
    {
        // Must name the same key and handler as OnAwake, or the notice would go on reaching a
        // destroyed view.
        this.RemoveContextHandler<DateTime>(TimeNoticeKey.EverySecond, Countdown);
        _facade = null;
        base.OnDestroyed();
    }

    /// <summary>
    /// Expects the template to be built already: without it no button is made, though the hint and
    /// the countdown are still set. Without a catalogue a quest falls back to its default, which
    /// has no phases and so shows no award.
    /// </summary>
    public void Init(int[] questIds)
    {
        var quests = this.GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.Quests ?? [];
        var catalogue = this.GetProxy<QuestListProxy>();
        var reached = false;
        foreach (var id in questIds)
        {
            if (_buttonTemplate == null)
                break;
            var made = SceneObject.Instantiate(_buttonTemplate, _container?.Owner ?? Owner);
            made.SetActive(true);
            made.Rect.LocalScale = System.Numerics.Vector3.One;
            var button = made.GetComponent<ChallengeElementBehaviour>()!;
            var quest = catalogue?.GetData(id) ?? default;
            var record = quests.GetValueOrDefault(id);
            button.Init(quest, record);
            _questButtons.Add(button);
            // The non-short-circuit operator matters: ShowReachedAward also sets up the button's
            // award line, and a plain logical or would skip it for the buttons after the first
            // award.
            reached |= ShowReachedAward(made, ReachedAward(quest, record));
        }
        _collectHint?.SetActive(reached);
        // Comes after the awards are set, because the phone layout places only the amounts that
        // are active.
        Arrange(PhoneFit.IsPhoneScreen());
        // Fills in the time left at once instead of waiting for the next second's notice.
        Countdown(this.GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime);
    }

    /// <summary>
    /// The tickets and boosters of the phases the record has reached and not yet been paid for; a phase's award names
    /// its tickets "credits" and each booster by its code.
    /// </summary>
    public static (int Tickets, int Boosters) ReachedAward(QuestData quest, ProjectPlayerQuestData record)
    {
        var (tickets, boosters) = (0, 0);
        var thresholds = quest.TriggerValue ?? [];
        var awards = quest.Awards ?? [];
        // Starts after the phases already paid and ends with the shorter of the two lists. With
        // thresholds 10, 20 and 30, one phase paid and a value of 25, only the second phase
        // counts. Stopping at the first threshold not reached relies on the thresholds rising.
        for (var phase = Math.Max(record.AwardedPhases, 0); phase < thresholds.Length && phase < awards.Count; phase++)
        {
            if (record.Value < thresholds[phase])
                break;
            foreach (var (code, amount) in awards[phase] ?? [])
            {
                if (code == CreditsKey)
                    tickets += amount;
                else
                    boosters += amount;
            }
        }
        return (tickets, boosters);
    }

    /// <summary>
    /// Returns whether there is anything to collect, even when the button has no award line, so the
    /// hint depends on the amounts alone.
    /// </summary>
    static bool ShowReachedAward(SceneObject button, (int Tickets, int Boosters) award)
    {
        var shown = award.Tickets > 0 || award.Boosters > 0;
        if (button.Rect.Find("Award") is not { } line)
            return shown;
        line.Owner.SetActive(shown);
        SetPart(line, "TicketIcon", "Tickets", award.Tickets);
        SetPart(line, "BoosterIcon", "Boosters", award.Boosters);
        return shown;
    }

    /// <summary>
    /// Hides the icon together with its amount at zero, so a quest that pays one kind shows no "+0"
    /// beside it.
    /// </summary>
    static void SetPart(RectTransform line, string icon, string label, int amount)
    {
        line.Find(icon)?.Owner.SetActive(amount > 0);
        if (line.Find(label) is { } text)
        {
            text.Owner.SetActive(amount > 0);
            if (text.Owner.GetComponent<Platform.Text.TextBase>() is { } value)
                value.Text = "+" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    // The window can become a phone's and back while the screen shows.
    protected override void OnFrame()
    {
        base.OnFrame();
        var phone = PhoneFit.IsPhoneScreen();
        if (phone != _arrangedForPhone)
            Arrange(phone);
    }

    /// <summary>In a window the award reads in one row under its button; on a phone each kind shown takes a line of its own.</summary>
    void Arrange(bool phone)
    {
        _arrangedForPhone = phone;
        foreach (var button in _questButtons)
        {
            if (button.Owner.IsDestroyed || button.Owner.Rect.Find("Award") is not { } line)
                continue;
            // The row layout has to be off on a phone, or it would move the parts away from the
            // places set below. Back in a window it is switched on again and does the placing
            // itself.
            if (line.Owner.GetComponent<HorizontalLayout>() is { } row)
                row.Enabled = !phone;
            if (!phone)
                continue;
            var shown = 0;
            foreach (var (icon, label) in new[] { ("TicketIcon", "Tickets"), ("BoosterIcon", "Boosters") })
            {
                if (line.Find(icon) is not { } picture || line.Find(label) is not { } amount || !amount.Owner.ActiveSelf)
                    continue;
                // Only the kinds shown use up a line: the first sits at y 20 and the second at
                // -20, and a single kind takes the upper line whichever it is.
                var y = PhoneLine / 2f - (shown++ * PhoneLine);
                // Centres icon, gap and amount as one block: 34, 4 and 96 make 134, so the left
                // edge is -67, the icon's middle -50 and the amount's middle 19.
                var left = -(PhoneIcon + 4f + PhoneAmountWidth) / 2f;
                Place(picture, left + (PhoneIcon / 2f), y);
                Place(amount, left + PhoneIcon + 4f + (PhoneAmountWidth / 2f), y);
            }
        }
    }

    static void Place(RectTransform part, float x, float y)
    {
        // Anchors and pivot all go to the middle, so x and y are offsets from the centre of the
        // award line to the centre of the part.
        var middle = new System.Numerics.Vector2(0.5f, 0.5f);
        (part.AnchorMin, part.AnchorMax, part.Pivot, part.AnchoredPosition) = (middle, middle, middle, new System.Numerics.Vector2(x, y));
    }

    void Countdown(DateTime now)
    {
        foreach (var button in _questButtons)
        {
            if (button.Owner.IsDestroyed || !button.Owner.ActiveSelf)
                continue;
            button.SetTimeLeft(QuestTimeText.Left(button.UserQuestData.StartedDate, button.Quest.QuestTimeMinutes, now));
        }
    }
}
