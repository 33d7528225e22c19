using System.Text.Json.Nodes;
using LocalServer.Protocol;

namespace LocalServer.Holidays;

/// <summary>
/// The garden game ("StartField" ring): the server keeps its own board from the saves it accepts, so that a harvest
/// is paid only where its record shows a ripe vegetable that nobody took yet. The device keeps the board and its grow
/// timers to itself; the saves tell the moves and where the piece stands, and the server's clock tells what grew.
/// Every move must be paid (or be the VIP player's free one), a level ends with its chest only when the server saw
/// every pumpkin of it taken, and each harvest offers the rewards its vegetable may pay, to be matched to what the
/// game credits (<see cref="Match"/>, <see cref="TakeCurrency"/>).
/// </summary>
internal static class Garden
{
    public const string Game = "Thanksgiving";
    const int Pumpkin = 0;
    const int LevelsCount = 4;
    const int EmptyType = 100;

    // More moves in one save than a day of play is no play.
    const int MostMovesPerSave = 1000;

    // A cell with nothing on it that is not growing: harvested, or empty in the start layout.
    const long Empty = -1;
    const string HolidayCurrency = "holiday_currency";

    public static bool Models(ScheduledHoliday holiday) => holiday.Game == Game && Cells(holiday.Parameters) > 0;

    /// <summary>
    /// Follows the board from the stored record to <paramref name="save"/>: moves paid, hops made, cells left growing,
    /// harvests opened, chests due. Returns the currency the new moves and skips took. <paramref name="spare"/> is what
    /// the save spent beyond the moves, which may pay a skip of the growing cell under the piece.
    /// </summary>
    public static long Walk(ActionContext context, ScheduledHoliday holiday, JsonObject? previous, JsonObject save, long spare)
    {
        if (!Models(holiday))
            return 0;
        var p = holiday.Parameters;
        var wallet = HolidayEarnings.Wallet(context, holiday);
        var board = Load(wallet.Text("garden"), p);
        if (board.Fresh && previous is not null)
        {
            // A save kept from before the server followed the board: its moves are taken as made.
            (board.Move, board.Cell, board.Level, board.InLevel) = (HolidayEarnings.Int(previous["Move"]), Math.Clamp(HolidayEarnings.Int(previous["PlayerCellIndex"]), 0, Cells(p) - 1),
                Math.Clamp(HolidayEarnings.Int(previous["Level"]), 0, LevelsCount - 1), HolidayEarnings.Int(previous["MoveInLastLevel"]));
        }
        var vip = wallet.Int("vip") == 1;
        var now = context.Now;
        var moves = HolidayEarnings.Int(save["Move"]) - board.Move;
        var position = HolidayEarnings.Int(save["PlayerCellIndex"]);
        var n = Cells(p);
        if (moves < 0 || moves > MostMovesPerSave || position < 0 || position >= n)
            throw new ApiException(ErrorCodes.VerificationFailed, "The garden save goes back or leaves the board");
        var free = moves > 0 && vip && HolidayEarnings.Text(save["VipFreeMoveUseDate"]) is { Length: > 0 } date
            && date != HolidayEarnings.Text(previous?["VipFreeMoveUseDate"]) && FreeMoveLeft(board, p, now);
        long cost = 0;
        if (position != board.Cell && board.Pending > 0 && moves > 0)
        {
            // The landing's own save was lost: this one pays the next move from where the last one landed.
            Land(context, holiday, board, position, vip, now);
            cost = Pay(board, p, moves, free, now);
        }
        else
        {
            cost = Pay(board, p, moves, free, now);
            if (position != board.Cell && board.Pending > 0)
                Land(context, holiday, board, position, vip, now);
            else if (position != board.Cell)
            {
                // A new device builds a new board with the piece on the start cell; the server's board stays as it was.
                if (position != StartCell(p))
                    throw new ApiException(ErrorCodes.VerificationFailed, "The garden piece moved without a move");
                board.Cell = position;
            }
            else if (board.Pending == 0)
                cost += RipenUnderPiece(context, holiday, board, vip, now, spare - cost);
        }
        Store(context, holiday, board);
        return cost;
    }

