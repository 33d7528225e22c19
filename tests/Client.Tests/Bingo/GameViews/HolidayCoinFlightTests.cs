/*
 * Puts one card with a holiday cell into the game scene while a holiday runs, and checks where the
 * coin from that cell is sent. The constructor's order matters: the holiday starts first, then the
 * card, the proxy and the result handler are set up, and last the scene opens. The test sends one
 * animation notice and compares the position in its result with the target that the round info
 * panel names.
 */
using BingoGame.API;
using BingoGame.Impl;
using BingoGame.Views;
using Broker.API;
using Client.Tests.Korvane.Fixtures;
using Client.Tests.Project.Lobby;
using Engine.UI.API;
using HolidayManager;
using HolidayManager.Impl;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;
using Project.UI;

namespace Client.Tests.Bingo.GameViews;

/// <summary>While a holiday runs, its cells show the holiday's coin and the coin flies to the round's currency frame.</summary>
[Collection("Host")]
public sealed class HolidayCoinFlightTests : IDisposable
{
    const long CardId = 7;

    readonly LocatorScope _scope = new(typeof(HolidayManagerService), typeof(IHolidayCurrency), typeof(IHolidayQuestProgress));
    readonly LobbyHost _game = new();
    readonly RoomStateProxy _room = new() { Bet = 3 };
    readonly List<ActivateBoosterNotice> _flights = [];

    public HolidayCoinFlightTests()
    {
        HolidayManagerService? holiday = null;
        // The posted action runs as frames are stepped, so holiday is still null until the two
        // steps below are done.
        MainThread.Post(() => holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _game.Ui.Host.StepFrames(2);
        holiday!.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = """{"gameName":"IndependenceDay"}""", ["endTime"] = int.MaxValue });
        // Only index 3 is a holiday cell, and the notice in the test names the same index: change
        // the two together.
        _room.SetCard(CardId, new CardData { Id = CardId, Cells = [.. Enumerable.Range(0, 25).Select(i => new CellData { Value = i + 1, Booster = i == 3 ? BoosterType.HolidayEvent : BoosterType.None })] });
        _game.Ui.Core.RegisterProxy(typeof(RoomStateProxy), _room);
        _game.Ui.Core.AddNoticeHandler(BingoGameNoticeKey.ShowActivateBoosterAnimationResult, new Action<ActivateBoosterNotice>(_flights.Add));
        _game.Ui.Send(UINoticeKey.ShowScene, "Game");
        _game.Ui.RunUntil(() => _game.Ui.Scenes.CurrentScene == SceneConfig.Game && _game.Ui.Host.Exists("RoundInfoPanel"));
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.UpdateCards);
        _game.Ui.Host.RunFor(1);
    }

    public void Dispose()
    {
        _game.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void A_holiday_cell_shows_the_holiday_s_coin_and_its_coin_aims_at_the_currency_frame_s_icon()
    {
        var cellIcon = _game.Ui.Host.Find("CellHoliday/Icon")!.GetComponent<Image>()!;
        var frame = _game.Ui.Host.Find("IndependenceDayCurrencyCollectFrame")!;
        var target = _game.Ui.Host.Find("RoundInfoPanel")!.GetComponentInChildren<RoundInfoPanelBehaviour>(true)!.HolidayCurrencyTarget;

        // No frame is stepped after this notice, so its result must arrive within the send itself.
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.ShowActivateBoosterAnimation, new ActivateBoosterNotice(CardId, 3, BoosterType.HolidayEvent));

        Assert.True(cellIcon.Enabled);
        Assert.NotNull(cellIcon.Sprite);
        Assert.NotNull(target);
        // The check is against the frame's parent, so a target beside the frame passes as well as
        // one inside it.
        Assert.True(target!.Rect.IsChildOf(frame.Rect.Parent!));
        Assert.Equal(target.Rect.Position, Assert.Single(_flights).TargetTransformData!.Value.Position);
    }
}
