/*
 * Turns the booster part of the game data into BoosterData entries, leaving the checks of the raw
 * records to GameDataEntries.Read.
 */
using BingoGame.API;
using Engine;
using Framework;

namespace BingoGame.Impl;

/// <summary>Sets the game data's "powerUps" into the catalogue by id; entries the server no longer sends stay.</summary>
public sealed class ParseBoostersCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string Key = "powerUps";

    public void Execute(Dictionary<string, object?>? gameData)
    {
        var list = GetProxy<BoosterListProxy>();
        // Read runs lazily as this loop advances, and logs bad members under this command's name
        // while the good ones continue.
        foreach (var value in GameDataEntries.Read(gameData, Key))
        {
            // Indexing "id" directly cannot miss, because Read yields only records that contain
            // it; the other fields may be absent. Enabled needs a value of exactly 1, so a missing
            // field or a 2 gives false.
            var booster = new BoosterData
            {
                Id = ServerValue.ToInt32(value["id"]),
                Code = ServerValue.ToText(value.GetValueOrDefault("code")),
                Type = ServerValue.ToText(value.GetValueOrDefault("type")),
                UseCount = ServerValue.ToInt32(value.GetValueOrDefault("use_count")),
                Free = ServerValue.ToInt32(value.GetValueOrDefault("free")),
                AllowedFromLevel = ServerValue.ToInt32(value.GetValueOrDefault("allowed_from_level")),
                Duration = ServerValue.ToInt32(value.GetValueOrDefault("duration")),
                Enabled = value.TryGetValue("enabled", out var enabled) && ServerValue.ToInt32(enabled) == 1,
            };
            // Without the proxy the data is still read and its errors logged, but nothing is kept.
            list?.SetData(booster.Id, booster);
        }
    }
}
