using Platform.Scenes;

namespace Platform.UI;

/// <summary>One shown item of a <see cref="RecyclingList"/>: a copy of a template, reused for other indices once it scrolls away.</summary>
public sealed class RecyclingListItem : Behaviour
{
    /// <summary>The index the item shows; -1 while it waits in its pool.</summary>
    public int ItemIndex { get; internal set; } = -1;

    public string TemplateName { get; internal set; } = "";

    /// <summary>Signed distance of the item's snap point past the viewport's, along the arrangement.</summary>
    public float DistanceFromSnapCenter { get; internal set; }

    public object? UserData { get; set; }

    /// <summary>The gap after this item.</summary>
    public float Padding { get; set; }

    internal RecyclingList? List { get; set; }

    /// <summary>Distance of the item's start edge from the content's start edge.</summary>
    internal float Start { get; set; }

    /// <summary>The item's own length along the arrangement.</summary>
    internal float Size { get; set; }

    internal float End => Start + Size + Padding;
}
