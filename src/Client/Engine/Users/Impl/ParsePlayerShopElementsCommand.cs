using Engine.Users.API;
using Engine.Utils;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace Engine.Users.Impl;

/// <summary>
/// Replaces the shop-element history, keyed by element code, so that the show and completion limits of the
/// conditional shop elements follow what the server counted.
/// </summary>
public sealed class ParsePlayerShopElementsCommand : Command, ICustomCommand<RawUserDataNotice>
{
    public void Execute(RawUserDataNotice notice)
    {
        var player = notice.UserData.GetComponent<PlayerDataComponent>();
        if (player == null)
            return;
        var history = HistoryParser.Read(notice.RawData, "shopElementsHistory", code => code, Read);
        if (history != null)
            player.ShopElementsHistory = history;
    }

    static PlayerShopHistoryElement Read(string code, Dictionary<string, object?> element) => new()
    {
        Code = code,
        CompleteCount = WholeOr(element, "completeCount", 0),
        ShowCount = WholeOr(element, "showCount", 0),
        CompleteCountInPeriod = WholeOr(element, "completeCountInPeriod", 0),
        ShowPeriodStartedDateTime = TimeOr(element, "show_period_started_datetime", TimeUtil.Epoch),
        LastShownDate = TimeOr(element, "last_showed_date", TimeUtil.Epoch),
        LastCompletedDate = TimeOr(element, "last_completed_date", TimeUtil.Epoch),
    };
}
