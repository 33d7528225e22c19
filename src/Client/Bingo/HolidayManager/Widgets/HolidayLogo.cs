/*
 * Places the running holiday's logo under the wired frame when enabled, and keeps the copy in
 * _icon so that later enables do not add another.
 */
using Korvane.Services;
using Platform.Scenes;

namespace HolidayManager.Widgets;

/// <summary>The current holiday's logo, from the holiday's own components.</summary>
public sealed class HolidayLogo : Behaviour
{
    static HolidayLogo() =>
        ServiceDeclarations.InjectService<HolidayLogo, HolidayManagerService>((b, s) => b._holidayService = s, warnOnce: true);

    HolidayManagerService? _holidayService;
    [Serialized] SceneObject? _iconFrame;
    SceneObject? _icon;

    public void Wire(SceneObject iconFrame) => _iconFrame = iconFrame;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        // For the game "Easter" the path ends in "/Components/EasterLogo". A missing holiday or
        // path leaves _icon null, so the next enable tries again.
        if (_icon != null || _holidayService is not { IsHolidayActive: true } holiday || HolidayWidgetContent.ComponentPath(holiday.GameName, "Logo") is not { } path)
            return;
        _icon = HolidayWidgetContent.Place(path, _iconFrame);
    }
}
