/*
 * Fills the chest slots wired in the scene from the holiday configuration, matching chests and
 * rewards by position. HolidayUIRulesPopup calls Initialize through IHolidayRulesTab when it first
 * opens; the injection registered in the static constructor lets that call resolve _gameController
 * before the slots are filled.
 */
using System.Globalization;
using HolidayManager.API;
using HolidayManager.Widgets;
using Korvane.Services;
using Platform.Scenes;

namespace HolidayManager.Popups;

/// <summary>The rules page that lists what each reward chest holds, from the configuration.</summary>
public class HolidayUIRulesRewardChestsTab : Behaviour, IHolidayRulesTab
{
    static HolidayUIRulesRewardChestsTab() =>
        ServiceDeclarations.InjectService<HolidayUIRulesRewardChestsTab, HolidayManagerGameController>((t, c) => t._gameController = c, warnOnce: true);

    protected HolidayManagerGameController? _gameController;
    public List<RulesChestRewards> _chests = [];

    public virtual void Initialize(object? configObject)
    {
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        // Null or another configuration type leaves the slots as the scene has them.
        if (configObject is not HolidayConfigData config)
            return;
        // The shorter list sets the limit, here and for the rewards: 5 rewards on 3 slots show the
        // first 3, and spare slots keep their content.
        for (var i = 0; i < config.RewardChests.Count && i < _chests.Count; i++)
        {
            var elements = _chests[i]._rewardElements;
            var rewards = config.RewardChests[i].Rewards;
            for (var j = 0; j < rewards.Count && j < elements.Count; j++)
            {
                if (elements[j]._icon is { } icon)
                    HolidayWidgetContent.Place(HolidayManagerEventConstants.GetCurrencyIcon(rewards[j].currencyId), icon.Owner);
                if (elements[j]._count is { } count)
                    count.Text = rewards[j].count.ToString(CultureInfo.InvariantCulture);
            }
        }
    }
}
