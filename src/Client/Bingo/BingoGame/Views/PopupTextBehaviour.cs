using Platform.Animation;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace BingoGame.Views;

/// <summary>A short popup text over the cards, such as the name of a booster just used.</summary>
public sealed class PopupTextBehaviour : Behaviour
{
    public Text? Text;
    public LocalizedText? Localizer;
    public Animator? PopupAnimator;
}
