namespace Korvane.Skins;

/// <summary>A skin by position in its group.</summary>
[Serializable]
public sealed class SkinId
{
    public string id = "";
    public int skinId;
    public int groupID;
}
