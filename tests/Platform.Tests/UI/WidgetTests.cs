/*
 * Drives buttons and toggles on a headless host and checks what they raise and how they are
 * tinted. Each test adds widgets to one screen canvas, runs a frame where it needs them settled,
 * then acts by name, by screen point or through raw input. Listeners write to one shared list, so
 * a comparison proves both which callbacks ran and in what order. xUnit builds a new instance for
 * each test, which gives each its own host, canvas and log.
 */
using Platform.Headless;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>
/// Tests in one xUnit collection don't run in parallel, which matters here because the tests set
/// static state such as Button.AnyClicked and FrameTime.TimeScale.
/// </summary>
[Collection("Host")]
public sealed class WidgetTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly Canvas _canvas = UiScene.Canvas();
    readonly List<string> _log = [];

    public void Dispose() => _host.Dispose();

    Button MakeButton(string name, float x = 0f)
    {
        var button = UiScene.Image(_canvas.Owner, name, x, 0, 100, 60).Owner.AddComponent<Button>();
        var target = button.Owner.AddComponent<ClickTarget>();
        target.Log = _log;
        // Bound by target and method name, this listener survives RemoveAllListeners, which drops
        // the delegate added on the next line.
        button.OnClick.AddPersistent(target, nameof(ClickTarget.Persistent));
        button.OnClick.AddListener(() => _log.Add("runtime"));
        return button;
    }

    [Fact]
    public void A_click_runs_the_hook_then_persistent_then_runtime_listeners_and_return_submits_the_selected_button()
    {
        var button = MakeButton("Ok");
        Button.AnyClicked = b => _log.Add($"any {b.Name}");
        _host.Step();

        _host.Click("Ok");
        Assert.Equal(["any Ok", "persistent", "runtime"], _log);
        Assert.Equal(button.Owner, UiEventRouter.Current!.Selected);

        _log.Clear();
        button.OnClick.RemoveAllListeners();
        // No pointer is involved here: Return reaches the button only because the earlier click
        // left it selected.
        _host.PressKey(Key.Return);
        Assert.Equal(["any Ok", "persistent"], _log);
    }

    [Fact]
    public void A_button_disabled_as_it_comes_up_shows_disabled_at_once_and_a_later_change_fades()
    {
        var button = MakeButton("Ok");
        var graphic = button.Owner.GetComponent<Graphic>()!;

        button.Interactable = false;
        // No frame has run since the button was made, so the disabled tint is there at once
        // instead of fading in.
        Assert.Equal(button.Colors.Disabled, graphic.CrossFade);

        _host.Step();
        button.Interactable = true;
        Assert.NotEqual(button.Colors.Normal, graphic.CrossFade);
        _host.RunFor(0.3);
        Assert.Equal(button.Colors.Normal, graphic.CrossFade);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_button_that_is_not_interactable_ignores_clicks(bool byGroup)
    {
        var button = MakeButton("Ok");
        if (byGroup)
            _canvas.Owner.AddComponent<CanvasGroup>().Interactable = false;
        else
            button.Interactable = false;
        _host.Step();

        // A click by position lands on the button at the canvas centre and is silently ignored,
        // while the click by name below throws.
        _host.ClickAt(UiScene.Screen(0, 0));

        Assert.Empty(_log);
        Assert.Equal(SelectionState.Disabled, button.State);
        var error = Assert.Throws<InvalidOperationException>(() => _host.Click("Ok"));
        Assert.Equal("Ok is not interactable", error.Message);
    }

    [Fact]
    public void A_toggle_group_keeps_one_on_and_set_without_notify_raises_nothing()
    {
        var group = _canvas.Owner.AddComponent<ToggleGroup>();
        var toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            toggles[i] = UiScene.Image(_canvas.Owner, $"T{i}", i * 150f, 0, 100, 100).Owner.AddComponent<Toggle>();
            // A for loop has a single i for all its closures; without this copy each listener
            // would log T3.
            var index = i;
            toggles[i].OnValueChanged.AddListener(on => _log.Add($"T{index} {on}"));
            toggles[i].Group = group;
        }
        _host.Step();
        Assert.Equal([true, false, false], toggles.Select(t => t.IsOn));

        _log.Clear();
        // Clicking the toggle that is already on leaves it on and logs nothing, so the log below
        // starts with T0 going off.
        _host.Click("T0");
        Assert.True(toggles[0].IsOn);
        _host.Click("T2");
        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn));
        Assert.Equal(["T0 False", "T2 True"], _log);

        _log.Clear();
        toggles[1].SetIsOnWithoutNotify(true);
        Assert.Empty(_log);
        Assert.Equal([false, true, false], toggles.Select(t => t.IsOn));
    }

    [Fact]
    public void A_pressed_button_fades_to_its_pressed_tint_in_real_time_and_back_on_release()
    {
        MakeButton("Ok");
        // With scaled time stopped, the tint can only change if the fade runs on real time.
        Platform.Hosting.FrameTime.TimeScale = 0f;
        _host.Step();

        _host.Input.MousePosition = UiScene.Screen(0, 0);
        _host.Input.SetButton(0, true);
        _host.RunFor(0.2);
        Assert.Equal(199, _host.DrawList.Vertices[0].Color.R);

        _host.Input.SetButton(0, false);
        _host.RunFor(0.2);
        Assert.Equal(245, _host.DrawList.Vertices[0].Color.R);
    }

    sealed class ClickTarget : Behaviour
    {
        public List<string> Log = [];

        public void Persistent() => Log.Add("persistent");
    }
}
