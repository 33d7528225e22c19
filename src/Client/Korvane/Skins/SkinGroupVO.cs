namespace Korvane.Skins;

/// <summary>The saved state of one skin group: the active skin and the skins the player unlocked.</summary>
public sealed class SkinGroupVO
{
    public int GroupIndex;
    public int ActiveSkinIndex;
    public List<string> UnlockedSkins = [];
}
