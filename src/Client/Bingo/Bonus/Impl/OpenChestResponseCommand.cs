/*
 * Books a chest answer in two independent parts, credits and boosters, either of which may be
 * missing. Each part updates the player first, then the quest count and the analytics. The raw
 * server values are gathered along the way and handed to the reward popup, which opens last.
 */
using Project.UI;
using Engine.UI.Impl;
using Engine.UI.API;
using Engine;
using Engine.Analytics.API;
using Engine.Http.API;
using Project.Users;

namespace Bonus.Impl;

/// <summary>Credits the opened chests' tickets and boosters and uses up every chest the player holds.</summary>
public sealed class OpenChestResponseCommand : BonusResponseCommand
{
    const string ChestSubcode = "chest";

    protected override void Handle(HttpResponse notice, IProjectPlayerProxy player)
    {
        if (notice.Body == null)
        {
            Log.Error(NoBodyMessage);
            return;
        }
        var states = new Dictionary<string, object?>();
        if (notice.Body.TryGetValue("credits", out var credits))
        {
            states["credits"] = credits;
            var amount = Number(credits);
            // The server sends a gain, not a balance: 100 held and 20 sent gives 120, and that new
            // balance goes into the report.
            player.Credits += amount;
            Quest(CollectTickets, amount);
            ReportGain(Tickets, amount, player.Credits, ProjectAnalyticsPlacements.BingoChest);
        }
        if (notice.Body.GetValueOrDefault("boosters") is Dictionary<string, object?> boosters)
        {
            var grant = new Dictionary<string, int>();
            var sum = 0;
            foreach (var (code, value) in boosters)
            {
                states[code] = value;
                grant[code] = Number(value);
                sum += grant[code];
            }
            // Held chests enter the grant as a negative amount, so 3 chests become -3 and none
            // becomes 0. Being added after the loop, they don't lower the sum that the quest and
            // the report use.
            grant[ChestSubcode] = -(player.Items?.Where(i => i.Subcode == ChestSubcode).Select(i => i.Amount).FirstOrDefault() ?? 0);
            GrantBoosters(grant);
            Quest(CollectBoosters, sum);
            ReportGain(Boosters, sum, player.BoosterCount, ProjectAnalyticsPlacements.BingoChest);
        }
        // Set before the popup is requested, so that its values are in place when it opens.
        GetProxy<UIStateProxy>()?.SetComponentStates(PopupConfig.BingoChestReward, states);
        SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.BingoChestReward);
    }
}
