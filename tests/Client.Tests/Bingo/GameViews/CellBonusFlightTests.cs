/*
 * Plays the flight of a bonus from a cell in the game scene and checks what its landing causes: a
 * sound, and for a holiday coin a notice that collects currency. The constructor binds the
 * recording sounds and registers the room before the scene opens, then sends UpdateCards so the
 * card is drawn before a bonus leaves it.
 */
using BingoGame.API;
using BingoGame.Impl;
using Broker.API;
using Client.Tests.Engine.UI;
using Client.Tests.Project.Lobby;
using Engine.UI.API;
using HolidayManager.API;
using Korvane.Audio;
using Korvane.Services;
using Project.UI;

namespace Client.Tests.Bingo.GameViews;

/// <summary>A bonus won on a cell flies from the cell to the round panel; its landing pays out.</summary>
[Collection("Host")]
public sealed class CellBonusFlightTests : IDisposable
{
    const long CardId = 7;

    readonly LobbyHost _game = new();
    readonly RoomStateProxy _room = new() { Bet = 3 };
    readonly RecordingSounds _sounds = new();

    public CellBonusFlightTests()
    {
        ServiceLocator.Bind<ISoundService>(_sounds);
        // Cell values run from 1 to 25, and the cell at index 3 holds the holiday coin.
        _room.SetCard(CardId, new CardData { Id = CardId, Cells = [.. Enumerable.Range(0, 25).Select(i => new CellData { Value = i + 1, Booster = i == 3 ? BoosterType.HolidayEvent : BoosterType.None })] });
        _game.Ui.Core.RegisterProxy(typeof(RoomStateProxy), _room);
        _game.Record<int>(HolidayManagerNoticeKey.CollectCurrency);
        _game.Ui.Send(UINoticeKey.ShowScene, "Game");
        _game.Ui.RunUntil(() => _game.Ui.Scenes.CurrentScene == SceneConfig.Game && _game.Ui.Host.Exists("RoundInfoPanel"));
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.UpdateCards);
        _game.Ui.Host.RunFor(1);
    }

    public void Dispose()
    {
        // The locator is shared beyond this test, so the recording sounds must be taken out again.
        ServiceLocator.Unbind<ISoundService>();
        _game.Dispose();
    }

    [Theory]
    [InlineData(BoosterType.HolidayEvent, "thx_leaves", true)]
    [InlineData(BoosterType.Ruby, "crystal_collect", false)]
    public void On_landing_a_holiday_coin_collects_the_currency_at_the_round_s_bet_and_a_diamond_only_sounds(BoosterType bonus, string sound, bool collects)
    {
        // The bonus comes from the notice, so the ruby case can use the same cell.
        _game.Ui.Core.SendNotice(BingoGameNoticeKey.ShowActivateBoosterAnimation, new ActivateBoosterNotice(CardId, 3, bonus));
        _game.Ui.Host.RunFor(3);

        Assert.Contains(sound, _sounds.Played);
        // Compares the whole record: the coin's notice carries the bet of 3, and the ruby must
        // leave nothing.
        Assert.Equal(collects ? [(HolidayManagerNoticeKey.CollectCurrency, (object?)3)] : [], _game.Heard);
    }
}
