/*
 * Fills one achievement slot from a row that joins the achievement's definition with the player's
 * own record and counter. UpdateUI is the entry point: it keeps the record's id, sets the
 * localized terms and their parameters, then hands rewards and state to SetBoosters, SetCoins and
 * SetProgress. A click goes the other way, through OnAchieveClick to the profile service and then
 * to the OnClick subscribers. Nullable scene references that are missing are skipped.
 */
using System.Globalization;
using Korvane.Services;
using Platform;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Project.UI;

namespace Project.Profile;

/// <summary>One achievement of the new profile's pages: emblem, name, goal, tier, progress, reward and the claim button.</summary>
public sealed partial class AchieveItemBehaviour : Behaviour
{
    const string AmountParameter = "AMOUNT";

    [Serialized] ProgressBarBehaviour? _progressBar;
    [Serialized] SceneObject? _boosters;
    [Serialized] TextBase? _txtBoosters;
    [Serialized] SceneObject? _coins;
    [Serialized] TextBase? _txtCoins;
    [Serialized] SceneObject? _checkMark;
    [Serialized] List<SceneObject> _icons = [];
    [Serialized] LocalizedText? _name;
    [Serialized] LocalizationParams? _nameParams;
    [Serialized] LocalizedText? _description;
    [Serialized] LocalizationParams? _descriptionParams;
    [Serialized] LocalizedText? _level;
    [Serialized] SceneObject? _completedStripe;
    [Serialized] SceneObject? _glow;
    [Serialized] Color _completedColor;
    [Serialized] Color _notCompletedColor;
    [Serialized] SceneObject? _btnClaim;
    int _id;

    public string Code { get; private set; } = "";

    /// <summary>The player's record the item shows, sent with a claim.</summary>
    public int Id => _id;

    public event Action<AchieveItemBehaviour>? OnClick;

    public bool IsClaimShown => _btnClaim is { ActiveSelf: true };

    public bool IsCheckShown => _checkMark is { ActiveSelf: true };

    public string LevelTerm => _level?.Term ?? string.Empty;

    public void UpdateUI(ProfileUpdateAchievementsData row)
    {
        _id = row.UserData.Id;
        var definition = row.GeneralData;
        SetName("achievements/" + row.GeneralName, definition.Code ?? string.Empty);
        var amount = definition.Value.ToString(CultureInfo.InvariantCulture);
        if (_description != null)
            _description.Term = "achievements/" + definition.Field;
        _descriptionParams?.SetParameterValue(AmountParameter, amount, localize: false);
        _nameParams?.SetParameterValue(AmountParameter, amount, localize: false);
        SetBoosters(ProfileAchievementsTabMediator.Amount(definition, "boosters"));
        SetCoins(ProfileAchievementsTabMediator.Amount(definition, "credits"));
        SetProgress(row.UserData.Awarded, row.UserData.Completed, row.CounterData.Counter, definition.Value);
        // Emblems are matched by object name: code "x1" turns on the object called "Icon_x1" and
        // turns the others off, so without a match no emblem is left on.
        foreach (var icon in _icons)
            icon.SetActive(icon.Name == "Icon_" + definition.Code);
        if (_level != null)
        {
            _level.Modifier = TextModifier.UpperCase;
            // Any level outside 1 to 3, zero and negatives included, falls through to platinum.
            _level.Term = row.Level switch
            {
                1 => "bronze",
                2 => "silver",
                3 => "gold",
                _ => "platinum",
            };
        }
    }

    public void SetName(string term, string code)
    {
        if (_name != null)
            _name.Term = term;
        Code = code;
    }

    public void SetBoosters(int amount) => SetReward(_boosters, _txtBoosters, amount);

    public void SetCoins(int amount) => SetReward(_coins, _txtCoins, amount);

    /// <summary>
    /// The two flags give three states: not completed shows glow and bar, completed but not awarded
    /// shows the claim button, completed and awarded shows check mark and stripe. Awarded without
    /// completed counts as not completed.
    /// </summary>
    public void SetProgress(bool awarded, bool completed, int current, int max)
    {
        _checkMark?.SetActive(completed && awarded);
        _completedStripe?.SetActive(completed && awarded);
        _btnClaim?.SetActive(completed && !awarded);
        _glow?.SetActive(!completed);
        var color = completed ? _completedColor : _notCompletedColor;
        if (_name?.Owner.GetComponent<TextBase>() is { } name)
            name.Color = color;
        if (_level?.Owner.GetComponent<TextBase>() is { } level)
            level.Color = color;
        // A completed goal is passed as full whatever the counter says: 7 with a goal of 5 becomes
        // 5 of 5. The maximum is at least 1, so a goal of 0 does not give an empty range.
        _progressBar?.SetProgress(completed ? max : current, Math.Max(max, 1));
        _progressBar?.Owner.SetActive(!completed);
    }

    public void OnAchieveClick()
    {
        // The profile service is optional here and is told first, so OnClick subscribers run after
        // it.
        ServiceLocator.Get<ProfileNewBehaviour>(withoutWarnings: true)?.CallCollectedAchievementEvent(_id);
        OnClick?.Invoke(this);
    }

    public void OnClose() => Owner.SetActive(false);

    /// <summary>
    /// An amount of zero or less hides the group and leaves its old text in place; the next
    /// positive amount overwrites it.
    /// </summary>
    static void SetReward(SceneObject? group, TextBase? text, int amount)
    {
        group?.SetActive(amount > 0);
        if (amount > 0 && text != null)
            text.Text = amount.ToString(CultureInfo.InvariantCulture);
    }
}
