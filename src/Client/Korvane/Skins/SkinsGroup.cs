/*
 * Pairs item ids with skins: Ids[i] names themeItems[i] of each skin.
 */
namespace Korvane.Skins;

public sealed class SkinsGroup
{
    public List<ItemId> Ids = [];
    public List<Theme> Skins = [];
}
