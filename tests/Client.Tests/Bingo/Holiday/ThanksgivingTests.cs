/*
 * Plays the garden board game through its built-in scene on a headless host and checks its rules,
 * its save and what it draws. Start writes a JSON save to StoredPrefs, Open instantiates the scene
 * and initializes the controller from Config, and Move plays a move to its end; the tests then
 * read the controller, its SaveVO, the rewards given to the recording shell and the scene's named
 * objects. Chance comes from the static EngineRandom.Source and time from the fixture's clock, so
 * a test scripts its draws and advances the clock itself. The scene's stand-alone test skips Start
 * and Open.
 */
using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using HolidayManager.Thanksgiving;
using HolidayManager.Thanksgiving.Views;
using Korvane.Currency;
using Platform;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;
using Project;
using static HolidayManager.Thanksgiving.ThanksgivingGameController;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The garden board's rules (moves and their steering, harvests, levels and chests, growing and its skip, the pump, VIP free moves, a move cut short) and its scene.</summary>
[Collection("Host")]
public sealed class ThanksgivingTests : IDisposable
{
    /// <summary>
    /// The time the fixture's clock is set to and the base of the dates in the saves. Expected
    /// times are offsets from it, such as Now plus 3 seconds for the pump's first run.
    /// </summary>
    static readonly DateTime Now = new(2026, 11, 26, 10, 0, 0, DateTimeKind.Local);

    // Pumpkin places at 2 and 5; cells past the layout are drawn, and a draw of 3 gives kind 2.
    const string Config = """
        {"StartCell":0,"StartField":[100,1,0,2,100,0],"MoveStepsMin":1,"MoveStepsMax":6,"VegetableGrowSeconds":60,"PumpkinChancesByMoveInLevel":[0,5],
         "VegetablesConfig":[{"_spawnChance":0,"_rewardCurrencyType":"ticket","_rewardCurrencyAmount":5},
                             {"_spawnChance":1,"_rewardCurrencyType":"ticket","_rewardCurrencyAmount":2},
                             {"_spawnChance":3,"_rewardCurrencyType":"holiday_currency","_rewardCurrencyAmount":4}],
         "Levels":[{"_movePrice":10},{"_movePrice":20},{"_movePrice":30},{"_movePrice":40}],
         "MovePriceIncreaseLastLevel":50,"VipFreeMove":1,"VipRewardMultiplyer":2,"VipAutoGrowSecondsInterval":60,"GrowSkipHourPrice":10,"ShowGrowSkipButton":true,
         "RewardChests":[{"Rewards":[{"currencyId":"holiday_currency","count":50},{"currencyId":"ticket","count":10}]},{"Rewards":[{"currencyId":"ticket","count":20}]},{"Rewards":[{"currencyId":"ticket","count":30}]}],
         "vipProductCode":"holiday_vip","VipBuyRewards":[{"currencyId":"holiday_currency","count":100}]}
        """;

    /// <summary>
    /// Key comes from the static import of ThanksgivingGameController, so the tests write and read
    /// the same preference entry as the game.
    /// </summary>
    const string SaveKey = HolidayManagerGameController.SavePrefix + Key;

    readonly HolidayGameFixture _games = new(Now,
        [typeof(HolidayManagerGameController), typeof(ThanksgivingGameController), typeof(HolidayManagerService), typeof(global::Korvane.Ads.IAdsManager)], Key);
    readonly FixedDeviceClock _clock;
    readonly KorvaneHost _host;
    /// <summary>
    /// One shell serves the whole test, even when Open runs twice. Its reward list therefore adds
    /// up over both starts, which is how a reward paid a second time would show.
    /// </summary>
    readonly RecordingShell _shell = new();
    ThanksgivingGameController _game = null!;
    ThanksgivingGameView _view = null!;

    public ThanksgivingTests()
    {
        (_clock, _host) = (_games.Clock, _games.Host);
        // The constructor runs before each test, as xUnit makes a new instance per test, so the
        // client assembly's templates are scanned before Open loads the scene.
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
    }

    public void Dispose() => _games.Dispose();

