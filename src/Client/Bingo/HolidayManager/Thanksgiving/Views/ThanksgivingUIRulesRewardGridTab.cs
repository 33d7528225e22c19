/*
 * Fills the rules table from the garden game's configuration. Initialize numbers the level titles,
 * then walks customSorting and copies one of two row templates for each entry, passing the
 * vegetable's reward to the row's element. It adds rows without removing earlier ones, so it is
 * meant to run once per tab.
 */
using HolidayManager.API;
using HolidayManager.Popups;
using Platform.Scenes;

namespace HolidayManager.Thanksgiving.Views;

/// <summary>The rules page of the garden game: every vegetable with what it pays in each level, in the display order.</summary>
public sealed partial class ThanksgivingUIRulesRewardGridTab : Behaviour, IHolidayRulesTab
{
    [Serialized] SceneObject? _layoutGroup;
    [Serialized] SceneObject? _vegetableRowTemplate;
    [Serialized] SceneObject? _freeRowTemplate;
    [Serialized] List<Platform.Text.Text> _levelTitles = [];
    /// <summary>
    /// Indexes into VegetablesConfig in display order: entry 0 comes eighth.
    /// </summary>
    public List<int> customSorting = [1, 2, 3, 4, 5, 6, 7, 0, 8];

    public void Initialize(object? configObject)
    {
        // Any other configuration type leaves the table empty.
        if (configObject is not ThanksgivingConfigData thanksgiving || _layoutGroup == null)
            return;
        for (var level = 0; level < _levelTitles.Count; level++)
            _levelTitles[level].Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, ThanksgivingArt.Term("thx_level"), level + 1);
        var counter = 0;
        foreach (var kind in customSorting)
        {
            // An index past the configuration gets the free row: with eight vegetables, 0 to 7 are
            // vegetable rows and 8 is free.
            if (kind < thanksgiving.VegetablesConfig.Length && _vegetableRowTemplate != null)
            {
                var row = SceneObject.Instantiate(_vegetableRowTemplate, _layoutGroup);
                // The template is inactive, so its copy must be switched on.
                row.SetActive(true);
                var element = row.GetComponent<ThanksgivingRulesRewardGridElement>();
                var vegetable = thanksgiving.VegetablesConfig[kind];
                element?.Initialize(kind, vegetable.RewardCurrencyType, vegetable.RewardCurrencyAmount);
                // The counter runs over both kinds of row, so the two backgrounds keep alternating
                // across them.
                element?.ChangeBackground(counter % 2);
            }
            else if (_freeRowTemplate != null)
            {
                var row = SceneObject.Instantiate(_freeRowTemplate, _layoutGroup);
                row.SetActive(true);
                row.GetComponent<ThanksgivingRulesRewardGridElement>()?.ChangeBackground(counter % 2);
            }
            counter++;
        }
    }
}
