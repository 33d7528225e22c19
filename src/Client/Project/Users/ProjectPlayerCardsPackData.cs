namespace Project.Users;

/// <summary>A card pack held; one object shared by every copy of the player's record.</summary>
public sealed class ProjectPlayerCardsPackData
{
    public int Id { get; set; }

    public string? Code { get; set; }

    public string? Name { get; set; }

    public int Amount { get; set; }

    public int Rank { get; set; }

    public bool EventPack { get; set; }
}
