/*
 * Turns the settings of the first room in the game data into a BingoBrokerConfig and hands it to
 * BingoBrokerService. Execute picks the room, and ParseSettings fills a new record: first the
 * plain values through the Fields table, then bingo lines, payoffs and wheel, which arrive as JSON
 * texts inside the settings. Bad or missing input leaves the affected part at its initial value or
 * a fallback, and ParseSettings goes on with the rest.
 */
using Engine;
using Framework;
using Korvane.BingoBroker;
using Korvane.Services;
using Platform.Serialization;

namespace BingoGame.Impl;

/// <summary>Puts the settings of the game data's first room into the room server, in place of its loaded record.</summary>
public sealed class ParseRoomSettingsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string SettingsAreNull = "Settings are null or not an instance of the Dictionary<string, object> type";
    const string MissingKeyFormat = "Settings don't contain the key named \"{0}\"";
    const string BingoLinesEmpty = "JSON of bingo lines is null or empty";
    const string BingoLinesNotList = "List of bingo lines is null";
    const string PayoffsEmpty = "JSON of diamond payoffs is null or empty";
    const string WheelEmpty = "JSON of the wheel configuration is null or empty";
    const string RoomsKey = "rooms";
    const string BingoLinesKey = "BINGO_LINES";
    const string PayoffsKey = "DIAMOND_PAYOFFS";
    const string WheelKey = "WHEEL_CONFIG";

    /// <summary>
    /// Pairs each settings key with the setter that converts and stores its value. A new plain
    /// setting needs only a row here; ParseSettings walks the table and logs each key that is
    /// absent.
    /// </summary>
    static readonly (string Key, Action<BingoBrokerConfig, object?> Set)[] Fields =
    [
        ("BALLS_COUNT", (c, v) => c.BallsCount = ServerValue.ToInt32(v)),
        ("CARD_SIZE", (c, v) => c.CardSize = v as string ?? string.Empty),
        ("CARDS_LOWER_LIMIT", (c, v) => c.CardsLowerLimit = ServerValue.ToInt32(v)),
        ("CARDS_LOWER_LIMIT_MIN", (c, v) => c.CardsLowerLimitMin = ServerValue.ToInt32(v)),
        ("CARDS_LOWER_LIMIT_MAX", (c, v) => c.CardsLowerLimitMax = ServerValue.ToInt32(v)),
        ("CARDS_UPPER_LIMIT", (c, v) => c.CardsUpperLimit = ServerValue.ToInt32(v)),
        ("CARDS_UPPER_LIMIT_MIN", (c, v) => c.CardsUpperLimitMin = ServerValue.ToInt32(v)),
        ("CARDS_UPPER_LIMIT_MAX", (c, v) => c.CardsUpperLimitMax = ServerValue.ToInt32(v)),
        ("MAX_CARDS_COUNT_FOR_USER", (c, v) => c.MaxCardsCountForUser = ServerValue.ToInt32(v)),
        ("BINGO_RATE", (c, v) => c.BingoRate = ServerValue.ToDouble(v)),
        ("CHARGING_UPPER_LIMIT", (c, v) => c.ChargingUpperLimit = ServerValue.ToInt32(v)),
        ("COOLING_TIMEOUT", (c, v) => c.CoolingTimeout = ServerValue.ToInt32(v)),
        ("NEXT_BALL_TIMEOUT", (c, v) => c.NextBallTimeout = ServerValue.ToInt32(v)),
        ("START_ROUND_TIMEOUT", (c, v) => c.StartRoundTimeout = ServerValue.ToInt32(v)),
        ("CELL_BASE_CHARGE", (c, v) => c.CellBaseCharge = ServerValue.ToInt32(v)),
        ("BALLS_PER_TIME", (c, v) => c.BallsPerTime = ServerValue.ToInt32(v)),
        ("ADDITIONAL_TIME", (c, v) => c.AdditionalTime = ServerValue.ToInt32(v)),
        ("ADDITIONAL_TIME_FOR_ENTER", (c, v) => c.additionalTimeForEnter = ServerValue.ToInt32(v)),
        ("BOT_USE_TOTAL_WIN_RATE", (c, v) => c.botUseTotalWinRate = Flag(v)),
        ("JACKPOT_USE_DIAMONDS", (c, v) => c.jackpotUseDiamonds = Flag(v)),
        ("BOT_CARDS_PERCENTAGE", (c, v) => c.botCardsPercentage = ServerValue.ToDouble(v)),
        ("BOT_CAN_CATCH_BINGO_LIMITS", (c, v) => c.botCanCatchBingoLimits = ServerValue.ToText(v)),
        ("BOT_CAN_CATCH_BINGO_LIMITS_MIN", (c, v) => c.botCanCatchBingoLimitsMin = ServerValue.ToText(v)),
        ("BOT_CAN_CATCH_BINGO_LIMITS_MAX", (c, v) => c.botCanCatchBingoLimitsMax = ServerValue.ToText(v)),
        ("FIRST_BALL_DROP_TIMEOUT", (c, v) => c.FirstBallDropTimeout = ServerValue.ToInt32(v)),
    ];

    public void Execute(Dictionary<string, object?>? gameData)
    {
        // The return inside the loop ends it after the first room; with no rooms the service keeps
        // its current settings.
        foreach (var room in GameDataEntries.Read(gameData, RoomsKey))
        {
            // Without the service the argument is not evaluated, so nothing is parsed or logged.
            ServiceLocator.Get<BingoBrokerService>()?.OverrideSettings(ParseSettings(room.GetValueOrDefault("settings")));
            return;
        }
    }

    /// <summary>A new record from the settings; keys that are missing keep the record's initial values.</summary>
    public static BingoBrokerConfig ParseSettings(object? value)
    {
        var config = new BingoBrokerConfig();
        // Settings of another type still give a usable record with initial values, which Execute
        // then passes on.
        if (ServerValue.AsRecord(value) is not { } settings)
        {
            Log.Error(SettingsAreNull);
            return config;
        }
        foreach (var (key, set) in Fields)
        {
            // A key that is present overwrites the initial value even when its value can't be
            // converted: a number then becomes 0.
            if (settings.TryGetValue(key, out var field))
                set(config, field);
            else
                Log.Error(string.Format(MissingKeyFormat, key));
        }
        ReadBingoLines(settings, config);
        ReadPayoffs(settings, config);
        ReadWheel(settings, config);
        return config;
    }

    /// <summary>
    /// Expects a JSON list of number lists; a missing key, an empty text and a wrong shape are each
    /// logged and leave BingoLines untouched.
    /// </summary>
    static void ReadBingoLines(Dictionary<string, object?> settings, BingoBrokerConfig config)
    {
        if (!settings.TryGetValue(BingoLinesKey, out var value))
        {
            Log.Error(string.Format(MissingKeyFormat, BingoLinesKey));
            return;
        }
        if (value is not string { Length: > 0 } text)
        {
            Log.Error(BingoLinesEmpty);
            return;
        }
        if (!Json.TryParse(text, out var parsed) || parsed is not List<object?> lines)
        {
            Log.Error(BingoLinesNotList);
            return;
        }
        // A line's id is its position in the list, so [[0,1],[5,6]] gives id 0 with 0 and 1, and
        // id 1 with 5 and 6. Reordering the list changes the ids.
        config.BingoLines = [.. lines.Select((line, k) => new BingoLinesData { id = k, Line = Numbers(line) })];
    }

    /// <summary>
    /// Expects a JSON object here, not a list, because the ids are its property names.
    /// </summary>
    static void ReadPayoffs(Dictionary<string, object?> settings, BingoBrokerConfig config)
    {
        if (!settings.TryGetValue(PayoffsKey, out var value))
        {
            Log.Error(string.Format(MissingKeyFormat, PayoffsKey));
            return;
        }
        if (value is not string { Length: > 0 } text)
        {
            Log.Error(PayoffsEmpty);
            return;
        }
        // Text that does not parse to an object leaves the payoffs as they were, without a log
        // entry.
        if (!Json.TryParse(text, out var parsed) || parsed is not Dictionary<string, object?> rows)
            return;
        // {"3":[10,20]} gives id 3 with payoffs 10 and 20; a name that is no whole number gets id
        // 0.
        config.RubyPayoffs = [.. rows.Select(row => new RubyPayoffsData { id = ServerValue.ToInt32(row.Key), Payoffs = Numbers(row.Value) })];
    }

    static void ReadWheel(Dictionary<string, object?> settings, BingoBrokerConfig config)
    {
        // The wheel is optional: a missing key is not logged, unlike those of the lines and
        // payoffs.
        if (!settings.TryGetValue(WheelKey, out var value))
            return;
        if (value is not string { Length: > 0 } text)
        {
            Log.Error(WheelEmpty);
            return;
        }
        if (!Json.TryParse(text, out var parsed) || parsed is not List<object?> sectors)
            return;
        // A sector that is no record is kept as an empty one, so the sectors after it hold their
        // positions.
        config.WheelConfig = [.. sectors.Select(sector => Sector(ServerValue.AsRecord(sector)))];
    }

    /// <summary>
    /// Accepts null and then yields empty texts and a reward of 0; item and color must be strings,
    /// as other types are not converted.
    /// </summary>
    static WheelSectorData Sector(Dictionary<string, object?>? sector) => new()
    {
        ItemCode = sector?.GetValueOrDefault("item") as string ?? string.Empty,
        Color = sector?.GetValueOrDefault("color") as string ?? string.Empty,
        Reward = ServerValue.ToInt32(sector?.GetValueOrDefault("reward")),
    };

    /// <summary>
    /// Anything but a list gives an empty list, and an unreadable element becomes 0 rather than
    /// being left out, so positions hold.
    /// </summary>
    static List<int> Numbers(object? value) => value is List<object?> list ? [.. list.Select(ServerValue.ToInt32)] : [];

    /// <summary>
    /// Takes booleans, numbers and texts. "1" passes the number test; "True" converts to 0 and so
    /// needs the comparison of its own.
    /// </summary>
    static bool Flag(object? value) => value switch
    {
        bool b => b,
        string s => ServerValue.ToDouble(s) != 0 || s == "True",
        _ => ServerValue.ToDouble(value) != 0,
    };
}
