/*
 * Checks that the full-screen button mirrors the window's actual mode, which the tests set
 * directly on the headless backend. A change becomes visible to the button only after the host has
 * stepped, so each check follows a step. The hint text, when there is a hint area, is rewritten
 * only when the mode differs from the one seen before.
 */
using Client.Tests.Engine.Http;
using Platform.Scenes;
using Project.FullScreen;
using Project.Hints;

namespace Client.Tests.Project.FullScreen;

[Collection("Host")]
public sealed class FullScreenButtonTests : IDisposable
{
    readonly LinkHost _link = new();

    public void Dispose() => _link.Dispose();

    [Fact]
    public void The_button_follows_the_screen_s_real_mode_and_its_hint_changes_only_when_a_change_is_seen()
    {
        _link.Host.Backend.Window.FullScreen = true;
        var area = new SceneObject("Area").AddComponent<HintAreaBehaviour>();
        area.ChangeMessage("template text");
        var button = new SceneObject("FullScreen").AddComponent<FullScreenButton>();
        button.HintArea = area;

        _link.Host.Step();
        Assert.True(button.IsOn);
        // The first step merely learns the mode, so the template's text survives although the
        // button is already on.
        Assert.Equal("template text", area.HintText);

        _link.Host.Backend.Window.FullScreen = false;
        _link.Host.Step();
        Assert.False(button.IsOn);
        Assert.Equal(FullScreenButton.NormalScreenHint, area.HintText);

        _link.Host.Backend.Window.FullScreen = true;
        _link.Host.Step();
        Assert.True(button.IsOn);
        Assert.Equal(FullScreenButton.FullScreenHint, area.HintText);
    }

    /// <summary>
    /// The hint area is optional: with none assigned, a mode change must still update the button.
    /// </summary>
    [Fact]
    public void Without_a_hint_area_the_button_still_follows_the_screen()
    {
        var button = new SceneObject("FullScreen").AddComponent<FullScreenButton>();
        _link.Host.Step();
        Assert.False(button.IsOn);

        _link.Host.Backend.Window.FullScreen = true;
        _link.Host.Step();

        Assert.True(button.IsOn);
    }
}
