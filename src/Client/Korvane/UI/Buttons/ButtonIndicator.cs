/*
 * Switches a badge between its pictures by activating the one that belongs to the state. The state
 * set in the scene is applied on awake, and later calls to SetState replace it. Setting the count
 * changes only the text.
 */
using Korvane.UI.Texts;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.UI.Buttons;

/// <summary>A button's state badge: one picture per state and an optional counter.</summary>
public class ButtonIndicator : Behaviour
{
    public UniversalText? _counter;
    public Image? _icon;
    public Image? _chargeStateIcon;
    public Image? _disabledStateIcon;
    public IndicatorState _state = IndicatorState.Active;
    public bool _chargeWhenEmptyCounter;

    public IndicatorState State => _state;

    public virtual void SetState(IndicatorState state)
    {
        // An active badge with nothing to count turns to Charge: with the option on, "0" gives
        // Charge and "3" stays Active. The text is read only here, so set the count before the
        // state.
        if (state == IndicatorState.Active && _chargeWhenEmptyCounter && _counter is not null && _counter.text is "" or "0")
            state = IndicatorState.Charge;
        _state = state;
        // Empty matches none of the three pictures, so it hides them all.
        _icon?.Owner.SetActive(state == IndicatorState.Active);
        _chargeStateIcon?.Owner.SetActive(state == IndicatorState.Charge);
        _disabledStateIcon?.Owner.SetActive(state == IndicatorState.Inactive);
    }

    public void SetCount(int count) => SetCount(count.ToString());

    public void SetCount(string count)
    {
        if (_counter is not null)
            _counter.text = count;
    }

    public virtual void ShowCounter(bool show) => _counter?.Owner.SetActive(show);

    protected override void OnAwake() => SetState(_state);
}
