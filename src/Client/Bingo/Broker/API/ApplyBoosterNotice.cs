using BingoGame.API;
using Engine.Utils;

namespace Broker.API;

/// <summary>A booster applied in the round with the cells it marked per card; the card view fills in the placements.</summary>
public record struct ApplyBoosterNotice(BoosterType BoosterType, Dictionary<long, int[]>? TargetCells, List<TransformData>? TargetTransformDataList = null);
