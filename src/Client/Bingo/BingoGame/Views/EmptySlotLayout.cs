using System.Numerics;
using Platform.Scenes;

namespace BingoGame.Views;

/// <summary>
/// The phone's empty booster slot: while it shows, its words run on one line across the top of the panel, in the row
/// of the charge's stars (nothing charges while the player has no booster), and the slot stands under them.
/// </summary>
/// <remarks>A word such as "POTENCIADORES" is wider at its smallest readable size than the slot beside the panel's column.</remarks>
public sealed class EmptySlotLayout : Behaviour
{
    [Serialized] SceneObject? _slot;
    [Serialized] SceneObject? _stars;
    [Serialized] Vector2 _fullPlace;
    [Serialized] Vector2 _fullSize;
    [Serialized] Vector2 _emptyPlace;
    [Serialized] Vector2 _emptySize;

    /// <summary>The slot and the stars it gives way to, and where the slot stands while it is empty.</summary>
    internal void Set(SceneObject slot, SceneObject stars, Vector2 emptyPlace, Vector2 emptySize)
    {
        (_slot, _stars) = (slot, stars);
        (_fullPlace, _fullSize) = (slot.Rect.AnchoredPosition, slot.Rect.SizeDelta);
        (_emptyPlace, _emptySize) = (emptyPlace, emptySize);
    }

    protected override void OnEnabled() => LayOut(true);

    protected override void OnDisabled() => LayOut(false);

    void LayOut(bool empty)
    {
        if (_slot == null || _stars == null)
            return;
        (_slot.Rect.AnchoredPosition, _slot.Rect.SizeDelta) = empty ? (_emptyPlace, _emptySize) : (_fullPlace, _fullSize);
        _stars.SetActive(!empty);
    }
}
