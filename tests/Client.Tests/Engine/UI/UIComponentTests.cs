/*
 * Follows UI components through show and hide notices sent to a UiHost, above all while a template
 * is still loading. A first show needs some frames, so the tests run the host until the
 * component's extension is in the core, then compare the layer's views, the recorded notices and
 * the log.
 */
using Engine.UI.API;
using Platform.Hosting;
using Project.UI;

namespace Client.Tests.Engine.UI;

[Collection("Host")]
public sealed class UIComponentTests : IDisposable
{
    readonly UiHost _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Two_shows_while_the_template_loads_bring_up_one_component()
    {
        var component = UIComponentConfig.PendingScreen;
        _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(component));
        _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(component));

        _ui.RunUntil(() => _ui.Core.HasExtension(component.ExtensionType));
        // The condition above is met by the first component, so the extra time lets a wrongly
        // started second one appear too.
        _ui.Host.RunFor(0.5);

        Assert.Equal(["PendingScreen"], UiHost.ViewsIn(SceneLayerConfig.Overall));
        // Counting the exact recorded line catches a second announcement even if only one view is
        // left.
        Assert.Equal(1, _ui.Sent.Count(line => line == "UIComponentShown " + UiHost.Name(component)));
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    [Fact]
    public void Hiding_a_component_that_is_still_loading_means_it_never_appears()
    {
        var component = UIComponentConfig.TrayNotification;
        _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(component));
        _ui.Send(UINoticeKey.HideUIComponent, (UIComponentConfigBase)component);
        // No frame ran between show and hide, so the hide comes in mid-load; these frames give a
        // late view the chance to appear.
        _ui.Host.StepFrames(10);

        Assert.False(_ui.Core.HasExtension(component.ExtensionType));
        // A component that never came up must not be announced as hidden either.
        Assert.DoesNotContain("UIComponentHidden TrayNotification", _ui.Sent);
        Assert.Empty(UiHost.ViewsIn(SceneLayerConfig.ModalPopupsOver));
    }

    [Fact]
    public void A_component_up_goes_away_with_its_view_when_hidden_and_can_come_back()
    {
        var component = UIComponentConfig.WebView;
        _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(component));
        _ui.RunUntil(() => _ui.Core.HasExtension(component.ExtensionType));
        // A show of a component that is already up only has to leave a warning.
        _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(component));
        Assert.Contains(_ui.Lines(LogKind.Warning), line => line.Contains("The UIComponent is already shown"));

        _ui.Send(UINoticeKey.HideUIComponent, (UIComponentConfigBase)component);
        Assert.False(_ui.Core.HasExtension(component.ExtensionType));
        Assert.Empty(UiHost.ViewsIn(SceneLayerConfig.Overall));

        _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(component));
        // No frame is run before this check: with the template loaded once already, the view must
        // be there when Send returns.
        Assert.Equal(["WebView"], UiHost.ViewsIn(SceneLayerConfig.Overall));
    }
}
