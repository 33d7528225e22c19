using Engine.Users.API;
using Engine.Utils;
using Framework;
using Korvane.Constants;
using static Engine.Users.Impl.ServerValue;

namespace Engine.Users.Impl;

/// <summary>Replaces the history of interstitials per ad place.</summary>
public sealed class ParsePlayerInterstitialAdCommand : Command, ICustomCommand<RawUserDataNotice>
{
    public void Execute(RawUserDataNotice notice)
    {
        var player = notice.UserData.GetComponent<PlayerDataComponent>();
        if (player == null)
            return;
        var history = HistoryParser.Read(notice.RawData, "interstitialAdHistory", HistoryParser.ToPlace, Read);
        if (history != null)
            player.InterstitialAdHistory = history;
    }

    static PlayerInterstitialAdHistoryElement Read(PLACE place, Dictionary<string, object?> element) => new()
    {
        InterstitialAdCode = place,
        CompleteCount = WholeOr(element, "completeCount", 0),
        ShowCount = WholeOr(element, "showCount", 0),
        SkinsRotation = WholeOr(element, "skinsRotation", 0),
        CompleteCountInPeriod = WholeOr(element, "completeCountInPeriod", 0),
        ShowPeriodStartedDateTime = TimeOr(element, "show_period_started_datetime", TimeUtil.Epoch),
        LastShownDate = TimeOr(element, "last_showed_date", TimeUtil.Epoch),
        LastCompletedDate = TimeOr(element, "last_completed_date", TimeUtil.Epoch),
        LastSkinChangedDate = TimeOr(element, "last_skin_changed_date", TimeUtil.Epoch),
    };
}