    /// <summary>The board of a fresh save: the layout, the piece's cell empty, kind 2 past the layout; each override is "cell:type".</summary>
    static string Board(params string[] overrides)
    {
        // Six layout cells and fourteen drawn ones make the board's 20 cells. Cell 0 is the start
        // cell, and the places at 2 and 5 hold type 0, the pumpkin. An override replaces one entry
        // by index: "5:100" empties the second pumpkin place.
        var cells = new List<int> { 100, 1, 0, 2, 100, 0 };
        cells.AddRange(Enumerable.Repeat(2, 14));
        foreach (var entry in overrides)
        {
            var parts = entry.Split(':');
            cells[int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture)] = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
        }
        return "\"CellTypes\":[" + string.Join(',', cells) + "]";
    }

    /// <summary>
    /// Growth lasts 60 seconds in Config, so the start date is set back by what has already passed:
    /// 5 seconds left means a start 55 seconds before Now. With 3660 left the start lies an hour
    /// ahead of Now, and with -5 the growth ended 5 seconds ago.
    /// </summary>
    static string GrowingFor(int cell, int secondsLeft) =>
        $$"""{"growStartDate":"{{HolidayManagerService.LocalDate(Now.AddSeconds(secondsLeft - 60))}}","growedCell":{{cell}}}""";

    /// <summary>
    /// The save text is a run of JSON properties without outer braces, put after the defaults. A
    /// test may repeat a default, as with "Currency":19, and the later value is the one the game
    /// reads.
    /// </summary>
    void Start(string save = "", params uint[] draws)
    {
        StoredPrefs.SetString(SaveKey, "{\"TutorialCompleted\":true,\"Currency\":100" + (save.Length > 0 ? "," + save : "") + "}");
        Open();
        // The draws are installed only after Open, so filling the board and finishing a pending
        // move don't use them up. The first one given is the first roll of the test's own move.
        if (draws.Length > 0)
            EngineRandom.Source = new ScriptedRandom(draws);
    }

    /// <summary>
    /// Opens the game from whatever save is stored, so a second call in a test acts as the next
    /// start. When it returns, a move or level left unfinished in the save has been completed, and
    /// the callers read the rewards straight away.
    /// </summary>
    void Open()
    {
        // With spawn chances 0, 1 and 3, a draw of 0 falls to kind 1 and a draw of 3 to kind 2.
        // Kind 0 has no chance, so pumpkins never come from a draw.
        EngineRandom.Source = new ScriptedRandom(3);
        _host.InFrame(() =>
        {
            var scene = SceneObject.Instantiate(BuiltInResources.Load<SceneObject>("HolidayManagerGames/Thanksgiving")!, null);
            _game = scene.GetComponent<ThanksgivingGameController>()!;
            _view = scene.GetComponent<ThanksgivingGameView>()!;
        });
        _game.Initialize(Config, null, _shell);
        _host.StepFrames(2);
    }

    /// <summary>Makes a move to its end; returns the balance once the move was paid.</summary>
    int Move()
    {
        _host.InFrame(_game.TryMakeMove);
        // Read before the hops run, so a harvest or chest of holiday currency is not yet in the
        // figure. That keeps the price of the move apart from its winnings.
        var paid = _game.HolidayCurrencyCount;
        // Control stays blocked while the move plays. The wait is limited to 15 seconds so that a
        // stuck move cannot hang the test.
        _host.RunUntil(() => !_game.BlockControl, 15);
        return paid;
    }

    /// <summary>
    /// Flattens the rewards to "currency:count" in the order they were paid. ToList makes a copy,
    /// so a result kept from an earlier moment does not change when the shell records more.
    /// </summary>
    List<string> Rewards() => _shell.Rewards.Select(r => r.currencyId + ":" + r.count).ToList();

    CellType Cell(int cell) => _game.SaveVO.CellTypes[cell];

    // A draw of the roll r gives 1 + r % 6 steps; the steering draw d gives d % 10.
    public static TheoryData<string, uint[], int, int, string[], int[]> Moves => new()
    {
        // Bad move (0 moves made, offset 0, steering draw 5): one step onto the kind 1 vegetable.
        { "", [0, 5], 1, 90, ["ticket:2"], [] },
        // Good move (steering draw 0): the roll of 5 becomes the 2 steps onto the nearest pumpkin.
        { "", [4, 0], 2, 90, ["ticket:5"], [2] },
        // Bad move rolling the pumpkin's distance: rolled again, 4 steps onto an empty cell.
        { "", [1, 5, 3], 4, 90, [], [] },
        // Six moves made and offset 0: a steering draw of 6 is a good move.
        { "\"MoveInLastLevel\":6", [0, 6], 2, 90, ["ticket:5"], [2] },
        // One pumpkin collected: the offset is 5, so the same draw is a bad move.
        { "\"MoveInLastLevel\":6,\"CollectedPumpkins\":[5]," + Board("5:100"), [0, 6], 1, 90, ["ticket:2"], [5] },
        // A harvest of holiday currency is added to the balance.
        { "", [2, 5], 3, 94, ["holiday_currency:4"], [] },
        // A pumpkin exactly the longest roll away is in reach: a bad roll of 6 is rolled again instead of landing on it.
        { "\"PlayerCellIndex\":16," + Board("16:100"), [5, 5, 0], 17, 94, ["holiday_currency:4"], [] },
        // A VIP player in level 1 moves for free and harvests twice the level's reward.
        { "\"VipPurchased\":true,\"Level\":1", [0, 5], 1, 100, ["ticket:8"], [] },
    };

    /// <summary>
    /// Rolls from a seeded generator in place of the script Start installs, so both seeds give
    /// repeatable counts. The roll is read directly from the controller, without the steering a
    /// move applies to it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(20261126)]
    public void The_die_is_fair_and_a_run_of_the_same_roll_is_chance(int seed)
    {
        Start();
        EngineRandom.Seed(seed);
        const int Rolls = 60_000;
        var faces = new int[7];
        var runsOfFour = 0;
        var run = 0;
        var previous = 0;
        for (var i = 0; i < Rolls; i++)
        {
            // Reading the property makes a new roll, so the value is kept in a local and used for
            // both the count and the run.
            var roll = _game.RandomSteps;
            faces[roll]++;
            run = roll == previous ? run + 1 : 1;
            previous = roll;
            if (run == 4)
                runsOfFour++;
        }

        Assert.Equal(0, faces[0]);
        // Each face within 5 % of a sixth; a run of four equal rolls starts about once in 259 rolls, as a fair die's does.
        Assert.All(faces[1..], count => Assert.InRange(count, Rolls / 6 * 0.95, Rolls / 6 * 1.05));
        // A run starts when a roll differs from the one before (5/6) and the next three match it
        // (1/216), which is 5/1296 or about 1 in 259. That gives some 231 runs in 60,000 rolls,
        // and the bounds allow 30 % either way. A longer run counts once, when it reaches four.
        Assert.InRange(runsOfFour, Rolls / 259 * 0.7, Rolls / 259 * 1.3);
    }

    /// <summary>
    /// In the rows of Moves a steering draw is good when it is no higher than the moves made minus
    /// the offset: 6 against 6 - 0 is good, 6 against 6 - 5 is bad. The board is a ring of 20
    /// cells, so a roll of 6 from cell 16 would reach the pumpkin at 2. The VIP row's 8 tickets are
    /// 2 for kind 1, doubled for the second level and doubled again for VIP.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void A_move_pays_its_price_hops_the_steered_roll_and_harvests_the_landing_cell(string save, uint[] draws, int cell, int balance, string[] rewards, int[] pumpkins)
    {
        Start(save, draws);
        var started = new List<int>();
        _game.MoveStarted += started.Add;
        var from = _game.PlayerCellIndex;

        Move();

        Assert.Equal((cell, balance, 1), (_game.PlayerCellIndex, _game.HolidayCurrencyCount, started.Count));
        Assert.Equal(rewards, Rewards());
        Assert.Equal(pumpkins, _game.SaveVO.CollectedPumpkins);
        Assert.Equal(CellType.Empty, Cell(cell));
        Assert.Equal((CellType.Grow, 1), (Cell(from), _game.SaveVO.GrowTimers.Count));
        // The save must already hold the landing cell once control returns, because the next start
        // continues from it.
        Assert.Contains($"\"PlayerCellIndex\":{cell}", StoredPrefs.GetString(SaveKey), StringComparison.Ordinal);
    }

    /// <summary>
    /// Level 1 asks 20 for a move, so 19 is the highest balance that must be refused. Control stays
    /// free and the piece stays on cell 0.
    /// </summary>
    [Fact]
    public void Too_little_currency_for_a_move_opens_the_no_currency_popup_and_spends_nothing()
    {
        Start("\"Level\":1,\"Currency\":19");

        _host.InFrame(_game.TryMakeMove);

        Assert.Equal((false, 19, 0), (_game.BlockControl, _game.HolidayCurrencyCount, _game.PlayerCellIndex));
        Assert.NotNull(_host.Headless.Find("NoCurrencyPopup"));
    }

    /// <summary>
    /// The piece reaches the pumpkin at 2 while the one at 5 is already collected. The balance of
    /// 140 is 100 less the price of 10 plus the chest's 50. Cell 2 stays empty because the piece
    /// stands there, while cell 5 gets its pumpkin back at once.
    /// </summary>
    [Fact]
    public void The_last_pumpkin_opens_the_level_s_chest_and_the_next_level_starts_with_fresh_pumpkins()
    {
        // With one pumpkin collected the offset is 5: five moves made make a good move.
        Start("\"MoveInLastLevel\":5,\"CollectedPumpkins\":[5]," + Board("5:100"), 0, 0);
        var levels = new List<int>();
        _game.LevelUpped += levels.Add;

        Move();

        Assert.Equal((1, 0, 0), (_game.Level, _game.PumpkinsCount, _game.SaveVO.MoveInLastLevel));
        Assert.Equal([1], levels);
        Assert.Equal((CellType.Empty, CellType.Vegetable0), (Cell(2), Cell(5)));
        // The chest's rewards are recorded after the harvest and while its popup is still open, so
        // closing the popup is not what pays them.
        Assert.Equal(["ticket:5", "holiday_currency:50", "ticket:10"], Rewards());
        Assert.Equal(140, _game.HolidayCurrencyCount);
        Assert.True(_view.IsChestPopupShown);
        // Each reward of the chest shows what it is as well as how many.
        var items = _host.Headless.Find("ChestPopup/Panel/Items")!.Rect;
        Assert.Equal(["Holiday coins +50", "Coins +10"], Enumerable.Range(0, items.ChildCount).Select(i => items.GetChild(i))
            .Select(r => r.Find("Name")!.Owner.GetComponent<Platform.Text.Text>()!.Text + " " + r.Find("Count")!.Owner.GetComponent<Platform.Text.Text>()!.Text));
        // The back key collects the open chest as its button does, and leaves the game open.
        var handled = false;
        _host.InFrame(() => handled = _game.HandleBackKey());
        Assert.True(handled);
        Assert.False(_view.IsChestPopupShown);
        Assert.Equal(20, _game.MovePrice);

        // A move made while the level's wave of hops runs carries the puppy on, and the next one too.
        EngineRandom.Source = new ScriptedRandom(0, 5, 0, 5);
        Move();
        // The logical cell and the drawn one are taken together, before the second move changes
        // both. The two moves go one step each, from cell 2 to 3 and then to 4.
        var first = (Cell: _game.PlayerCellIndex, Drawn: PieceAt());
        _host.RunFor(3);
        Move();
        Assert.Equal(first.Cell, first.Drawn);
        Assert.Equal(_game.PlayerCellIndex, PieceAt());
    }

    /// <summary>The cell the puppy stands on, from where it is drawn.</summary>
    int PieceAt()
    {
        var piece = _host.Headless.Find("Player")!.Rect.AnchoredPosition;
        for (var i = 0; i < 20; i++)
        {
            // Less than one unit apart counts as standing on the cell. A piece caught between
            // cells gives -1, which matches no cell index and fails the comparison.
            if (System.Numerics.Vector2.Distance(_host.Headless.Find("Cell" + i)!.Rect.AnchoredPosition, piece) < 1f)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// The price is 40 plus 50 for each move made in the level: 140 after two moves and 190 after
    /// three. The roll of 1 is kept although a steering draw of 0 would have been a good one on an
    /// earlier level. The harvest is 4 times 4 for the fourth level, so the balance is 200 - 140 +
    /// 16 = 76.
    /// </summary>
    [Fact]
    public void The_last_level_is_not_steered_gives_a_pumpkin_place_its_pumpkin_back_and_raises_the_price_with_each_move()
    {
        Start("\"Level\":3,\"MoveInLastLevel\":2,\"Currency\":200,\"PlayerCellIndex\":2," + Board("0:1", "2:100"), 0, 0);
        Assert.Equal(140, _game.MovePrice);

        Move();

        Assert.Equal((3, 3, 76), (_game.Level, _game.PlayerCellIndex, _game.HolidayCurrencyCount));
        Assert.Equal(["holiday_currency:16"], Rewards());
        Assert.Equal((CellType.Vegetable0, 190), (Cell(2), _game.MovePrice));
    }

    /// <summary>
    /// The free move is bound to the day: the first move leaves the balance at 100, the second
    /// costs 10, and a day later a free one is there again. The shell returns translation keys
    /// unchanged, so the captions are the keys themselves.
    /// </summary>
    [Fact]
    public void A_vip_player_has_one_free_move_a_day_shown_on_the_move_button()
    {
        Start("\"VipPurchased\":true", 0, 5);
        var button = _host.Headless.Find("BtnMove")!.GetComponent<ThanksgivingUIButtonMove>()!;
        var free = button.Caption;

        // Tuple elements are evaluated from left to right, so the move is over before the free
        // move and the caption are read.
        var afterFree = (Move(), _game.HasFreeMove(), button.Caption);
        var afterPaid = (Move(), _game.HasFreeMove());
        _clock.Advance(TimeSpan.FromDays(1));

        Assert.Equal("thx_move_free", free);
        Assert.Equal((100, false, "thx_move 10"), afterFree);
        Assert.Equal((90, false), afterPaid);
        Assert.True(_game.HasFreeMove());
    }

    /// <summary>
    /// Looks at the cell one second before and one second after its 60 seconds are up. The draw of
    /// 0, installed after the move, makes the grown vegetable kind 1.
    /// </summary>
    [Fact]
    public void A_cell_the_piece_leaves_grows_for_its_time_then_turns_into_a_drawn_vegetable()
    {
        Start("", 0, 5);
        Move();
        EngineRandom.Source = new ScriptedRandom(0);

        // Advancing the clock alone changes nothing on the board. The frames run afterwards give
        // the game the chance to notice the new time.
        _clock.Advance(TimeSpan.FromSeconds(59));
        _host.RunFor(1.1);
        var growing = Cell(0);
        _clock.Advance(TimeSpan.FromSeconds(2));
        _host.RunFor(1.1);

        Assert.Equal((CellType.Grow, CellType.Vegetable1, 0), (growing, Cell(0), _game.SaveVO.GrowTimers.Count));
    }

    /// <summary>
    /// 3660 seconds are one full hour and one started, so the price is 2 times 10. Half an hour
    /// costs one hour, and a growth already 5 seconds over still costs one instead of nothing.
    /// </summary>
    [Theory]
    [InlineData(3660, 20)]
    [InlineData(1800, 10)]
    [InlineData(-5, 10)]
    public void The_skip_price_is_the_hour_price_per_started_hour_left(int secondsLeft, int price)
    {
        Start(Board("1:102") + ",\"GrowTimers\":[" + GrowingFor(1, secondsLeft) + "]");

        Assert.Equal(price, _game.GetSkipGrowPrice(1));
    }

    /// <summary>
    /// With 3660 seconds left the skip costs 20. A balance of 15 leaves both the currency and the
    /// growing cell as they were, while 100 drops to 80 and the cell becomes the drawn kind 1 with
    /// its timer removed.
    /// </summary>
    [Fact]
    public void A_skip_for_currency_ends_the_growth_and_too_little_currency_only_opens_the_popup()
    {
        Start("\"Currency\":15," + Board("1:102") + ",\"GrowTimers\":[" + GrowingFor(1, 3660) + "]", 0);

        _host.InFrame(() => _game.SkipGrow(1));
        var short1 = (_game.HolidayCurrencyCount, Cell(1));
        _game.HolidayCurrencyCount = 100;
        _host.InFrame(() => _game.SkipGrow(1));

        Assert.Equal((15, CellType.Grow), short1);
        Assert.Equal((80, CellType.Vegetable1, 0), (_game.HolidayCurrencyCount, Cell(1), _game.SaveVO.GrowTimers.Count));
    }

    /// <summary>
    /// The piece stands on cell 1 while it grows. When the 5 seconds are over, the drawn kind 1 is
    /// harvested for 2 tickets, with no price paid and no MoveStarted raised, and the cell is empty
    /// again.
    /// </summary>
    [Fact]
    public void A_vegetable_that_finishes_under_the_piece_is_collected_without_a_move()
    {
        Start("\"PlayerCellIndex\":1," + Board("0:1", "1:102") + ",\"GrowTimers\":[" + GrowingFor(1, 5) + "]", 0);
        var started = 0;
        _game.MoveStarted += _ => started++;

        _clock.Advance(TimeSpan.FromSeconds(6));
        _host.RunUntil(() => _shell.Rewards.Count > 0, 3);
        _host.RunUntil(() => !_game.BlockControl, 5);

        Assert.Equal((1, 100, 0), (_game.PlayerCellIndex, _game.HolidayCurrencyCount, started));
        Assert.Equal(["ticket:2"], Rewards());
        Assert.Equal(CellType.Empty, Cell(1));
    }

    /// <summary>
    /// Both timers have 600 seconds left, so only the pump can have finished them. The first check
    /// sets the run 3 seconds ahead, a check at that moment runs the pump, and the one after gives
    /// a time 60 seconds later, the interval in Config.
    /// </summary>
    [Fact]
    public void The_pump_first_runs_three_seconds_after_it_appears_and_then_finishes_every_growing_cell()
    {
        Start(Board("1:102", "3:102") + ",\"GrowTimers\":[" + GrowingFor(1, 600) + "," + GrowingFor(3, 600) + "]", 0);
        var used = 0;
        _game.PumpUsed += () => used++;

        var first = _game.CheckPumpGrowTimeEnd();
        _clock.Advance(TimeSpan.FromSeconds(3));
        // The check that runs the pump still returns the moment that has just come due. Only the
        // next call gives the new one.
        var next = _game.CheckPumpGrowTimeEnd();

        Assert.Equal(Now.AddSeconds(3), first);
        Assert.Equal((1, CellType.Vegetable1, CellType.Vegetable1, 0), (used, Cell(1), Cell(3), _game.SaveVO.GrowTimers.Count));
        Assert.Equal(Now.AddSeconds(63), _game.CheckPumpGrowTimeEnd());
        Assert.Equal(Now.AddSeconds(3), next);
    }

    /// <summary>
    /// The save holds a move that is already paid for, with its 2 steps still to go. The first
    /// start lands it on the pumpkin at 2 without charging again, and the cell passed on the way
    /// keeps its vegetable. The second start finds no pending steps and pays nothing more.
    /// </summary>
    [Fact]
    public void A_move_cut_short_by_closing_is_finished_once_at_the_next_start()
    {
        Start("\"Currency\":90,\"Move\":1,\"MoveInLastLevel\":1,\"PendingMoveSteps\":2," + Board());
        var firstStart = Rewards();
        Open();

        Assert.Equal(["ticket:5"], firstStart);
        Assert.Equal(firstStart, Rewards());
        Assert.Equal((2, 90, 0), (_game.PlayerCellIndex, _game.HolidayCurrencyCount, _game.SaveVO.PendingMoveSteps));
        Assert.Equal([2], _game.SaveVO.CollectedPumpkins);
        Assert.Equal((CellType.Grow, CellType.Vegetable1), (Cell(0), Cell(1)));
    }

    /// <summary>
    /// The scene is destroyed while the harvest popup is up, after the last pumpkin but before the
    /// chest. The next start pays only the chest and raises the level: 100 - 10 + 50 = 140, with
    /// the harvest's 5 tickets recorded once.
    /// </summary>
    [Fact]
    public void Closing_while_the_harvest_shows_pays_it_once_and_a_level_left_unfinished_ends_at_the_next_start()
    {
        Start("\"MoveInLastLevel\":5,\"CollectedPumpkins\":[5]," + Board("5:100"), 0, 0);
        _host.InFrame(_game.TryMakeMove);
        _host.RunUntil(() => _host.Headless.Find("RewardPopup") != null, 10);
        var harvestName = Find<Platform.Text.Text>("RewardPopup/Name").Text;
        _host.InFrame(() => SceneObject.Destroy(_game.Owner));

        Open();

        Assert.Equal("Coins", harvestName);
        Assert.Equal(["ticket:5", "holiday_currency:50", "ticket:10"], Rewards());
        Assert.Equal((2, 1, 140), (_game.PlayerCellIndex, _game.Level, _game.HolidayCurrencyCount));
    }

    T Find<T>(string name) where T : class => _host.Headless.Find(name)!.GetComponent<T>()!;

    /// <summary>
    /// Cells 0 and 1 have the same timer, but the piece stands on cell 1, which therefore shows no
    /// countdown. The text still reads 30 seconds after 1.1 seconds of frames, as only Advance
    /// moves the clock. Pumpkins fill the slots in order of count, so the one from cell 5 appears
    /// in slot 0.
    /// </summary>
    [Fact]
    public void The_board_shows_the_save_its_countdowns_and_the_chest_panel_of_the_level()
    {
        Start("\"PlayerCellIndex\":1,\"CollectedPumpkins\":[5]," + Board("0:102", "1:102", "5:100") + ",\"GrowTimers\":[" + GrowingFor(0, 30) + "," + GrowingFor(1, 30) + "]");
        _host.RunFor(1.1);
        var cells = Enumerable.Range(0, _game.CellsCount).Select(i => Find<ThanksgivingCell>("Cell" + i)).ToList();

        Assert.Equal(20, cells.Count);
        Assert.Equal(_game.SaveVO.CellTypes, cells.Select(c => c.CellType));
        Assert.NotNull(_host.Headless.Find("Cell2/Vegetable0"));
        Assert.Null(_host.Headless.Find("Cell4/Vegetable0"));
        Assert.Equal((true, "00:00:30", false), (cells[0].IsCountdownShown, cells[0].GrowTimeText, cells[1].IsCountdownShown));
        Assert.Equal("thx_move 10", Find<ThanksgivingUIButtonMove>("BtnMove").Caption);
        Assert.NotNull(_host.Headless.Find("ChestPanel/Chest0"));
        Assert.Null(_host.Headless.Find("ChestPanel/Chest1"));
        Assert.NotNull(_host.Headless.Find("Slot0/Pumpkin"));
        Assert.Null(_host.Headless.Find("Slot1/Pumpkin"));
    }

    /// <summary>
    /// Starts one level below the expected one, with a single pumpkin missing, so that one move
    /// ends the level. The last level has no chest to work towards, and the whole panel goes.
    /// Otherwise the old chest and the filled slot must be gone too.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void After_a_level_up_the_chest_panel_shows_that_level_s_chest_and_hides_in_the_last_level(int level, bool panel)
    {
        Start("\"Level\":" + (level - 1) + ",\"MoveInLastLevel\":5,\"CollectedPumpkins\":[5]," + Board("5:100"), 0, 0);

        Move();

        Assert.Equal(level, _game.Level);
        Assert.Equal(panel, _host.Headless.Exists("ChestPanel"));
        if (panel)
            Assert.Equal((true, false, false), (_host.Headless.Exists("ChestPanel/Chest1"), _host.Headless.Exists("Chest0"), _host.Headless.Exists("Slot0/Pumpkin")));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_not_grown_yet_popup_offers_the_video_the_skip_and_vip_only_to_players_without_it(bool vip, bool vipButton)
    {
        // Bound before Start so that the ads manager is in place when the scene opens. The shell
        // reports no ready video, so the video offer rests on this one.
        var ads = new FakeAds { VideoReady = true };
        global::Korvane.Services.ServiceLocator.Bind<global::Korvane.Ads.IAdsManager>(ads);
        Start($"\"VipPurchased\":{(vip ? "true" : "false")}," + Board("1:102") + ",\"GrowTimers\":[" + GrowingFor(1, 3660) + "]", 0);

        _host.InFrame(() => Find<ThanksgivingCell>("Cell1").OnCellClick());
        var shown = (_host.Headless.Exists("NotGrowYetPopup/BtnAds"), _host.Headless.Exists("NotGrowYetPopup/BtnVip"), _host.Headless.Find("BtnCurrency/Price")?.GetComponent<Platform.Text.Text>()?.Text);
        _host.InFrame(() => Find<ThanksgivingUINotGrowYetPopup>("NotGrowYetPopup").WatchAds());

        Assert.Equal((true, vipButton, "20"), shown);
        Assert.Equal((false, CellType.Vegetable1), (_host.Headless.Exists("NotGrowYetPopup"), Find<ThanksgivingCell>("Cell1").CellType));
    }

    /// <summary>
    /// The switch is turned off on the loaded config before the popup is built. The popup must also
    /// not outlive the growth it is about, so it closes once the 5 seconds are over.
    /// </summary>
    [Fact]
    public void The_not_grown_yet_popup_closes_when_the_growth_ends_and_shows_no_skip_when_the_game_offers_none()
    {
        Start(Board("1:102") + ",\"GrowTimers\":[" + GrowingFor(1, 5) + "]", 0);
        _game.Config.ShowGrowSkipButton = false;

        _host.InFrame(() => _game.ShowPopupNotGrowYet(1));
        var skip = _host.Headless.Exists("NotGrowYetPopup/BtnCurrency");
        _clock.Advance(TimeSpan.FromSeconds(6));
        _host.RunFor(1.1);

        Assert.False(skip);
        Assert.Equal((false, CellType.Vegetable1), (_host.Headless.Exists("NotGrowYetPopup"), Cell(1)));
    }

    /// <summary>
    /// The perk texts come from Config (VipFreeMove 1, VipRewardMultiplyer 2, a buy reward of 100)
    /// and the price from the shell. Exactly one of the two buttons is active.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_vip_popup_lists_the_perks_with_the_price_and_offers_ok_to_a_vip_player(bool vip, bool buy)
    {
        Start($"\"VipPurchased\":{(vip ? "true" : "false")}");

        _host.InFrame(_game.ShowPopupVip);
        var popup = Find<ThanksgivingUIVipPopup>("VipPopup");

        Assert.Equal(("+1", "x2", "+100", "$4.99"), (popup.FreeMoveAmountTextField!.Text, popup.RewardMultiplyerAmountTextField!.Text, popup.RewardAmountTextField!.Text, popup.VipPriceText!.Text));
        Assert.Equal((buy, !buy), (popup.BuyButton!.ActiveSelf, popup.OkButton!.ActiveSelf));
    }

    /// <summary>
    /// Nine rows are shown while Config has three kinds, so the other six are free rows. A reward
    /// grows with the level: 4 becomes 4, 8, 12 and 16 in row 1, and the pumpkin's 5 becomes 5 to
    /// 20 in row 7.
    /// </summary>
    [Fact]
    public void The_rules_list_the_crops_in_display_order_with_a_reward_per_level_and_free_rows_for_missing_kinds()
    {
        Start();

        _host.InFrame(_game.ShowPopupRules);
        _host.InFrame(() => _game.RulesPopup!.Right());
        _host.RunFor(1);
        var list = _host.Headless.Find("RewardGridTab/Rows")!.Rect;
        var rows = Enumerable.Range(0, list.ChildCount).Select(i => list.GetChild(i).Owner.GetComponent<ThanksgivingRulesRewardGridElement>()!).ToList();

        Assert.Equal(["VegetableRow", "VegetableRow", "FreeRow", "FreeRow", "FreeRow", "FreeRow", "FreeRow", "VegetableRow", "FreeRow"], rows.Select(r => r.Owner.Name.Replace("(Clone)", "", StringComparison.Ordinal)));
        Assert.Equal(["4", "8", "12", "16"], Enumerable.Range(0, rows[1].RewardColumns).Select(rows[1].RewardText));
        Assert.Equal(["5", "10", "15", "20"], Enumerable.Range(0, rows[7].RewardColumns).Select(rows[7].RewardText));
    }

    /// <summary>
    /// The popup opened last closes first. The third press finds none open and returns false, which
    /// leaves the key to the caller.
    /// </summary>
    [Fact]
    public void The_back_key_closes_the_games_own_popups_one_at_a_time_before_the_game()
    {
        Start();
        _host.InFrame(_game.ShowPopupRules);
        _host.InFrame(_game.ShowPopupVip);
        var vip = Find<ThanksgivingUIVipPopup>("VipPopup");

        var answers = new List<(bool Handled, bool Vip, bool Rules)>();
        for (var i = 0; i < 3; i++)
        {
            var handled = false;
            _host.InFrame(() => handled = _game.HandleBackKey());
            answers.Add((handled, vip.IsActive, _game.RulesPopup!.IsActive));
        }

        Assert.Equal([(true, false, true), (true, false, false), (false, false, false)], answers);
    }

    /// <summary>
    /// Neither a save nor Initialize is supplied here. The init component is added and wired in the
    /// frame that creates the scene, and the following frames must bring up a board of 20 cells
    /// with 150 currency.
    /// </summary>
    [Fact]
    public void The_scene_runs_on_its_own_with_a_fresh_board_and_currency_to_play()
    {
        _host.InFrame(() =>
        {
            var scene = SceneObject.Instantiate(BuiltInResources.Load<SceneObject>("HolidayManagerGames/Thanksgiving")!, null);
            _game = scene.GetComponent<ThanksgivingGameController>()!;
            scene.AddComponent<ThanksgivingTestInit>().Wire(_game);
        });
        _host.StepFrames(2);

        Assert.Contains(_host.Warnings, w => w.Contains("ThanksgivingTestInit : ThanksgivingGameController : _testInitialize !", StringComparison.Ordinal));
        Assert.Equal((150, 20, 0), (_game.HolidayCurrencyCount, _game.SaveVO.CellTypes.Count, _game.PlayerCellIndex));
    }

    sealed class RecordingShell : HolidayManager.API.IHolidayManagerAPIShell
    {
        public List<CurrencyReward> Rewards { get; } = [];

        /// <summary>
        /// The empty accessors drop every subscription, so no ad or purchase result reaches the
        /// game through this shell.
        /// </summary>
        public event Action? OnAdsComplete { add { } remove { } }

        public event Action? OnAdsFailed { add { } remove { } }

        public event Action<string>? OnItemBuyed { add { } remove { } }

        public bool _IsRewardVideoReady => false;

        public void ClosePopup()
        {
        }

        public void ShowAds()
        {
        }

        public void PlayMainGame()
        {
        }

        public void BuyItem(string name)
        {
        }

        public void GetReward(List<CurrencyReward> rewards) => Rewards.AddRange(rewards);

        public void SendCustomAnalytics(HolidayManager.API.HolidayAnalyticsEvent data)
        {
        }

        public global::Engine.Time.API.ISynchronizedServerTimeService? GetServerTime() => null;

        public bool IsTester() => false;

        public void ShowPendingScreen()
        {
        }

        public string GetPremiumPurchasePrice() => "$4.99";

        public bool IsPurchasesReady() => false;

        public void SubscribeOnPurchasesParsed(Action method)
        {
        }

        public void UnsubscribeOnPurchasesParsed(Action method)
        {
        }

        /// <summary>
        /// Returning the key keeps the expected captions independent of any translation.
        /// </summary>
        public string GetTranslation(string key) => key;
    }
}
