/*
 * Runs one bingo table as a state machine driven by heartbeat: waiting for cards, start countdown,
 * running round, payout, and waiting again. checkStartRound tops the table up with bots and opens
 * the countdown, requestStartRound asks the host for a round, and startRound or cancelRoundStart
 * must answer before the room moves on. While a round runs, heartbeats drop balls and
 * checkEndRound lets bots claim and tests the stop conditions, after which endRound pays and
 * resets. The time counter is shared by the phases and set back to 0 between them. Seats live in
 * several collections that have to change together, and head counts are cached by clock second, so
 * changes to the seats are followed by RefreshCounters where a fresh count matters.
 */
using System.Globalization;

namespace Korvane.BingoBroker;

/// <summary>
/// One table: it fills itself with bot cards up to a card target, counts down, asks for a round id, draws balls,
/// lets everyone claim, ends the round, pays and resets. Its time is counted in heartbeats of 200 ms.
/// </summary>
public sealed partial class BrokerRoom
{
    public const int HeartbeatMs = 200;
    public const int firstBallsTimeout = 2000;
    public const int ignoreLastBallCount = 1;
    public const int BASE_CELL_XP = 1;
    public const int CHEST_ITEM_ID = 10;
    public const int WRONG_DAUB_XP = -5;
    public const int MULTI_DAUB_XP = 25;
    public const int STAR_POWERUP_XP = 30;
    public const int ATTENTION_BONUS_XP = 100;
    public const int XP_FROM = 700;
    public const int XP_TO = 1500;

    /// <summary>
    /// Stands for "not counted yet": it equals no clock reading, so the next read of a cached
    /// counter has to recount.
    /// </summary>
    private const long Zeroed = long.MinValue;

    private readonly BrokerContext _context;
    private readonly BrokerGame _game;
    private readonly BrokerUser? _user;
    /// <summary>
    /// Runs parallel to _seated: the same index means the same user, which LeaveRoom relies on. Add
    /// to and remove from both lists and _seatedKeys together.
    /// </summary>
    private readonly List<string> _userList = [];
    // The seated users' records beside their keys: a seated key keeps its record until it leaves.
    private readonly List<BrokerUser> _seated = [];
    private readonly HashSet<string> _seatedKeys = [];
    /// <summary>
    /// Balls still to be drawn this round. DropBalls takes them out one by one, and an empty list
    /// means the last ball has fallen.
    /// </summary>
    private readonly List<int> _possibleBalls = [];
    private readonly List<string> _allCardsBingoWinners = [];
    /// <summary>
    /// Working list of ReleaseBots, empty between calls.
    /// </summary>
    private readonly List<BrokerUser> _usersScratch = [];
    private readonly List<BrokerUser> _seatedBots = [];
    private bool _seatedBotsStale = true;
    private int _roundNumber;

    /// <summary>
    /// Up only while endRound is at work, so a call made during the payout can't end the round a
    /// second time.
    /// </summary>
    private bool _lock;
    private bool _awardsPayed;
    /// <summary>
    /// Up from the request for a round until startRound or cancelRoundStart answers it; it keeps
    /// the heartbeats in between from asking again.
    /// </summary>
    private bool _isRoundStartRequested;
    private int _activeUsersCount;
    private int _botsCount;
    private int _realUsersCount;
    private long _lastUpdateUsersCounters = Zeroed;
    private int _cardsCount;
    private long _lastUpdateCardsCounter = Zeroed;

