using System.Numerics;
using BingoGame.API;
using BingoGame.Impl;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.App.API;
using Engine.App.Impl;
using Engine.UI.API;
using Engine.Users.API;
using Framework;
using Korvane.Audio;
using Korvane.BingoBroker;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Project.UI;
using Project.Users;
using Rewards.Impl;

namespace Client.Tests.Bingo.RoundRewards;

/// <summary>The rewards wheel: an arrow per bingo, the spin to the round's finish position, the prizes under the arrows paid into the won items.</summary>
[Collection("Host")]
public sealed class RewardsWheelTests : IDisposable
{
    const string Code = "ep_summer";

    readonly LocatorScope _scope = new(typeof(ISoundService), typeof(BingoBrokerService));
    readonly RecordingSounds _sounds = new();
    readonly UiHost _ui;
    readonly RoomStateProxy _room = new();
    readonly BingoBrokerService _broker;

    public RewardsWheelTests()
    {
        ServiceLocator.Bind<ISoundService>(_sounds);
        _ui = new UiHost();
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.RegisterProxy(typeof(RoomStateProxy), _room);
        _broker = new SceneObject("Broker").AddComponent<BingoBrokerService>();
        ServiceLocator.Bind(_broker);
        // The service reads its own settings file on its first frames; the room's settings replace them afterwards.
        _ui.Host.RunFor(0.1);
        _broker.OverrideSettings(new BingoBrokerConfig { WheelConfig = Table() });
    }

    public void Dispose()
    {
        _ui.Dispose();
        _scope.Dispose();
    }

    /// <summary>Sector i pays i + 1 of tickets, a booster or puzzle pieces in turn.</summary>
    static WheelSectorData[] Table() =>
        [.. Enumerable.Range(0, 16).Select(i => new WheelSectorData { Reward = i + 1, ItemCode = ItemCode(i), Color = i % 2 == 0 ? "red" : "blue" })];

    static string ItemCode(int sector) => (sector % 3) switch { 0 => "credits", 1 => "double_daub", _ => "collection_item" };

