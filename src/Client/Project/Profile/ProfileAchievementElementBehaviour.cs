/*
 * Shows one achievement through setters called from outside and plays the claim animation. SetName
 * must come before SetProgress, which uses the stored Code to recognise bronze, silver and
 * in-a-row achievements. A click on the claim button first lets copies of the shown reward icons
 * rise and fade, and then invokes ClaimRewardAction. Setters skip parts that are not set.
 */
using System.Globalization;
using Korvane.Audio;
using Korvane.Services;
using Platform;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Project.UI;

namespace Project.Profile;

/// <summary>
/// One achievement row: emblem, name and goal, the tier stars, the progress, the reward, and the claim button once
/// the server has marked the achievement completed.
/// </summary>
public sealed partial class ProfileAchievementElementBehaviour : Behaviour
{
    const string AmountParameter = "AMOUNT";
    const string ClickSound = "click";
    const float RiseDistance = 120f;
    const float RiseSeconds = 1f;
    /// <summary>
    /// The order matters: SetProgress takes the goal from the position, index + 2, so
    /// "two_in_a_row" at index 0 has the goal 2.
    /// </summary>
    static readonly string[] InARow = ["two_in_a_row", "three_in_a_row", "four_in_a_row"];

    [Serialized] List<Shape> _levelIcons = [];
    [Serialized] ProgressBarBehaviour? _progressBar;
    [Serialized] SceneObject? _boosters;
    [Serialized] TextBase? _txtBoosters;
    [Serialized] SceneObject? _tickets;
    [Serialized] TextBase? _txtTickets;
    [Serialized] SceneObject? _threeLevels;
    [Serialized] SceneObject? _btnClaim;
    [Serialized] SceneObject? _progressBarObject;
    [Serialized] SceneObject? _completed;
    [Serialized] SceneObject? _progressText;
    [Serialized] List<SceneObject> _icons = [];
    [Serialized] Shape? _progressFill;
    [Serialized] ShapeStyle _emptyLevel;
    [Serialized] ShapeStyle _completeFill;
    [Serialized] ShapeStyle _normalFill;
    [Serialized] List<ShapeStyle> _fullLevels = [];
    [Serialized] LocalizedText? _name;
    [Serialized] LocalizationParams? _nameParams;
    [Serialized] LocalizedText? _description;
    [Serialized] LocalizationParams? _descriptionParams;

    public string Code { get; private set; } = "";

    public string ElementName { get => Owner.Name; set => Owner.Name = value; }

    public Action? ClaimRewardAction { get; set; }

    /// <summary>
    /// Reads the button's own switch, so it stays true while a parent of the row is hidden.
    /// </summary>
    public bool IsClaimShown => _btnClaim is { ActiveSelf: true };

    public bool IsCompletedShown => _completed is { ActiveSelf: true };

    public void SetName(string term, string code)
    {
        if (_name != null)
            _name.Term = term;
        Code = code;
    }

    public void SetDescription(string term, int value)
    {
        if (_description != null)
            _description.Term = term;
        var amount = value.ToString(CultureInfo.InvariantCulture);
        _descriptionParams?.SetParameterValue(AmountParameter, amount, localize: false);
        // A name may contain the amount as well, so it gets the same value.
        _nameParams?.SetParameterValue(AmountParameter, amount, localize: false);
    }

    public void SetBoosters(int amount) => SetReward(_boosters, _txtBoosters, amount);

    public void SetTickets(int amount) => SetReward(_tickets, _txtTickets, amount);

    /// <summary>The emblem of the achievement's code; none for a code without one.</summary>
    public void SetIcon(string code)
    {
        // Every other emblem is switched off in the same pass, so a row given a new code keeps no
        // old one.
        foreach (var icon in _icons)
            icon.SetActive(icon.Name == "Icon_" + code);
    }

    public void SetAchievement(int level, bool isThreeLevels)
    {
        _threeLevels?.SetActive(isThreeLevels);
        for (var j = 0; j < _levelIcons.Count; j++)
        {
            // With three tiers the level counts the full stars: level 2 fills stars 0 and 1. A
            // single-tier achievement uses only the middle star, full at any level but 0, and so
            // takes the full style of index 1.
            var full = isThreeLevels ? j < level : j == 1 && level != 0;
            _levelIcons[j].Apply(full && j < _fullLevels.Count ? _fullLevels[j] : _emptyLevel);
        }
    }