    internal BrokerRoom(BrokerContext context, BrokerGame game, int roomId, BrokerUser? user, BingoBrokerConfig config)
    {
        _context = context;
        _game = game;
        _user = user;
        this.roomId = roomId;
        // Needs roomId, set just above, and round number 0; NextRoundDraws counts on from there.
        Draws = RoomDraws.For(context.Environment, roomId, _roundNumber);

        bingoRate = config.BingoRate;
        ballsCount = config.BallsCount;
        droppedBalls = new CalledBalls(Math.Max(ballsCount, 0));
        _possibleBalls.Capacity = Math.Max(ballsCount, 0);
        cardsLowerLimitMin = config.CardsLowerLimitMin;
        cardsLowerLimitMax = config.CardsLowerLimitMax;
        cardsUpperLimitMin = config.CardsUpperLimitMin;
        cardsUpperLimitMax = config.CardsUpperLimitMax;
        maxCardsCountForUser = config.MaxCardsCountForUser;
        chargingUpperLimit = config.ChargingUpperLimit;
        nextBallTimeout = config.NextBallTimeout;
        startRoundTimeout = config.StartRoundTimeout;
        startNextRoundTimeout = config.StartRoundTimeout;
        ballsPerTime = config.BallsPerTime;
        additionalTimeout = config.AdditionalTime;
        additionalTimeForEnter = config.additionalTimeForEnter;
        botUseTotalWinRate = config.botUseTotalWinRate;
        botCardsPercentage = config.botCardsPercentage;
        diamondPayoffs = config.RubyPayoffs;
        // Both halves are taken over only if the whole text parses; otherwise these limits stay 0.
        if (TrySplitLimits(config.botCanCatchBingoLimitsMin, out var firstMin, out var lastMin))
            (botBingoBallFirstMin, botBingoBallLastMin) = (firstMin, lastMin);
        if (TrySplitLimits(config.botCanCatchBingoLimitsMax, out var firstMax, out var lastMax))
            (botBingoBallFirstMax, botBingoBallLastMax) = (firstMax, lastMax);

        // The hour is read once, so the card limits hold for the life of the room and don't follow
        // the clock afterwards.
        var hour = context.Environment.Clock.LocalNow.Hour;
        cardsLowerLimit = HourOfDayValue(hour, cardsLowerLimitMin, cardsLowerLimitMax);
        cardsUpperLimit = HourOfDayValue(hour, cardsUpperLimitMin, cardsUpperLimitMax);
        botBingoBallFirst = Draws.Bots.Range(botBingoBallFirstMin, botBingoBallFirstMax);
        botBingoBallLast = Draws.Bots.Range(botBingoBallLastMin, botBingoBallLastMax);
        // Comes last because it reads cardsLowerLimit and maxCardsCountForUser and draws from the
        // same Bots generator as the two limits above.
        GenerateFakeCounters();
    }

    public int roomId { get; }
    public double bingoRate { get; }
    public int ballsCount { get; }
    public int cardsLowerLimitMin { get; }
    public int cardsLowerLimitMax { get; }
    public int cardsUpperLimitMin { get; }
    public int cardsUpperLimitMax { get; }
    public int maxCardsCountForUser { get; }
    public int chargingUpperLimit { get; }
    public int nextBallTimeout { get; }
    public int startRoundTimeout { get; private set; }
    public int startNextRoundTimeout { get; }
    public int ballsPerTime { get; }
    public int additionalTimeout { get; }
    public int additionalTimeForEnter { get; }
    public bool botUseTotalWinRate { get; }
    public double botCardsPercentage { get; }
    public IReadOnlyList<RubyPayoffsData> diamondPayoffs { get; }
    public int botBingoBallFirstMin { get; }
    public int botBingoBallLastMin { get; }
    public int botBingoBallFirstMax { get; }
    public int botBingoBallLastMax { get; }
    public int creditRewardBonus => 1;

    public int cardsLowerLimit { get; }
    public int cardsUpperLimit { get; }
    public int botBingoBallFirst { get; }
    public int botBingoBallLast { get; }

    public int roundId { get; private set; }
    public long startRoundTime { get; private set; }

    /// <summary>Heartbeats of the current phase.</summary>
    public int time { get; private set; }

    /// <summary>Sum over the room's whole life of time × 200 at every heartbeat of a running round; never reset.</summary>
    public long firstBallDropTimeount { get; private set; }

