/*
 * Turns the raw game data into catalogue entries. Execute walks "collections", Read converts each
 * entry with the help of ReadItems and ReadAwards, Register adds its pictures, and the episode is
 * then merged into its hall. A malformed entry is logged and skipped while the rest still load.
 * Episodes already in a hall stay unless a new one has the same index.
 */
using BingoGame.API;
using System.Globalization;
using Collections.API;
using Engine;
using Engine.Utils;
using Framework;
using Project.Assets;
using Rewards.API;
using static Engine.Users.Impl.ServerValue;

namespace Collections.Impl;

/// <summary>Adds the episodes of the game data's "collections" to their halls and registers each episode's two pictures.</summary>
public sealed class ParseCollectionsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string RawDataIsNull = "Raw data is null";
    const string ListIsNull = "List is null";
    const string NoEpisodeKeys = "EpisodeData is null or doesn't match IDictionary<string, object> type or doesn't contain keys named \"hallId\" or/and \"code\"";
    const string MissingKeyFormat = "EpisodeData doesn't contain the key named \"{0}\"";
    const string UnknownRewardFormat = "Type of reward {0}does not implemented!!!";
    /// <summary>
    /// The leading underscore matters: Read skips exactly one character to get the episode code.
    /// </summary>
    const string EpisodeMarker = "_episode";
    const string FileNameFormat = "episode{0}";
    const string ThumbnailFileNameFormat = "episode{0}_thumbnail";

    public void Execute(Dictionary<string, object?>? data)
    {
        if (data == null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        if (data.GetValueOrDefault("collections") is not Dictionary<string, object?> collections)
        {
            Log.Error(ListIsNull);
            return;
        }
        // The catalogue is registered under its interface, and the cast reaches the list's GetData
        // and SetData. If either proxy is missing, only its half of the work is skipped.
        var list = GetProxy<IEpisodeCatalogue>() as CollectionListProxy;
        var pictures = GetProxy<CollectionAssetGroupConfigProxy>();
        foreach (var value in collections.Values)
        {
            // Both keys must be present, because Read indexes "code" directly and would throw
            // without it.
            if (value is not Dictionary<string, object?> raw || !raw.ContainsKey("hallId") || !raw.ContainsKey("code"))
            {
                Log.Error(NoEpisodeKeys);
                continue;
            }
            var hallId = WholeOr(raw, "hallId", 0);
            var episode = Read(raw);
            if (pictures != null)
                Register(pictures, episode);
            if (list == null)
                continue;
            var collection = list.GetData(hallId);
            // An existing dictionary is reused: a hall holding indexes 1 and 2 that receives only
            // a new 2 keeps its 1.
            var episodes = collection.Episodes ?? new SortedDictionary<int, EpisodeData>();
            episodes[episode.Index] = episode;
            // The collection is a struct, so a new record is stored. Its code comes from the
            // hall's latest entry, and entries of one hall are expected to share it.
            list.SetData(hallId, new CollectionData { HallId = hallId, Code = episode.CollectionCode, Episodes = episodes });
        }
    }

    /// <summary>
    /// Splits the code at the marker: "forest_episode3" gives collection "forest", episode code
    /// "episode3" and index 3. A code without the marker serves as both codes with index 1, and a
    /// suffix that is not all digits also gives index 1. The caller must make sure that "code" is
    /// present.
    /// </summary>
    public static EpisodeData Read(Dictionary<string, object?> raw)
    {
        var code = ToText(raw["code"]);
        var marker = code.IndexOf(EpisodeMarker, StringComparison.Ordinal);
        var allowedCompletion = WholeOr(raw, "allowedCompletion", 1);
        var openLevelOffset = WholeOr(raw, "openLevelOffset", 0);
        // A missing "openedUntil" becomes the epoch, which CollectionListProxy treats as no
        // deadline, and a missing "enabled" leaves the episode disabled.
        return new EpisodeData
        {
            Id = WholeOr(raw, "id", 0),
            Code = code,
            Index = marker >= 0 && int.TryParse(code.AsSpan(marker + EpisodeMarker.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var index) ? index : 1,
            // The episode code starts at "episode", after the underscore of the marker.
            EpisodeCode = marker >= 0 ? code[(marker + 1)..] : code,
            CollectionCode = marker >= 0 ? code[..marker] : code,
            OpenLevelOffset = openLevelOffset,
            Award = WholeOr(raw, "award", 0),
            CompletionAwards = Object(raw, "completionAwards") is { } awards ? ReadAwards(awards) : [],
            AllowedCompletion = allowedCompletion,
            AllowedLevel = raw.ContainsKey("allowedLevel") && raw.ContainsKey("openLevelOffset") ? allowedCompletion + openLevelOffset : 0,
            Enabled = FlagOneOr(raw, "enabled", false),
            OpenedUntil = TimeUtil.Epoch.AddSeconds(TryToWhole(raw.GetValueOrDefault("openedUntil"), out var until) ? until : 0),
            Items = ReadItems(raw),
        };
    }

    /// <summary>The award keyed "k" is the k-th completion's; a key outside 1 to the number of awards leaves its place empty.</summary>
    static LayeredAwardData[] ReadAwards(Dictionary<string, object?> awards)
    {
        // Sized by the number of keys: with "1", "2" and "4" there are three places, "4" is
        // dropped and the third place stays unset.
        var result = new LayeredAwardData[awards.Count];
        foreach (var (key, value) in awards)
        {
            // Only plain digits are accepted, so "+1" is skipped, and the range check keeps number
            // - 1 inside the array.
            if (!int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number < 1 || number > result.Length)
                continue;
            if (value is Dictionary<string, object?> award)
                result[number - 1] = ReadAward(award);
        }
        return result;
    }

    /// <summary>
    /// Combines the direct credits with those of the optional chest; without a chest both chest
    /// amounts stay 0.
    /// </summary>
    static LayeredAwardData ReadAward(Dictionary<string, object?> award)
    {
        var credits = WholeOr(award, "credits", 0);
        var (chestCredits, chestBoosters) = (0, 0);
        if (Object(award, "chest") is { } chest)
        {
            foreach (var (key, value) in chest)
            {
                // An unknown kind of chest reward is only logged, so the known ones beside it
                // still count.
                if (key == "credits")
                    chestCredits = TryToWhole(value, out var n) ? n : 0;
                else if (key == "boosters")
                    chestBoosters = TryToWhole(value, out var n) ? n : 0;
                else
                    Log.Warn(string.Format(CultureInfo.InvariantCulture, UnknownRewardFormat, key));
            }
        }
        // The first value already includes the chest: 100 credits and a chest of 50 give 150, with
        // the 50 repeated in AwardData. Adding the two would count the chest twice.
        return new LayeredAwardData(credits + chestCredits, 0, chestBoosters, new AwardData(chestCredits, chestBoosters, null));
    }

    static SortedDictionary<int, CollectionItemData> ReadItems(Dictionary<string, object?> raw)
    {
        var items = new SortedDictionary<int, CollectionItemData>();
        // Without "items" the episode is still kept, with an empty item list.
        if (Object(raw, "items") is not { } values)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, MissingKeyFormat, "items"));
            return items;
        }
        foreach (var value in values.Values)
        {
            if (value is not Dictionary<string, object?> item || !item.ContainsKey("id"))
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, MissingKeyFormat, "id"));
                continue;
            }
            // This place keys the dictionary, so of two items sharing it the later wins.
            // EpisodeProgress also derives the mask bit from it: place 1 sets bit 0 and place 12
            // sets bit 11.
            var index = WholeOr(item, "idInCollection", 0);
            items[index] = new CollectionItemData
            {
                Id = WholeOr(item, "id", 0),
                Index = index,
                Code = TextOr(item, "code", string.Empty),
                IsBuyable = FlagOneOr(item, "isBuyable", false),
                IsGiftable = FlagOneOr(item, "isGiftable", false),
                IsRequestable = FlagOneOr(item, "isRequestable", false),
                Price = WholeOr(item, "price", 0),
            };
        }
        return items;
    }

    /// <summary>Each episode's pictures are registered once and never replaced.</summary>
    static void Register(CollectionAssetGroupConfigProxy pictures, EpisodeData episode)
    {
        // Checking the full-size key is enough, since both pictures are stored together below.
        if (episode.Code == null || pictures.HasData(episode.Code))
            return;
        // Both pictures share these directories: the collection root, then the collection code in
        // snake case.
        string[] directories = [ProjectAssetsPathDirectory.Collection, ConvertUtil.CamelToSnake(episode.CollectionCode) ?? string.Empty];
        var number = episode.Index.ToString(CultureInfo.InvariantCulture);
        // Index 3 gives the file name "episode3", and the thumbnail below gets
        // "episode3_thumbnail".
        var full = new CollectionAssetConfig(episode.Code, CollectionAssetCategory.Colored, episode.Index, directories, string.Format(CultureInfo.InvariantCulture, FileNameFormat, number));
        // Must be built just as GetAssetGroupConfigByType builds its key, such as
        // "forest_episode3Thumbnail", or thumbnails are not found.
        var thumbnailName = episode.Code + CollectionAssetGroupConfigProxy.ThumbnailSuffix;
        var thumbnail = new CollectionAssetConfig(thumbnailName, CollectionAssetCategory.Colored, episode.Index, directories,
            string.Format(CultureInfo.InvariantCulture, ThumbnailFileNameFormat, number));
        pictures.SetData(episode.Code, new CollectionAssetGroupConfig(episode.Code, CollectionAssetGroupCategory.Fullsize, episode.Id, full));
        pictures.SetData(thumbnailName, new CollectionAssetGroupConfig(thumbnailName, CollectionAssetGroupCategory.Thumbnail, episode.Id, thumbnail));
    }
}
