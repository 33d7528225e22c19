using Korvane.UI.Texts;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.UI.Buttons;

/// <summary>A labelled value icon of an <see cref="ExtendedCustomButton"/>.</summary>
public sealed class IconValue : Behaviour
{
    public string _id = "";
    public Image? icon;
    public UniversalText? iconValueLabel;

    public string Id => _id;
}