    /// <summary>
    /// At most one of these three flags is up. None is up while endRound pays out, which
    /// getRoomDataVO reports as RoundEnding.
    /// </summary>
    public bool roundPreStarted { get; private set; }
    public bool roundStarted { get; private set; }
    public bool roundEnded { get; private set; } = true;
    public bool IsFrozen => _freezeRoom;
    private bool _freezeRoom;

    public IReadOnlyList<string> userList => _userList;
    public CalledBalls droppedBalls { get; }
    public IReadOnlyList<int> possibleBalls => _possibleBalls;
    public BrokerWinners winners { get; private set; } = new();
    public IReadOnlyList<string> allCardsBingoWinners => _allCardsBingoWinners;
    public int bingoCount { get; private set; }
    public int bingoCountToStopRound { get; private set; }
    public int fakeUsersCount { get; private set; }
    public int fakeCardsCount { get; private set; }
    public int botCardsCount { get; internal set; }
    public int botBingoCount { get; internal set; }
    /// <summary>
    /// Card target drawn by checkStartRound, with 0 meaning not drawn yet. Neither endRound nor
    /// cancelRoundStart clears it, so later rounds fill up to the same target.
    /// </summary>
    public int cardsLimitNeeded { get; private set; }

    /// <summary>The generators of the round being filled or played; new ones once it ends or its start is given up.</summary>
    internal RoomDraws Draws { get; private set; }

    private int ElapsedMs => time * HeartbeatMs;
    private int ElapsedSeconds => ElapsedMs / 1000;
    private BrokerUsers Users => _context.Users;

    public void heartbeat()
    {
        // Frozen means that time stands still too, so a countdown resumes where it stopped.
        if (_freezeRoom)
            return;
        time++;
        // Time moves in steps of 200 ms, so the interval should divide by 200: 3000 matches every
        // 15th heartbeat, while 2500 would match only every 25th, at 5000 ms.
        if (IsMultiple(ElapsedMs, nextBallTimeout))
            _context.Host.OnRoundStateUpdate();

        if (roundStarted)
        {
            // A negative offset before the first ball has a negative remainder, so it only matches when it divides exactly.
            if (IsMultiple(ElapsedMs - firstBallsTimeout, nextBallTimeout) && firstBallDropTimeount > _context.Host.Config.FirstBallDropTimeout)
                DropBalls();
            // Added after the ball test, so a heartbeat is judged by the sum of the earlier ones:
            // at heartbeat 10 of a room's first round it is 200 × (1 + … + 9) = 9000. As the sum
            // only grows, later rounds start with what earlier ones left.
            firstBallDropTimeount += ElapsedMs;
            if (ElapsedMs < additionalTimeForEnter * 1000)
                _game.Bots.addExtraBots(this);
            // Restarts the clock once the balls are gone, so that the extra time is counted from
            // here and not from the start of the round. With an additionalTimeout of 10 and the
            // last ball at 200 s, time goes to 0 and checkEndRound ends the round 50 heartbeats
            // later.
            if (_possibleBalls.Count == 0 && ElapsedSeconds > additionalTimeout)
                time = 0;
            checkEndRound();
        }
        else if (roundPreStarted)
        {
            // Once the countdown is over, each heartbeat lands in requestStartRound, which sends
            // one request and then ignores the rest until an answer comes.
            if (ElapsedMs < startRoundTimeout * 1000)
                _game.Bots.addExtraBots(this);
            else
                requestStartRound();
        }
        else
        {
            checkStartRound();
        }
    }

    /// <summary>
    /// Answers 1 when seated, 0 when the user already sits here and 2 when the room is full.
    /// Fullness is tested first, so a seated user also gets 2 in a full room. Only cards already at
    /// the table count towards the limit, not those the newcomer brings.
    /// </summary>
    public int addUserToRoom(BrokerUser user)
    {
        if (getCardsCount() >= cardsUpperLimit)
            return 2;
        if (isUserInRoom(user))
            return 0;
        _userList.Add(user.authKey);
        _seated.Add(user);
        // Room for the bots' view grows with the seats, not when the bots first claim.
        _seatedBots.EnsureCapacity(_seated.Count);
        _seatedBotsStale = true;
        _seatedKeys.Add(user.authKey);
        user.CurrentRoomId = roomId;
        user.Charging = 0;
        return 1;
    }