    /// <summary>The moves' prices at the level they were made in; the last one may be the VIP player's free move.</summary>
    static long Pay(Board board, JsonObject p, int moves, bool free, long now)
    {
        long cost = 0;
        // The device starts hopping only once the move is paid: the cells it leaves start growing no sooner.
        if (moves > 0 && board.Pending == 0)
            board.PaidAt = now;
        for (var move = 0; move < moves; move++)
        {
            if (free && move == moves - 1)
            {
                board.FreeMoves++;
                board.FirstFreeAt = board.FirstFreeAt == 0 ? now : board.FirstFreeAt;
            }
            else
                cost += MovePrice(p, board.Level, board.InLevel);
            board.Move++;
            board.InLevel++;
            board.Pending++;
        }
        return cost;
    }

    /// <summary>
    /// Open harvests that explain what the game asked beyond what is due: each becomes due as the reward it offers
    /// that fits the asks, the largest first.
    /// </summary>
    public static void Match(ActionContext context, ScheduledHoliday holiday, long unmetTickets, Dictionary<string, int> unmetBoosters)
    {
        if (!Models(holiday) || (unmetTickets <= 0 && unmetBoosters.Values.All(v => v <= 0)))
            return;
        var wallet = HolidayEarnings.Wallet(context, holiday);
        var board = Load(wallet.Text("garden"), holiday.Parameters);
        var changed = false;
        foreach (var harvest in board.Harvests.ToList())
        {
            var offer = harvest.Offers
                .Where(o => o.Id == "ticket" ? o.Count <= unmetTickets : unmetBoosters.GetValueOrDefault(o.Id) >= o.Count)
                .OrderByDescending(o => o.Count).FirstOrDefault();
            if (offer.Id is null)
                continue;
            if (offer.Id == "ticket")
                unmetTickets -= offer.Count;
            else
                unmetBoosters[offer.Id] -= offer.Count;
            board.Harvests.Remove(harvest);
            changed = true;
            HolidayEarnings.Due(context, holiday, new JsonObject { ["currencyId"] = offer.Id, ["count"] = offer.Count }, "holiday_harvest");
        }
        if (changed)
            Store(context, holiday, board);
    }

    /// <summary>Open harvests of holiday currency that explain a save's currency above what was earned; returns the currency they paid.</summary>
    public static long TakeCurrency(ActionContext context, ScheduledHoliday holiday, long excess)
    {
        if (!Models(holiday) || excess <= 0)
            return 0;
        var wallet = HolidayEarnings.Wallet(context, holiday);
        var board = Load(wallet.Text("garden"), holiday.Parameters);
        long taken = 0;
        foreach (var harvest in board.Harvests.ToList())
        {
            if (taken >= excess)
                break;
            // The largest that fits what is left to explain, else the smallest.
            var currency = harvest.Offers.Where(o => o.Id == HolidayCurrency).ToList();
            var offer = currency.Where(o => o.Count <= excess - taken).OrderByDescending(o => o.Count).Concat(currency.OrderBy(o => o.Count)).FirstOrDefault();
            if (offer.Id is null)
                continue;
            board.Harvests.Remove(harvest);
            taken += offer.Count;
            HolidayEarnings.Due(context, holiday, new JsonObject { ["currencyId"] = HolidayCurrency, ["count"] = offer.Count }, "holiday_harvest");
        }
        if (taken > 0)
            Store(context, holiday, board);
        return taken;
    }

