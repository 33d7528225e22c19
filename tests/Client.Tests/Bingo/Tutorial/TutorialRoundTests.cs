/*
 * Plays parts of a bingo round against the tutorial overlay and checks which notices it answers
 * with. A test deals cards and calls balls in the round model, sends a game or tutorial notice,
 * and reads the replies through Take. The model has to be changed before the notice goes out,
 * because the replies are worked out from its state at that moment. Expected coordinates come from
 * TutorialHost: a cell lies at card id times 1000 plus cell id times 10, with Y 300, and a card at
 * card id times 1000, with Y 600.
 */
using BingoGame.API;
using BingoGame.Views;
using Client.Tests.Engine.UI;
using Broker.API;
using Engine.UI.API;
using Engine.Users.API;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Project.UI;
using Project.Users;
using Tutorial.API;

namespace Client.Tests.Bingo.Tutorial;

/// <summary>The first round with the tutorial up: the newest ball's column, the help marks, the arrow and the bingo pointer.</summary>
[Collection("Host")]
public sealed class TutorialRoundTests : IDisposable
{
    readonly TutorialHost _host = new();

    /// <summary>
    /// xUnit creates a new instance for each test, so every case starts with the overlay up and a
    /// limit of three bingos. One test raises BingoCount to that limit to get a round with no
    /// bingos left.
    /// </summary>
    public TutorialRoundTests()
    {
        _host.ShowTutorial();
        _host.RoomState.BingoCountToStopRound = 3;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>Two cards: card 1 holds 5, 20, 33 in its first cells, card 2 holds 7, 20.</summary>
    void DealTwoCards()
    {
        _host.Deal(1, 5, 20, 33);
        _host.Deal(2, 7, 20);
    }

    /// <summary>
    /// Taps a cell as a player would. The daub is written to the model first, so that the tapped
    /// cell no longer counts as open when the tutorial looks for the next one. The card index
    /// counts from 0, while the card ids in these tests count from 1.
    /// </summary>
    void CellClicked(int cardIndex, long cardId, int cellId)
    {
        _host.Daub(cardId, cellId);
        _host.Send(BingoGameNoticeKey.CellClicked, new UpdateCellNotice(cardIndex, cardId, cellId, null, 0));
    }

    [Fact]
    public void The_newest_ball_lights_its_column_marks_the_called_cells_and_points_the_arrow_at_its_cell()
    {
        DealTwoCards();
        _host.Call(5, 20);
        _host.Take();

        _host.Send(TutorialNoticeKey.UpdateCardsTutorial);

        Assert.Equal(["line 1/1", "help 1/0", "help 1/1", "Cell at 1010,300", "line 2/1", "help 2/1", "Cell at 2010,300"], _host.Take());
        Assert.True(_host.Tutorial!.IsCellMarked(0, 1));
        Assert.True(_host.Tutorial.IsCellMarked(1, 1));
        Assert.True(_host.IsShown("StepCellArrow"));
        // Both cards ask for the arrow but there is only one, so it ends where the last notice put
        // it, on card 2.
        Assert.Equal(TutorialHost.CellPosition(2, 1), _host.Part("StepCellArrow").Rect.Position);

        // Only the cells the arrow pointed at were marked. A repeated update therefore skips their
        // help but sends it again for cell 0 of card 1, which had help and no arrow.
        _host.Send(TutorialNoticeKey.UpdateCardsTutorial);
        Assert.Equal(["line 1/1", "help 1/0", "Cell at 1010,300", "line 2/1", "Cell at 2010,300"], _host.Take());
    }

    [Theory]
    [InlineData(5, "Column0")]
    [InlineData(33, "Column2")]
    [InlineData(75, "Column4")]
    public void The_card_lights_the_column_of_the_ball_letter(int ball, string line)
    {
        var card = SceneObject.Instantiate(TemplateCatalog.Get("Game/Card/Card")!);

        // GetIndex turns a ball number into a zero-based column: 5 gives 0, 33 gives 2 and 75
        // gives 4. The matching child must be the only active one under TutorLines.
        card.GetComponent<CardBehaviour>()!.ShowTutorialLightLine(BingoConfig.GetIndex(ball));

        var lit = UiHost.Children(card.Rect.Find("TutorLines")!.Owner).Where(child => child.ActiveSelf).Select(child => child.Name);
        Assert.Equal([line], lit);
    }

    [Fact]
    public void Daubing_the_cell_under_the_arrow_moves_it_on_and_the_last_daub_removes_it_reporting_the_start_once()
    {
        DealTwoCards();
        _host.Call(5, 7, 20);
        _host.Send(TutorialNoticeKey.UpdateCardsTutorial);
        _host.Take();

        // With 20 daubed, card 1 still has the called 5 open at cell 0, so the arrow and the mark
        // move there from cell 1.
        CellClicked(0, 1, 1);
        Assert.Equal(["Cell at 1000,300"], _host.Take());
        Assert.True(_host.Tutorial!.IsCellMarked(0, 0));
        Assert.False(_host.Tutorial.IsCellMarked(0, 1));

        // Card 1 has no open called cell left, as 33 was not called, so the arrow passes to card
        // 2. It takes 7 at cell 0 first and 20 at cell 1 after the next tap.
        CellClicked(0, 1, 0);
        Assert.Equal(["Cell at 2000,300"], _host.Take());

        CellClicked(1, 2, 0);
        Assert.Equal(["Cell at 2010,300"], _host.Take());

        // This daub closes the last called cell on both cards, which is what hides the arrow and
        // reports the start.
        CellClicked(1, 2, 1);
        Assert.Equal(["event pl_tutorial_started once", "Cell hide"], _host.Take());
        Assert.False(_host.IsShown("StepCellArrow"));
    }

    [Fact]
    public void A_card_with_a_bingo_is_passed_over_and_a_round_without_bingos_left_gets_help_marks_but_no_arrow()
    {
        DealTwoCards();
        var won = _host.RoomState.GetCard(1);
        won.Bingo = 1;
        _host.RoomState.SetCard(1, won);
        _host.Call(7);
        // The count now equals the limit set in the constructor. The update still lights the line
        // and gives help on card 2, but sends no arrow and marks nothing.
        _host.RoomState.BingoCount = 3;
        _host.Take();

        _host.Send(TutorialNoticeKey.UpdateCardsTutorial);
        Assert.Equal(["line 2/0", "help 2/0"], _host.Take());
        Assert.False(_host.Tutorial!.IsCellMarked(1, 0));

        // Asking for the arrow directly is not held back by the bingo count. It points at the 7 in
        // cell 0 of card 2, and card 1 is still passed over.
        _host.Send(TutorialNoticeKey.ShowTutorialArrow);
        Assert.Equal(["Cell at 2000,300"], _host.Take());
    }

    [Fact]
    public void A_cell_the_grid_cannot_place_gets_no_arrow_and_is_left_unmarked()
    {
        DealTwoCards();
        // The host no longer answers position questions for card 2, so the arrow has no place to
        // go. Line and help notices carry only ids and still go out. Card 1 lights column 0 as
        // well, although it does not hold the 7.
        _host.OnScreen.Remove(2);
        _host.Call(7);
        _host.Take();

        _host.Send(TutorialNoticeKey.UpdateCardsTutorial);
        Assert.Equal(["line 1/0", "line 2/0", "help 2/0"], _host.Take());
        Assert.False(_host.Tutorial!.IsCellMarked(1, 0));
        Assert.False(_host.IsShown("StepCellArrow"));
    }

    /// <summary>
    /// Each row gives cards, balls called and scene, and breaks one condition: one or three cards
    /// instead of two, no ball called, or a rewards scene being current.
    /// </summary>
    public static TheoryData<int, int, string?> NothingToGuideCases => new()
    {
        { 1, 1, null },
        { 3, 1, null },
        { 2, 0, null },
        { 2, 1, "Rewards" },
        { 2, 1, "PreRewards" },
    };

    [Theory]
    [MemberData(nameof(NothingToGuideCases))]
    public void The_guide_waits_for_a_two_card_round_with_a_ball_called_and_stays_off_the_rewards_scenes(int cards, int balls, string? scene)
    {
        for (var id = 1; id <= cards; id++)
            _host.Deal(id, 5);
        if (balls > 0)
            _host.Call(5);
        if (scene != null)
        {
            // The scene is first set as the next one and then made current; it has to be in place
            // before the update notice is sent.
            _host.Ui.Scenes.SetNextScene(_host.Ui.Scenes.GetScene(scene));
            _host.Ui.Scenes.UpdateCurrentScene();
        }
        _host.Take();

        _host.Send(TutorialNoticeKey.UpdateCardsTutorial);

        Assert.Empty(_host.Take());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_bingo_on_a_card_points_at_the_card_in_rounds_of_up_to_two_cards(int cards, bool pointed)
    {
        for (var id = 1; id <= cards; id++)
            _host.Deal(id, 5);
        _host.Take();

        // Only the notice with IsBingo set may raise the pointer. The second one, for card 2,
        // leaves it unset and must add nothing, even in the two-card case.
        _host.Send(BingoGameNoticeKey.CheckBingoLines, new CheckBingoNotice(1, BingoType.Default, true) { IsBingo = true });
        _host.Send(BingoGameNoticeKey.CheckBingoLines, new CheckBingoNotice(2, BingoType.Default, true));

        Assert.Equal(pointed ? ["Bingo at 1000,600"] : [], _host.Take());
        Assert.Equal(pointed, _host.IsShown("StepBingo"));
    }

    [Fact]
    public void Tapping_bingo_takes_the_pointer_and_the_arrow_away_and_keeps_the_pointers_depth()
    {
        DealTwoCards();
        _host.Call(5);
        _host.Send(TutorialNoticeKey.UpdateCardsTutorial);
        var pointer = _host.Part("StepBingo");
        // The host answers with card positions whose Z is 0. The depth is read before the pointer
        // is placed, to show that only X and Y are taken from the answer.
        var depth = pointer.Rect.Position.Z;
        _host.Send(BingoGameNoticeKey.CheckBingoLines, new CheckBingoNotice(1, BingoType.Default, true) { IsBingo = true });
        Assert.Equal(depth, pointer.Rect.Position.Z);
        _host.Take();

        // Only the bingo step is announced as hidden, yet the arrow shown by the earlier update
        // disappears with it.
        _host.Send(BingoGameNoticeKey.BingoClicked, new CheckBingoNotice(1, BingoType.Default, true));
        Assert.Equal(["Bingo hide"], _host.Take());
        Assert.False(_host.IsShown("StepBingo"));
        Assert.False(_host.IsShown("StepCellArrow"));

        // With no card on screen the position question stays unanswered, so a new bingo must
        // produce neither a pointer nor an exception.
        _host.OnScreen.Clear();
        _host.Send(BingoGameNoticeKey.CheckBingoLines, new CheckBingoNotice(1, BingoType.Default, true) { IsBingo = true });
        Assert.Empty(_host.Take());
        Assert.Empty(_host.Ui.Lines(LogKind.Exception));
    }

    [Fact]
    public void The_server_s_word_that_the_card_won_takes_the_pointer_away_and_a_won_card_is_not_pointed_at_again()
    {
        DealTwoCards();
        _host.Send(BingoGameNoticeKey.CheckBingoLines, new CheckBingoNotice(1, BingoType.Default, true) { IsBingo = true });
        _host.Take();

        // A refresh of the cards without a win leaves the pointer where it is.
        _host.Send(BingoGameNoticeKey.UpdateCards);
        Assert.Empty(_host.Take());
        // The win is stored in the round model before UpdateCards is sent. That notice carries no
        // body, so the tutorial can only learn of the win from the model.
        var won = _host.RoomState.GetCard(1);
        won.Bingo = 1;
        _host.RoomState.SetCard(1, won);
        _host.Send(BingoGameNoticeKey.UpdateCards);
        Assert.Equal(["Bingo hide"], _host.Take());
        Assert.False(_host.IsShown("StepBingo"));

        // A later daub on the won card finds its lines complete again.
        _host.Send(BingoGameNoticeKey.CheckBingoLines, new CheckBingoNotice(1, BingoType.Default, true) { IsBingo = true });
        Assert.Empty(_host.Take());
        Assert.False(_host.IsShown("StepBingo"));
    }

    [Fact]
    public void After_the_first_bingo_the_next_lobby_hides_the_tutorial_for_the_rest_of_the_run()
    {
        var player = new ProjectPlayerProxy();
        // The player proxy is registered under its interface with one bingo already counted.
        // Showing the lobby then ends the tutorial the same way as a HideTutorial notice, with a
        // single completion event.
        _host.Ui.Core.RegisterProxy(typeof(IPlayerProxy), player);
        player.BingoCount = 1;
        var lobby = _host.Ui.Scenes.GetScene("Lobby");
        _host.Ui.Scenes.SetNextScene(lobby);
        _host.Take();

        _host.Send(UINoticeKey.SceneShown, lobby);

        Assert.Null(_host.Tutorial);
        Assert.Equal(["event pl_tutorial_completed once"], _host.Take());
    }
}
