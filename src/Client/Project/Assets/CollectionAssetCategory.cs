/*
 * Separates coloured from black collection pictures; CollectionAssetConfig accepts the value and
 * discards it.
 */
namespace Project.Assets;

public enum CollectionAssetCategory
{
    Colored = 0,
    Black = 1,
}