    [Theory]
    [InlineData(5, new[] { 1, 1 }, new[] { 1, 3 })]
    [InlineData(0, new[] { 1, 2, 1, 1 }, new[] { 12, 14, 1, 3 })]
    [InlineData(9, new[] { 0, 1, 0, 1 }, new[] { 5, 7 })]
    [InlineData(5, new[] { 2, 0 }, new[] { 1, 3 })]
    public void The_reel_stops_on_the_finish_position_and_each_lit_arrow_pays_the_sector_under_it(int finish, int[] bingos, int[] won)
    {
        for (var i = 0; i < bingos.Length; i++)
            _room.SetCard(100 + i, new CardData { Id = 100 + i, Bingo = bingos[i] });
        _room.WheelPosition = finish;
        var lit = new List<int>();

        var view = Show();
        for (var k = 0; k < 4; k++)
        {
            if (_ui.Host.IsDrawn($"SmallArrow{k}/Light"))
                lit.Add(k);
        }
        // An arrow per bingo, in card order, as far as the four arrows go.
        Assert.Equal(bingos.SelectMany((count, card) => Enumerable.Repeat(card, count)).Take(4).Distinct(), lit);
        // One card mark per card the round had: a round of two cards offers no third or fourth.
        Assert.Equal(Enumerable.Range(1, bingos.Length).Select(n => $"CARD {n}"),
            Enumerable.Range(0, 4).Where(k => _ui.Host.IsDrawn($"SmallArrow{k}/Card/Label")).Select(k => _ui.Host.TextOf($"SmallArrow{k}/Card/Label")));

        _ui.Host.RunUntil(() => _sounds.Played.Contains("fortune_prize"), 30);
        Assert.Equal(finish, RewardsWheelBehaviour.SectorAt(view.Angle));
        for (var arrow = 0; arrow < 4; arrow++)
        {
            Assert.Equal(arrow < won.Length, _ui.Host.IsDrawn($"BigArrow{arrow}/Light"));
            if (arrow < won.Length)
                Assert.Equal(0f, Turn(EulerZ(Find($"BigArrow{arrow}")) - EulerZ(Find($"Reel/Sector{won[arrow]}"))), 2);
        }
        Assert.All(Enumerable.Range(0, 4), k => Assert.False(_ui.Host.IsDrawn($"SmallArrow{k}/Light")));

        var (tickets, boosters, puzzles) = ("", "", "");
        var hidden = false;
        var items = won.Select(s => Find($"Reel/Sector{s}/Item")).ToArray();
        var lostInFlight = new bool[won.Length];
        _ui.Core.AddNoticeHandler(UINoticeKey.UIComponentHidden, new Action<UIComponentConfigBase>(config => hidden |= ReferenceEquals(config, UIComponentConfig.RewardsWheel)));
        _ui.Host.RunUntil(() =>
        {
            if (!_ui.Host.Exists("AwardedItems"))
                return hidden;
            (tickets, boosters, puzzles) = (Counter("Tickets"), Counter("Boosters"), Counter("Puzzles"));
            // Prize i is in the air from its "prize_fly" until it lands and goes out.
            var flying = _sounds.Played.Count(sound => sound == "prize_fly");
            for (var i = 0; i < flying && i < items.Length; i++)
                lostInFlight[i] |= items[i].ActiveSelf && !_ui.Host.IsDrawn($"Reel/Sector{won[i]}/Item");
            return hidden;
        }, 15);

        // Each prize stays on screen all the way to its counter, and what arrived is what the sectors under the arrows held.
        Assert.All(lostInFlight, Assert.False);
        Assert.Equal((Sum(won, "credits"), Sum(won, "double_daub"), Sum(won, "collection_item")), (tickets, boosters, puzzles));
        var arrivals = won.SelectMany(s => new[] { "prize_fly", ItemCode(s) switch { "credits" => "reward_tickets", "double_daub" => "reward_boosters", _ => "collection_card_add" } });
        Assert.Equal(["soft_swoosh", .. won.Select(_ => "two_x_all_activate"), "fortune_prize", .. arrivals], _sounds.Played.Where(s => s is not "fortune_click" and not "click"));
        Assert.False(_ui.Core.HasExtension(UIComponentConfig.RewardsWheel.ExtensionType));
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    [Theory]
    [InlineData(11.25f, 5)]
    [InlineData(-56.25f, 0)]
    [InlineData(-1000.3f, 15)]
    [InlineData(719f, 9)]
    public void The_stop_run_ends_on_the_finish_sector_at_the_same_offset_within_it(float angle, int finish)
    {
        var run = (RewardsWheelBehaviour.StopSectors(angle, finish) * RewardsWheelBehaviour.SectorAngle) + 135f;

        Assert.Equal(finish, RewardsWheelBehaviour.SectorAt(angle - run));
        Assert.InRange(run, 16 * RewardsWheelBehaviour.SectorAngle, 32 * RewardsWheelBehaviour.SectorAngle);
        Assert.Equal(0f, MathF.IEEERemainder(run, RewardsWheelBehaviour.SectorAngle), 3);
    }

    [Fact]
    public void The_reel_stands_in_the_middle_of_the_given_sector_or_of_one_of_the_first_fifteen()
    {
        _room.SetCard(1, new CardData { Id = 1, Bingo = 1 });
        var view = Show();

        view.SetReelPosition(3);
        Assert.Equal(-56.25f, view.Angle, 3);
        for (var i = 0; i < 50; i++)
        {
            view.SetReelPosition(-1);
            var position = (int)MathF.Round((view.Angle / -RewardsWheelBehaviour.SectorAngle) + 0.5f);
            Assert.InRange(position, 0, 14);
            Assert.Equal((position - 0.5f) * -RewardsWheelBehaviour.SectorAngle, view.Angle, 3);
        }
    }

    [Fact]
    public void A_complete_episode_turns_the_puzzles_into_two_tickets_on_the_reel_as_the_round_pays_them_and_the_room_table_stays_as_read()
    {
        _ui.Core.RemoveProxy(typeof(IEpisodeCatalogue));
        _ui.Core.RegisterProxy(typeof(IEpisodeCatalogue), new Catalogue());
        var player = _ui.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;
        player.ActiveEpisode = 7;
        player.Collections = new(StringComparer.Ordinal) { [Code] = Owned(2) };
        _room.SetCard(1, new CardData { Id = 1, Bingo = 1 });

        Show();
        Assert.Equal(("credits", "2"), Sector(2));
        Assert.Equal(("credits", "1"), Sector(0));
        Assert.Equal(("double_daub", "2"), Sector(1));
        Close();

        // Collected once, but a piece is missing again: the round pays a puzzle piece, so the reel shows one.
        player.Collections = new(StringComparer.Ordinal) { [Code] = Owned(1) };
        Show();
        Assert.Equal(("collection_item", "3"), Sector(2));
        Assert.All(_broker.GetConfig().WheelConfig, (sector, i) => Assert.Equal((ItemCode(i), i + 1), (sector.ItemCode, sector.Reward)));
    }

    [Fact]
    public void Room_settings_without_a_wheel_table_end_the_step_at_once()
    {
        _broker.OverrideSettings(new BingoBrokerConfig());
        _room.SetCard(1, new CardData { Id = 1, Bingo = 1 });

        Show();
        _ui.Host.RunUntil(() => !_ui.Core.HasExtension(UIComponentConfig.RewardsWheel.ExtensionType), 2);

        Assert.Contains("UIComponentHidden RewardsWheelMediator", _ui.Sent);
        Assert.DoesNotContain("fortune_click", _sounds.Played);
    }

    [Fact]
    public void An_arrow_over_a_sector_beyond_a_short_table_flies_no_prize_as_the_round_model_pays_none()
    {
        _broker.OverrideSettings(new BingoBrokerConfig { WheelConfig = [.. Table().Take(13)] });
        _room.SetCard(1, new CardData { Id = 1, Bingo = 1 });
        _room.SetCard(2, new CardData { Id = 2, Bingo = 1 });
        _room.WheelPosition = 0;

        Show();
        _ui.Host.RunUntil(() => !_ui.Core.HasExtension(UIComponentConfig.RewardsWheel.ExtensionType), 20);

        // Arrow 0 stands over sector 12, the table's last; arrow 1 over sector 14, which the table lacks.
        Assert.Equal(["prize_fly", "reward_tickets"], _sounds.Played.SkipWhile(s => s != "fortune_prize").Skip(1).Where(s => s != "click"));
    }

    // The card marks, the sectors' amounts and the wheel's words read on a phone (9 px) and at 1280x720 (12 px) in
    // every language, none out of its box or over another's.
    [Theory]
    [MemberData(nameof(Client.Tests.Project.UI.PhoneTexts.SizesAndLanguages), MemberType = typeof(Client.Tests.Project.UI.PhoneTexts))]
    public void The_wheel_s_words_read_on_a_phone_and_a_desktop(int width, string language)
    {
        using var _ = new global::Tests.Shared.LanguageScope(language);
        if (width < 1000)
        {
            _ui.Core.RemoveProxy(typeof(ApplicationOptionsProxy));
            _ui.Core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions { IsMobilePlatform = true }));
            _ui.Host.SetScreen(1280, 720, 240f);
            _ui.Host.Step();
            _ui.Core.SendNotice(UINoticeKey.DetermineScreenType);
            Assert.True(_ui.Scenes.IsMobileScreenType);
        }
        _ui.Host.SetScreen(width, Client.Tests.Project.UI.PhoneTexts.HeightOf(width));
        for (var i = 0; i < 4; i++)
            _room.SetCard(100 + i, new CardData { Id = 100 + i, Bingo = i % 2 });
        _room.WheelPosition = 3;

