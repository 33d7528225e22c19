/*
 * Names notices about the logged-in player's game data, several of them raised by
 * ProjectPlayerProxy's setters.
 */
namespace Project.Users;

public enum ProjectPlayerNoticeKey
{
    ActiveEpisodeChanged = 0,
    BoosterCountChanged = 1,
    CollectionsUpdated = 2,
    PlayerRankChanged = 3,
    AchievementsUpdated = 4,
    CardsPacksUpdated = 5,
    QuestsUpdated = 6,
    BrokerUpdateUserBoosters = 7,
}
