/*
 * Walks a card-collections answer, a dictionary of collections that each hold card holders, and
 * reports each card it can unwrap. Execute settles the source and finds the collections; Report
 * then sends the analytics notice and queues the matching event. An answer without collections is
 * logged as an error and reports nothing, while a malformed holder costs only itself.
 */
using System.Globalization;
using Engine;
using Engine.Analytics.API;
using Engine.Vantorix.Impl;
using Framework;

namespace Project.Vantorix;

/// <summary>One "user.collectionCardAdd" and one analytics event per card of a card-collections answer.</summary>
public sealed class VantorixCollectionCardAddEventCommand : VantorixCommand, ICustomCommand<Dictionary<string, object?>>
{
    const string TournamentSource = "tournament";
    const string TourneyChestSource = "tourney_chest";
    const string Standard = "standard";

    public void Execute(Dictionary<string, object?> notice)
    {
        if (notice is null)
        {
            Log.Error("VantorixCollectionCardAddEventCommand::Execute cardsData is null");
            return;
        }
        var source = notice.GetValueOrDefault("type")?.ToString() ?? "";
        // Cards won in a tournament are reported under the chest's name; other sources pass
        // unchanged, and a missing type becomes an empty string.
        if (source == TournamentSource)
            source = TourneyChestSource;
        // The "generateNew" key is read only when "generate" is absent.
        var collections = notice.TryGetValue("generate", out var generated) ? generated : notice.GetValueOrDefault("generateNew");
        if (collections is not Dictionary<string, object?> byCollection)
        {
            Log.Error("VantorixCollectionCardAddEventCommand::Execute collections is null");
            return;
        }
        foreach (var (_, entries) in byCollection)
        {
            if (entries is not Dictionary<string, object?> cards)
                continue;
            foreach (var (_, holder) in cards)
            {
                // A holder wraps its card as the value of its first entry, so only that entry is
                // read; an empty holder is skipped with a warning.
                if (holder is not Dictionary<string, object?> { Count: > 0 } wrapped || wrapped.First().Value is not Dictionary<string, object?> card)
                {
                    Log.Warn("card is null");
                    continue;
                }
                Report(card, source);
            }
        }
    }

    void Report(Dictionary<string, object?> card, string source)
    {
        var id = ToInt(card.GetValueOrDefault("id"));
        var name = card.GetValueOrDefault("name")?.ToString() ?? "";
        var star = ToInt(card.GetValueOrDefault("rank"));
        // Taken once, so that both events of a card carry the same id.
        var sendId = SendId();
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_collection_card_add, new Dictionary<string, object>
        {
            [nameof(AnalyticsPropertiesBingo.pr_card_id)] = id,
            [nameof(AnalyticsPropertiesBingo.pr_card_name)] = name,
            [nameof(AnalyticsPropertiesBingo.pr_card_source)] = source,
            [nameof(AnalyticsPropertiesBingo.pr_card_star)] = star,
            [nameof(AnalyticsPropertiesBingo.pr_card_type)] = Standard,
            [nameof(AnalyticsPropertiesBingo.pr_send_id)] = sendId,
        }));
        Queue(Send, new Dictionary<string, object?>
        {
            ["cardId"] = id,
            ["cardName"] = name,
            ["cardSource"] = source,
            ["cardStar"] = star,
            ["cardType"] = Standard,
            ["sendId"] = sendId,
        }, "user.collectionCardAdd");
    }

    /// <summary>
    /// Null gives 0 and text such as "12" gives 12 whatever the machine's culture; text that is not
    /// a whole number throws.
    /// </summary>
    static int ToInt(object? value) => value is null ? 0 : Convert.ToInt32(value, CultureInfo.InvariantCulture);
}
