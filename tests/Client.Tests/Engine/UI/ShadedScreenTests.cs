/*
 * Checks when the shades and the pending screen appear and go, both on direct notices and as a
 * result of popups. The notice flag picks the shade: false is ShadedScreen in PrimaryOver, true is
 * ShadedScreenModal in PopupsOver. Presence is read from the extensions, duplicates from the sent
 * notices and the children of the layer.
 */
using Engine.UI.API;
using Project.UI;

namespace Client.Tests.Engine.UI;

/// <summary>The shades under the popups and the pending screen over everything, with their real templates.</summary>
[Collection("Host")]
public sealed class ShadedScreenTests : IDisposable
{
    readonly UiHost _ui = new();

    public void Dispose() => _ui.Dispose();

    bool IsUp(UIComponentConfigBase config) => _ui.Core.HasExtension(config.ExtensionType);

    /// <summary>
    /// Compares the whole line, so counting ShadedScreen does not pick up ShadedScreenModal, whose
    /// name begins the same way.
    /// </summary>
    int Installs(UIComponentConfigBase config) => _ui.Sent.Count(line => line == $"UIComponentShown {UiHost.Name(config)}");

    [Fact]
    public void Each_modality_has_its_own_shade_in_its_own_layer_and_a_second_request_is_ignored()
    {
        _ui.Send(UINoticeKey.ShowShadedScreen, false);
        // Repeated at once, before the first request has put its shade up, and again below when
        // the shade is there. Both moments must be covered for a single install.
        _ui.Send(UINoticeKey.ShowShadedScreen, false);
        _ui.RunUntil(() => Installs(UIComponentConfig.ShadedScreen) == 1);
        _ui.Send(UINoticeKey.ShowShadedScreen, false);
        // Lets a few frames pass so that a wrongly accepted request would have time to show.
        _ui.Host.StepFrames(3);

        Assert.Equal(1, Installs(UIComponentConfig.ShadedScreen));
        Assert.Single(UiHost.Children(SceneLayerConfig.PrimaryOver.Container!));

        // Only the non-modal shade is up at this point, so hiding the modal one must not touch it.
        _ui.Send(UINoticeKey.HideShadedScreen, true);
        _ui.Host.StepFrames(3);
        Assert.True(IsUp(UIComponentConfig.ShadedScreen));

        _ui.Send(UINoticeKey.ShowShadedScreen, true);
        _ui.RunUntil(() => IsUp(UIComponentConfig.ShadedScreenModal));
        Assert.Single(UiHost.Children(SceneLayerConfig.PopupsOver.Container!));

        _ui.Send(UINoticeKey.HideShadedScreen, false);
        _ui.RunUntil(() => !IsUp(UIComponentConfig.ShadedScreen));
        Assert.True(IsUp(UIComponentConfig.ShadedScreenModal));
        Assert.Empty(UiHost.Children(SceneLayerConfig.PrimaryOver.Container!));
    }

    [Fact]
    public void A_modal_popup_over_a_non_modal_one_adds_its_shade_and_takes_only_that_one_away()
    {
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.Settings);
        _ui.RunUntil(() => IsUp(PopupConfig.Settings) && IsUp(UIComponentConfig.ShadedScreen));
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.ConnectionLost);
        _ui.RunUntil(() => IsUp(PopupConfig.ConnectionLost) && IsUp(UIComponentConfig.ShadedScreenModal));

        // Hiding the modal popup empties the modal queue, and its shade follows. Settings is still
        // open in the other queue, which is why the non-modal shade has to remain.
        _ui.Send(UINoticeKey.HideUIComponent, (UIComponentConfigBase)PopupConfig.ConnectionLost);
        _ui.RunUntil(() => !IsUp(PopupConfig.ConnectionLost) && !IsUp(UIComponentConfig.ShadedScreenModal));

        Assert.True(IsUp(UIComponentConfig.ShadedScreen));
        Assert.True(IsUp(PopupConfig.Settings));
    }

    [Fact]
    public void One_hide_takes_the_pending_screen_away_whatever_the_number_of_shows()
    {
        _ui.Core.SendNotice(UINoticeKey.ShowPendingScreen);
        _ui.RunUntil(() => IsUp(UIComponentConfig.PendingScreen));
        _ui.Core.SendNotice(UINoticeKey.ShowPendingScreen);
        Assert.Single(UiHost.Children(SceneLayerConfig.Overall.Container!));

        // Two shows were sent, yet one hide is enough: shows are not counted against hides.
        _ui.Core.SendNotice(UINoticeKey.HidePendingScreen);
        _ui.RunUntil(() => !IsUp(UIComponentConfig.PendingScreen));
        // Runs on after the screen has gone, to catch a leftover show bringing it back.
        _ui.Host.StepFrames(3);

        Assert.False(IsUp(UIComponentConfig.PendingScreen));
        Assert.Empty(UiHost.Children(SceneLayerConfig.Overall.Container!));
    }
}
