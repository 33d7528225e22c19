using Platform.Animation;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace BingoGame.Views;

/// <summary>A score label of the round-over count-up.</summary>
public sealed class ScoreTextBehaviour : Behaviour
{
    public RectTransform? Transform;
    public Text? Text;
    public Shape? Background;
    public Animator? ScaleAnimator;
}