    /// <summary>The hops of the paid moves to where the save shows the piece; only the last landing is known, so only it can harvest.</summary>
    static void Land(ActionContext context, ScheduledHoliday holiday, Board board, int position, bool vip, long now)
    {
        var p = holiday.Parameters;
        var n = Cells(p);
        var steps = ((position - board.Cell) % n + n) % n;
        if (steps == 0)
            steps = n;
        var min = Setting(p, "MoveStepsMin", 1);
        var max = Setting(p, "MoveStepsMax", 6);
        if (board.Pending == 1 && (steps < min || steps > max))
            throw new ApiException(ErrorCodes.VerificationFailed, "The garden move is longer or shorter than a roll");
        // The landing's save comes after the hops' animation; the device's timers started at the hops.
        var left = board.PaidAt > 0 ? Math.Min(board.PaidAt, now) : now;
        if (board.Pending > 1)
        {
            // Moves whose landings no save showed: every cell may have been left, none of them harvested.
            for (var cell = 0; cell < n; cell++)
                Leave(board, p, cell, left);
        }
        for (var hop = 0; hop < steps; hop++)
        {
            Leave(board, p, board.Cell, left);
            board.Cell = (board.Cell + 1) % n;
        }
        board.Pending = 0;
        if (Ripe(board, p, board.Cell, vip, now))
            Harvest(context, holiday, board, vip);
    }

    /// <summary>A cell the piece leaves empty starts growing, or gets back the pumpkin of its level.</summary>
    static void Leave(Board board, JsonObject p, int cell, long now)
    {
        if (board.Ready[cell] != Empty)
            return;
        if (IsPumpkinPlace(p, cell) && !board.Collected.Contains(cell))
        {
            (board.Ready[cell], board.Kinds[cell]) = (0, Pumpkin);
            return;
        }
        (board.Ready[cell], board.Kinds[cell]) = (now + Setting(p, "VegetableGrowSeconds", 10), -1);
    }

    /// <summary>
    /// A growing cell under the piece that finished (by time, the VIP pump, a rewarded video or a skip paid from the
    /// save's spare currency) is taken without a move. Returns the currency the skip took.
    /// </summary>
    static long RipenUnderPiece(ActionContext context, ScheduledHoliday holiday, Board board, bool vip, long now, long spare)
    {
        var p = holiday.Parameters;
        var cell = board.Cell;
        if (board.Ready[cell] == Empty || board.Ready[cell] == 0)
            return 0;
        long cost = 0;
        if (!Ripe(board, p, cell, vip, now))
        {
            var price = SkipPrice(p, board.Ready[cell] - now);
            var wallet = HolidayEarnings.Wallet(context, holiday);
            if (wallet.Long("video_skips") > 0)
                context.Db.Execute("UPDATE holiday_wallets SET video_skips = video_skips - 1 WHERE account_id = $a AND event_id = $e;",
                    ("$a", context.Session.AccountId), ("$e", holiday.EventId));
            // The save already shows the skipped vegetable's own harvest: its holiday currency was not spare before.
            else if (Setting(p, "GrowSkipHourPrice", 0) > 0 && spare + Offers(p, board.Kinds[cell], board.Level, vip).Where(o => o.Id == HolidayCurrency).Select(o => (long)o.Count).DefaultIfEmpty(0).Max() >= price)
                cost = price;
            else
                return 0;
        }
        Harvest(context, holiday, board, vip);
        return cost;
    }

    static long SkipPrice(JsonObject p, long secondsLeft)
    {
        var hour = Setting(p, "GrowSkipHourPrice", 0);
        var price = (long)Math.Ceiling(Math.Max(secondsLeft, 0) / 3600.0) * hour;
        return price > 0 ? price : hour;
    }

    /// <summary>Whether the cell holds a grown vegetable now; the VIP pump finishes every growing cell once an interval.</summary>
    static bool Ripe(Board board, JsonObject p, int cell, bool vip, long now)
    {
        var ready = board.Ready[cell];
        if (ready == Empty)
            return false;
        if (ready <= now)
            return true;
        if (!vip)
            return false;
        var left = ready - Setting(p, "VegetableGrowSeconds", 10);
        if (board.PumpAt >= left)
            return true;
        var pump = Math.Max(left, board.PumpAt + Setting(p, "VipAutoGrowSecondsInterval", 60));
        if (pump > now)
            return false;
        board.PumpAt = pump;
        return true;
    }

