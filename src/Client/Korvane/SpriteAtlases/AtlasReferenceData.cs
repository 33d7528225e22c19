using Platform.Assets;

namespace Korvane.SpriteAtlases;

/// <summary>One atlas that may be bound late: its name and the content key of its asset.</summary>
[Serializable]
public sealed class AtlasReferenceData
{
    public string AtlasName = "";
    public ContentRef excludeFromBuildAtlas = new();
}
