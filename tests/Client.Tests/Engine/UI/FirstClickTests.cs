/*
 * Clicks through a headless host before and after the UI extension is installed, and checks that
 * the activation step runs once in both orders. InstallUI sets up a core with the options and a
 * counter for the audio check. The core and the layer configuration are reached through static
 * calls, so Dispose clears both before the host goes.
 */
using System.Numerics;
using Engine.App.API;
using Engine.App.Impl;
using Engine.Audio.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Platform.Headless;
using Project.UI;

namespace Client.Tests.Engine.UI;

/// <summary>The player's first click activates the application and asks for the audio check, once, whenever it comes.</summary>
[Collection("Host")]
public sealed class FirstClickTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly ApplicationOptionsProxy _options = new(new ApplicationOptions());
    int _validations;

    public void Dispose()
    {
        Facade.RemoveCore<ClickCore>();
        SceneLayerConfig.Reset();
        _host.Dispose();
    }

    void InstallUI()
    {
        var core = Facade.GetOrNewCore<ClickCore>();
        core.RegisterProxy(typeof(ApplicationOptionsProxy), _options);
        // Added before the extension, because a remembered click runs the step while the extension
        // is being installed.
        core.AddNoticeHandler(AudioNoticeKey.TryValidate, new Action(() => _validations++));
        core.InstallExtension(new ProjectUIExtension());
    }

    void Click() => _host.ClickAt(new Vector2(10f, 10f));

    [Fact]
    public void A_click_after_the_UI_is_up_runs_the_step_once()
    {
        LayeredUIRoot.Build();
        InstallUI();
        _host.StepFrames(3);
        // Frames without a click must not activate anything.
        Assert.Equal((0, false), (_validations, _options.IsApplicationActivated));

        Click();
        Click();

        Assert.Equal((1, true), (_validations, _options.IsApplicationActivated));
    }

    [Fact]
    public void A_click_before_the_UI_is_up_is_remembered_and_runs_the_step_at_registration()
    {
        LayeredUIRoot.Build();
        _host.Step();
        Click();

        InstallUI();
        // The remembered click has already used up the step, so this one must add nothing.
        Click();

        Assert.Equal((1, true), (_validations, _options.IsApplicationActivated));
    }

    public sealed class ClickCore : Facade;
}
