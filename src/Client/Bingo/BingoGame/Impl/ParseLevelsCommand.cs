/*
 * Fills LevelListProxy from the game data. Execute takes the records that GameDataEntries.Read
 * yields, turns each into a LevelData and stores it under its id, so a repeated id keeps the last
 * record.
 */
using BingoGame.API;
using Engine;
using Framework;

namespace BingoGame.Impl;

/// <summary>Sets the game data's "levels" into the catalogue by level number; levels the server no longer sends stay.</summary>
public sealed class ParseLevelsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string Key = "levels";
    const string IdKey = "idLevels";

    public void Execute(Dictionary<string, object?>? gameData)
    {
        var list = GetProxy<LevelListProxy>();
        foreach (var value in GameDataEntries.Read(gameData, Key, IdKey))
        {
            var level = Read(value);
            list?.SetData(level.Id, level);
        }
    }

    /// <summary>
    /// The id is read with the indexer, which throws when the key is missing, so a record must
    /// carry it. Other missing numbers become 0, and Active needs a value that converts to exactly
    /// 1.
    /// </summary>
    static LevelData Read(Dictionary<string, object?> value) => new()
    {
        Id = ServerValue.ToInt32(value[IdKey]),
        Active = value.TryGetValue("active", out var active) && ServerValue.ToInt32(active) == 1,
        Version = Text(value, "version"),
        Description = Text(value, "description"),
        Settings = Text(value, "settings"),
        FileName = Text(value, "fileName"),
        Bonus = value.GetValueOrDefault("bonus"),
        DailyBonus = ServerValue.ToInt32(value.GetValueOrDefault("dailyBonus")),
        ThreeHoursBonus = ServerValue.ToInt32(value.GetValueOrDefault("3hoursBonus")),
        GamesCount = ServerValue.ToInt32(value.GetValueOrDefault("gamesCount")),
        RatingUpperLimit = ServerValue.ToInt32(value.GetValueOrDefault("ratingUpperLimit")),
        RatingLowerLimit = ServerValue.ToInt32(value.GetValueOrDefault("ratingLowerLimit")),
    };

    /// <summary>
    /// A missing key gives null, while a key present with a null value gives the empty text.
    /// </summary>
    static string? Text(Dictionary<string, object?> value, string key) =>
        value.TryGetValue(key, out var text) ? ServerValue.ToText(text) : null;
}