    /// <summary>
    /// Whether the goal is reached is judged by current against max; claimed then chooses between
    /// the claim button and the done mark. The completed flag counts only for the in-a-row codes.
    /// </summary>
    public void SetProgress(bool claimed, bool completed, int current, int max)
    {
        // A claimed bronze or silver tier only loses its claim button; the bar, the text and the
        // done mark stay as they were.
        if (claimed && (Code.Contains("bronze", StringComparison.Ordinal) || Code.Contains("silver", StringComparison.Ordinal)))
        {
            _btnClaim?.SetActive(false);
            return;
        }
        var index = Array.IndexOf(InARow, Code);
        if (index >= 0)
        {
            // The numbers handed in are replaced, as these go from nothing to done in one step:
            // "three_in_a_row" (index 1) stands at 0 of 3 until completed, then at 3 of 3.
            max = index + 2;
            current = completed ? max : 0;
        }
        if (current < max)
        {
            _progressBarObject?.SetActive(true);
            _progressText?.SetActive(true);
            _completed?.SetActive(false);
            _progressFill?.Apply(_normalFill);
            // The floor of 1 keeps the bar's limit positive even for a negative current with a max
            // of 0.
            _progressBar?.SetProgress(current, Math.Max(max, 1));
        }
        else if (!claimed)
        {
            // Reached but not yet claimed: the bar gives way to the claim button.
            _progressBarObject?.SetActive(false);
            _btnClaim?.SetActive(true);
        }
        else
        {
            _progressBarObject?.SetActive(true);
            // 1 of 1 fills the bar whatever the real numbers are; the text is hidden below, so it
            // doesn't show them.
            _progressBar?.SetProgress(1, 1);
            _progressFill?.Apply(_completeFill);
            _progressText?.SetActive(false);
            _completed?.SetActive(true);
            _btnClaim?.SetActive(false);
        }
    }

    /// <summary>The reward icons rise and fade one after the other, then the award is claimed.</summary>
    public void OnClaimRewardClick()
    {
        ServiceLocator.Get<ISoundService>(withoutWarnings: true)?.Play(ClickSound);
        var clones = new List<SceneObject>();
        var sequence = Tweens.Sequence();
        foreach (var group in new[] { _boosters, _tickets })
        {
            // A reward line hidden for lack of an amount has no icon to animate.
            if (group is not { ActiveInHierarchy: true } || group.Rect.Find("Icon")?.Owner is not { } icon)
                continue;
            // Three levels up, past the line and the reward column, is the row itself. There the
            // column's layout doesn't place the copy, and keepWorld lets it start right over the
            // icon.
            var host = icon.Rect.Parent?.Parent?.Parent?.Owner ?? Owner;
            var clone = SceneObject.Instantiate(icon, host, keepWorld: true);
            clones.Add(clone);
            var fade = clone.GetComponent<Image>();
            sequence.Append(clone.Rect.LocalMoveYTo(clone.Rect.LocalPosition.Y + RiseDistance, RiseSeconds).SetEase(Ease.Linear));
            // Joined to the rise just appended, so both run in the same second. The next icon is
            // appended after them, so two rewards take 2 seconds.
            if (fade != null)
                sequence.Join(Tweens.To(() => fade.Color, c => fade.Color = c, fade.Color.WithAlpha(0f), RiseSeconds));
        }
        sequence.OnComplete(() =>
        {
            foreach (var clone in clones)
                SceneObject.Destroy(clone);
            ClaimRewardAction?.Invoke();
        });
        // With nothing to animate the sequence is completed by hand, so the award is still
        // claimed.
        if (clones.Count == 0)
            sequence.Complete();
    }

    static void SetReward(SceneObject? group, TextBase? text, int amount)
    {
        group?.SetActive(amount > 0);
        if (amount > 0 && text != null)
            text.Text = amount.ToString(CultureInfo.InvariantCulture);
    }
}
