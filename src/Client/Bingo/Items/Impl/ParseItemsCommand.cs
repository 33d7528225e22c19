/*
 * Builds a new ItemData from each entry of the game data's "items" and sets it in the catalogue
 * under its id. Ids not among the entries are not touched.
 */
using BingoGame.Impl;
using Engine;
using Framework;
using Items.API;

namespace Items.Impl;

/// <summary>Sets the game data's "items" into the item catalogue; items the server no longer sends stay.</summary>
public sealed class ParseItemsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string Key = "items";

    public void Execute(Dictionary<string, object?>? gameData)
    {
        var list = GetProxy<ItemListProxy>();
        foreach (var value in GameDataEntries.Read(gameData, Key))
        {
            // Only "id" must be present, since the indexer throws on a missing key; the other
            // fields tolerate absence. "enabled" is true just for the value 1, so a missing key or
            // a 2 gives false.
            var item = new ItemData
            {
                Id = ServerValue.ToInt32(value["id"]),
                Code = Text(value, "code"),
                SubCode = Text(value, "subcode"),
                Type = Text(value, "type"),
                UseCount = ServerValue.ToInt32(value.GetValueOrDefault("use_count")),
                Free = ServerValue.ToInt32(value.GetValueOrDefault("free")),
                AllowedFromLevel = ServerValue.ToInt32(value.GetValueOrDefault("allowed_from_level")),
                Enabled = value.TryGetValue("enabled", out var enabled) && ServerValue.ToInt32(enabled) == 1,
                Duration = ServerValue.ToInt32(value.GetValueOrDefault("duration")),
            };
            list?.SetData(item.Id, item);
        }
    }

    /// <summary>
    /// A missing key and a null value both become "", so the item's strings are not null.
    /// </summary>
    static string Text(Dictionary<string, object?> value, string key) => value.TryGetValue(key, out var text) && text != null ? ServerValue.ToText(text) : "";
}
