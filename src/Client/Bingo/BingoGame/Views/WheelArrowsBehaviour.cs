using Platform.Scenes;

namespace BingoGame.Views;

/// <summary>The bingo chest's slots that the arrows of the winning cards fly into.</summary>
public sealed class WheelArrowsBehaviour : Behaviour
{
    public RectTransform[] Arrows = [];
}
