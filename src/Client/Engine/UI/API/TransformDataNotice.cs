using Engine.Utils;

namespace Engine.UI.API;

/// <summary>A question about where a card or a cell stands on screen, answered in place by the view that shows it.</summary>
public sealed class TransformDataNotice(long cardId, int cellId = 0, TransformData? targetTransformData = null)
{
    public long CardId { get; } = cardId;
    public int CellId { get; } = cellId;

    /// <summary>Empty until a view answers; still empty after the send means not on screen.</summary>
    public TransformData? TargetTransformData { get; set; } = targetTransformData;
}
