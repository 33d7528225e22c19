/*
 * Checks clicks, drags, toggles and the indicator badge of the custom buttons on a headless
 * canvas. The constructor builds the canvas with a hit tester, and New places a button on it,
 * configured while inactive and ready after one host step. Tests then send pointer input by object
 * name or set state in code, and compare counted callbacks, toggle values or badge state.
 */
using System.Numerics;
using Client.Tests.Korvane.Fixtures;
using Korvane.UI.Buttons;
using Korvane.UI.Texts;
using Platform.Scenes;
using Platform.UI;

namespace Client.Tests.Korvane.UI;

[Collection("Host")]
public sealed class CustomButtonsTests : IDisposable
{
    readonly KorvaneHost _host = new();
    readonly SceneObject _canvas;

    public CustomButtonsTests()
    {
        _canvas = new SceneObject("CustomCanvas");
        _canvas.AddComponent<Canvas>();
        _canvas.AddComponent<HitTester>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_click_clicks_and_a_drag_that_ends_on_the_button_does_not()
    {
        // Sits on the button's parent, so a drag begun on the button has a handler to go to and is
        // not taken for a click.
        _canvas.AddComponent<DragSink>();
        var button = New<CustomButton>("Plain");
        var clicks = 0;
        button.SetCallback(() => clicks++);

        _host.Headless.Click("Plain");
        // The button is 100 wide, so a move of 40 from its middle still ends on it.
        _host.Headless.Drag("Plain", new Vector2(40, 0));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_toggle_flips_on_click_and_notifies_on_select_even_without_a_change()
    {
        var toggle = New<CustomToggle>("Toggle");
        var values = new List<bool>();
        toggle.OnValueChanged += values.Add;

        _host.Headless.Click("Toggle");
        toggle.SelectAndNotify(false);
        toggle.IsOn = true;

        // The toggle starts on. The click turns it off and gives the first false,
        // SelectAndNotify(false) changes nothing but gives the second, and setting IsOn to true
        // adds no entry.
        Assert.Equal([false, false], values);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void A_disabled_toggle_that_accepts_pointer_input_clicks_without_changing_its_state()
    {
        // The flag is set before the toggle is activated. The handler is then called directly,
        // which tests the toggle's own decision and not the routing of a click to a disabled
        // control.
        var toggle = New<CustomToggle>("Locked", t => t._pointerInputOnDisabled = true);
        var clicks = 0;
        toggle.OnClick += _ => clicks++;
        toggle.Enabled = false;

        toggle.OnPointerClick(UiEventRouter.Current!.Pointer);

        Assert.Equal(1, clicks);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void The_indicator_follows_the_enabled_state_and_charges_on_an_empty_counter()
    {
        var badge = new SceneObject("Badge", _canvas);
        // Kept inactive while its icons and counter are assigned, so the indicator does not wake
        // with empty fields.
        badge.SetActive(false);
        var indicator = badge.AddComponent<ButtonIndicator>();
        indicator._icon = new SceneObject("Active", badge).AddComponent<Image>();
        indicator._chargeStateIcon = new SceneObject("Charge", badge).AddComponent<Image>();
        indicator._disabledStateIcon = new SceneObject("Disabled", badge).AddComponent<Image>();
        indicator._counter = new SceneObject("Counter", badge).AddComponent<Platform.Text.Text>().Owner.AddComponent<UniversalText>();
        indicator._chargeWhenEmptyCounter = true;
        badge.SetActive(true);
        var button = New<CustomIndicatorButton>("WithBadge", b => b._indicator = indicator);
        indicator.SetCount(3);
        indicator.SetState(IndicatorState.Active);

        // Disabling the button must override the active state with its count of 3.
        button.Enabled = false;
        Assert.Equal((IndicatorState.Inactive, true), (indicator.State, indicator._disabledStateIcon.Owner.ActiveSelf));

        // An empty counter does not bring up the charge state while the button is disabled; it
        // shows once the button is enabled, in place of Active.
        indicator.SetCount(0);
        Assert.Equal(IndicatorState.Inactive, indicator.State);
        button.Enabled = true;
        Assert.Equal((IndicatorState.Charge, true, false), (indicator.State, indicator._chargeStateIcon.Owner.ActiveSelf, indicator._icon.Owner.ActiveSelf));
    }

    /// <summary>Stands for a scroll view around the button: it takes the drags.</summary>
    sealed class DragSink : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEvent e)
        {
        }

        public void OnDrag(PointerEvent e)
        {
        }

        public void OnEndDrag(PointerEvent e)
        {
        }
    }

    /// <summary>
    /// The holder stays inactive until set has run, so values given there are in place when the
    /// button wakes. The step then lets it start before the test goes on.
    /// </summary>
    T New<T>(string name, Action<T>? set = null) where T : CustomButton, new()
    {
        var holder = new SceneObject(name, _canvas);
        holder.SetActive(false);
        holder.Rect.SizeDelta = new Vector2(100, 50);
        holder.AddComponent<Image>();
        holder.AddComponent<Selectable>();
        var button = holder.AddComponent<T>();
        set?.Invoke(button);
        holder.SetActive(true);
        _host.Step();
        return button;
    }
}
