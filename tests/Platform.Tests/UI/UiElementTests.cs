/*
 * Follows a UI element through showing and hiding: its state, its active flag, its animated scale
 * and alpha, and the finish events. The Element helper attaches listeners that write to a shared
 * log, so tests can check which events came and in what order. Animated cases run the host for
 * part of the duration, check that nothing has finished, then run past the end. Cases without
 * animations expect the result within the call itself.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Hosting;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;

namespace Platform.Tests.UI;

[Collection("Host")]
public sealed class UiElementTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly Canvas _canvas = UiScene.Canvas();
    readonly List<string> _log = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The name labels the object and its log lines; elementName is the key for showing by name,
    /// and several elements may share it.
    /// </summary>
    UiElement Element(string name, string elementName = "Popup")
    {
        var element = UiScene.Image(_canvas.Owner, name, 0, 0, 200, 200).Owner.AddComponent<UiElement>();
        element.ElementName = elementName;
        element.InFinished.AddListener(() => _log.Add($"{name} in"));
        element.OutFinished.AddListener(() => _log.Add($"{name} out"));
        return element;
    }

    [Fact]
    public void Show_raises_in_finished_after_the_animations_in_unscaled_time()
    {
        var element = Element("A").In(UiAnim.ScaleFrom(0.5f, 0.25f), UiAnim.FadeFrom(0f, 0.2f));
        element.HideInstantly();
        // With game time stopped, the animations can finish only if they run on unscaled time.
        FrameTime.TimeScale = 0f;

        element.Show();
        Assert.Equal(UiElementState.Showing, element.State);
        // The fade is over at 0.2 s but the scale takes 0.25 s, so the event must still wait for
        // the longer one.
        _host.RunFor(0.2);
        Assert.Empty(_log);
        _host.RunFor(0.1);

        Assert.Equal(["A in"], _log);
        Assert.Equal((UiElementState.Visible, Vector3.One, 1f), (element.State, element.Rect.LocalScale, element.Owner.GetComponent<CanvasGroup>()!.Alpha));
    }

    [Fact]
    public void Hide_runs_the_out_animations_then_deactivates_and_raises_out_finished()
    {
        var element = Element("A").Out(UiAnim.ScaleTo(0.7f, 0.2f, Ease.InBack));
        _host.Step();

        element.Hide();
        _host.RunFor(0.1);
        Assert.True(element.Owner.ActiveSelf);
        // Brings the total to 0.25 s, past the 0.2 s animation; the object had to stay active
        // until then to be seen shrinking.
        _host.RunFor(0.15);

        Assert.False(element.Owner.ActiveSelf);
        Assert.Equal(UiElementState.Hidden, element.State);
        Assert.Equal(["A out"], _log);
    }

    [Fact]
    public void Without_animations_show_finishes_at_once_and_hide_instantly_raises_nothing()
    {
        var element = Element("A");
        element.HideInstantly();
        Assert.False(element.Owner.ActiveSelf);

        element.Show();
        Assert.Equal(["A in"], _log);
        Assert.True(element.Owner.ActiveSelf);

        // The log must stay as it was, so code that waits for OutFinished gets no call from an
        // instant hide.
        element.HideInstantly();
        Assert.Equal(["A in"], _log);
    }

    [Fact]
    public void A_custom_start_scale_is_the_first_frames_scale()
    {
        var element = Element("A").In(UiAnim.ScaleFrom(0.5f, 0.5f, Ease.Linear));
        element.HideInstantly();
        (element.UseCustomStartScale, element.CustomStartScale) = (true, new Vector3(0.2f, 0.2f, 1f));

        element.Show();
        _host.Step();
        // The custom 0.2 replaces the animation's own start of 0.5, and the first frame shows it
        // unchanged; movement begins with the second.
        Assert.Equal(0.2f, element.Rect.LocalScale.X, 4);
        _host.Step();
        Assert.True(element.Rect.LocalScale.X > 0.2f);
    }

    [Fact]
    public void Show_by_name_shows_every_element_registered_under_it()
    {
        var a = Element("A");
        var b = Element("B");
        var other = Element("C", "Other");
        _host.Step();
        a.HideInstantly();
        b.HideInstantly();
        other.HideInstantly();

        // The count is the number of elements matched. Both are found although hiding has
        // deactivated them, and "Other" is left alone.
        Assert.Equal(2, UiElements.Show("Popup"));

        Assert.Equal((true, true, false), (a.Owner.ActiveSelf, b.Owner.ActiveSelf, other.Owner.ActiveSelf));
        Assert.Equal(["A in", "B in"], _log);
    }
}
