/*
 * Drives popups through notices on a real UiHost and checks the two queues behind them, where the
 * flag true selects the modal queue and false the non-modal one. Notices start work that ends some
 * frames later, so the tests step the host with RunUntil until a popup's extension appears or
 * goes. Results are then read from the layer contents, the queue state in Popups and the log of
 * sent notices.
 */
using Engine.UI.API;
using Platform.Hosting;
using Project.UI;

namespace Client.Tests.Engine.UI;

/// <summary>Popups shown and hidden through both queues, with real templates, extensions and views.</summary>
[Collection("Host")]
public sealed class PopupQueueTests : IDisposable
{
    readonly UiHost _ui = new();

    public void Dispose() => _ui.Dispose();

    bool IsUp(PopupConfigBase popup) => _ui.Core.HasExtension(popup.ExtensionType);

    /// <summary>
    /// Returns only once the extension is gone, so a caller can go straight on to what the queue
    /// does next.
    /// </summary>
    void Close(PopupConfigBase popup)
    {
        _ui.Send(UINoticeKey.HideUIComponent, (UIComponentConfigBase)popup);
        _ui.RunUntil(() => !IsUp(popup));
    }

    [Fact]
    public void A_pushed_popup_waits_for_the_one_on_screen_and_the_shade_goes_with_the_last()
    {
        _ui.Send(UINoticeKey.PushPopup, (PopupConfigBase)PopupConfig.SystemMessage);
        _ui.RunUntil(() => IsUp(PopupConfig.SystemMessage));
        _ui.Send(UINoticeKey.PushPopup, (PopupConfigBase)PopupConfig.UpdateGame);

        Assert.False(IsUp(PopupConfig.UpdateGame));
        Assert.Equal(["SystemMessage"], UiHost.ViewsIn(SceneLayerConfig.ModalPopups));

        Close(PopupConfig.SystemMessage);
        _ui.RunUntil(() => IsUp(PopupConfig.UpdateGame));
        Assert.Equal(["UpdateGame"], UiHost.ViewsIn(SceneLayerConfig.ModalPopups));
        // UpdateGame was still waiting when SystemMessage closed, so the modal shade must stay up
        // between the two. The same line is expected further down, once the queue is empty.
        Assert.DoesNotContain("HideShadedScreen True", _ui.Sent);

        Close(PopupConfig.UpdateGame);
        Assert.True(_ui.Popups.IsPopupListEmpty(true));
        Assert.Empty(UiHost.ViewsIn(SceneLayerConfig.ModalPopups));
        Assert.Contains("HideShadedScreen True", _ui.Sent);
    }

    [Fact]
    public void A_shown_popup_replaces_the_one_on_screen_which_is_dropped()
    {
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.Settings);
        _ui.RunUntil(() => IsUp(PopupConfig.Settings));

        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.DailyBonus);
        _ui.RunUntil(() => IsUp(PopupConfig.DailyBonus));

        Assert.False(IsUp(PopupConfig.Settings));
        Assert.Same(PopupConfig.DailyBonus, _ui.Popups.GetFirstPopupOrDefault(false));
        // A size of 1 shows that Settings left the queue altogether. Had it been put back to wait
        // behind DailyBonus, the size would be 2.
        Assert.Equal(1, _ui.Popups.PopupListSize(false));
    }

    [Fact]
    public void The_modal_and_the_non_modal_queue_run_side_by_side()
    {
        // ReturnPromo is non-modal and ConnectionLost is modal, so neither waits for the other and
        // each asks for its own shade.
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.ReturnPromo);
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.ConnectionLost);
        _ui.RunUntil(() => IsUp(PopupConfig.ReturnPromo) && IsUp(PopupConfig.ConnectionLost));

        Assert.Equal(["ReturnPromo"], UiHost.ViewsIn(SceneLayerConfig.Popups));
        Assert.Equal(["ConnectionLost"], UiHost.ViewsIn(SceneLayerConfig.ModalPopups));
        Assert.Contains("ShowShadedScreen False", _ui.Sent);
        Assert.Contains("ShowShadedScreen True", _ui.Sent);
    }

    [Fact]
    public void Pushing_a_waiting_popup_moves_it_to_the_end_and_a_stopped_queue_only_queues()
    {
        _ui.Send(UINoticeKey.StopPopups, false);
        _ui.Send(UINoticeKey.PushPopup, (PopupConfigBase)PopupConfig.Settings);
        _ui.Send(UINoticeKey.PushPopup, (PopupConfigBase)PopupConfig.DailyBonus);
        _ui.Send(UINoticeKey.PushPopup, (PopupConfigBase)PopupConfig.LikeUsPromo);
        // The second push of DailyBonus turns Settings, DailyBonus, LikeUsPromo into Settings,
        // LikeUsPromo, DailyBonus. The size therefore stays 3.
        _ui.Send(UINoticeKey.PushPopup, (PopupConfigBase)PopupConfig.DailyBonus);
        // Gives a queue that wrongly kept running a few frames in which to show Settings.
        _ui.Host.StepFrames(5);

        Assert.False(IsUp(PopupConfig.Settings));
        Assert.Equal(3, _ui.Popups.PopupListSize(false));

        _ui.Send(UINoticeKey.StartPopups, false);
        _ui.RunUntil(() => IsUp(PopupConfig.Settings));
        Close(PopupConfig.Settings);
        // LikeUsPromo following Settings proves the move: had DailyBonus kept its old place, it
        // would come up here instead and this wait would not be met.
        _ui.RunUntil(() => IsUp(PopupConfig.LikeUsPromo));
    }

    [Fact]
    public void Every_declared_popup_is_accepted_and_an_unknown_request_is_refused()
    {
        // Only these five are really shown, each closed before the next. The rest of the declared
        // popups are checked through PopupExists below.
        foreach (var popup in new PopupConfig[] { PopupConfig.ActiveCollection, PopupConfig.SelectFriends, PopupConfig.DailyWheel, PopupConfig.BingoChestReward, TabbedPopupConfig.Profile })
        {
            _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)popup);
            _ui.RunUntil(() => IsUp(popup));
            Close(popup);
        }
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase?)null);

        Assert.DoesNotContain(_ui.Lines(LogKind.Warning), line => line.Contains("is not available"));
        Assert.Contains(_ui.Lines(LogKind.Warning), line => line.Contains("Config is null"));
        Assert.All(TabbedPopupConfig.List.Concat(PopupConfig.List), popup => Assert.True(_ui.Popups.PopupExists(popup)));
        // Pins the number of declared popups, so adding or removing one means changing this number
        // as well.
        Assert.Equal(69, TabbedPopupConfig.List.Count + PopupConfig.List.Count);
    }
}
