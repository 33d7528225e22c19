/*
 * Stores the "rewardedVideoHistory" object of the server data on the player component, with
 * HistoryParser walking the entries and Read adding the place to each element.
 */
using Engine.Users.API;
using Framework;
using Korvane.Constants;

namespace Engine.Users.Impl;

/// <summary>Replaces the history of rewarded videos per ad place.</summary>
public sealed class ParsePlayerRewardedVideoCommand : Command, ICustomCommand<RawUserDataNotice>
{
    public void Execute(RawUserDataNotice notice)
    {
        var player = notice.UserData.GetComponent<PlayerDataComponent>();
        if (player == null)
            return;
        // Only a null result, meaning no history object, leaves the old history in place.
        var history = HistoryParser.Read(notice.RawData, "rewardedVideoHistory", HistoryParser.ToPlace, Read);
        if (history != null)
            player.RewardedVideoHistory = history;
    }

    /// <summary>
    /// ReadAd does not receive the place, so it is filled in afterwards.
    /// </summary>
    static PlayerRewardedVideoHistoryElement Read(PLACE place, Dictionary<string, object?> element) =>
        HistoryParser.ReadAd<PlayerRewardedVideoHistoryElement>(element) with { RewardedVideoCode = place };
}
