/*
 * Drives the round award's collection parser through a real notice core: each test sets the
 * player's pieces, sends ShowRewards and reads back the collection section from the UI state. The
 * constructor wires the core in place of a running game, and the nested catalogue knows a single
 * episode of twelve pieces. The helpers share that core, so the player's pieces and active episode
 * must be set before Round is called, because the section is read as that notice left it.
 */
using BingoGame.API;
using BingoGame.Impl;
using Client.Tests.Engine.Http;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Project.UI;
using Project.Users;
using Rewards.API;
using Rewards.Impl;

namespace Client.Tests.Bingo.RoundRewards;

/// <summary>The round award's collection parser: the piece a round wins and the collection section of the rewards screen.</summary>
[Collection("Host")]
public sealed class CollectionParserTests : IDisposable
{
    /// <summary>
    /// This one award is the whole award list of the episode, so a player who has already exchanged
    /// once finds no further award to earn.
    /// </summary>
    static readonly LayeredAwardData Award = new(150, 0, 3, new AwardData(50, 3, null));

    /// <summary>
    /// Twelve pieces with ids 501 to 512 at indexes 1 to 12. Tests turn an id into an index by
    /// subtracting 500, so both ranges must move together.
    /// </summary>
    static readonly CatalogueEpisode Episode = new(7, "SummerBeach_episode1", "episode1", 1,
        [.. Enumerable.Range(1, 12).Select(i => new CatalogueEpisodeItem(500 + i, i, "piece" + i))], [Award]);


    readonly LinkHost _link = new();

    /// <summary>
    /// ActiveEpisode is set last because Player is looked up in the core, which has to hold the
    /// player proxy by then.
    /// </summary>
    public CollectionParserTests()
    {
        _link.Core.InstallExtension(new ProjectUsersExtension());
        _link.Core.RegisterProxy(typeof(UIStateProxy), new UIStateProxy());
        _link.Core.RegisterProxy(typeof(RoomStateProxy), new RoomStateProxy());
        _link.Core.RegisterProxy(typeof(LevelListProxy), new LevelListProxy());
        _link.Core.RegisterProxy(typeof(IEpisodeCatalogue), new Catalogue());
        _link.Core.BindCommand<ShowRewardsCommand, RoundAwardData>(ProjectUINoticeKey.ShowRewards);
        Player.ActiveEpisode = 7;
    }

    public void Dispose() => _link.Dispose();

    IProjectPlayerProxy Player => _link.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;

    RewardsCollectionData Section() => _link.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.GetComponentState<RewardsData>(UIComponentConfig.Rewards).CollectionData;

    void Round() => _link.Core.SendNotice(ProjectUINoticeKey.ShowRewards, new RoundAwardData { Places = [1], Items = new() { [BoosterType.PuzzleItem] = 1 } });

    void Hold(params int[] indexes) => Exchanged(0, indexes);

    /// <summary>
    /// Replaces the player's collections with one entry for the episode, one copy of each listed
    /// index; index 4, for example, is stored under id 504.
    /// </summary>
    void Exchanged(int exchanged, params int[] indexes) => Player.Collections = new()
    {
        [Episode.Code] = new ProjectPlayerEpisodeData
        {
            Code = Episode.Code,
            ExchangedCount = exchanged,
            Items = new(indexes.ToDictionary(i => 500 + i, i => new ProjectPlayerCollectionItemData { Id = 500 + i, Count = 1 })),
        },
    };

    /// <summary>
    /// Holding 1, 2, 3 and 5 makes 4 the first gap, so piece 504 is won. The mask covers just the
    /// pieces held before: bits 0, 1, 2 and 4 give 1 + 2 + 4 + 16 = 23.
    /// </summary>
    [Fact]
    public void The_first_missing_piece_is_won_with_the_pieces_held_before()
    {
        Hold(1, 2, 3, 5);

        Round();

        var section = Section();
        Assert.Equal((504, 4, 23, 4, 12, Episode.Code), (section.ItemId, section.ItemIndex, section.CollectedItemsMask, section.CollectedItemsCount, section.TotalItemsCount, section.CollectionCode));
    }

    /// <summary>
    /// No collections are set here. The piece is drawn, so the test checks a range, which stops at
    /// 511 and leaves out the twelfth piece, and then ties the index to whichever id came up.
    /// </summary>
    [Fact]
    public void A_player_new_to_the_episode_gets_a_drawn_piece_shown_in_its_own_place_and_no_progress()
    {
        Round();

        var section = Section();
        Assert.InRange(section.ItemId, 501, 511);
        Assert.Equal((section.ItemId - 500, 0, 0), (section.ItemIndex, section.CollectedItemsMask, section.CollectedItemsCount));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_last_missing_piece_earns_the_next_completion_award_while_an_exchange_is_left(int exchanged, bool awarded)
    {
        Exchanged(exchanged, [.. Enumerable.Range(1, 11)]);

        Round();

        var section = Section();
        Assert.Equal((512, 12, 11), (section.ItemId, section.ItemIndex, section.CollectedItemsCount));
        Assert.Equal(awarded ? Award : default, section.AwardData);
    }

    [Fact]
    public void A_piece_short_of_completion_earns_no_award_and_an_unloaded_picture_is_a_blank_placeholder()
    {
        Hold(1, 2, 3);

        Round();

        var section = Section();
        Assert.Equal(default, section.AwardData);
        Assert.Equal((1, 1), (section.OriginTexture!.Width, section.OriginTexture.Height));
    }

    /// <summary>
    /// Episode 99 is not in the catalogue, so TryGetEpisode returns false and the section must
    /// equal its default value.
    /// </summary>
    [Fact]
    public void Without_the_active_episode_the_section_stays_empty()
    {
        Player.ActiveEpisode = 99;

        Round();

        Assert.Equal(default, Section());
    }

    sealed class Catalogue() : Proxy<object>(new object()), IEpisodeCatalogue
    {
        public bool TryGetEpisode(int episodeId, out CatalogueEpisode episode)
        {
            episode = episodeId == Episode.Id ? Episode : default;
            return episodeId == Episode.Id;
        }
    }
}
