/*
 * Drives ScreenService through its interface on a headless host and checks which screens are
 * alive, active and current. Show and Close wrap the asynchronous calls and advance the host until
 * the result can be read. The screens come from ScreenTemplates, and a screen is recognised by its
 * owner's name, which equals its numeric id. Analytics events, log lines and the ids collected
 * from ScreenShowedEvent serve as further evidence.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Services;
using Korvane.UI.Screens;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;

namespace Client.Tests.Korvane.UI;

[Collection("Host")]
public sealed class ScreenServiceTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(IScreenService), typeof(IAnalyticsManager));
    readonly KorvaneHost _host;
    readonly RecordingAnalytics _analytics = new();
    readonly IScreenService _service;
    readonly List<SCREEN?> _showed = [];

    /// <summary>
    /// The templates are registered before any screen is asked for. The service is created by the
    /// scene factory, and the step comes before the lookup because the result is used without a
    /// null check.
    /// </summary>
    public ScreenServiceTests()
    {
        ScreenTemplates.Register();
        _host = new KorvaneHost(scene0: () => new SceneObject("Screens").AddComponent<ScreenService>());
        ServiceLocator.Bind<IAnalyticsManager>(_analytics);
        _host.Step();
        _service = ServiceLocator.Get<IScreenService>()!;
        _service.ScreenShowedEvent += _showed.Add;
    }

    public void Dispose()
    {
        _host.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void A_new_screen_closes_the_one_below_and_closing_it_brings_that_one_back_with_its_data()
    {
        var first = Show(1, "first data");
        var second = Show(2, "second data");

        // The left screen may be destroyed or merely inactive. IsAlive is asked first so that
        // ActiveSelf is not read from a destroyed object.
        Assert.False(SceneObject.IsAlive(first.Owner) && first.Owner.ActiveSelf);

        Close();

        var back = _service.GetCurrentScreen()!;
        Assert.Equal("1", back.Owner.Name);
        // Coming back builds a new instance, so its recorder starts empty and the single entry
        // proves that the stored data was passed again.
        Assert.NotSame(first, back);
        Assert.Equal(["first data"], back.Owner.GetComponent<ScreenTemplates.RecordingContent>()!.Shown);
        Assert.False(SceneObject.IsAlive(second.Owner));
        // Returning to a screen is reported like opening it, hence the second "1".
        Assert.Equal(["1", "2", "1"], _analytics.Events.ConvertAll(e => e.ContentId));
    }

    [Fact]
    public void The_last_screen_is_never_closed()
    {
        var only = Show(1);

        Close();

        Assert.Same(only, _service.GetCurrentScreen());
        Assert.Contains("ScreenService: can't close last screen in the app", _host.Lines);
    }

    [Fact]
    public void The_back_key_closes_the_top_screen_but_not_the_last()
    {
        Show(1, "first data");
        Show(2);

        _host.Headless.PressKey(Key.Escape);
        _host.Step();
        Assert.Equal("1", _service.GetCurrentScreen()!.Owner.Name);
        Assert.Equal(["first data"], _service.GetCurrentScreen()!.Owner.GetComponent<ScreenTemplates.RecordingContent>()!.Shown);

        // The refusal must be logged by the key press itself, as no step follows.
        _host.Headless.PressKey(Key.Escape);
        Assert.Contains("ScreenService: can't close last screen in the app", _host.Lines);
    }

    [Fact]
    public void Showing_the_current_screen_again_pushes_nothing()
    {
        Show(1);
        Show(2);
        Show(2);

        // Had the repeated show been pushed, the first Close would have uncovered another 2.
        // Reaching 1 at once proves a stack of two, and the second Close is then refused.
        Assert.Contains("ScreenService: 2 already showed and active!", _host.Lines);
        Close();
        Assert.Equal("1", _service.GetCurrentScreen()!.Owner.Name);
        Close();
        Assert.Equal("1", _service.GetCurrentScreen()!.Owner.Name);
    }

    [Fact]
    public void A_screen_that_stays_on_the_scene_is_only_deactivated_and_reused()
    {
        var staying = Show(3);
        Show(1);
        Assert.True(SceneObject.IsAlive(staying.Owner));
        Assert.False(staying.Owner.ActiveSelf);

        Close();

        Assert.Same(staying, _service.GetCurrentScreen());
        Assert.True(staying.Owner.ActiveSelf && staying.IsShowing);
    }

    [Fact]
    public void During_an_opening_animation_both_screens_show_the_new_one_above()
    {
        var first = Show(1);
        _service.ShowScreenAsync((SCREEN)4);
        // The wait ends once 4 is current, long before its 0.5 s animation is over, so the asserts
        // below see the middle of the opening.
        _host.RunUntil(() => _service.GetCurrentScreen()?.Owner.Name == "4", 1);
        var opening = _service.GetCurrentScreen()!;

        Assert.True(first.Owner.ActiveSelf);
        Assert.Equal((1, 0), (opening.Owner.GetComponent<Canvas>()!.SortingOrder, first.Owner.GetComponent<Canvas>()!.SortingOrder));
        // Being current and having been shown are different moments: the event comes only after
        // the opening animation ends.
        Assert.DoesNotContain((SCREEN)4, _showed);

        _host.RunFor(ScreenTemplates.OpeningSeconds + 0.1);

        Assert.False(SceneObject.IsAlive(first.Owner) && first.Owner.ActiveSelf);
        Assert.Contains((SCREEN)4, _showed);
    }

    [Fact]
    public void A_screen_that_cannot_load_leaves_the_stack_unchanged()
    {
        var first = Show(1);

        // No template is registered for 9. The Show helper would wait for a screen of that name,
        // so the service is called directly and given a few frames.
        _service.ShowScreenAsync((SCREEN)9);
        _host.StepFrames(3);

        Assert.Same(first, _service.GetCurrentScreen());
        Assert.Contains("Screens from address Screens/9 can't be loaded", _host.Warnings);
        Assert.Contains("ScreenService: Try to show null screen!", _host.Warnings);
    }

    /// <summary>
    /// Waits up to one second for the requested screen to become current, then steps once more
    /// before returning it. A screen with an opening animation is current but still opening at that
    /// point.
    /// </summary>
    Screen Show(int id, object? data = null)
    {
        _service.ShowScreenAsync((SCREEN)id, data);
        _host.RunUntil(() => _service.GetCurrentScreen()?.Owner.Name == id.ToString(), 1);
        _host.Step();
        return _service.GetCurrentScreen()!;
    }

    /// <summary>
    /// Requests the close and gives it three frames, whether it is carried out or refused.
    /// </summary>
    void Close()
    {
        _service.CloseCurrentScreen();
        _host.StepFrames(3);
    }
}
