/*
 * Places the running holiday's currency picture under the wired frame when enabled, then fades or
 * tints it. The placed copy is kept in _icon, which stops later enables from adding a second one.
 * SetColor may come before or after the picture exists.
 */
using Korvane.Services;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace HolidayManager.Widgets;

/// <summary>The current holiday's currency picture; on a bingo cell it shows faintly, under the cell's marks.</summary>
public sealed class HolidayCurrencyIcon : Behaviour
{
    const string IconFolder = "Currency/";
    const float CellAlpha = 0.3f;

    static HolidayCurrencyIcon() =>
        ServiceDeclarations.InjectService<HolidayCurrencyIcon, HolidayManagerService>((b, s) => b._holidayService = s, warnOnce: true);

    HolidayManagerService? _holidayService;
    [Serialized] SceneObject? _iconFrame;
    [Serialized] bool _isCell;
    [Serialized] Color _color;
    [Serialized] bool _customColor;
    SceneObject? _icon;

    public SceneObject? Icon => _icon;

    public void Wire(SceneObject iconFrame, bool isCell) => (_iconFrame, _isCell) = (iconFrame, isCell);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        // With no active holiday or no valid path, _icon stays null and the next enable tries
        // again.
        if (_icon != null || _holidayService is not { IsHolidayActive: true } holiday
            || BuiltInResources.NamedPath(IconFolder, "currency_" + holiday.GameName) is not { } path)
            return;
        _icon = HolidayWidgetContent.Place(path, _iconFrame);
        if (ImageOf(_icon) is not { } image)
            return;
        // A cell only takes the faint alpha; a custom colour is ignored there.
        if (_isCell)
            image.Alpha = CellAlpha;
        else if (_customColor)
            image.Color = _color;
    }

    public void SetColor(Color color)
    {
        if (ImageOf(_icon) is { } image)
        {
            if (!_isCell)
                image.Color = color;
            return;
        }
        // No picture to tint yet, so the colour waits for OnEnabled to apply it.
        _color = color;
        _customColor = true;
    }

    /// <summary>
    /// Prefers an Image and falls back to another Graphic, searching inactive children too.
    /// </summary>
    static Graphic? ImageOf(SceneObject? icon) => icon?.GetComponentInChildren<Image>(true) as Graphic ?? icon?.GetComponentInChildren<Graphic>(true);
}
