/*
 * Drives the manager with StartTutorial, Trigger and SkipAllTutorials alone and reads the outcome
 * from the current step, the recorded events, the analytics, the log and the saved JSON. Trigger
 * finishes the current step and moves to the next active one, and after the last it completes the
 * tutorial and saves. Since no test here needs a mask on screen, the host is seldom stepped, and
 * "started" events, which need frames, mostly do not appear. A restart is a second Start on the
 * same engine host, whose save survives it.
 */
using Korvane.Tutorial;
using Korvane.Tutorial.Data;
using Platform.Scenes;
using Platform.Serialization;
using static Client.Tests.Korvane.Tutorial.TutorialEngineHost;

namespace Client.Tests.Korvane.Tutorial;

/// <summary>The tutorial engine's runs, its saved progress and its guards, driven without scene binders.</summary>
[Collection("Host")]
public sealed class TutorialManagerTests : IDisposable
{
    /// <summary>
    /// The manager puts this markup before its messages, and the tests compare whole lines.
    /// </summary>
    const string Prefix = "<b>TutorialManager:</b> ";

    readonly TutorialEngineHost _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void An_unknown_id_leaves_the_engine_idle_so_a_valid_tutorial_starts_next()
    {
        var manager = _engine.Start(Config(Named("intro", "hello", "play")));

        manager.StartTutorial("nope");
        Assert.Contains(Prefix + "tutorial with nope not exist", _engine.Host.Errors);
        Assert.Null(_engine.CurrentStep);

        manager.StartTutorial("intro");
        Assert.Equal("intro/hello", _engine.CurrentStep);
        // The refused id leaves no analytics event; the single one names the tutorial and its
        // first step.
        Assert.Equal(["pl_tutorial_started 0 intro=hello"], _engine.Analytics.Described);
        // Shows that the failed start did not leave the engine marked as running.
        Assert.DoesNotContain(_engine.Host.Errors, line => line.Contains("already started"));
    }

    [Fact]
    public void A_configuration_read_from_json_keeps_the_defaults_of_the_fields_it_leaves_out()
    {
        var config = new TutorialManagerConfig();
        // Overwrite fills an existing object, so a field missing from the JSON keeps the value its
        // constructor gave it. Step a sets just its alpha and step b just its active flag.
        JsonRecord.Overwrite("""{"tutorials":[{"_id":"intro","_steps":[{"_id":"a","_maskAlpha":0.7},{"_id":"b","_isActive":false}]}],"maskIds":["spot"]}""", config);

        var intro = config.GetTutorial("intro")!;
        Assert.True(intro.Enabled);
        Assert.Equal((0.7f, true, true, ""), (intro.Steps[0].MaskAlpha, intro.Steps[0].IsActive, intro.Steps[0].ShowArrow, intro.Steps[0].MaskAssetAddress));
        Assert.False(intro.Steps[1].IsActive);
        // The index counts positions in the list, inactive steps included; an unknown step gives
        // -1.
        Assert.Equal(1, config.GetTutorialStepIndex("intro", "b"));
        Assert.Equal(-1, config.GetTutorialStepIndex("intro", "c"));
    }

    [Fact]
    public void A_second_start_while_one_runs_is_refused_with_the_running_id()
    {
        var manager = _engine.Start(Config(Named("intro", "hello"), Named("shop", "open")));
        manager.StartTutorial("intro");

        manager.StartTutorial("shop");

        // The message names the tutorial that is running, not the one that was refused.
        Assert.Contains(Prefix + "tutorial already started intro", _engine.Host.Errors);
        Assert.Equal("intro/hello", _engine.CurrentStep);
    }

    /// <summary>
    /// Each row breaks one rule: no mask ids, an empty tutorial id, the same id twice, and a
    /// session tutorial missing from the list. The first row avoids Config because that helper
    /// fills in a mask id. The double space in the second message is where the empty id was
    /// inserted.
    /// </summary>
    public static TheoryData<TutorialManagerConfig, string> BadConfigs => new()
    {
        { new TutorialManagerConfig { tutorials = [Named("intro", "a")] }, "TutorialConfig invalid! empty mask ids!" },
        { Config(Named("", "a")), "TutorialConfig for  invalid! empty tutorialId!" },
        { Config(Named("intro", "a"), Named("intro", "b")), "TutorialConfig for intro invalid! duplicated ids!" },
        { new TutorialManagerConfig { tutorials = [Named("intro", "a")], maskIds = [MaskId], gameSessionTutorials = ["shop"] }, "TutorialConfig gameSessionTutorials wrong, must contain in tutorials list!" },
    };

    [Theory]
    [MemberData(nameof(BadConfigs))]
    public void A_faulty_configuration_stops_the_load_with_its_message_and_nothing_starts(TutorialManagerConfig config, string message)
    {
        var manager = _engine.Start(config);
        manager.StartTutorial("intro");

        // Compares the full error list, so the start after the failed load must stay silent as
        // well.
        Assert.Equal([Prefix + message], _engine.Host.Errors);
        Assert.Null(_engine.CurrentStep);
        Assert.Empty(_engine.Save.Stored);
    }

