/*
 * Checks how binders on canvas buttons follow the steps of a running tutorial. A test starts a
 * manager through TutorialEngineHost, adds binders whose entries come from At, and moves the
 * engine on with clicks, the mediator's Trigger or a skip. Current step and blocking change at
 * once and are checked without stepping the host, whereas the mask and the "started" event need
 * frames, so tests run the host before they look at those. A button counts as blocked when it is
 * disabled.
 */
using Korvane.Tutorial.Components;
using Korvane.Tutorial.Data;
using Platform.UI;
using static Client.Tests.Korvane.Tutorial.TutorialEngineHost;

namespace Client.Tests.Korvane.Tutorial;

/// <summary>The scene side of the tutorial engine: binders at their steps, blocking, the mask and taps.</summary>
[Collection("Host")]
public sealed class TutorialBinderTests : IDisposable
{
    readonly TutorialEngineHost _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Builds an entry for a step of "intro". By default it blocks and does not react to taps; a
    /// test that clicks has to pass tap. An empty onlyOn sets no limit on the object's name.
    /// </summary>
    static TutorialSnapData At(string step, string maskId = MaskId, bool tap = false, bool blockByTutorial = true, bool disableTriggering = false, string onlyOn = "") =>
        new("intro", step, maskId, disableTriggering, blockByTutorial) { pointerClickTrigger = tap, checkByObjectName = onlyOn };

    [Fact]
    public void Each_binder_is_free_only_at_its_step_a_tap_moves_on_and_the_end_removes_every_binder()
    {
        var manager = _engine.Start(Config(Named("intro", "hello", "play")));
        var hello = _engine.Binder("Hello", At("hello", tap: true));
        var play = _engine.Binder("Play", At("play", tap: true));

        manager.StartTutorial("intro");
        // StartTutorial sets the step immediately, but the mask turns up some frames later.
        _engine.Host.RunUntil(() => _engine.Mediator.CurrentMask != null, 2);
        Assert.False(IsBlocked(hello));
        Assert.True(IsBlocked(play));
        Assert.Contains("started intro/hello", _engine.Events);

        // The mask exists by now; these frames let it activate and move its cut-out over the
        // target.
        _engine.Host.StepFrames(2);
        var mask = _engine.Mediator.CurrentMask!;
        Assert.True(mask.IsActivated);
        Assert.True(mask.Owner.Rect.Find("CutOut")!.Owner.ActiveSelf);
        Assert.True(mask.Arrow!.ActiveSelf);
        var cutOut = mask.Owner.Rect.Find("CutOut")!;
        // The button and the cut-out sit under different canvases, so both positions are converted
        // to screen coordinates before they are compared, with half a unit of tolerance.
        var expected = RectMath.WorldToScreen(null, hello.Owner.Rect.Position);
        var actual = RectMath.WorldToScreen(null, cutOut.Position);
        Assert.Equal(expected.X, actual.X, 0.5f);
        Assert.Equal(expected.Y, actual.Y, 0.5f);

        // The tap entry moves the tutorial on within the click, so the two buttons swap their
        // blocking with no further frame.
        _engine.Host.Headless.Click("Hello");
        Assert.Equal("intro/play", _engine.CurrentStep);
        Assert.True(IsBlocked(hello));
        Assert.False(IsBlocked(play));

        // Waits until the second step has really started, mask included, before its button is
        // clicked.
        _engine.Host.RunUntil(() => _engine.Events.Contains("started intro/play"), 2);
        _engine.Host.Headless.Click("Play");

        Assert.Contains("complete intro", _engine.Events);
        Assert.False(IsBlocked(hello));
        Assert.False(IsBlocked(play));
        // The end removes the binder component but leaves its object and an enabled button.
        Assert.Null(hello.Owner.GetComponent<TutorialBinder>());
        Assert.Null(play.Owner.GetComponent<TutorialBinder>());
        Assert.Empty(_engine.Host.Exceptions);
    }

    [Fact]
    public void An_entry_for_another_object_does_nothing_and_an_entry_that_may_not_trigger_waits_for_another_trigger()
    {
        var manager = _engine.Start(Config(Named("intro", "hello", "play")));
        // The step matches but the object is called "Shop" and not "Elsewhere", so the binder
        // keeps the empty snap data.
        var named = _engine.Binder("Shop", At("hello", onlyOn: "Elsewhere", blockByTutorial: false));
        var silent = _engine.Binder("Silent", At("hello", disableTriggering: true));
        manager.StartTutorial("intro");

        Assert.Same(TutorialSnapDataVO.Empty, named.CurrentSnapData);
        Assert.False(silent.CurrentSnapData.PointerClickTrigger);
        Assert.False(IsBlocked(silent));
        // The entry disables triggering, so the binder's own trigger is ignored and the step stays
        // at hello.
        silent.OnTriggerNow();
        Assert.Equal("intro/hello", _engine.CurrentStep);

        // A trigger through the mediator does not depend on the binder's entry. The binder has no
        // entry for play, so it blocks again.
        _engine.Mediator.Trigger();
        Assert.Equal("intro/play", _engine.CurrentStep);
        Assert.True(IsBlocked(silent));
    }

    [Fact]
    public void Two_binders_of_one_step_both_unblock_but_one_mask_is_built_and_both_markers_join_it()
    {
        var manager = _engine.Start(Config(Named("intro", "hello", "play")));
        var first = _engine.Binder("First", At("hello"));
        var second = _engine.Binder("Second", At("hello"));
        var shown = 0;
        // Subscribed before the start so that the first mask is counted too.
        _engine.Mediator.OnMaskCreated += () => shown++;

        manager.StartTutorial("intro");
        // Leaves enough frames for a second mask to show up if one were built.
        _engine.Host.StepFrames(10);

        Assert.False(IsBlocked(first));
        Assert.False(IsBlocked(second));
        Assert.Equal(1, shown);
        Assert.Equal(1, _engine.Events.Count(e => e == "started intro/hello"));
        Assert.Single(SceneObjectsNamed("Mask"));
    }

    [Fact]
    public void A_step_whose_mask_template_is_missing_logs_it_and_still_starts()
    {
        // No template is registered under this address. The failed load is logged, and the step
        // must not wait for a mask that will not come.
        var steps = new TutorialData("intro", true, new TutorialStepData("hello", "TutorialMasks/Missing"));
        var manager = _engine.Start(Config(steps));
        _engine.Binder("Hello", At("hello"));

        manager.StartTutorial("intro");
        _engine.Host.RunUntil(() => _engine.Events.Contains("started intro/hello"), 2);

        Assert.Contains(_engine.Host.Errors, line => line.Contains("TutorialMasks/Missing"));
        Assert.Null(_engine.Mediator.CurrentMask);
    }

    [Fact]
    public void Binders_in_a_scene_where_every_tutorial_is_complete_remove_themselves()
    {
        var manager = _engine.Start(Config(Named("intro", "hello")));
        manager.SkipAllTutorials();

        // Added after the skip, so no later completion event can reach it; the binder has to find
        // out by itself that nothing is left to do.
        var late = _engine.Binder("Late", At("hello"));
        _engine.Host.RunFor(1.2);

        Assert.False(IsBlocked(late));
        Assert.Null(late.Owner.GetComponent<TutorialBinder>());
    }

    static List<Platform.Scenes.SceneObject> SceneObjectsNamed(string name)
    {
        var found = new List<Platform.Scenes.SceneObject>();
        Platform.Scenes.SceneObject.FindAll(name, found);
        return found;
    }
}
