/*
 * Stores the "promosHistory" object of the server data on the player component as one
 * PlayerPromoHistoryElement per promo code, with HistoryParser walking the entries and Read
 * filling each element.
 */
using Engine.Users.API;
using Engine.Utils;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace Engine.Users.Impl;

/// <summary>Replaces the promo history with the shows and completions of each promo code.</summary>
public sealed class ParsePlayerPromoCommand : Command, ICustomCommand<RawUserDataNotice>
{
    public void Execute(RawUserDataNotice notice)
    {
        var player = notice.UserData.GetComponent<PlayerDataComponent>();
        if (player == null)
            return;
        // The entry's name is already the promo code, so the key passes through unchanged. A null
        // result keeps the old history.
        var history = HistoryParser.Read(notice.RawData, "promosHistory", code => code, Read);
        if (history != null)
            player.PromosHistory = history;
    }

    /// <summary>
    /// Missing counts become 0 and missing dates the epoch, so an unseen promo reads as shown long
    /// ago.
    /// </summary>
    static PlayerPromoHistoryElement Read(string code, Dictionary<string, object?> element) => new()
    {
        PromoCode = code,
        CompleteCount = WholeOr(element, "completeCount", 0),
        ShowCount = WholeOr(element, "showCount", 0),
        DontShowAgain = FlagOneOr(element, "dontShowAgain", false),
        SkinsRotation = WholeOr(element, "skinsRotation", 0),
        LastShownDate = TimeOr(element, "last_showed_date", TimeUtil.Epoch),
        LastCompletedDate = TimeOr(element, "last_completed_date", TimeUtil.Epoch),
        LastSkinChangedDate = TimeOr(element, "last_skin_changed_date", TimeUtil.Epoch),
    };
}
