/*
 * Turns the free wheel's look into the golden wheel's in one call. ReskinToGoldWheel recolours the
 * borders and icons, swaps the lights for the banner, fills and shows the ribbon, and puts the
 * price where the plain spin text was. Set hands over the scene parts beforehand; a part that is
 * null is skipped, so the rest still changes. The switch goes one way here, and HideRibbon takes
 * back only the ribbon.
 */
using System.Globalization;
using Platform;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Bonus.Impl;

/// <summary>The wheel's look: the free wheel's colours, or the golden wheel's with its ribbon and price.</summary>
public sealed class DailyWheelSkinBehavior : Behaviour
{
    const string RibbonFormat = "{0} {1}";
    static readonly Color GoldBorder = new(1f, 0.84f, 0.25f);
    static readonly Color GoldTop = new(1f, 0.93f, 0.55f);
    static readonly Color GoldSpin = new(0.95f, 0.62f, 0.1f);

    [Serialized] List<Shape> _borders = [];
    [Serialized] Shape? _topIcon;
    [Serialized] Shape? _spinIcon;
    [Serialized] SceneObject? _banner;
    [Serialized] SceneObject? _lights;
    [Serialized] TextBase? _spinText;
    [Serialized] TextBase? _goldSpinText;
    [Serialized] SceneObject? _ribbon;
    [Serialized] TextBase? _ribbonText;

    /// <summary>
    /// Read at the moment of the reskin, so a translated text has to be set before
    /// ReskinToGoldWheel; with 500 tickets the default gives "SPIN and WIN up to 500".
    /// </summary>
    public string LocalizationTxtSpinAndWin { get; set; } = "SPIN and WIN up to";

    public void ReskinToGoldWheel(int maxTickets, string price)
    {
        foreach (var border in _borders)
            border.BorderColor = GoldBorder;
        if (_topIcon != null)
            _topIcon.Color = GoldTop;
        if (_spinIcon != null)
            _spinIcon.Color = GoldSpin;
        _banner?.SetActive(true);
        _lights?.SetActive(false);
        if (_ribbonText != null)
            _ribbonText.Text = string.Format(CultureInfo.InvariantCulture, RibbonFormat, LocalizationTxtSpinAndWin, maxTickets);
        _ribbon?.SetActive(true);
        // Hides the text's whole owner object, so the free label and the price don't show
        // together.
        _spinText?.Owner.SetActive(false);
        if (_goldSpinText != null)
        {
            _goldSpinText.Text = price;
            _goldSpinText.Owner.SetActive(true);
        }
    }

    public void HideRibbon() => _ribbon?.SetActive(false);

    internal void Set(List<Shape> borders, Shape top, Shape spin, SceneObject banner, SceneObject lights, TextBase spinText, TextBase goldSpinText, SceneObject ribbon, TextBase ribbonText) =>
        (_borders, _topIcon, _spinIcon, _banner, _lights, _spinText, _goldSpinText, _ribbon, _ribbonText) = (borders, top, spin, banner, lights, spinText, goldSpinText, ribbon, ribbonText);
}
