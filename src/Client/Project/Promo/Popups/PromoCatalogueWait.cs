namespace Project.Promo.Popups;

/// <summary>How long a promo popup waits for the product catalogue before it gives up and closes.</summary>
public static class PromoCatalogueWait
{
    public static float Seconds { get; set; } = 10f;
}
