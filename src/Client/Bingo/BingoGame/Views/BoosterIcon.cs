using BingoGame.API;
using Platform.Scenes;

namespace BingoGame.Views;

/// <summary>The picture of one booster kind in the boosters panel; the object it sits on is the picture.</summary>
public sealed class BoosterIcon : Behaviour
{
    [Serialized] BoosterType _boosterType = BoosterType.None;

    public BoosterType BoosterType { get => _boosterType; set => _boosterType = value; }

    public SceneObject Icon => Owner;
}
