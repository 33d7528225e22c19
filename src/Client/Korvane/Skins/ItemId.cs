namespace Korvane.Skins;

/// <summary>A skin item of a group: its id and the kind of value its skins give it.</summary>
public sealed class ItemId
{
    public string id = "";
    public SkinType skinType;
}
