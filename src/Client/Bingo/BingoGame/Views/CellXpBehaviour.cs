using Platform.Scenes;
using Platform.Text;

namespace BingoGame.Views;

/// <summary>The XP popup over a daubed cell.</summary>
public sealed partial class CellXpBehaviour : Behaviour
{
    [Serialized] Text? _txtXp;

    public string XpText => _txtXp?.Text ?? "";

    public void SetXp(string text)
    {
        if (_txtXp != null)
            _txtXp.Text = text;
    }
}
