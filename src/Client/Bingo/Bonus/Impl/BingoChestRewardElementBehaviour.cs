/*
 * Shows one prize line: SetCurrency selects the picture by its code and writes the amount with a
 * multiplication sign, so 3 reads "3×". Set hands over both parts while the template is built,
 * before lines are copied from it.
 */
using System.Globalization;
using Platform.Scenes;
using Platform.Text;

namespace Bonus.Impl;

/// <summary>One line of the chest reward: the prize's picture and its amount.</summary>
public sealed class BingoChestRewardElementBehaviour : Behaviour
{
    [Serialized] DailyWheelBoostersBehaviour? _icon;
    [Serialized] TextBase? _amount;

    public string Amount => _amount?.Text ?? "";

    public void SetCurrency(string code, int amount)
    {
        _icon?.SetBoosterActive(code);
        if (_amount != null)
            _amount.Text = amount.ToString(CultureInfo.InvariantCulture) + "\u00d7";
    }

    internal void Set(DailyWheelBoostersBehaviour icon, TextBase amount) => (_icon, _amount) = (icon, amount);
}
