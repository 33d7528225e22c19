namespace Engine.Users.API;

/// <summary>One owned item; <see cref="Settings"/> is the server's value of any shape, shared between copies.</summary>
public record struct PlayerItemData
{
    public int Id { get; set; }

    public int Amount { get; set; }

    public object? Settings { get; set; }

    public DateTime DateBuy { get; set; }

    public DateTime DateExpired { get; set; }

    public bool Enabled { get; set; }

    public string? Code { get; set; }

    public string? Subcode { get; set; }

    public string? Type { get; set; }

    public int UseCount { get; set; }

    public int Free { get; set; }

    public int AllowedFromLevel { get; set; }

    public int Duration { get; set; }
}
