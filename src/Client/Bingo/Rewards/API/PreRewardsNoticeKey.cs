namespace Rewards.API;

/// <summary>The steps of the round-over sequence on the cards; each step ends by asking for the next.</summary>
public enum PreRewardsNoticeKey
{
    StartNextAnimation = 0,
    NextAnimationStarted = 1,
    ShowRoundOver = 2,
    ScaleCards = 3,
    ShowJackpot = 4,
    ShowMisses = 5,
    ShowNoMisses = 6,
    MissesShown = 7,
    NoMissesShown = 8,
    ShowBingoChest = 9,
    BingoChestShown = 10,
    ShowWheel = 11,
    WheelShown = 12,
    ShowScore = 13,
    ScoreShown = 14,
    ScoreShownResult = 15,
}
