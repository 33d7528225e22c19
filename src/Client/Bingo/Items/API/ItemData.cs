namespace Items.API;

/// <summary>An item of the catalogue, which the store and the boosters offers look up by id.</summary>
public sealed class ItemData
{
    public int Id;
    public string Code = "";
    public string SubCode = "";
    public string Type = "";
    public int UseCount;
    public int Free;
    public int AllowedFromLevel;
    public bool Enabled;
    public int Duration;
}
