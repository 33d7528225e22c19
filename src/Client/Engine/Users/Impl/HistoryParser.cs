using Engine.Users.API;
using Engine.Utils;
using Korvane.Constants;
using static Engine.Users.Impl.ServerValue;

namespace Engine.Users.Impl;

/// <summary>
/// The one scheme of the offer histories: an object replaces the whole history, each object entry becomes one
/// element keyed by the entry's key, every other entry is skipped.
/// </summary>
static class HistoryParser
{
    public static Dictionary<TKey, TElement>? Read<TKey, TElement>(Dictionary<string, object?> raw, string key,
        Func<string, TKey> toKey, Func<TKey, Dictionary<string, object?>, TElement> read) where TKey : notnull
    {
        if (Object(raw, key) is not { } entries)
            return null;
        var history = new Dictionary<TKey, TElement>();
        foreach (var (name, value) in entries)
        {
            if (value is not Dictionary<string, object?> element)
                continue;
            var id = toKey(name);
            history[id] = read(id, element);
        }
        return history;
    }

    /// <summary>The counts of one ad place; a missing count is zero, a missing date the epoch.</summary>
    public static TElement ReadAd<TElement>(Dictionary<string, object?> element) where TElement : struct, IAdHistoryElement => new()
    {
        CompleteCount = WholeOr(element, "completeCount", 0),
        ShowCount = WholeOr(element, "showCount", 0),
        SkinsRotation = WholeOr(element, "skinsRotation", 0),
        CompleteCountInPeriod = WholeOr(element, "completeCountInPeriod", 0),
        ShowPeriodStartedDateTime = TimeOr(element, "show_period_started_datetime", TimeUtil.Epoch),
        LastShownDate = TimeOr(element, "last_showed_date", TimeUtil.Epoch),
        LastCompletedDate = TimeOr(element, "last_completed_date", TimeUtil.Epoch),
        LastSkinChangedDate = TimeOr(element, "last_skin_changed_date", TimeUtil.Epoch),
    };

    public static PLACE ToPlace(string name) => ConstantsConvert.StringToPlace(name);
}