    public bool isUserInRoom(BrokerUser user) => _seatedKeys.Contains(user.authKey);

    /// <summary>The seated users' records, in seating order.</summary>
    public IReadOnlyList<BrokerUser> SeatedUsers => _seated;

    /// <summary>The seated bots in seating order, gathered again only after someone sat down or left.</summary>
    internal IReadOnlyList<BrokerUser> SeatedBots
    {
        get
        {
            if (_seatedBotsStale)
            {
                _seatedBots.Clear();
                foreach (var user in _seated)
                {
                    if (user.isBot)
                        _seatedBots.Add(user);
                }
                _seatedBotsStale = false;
            }
            return _seatedBots;
        }
    }

    /// <summary>
    /// Answers false, changing nothing, for null or for a user not seated here. The counters are
    /// refreshed before checkEndRound, so the departure of the last real player ends a running
    /// round at once.
    /// </summary>
    public bool removeUserFromRoom(BrokerUser? user)
    {
        if (user is null || !isUserInRoom(user))
            return false;
        LeaveRoom(user);
        if (!user.isBot)
        {
            fakeUsersCount -= 1;
            fakeCardsCount -= user.Cards.Count;
        }
        RefreshCounters();
        checkEndRound();
        return true;
    }

    /// <summary>Cards of all seated users, recounted at most once per wall-clock second.</summary>
    public int getCardsCount()
    {
        var now = _context.Now;
        if (now != _lastUpdateCardsCounter)
        {
            getCardsCountForce();
            _lastUpdateCardsCounter = now;
        }
        return _cardsCount;
    }

    /// <summary>
    /// Recounts whatever the cache says, for callers that can't accept a count up to a second old.
    /// It leaves the cache time alone.
    /// </summary>
    public int getCardsCountForce()
    {
        var count = 0;
        foreach (var user in _seated)
            count += user.Cards.Count;
        _cardsCount = count;
        return count;
    }

    /// <summary>Seated users, recounted at most once per wall-clock second together with the bot and player counts.</summary>
    public int getActiveUsersCount()
    {
        // The bot and player fields are refreshed only by this method, so code that reads them
        // directly needs a call to it first.
        var now = _context.Now;
        if (now == _lastUpdateUsersCounters)
            return _activeUsersCount;
        int bots = 0, real = 0;
        foreach (var user in _seated)
        {
            if (user.isBot)
                bots++;
            else
                real++;
        }
        _activeUsersCount = _userList.Count;
        _botsCount = bots;
        _realUsersCount = real;
        _lastUpdateUsersCounters = now;
        return _activeUsersCount;
    }

    public void updateBingoCountToStopRound()
    {
        // Rounds up, so any card at a positive rate allows at least one bingo: a rate of 0.25 with
        // 50 cards gives 12.5 and so 13. No cards give 0.
        bingoCountToStopRound = (int)Math.Round(Math.Ceiling(bingoRate * getCardsCountForce()));
        // Room for every bingo the round can have, made now rather than while the bots claim them.
        winners.Reserve(bingoCountToStopRound);
        _allCardsBingoWinners.EnsureCapacity(bingoCountToStopRound);
    }

    public int bingosLeft() => bingoCountToStopRound - bingoCount;

    public void checkStartRound()
    {
        if (roundStarted || roundPreStarted || !roundEnded)
            return;
        var cards = getCardsCount();
        if (cardsLimitNeeded == 0)
            cardsLimitNeeded = Draws.Bots.Range(cardsLowerLimit, cardsUpperLimit);
        // With a target of 40 and 28 cards on the table, 12 more are asked of the bots; from 40
        // cards on, the countdown starts.
        if (cardsLimitNeeded - cards < 1)
        {
            roundEnded = false;
            roundPreStarted = true;
            time = 0;
        }
        else
        {
            _game.Bots.addBots(this, cardsLimitNeeded - cards);
        }
    }

