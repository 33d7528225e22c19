/*
 * Stores the "interstitialAdHistory" object of the server data on the player component;
 * HistoryParser walks the entries and calls Read for those that are objects.
 */
using Engine.Users.API;
using Framework;
using Korvane.Constants;

namespace Engine.Users.Impl;

/// <summary>Replaces the history of interstitials per ad place.</summary>
public sealed class ParsePlayerInterstitialAdCommand : Command, ICustomCommand<RawUserDataNotice>
{
    public void Execute(RawUserDataNotice notice)
    {
        var player = notice.UserData.GetComponent<PlayerDataComponent>();
        if (player == null)
            return;
        // Null means no history object was found and keeps the old history; an empty object gives
        // an empty dictionary.
        var history = HistoryParser.Read(notice.RawData, "interstitialAdHistory", HistoryParser.ToPlace, Read);
        if (history != null)
            player.InterstitialAdHistory = history;
    }

    static PlayerInterstitialAdHistoryElement Read(PLACE place, Dictionary<string, object?> element) =>
        HistoryParser.ReadAd<PlayerInterstitialAdHistoryElement>(element) with { InterstitialAdCode = place };
}
