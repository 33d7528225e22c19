using BingoGame.API;
using Broker.API;
using Engine.Analytics.API;
using Engine.UI.API;
using Engine.Users.API;
using Engine.UI.Impl;
using Framework;
using Project.UI;
using Project.Users;
using Rewards.API;

namespace BingoGame.Impl;

/// <summary>
/// Queues the round-over steps this round needs on the cards, shows the pre-rewards scene and starts the first step;
/// the last step asks for the round award.
/// </summary>
public sealed class ShowRoundOverCommand : Command, ISimpleCommand
{
    const string PreRewardsScene = "PreRewards";
    const int JackpotBingos = 4;
    const string FourInARow = "four_in_a_row";
    const string PrLevel = "pr_level";

    public void Execute()
    {
        var roomState = GetProxy<RoomStateProxy>();
        if (roomState == null)
            return;
        var cards = roomState.Cards.Values;
        var bingos = cards.Count(card => card.Bingo > 0);
        var queue = new SortedDictionary<PreRewardsTabOrder, object>
        {
            [PreRewardsTabOrder.Default] = PreRewardsNoticeKey.ShowRoundOver,
        };
        if (GetProxy<SceneProxy>()?.IsMobileScreenType == true)
            queue[PreRewardsTabOrder.Scale] = PreRewardsNoticeKey.ScaleCards;
        if (bingos == JackpotBingos && roomState.Bet > 1)
        {
            queue[PreRewardsTabOrder.Jackpot] = PreRewardsNoticeKey.ShowJackpot;
            ReportFirstJackpot();
        }
        if (HasMisses(roomState))
            queue[PreRewardsTabOrder.Misses] = PreRewardsNoticeKey.ShowMisses;
        if (bingos > 0)
        {
            queue[PreRewardsTabOrder.Chest] = PreRewardsNoticeKey.ShowBingoChest;
            queue[PreRewardsTabOrder.Wheel] = PreRewardsNoticeKey.ShowWheel;
        }
        queue[PreRewardsTabOrder.Scores] = PreRewardsNoticeKey.ShowScore;
        queue[PreRewardsTabOrder.Rewards] = BrokerApiConfig.GetUserAward.RequestNoticeKey;
        GetProxy<UIStateProxy>()?.SetComponentStateQueue(UIComponentConfig.Cards, queue);
        SendNotice(UINoticeKey.ShowScene, PreRewardsScene);
        SendNotice(PreRewardsNoticeKey.StartNextAnimation);
    }

    /// <summary>The first jackpot is the one the player has no four-in-a-row achievement for yet.</summary>
    void ReportFirstJackpot()
    {
        var id = 0;
        GetProxy<IAchievementCatalogue>()?.TryGetAchievementId(FourInARow, out id);
        var player = GetProxy<IPlayerProxy>();
        if ((player as IProjectPlayerProxy)?.Achievements?.Any(achievement => achievement.Id == id) == true)
            return;
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_first_jackpot, new Dictionary<string, object?>
        {
            [PrLevel] = player?.Level ?? 0,
        }));
    }

    /// <summary>A called ball left undaubed on a card without a bingo; the last balls called do not count yet.</summary>
    static bool HasMisses(RoomStateProxy roomState) =>
        roomState.Cards.Values.Any(card => card.Bingo == 0 && (card.Cells ?? []).Any(cell =>
            cell.Selected != CellSelectedState.Right && roomState.IsBallWasDropped(cell.Value, true)));
}
