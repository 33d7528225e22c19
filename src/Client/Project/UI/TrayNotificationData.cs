namespace Project.UI;

/// <summary>One tray notice: its title and message as localisation terms, and an icon path the tray view does not use.</summary>
public sealed record TrayNotificationData(string? Title, string? Message, string? IconPath = null);
