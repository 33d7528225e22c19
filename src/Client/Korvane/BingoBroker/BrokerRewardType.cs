namespace Korvane.BingoBroker;

/// <summary>Reward kinds by bet; there is no 5.</summary>
public enum BrokerRewardType
{
    bingo1 = 1,
    bingo2 = 2,
    bingo3 = 3,
    bingo4 = 4,
    bingo5 = 6,
    jackpot2 = 7,
    jackpot3 = 8,
    jackpot4 = 9,
    jackpot5 = 10,
}