    public void requestStartRound()
    {
        if (_isRoundStartRequested)
            return;
        var now = _context.Now;
        startRoundTime = now;
        // The cards and chips reported are those of the user the room was made for, and 0 without
        // one. They are not the table's totals.
        var creatorCards = _user?.Cards.Count ?? 0;
        _context.Host.BeforeRoundStart(new Dictionary<string, object?>
        {
            ["usersCount"] = _realUsersCount,
            ["botsCount"] = _botsCount,
            ["cardsCount"] = creatorCards,
            ["idHalls"] = 1,
            ["usedChips"] = creatorCards * (_user?.Bet ?? 0),
            ["started"] = now,
        });
        _awardsPayed = false;
        // Set after the host call has returned, so startRound or cancelRoundStart is expected
        // later and not from inside BeforeRoundStart.
        _isRoundStartRequested = true;
    }

    /// <summary>
    /// Takes the round id the host obtained. It must not be 0, because endRound treats 0 as "no
    /// round" and does nothing.
    /// </summary>
    public void startRound(int roundId)
    {
        _isRoundStartRequested = false;
        roundPreStarted = false;
        roundEnded = false;
        _lock = false;
        time = 0;
        droppedBalls.Clear();
        // A new object rather than a cleared one, made before updateBingoCountToStopRound reserves
        // room in it.
        winners = new BrokerWinners();
        _allCardsBingoWinners.Clear();
        bingoCount = 0;
        _usedPowerUps.Clear();
        _activatedPowerUps.Clear();

        // Fixes the number of bingos that stops the round from the cards held at this moment.
        updateBingoCountToStopRound();
        _possibleBalls.Clear();
        for (var ball = 1; ball <= ballsCount; ball++)
            _possibleBalls.Add(ball);
        RefreshCounters();

        foreach (var user in _seated)
        {
            user.CorrectClickId = 0;
            Users.removeUsersAward(user);
            user.Charging = 0;
        }

        this.roundId = roundId;
        // Raised only after balls, counters and users are ready, and before the host is told, so
        // the host sees a running round.
        roundStarted = true;
        _context.Host.OnRoundStarted(new Dictionary<string, object?> { ["roundId"] = roundId });
    }

    /// <summary>
    /// The game server gave no round for the start: the room waits for players again with no cards dealt, so that the
    /// next purchase deals new cards and starts a new countdown instead of waiting on a start that never comes.
    /// </summary>
    public void cancelRoundStart()
    {
        // A refusal that arrives after the round has started must not wipe its cards.
        if (roundStarted)
            return;
        _isRoundStartRequested = false;
        roundPreStarted = false;
        foreach (var user in _seated)
        {
            user.ClearCards();
            user.Charging = 0;
        }
        _cardsCount = 0;
        // Has to wait until the loop above is done, because it takes seats out of _seated.
        ReleaseBots();
        startRoundTime = 0;
        time = 0;
        roundEnded = true;
        NextRoundDraws();
        RefreshCounters();
    }

    public void checkEndRound()
    {
        if (!roundStarted || _freezeRoom)
            return;
        // Bots claim first, so a bingo they take now already counts in the test below.
        _game.Bots.botCatchBingo(this);
        // The order matters: getActiveUsersCount refreshes _realUsersCount, which the last test
        // reads. The time test asks for the exact second, a span of five heartbeats, which the
        // clock restart in heartbeat makes sure to pass through. Bots alone don't keep a round
        // going.
        if (bingoCount == bingoCountToStopRound
            || (_possibleBalls.Count == 0 && ElapsedSeconds == additionalTimeout)
            || getActiveUsersCount() == 0
            || getCardsCount() == 0
            || _realUsersCount == 0)
            endRound();
    }

