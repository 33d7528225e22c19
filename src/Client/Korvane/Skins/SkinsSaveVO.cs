/*
 * Carries the per-group records that SkinsManager registers with the save service.
 */
namespace Korvane.Skins;

public sealed class SkinsSaveVO
{
    public List<SkinGroupVO> Groups = [];
}