        Show();
        _ui.Host.RunFor(0.5);

        // The sectors' amounts turn with their wedges round the hub: their square boxes meet where the turned figures do not.
        var faults = Client.Tests.Bingo.Holiday.GamePhoneProbe.Faults(_ui.Host, language, "RewardsWheel")
            .Where(f => !(f.Contains("lies over", StringComparison.Ordinal) && f.Split("Reel/Sector").Length == 3)).ToList();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    RewardsWheelBehaviour Show()
    {
        _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.RewardsWheel));
        _ui.RunUntil(() => _ui.Host.IsDrawn("RewardsWheel/Content/Wheel"));
        return SceneLayerConfig.PrimaryOver.Container!.GetComponentInChildren<RewardsWheelBehaviour>()!;
    }

    void Close()
    {
        _ui.Send(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.RewardsWheel);
        _ui.RunUntil(() => !_ui.Core.HasExtension(UIComponentConfig.RewardsWheel.ExtensionType));
    }

    (string Code, string Amount) Sector(int index) =>
        (Find($"Reel/Sector{index}").GetComponent<ReelSectorBehaviour>()!.ItemCode, _ui.Host.TextOf($"Reel/Sector{index}/Amount"));

    SceneObject Find(string query) => _ui.Host.Find(query) ?? throw new InvalidOperationException($"no {query}");

    string Counter(string item) => _ui.Host.TextOf($"AwardedItems/{item}Counter");

    static string Sum(int[] won, string code) =>
        won.Where(s => ItemCode(s) == code).Sum(s => s + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    static float EulerZ(SceneObject obj)
    {
        var q = obj.Rect.Rotation;
        return 2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI;
    }

    /// <summary>An angle folded into (−180, 180].</summary>
    static float Turn(float degrees)
    {
        var folded = ((degrees % 360f) + 360f) % 360f;
        return folded > 180f ? folded - 360f : folded;
    }

    static ProjectPlayerEpisodeData Owned(int pieces) => new()
    {
        Id = 70,
        Code = Code,
        Count = 1,
        Items = new(Enumerable.Range(1, pieces).ToDictionary(id => id, _ => new ProjectPlayerCollectionItemData { Count = 1 })),
    };

    sealed class Catalogue() : Proxy<object>(new object()), IEpisodeCatalogue
    {
        public bool TryGetEpisode(int episodeId, out CatalogueEpisode episode)
        {
            episode = new CatalogueEpisode(7, Code, "episode1", 2, [new(1, 0, "a"), new(2, 1, "b")]);
            return episodeId == 7;
        }
    }
}
