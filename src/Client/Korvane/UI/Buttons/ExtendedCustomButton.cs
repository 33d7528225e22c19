/*
 * Sets texts on value icons found by id, next to the button's main label.
 */
namespace Korvane.UI.Buttons;

/// <summary>A <see cref="CustomButton"/> with several labelled value icons.</summary>
public sealed class ExtendedCustomButton : CustomButton
{
    public List<IconValue> _iconValues = [];

    public void SetLabelValue(string id, string text)
    {
        foreach (var value in _iconValues)
        {
            if (value.Id != id)
                continue;
            if (value.iconValueLabel is not null)
                value.iconValueLabel.text = text;
            // Stops at the first icon with the id, even if it has no label; an unknown id changes
            // nothing.
            return;
        }
    }

    /// <summary>
    /// Does without the base class's search through the children, which could pick a value icon's
    /// label as the main one.
    /// </summary>
    public override void SetLabel(string text)
    {
        if (_label is not null)
            _label.text = text;
    }
}
