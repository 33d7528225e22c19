/*
 * Extends the enabled change with a badge update: true shows Active, which the badge itself may
 * turn into Charge, and false shows Inactive. A missing badge is logged at start, and the button
 * goes on working without it.
 */
using Platform.Hosting;

namespace Korvane.UI.Buttons;

/// <summary>A <see cref="CustomButton"/> with a state badge that follows its enabled state.</summary>
public sealed class CustomIndicatorButton : CustomButton
{
    public ButtonIndicator? _indicator;

    public ButtonIndicator? Indicator => _indicator;

    protected override void EnabledChanged(bool value)
    {
        base.EnabledChanged(value);
        _indicator?.SetState(value ? IndicatorState.Active : IndicatorState.Inactive);
    }

    protected override void OnStart()
    {
        if (_indicator is null)
            EngineConsole.Error("KorvaneIndicatorButton with name:" + Owner.Name + " indicator not Set!");
    }
}