    public void endRound()
    {
        if (_lock || roundId == 0)
            return;
        // Lowered before the payout, so that a checkEndRound reached from there returns at once.
        roundStarted = false;
        _lock = true;

        // Must run before the resets below, while cards, power-up logs, bingo counts and roundId
        // still describe the finished round. The winners are left alone and stay readable until
        // the next startRound.
        payAwards();

        bingoCount = 0;
        bingoCountToStopRound = 0;
        botCardsCount = 0;
        botBingoCount = 0;
        _activatedPowerUps.Clear();
        _usedPowerUps.Clear();
        droppedBalls.Clear();
        startRoundTimeout = startNextRoundTimeout;
        startRoundTime = 0;
        RefreshCounters();

        foreach (var user in _seated)
            user.ClearCards();
        _cardsCount = 0;
        foreach (var user in _seated)
        {
            if (!user.isBot)
                user.Charging = 0;
        }
        ReleaseBots();

        // New generators come first, so the fake counters are already drawn from the next round's.
        NextRoundDraws();
        GenerateFakeCounters();
        roundId = 0;
        time = 0;
        roundEnded = true;
        _lock = false;
    }

    /// <summary>Heartbeats stop; a running round in a frozen room never ends by itself.</summary>
    internal void Freeze() => _freezeRoom = true;

    internal void Unfreeze() => _freezeRoom = false;

    /// <summary>Every seated bot leaves and its record is dropped, so that its key is free for the pool again.</summary>
    internal void ReleaseBots()
    {
        // The bots are gathered first because LeaveRoom changes _seated, which can't be done while
        // looping over it.
        _usersScratch.Clear();
        foreach (var user in _seated)
        {
            if (user.isBot)
                _usersScratch.Add(user);
        }
        foreach (var bot in _usersScratch)
        {
            LeaveRoom(bot);
            Users.removeUser(bot);
        }
        _usersScratch.Clear();
    }

    /// <summary>Seconds left of the start countdown, or -1 when none is running.</summary>
    public int CountdownSecondsLeft() =>
        roundPreStarted && ElapsedMs < startRoundTimeout * 1000 ? (startRoundTimeout * 1000 - ElapsedMs) / 1000 : -1;

    /// <summary>
    /// Builds a snapshot of the table for one user; awards and auto-marked balls are that user's
    /// own, the rest is the room's.
    /// </summary>
    public RoomDataVO getRoomDataVO(BrokerUser user, bool isNeedShowUserList)
    {
        // Measured against the time of the current phase, so it reads as a countdown once
        // heartbeat has restarted the clock after the last ball: with 10 s allowed and 15
        // heartbeats gone, 7 are left. Below 0 it is sent as -1.
        var afterLastBall = additionalTimeout - ElapsedSeconds;
        // With four seats or fewer, the user and card counts sent are both the made-up ones; from
        // five on, both are real.
        var fewUsers = getActiveUsersCount() <= 4;
        return new RoomDataVO
        {
            Roomid = roomId,
            RoundId = roundId,
            IsRoundStarted = roundStarted,
            IsRoundEnded = roundEnded,
            BingoCount = bingoCount,
            BingoCountToStopRound = bingoCountToStopRound,
            StartRoundTime = startRoundTime,
            DroppedBalls = [.. droppedBalls.Order],
            IsUserHaveAwards = Users.isUserHaveAward(user),
            StartRoundTimeout = CountdownSecondsLeft(),
            AdditionalTimeout = afterLastBall >= 0 ? afterLastBall : -1,
            Winners = winners.toJSONObject(),
            AutoMarkedBalls = [.. user.AutoMarkedBalls],
            UsersCount = fewUsers ? fakeUsersCount : getActiveUsersCount(),
            CardsCount = fewUsers ? fakeCardsCount : getCardsCount(),
            UsersList = isNeedShowUserList ? UsersHoldingCards() : null,
            State = roundStarted ? RoomState.RoundStarted
                : roundPreStarted ? RoomState.RoundStartTimeout
                : roundEnded ? RoomState.WaitingForPlayers
                : RoomState.RoundEnding,
            BingosLeft = bingosLeft(),
        };
    }

