/*
 * Names the notices about collection progress, awards and updates, each with a fixed number from 0
 * to 8.
 */
namespace Project.Collections;

public enum ProjectCollectionsNoticeKey
{
    GetCollectionEpisodeProgress = 0,
    CollectionEpisodeProgressReceived = 1,
    GetCollectionSegmentEpisodeProgress = 2,
    CollectionSegmentEpisodeProgressReceived = 3,
    CollectionEpisodeAwards = 4,
    UpdateCollections = 5,
    UpdateCollectionsResult = 6,
    AddAwardedCollectionToUser = 7,
    ApplyBoosterAwards = 8,
}