    /// <summary>The vegetable under the piece is taken: it offers its kind's reward (any kind that grows, when it grew unseen), and a level's last pumpkin opens its chest.</summary>
    static void Harvest(ActionContext context, ScheduledHoliday holiday, Board board, bool vip)
    {
        var p = holiday.Parameters;
        var cell = board.Cell;
        // A cell that grew again holds a vegetable the device drew; a pumpkin place grows again only once its pumpkin was taken.
        var kind = board.Kinds[cell];
        var offers = Offers(p, kind, board.Level, vip);
        if (offers.Count > 0)
            board.Harvests.Add(new Crop(offers));
        (board.Ready[cell], board.Kinds[cell]) = (Empty, -1);
        if (kind != Pumpkin || !IsPumpkinPlace(p, cell))
            return;
        board.Collected.Add(cell);
        var places = Enumerable.Range(0, Cells(p)).Where(c => IsPumpkinPlace(p, c)).ToList();
        if (board.Level >= LevelsCount - 1 || !places.All(board.Collected.Contains))
            return;
        if (p["RewardChests"] is JsonArray chests && board.Level < chests.Count && chests[board.Level]?["Rewards"] is JsonArray rewards)
        {
            foreach (var reward in rewards.OfType<JsonObject>())
                HolidayEarnings.Due(context, holiday, reward, "holiday_chest");
        }
        board.Level++;
        board.InLevel = 0;
        board.Collected.Clear();
        if (board.Level >= LevelsCount - 1)
            return;
        foreach (var place in places.Where(c => c != board.Cell))
            (board.Ready[place], board.Kinds[place]) = (0, Pumpkin);
    }

    /// <summary>What a vegetable of the kind pays at the level; a kind the device drew unseen (-1) may be any that grows.</summary>
    static List<Offer> Offers(JsonObject p, int kind, int level, bool vip)
    {
        var vegetables = (p["VegetablesConfig"] as JsonArray ?? []).OfType<JsonObject>().ToList();
        var kinds = kind >= 0 ? [kind] : Enumerable.Range(0, vegetables.Count).Where(k => HolidayEarnings.Int(vegetables[k]["_spawnChance"]) > 0).ToList();
        var multiplier = (level + 1) * (vip ? Math.Max(1, Setting(p, "VipRewardMultiplyer", 2)) : 1);
        return kinds.Where(k => k < vegetables.Count)
            .Select(k => new Offer(HolidayEarnings.Text(vegetables[k]["_rewardCurrencyType"]), HolidayEarnings.Int(vegetables[k]["_rewardCurrencyAmount"]) * multiplier))
            .Where(o => o.Id.Length > 0 && o.Count > 0).Distinct().ToList();
    }

    static long MovePrice(JsonObject p, int level, int inLevel)
    {
        var levels = p["Levels"] as JsonArray ?? [];
        if (levels.Count == 0)
            return 0;
        long price = HolidayEarnings.Int(levels[Math.Min(level, levels.Count - 1)]?["_movePrice"]);
        return level > LevelsCount - 2 ? price + (long)inLevel * Setting(p, "MovePriceIncreaseLastLevel", 50) : price;
    }

    /// <summary>The VIP player's free moves, counted on the server's days; the device's own day may turn a few hours apart, so one day's worth more is allowed.</summary>
    static bool FreeMoveLeft(Board board, JsonObject p, long now)
    {
        var perDay = Setting(p, "VipFreeMove", 1);
        var days = board.FirstFreeAt == 0 ? 0 : (now - board.FirstFreeAt) / 86400;
        return board.FreeMoves < perDay * (days + 2);
    }

    static bool IsPumpkinPlace(JsonObject p, int cell) => p["StartField"] is JsonArray field && cell < field.Count && HolidayEarnings.Int(field[cell]) == Pumpkin;

    static int StartCell(JsonObject p) => Math.Clamp(Setting(p, "StartCell", 0), 0, Math.Max(Cells(p) - 1, 0));

    static int Cells(JsonObject p) => (p["StartField"] as JsonArray)?.Count ?? 0;

    static int Setting(JsonObject p, string key, int fallback) => p[key] is null ? fallback : HolidayEarnings.Int(p[key]);

