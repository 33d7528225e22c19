/*
 * Plays the collection step of the rewards screen from start to finish and checks what it leaves
 * behind. Round builds the input, and Play shows the screen and runs frames until a notice tells
 * that the step is over. The tests then compare the notices sent, the section's updated mask and
 * count, the puzzle material and the totals of the awarded items. One test skips the screen and
 * checks the cell geometry by itself.
 */
using System.Numerics;
using Client.Tests.Engine.UI;
using Collections.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Platform.Hosting;
using Platform.Rendering;
using Project;
using Project.Application;
using Project.Collections;
using Project.UI;
using Project.Users;
using Rewards.API;
using Rewards.Impl;

namespace Client.Tests.Bingo.Collections;

/// <summary>The rewards screen's collection step: the piece flies into the puzzle, and a piece that completes the episode is exchanged.</summary>
[Collection("Host")]
public sealed class RewardsCollectionSectionTests : IDisposable
{
    readonly UiHost _ui = new();

    public RewardsCollectionSectionTests()
    {
        _ui.Core.RegisterProxy(typeof(IPlayerProxy), new ProjectPlayerProxy());
        Facade.GetOrNewCore<ProjectFacade>();
    }

    public void Dispose()
    {
        Facade.RemoveCore<ProjectFacade>();
        _ui.Dispose();
    }

    /// <summary>
    /// The mask 0b101 stands for pieces 1 and 3 and has to agree with the count of 2; the won piece
    /// 7 is not among them. The counts are the same for each award passed in, so it is the award
    /// and not 3 of 24 that makes the screen treat the piece as the completing one.
    /// </summary>
    static RewardsData Round(LayeredAwardData award) => new()
    {
        ScoresData = new RewardsScoresData { BingoCount = 1 },
        CollectionData = new RewardsCollectionData
        {
            CollectionCode = "SunnyBeach_episode1",
            ItemId = 10107,
            ItemIndex = 7,
            TotalItemsCount = 24,
            CollectedItemsMask = 0b101,
            CollectedItemsCount = 2,
            AwardData = award,
            OriginTexture = new Texture(6, 4),
        },
    };

    List<object?> Sent(object key) => [.. _ui.Core.All.Where(n => Equals(n.Key, key)).Select(n => n.Body)];

    /// <summary>Shows the screen and runs it until the step is over: the exchange asked for, or the next round.</summary>
    RewardsCollectionBehaviour Play(RewardsData rewards, double frame = 1d / 60d)
    {
        // The state is sent before the component is shown, so that the screen has its rewards when
        // it opens.
        _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(UIComponentConfig.Rewards, rewards));
        _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.Rewards));
        _ui.RunUntil(() => _ui.Core.HasExtension(UIComponentConfig.Rewards.ExtensionType));
        var section = SceneLayerConfig.Primary1.Container!.GetComponentInChildren<RewardsCollectionBehaviour>(true)!;
        // Either notice ends the wait: ShowGame when there is no exchange, the request when there
        // is one. The record goes back to the start of the test, so a second Play in one test
        // would stop at once.
        _ui.Host.RunUntil(() => _ui.Core.All.Exists(n => n.Key.Equals(ProjectUINoticeKey.ShowGame) || n.Key.Equals(ProjectGameApiConfig.CollectEpisodeAward.RequestNoticeKey)), 90, frame);
        _ui.Host.RunFor(1f);
        return section;
    }

    [Fact]
    public void A_piece_lands_in_its_place_and_goes_to_the_player_without_an_exchange()
    {
        var section = Play(Round(default));

        Assert.Equal([10107], Sent(ProjectCollectionsNoticeKey.AddAwardedCollectionToUser));
        Assert.Empty(Sent(ProjectGameApiConfig.CollectEpisodeAward.RequestNoticeKey));
        // Piece 7 sets bit 6: 0b101 with 0b1000000 gives 0b1000101, and the count goes from 2 to
        // 3.
        Assert.Equal((0b1000101, 3), (section.CollectionData.CollectedItemsMask, section.CollectionData.CollectedItemsCount));
        var material = section.Owner.GetComponentInChildren<PuzzleBehaviour>(true)!.PuzzleMaterial!;
        // The material has one integer for each piece number, counted from 1. Pieces 1, 3 and 7
        // read 1 and the others among the first eight read 0.
        Assert.Equal([1, 0, 1, 0, 0, 0, 1, 0], Enumerable.Range(1, 8).Select(n => material.GetInt(PuzzleConstants.GetPuzzleID(n))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_a_slow_window_the_piece_and_the_completion_tickets_still_land_in_the_awarded_items(bool completes)
    {
        // Two seconds a frame: the game step is capped far below it, so the screen's motions run behind the clock.
        var section = Play(Round(completes ? new LayeredAwardData(10, 0, 2, new AwardData(5, 2, null)) : default), frame: 2.0);

        var items = SceneLayerConfig.Primary1.Container!.GetComponentInChildren<RewardsAwardedItemsBehaviour>(true)!;
        Assert.Equal([10107], Sent(ProjectCollectionsNoticeKey.AddAwardedCollectionToUser));
        Assert.Equal((0b1000101, 3), (section.CollectionData.CollectedItemsMask, section.CollectionData.CollectedItemsCount));
        // Totals that depended on a motion ending in time would fall short here, so both must be
        // whole at this frame length too.
        Assert.Equal((1, completes ? 10 : 0), (items.PuzzlesValue, items.TicketsValue));
    }

    [Fact]
    public void The_completing_piece_pays_its_tickets_and_chest_boosters_and_exchanges_the_episode()
    {
        // The outer 10 and 2 already include the chest's 5 and 2, so the totals below are 10
        // tickets and not 15, and 2 boosters and not 4.
        var award = new LayeredAwardData(10, 0, 2, new AwardData(5, 2, null));

        var section = Play(Round(award));

        var items = SceneLayerConfig.Primary1.Container!.GetComponentInChildren<RewardsAwardedItemsBehaviour>(true)!;
        Assert.Equal(["SunnyBeach_episode1"], Sent(ProjectGameApiConfig.CollectEpisodeAward.RequestNoticeKey));
        Assert.Equal((10, 2), (items.TicketsValue, items.BoostersValue));
        Assert.Equal("10", section.Owner.Rect.Find("Rewards/Tickets")!.Owner.GetComponent<Platform.Text.TextBase>()!.Text);
    }

    /// <summary>
    /// A 600 by 400 picture has cells of 100 by 100, numbered from 1 along the rows, with Y falling
    /// downwards. Piece 7 opens the second row at (0, -100), and piece 24 is the sixth cell of the
    /// fourth row at (500, -300). The centre lies 50 further right and 50 further down.
    /// </summary>
    [Theory]
    [InlineData(7, 0f, -100f, 50f, -150f)]
    [InlineData(24, 500f, -300f, 550f, -350f)]
    public void The_won_piece_sits_in_its_cell_of_the_six_by_four_grid(int index, float x, float y, float cx, float cy)
    {
        Assert.Equal(new Vector2(x, y), RewardsCollectionBehaviour.CellPosition(index, new Vector2(600f, 400f), center: false));
        Assert.Equal(new Vector2(cx, cy), RewardsCollectionBehaviour.CellPosition(index, new Vector2(600f, 400f), center: true));
    }
}
