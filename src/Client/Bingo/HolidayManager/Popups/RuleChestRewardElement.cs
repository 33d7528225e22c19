using Platform.Scenes;
using Platform.Text;

namespace HolidayManager.Popups;

/// <summary>One reward slot of a chest on the rules page: where its icon goes and its count.</summary>
[Serializable]
public sealed class RuleChestRewardElement
{
    public RectTransform? _icon;
    public Text? _count;
}
