namespace Engine.Users.API;

/// <summary>A server notification waiting for the player.</summary>
public record struct NotificationData
{
    public int Id { get; set; }

    public int Type { get; set; }

    public string[]? Parameters { get; set; }
}