    [Fact]
    public void Triggers_walk_the_steps_and_the_last_one_completes_saves_and_reports()
    {
        var manager = _engine.Start(Config(Named("intro", "hello", "play")));
        manager.StartTutorial("intro");
        // Drops what the start raised, so the lists below hold just the effect of each trigger.
        _engine.TakeEvents();

        _engine.Mediator.Trigger();
        Assert.Equal("intro/play", _engine.CurrentStep);
        // The step is already play, but its "started" event is still to come, because no frame has
        // run since the trigger.
        Assert.Equal(["finished intro/hello"], _engine.TakeEvents());

        _engine.Mediator.Trigger();
        Assert.Null(_engine.CurrentStep);
        // "all complete" is raised before the "complete" event of the tutorial that caused it.
        Assert.Equal(["finished intro/play", "all complete", "complete intro"], _engine.TakeEvents());
        // The last step is reported as the completion and not as a step, so two triggers give one
        // step event and one completed event.
        Assert.Equal(["pl_tutorial_started 0 intro=hello", "pl_tutorial_step 0 intro=hello", "pl_tutorial_completed 0 intro=play"], _engine.Analytics.Described);
        Assert.True(manager.IsTutorialComplete("intro"));
        Assert.True(manager.IsTutorialsComplete());
        Assert.Contains("\"tutorialStep\":\"play\"", _engine.Save.Stored[TutorialManager.TutorialSaveKey]);

        // With nothing left to do, a start just raises "all complete" again.
        manager.StartTutorial("intro");
        Assert.Equal(["all complete"], _engine.TakeEvents());
    }

    [Fact]
    public void A_one_step_tutorial_completes_on_its_first_trigger_without_a_step_report()
    {
        // The second tutorial stays unfinished, which keeps "all complete" from being raised.
        var manager = _engine.Start(Config(Named("intro", "only"), Named("shop", "open")));
        manager.StartTutorial("intro");

        _engine.Mediator.Trigger();

        Assert.Equal(["pl_tutorial_started 0 intro=only", "pl_tutorial_completed 0 intro=only"], _engine.Analytics.Described);
        Assert.True(manager.IsTutorialComplete("intro"));
        Assert.False(manager.IsTutorialsComplete());
        Assert.DoesNotContain("all complete", _engine.Events);
    }

    [Fact]
    public void Inactive_steps_are_passed_over_and_a_tutorial_of_inactive_steps_or_switched_off_completes_at_once()
    {
        // Covers three cases: a leading inactive step, a tutorial with no active step, and a
        // tutorial that is switched off although its step is active.
        var skipping = new TutorialData("intro", true, new TutorialStepData("off", isActive: false), new TutorialStepData("on"));
        var empty = new TutorialData("idle", true, new TutorialStepData("a", isActive: false), new TutorialStepData("b", isActive: false));
        var disabled = new TutorialData("later", false, new TutorialStepData("x"));
        var manager = _engine.Start(Config(skipping, empty, disabled));

        manager.StartTutorial("intro");
        Assert.Equal("intro/on", _engine.CurrentStep);
        _engine.Mediator.Trigger();

        manager.StartTutorial("idle");
        manager.StartTutorial("later");

        // "all complete" stands directly before "complete later", the same order as when a trigger
        // ends the last tutorial. So the switched-off tutorial counts as open until it has been
        // started.
        Assert.Equal(["complete intro", "complete idle", "all complete", "complete later"], _engine.Events.Where(e => e.StartsWith("complete") || e == "all complete"));
        Assert.True(manager.IsTutorialComplete("idle"));
        Assert.True(manager.IsTutorialComplete("later"));
    }

    [Fact]
    public void Skipping_saves_every_step_of_every_tutorial_complete()
    {
        var manager = _engine.Start(Config(Named("intro", "hello", "play"), Named("shop", "open")));
        manager.StartTutorial("intro");

        // Called while intro is running, so the skip must also end the current run.
        manager.SkipAllTutorials();

        Assert.Null(_engine.CurrentStep);
        Assert.True(manager.IsTutorialsComplete());
        Assert.True(manager.IsTutorialStepComplete("intro", "play"));
        Assert.True(manager.IsTutorialStepComplete("shop", "open"));
        Assert.Contains(Prefix + "<b>All tutorials skipped</b>", _engine.Host.Lines);
        // The new manager has the same configuration and learns of the skip from the save alone.
        var restarted = _engine.Start(Config(Named("intro", "hello", "play"), Named("shop", "open")));
        Assert.True(restarted.IsTutorialsComplete());
        // One record per step: two for intro and one for shop make three.
        Assert.Equal(3, System.Text.RegularExpressions.Regex.Count(_engine.Save.Stored[TutorialManager.TutorialSaveKey], "\"isComplete\":true"));
    }

    [Fact]
    public void With_tutorials_switched_off_all_count_as_complete_though_nothing_is_saved()
    {
        var config = Config(Named("intro", "hello"));
        config.disableTutorial = true;
        var manager = _engine.Start(config);

        manager.StartTutorial("intro");
        manager.SkipAllTutorials();

        // The switch answers for the whole set, while the question about a single tutorial still
        // goes by its progress, which is empty. Skipping writes nothing either.
        Assert.True(manager.IsTutorialsComplete());
        Assert.Null(_engine.CurrentStep);
        Assert.False(manager.IsTutorialComplete("intro"));
        Assert.Empty(_engine.Save.Stored);
    }

    [Fact]
    public void A_scene_load_abandons_the_running_tutorial_unsaved_and_the_next_start_goes_on_at_its_step()
    {
        Scenes.Register(2, "Other", _ => { });
        var manager = _engine.Start(Config(Named("intro", "hello", "play")));
        manager.StartTutorial("intro");
        _engine.Mediator.Trigger();

        // Adding a scene beside the current one is enough to abandon the run; nothing has to be
        // unloaded.
        Scenes.Load("Other", LoadMode.Add);
        _engine.Host.Step();

        Assert.Null(_engine.CurrentStep);
        Assert.False(manager.IsTutorialComplete("intro"));
        manager.StartTutorial("intro");
        // The finished hello step is still known to this manager, so the new start resumes at play
        // and not at the beginning.
        Assert.Equal("intro/play", _engine.CurrentStep);
    }
}
