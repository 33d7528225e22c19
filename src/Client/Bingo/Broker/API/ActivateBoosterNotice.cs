using BingoGame.API;
using Engine.Utils;

namespace Broker.API;

/// <summary>A booster that lay on a daubed cell; the views fill in the placement of its effect.</summary>
public sealed class ActivateBoosterNotice
{
    public ActivateBoosterNotice(long cardId, int cellId, BoosterType boosterType)
    {
        CardId = cardId;
        CellId = cellId;
        BoosterType = boosterType;
    }

    public ActivateBoosterNotice(long cardId, int cellId, BoosterType boosterType, TransformData targetTransformData)
        : this(cardId, cellId, boosterType)
    {
        TargetTransformData = targetTransformData;
    }

    public long CardId { get; }
    public int CellId { get; }
    public BoosterType BoosterType { get; }
    public TransformData? TargetTransformData { get; set; }
}
