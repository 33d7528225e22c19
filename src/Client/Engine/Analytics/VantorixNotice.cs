namespace Engine.Analytics;

/// <summary>Notices of the Vantorix statistics channel; without a body unless said otherwise.</summary>
public enum VantorixNotice
{
    CanPlay = 0,
    SocialNetworkConnected = 1,
    SendFirstBuyCard = 2,
    SendFirstDaub = 3,
    SendFirstShowGame = 4,
    RoundStart = 5,
    RoundCompleted = 6,
    TourneyChestWin = 7,
    CollectionCardAdd = 8,
    AlbumCompleted = 9,
    CollectionCardsCompleted = 10,
}
