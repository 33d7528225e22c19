namespace Platform.UI;

/// <summary>How a scroll view treats its content past the ends.</summary>
public enum MovementType
{
    Unrestricted,

    /// <summary>Can be pulled past the ends with growing resistance, and springs back.</summary>
    Elastic,

    /// <summary>Never leaves the viewport's ends.</summary>
    Clamped,
}