    internal void AddFakeUser(int cards)
    {
        fakeUsersCount += 1;
        fakeCardsCount += cards;
    }

    private List<string> UsersHoldingCards()
    {
        var keys = new List<string>();
        foreach (var user in _seated)
        {
            if (user.isUserBuyCards())
                keys.Add(user.authKey);
        }
        return keys;
    }

    /// <summary>
    /// The user must be seated: the index is used unchecked, and a missing key would make RemoveAt
    /// throw. The user's cards are left in place, which removeUserFromRoom needs for its card
    /// count. A CurrentRoomId of -1 means no room.
    /// </summary>
    private void LeaveRoom(BrokerUser user)
    {
        var index = _userList.IndexOf(user.authKey);
        _userList.RemoveAt(index);
        _seated.RemoveAt(index);
        _seatedBotsStale = true;
        _seatedKeys.Remove(user.authKey);
        _usedPowerUps.Remove(user.authKey);
        _activatedPowerUps.Remove(user.authKey);
        user.CurrentRoomId = -1;
    }

    private void DropBalls()
    {
        // Draws without putting back, so a number comes up once per round. With 2 balls left and
        // ballsPerTime 3, the third pass does nothing.
        for (var i = 0; i < ballsPerTime; i++)
        {
            if (_possibleBalls.Count == 0)
                continue;
            var index = Draws.Balls.Range(0, _possibleBalls.Count);
            var ball = _possibleBalls[index];
            _possibleBalls.RemoveAt(index);
            // A repeat is only reported; the ball is added all the same.
            if (droppedBalls.Contains(ball))
                _context.Warn("_droppedBalls aready contains " + ball.ToString(CultureInfo.InvariantCulture));
            droppedBalls.Add(ball);
        }
    }

    /// <summary>
    /// Counts up before the draw, so each round number is used for one set of generators.
    /// </summary>
    private void NextRoundDraws() => Draws = RoomDraws.For(_context.Environment, roomId, ++_roundNumber);

    /// <summary>
    /// Call after seats or cards change. Users are recounted here and now, cards at the next
    /// getCardsCount.
    /// </summary>
    private void RefreshCounters()
    {
        _lastUpdateUsersCounters = Zeroed;
        _lastUpdateCardsCounter = Zeroed;
        getActiveUsersCount();
    }

    private void GenerateFakeCounters()
    {
        // Assumes full hands, in whole numbers: a limit of 40 at 4 cards each gives q = 10, so n
        // is 0 to 8 and the fake users number 2 to 10, with 1 to 4 cards each. When q is 1 or less
        // there are 2 users.
        var q = maxCardsCountForUser == 0 ? 0 : cardsLowerLimit / maxCardsCountForUser;
        var n = q - 1 <= 0 ? 0 : Draws.Bots.Range(0, q - 1);
        fakeUsersCount = n + 2;
        fakeCardsCount = 0;
        for (var i = 0; i < fakeUsersCount; i++)
            fakeCardsCount += Draws.Bots.Range(0, maxCardsCountForUser) + 1;
    }

    /// <summary>The maximum at midnight, falling linearly to the minimum at noon and rising back.</summary>
    internal static int HourOfDayValue(int hour, int min, int max)
    {
        // Distance in hours from the nearest midnight. Between 10 and 34, hour 6 and hour 18 both
        // give 22, and hour 23 (x = 1) gives 32.
        var x = hour <= 11 ? hour : 24 - hour;
        return (int)Math.Round((1 - x / 12.0) * (max - min) + min);
    }

    /// <summary>
    /// A step of 0 or less never matches, which also avoids dividing by zero. A value of 0 matches
    /// any positive step.
    /// </summary>
    private static bool IsMultiple(int value, int step) => step > 0 && value % step == 0;

    private static bool TrySplitLimits(string text, out int first, out int last)
    {
        first = last = 0;
        // "5-10" gives 5 and 10. A negative number adds a dash and so a third part, and the text
        // is refused.
        var parts = text.Split('-');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out first)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out last);
    }
}
