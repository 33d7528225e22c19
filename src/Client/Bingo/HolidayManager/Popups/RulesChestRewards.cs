using Platform.Scenes;

namespace HolidayManager.Popups;

/// <summary>One chest on the rules page, with its reward slots in the configuration's order.</summary>
[Serializable]
public sealed class RulesChestRewards
{
    public SceneObject? _chestLayout;
    public List<RuleChestRewardElement> _rewardElements = [];
}
