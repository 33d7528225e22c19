/*
 * Separates full-size from thumbnail groups; CollectionAssetGroupConfig accepts the value and
 * discards it.
 */
namespace Project.Assets;

public enum CollectionAssetGroupCategory
{
    Fullsize = 0,
    Thumbnail = 1,
}
