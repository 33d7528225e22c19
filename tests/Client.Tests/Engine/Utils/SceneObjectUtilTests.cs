/*
 * Checks the fades that SceneObjectUtil runs on scene objects, with time moved on by a headless
 * host. The constructor registers a scene whose callback builds the panel and its CanvasGroup,
 * then creates the host, which brings that scene up. The tests start a fade, run the host for a
 * while and read ActiveSelf and Alpha.
 */
using Engine.Utils;
using Platform.Headless;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;

namespace Client.Tests.Engine.Utils;

[Collection("Host")]
public sealed class SceneObjectUtilTests : IDisposable
{
    readonly HeadlessHost _host;
    /// <summary>
    /// Filled by the scene callback and not by the constructor itself, so the scene must be
    /// registered before the host is created.
    /// </summary>
    SceneObject _panel = null!;
    CanvasGroup _group = null!;

    public SceneObjectUtilTests()
    {
        Scenes.Register(0, "Fades", _ =>
        {
            _panel = new SceneObject("Panel");
            _group = _panel.AddComponent<CanvasGroup>();
        });
        _host = HeadlessHost.Create();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_object_already_in_the_wanted_state_starts_no_fade()
    {
        SceneObjectUtil.SetActiveWithFadeAnimation(_panel, true, 1f);
        Assert.False(Tweens.IsTweening(_group));
    }

    [Fact]
    public void Hiding_switches_the_object_off_at_once_and_fades_its_group_while_it_is_off()
    {
        SceneObjectUtil.SetActiveWithFadeAnimation(_panel, false, 0.5f, 0.25f);

        Assert.False(_panel.ActiveSelf);
        _host.RunFor(0.2);
        // At 0.2 seconds the 0.25 delay is still running, so the alpha has not moved. The next run
        // reaches 0.9, past the end of the fade at 0.75.
        Assert.Equal(1f, _group.Alpha);
        _host.RunFor(0.7);
        Assert.Equal(0f, _group.Alpha);
    }

    [Fact]
    public void Showing_fades_the_group_in_and_skipping_the_animation_only_switches()
    {
        // The panel has to be off first, or the call would find it in the wanted state and start
        // no fade.
        _panel.SetActive(false);
        _group.Alpha = 0f;

        SceneObjectUtil.SetActiveWithFadeAnimation(_panel, true, 0.5f);
        _host.RunFor(0.6);
        Assert.True(_panel.ActiveSelf);
        Assert.Equal(1f, _group.Alpha);

        SceneObjectUtil.SetActiveWithFadeAnimation(_panel, false, 0.5f, skipAnimate: true);
        _host.RunFor(0.6);
        // A fade of 0.5 would have reached 0 by now, so an alpha of 1 shows that only the switch
        // took place.
        Assert.Equal(1f, _group.Alpha);
    }

    [Fact]
    public void A_tree_fade_joins_one_fade_per_active_graphic()
    {
        var shown = new SceneObject("Shown", _panel).AddComponent<Image>();
        var hidden = new SceneObject("Hidden", _panel).AddComponent<Image>();
        // Switched off before the fade is built, so this image is left out and keeps its alpha of
        // 1.
        hidden.Owner.SetActive(false);

        var sequence = SceneObjectUtil.DOFade(_panel, 0.25f, 0.5f);
        _host.RunFor(0.6);

        Assert.True(sequence.IsComplete);
        Assert.Equal(0.25f, shown.Alpha, 3);
        Assert.Equal(1f, hidden.Alpha);
    }
}
