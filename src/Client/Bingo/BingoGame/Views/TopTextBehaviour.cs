using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace BingoGame.Views;

/// <summary>The big line of text over the cards.</summary>
public sealed class TopTextBehaviour : Behaviour
{
    public Text? Text;
    public LocalizedText? Localizer;
}