    readonly record struct Offer(string Id, int Count);

    sealed record Crop(List<Offer> Offers);

    sealed class Board
    {
        public bool Fresh;
        public int Cell;
        public int Move;
        public int Level;
        public int InLevel;
        public int Pending;
        public long PumpAt;
        public long PaidAt;
        public int FreeMoves;
        public long FirstFreeAt;
        public long[] Ready = [];
        public int[] Kinds = [];
        public List<int> Collected = [];
        public List<Crop> Harvests = [];
    }

    /// <summary>The stored board, or a new one from the start layout: its vegetables grown, the start cell empty under the piece.</summary>
    static Board Load(string json, JsonObject p)
    {
        var n = Cells(p);
        if (ServerJson.TryParse(json) is JsonObject record && record["ready"] is JsonArray ready && ready.Count == n)
        {
            return new Board
            {
                Cell = HolidayEarnings.Int(record["cell"]),
                Move = HolidayEarnings.Int(record["move"]),
                Level = HolidayEarnings.Int(record["level"]),
                InLevel = HolidayEarnings.Int(record["inLevel"]),
                Pending = HolidayEarnings.Int(record["pending"]),
                PumpAt = record["pumpAt"]?.GetValue<long>() ?? 0,
                PaidAt = record["paidAt"]?.GetValue<long>() ?? 0,
                FreeMoves = HolidayEarnings.Int(record["freeMoves"]),
                FirstFreeAt = record["firstFreeAt"]?.GetValue<long>() ?? 0,
                Ready = ready.Select(v => v!.GetValue<long>()).ToArray(),
                Kinds = (record["kinds"] as JsonArray ?? []).Select(HolidayEarnings.Int).ToArray(),
                Collected = (record["collected"] as JsonArray ?? []).Select(HolidayEarnings.Int).ToList(),
                Harvests = (record["harvests"] as JsonArray ?? []).OfType<JsonArray>()
                    .Select(h => new Crop(h.OfType<JsonObject>().Select(o => new Offer(HolidayEarnings.Text(o["id"]), HolidayEarnings.Int(o["count"]))).ToList())).ToList(),
            };
        }
        var start = StartCell(p);
        var field = p["StartField"] as JsonArray ?? [];
        var board = new Board { Cell = start, Ready = new long[n], Kinds = new int[n], Fresh = true };
        for (var cell = 0; cell < n; cell++)
        {
            var type = HolidayEarnings.Int(field[cell]);
            (board.Ready[cell], board.Kinds[cell]) = cell == start || type == EmptyType || type > EmptyType ? (Empty, -1) : (0, type);
        }
        return board;
    }

    static void Store(ActionContext context, ScheduledHoliday holiday, Board board)
    {
        var record = new JsonObject
        {
            ["cell"] = board.Cell,
            ["move"] = board.Move,
            ["level"] = board.Level,
            ["inLevel"] = board.InLevel,
            ["pending"] = board.Pending,
            ["pumpAt"] = board.PumpAt,
            ["paidAt"] = board.PaidAt,
            ["freeMoves"] = board.FreeMoves,
            ["firstFreeAt"] = board.FirstFreeAt,
            ["ready"] = new JsonArray(board.Ready.Select(r => (JsonNode?)r).ToArray()),
            ["kinds"] = new JsonArray(board.Kinds.Select(k => (JsonNode?)k).ToArray()),
            ["collected"] = new JsonArray(board.Collected.Select(c => (JsonNode?)c).ToArray()),
            ["harvests"] = new JsonArray(board.Harvests.Select(h => (JsonNode?)new JsonArray(h.Offers
                .Select(o => (JsonNode?)new JsonObject { ["id"] = o.Id, ["count"] = o.Count }).ToArray())).ToArray()),
        };
        context.Db.Execute("UPDATE holiday_wallets SET garden = $g WHERE account_id = $a AND event_id = $e;",
            ("$g", ServerJson.Write(record)), ("$a", context.Session.AccountId), ("$e", holiday.EventId));
    }
}
