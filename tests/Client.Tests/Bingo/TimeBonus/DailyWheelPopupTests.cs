/*
 * Tests the daily wheel at two levels: the static reel arithmetic in DailyWheelSpin, and the popup
 * from spin to prize to collect. The constructor registers empty proxies instead of installing the
 * bonus extension, so a test fills in the sectors first, calls Show, clicks spin and then plays
 * the server by sending the response notice. The view's PrizeShown tells when the reel has
 * stopped. How many wheels the sector list holds decides whether collect closes the popup or leads
 * on to the golden wheel.
 */
using Bonus.API;
using Bonus.Impl;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.Http.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Korvane.Ads;
using Korvane.BingoBroker;
using Korvane.Constants;
using Korvane.Services;
using Platform.Hosting;
using Project.UI;
using Project.Users;

namespace Client.Tests.Bingo.TimeBonus;

/// <summary>The daily wheel: the reel's stop arithmetic, and the popup from spin to prize to collect.</summary>
[Collection("Host")]
public sealed class DailyWheelPopupTests : IDisposable
{
    readonly UiHost _ui = new();

    public DailyWheelPopupTests()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.RegisterProxy(typeof(WheelSectorListProxy), new WheelSectorListProxy());
        _ui.Core.RegisterProxy(typeof(ReturnBonusProxy), new ReturnBonusProxy());
    }

    public void Dispose()
    {
        ServiceLocator.Unbind<IAdsManager>();
        _ui.Dispose();
    }

    /// <summary>
    /// The sixteen sectors are 22.5 degrees wide, and the runs fit 225 plus 22.5 for each sector
    /// ahead. From sector 0 to 1 is one ahead: 247.5. From 0 to 0 counts as sixteen, a full turn:
    /// 585. An angle of 395 is 35 after a turn, in sector 1, so sector 0 is fifteen ahead: 562.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f * 22.5f, 1, 247.5f)]
    [InlineData(0.5f * 22.5f, 0, 585f)]
    [InlineData(395f, 0, 562.5f)]
    public void The_reel_runs_to_the_drawn_sector_and_a_full_turn_more_when_it_is_the_current_one(float angle, int target, float run)
    {
        Assert.Equal(run, DailyWheelSpin.StopDistance(angle, target));
        // The stop distance leaves out the final turn, which has to be added before the sector is
        // read.
        Assert.Equal(target, DailyWheelSpin.SectorAt(angle + run + DailyWheelSpin.FinalTurn));
    }

    /// <summary>
    /// The lean is strongest at an edge and gone at the middle, 11.25. An angle of 20 is 2.5 short
    /// of the edge at 22.5 and leans as much as 2.5 does. The last argument of the check is the
    /// number of decimals compared.
    /// </summary>
    [Theory]
    [InlineData(0f, -20f)]
    [InlineData(2.5f, -10f)]
    [InlineData(11.25f, 0f)]
    [InlineData(20f, -10f)]
    public void The_pointer_leans_near_the_sector_edges(float angle, float lean) => Assert.Equal(lean, DailyWheelSpin.CursorAngle(angle), 3);

    [Fact]
    public void A_free_spin_asks_the_server_and_stops_on_the_sector_of_its_answer_with_the_prize_lines()
    {
        Sectors(wheels: 1);
        _ui.Core.RetrieveProxy<ReturnBonusProxy>(typeof(ReturnBonusProxy))!.SetData(1, new Dictionary<int, int> { [1] = 0, [2] = 3, [3] = 5, [4] = 7, [5] = 10 });
        Show();
        // A day without a bonus shows a bare 0, with no plus sign.
        Assert.Equal(["0", "+3", "+5", "+7", "+10"], Enumerable.Range(1, 5).Select(d => _ui.Host.TextOf($"Day{d}/Reward")));

        _ui.Host.Click("BtnSpin");
        Assert.Contains(_ui.Core.All, n => n.Key.Equals(BonusApiConfig.CollectDailyWheel.RequestNoticeKey) && n.Body is "1");
        // Lets the reel turn for a while before the answer arrives, as it would with a real
        // request.
        _ui.Host.RunFor(2.5);
        _ui.Core.SendNotice(ProjectDailyWheelNoticeKey.CollectSpinResponse, new DailyWheelResponseNotice(6, "ticket_win", 10, 2, 3));
        var view = View();
        _ui.Host.RunUntil(() => view.PrizeShown, 15);

        // Slots count from 1 and sectors from 0, so slot 6 is sector 5.
        Assert.Equal(5, DailyWheelSpin.SectorAt(view.Angle));
        // The total adds the friend bonus, 2, to the prize and the return bonus: 10 + 3 + 2 = 15.
        Assert.Equal(("10", "3", "15"), (_ui.Host.TextOf("Prize/Amount"), _ui.Host.TextOf("ReturnBonus/Amount"), _ui.Host.TextOf("Total/Amount")));
        Assert.False(_ui.Host.Exists("Extra"));
        // Called on the view directly, not through a click on the button; the request count must
        // stay at one.
        view.ClickBtnSpin();
        Assert.Single(_ui.Core.All, n => n.Key.Equals(BonusApiConfig.CollectDailyWheel.RequestNoticeKey));
    }

    [Fact]
    public void Without_the_golden_wheels_in_the_game_data_collect_only_closes_the_popup()
    {
        Sectors(wheels: 1);
        Show();
        _ui.Host.Click("BtnSpin");
        _ui.Core.SendNotice(ProjectDailyWheelNoticeKey.CollectSpinResponse, new DailyWheelResponseNotice(2, "single_daub", 2, 0, 0));
        var view = View();
        _ui.Host.RunUntil(() => view.PrizeShown, 15);
        Assert.False(_ui.Host.Exists("Extra"));

        _ui.Host.Click("BtnCollect");
        _ui.Host.RunFor(1);
        Assert.False(_ui.Core.HasExtension(PopupConfig.DailyWheel.ExtensionType));
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    [Fact]
    public void With_all_three_wheels_collect_opens_the_golden_wheel_whose_ribbon_promises_its_largest_ticket_prize()
    {
        // The golden wheel is offered only when the sectors of all three wheels are in the list.
        Sectors(wheels: 3);
        Show();
        _ui.Host.Click("BtnSpin");
        _ui.Core.SendNotice(ProjectDailyWheelNoticeKey.CollectSpinResponse, new DailyWheelResponseNotice(1, "ticket_win", 5, 0, 0));
        var view = View();
        _ui.Host.RunUntil(() => view.PrizeShown, 15);
        _ui.Host.Click("BtnCollect");
        _ui.Host.RunUntil(() => _ui.Host.IsDrawn("Banner/Ribbon"), 5);

        Assert.Equal(DailyWheelState.Golden, _ui.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.GetComponentState<DailyWheelState>(PopupConfig.DailyWheel));
        // 150 is slot 15 of wheel 2: 15 * 10 * 2 / 2. Slot 16 is worth 160 but holds boosters, so
        // it doesn't count as a ticket prize.
        Assert.Equal("SPIN and WIN up to 150", _ui.Host.TextOf("Banner/Ribbon"));
    }

    [Fact]
    public void A_spin_the_server_refuses_closes_the_wheel()
    {
        // The constructor doesn't install the bonus extension, so the command that handles the
        // refusal is bound here.
        _ui.Core.BindCommand<CollectDailyWheelResponseCommand, HttpResponse>(BonusApiConfig.CollectDailyWheel.ResponseNoticeKey);
        Sectors(wheels: 1);
        Show();
        _ui.Host.Click("BtnSpin");

        _ui.Core.SendNotice(BonusApiConfig.CollectDailyWheel.ResponseNoticeKey, new HttpResponse("", 200, false) { Error = new ErrorData("spinWheel", "0040", "Too early", "") });
        _ui.Host.RunFor(1);

        Assert.False(_ui.Core.HasExtension(PopupConfig.DailyWheel.ExtensionType));
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_spin_the_video_offer_plays_the_bonus_video_then_opens_its_reward_popup_in_the_wheels_place(bool watched)
    {
        // The outcome is the same for both values: on the wheel the reward popup opens even if the
        // video was not watched.
        var ads = new FakeAds { VideoReady = true, VideoWatched = watched };
        ServiceLocator.Bind<IAdsManager>(ads);
        Sectors(wheels: 1);
        Show();
        Spin();
        // While the video is on offer, its button stands in for collect.
        Assert.Equal((true, false), (_ui.Host.IsDrawn("BtnWatch"), _ui.Host.IsDrawn("BtnCollect")));

        _ui.Host.Click("BtnWatch");
        _ui.Host.RunFor(1);

        Assert.Equal([PLACE.daily_bonus], ads.ShownVideos);
        Assert.Contains(_ui.Core.All, n => n.Key.Equals(UINoticeKey.ShowPopup) && ReferenceEquals(n.Body, PopupConfig.WatchVideo));
        Assert.False(_ui.Core.HasExtension(PopupConfig.DailyWheel.ExtensionType));
    }

    [Fact]
    public void After_a_spin_no_thanks_puts_collect_in_the_video_offers_place_and_plays_nothing()
    {
        var ads = new FakeAds { VideoReady = true };
        ServiceLocator.Bind<IAdsManager>(ads);
        Sectors(wheels: 1);
        Show();
        Spin();

        _ui.Host.Click("BtnSkip");
        // The buttons change on the next frame, so one step is needed before they are checked.
        _ui.Host.Step();

        Assert.Equal((false, true), (_ui.Host.IsDrawn("BtnWatch"), _ui.Host.IsDrawn("BtnCollect")));
        Assert.Empty(ads.ShownVideos);
    }

    /// <summary>
    /// Spins and answers at once with a booster prize on slot 2, then waits until the prize is
    /// shown. Needs Sectors and Show first.
    /// </summary>
    void Spin()
    {
        _ui.Host.Click("BtnSpin");
        _ui.Core.SendNotice(ProjectDailyWheelNoticeKey.CollectSpinResponse, new DailyWheelResponseNotice(2, "single_daub", 2, 0, 0));
        var view = View();
        _ui.Host.RunUntil(() => view.PrizeShown, 15);
    }

    /// <summary>
    /// Fills wheels 1 to the given count with sixteen slots each: tickets on odd slots, boosters on
    /// even ones. The reward grows with slot and wheel, so slot 15 is the largest ticket prize, for
    /// example 75 on wheel 1.
    /// </summary>
    void Sectors(int wheels)
    {
        var list = _ui.Core.RetrieveProxy<WheelSectorListProxy>(typeof(WheelSectorListProxy))!;
        for (var wheel = 1; wheel <= wheels; wheel++)
        {
            for (var slot = 1; slot <= 16; slot++)
            {
                var code = slot % 2 == 0 ? "single_daub" : "ticket_win";
                list.SetData(WheelSectorListProxy.Key(slot, wheel), new WheelSectorData { SlotNum = slot, Reward = slot * 10 * wheel / 2, ItemCode = code, WheelId = wheel });
            }
        }
    }

    void Show()
    {
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.DailyWheel);
        _ui.RunUntil(() => _ui.Host.IsDrawn("DailyWheel/Panel"));
        _ui.Host.RunFor(0.5);
    }

    /// <summary>
    /// Searches the scene layers, some of which may have no container. First throws when the popup
    /// isn't open, so call it after Show.
    /// </summary>
    DailyWheelBehaviour View() => SceneLayerConfig.GetList().Select(l => l.Container?.GetComponentInChildren<DailyWheelBehaviour>()).First(v => v != null)!;
}
