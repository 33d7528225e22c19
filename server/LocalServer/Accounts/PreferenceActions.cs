/*
 * Writes a player's own settings to their account. The handlers that change a setting check the
 * request first, turning a value they don't accept into an ApiException, and then write one
 * account column through AccountStore.Set and answer with an empty result. The account comes from
 * the session and not from a request field, so a caller changes only their own row. Notices
 * differ: they are rows of their own, deleted by id. The handlers share no changing state and need
 * no order among themselves.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using LocalServer.Protocol;

namespace LocalServer.Accounts;

/// <summary>The player's settings kept on the account: sound levels, card layout, booster auto-use, chat font, notices, consent.</summary>
internal static class PreferenceActions
{
    static readonly string[] SoundKeys = ["music", "sounds", "voice"];

    /// <summary>Stored as the JSON text the account hands back, with the three levels checked to be 0 to 100.</summary>
    public static ActionResult ChangeSoundLevel(ActionContext context)
    {
        if (ServerJson.TryParse(context.Fields.Required("level")) is not JsonObject level)
            throw ApiException.BadField("level");
        // Built afresh from the known keys, so anything else the client put in the object is not
        // stored.
        var stored = new JsonObject();
        foreach (var key in SoundKeys)
        {
            // A missing key, the string "50", 50.5 and 101 are all refused; 0 and 100 pass. One
            // bad level refuses the whole request, as the write comes after the loop.
            if (level[key] is not JsonValue value || value.GetValueKind() != JsonValueKind.Number
                || !value.TryGetValue<int>(out var number) || number is < 0 or > 100)
                throw ApiException.BadField("level");
            stored[key] = number;
        }
        AccountStore.Set(context.Db, context.Session.AccountId, "sound_level", ServerJson.Write(stored));
        return ActionResult.Empty();
    }

    /// <summary>The client sends the layout as its number or its name.</summary>
    public static ActionResult ChangeCardsLayout(ActionContext context)
    {
        var layout = context.Fields.Required("changeCardsLayout") switch
        {
            "0" or "TwoCards" => 0,
            "1" or "FourCards" => 1,
            _ => throw ApiException.BadField("changeCardsLayout"),
        };
        AccountStore.Set(context.Db, context.Session.AccountId, "cards_layout", layout);
        return ActionResult.Empty();
    }

    public static ActionResult ChangeAutoUseBoosters(ActionContext context)
    {
        // Lowercased first, so "True" is stored as 1; the layout and font names must match in
        // case.
        var on = context.Fields.Required("changeAutoUseBoosters").ToLowerInvariant() switch
        {
            "1" or "true" => 1,
            "0" or "false" => 0,
            _ => throw ApiException.BadField("changeAutoUseBoosters"),
        };
        AccountStore.Set(context.Db, context.Session.AccountId, "auto_use_boosters", on);
        return ActionResult.Empty();
    }

    public static ActionResult SetChatFont(ActionContext context)
    {
        var font = context.Fields.Required("chatFont") switch
        {
            "0" or "NormalSize" => 0,
            "1" or "BigSize" => 1,
            _ => throw ApiException.BadField("chatFont"),
        };
        AccountStore.Set(context.Db, context.Session.AccountId, "chat_font", font);
        return ActionResult.Empty();
    }

    /// <summary>Removes the caller's own notifications of those ids; other accounts' ids change nothing.</summary>
    public static ActionResult NotificationViewed(ActionContext context)
    {
        foreach (var part in context.Fields.Required("notificationId").Split(','))
        {
            // NumberStyles.None takes digits only: "5,6" passes, while "5, 6", "-5" and a trailing
            // comma are refused.
            if (!long.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                throw ApiException.BadField("notificationId");
            // An id already deleted matches no row and still succeeds, so a repeated request does
            // no harm.
            context.Db.Execute("DELETE FROM user_notifications WHERE id = $id AND account_id = $a;", ("$id", id), ("$a", context.Session.AccountId));
        }
        return ActionResult.Empty();
    }

    /// <summary>
    /// Reads no field: the call itself is the consent, and repeating it leaves the same 1.
    /// </summary>
    public static ActionResult AcceptGdpr(ActionContext context)
    {
        AccountStore.Set(context.Db, context.Session.AccountId, "gdpr_accepted", 1);
        return ActionResult.Empty();
    }
}
