namespace Project.Promo.Popups;

/// <summary>A promo popup that the player can turn away for good.</summary>
public interface IDontShowAgainView
{
    Action? DontShowAgainAction { get; set; }
}
