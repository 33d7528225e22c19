using BingoGame.Impl;
using Engine.Users.API;
using Framework;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>The bingo chest fills by the cards with a bingo, from what the player's chest held before the round.</summary>
public sealed class PreRewardsShowBingoChestCommand : Command, ISimpleCommand
{
    const string ChestSubcode = "chest";

    public void Execute()
    {
        var cards = new List<long>();
        foreach (var (id, card) in GetProxy<RoomStateProxy>()?.Cards ?? [])
        {
            if (card.Bingo > 0)
                cards.Add(id);
        }
        var chest = GetProxy<IPlayerProxy>()?.Items?.Find(item => item.Subcode == ChestSubcode);
        SendNotice(PreRewardsNoticeKey.BingoChestShown, new PreRewardsBingoChestShownNotice([.. cards], chest?.Amount ?? 0));
    }
}
