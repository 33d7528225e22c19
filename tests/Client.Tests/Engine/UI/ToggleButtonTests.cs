/*
 * Checks how a ToggleButton reacts to a tap and to a state set from code. NewToggle builds a
 * canvas with one button, its two markers and its sprites, and steps the host once. The tests then
 * click through the host or set IsOn, and compare the markers, the image's sprite and the values
 * that the callbacks collected.
 */
using Client.Tests.Engine.Http;
using Engine.UI.Impl;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Client.Tests.Engine.UI;

[Collection("Host")]
public sealed class ToggleButtonTests : IDisposable
{
    readonly LinkHost _link = new();
    /// <summary>
    /// The two sprites look alike but are separate objects, so Assert.Same can tell by reference
    /// which one is drawn.
    /// </summary>
    readonly Sprite _onSprite = Sprite.Whole(new Texture(2, 2));
    readonly Sprite _offSprite = Sprite.Whole(new Texture(2, 2));

    public void Dispose() => _link.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_flips_the_state_after_the_template_s_listeners_and_reports_it_unless_flipping_is_off(bool toggleOnClick)
    {
        var seenByTemplate = new List<bool>();
        var reported = new List<bool>();
        var (toggle, on, off) = NewToggle(seenByTemplate);
        toggle.ToggleOnClick = toggleOnClick;
        toggle.ToggleAction = reported.Add;

        _link.Host.Click("Toggle");

        // The listener notes IsOn while the click is being handled, so false shows that it ran
        // before the flip.
        Assert.Equal([false], seenByTemplate);
        Assert.Equal(toggleOnClick ? [true] : [], reported);
        // With flipping on this expects (true, true, false), with it off (false, false, true):
        // exactly one marker is active either way.
        Assert.Equal((toggleOnClick, toggleOnClick, !toggleOnClick), (toggle.IsOn, on.ActiveSelf, off.ActiveSelf));
        Assert.Same(toggleOnClick ? _onSprite : _offSprite, toggle.Owner.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void Setting_the_state_draws_it_without_reporting_it()
    {
        var reported = new List<bool>();
        var (toggle, on, off) = NewToggle([]);
        toggle.ToggleAction = reported.Add;

        toggle.IsOn = true;

        Assert.Equal((true, false), (on.ActiveSelf, off.ActiveSelf));
        Assert.Same(_onSprite, toggle.Owner.GetComponent<Image>()!.Sprite);
        Assert.Empty(reported);
    }

    (ToggleButton Toggle, SceneObject On, SceneObject Off) NewToggle(List<bool> seenByTemplate)
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<HitTester>();
        var button = new SceneObject("Toggle", canvas);
        button.Rect.SizeDelta = new System.Numerics.Vector2(100, 50);
        button.AddComponent<Image>();
        var toggle = (ToggleButton?)null;
        // The lambda captures the variable, which is still null here; it is assigned below, before
        // a click can run the listener.
        button.AddComponent<Button>().OnClick.AddListener(() => seenByTemplate.Add(toggle!.IsOn));
        var on = new SceneObject("On", button);
        var off = new SceneObject("Off", button);
        toggle = button.AddComponent<ToggleButton>();
        (toggle.OnMarker, toggle.OffMarker, toggle.OnSprite, toggle.OffSprite) = (on, off, _onSprite, _offSprite);
        // Set after the markers and sprites, so the off state is drawn with them; the tap test
        // counts on starting from off.
        toggle.IsOn = false;
        _link.Host.Step();
        return (toggle, on, off);
    }
}
